/*
 * Builds the album scene's node tree in one pass and wires it to the components that run it. Build
 * loads the labels and stories, makes the controller, the menu and the two page components, then
 * has Menu, Page, TopBar and StoryWindow create the nodes and hand them back through the
 * components' public fields. Only the layout is made here: pictures, titles and hints start empty
 * and are filled by AlbumPage when a page starts. Both pages share one back button and one story
 * window. A page's entries must be set before Page is called, because the grid is sized from them.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album.Pages;

/// <summary>The album scene "ending": the menu "2-1", the events page "2-2", the endings page "2-3" and a story window.</summary>
public static class AlbumWindows
{
    /// <summary>
    /// Columns is a float so that the row count divides without truncating; the index arithmetic in
    /// Page casts it back to int.
    /// </summary>
    const float CellWidth = 212, CellHeight = 290, Columns = 3;

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        var words = Stories.Labels(engine, "album");
        // A missing label gives an empty string, so the text stays blank instead of showing its
        // key.
        string Word(string key) => words.GetValueOrDefault(key, "");
        scene.Add(Kit.Backdrop("backdrop"));
        var controller = new EndingBtnCont();
        var menu = new s2_1();
        var events = new s2_2 { Entries = AlbumEntries.EventPage(Stories.Load(engine, "events"), Stories.Load(engine, "events-job"), words) };
        var endings = new s2_3 { Entries = AlbumEntries.EndingPage(Stories.Load(engine, "endings"), words) };

        var main = Menu(scene, controller, menu, Word);
        events.go_s2_2 = Page(scene, "2-2", Word("events-title"), "icons/album", events, events.Slot, Word);
        endings.go_s2_3 = Page(scene, "2-3", Word("endings-title"), "icons/cap", endings, endings.Slot, Word);
        TopBar(scene, controller, menu, events, endings, Word);
        var story = StoryWindow(scene, Word);
        var cash = scene.Add(MainScreenButtons.CashWindow(controller.CashScreenOff));
        cash.Add(new BackbtnManager());
        controller.CashScreen = cash;
        // One window serves both pages. AlbumPage.Open returns early while Story is null, so taps
        // on the entries do nothing until this is set.
        events.Story = endings.Story = story;
        (controller.EndingMain, controller.SuddenDeathScreen, controller.GraduScreen) = (main, events.go_s2_2, endings.go_s2_3);

        scene.Add(BossBackbtnManager.ObjectName).Add(new BossBackbtnManager { endingmain = main });
        scene.Add("EndingBtnCont", node => node.Add(controller));
    }

    static void TopBar(Scene scene, EndingBtnCont controller, s2_1 menu, s2_2 events, s2_3 endings, Func<string, string> word)
    {
        var back = scene.Add(Kit.Button("btn_back", word("back"), new(200, 64), new(-246, 595), "icons/back", Theme.Paper));
        back.Tap().OnTap(controller.EndingMainScreen);
        back.Hide();
        // The same button goes to all three components, which settle its visibility each frame:
        // the menu hides it while its panel is active, and a page shows it while its own panel is.
        menu.btn_back = events.btn_back = endings.btn_back = back;

        var money = scene.Add(Kit.Panel("MoneyWindow", new(240, 64), new(0, 595), radius: 32));
        money.Add(Kit.Picture("coin", "icons/coin", new(46, 46), new(-88, 0)));
        controller.Money = money.Add(Kit.Text("Money", "", new(170, 50), new(24, 0), 30, bold: true));
        controller.MoneyWindow = money;
        money.Add(new Button()).OnTap(controller.CashScreenOn);

        scene.Add(Kit.Button("home", word("home"), new(200, 64), new(246, 595), "icons/home", Theme.Energy))
            .Tap().OnTap(controller.Goback);
    }

    static Node Menu(Scene scene, EndingBtnCont controller, s2_1 menu, Func<string, string> word)
    {
        var panel = scene.Add(Kit.Panel("2-1", new(660, 1000), new(0, -40)));
        panel.Add(Kit.Picture("icon", "icons/album", new(120, 120), new(0, 380)));
        panel.Add(Kit.Text("title", word("title"), new(560, 60), new(0, 282), 44, bold: true));
        panel.Add(Kit.Text("about", word("about"), new(560, 80), new(0, 206), Theme.SmallText));

        var bank = panel.Add(Kit.Panel("bank", new(580, 96), new(0, 110), Theme.Gold.WithAlpha(0.35f), 48));
        bank.Add(Kit.Picture("icon", "icons/bank", new(64, 64), new(-240, 0)));
        bank.Add(Kit.Text("word", word("bank"), new(200, 56), new(-100, 0), Theme.TextSize, align: Align.Left, bold: true));
        // Starts empty because s2_1.OnFrame rewrites it from the static SuddenDeahtPlusMoney,
        // which a page reloads from the saved value in Fill.
        menu.total_money = bank.Add(Kit.Text("total_money", "", new(280, 70), new(130, 0), 40, align: Align.Right, bold: true));

        var toEvents = panel.Add(Kit.Button("events", word("events"), new(270, 380), new(-145, -190), "icons/album", Theme.Fun, 34));
        toEvents.Tap().OnTap(controller.OpenSuddenDeathScreen).OnTap(menu.btn_sadending);
        var toEndings = panel.Add(Kit.Button("endings", word("endings"), new(270, 380), new(145, -190), "icons/cap", Theme.Toilet, 34));
        toEndings.Tap().OnTap(controller.OpenGraduateScreen).OnTap(menu.btn_realending);

        panel.Add(new BackbtnManager());
        menu.go_s2_1 = panel;
        // The component sits on a node of its own, not on the panel, so it can tell whether the
        // menu is showing only through go_s2_1.
        scene.Add("s2_1", node => node.Add(menu));
        return panel;
    }

    /// <summary>
    /// Builds one page's panel and grid and returns the panel, hidden. The caller must store it in
    /// the page's go_ field; otherwise the page's Page property falls back to the component's own
    /// node.
    /// </summary>
    static Node Page(Scene scene, string name, string title, string icon, AlbumPage page, Action<int> slot, Func<string, string> word)
    {
        var panel = scene.Add(Kit.Panel(name, new(700, 1110), new(0, -30)));
        panel.Add(Kit.Picture("icon", icon, new(60, 60), new(-300, 510)));
        panel.Add(Kit.Text("title", title, new(360, 56), new(-90, 510), Theme.TitleText, align: Align.Left, bold: true));
        page.Count = panel.Add(Kit.Text("count", "", new(160, 50), new(250, 510), Theme.TitleText, Theme.Red, Align.Right, bold: true));
        page.Locked = word("locked");
        page.How = word("how");

        var entries = page.Entries;
        // Rounds up so that a part-filled last row still gets its height: 90 events make 30 rows
        // and a content length of 8700, 42 endings make 14 rows and 4060.
        var rows = (int)Math.Ceiling(entries.Length / Columns);
        var list = panel.Add(Kit.List("list", new(690, 1010), new(0, -40)));
        var scroll = list.Need<ScrollList>();
        scroll.ContentLength = rows * CellHeight;
        var content = list.Child("content");
        // Four parallel arrays in the order of Entries; SetImage reads them all with the same
        // index, so each must have one node per entry.
        var (cells, frames, titles, hints) = (new Node[entries.Length], new Node[entries.Length], new Node[entries.Length], new Node[entries.Length]);
        for (var i = 0; i < entries.Length; i++)
        {
            var (row, column) = (i / (int)Columns, i % (int)Columns);
            // Columns 0, 1 and 2 land at x -224, 0 and 224. Rows run down from the list's top edge
            // at 505, so row 0 is centred at y 360 and row 1 at 70. The 1010 here has to match the
            // list's height above.
            var at = new Vec2((column - 1) * (CellWidth + 12), 1010 / 2f - CellHeight * (row + 0.5f));
            var cell = content.Add(Kit.Panel($"slot{entries[i].Slot}", new(CellWidth, CellHeight - 10), at, radius: 20));
            // Passes the entry's slot number, not its place in the grid; Open looks the entry up
            // by that slot.
            cell.Add(new Button()).OnTap(slot, entries[i].Slot);
            // The cell itself is the frame: SetImage recolours its shape to tell lit entries from
            // unlit ones.
            frames[i] = cell;
            cells[i] = cell.Add(Kit.Picture("picture", "", new(192, 128), new(0, 66)));
            titles[i] = cell.Add(Kit.Text("title", "", new(196, 40), new(0, -22), Theme.SmallText, bold: true));
            hints[i] = cell.Add(Kit.Text("hint", "", new(196, 84), new(0, -90), Theme.MinText, Theme.Ink.WithAlpha(0.85f)));
        }
        (page.ending_img_trans, page.Window, page.Title_T, page.Hint_T) = (cells, frames, titles, hints);
        panel.Add(new BackbtnManager());
        panel.Hide();
        // Any name other than "2-2" gets the endings node name, so a further page would need a
        // case of its own.
        scene.Add(name == "2-2" ? "s2_2" : "s2_3", node => node.Add(page));
        return panel;
    }

    static AlbumStory StoryWindow(Scene scene, Func<string, string> word)
    {
        var window = scene.Add(Kit.Dialog("story", new(640, 880)));
        var card = window.Child("card");
        var story = new AlbumStory { RewardFormat = word("reward") };
        card.Add(Kit.Panel("frame", new(592, 396), new(0, 200), Theme.Wood, 18));
        story.Picture = card.Add(Kit.Picture("picture", "", new(580, 386), new(0, 200)));
        story.Title = card.Add(Kit.Text("title", "", new(580, 56), new(0, -40), Theme.TitleText, bold: true));
        story.Text = card.Add(Kit.Text("text", "", new(580, 190), new(0, -170), Theme.TextSize, align: Align.Left));
        // AlbumStory.Open shows this line only for a lit entry with a reward above 0. Event
        // entries keep the default reward of 0, so it appears only for endings.
        story.Reward = card.Add(Kit.Text("reward", "", new(580, 36), new(0, -282), Theme.SmallText, Theme.Red, bold: true));
        card.Add(Kit.Button("close", word("close"), new(260, 80), new(0, -370), "icons/check", Theme.Energy)).Tap().OnTap(story.Close);
        // The component goes on the window, not the card, because Open and Close show and hide the
        // node it is attached to.
        window.Add(story);
        window.Add(new BackbtnManager());
        window.Hide();
        return story;
    }
}
