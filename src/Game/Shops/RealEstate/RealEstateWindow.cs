using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.RealEstate;

/// <summary>The estate agent's window: the list of homes with their photos and rents, the arrows and the move button.</summary>
public static class RealEstateWindow
{
    /// <summary>How tall one home's card is on screen; three show at a time.</summary>
    const float Entry = 233;

    const int Shown = 3;

    /// <summary>
    /// One home's step in the units the list moves in, sized so that the arrows stop with the last three homes in
    /// view: ten presses pass the scroller's limit, nine do not.
    /// </summary>
    const float Step = 1150;

    /// <summary>The list's parent counts in these units per screen pixel.</summary>
    const float Units = Step / Entry;

    public static s3_2 Build(Scene scene, scene_controll controller, s3_7 shop)
    {
        var window = ShopWindows.Frame("RoomSHOP", "6-shop-room", "shops/sign?kind=0", Theme.Gold);
        scene.Add(window);
        var homes = HomeNames(scene.Engine);
        var estate = new s3_2 { scene_controll = controller, s3_7 = shop };
        window.Child("back").Tap().OnTap(estate.back);

        var view = window.Add(new Node("view") { Size = new(680, Shown * Entry), Position = new(0, 420 - Shown * Entry / 2), Clips = true });
        var units = view.Add(new Node("units") { Scale = new(1 / Units, 1 / Units), Position = new(0, Shown * Entry / 2) });
        // The list moves in its parent's units, one home a step: its rectangle is thirteen steps wide. Inside, it
        // counts in screen pixels again, and the homes hang down from its top edge.
        var list = units.Add(new Node("List") { Size = new(s3_2.Homes * Step, s3_2.Homes * Entry), Scale = new(Units, Units) });
        for (var k = 0; k < s3_2.Homes; k++)
            list.Add(HomeCard(estate, k, homes[k], new(0, -Entry / 2 - k * Entry)));

        var up = window.Add(Arrow("up", "icons/up", "6-up", new(-200, -330)));
        var down = window.Add(Arrow("down", "icons/down", "6-down", new(200, -330)));
        var scroller = window.Add(new positioning { List = list, up = up, down = down, count = 13, s3_2 = estate, visible = Shown });
        scroller.Bind();

        var move = window.Add(Kit.Button("btn", "搬家", new(300, 100), new(0, -460), "icons/home"));
        move.Child("label").Keyed("6-move");
        move.Tap().OnTap(estate.btn_buy);
        estate.btn = move;
        estate.btn_img = move.Child("icon");
        estate.now_home = window.Add(ShopWindows.Notice("now_home", "6-now-home", "icons/home"));
        estate.dontupgrade = window.Add(ShopWindows.Notice("dontupgrade", "6-dont-upgrade", "icons/furniture"));
        estate.real_buy_price = shop.panel_realbuy?.Find("price");
        window.Add(estate);
        return estate;
    }

    static Node Arrow(string name, string icon, string key, Vec2 at)
    {
        var arrow = Kit.Button(name, "…", new(170, 80), at, icon, Theme.Paper);
        arrow.Child("label").Keyed(key);
        return arrow;
    }

    /// <summary>One home of the list: its photo, name and rent, the lock over it and the "you live here" mark.</summary>
    static Node HomeCard(s3_2 estate, int k, (string Name, string Note) home, Vec2 at)
    {
        var card = Kit.Panel($"home_{k}", new(640, Entry - 16), at);
        card.Add(new Platform.Ui.Button()).OnTap(estate.btn_room, k);
        card.Add(new ButtonLook());
        // The photo at the left, and beside it the name, the landlord's word, the rent and the tag, one row each.
        card.Add(Kit.Picture("photo", $"homes/preview?n={k}", new(Photo.X, Photo.Y), new(-196, 0)));
        card.Add(Kit.Text("name", home.Name, new(370, 42), new(Right, 74), Theme.TextSize, bold: true));
        card.Add(Kit.Text("note", home.Note, new(376, 58), new(Right, 26), Theme.SmallText));
        if (k > 0)
        {
            card.Add(Kit.Text("rent_word", "月租", new(80, 36), new(30, -28), Theme.SmallText).Keyed("6-rent"));
            estate.RoomPrice[k - 1] = card.Add(Kit.Text("price", "", new(180, 42), new(160, -28), Theme.TextSize, Theme.Red, bold: true));
        }
        var preview = card.Add(new Node("chosen") { Size = new(648, Entry - 8) });
        preview.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Red, OutlineWidth = 8, Radius = Theme.Radius });
        preview.Hide();
        estate.room[k] = preview;
        var here = card.Add(Kit.Panel("select_arrow", new(190, 48), new(Right, -76), Theme.Energy, 24));
        here.Add(Kit.Picture("icon", "icons/home", new(36, 36), new(-70, 0)));
        here.Add(Kit.Text("text", "", new(140, 44), new(16, 0), Theme.SmallText, bold: true).Keyed("6-live-here"));
        here.Hide();
        estate.select_arrow[k] = here;
        // The lock lies over the photo, and its tag says what the landlord wants to see; the card stays readable,
        // and the next home can be tapped and previewed under its lock.
        var locked = k < s3_2.Homes - 1 ? card.Add(new Node("lock_img") { Size = new(640, Entry - 16) }) : null;
        if (locked is not null)
        {
            var shade = locked.Add(Kit.Panel("shade", Photo, new(-196, 0), Theme.Ink.WithAlpha(0.5f), 12));
            shade.Add(Kit.Picture("lock", "icons/lock", new(80, 80)));
            estate.lock_img[k] = locked;
        }
        if (k >= 2)
        {
            // The top home has no lock; its tag alone says what it takes.
            var tag = (locked ?? card).Add(Kit.Panel("needs", new(300, 48), new(Right, -76), Theme.Ink.WithAlpha(0.85f), 24));
            tag.Add(Kit.Picture("icon", "icons/furniture", new(36, 36), new(-118, 0)));
            estate.needs[k] = tag.Add(Kit.Text("text", "", new(240, 44), new(20, 0), Theme.SmallText, Theme.Paper, bold: true));
            if (locked is null)
                estate.top_needs = tag;
        }
        estate.room_panel_lock[k] = card;
        return card;
    }

    /// <summary>The photo's size on a card, and the middle of the column of words beside it.</summary>
    static readonly Vec2 Photo = new(226, 205);

    const float Right = 112;

    static (string Name, string Note)[] HomeNames(Platform.Engine engine)
    {
        var lines = (engine.Resources?.Text("homes") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return Enumerable.Range(0, s3_2.Homes)
            .Select(k => k < lines.Length && lines[k].Split('|') is [var name, var note] ? (name.Trim(), note.Trim()) : ("", ""))
            .ToArray();
    }
}
