using EightTerms.Game.Core.Text;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Hair;

/// <summary>
/// The salon's window: the mirror and the price card on top, the nine dyes under them, and the styles of the
/// student's sex in rows of five below, all in view at once.
/// </summary>
public static class SalonWindow
{
    const int Columns = 5;
    static readonly Vec2 Card = new(134, 156);
    const float Pitch = 140, GridTop = -110;

    /// <summary>The mirror figure's scale: its 200-unit picture box, whose feet are 10 above the bottom.</summary>
    const float Fit = 2;

    /// <summary>Builds the salon and hangs it in the street's place for it.</summary>
    public static s3_6 Build(Scene scene, scene_controll controller, s3_7 shop)
    {
        var window = ShopWindows.Frame("HairSHOP", "6-shop-hair", $"shops/sign?kind={(int)ShopKind.Hair}", Theme.Stress);
        scene.Add(window);
        var texts = TxtManager.Parse(scene.Engine.Resources?.Text("hair") ?? "");
        string Text(string key) => texts.GetValueOrDefault(key, "");
        var salon = new s3_6
        {
            scene_controll = controller,
            s3_7 = shop,
            window = window,
            confirm_price = shop.panel_realbuy?.Find("price"),
            Names = [.. Enumerable.Range(0, s3_6.MenStyles).Select(k => Text($"m{k}")),
                .. Enumerable.Range(0, s3_6.WomenStyles).Select(k => Text($"w{k}"))],
            DyeNames = [.. s3_6.Colours.Select(colour => Text(colour.Key))],
        };
        window.Child("back").Tap().OnTap(salon.back);
        Mirror(window, salon);
        Counter(window, salon, Text);
        Palette(window, salon, Text);
        salon.man = Styles(window, salon, 0);
        salon.woman = Styles(window, salon, 1);
        window.Add(salon);
        shop.Shops.Add(salon);
        controller.scene_3_2_to_7[(int)ShopKind.Hair] = window;
        return salon;
    }

    /// <summary>The mirror: the student in the outfit worn, with the hair being tried.</summary>
    static void Mirror(Node window, s3_6 salon)
    {
        var card = window.Add(Kit.Panel("mirror", new(330, 400), new(-180, 225)));
        card.Add(Kit.Picture("icon", "icons/hair", new(56, 56), new(-125, 160)));
        var figure = card.Add(new Node("figure") { Position = new(0, -165), Scale = new(Fit, Fit) });
        var box = new Vec2(200, 200);
        var centre = new Vec2(0, 90);
        salon.hair_behind = figure.Add(Kit.Picture("hair_behind", "", box, centre));
        var outfit = figure.Add(new Node("clothse_load") { Size = box, Position = centre });
        outfit.Add(new Image());
        salon.clothse_load = outfit.Add(new Animator());
        salon.clothse_display[0] = outfit;
        for (var sex = 0; sex < 2; sex++)
        {
            var head = figure.Add(new Node(sex == 0 ? "head_load" : "head_load_w") { Size = box, Position = centre });
            head.Add(new Image());
            var animator = head.Add(new Animator());
            if (sex == 0)
                (salon.head_load, salon.head_display[0]) = (animator, head);
            else
                (salon.head_load_w, salon.head_display_w[0]) = (animator, head);
            head.Hide();
        }
        salon.hat = figure.Add(Kit.Picture("hat", "", box, centre));
    }

    /// <summary>The price card: the style and dye on the mirror, the price, buy, and back to the student's own hair.</summary>
    static void Counter(Node window, s3_6 salon, Func<string, string> text)
    {
        var card = window.Add(Kit.Panel("counter", new(330, 400), new(180, 225)));
        salon.real_buy_name = card.Add(Kit.Text("name", "", new(300, 70), new(0, 150), Theme.SmallText, bold: true));
        card.Add(Kit.Text("price_word", text("hair-price"), new(120, 36), new(-90, 100), Theme.SmallText));
        salon.real_buy_price = card.Add(Kit.Text("real_buy_price", "", new(300, 60), new(0, 55), 44, Theme.Red, bold: true));
        var buy = card.Add(Kit.Button("btn_buy", text("hair-buy"), new(280, 84), new(0, -50), "icons/hair"));
        buy.Tap().OnTap(salon.btn_buy);
        var reset = card.Add(Kit.Button("reset", text("hair-reset"), new(280, 70), new(0, -145), "icons/reset", Theme.Paper));
        reset.Tap().OnTap(salon.reset);
    }

    /// <summary>The nine dyes in a row; until a style is picked, a line says to pick one first.</summary>
    static void Palette(Node window, s3_6 salon, Func<string, string> text)
    {
        var shelf = window.Add(Kit.Panel("dyes", new(700, 116), new(0, -35)));
        shelf.Add(Kit.Picture("icon", "icons/dye", new(56, 56), new(-300, 0)));
        shelf.Add(Kit.Text("hint", text("hair-pick"), new(560, 60), new(30, 0), Theme.TextSize));
        var palette = shelf.Add(new Node("btn_color") { Size = new(700, 116) });
        palette.Add(new Shape { Fill = Theme.Paper, Radius = Theme.Radius, OutlineWidth = 0 });
        for (var c = 0; c < s3_6.Dyes; c++)
        {
            var (key, swatch) = s3_6.Colours[c];
            var dye = palette.Add(Kit.Panel($"dye_{key}", new(70, 100), new((c - 4) * 76, 0), swatch, 20));
            dye.Add(new Button()).OnTap(salon.Handler(c));
            dye.Add(new ButtonLook());
            var drop = dye.Add(new Node("drop") { Size = new(62, 58), Position = new(0, 16), Clips = true });
            drop.Add(Kit.Picture("hair", $"figure/person?sex=1&hair=4&dye={c}&view=front&pose=stand&layer=head",
                new(150, 150), new(0, -14)));
            var word = dye.Add(Kit.Text("label", text(key), new(66, 28), new(0, -32), Theme.MinText, bold: true));
            if (swatch.R + swatch.G + swatch.B < 400)
                word.Get<Label>()!.Colour = Theme.Paper;
            salon.dye_marks[c] = dye.Add(Chosen(new(76, 106)));
        }
        palette.Hide();
        salon.btn_color = palette;
    }

    /// <summary>The frame round the style and the dye on the mirror.</summary>
    static Node Chosen(Vec2 size)
    {
        var frame = new Node("chosen") { Size = size };
        frame.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Red, OutlineWidth = 6, Radius = Theme.Radius });
        frame.Hide();
        return frame;
    }

    /// <summary>The styles of one sex, each in black with its name and price; the student's own sex is shown.</summary>
    static Node Styles(Node window, s3_6 salon, int sex)
    {
        var group = window.Add(new Node(sex == 0 ? "man" : "woman"));
        var styles = sex == 0 ? s3_6.MenStyles : s3_6.WomenStyles;
        for (var k = 0; k < styles; k++)
        {
            var at = new Vec2((k % Columns - (Columns - 1) / 2f) * Pitch, GridTop - Card.Y / 2 - k / Columns * (Card.Y + 6));
            var card = group.Add(Kit.Panel($"style_{(sex == 0 ? 'm' : 'w')}_{k:00}", Card, at));
            var button = card.Add(new Button());
            if (sex == 0)
                button.OnTap(salon.btn_hair_m, k);
            else
                button.OnTap(salon.btn_hair_w, k);
            card.Add(new ButtonLook());
            // The face's box ends under the card's top outline, and the name and price keep clear of its bottom one.
            var face = card.Add(new Node("face") { Size = new(124, 98), Position = new(0, 27), Clips = true });
            // The whole head with its hair: the head's centre lies 9 units above the figure box's centre.
            face.Add(Kit.Picture("picture", $"figure/person?sex={sex}&hair={k}&dye=0&view=front&pose=stand", new(200, 200), new(0, -27)));
            card.Add(Kit.Text("name", salon.Names[(sex == 0 ? 0 : s3_6.MenStyles) + k], new(130, 26), new(0, -36), Theme.MinText, bold: true));
            var price = card.Add(Kit.Text("price", "", new(130, 24), new(0, -57), Theme.MinText, Theme.Red, bold: true));
            (sex == 0 ? salon.hairmoney_T : salon.w_hairmoney_T)[k] = price;
            (sex == 0 ? salon.style_marks_m : salon.style_marks_w)[k] = card.Add(Chosen(Card + new Vec2(6, 6)));
        }
        group.Hide();
        return group;
    }
}
