using System.Globalization;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Text;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Shops.Items;

/// <summary>
/// The item screen's window: the figure (or the pet) and the card with the tabs and the put-on button on top, the
/// owned things below in rows of four, three rows in view, moved a row at a time by the arrows under them or the wheel.
/// </summary>
public static class ItemWindow
{
    const int Columns = 4, RowsInView = 3;
    static readonly Vec2 Card = new(168, 194);
    const float Pitch = 175, Row = 200;

    /// <summary>The window onto the rows: from under the top cards down to the arrows, which keep above the tip strip.</summary>
    const float ViewTop = 95, ArrowY = -552;

    /// <summary>The figure's scale: its 200-unit picture box, whose feet are 10 above the bottom.</summary>
    const float Fit = 1.55f;

    public static s1_4 Build(Scene scene, scene_controll controller)
    {
        var texts = TxtManager.Parse(scene.Engine.Resources?.Text("items") ?? "");
        string Text(string key) => texts.GetValueOrDefault(key, "");
        var window = scene.Add(new Node("scene_1_4") { Size = new(720, 1280) });
        window.Add(new Shape { Fill = Theme.Paper, OutlineWidth = 0, Radius = 0 });
        window.Add(new TapBlocker());
        var items = new s1_4 { CashPanel = controller.cash_window };
        var bar = window.Add(Kit.Panel("bar", new(700, 130), new(0, 500), Theme.Toilet));
        bar.Add(Kit.Picture("sign", "icons/wardrobe", new(96, 96), new(250, 0)));
        bar.Add(Kit.Text("title", Text("items-title"), new(360, 70), new(20, 0), Theme.TitleText, bold: true));
        var back = window.Add(Kit.Button("back", Text("items-back"), new(170, 84), new(-250, 500), "icons/home", Theme.Paper));
        back.Tap().OnTap(controller.back);

        Preview(window, items, Text);
        Counter(window, items, Text);
        var outfits = OutfitNames(scene.Engine);
        items.clothes = window.Add(new Node("clothes"));
        items.clo_man = Grid(items.clothes, "clo_man", "wardrobe_m", s1_4.ClothesButtons, k => Outfit(items, 0, k, outfits[0][k]), items.panel_clothse_m);
        items.clo_woman = Grid(items.clothes, "clo_woman", "wardrobe_w", s1_4.ClothesButtons, k => Outfit(items, 1, k, outfits[1][k]), items.panel_clothse_w);
        var pets = PetNames(scene.Engine);
        items.pet = window.Add(new Node("pet"));
        Grid(items.pet, "panel_lock", "wardrobe_pets", s1_4.PetButtons, i => PetCard(items, i, pets), items.panel_lock);
        items.pet.Hide();

        items.OK_panel = window.Add(Notice("OK_panel", Text("items-ok"), "icons/check"));
        items.no_goods = window.Add(Notice("nothing_to_take", Text("items-none"), "icons/question"));
        items.no_pet_yet = window.Add(Notice("no_pet_yet", Text("items-no-pet"), "icons/pet"));
        window.Add(items);
        window.Hide();
        controller.scene_1_4 = window;
        return items;
    }

    /// <summary>The figure in the outfit on show, the big costume over it, or on the pet tab the pet alone.</summary>
    static void Preview(Node window, s1_4 items, Func<string, string> text)
    {
        var card = window.Add(Kit.Panel("preview", new(330, 320), new(-180, 265)));
        items.pet_hint = card.Add(Kit.Picture("pet_hint", "icons/pet", new(96, 96), new(0, 60)));
        items.pet_hint.Add(Kit.Text("text", text("items-pet-empty"), new(186, 110), new(0, -120), Theme.SmallText));
        items.pet_hint.Hide();
        var figure = card.Add(new Node("figure") { Position = new(0, 5 - 90 * Fit), Scale = new(Fit, Fit) });
        var box = new Vec2(200, 200);
        var centre = new Vec2(0, 90);
        items.hair_behind = figure.Add(Kit.Picture("hair_behind", "", box, centre)).Get<Image>();
        items.outfit = figure.Add(new Node("clothse_load") { Size = box, Position = centre });
        items.outfit.Add(new Image());
        items.clothse_load = items.outfit.Add(new Platform.Animation.Animator());
        items.head = figure.Add(Kit.Picture("head_load", "", box, centre)).Get<Image>();
        items.hat = figure.Add(Kit.Picture("hat", "", box, centre)).Get<Image>();
        items.cloths_big = figure.Add(new Node("cloths_big") { Size = box, Position = centre });
        items.cloths_big.Add(new Image());
        items.cloths_big.Hide();
        items.figure = figure;
        var pet = card.Add(new Node("pet_load") { Size = new(300, 250), Position = new(0, -10) });
        pet.Add(new Image());
        items.pet_load = pet.Add(new Platform.Animation.Animator());
        pet.Hide();
        items.pet_preview = pet;
        items.big_costume = items.cloths_big.Get<Image>();
    }

    /// <summary>The tabs, the bill discount the outfits have earned, put on and back to what is worn.</summary>
    static void Counter(Node window, s1_4 items, Func<string, string> text)
    {
        var card = window.Add(Kit.Panel("counter", new(330, 320), new(180, 265)));
        var clothes = card.Add(Kit.Button("tab_clothes", text("items-clothes"), new(120, 110), new(-72, 96), "icons/wardrobe", Theme.Fun));
        clothes.Tap().OnTap(items.btn_cloths);
        var pets = card.Add(Kit.Button("tab_pet", text("items-pets"), new(120, 110), new(72, 96), "icons/pet", Theme.Energy));
        pets.Tap().OnTap(items.btn_pet);
        card.Add(Kit.Text("sale_word", text("items-sale"), new(170, 36), new(-60, 12), Theme.SmallText));
        items.sale_fee = card.Add(Kit.Text("sale_fee", "", new(120, 40), new(95, 12), Theme.TextSize, Theme.Red, bold: true));
        var wear = card.Add(Kit.Button("btn_select", text("items-wear"), new(280, 68), new(0, -44), "icons/check"));
        wear.Tap().OnTap(items.btn_select);
        var take = card.Add(Kit.Button("btn_select_pet", text("items-take"), new(280, 68), new(0, -44), "icons/pet"));
        take.Tap().OnTap(items.btn_select_pet);
        var reset = card.Add(new Node("btn_reset_clo"));
        reset.Add(wear);
        reset.Add(Kit.Button("reset", text("items-reset"), new(280, 62), new(0, -118), "icons/reset", Theme.Paper)).Tap().OnTap(items.btn_reset_clo);
        var resetPet = card.Add(new Node("btn_reset_pet"));
        resetPet.Add(take);
        resetPet.Add(Kit.Button("reset", text("items-reset-pet"), new(280, 62), new(0, -118), "icons/home", Theme.Paper)).Tap().OnTap(items.btn_reset_pet);
        resetPet.Hide();
        items.btn_reset[0] = reset;
        items.btn_reset[1] = resetPet;
    }

    /// <summary>
    /// One list of things: a window three rows high onto all its rows, with the arrows under it. The list is a little
    /// taller than its rows, as the shops' lists are, so that the scroller's upper stop falls between two rows.
    /// </summary>
    static Node Grid(Node parent, string name, string letter, int count, Func<int, Node> card, Node?[] into)
    {
        var rows = (count + Columns - 1) / Columns;
        var height = rows * Row + 80;
        var page = parent.Add(new Node(name));
        var view = page.Add(new Node($"view_{letter}") { Size = new(700, RowsInView * Row), Position = new(0, ViewTop - RowsInView * Row / 2), Clips = true });
        var content = view.Add(new Node("content") { Position = new(0, RowsInView * Row / 2 - height / 2) });
        var list = content.Add(new Node($"list_{letter}") { Size = new(rows * Row, height) });
        for (var k = 0; k < count; k++)
        {
            var node = list.Add(card(k));
            node.Position = new((k % Columns - (Columns - 1) / 2f) * Pitch, height / 2 - Row / 2 - k / Columns * Row);
            into[k] = node;
        }
        var up = page.Add(Arrow($"up_{letter}", "icons/up", "6-up", new(-200, ArrowY)));
        var down = page.Add(Arrow($"down_{letter}", "icons/down", "6-down", new(200, ArrowY)));
        list.Add(new WardrobeScroll { List = list, up = up, down = down, count = rows, Rows = rows, RowsInView = RowsInView }).Bind();
        return page;
    }

    static Node Arrow(string name, string icon, string key, Vec2 at)
    {
        var arrow = Kit.Button(name, "…", new(170, 64), at, icon, Theme.Paper);
        arrow.Child("label").Keyed(key);
        return arrow;
    }

    static Node Outfit(s1_4 items, int sex, int k, string name)
    {
        var card = Item($"clo_{(sex == 0 ? 'm' : 'w')}_{k:00}", $"figure/person?sex={sex}&outfit={k}&view=front&pose=stand&fit=card", name);
        card.Need<Button>().OnTap(items.btn_clo, k);
        return card;
    }

    static Node PetCard(s1_4 items, int i, string[] names)
    {
        var number = AppearanceTables.preview_to_pet(s1_4.PetPosition(i)) ?? 0;
        var card = Item($"pet_{i:00}", $"pets/{number:00}?view=front&fit=card", number < names.Length ? names[number] : "");
        card.Need<Button>().OnTap(items.btn_pets, i);
        return card;
    }

    /// <summary>One thing of the list: its picture and name, and a lock while it is not the student's.</summary>
    static Node Item(string name, string picture, string title)
    {
        var card = Kit.Panel(name, Card, default);
        card.Add(new Button());
        card.Add(new ButtonLook());
        // The thing fills the card above its name, framed close round itself; the name keeps one line below it.
        card.Add(Kit.Picture("picture", picture, new(156, 136), new(0, 23)));
        card.Add(Kit.Text("name", title, new(160, 32), new(0, -74), Theme.SmallText, bold: true));
        var locked = card.Add(Kit.Picture("lock", "icons/lock", new(38, 38), new(58, 68)));
        locked.Hide();
        return card;
    }

    static Node Notice(string name, string text, string icon)
    {
        var notice = Kit.Panel(name, new(620, 140), new(0, 250), Theme.Ink.WithAlpha(0.94f));
        notice.Add(Kit.Picture("icon", icon, new(64, 64), new(-250, 0)));
        notice.Add(Kit.Text("text", text, new(480, 120), new(40, 0), Theme.SmallText, Theme.Paper, Align.Left));
        notice.Add(new PopIn());
        notice.Hide();
        return notice;
    }

    static string[][] OutfitNames(Platform.Engine engine)
    {
        var names = new[] { new string[s1_4.ClothesButtons], new string[s1_4.ClothesButtons] };
        foreach (var (key, text) in TxtManager.Parse(engine.Resources?.Text("outfits") ?? ""))
        {
            if (key.Length == 3 && key[0] is 'm' or 'w' && int.TryParse(key.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var k)
                && k < s1_4.ClothesButtons)
                names[key[0] == 'w' ? 1 : 0][k] = text.Trim();
        }
        return names;
    }

    static string[] PetNames(Platform.Engine engine) =>
        [.. (engine.Resources?.Text("pets") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('|'))
            .Where(parts => parts.Length == 3)
            .Select(parts => parts[1].Trim())];
}
