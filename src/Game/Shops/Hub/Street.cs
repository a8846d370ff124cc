/*
 * Lays out the shopping street and wires it to the component that runs it. One table of fronts
 * drives the layout: Build turns each row into a tappable node, registers that node with the hub
 * under its shop kind and binds the hub's handler for that shop. The same table, without the room
 * shop, gives the list of shops that need a window frame. Nothing here reacts to play; showing,
 * locking and opening are left to the returned hub.
 */
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Hub;

/// <summary>The street itself: six shop fronts in two rows of three along the pavement, and the way home.</summary>
public static class Street
{
    /// <summary>Each front: its shop, its name in the text table, its colour, and its place on the street.</summary>
    static readonly (ShopKind Kind, string Key, Colour Colour, Vec2 At)[] Fronts =
    [
        (ShopKind.Room, "6-shop-room", Theme.Gold, new(-175, 270)),
        (ShopKind.Furniture, "6-shop-furniture", Theme.Wood, new(175, 270)),
        (ShopKind.Car, "6-shop-car", Theme.Toilet, new(-175, -75)),
        (ShopKind.Clothes, "6-shop-clothes", Theme.Fun, new(175, -75)),
        (ShopKind.Hair, "6-shop-hair", Theme.Stress, new(-175, -420)),
        (ShopKind.Pet, "6-shop-pet", Theme.Energy, new(175, -420)),
    ];

    /// <summary>The shops whose windows are built by their own shops; the street gives them their frame.</summary>
    public static IEnumerable<(ShopKind Kind, string Key, Colour Colour)> Others =>
        Fronts.Where(front => front.Kind != ShopKind.Room).Select(front => (front.Kind, front.Key, front.Colour));

    public static s3_1 Build(Scene scene, scene_controll controller)
    {
        var street = scene.Add(new Node("scene_3_1") { Size = new(720, 1280) });
        var hub = new s3_1 { scene_controll = controller };
        var sign = street.Add(Kit.Panel("title", new(420, 90), new(-90, 510), Theme.Paper));
        sign.Add(Kit.Picture("icon", "icons/shop", new(60, 60), new(-160, 0)));
        sign.Add(Kit.Text("text", "", new(300, 70), new(30, 0), Theme.TitleText, bold: true).Keyed("6-street"));
        var home = street.Add(Kit.Button("back", "回家", new(170, 84), new(260, 510), "icons/home", Theme.Paper));
        home.Child("label").Keyed("6-back-room");
        // Goes to the controller's back, not the hub's: the hub's back only closes shop windows
        // and shows the street again.
        home.Tap().OnTap(controller.back);
        foreach (var (kind, key, colour, at) in Fronts)
        {
            var front = street.Add(Front(kind, key, colour, at));
            // Kept by kind so that the hub's OnStart can disable every front but the furniture
            // shop's while Tutorial_Int is 0.
            hub.Fronts[kind] = front;
            // The last arm stands for the pet shop, so a kind added to the table without its own
            // arm would open that shop too.
            front.Tap().OnTap(kind switch
            {
                ShopKind.Room => hub.btn_budongsan,
                ShopKind.Furniture => hub.btn_ikea,
                ShopKind.Car => hub.btn_car_shop,
                ShopKind.Clothes => hub.btn_clothes_shop,
                ShopKind.Hair => hub.btn_hair_shop,
                _ => hub.btn_pet_shop,
            });
        }
        var tutorial = street.Add(Kit.Panel("TutoPanel", new(640, 130), new(0, 410), Theme.Ink.WithAlpha(0.92f)));
        tutorial.Add(Kit.Picture("icon", "icons/tip", new(64, 64), new(-260, 0)));
        tutorial.Add(Kit.Text("text", "", new(520, 110), new(40, 0), Theme.SmallText, Theme.Paper, Align.Left).Keyed("6-tuto"));
        hub.TutoPanel = tutorial;
        // Joins the tree last, because its OnStart reads Fronts and TutoPanel, which must be
        // filled by then.
        street.Add(hub);
        return hub;
    }

    /// <summary>A shop front drawn with its sign; the whole front is the button, the shop's name on a board below.</summary>
    static Node Front(ShopKind kind, string key, Colour colour, Vec2 at)
    {
        // At 330 wide and centred on x = -175 and 175, the two columns leave a 20-unit gap; rows
        // 345 apart leave 15.
        var front = new Node($"front_{kind}") { Size = new(330, 330), Position = at };
        front.Add(new Shape { Fill = Theme.Paper.WithAlpha(0.35f), OutlineWidth = 0, Radius = Theme.Radius });
        // Sits on the front's own node, where the hub looks for it to switch Interactable.
        front.Add(new Platform.Ui.Button());
        front.Add(new ButtonLook());
        // The kind's number picks the picture here and the window in the hub's Open, so
        // renumbering ShopKind affects both.
        front.Add(Kit.Picture("picture", $"shops/front?kind={(int)kind}", new(330, 280), new(0, 25)));
        var board = front.Add(Kit.Panel("name", new(250, 60), new(0, -132), colour, 30));
        board.Add(Kit.Picture("icon", Icon(kind), new(40, 40), new(-95, 0)));
        board.Add(Kit.Text("text", "", new(180, 50), new(20, 0), Theme.TextSize, bold: true).Keyed(key));
        return front;
    }

    /// <summary>
    /// A kind without an arm gets the pet icon, matching the fallback of the tap handlers.
    /// </summary>
    static string Icon(ShopKind kind) => kind switch
    {
        ShopKind.Room => "icons/home",
        ShopKind.Furniture => "icons/furniture",
        ShopKind.Car => "icons/car",
        ShopKind.Clothes => "icons/wardrobe",
        ShopKind.Hair => "icons/hair",
        _ => "icons/pet",
    };
}
