using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.RealEstate;
using EightTerms.Game.Shops.Scrollers;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Furniture;

/// <summary>
/// The furniture shop's window: three columns, toilet, bed and living, one row per chain position, so that a row
/// holds the three pieces bought at the same step. The covers of the home levels lie over the rows below the home.
/// </summary>
public static class FurnitureWindow
{
    /// <summary>One row's height on screen; three rows show at a time.</summary>
    const float Row = 220;

    const int Shown = 3;

    /// <summary>One press moves a page of three rows; in the list's parent that is this many units.</summary>
    const float Step = 300;

    const float Units = Step / (Shown * Row);

    /// <summary>Pages of three rows: the down arrow reaches the last and stops.</summary>
    const int Pages = Catalogue.Items / Shown;

    const ScrollLength Length = ScrollLength.Scroll;

    static readonly float[] Columns = [-228, 0, 228];

    /// <summary>The groups left to right, with their heading, icon and the colour their heading lights in.</summary>
    static readonly (FurnGroup Group, string Key, string Icon, Colour Lit)[] Groups =
    [
        (FurnGroup.toilet, "6-furn-toilet", "icons/toilet", Theme.Toilet),
        (FurnGroup.bed, "6-furn-bed", "icons/furniture", Theme.Stress),
        (FurnGroup.living, "6-furn-living", "icons/home", Theme.Hunger),
    ];

    public static s3_3 Build(Scene scene, scene_controll controller, s3_7 shop, s3_2 estate)
    {
        var window = ShopWindows.Frame("FurnitureSHOP", "6-shop-furniture", "shops/sign?kind=1", Theme.Wood);
        scene.Add(window);
        var furn = new s3_3 { scene_controll = controller, s3_7 = shop, s3_2 = estate };
        var back = window.Child("back");
        back.Tap().OnTap(furn.back);
        furn.BackBtn = back;
        var names = Names(scene.Engine);

        for (var c = 0; c < Groups.Length; c++)
        {
            var head = window.Add(Kit.Panel($"head_{Groups[c].Group}", new(215, 64), new(Columns[c], 400), Groups[c].Lit, 24));
            head.Add(Kit.Picture("icon", Groups[c].Icon, new(40, 40), new(-75, 0)));
            head.Add(Kit.Text("text", "", new(150, 50), new(20, 0), Theme.SmallText, bold: true).Keyed(Groups[c].Key));
            head.Add(Kit.Picture("lock", "icons/lock", new(30, 30), new(84, 0))).Hide();
            furn.tabs[Groups[c].Group] = head;
        }

        var view = window.Add(new Node("view") { Size = new(700, Shown * Row), Position = new(0, 360 - Shown * Row / 2), Clips = true });
        var units = view.Add(new Node("units") { Scale = new(1 / Units, 1 / Units), Position = new(0, Shown * Row / 2) });
        // The list moves in its parent's units, a page of three rows a step; inside it counts in screen pixels,
        // and the rows hang down from its top edge.
        var list = units.Add(new Node("List") { Size = new(Pages * Step, Catalogue.Items * Row), Scale = new(Units, Units) });
        for (var p = 0; p < Catalogue.Items; p++)
        {
            var n = Catalogue.ItemAt(p);
            for (var c = 0; c < Groups.Length; c++)
            {
                var group = Groups[c].Group;
                var card = list.Add(Card(furn, group, n, names[p][c], new(Columns[c], -Row / 2 - p * Row)));
                furn.Buttons(group)[n] = card;
            }
        }
        var starters = list.Add(new Node("TutoFurn_T_2") { Size = new(690, Row - 4), Position = new(0, -Row / 2) });
        starters.Add(new Shape { Fill = Colour.Clear, Outline = Theme.Red, OutlineWidth = 8, Radius = Theme.Radius });
        furn.TutoFurn_T_2 = starters;
        for (var k = 1; k <= furn.level_lock.Length; k++)
            furn.level_lock[k - 1] = list.Add(Cover(k));

        var up = window.Add(Arrow("up", "icons/up", "6-furn-up", new(-200, -345)));
        var down = window.Add(Arrow("down", "icons/down", "6-furn-down", new(200, -345)));
        var scroller = window.Add(new Scroll { List = list, up = up, down = down, count = Pages, Length = Length });
        scroller.Bind();

        var level = window.Add(Kit.Panel("level", new(660, 120), new(0, -470), Theme.Paper));
        level.Add(Kit.Picture("icon", "icons/home", new(64, 64), new(-280, 0)));
        level.Add(Kit.Text("word", "", new(170, 50), new(-150, 18), Theme.TextSize, bold: true).Keyed("6-furn-level"));
        level.Add(Kit.Text("note", "", new(420, 40), new(50, -30), Theme.SmallText).Keyed("6-furn-level-note"));
        furn.home_lv = level.Add(Kit.Text("home_lv", "1", new(80, 60), new(-20, 18), 40, Theme.Red, bold: true));

        var tuto = window.Add(Kit.Panel("TutoFurn_T", new(660, 130), new(0, -470), Theme.Gold));
        tuto.Add(Kit.Picture("icon", "icons/tip", new(60, 60), new(-285, 0)));
        tuto.Add(Kit.Text("text", "", new(560, 90), new(30, 12), Theme.SmallText, align: Align.Left).Keyed("6-furn-tuto"));
        furn.Tuto_Set = tuto.Add(Kit.Text("Tuto_Set", "", new(560, 60), new(30, -30), Theme.SmallText, Theme.Red, bold: true));
        furn.TutoFurn_T = tuto;

        furn.real_buy_price = shop.panel_realbuy?.Find("price");
        window.Add(furn);
        controller.scene_3_2_to_7[(int)ShopKind.Furniture] = window;
        return furn;
    }

    /// <summary>One piece: its picture with the second piece it brings, its name and price, and its two marks.</summary>
    static Node Card(s3_3 furn, FurnGroup group, int n, string name, Vec2 at)
    {
        var card = Kit.Panel($"{group}_{n}", new(215, Row - 12), at);
        var button = card.Add(new Button());
        switch (group)
        {
            case FurnGroup.toilet: button.OnTap(furn.btn_toilet, n); break;
            case FurnGroup.bed: button.OnTap(furn.btn_bed, n); break;
            default: button.OnTap(furn.btn_living, n); break;
        }
        card.Add(new ButtonLook());
        // The piece fills the card above its name, framed close round itself; the second piece stands at its right
        // foot. A tag that says the piece is owned or waits for the one before takes the price's place, clear of the
        // piece.
        var extra = Extra(group, n);
        card.Add(Kit.Picture("picture", Picture(group, n) + Framed, new(extra is null ? 196 : 150, 132), new(extra is null ? 0 : -24, 34)));
        if (extra is not null)
            card.Add(Kit.Picture("extra", extra + Framed, new(80, 76), new(62, 6)));
        card.Add(Kit.Text("name", name, new(205, 34), new(0, -44), Theme.SmallText, bold: true));
        card.Add(Kit.Text("price", string.Format(System.Globalization.CultureInfo.InvariantCulture, "${0:n0}", Catalogue.Price(group, n)),
            new(205, 34), new(0, -80), Theme.SmallText, Theme.Red, bold: true));
        var owned = card.Add(Kit.Panel("owned", new(126, 34), new(0, -80), Theme.Energy, 17));
        owned.Add(Kit.Picture("icon", "icons/check", new(26, 26), new(-44, 0)));
        owned.Add(Kit.Text("text", "", new(90, 30), new(14, 0), Theme.MinText, bold: true).Keyed("6-furn-owned"));
        owned.Hide();
        var after = card.Add(Kit.Panel("after", new(160, 34), new(0, -80), Theme.Ink.WithAlpha(0.85f), 17));
        after.Add(Kit.Picture("icon", "icons/lock", new(24, 24), new(-62, 0)));
        after.Add(Kit.Text("text", "", new(124, 30), new(14, 0), Theme.MinText, Theme.Paper, bold: true).Keyed("6-furn-after"));
        after.Hide();
        return card;
    }

    /// <summary>
    /// Home level k's cover: over every row from chain position 3k on, each home's three rows saying which home opens
    /// them. The top home's cover has nothing left to cover.
    /// </summary>
    static Node Cover(int k)
    {
        var top = Shown * k * Row;
        var height = Catalogue.Items * Row - top;
        var cover = new Node($"level_{k}") { Size = new(690, height), Position = new(0, -top - height / 2) };
        if (height > 0)
        {
            cover.Add(new Shape { Fill = Theme.Ink.WithAlpha(0.62f), OutlineWidth = 0, Radius = Theme.Radius });
            cover.Add(new TapBlocker());
            for (var level = k + 1; level <= 12; level++)
            {
                var y = height / 2 - (level - 1 - k) * Shown * Row - Row * 1.5f;
                var sign = cover.Add(Kit.Panel($"opens_{level}", new(440, 110), new(0, y), Theme.Paper));
                sign.Add(Kit.Picture("lock", "icons/lock", new(56, 56), new(-175, 0)));
                sign.Add(Kit.Picture("home", "icons/home", new(48, 48), new(-110, 18)));
                sign.Add(Kit.Text("level", level.ToString(System.Globalization.CultureInfo.InvariantCulture), new(60, 50), new(-110, -28), Theme.TextSize, Theme.Red, bold: true));
                sign.Add(Kit.Text("text", "", new(290, 80), new(70, 0), Theme.SmallText, bold: true).Keyed("6-furn-opens"));
            }
        }
        cover.Hide();
        return cover;
    }

    static Node Arrow(string name, string icon, string key, Vec2 at)
    {
        var arrow = Kit.Button(name, "…", new(170, 80), at, icon, Theme.Paper);
        arrow.Child("label").Keyed(key);
        return arrow;
    }

    /// <summary>
    /// Lights a group's heading in its colour while the group has a piece on sale; with nothing left to buy in this home
    /// it goes grey and shows a lock.
    /// </summary>
    public static void Light(FurnGroup group, Node tab, bool open)
    {
        var lit = Groups.First(g => g.Group == group).Lit;
        if (tab.Get<Shape>() is { } shape)
            shape.Fill = open ? lit : Theme.Track;
        tab.Child("lock")?.SetActive(!open);
    }

    /// <summary>Asks a piece's picture framed close round it, as the cards show it.</summary>
    const string Framed = "&fit=card";

    /// <summary>The group's main piece at this item's chain position.</summary>
    public static string Picture(FurnGroup group, int n) => group switch
    {
        FurnGroup.toilet => $"furniture/toilet?n={Catalogue.Position(n)}",
        FurnGroup.bed => $"furniture/bed?n={Catalogue.Position(n)}",
        _ => $"furniture/kitchen?n={Catalogue.Position(n)}",
    };

    /// <summary>The second piece an item brings into the room, drawn small beside the first.</summary>
    static string? Extra(FurnGroup group, int n) => (group, n) switch
    {
        (FurnGroup.toilet, >= 8 and <= 19) => $"furniture/laundry?n={n - 8}",
        (FurnGroup.toilet, >= 20 and <= 28) => $"furniture/bath?n={n - 20}",
        (FurnGroup.toilet, >= 30) => $"furniture/bath?n={n - 21}",
        (FurnGroup.bed, _) => $"furniture/desk?n={Catalogue.Position(n)}",
        (FurnGroup.living, >= 20 and <= 28) => $"furniture/tv?n={n - 19}",
        (FurnGroup.living, >= 30) => $"furniture/tv?n={n - 20}",
        (FurnGroup.living, >= 1 and <= 18) => $"furniture/table?n={n - 1}",
        _ => null,
    };

    /// <summary>The three pieces' names of each chain position, toilet, bed and living, from the shop's list.</summary>
    static string[][] Names(Platform.Engine engine)
    {
        var lines = (engine.Resources?.Text("furniture") ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return [.. Enumerable.Range(0, Catalogue.Items).Select(p =>
            p < lines.Length && lines[p].Split('|') is { Length: 3 } parts ? parts.Select(part => part.Trim()).ToArray() : ["", "", ""])];
    }
}
