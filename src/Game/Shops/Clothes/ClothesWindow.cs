using System.Globalization;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Shops.Hub;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Game.Shops.Scrollers;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.ClothesShop;

/// <summary>
/// The clothes shop's window: the fitting figure and the price card on top, the page of looks of the student's sex
/// below in rows of three, with the arrows under it.
/// </summary>
public static class ClothesWindow
{
    /// <summary>One row of looks on screen; the list moves one row per arrow press.</summary>
    const float Row = 180;

    const int Columns = 3, Rows = (s3_5.Looks + Columns - 1) / Columns, RowsInView = 3;

    /// <summary>The list's height; a little more than its rows, so that its upper stop falls between two rows.</summary>
    const float ListHeight = Rows * Row + 80;

    /// <summary>The fitting figure's scale: its 200-unit picture box, whose feet are 10 above the bottom.</summary>
    const float Fit = 2;

    public static s3_5 Build(Scene scene, scene_controll controller, s3_7 shop)
    {
        var window = ShopWindows.Frame("ClothesSHOP", "6-shop-clothes", $"shops/sign?kind={(int)ShopKind.Clothes}", Theme.Fun);
        scene.Add(window);
        var clothes = new s3_5 { s3_7 = shop, window = window, confirm_price = shop.panel_realbuy?.Find("price") };
        clothes.Names = [Names(scene.Engine, 'm'), Names(scene.Engine, 'w')];
        window.Child("back").Tap().OnTap(clothes.back);
        Fitting(window, clothes);
        Counter(window, clothes);

        var pages = new Node[2];
        for (var sex = 0; sex < 2; sex++)
        {
            var letter = sex == 0 ? 'm' : 'w';
            var page = window.Add(new Node(sex == 0 ? "clo_man" : "clo_woman"));
            var view = page.Add(new Node($"view_{letter}") { Size = new(700, RowsInView * Row), Position = new(0, -255), Clips = true });
            var content = view.Add(new Node("content") { Position = new(0, RowsInView * Row / 2 - ListHeight / 2) });
            var list = content.Add(new Node($"list_{letter}") { Size = new(Rows * Row, ListHeight) });
            for (var k = 0; k < s3_5.Looks; k++)
            {
                var at = new Vec2((k % Columns - 1) * 230, ListHeight / 2 - Row / 2 - k / Columns * Row);
                var card = list.Add(LookCard(clothes, sex, k, clothes.Names[sex][k], at));
                if (k < ClothesPurchase.ForSale)
                    (sex == 0 ? clothes.already_buy_lock_m : clothes.already_buy_lock_w)[k] = card;
            }
            var up = page.Add(Arrow($"up_{letter}", "icons/up", "6-up", new(-200, -567)));
            var down = page.Add(Arrow($"down_{letter}", "icons/down", "6-down", new(200, -567)));
            var scroll = list.Add(new Scroll { Length = ScrollLength.scroll_moreshort, List = list, up = up, down = down, count = Rows });
            scroll.Bind();
            pages[sex] = page;
        }
        clothes.clo_man = pages[0];
        clothes.clo_woman = pages[1];
        window.Add(clothes);
        return clothes;
    }

    /// <summary>The fitting corner: the student's hair, the look on show and its hat, or the big costume.</summary>
    static void Fitting(Node window, s3_5 clothes)
    {
        var card = window.Add(Kit.Panel("fitting", new(330, 400), new(-180, 225)));
        card.Add(Kit.Picture("mirror", "icons/wardrobe", new(56, 56), new(-125, 160)));
        var figure = card.Add(new Node("figure") { Position = new(0, -165), Scale = new(Fit, Fit) });
        var box = new Vec2(200, 200);
        var centre = new Vec2(0, 90);
        var behind = figure.Add(Kit.Picture("hair_behind", "", box, centre));
        var outfit = figure.Add(new Node("clothse_load") { Size = box, Position = centre });
        outfit.Add(new Image());
        clothes.clothse_load = outfit.Add(new Animator());
        var head = figure.Add(Kit.Picture("head_load", "", box, centre));
        clothes.head_load = head.Get<Image>();
        figure.Add(Kit.Picture("hat", "", box, centre));
        var big = figure.Add(Kit.Picture("clothse_load_big", "", box, centre));
        big.Hide();
        clothes.hair_behind = behind;
        clothes.hat = figure.Find("hat");
        clothes.head_display[0] = head;
        clothes.clothse_display[0] = outfit;
        clothes.clothse_display_big[0] = big;
    }

    /// <summary>The price card: the look's name, its price, what it takes off the monthly bill, buy and try-off.</summary>
    static void Counter(Node window, s3_5 clothes)
    {
        var card = window.Add(Kit.Panel("counter", new(330, 400), new(180, 225)));
        clothes.real_buy_name = card.Add(Kit.Text("name", "", new(300, 60), new(0, 155), Theme.TextSize, bold: true));
        card.Add(Kit.Text("price_word", "", new(120, 36), new(-90, 102), Theme.SmallText).Keyed("8-price"));
        clothes.real_buy_price = card.Add(Kit.Text("real_buy_price", "", new(300, 60), new(0, 60), 44, Theme.Red, bold: true));
        clothes.real_buy_sale = card.Add(Kit.Text("sale", "", new(300, 60), new(0, 5), Theme.SmallText));
        var buy = card.Add(Kit.Button("btn_buy", "买下", new(280, 84), new(0, -82), "icons/coin"));
        buy.Child("label").Keyed("8-buy");
        buy.Tap().OnTap(clothes.btn_buy);
        var reset = card.Add(Kit.Button("reset", "换回", new(280, 70), new(0, -160), "icons/reset", Theme.Paper));
        reset.Child("label").Keyed("8-reset");
        reset.Tap().OnTap(clothes.reset);
    }

    static Node Arrow(string name, string icon, string key, Vec2 at)
    {
        var arrow = Kit.Button(name, "…", new(170, 64), at, icon, Theme.Paper);
        arrow.Child("label").Keyed(key);
        return arrow;
    }

    /// <summary>One look of a page: the figure in it, its name, its price and monthly saving, and the owned ribbon.</summary>
    static Node LookCard(s3_5 clothes, int sex, int k, string name, Vec2 at)
    {
        var card = Kit.Panel($"look_{(sex == 0 ? 'm' : 'w')}_{k:00}", new(214, 168), at);
        var button = card.Add(new Button());
        if (sex == 0)
            button.OnTap(clothes.btn_m, k);
        else
            button.OnTap(clothes.btn_w, k);
        card.Add(new ButtonLook());
        // The figure fills the card above its name, framed close round itself; the price line keeps clear of the
        // card's outline.
        card.Add(Kit.Picture("picture", $"figure/person?sex={sex}&outfit={k}&view=front&pose=stand&fit=card", new(150, 108), new(0, 27)));
        card.Add(Kit.Text("name", name, new(200, 28), new(0, -40), Theme.SmallText, bold: true));
        var note = k < ClothesPurchase.ForSale
            ? string.Create(CultureInfo.CurrentCulture, $"${ClothesPurchase.PriceOf(sex, k)}  月省${ClothesPurchase.Discount(sex, k)}")
            : "";
        var line = card.Add(Kit.Text("note", note, new(196, 24), new(0, -64), Theme.MinText, Theme.Red, bold: true));
        if (k == AppearanceTables.DefaultLook)
            line.Keyed("8-default-note");
        else if (k == AppearanceTables.BigCostume)
            line.Keyed("8-costume-note");
        // An owned look's ribbon takes the price line's place, clear of the figure: it can't be bought again.
        var owned = card.Add(Kit.Panel("owned", new(110, 28), new(0, -66), Theme.Energy, 14));
        owned.Add(Kit.Text("text", "", new(104, 28), default, Theme.MinText, bold: true).Keyed("8-owned"));
        owned.Hide();
        return card;
    }

    static string[] Names(Platform.Engine engine, char sex)
    {
        var names = new string[s3_5.Looks];
        foreach (var line in (engine.Resources?.Text("outfits") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('|') is [var key, var text] && key.Length == 3 && key[0] == sex
                && int.TryParse(key.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var k) && k < names.Length)
                names[k] = text.Trim();
        }
        return names;
    }
}
