using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// The main screen's buttons and its own windows: the five big buttons along the bottom, the small buttons under
/// the stats, the exam notice, the spec-up choice, the cash window and the follow pop-up.
/// </summary>
public static class MainScreenButtons
{
    /// <summary>The bottom row: name, word key, icon, colour and x.</summary>
    static readonly (string Name, string Key, string Icon, string Colour, float X)[] Bottom =
    [
        ("AlbaBtn", "1-job", "icons/job", "#F3B266", -284),
        ("StudyBtn", "1-study", "icons/study", "#7FB5E0", -142),
        ("IlsangBtn", "1-specup", "icons/specup", "#8CC79A", 0),
        ("ShopBtn", "1-shop", "icons/shop", "#F7A9A0", 142),
        ("AlbumBtn", "1-album", "icons/album", "#B79AD6", 284),
    ];

    /// <summary>The width of each big button, narrow enough for its icon to stand over its word, with air between them.</summary>
    public const float BottomWidth = 114;

    public static void Build(RoomLayout room)
    {
        var scene = room.Scene;
        var controller = scene.Find("controller")?.Get<scene_controll_2>();
        var (bottomY, bottomHeight) = RoomLayout.Bands.BottomButtons;
        var buttons = new Dictionary<string, Node>();
        foreach (var (name, key, icon, colour, x) in Bottom)
        {
            var button = room.Canvas.Add(Kit.Button(name, " ", new(BottomWidth, bottomHeight), new(x, bottomY), icon, Colour.Parse(colour), 30));
            button.Child("label").Keyed(key);
            buttons[name] = button;
        }
        var studyMark = buttons["StudyBtn"].Add(Kit.Picture("StudyStressImg", "icons/stress", new(44, 44), new(46, 46)));
        var jobMark = buttons["AlbaBtn"].Add(Kit.Picture("AlbaStressImg", "icons/stress", new(44, 44), new(46, 46)));
        studyMark.Hide();
        jobMark.Hide();

        room.QuestButton = Small(room, "QuestBtn", "1-quest", "icons/quest", SmallButtonsX[0]);
        var wardrobe = Small(room, "ClothesBtn", "1-wardrobe", "icons/wardrobe", SmallButtonsX[1]);
        room.SettingsButton = Small(room, "SettingBtn", "1-settings", "icons/settings", SmallButtonsX[3]);

        // The exam notice hangs from the top of the room's window, where it is read first; the strip below is for buttons.
        var (viewY, viewHeight) = RoomLayout.Bands.View;
        var viewTop = viewY + viewHeight / 2;
        var notice = room.Canvas.Add(Kit.Panel("Testseason", new(236, 60), new(-222, viewTop - 40), Theme.Red, 30));
        notice.Add(Kit.Picture("icon", "icons/exam", new(40, 40), new(-88, 0)));
        notice.Add(Kit.Text("text", "", new(170, 50), new(20, 0), Theme.SmallText, Theme.Paper, bold: true));
        notice.Hide();
        room.KeepClear.Over.Add(notice);
        var hint = room.Canvas.Add(Kit.Panel("firstchartext", new(330, 60), new(170, viewY), Theme.Paper, 30));
        hint.Add(Kit.Picture("icon", "icons/hand", new(44, 44), new(-134, 0)));
        hint.Add(Kit.Text("text", "", new(270, 50), new(24, 0), Theme.SmallText).Keyed("1-tap-me"));
        hint.Add(new HeadHint(room));

        var cont = scene.Add("ButtonController(study)").Add(new Node("furnBtn")).Add(new ButtonCont
        {
            StudyBtn = buttons["StudyBtn"].Tap(),
            AlbaBtn = buttons["AlbaBtn"].Tap(),
            IlsangBtn = buttons["IlsangBtn"].Tap(),
            StudyStressImg = studyMark,
            AlbaStressImg = jobMark,
            Testseason = notice,
            firstchartext = hint,
            ThisParent = room.World,
            parent = room.Canvas,
        });
        room.MainScreen = cont;
        if (controller is not null)
        {
            buttons["AlbaBtn"].Tap().OnTap(controller.btn_ptj);
            buttons["ShopBtn"].Tap().OnTap(controller.btn_shopping);
            buttons["AlbumBtn"].Tap().OnTap(controller.btn_album);
            wardrobe.OnTap(controller.ItemScreen);
        }
        buttons["StudyBtn"].Tap().OnTap(cont.studyScreen);
        buttons["IlsangBtn"].Tap().OnTap(cont.eventScreen);

        var money = room.Canvas.Find("money");
        money?.Add(new Button()).OnTap(cont.GotoCashScreen);

        // The back key closes each of them, as their own buttons do.
        cont.EventScreen = Closable(room, EventWindow(cont));
        cont.CashScreen = Closable(room, CashWindow(cont.CloseCashScreen));
    }

    static Node Closable(RoomLayout room, Node window)
    {
        room.Windows.Add(window).Add(new BackbtnManager());
        return window;
    }

    /// <summary>
    /// Where the small buttons under the stats stand: the quests and the wardrobe on the left, the time buff and the
    /// settings on the right, and between them the calendar's season sign.
    /// </summary>
    public static readonly float[] SmallButtonsX = [-301, -190, 190, 301];

    /// <summary>A small button under the stats, with its icon and word.</summary>
    public static Node SmallButton(string name, string key, string icon, float x)
    {
        var (y, height) = RoomLayout.Bands.SmallButtons;
        var button = Kit.SmallButton(name, " ", new(98, height - 6), new(x, y), icon, Theme.Paper);
        button.Child("label").Keyed(key);
        // Round-ended, with air between them and the season's sign, as the row of round buttons it stands for.
        button.Need<Shape>().Radius = (height - 6) / 2;
        return button;
    }

    /// <summary>A small button that stays greyed until a handler is bound to it.</summary>
    static Button Small(RoomLayout room, string name, string key, string icon, float x)
    {
        var button = room.Canvas.Add(SmallButton(name, key, icon, x));
        button.Add(new UsableOnceBound());
        return button.Tap();
    }

    static Node EventWindow(ButtonCont cont)
    {
        var toeic = Kit.Button("toeic", " ", new(440, 96), default, "icons/exam", Theme.Toilet);
        toeic.Child("label").Keyed("1-toeic");
        var contest = Kit.Button("contest", " ", new(440, 96), default, "icons/achievement", Theme.Gold);
        contest.Child("label").Keyed("1-contest");
        var close = Kit.Button("close", " ", new(240, 72), default, "icons/close", Theme.Track);
        close.Child("label").Keyed("1-close");
        var window = Kit.Dialog("EventScreen", new(560, 560), " ",
            Kit.Text("about", "", new(480, 110), default, Theme.TextSize).Keyed("1-specup-about"),
            toeic, contest, close);
        window.Child("title").Keyed("1-specup-title");
        cont.ToeicBtn = toeic.Tap().OnTap(cont.ToeicEventbutton);
        cont.ContestBtn = contest.Tap().OnTap(cont.ContestEventbutton);
        close.Tap().OnTap(cont.eventScreenCLOSE);
        window.Hide();
        return window;
    }

    /// <summary>Where money comes from: icon and text key of each way.</summary>
    static readonly (string Icon, string Key)[] Earnings =
    [
        ("icons/job", "1-cash-job"),
        ("icons/hand", "1-cash-tap"),
        ("icons/fever", "1-cash-fever"),
        ("icons/pet", "1-cash-pet"),
        ("icons/report", "1-cash-scholarship"),
        ("icons/achievement", "1-cash-contest"),
    ];

    /// <summary>The cash window: the money and the ways to earn it. The album shows the same one over its money bar.</summary>
    public static Node CashWindow(Action onClose)
    {
        var amount = Kit.Panel("amount", new(400, 76), default, Theme.Track, 38);
        amount.Add(Kit.Picture("coin", "icons/coin", new(52, 52), new(-150, 0)));
        amount.Add(Kit.Text("money", "", new(300, 60), new(30, 0), 36, bold: true)).Add(new MoneyLabel());
        var ways = Earnings.Select(way =>
        {
            var row = new Node("way") { Size = new(540, 62) };
            row.Add(Kit.Picture("icon", way.Icon, new(48, 48), new(-240, 0)));
            row.Add(Kit.Text("text", "", new(470, 58), new(30, 0), Theme.SmallText, align: Align.Left).Keyed(way.Key));
            return row;
        });
        var close = Kit.Button("close", " ", new(240, 72), default, "icons/close", Theme.Track);
        close.Child("label").Keyed("1-close");
        close.Tap().OnTap(onClose);
        var window = Kit.Dialog("CashScreen", new(620, 860), " ",
            [amount, Kit.Text("how", "", new(540, 44), default, Theme.TextSize, bold: true).Keyed("1-cash-how"), .. ways, close]);
        window.Child("title").Keyed("1-money");
        window.Hide();
        return window;
    }
}

/// <summary>A button that waits for a feature to give it something to do stays greyed until then.</summary>
public sealed class UsableOnceBound : Component
{
    public override void OnFrame()
    {
        // Only ever greys: once bound, the button is left to whoever locks and unlocks it (the tutorial does).
        var button = Node.Need<Button>();
        if (!button.HasHandlers)
            button.Interactable = false;
    }
}

/// <summary>Shows the money, as every money label does.</summary>
public sealed class MoneyLabel : Component
{
    public override void OnStep() => Node.Need<Label>().Set("${0:n0}", SceneControl.scene_controll.money);
}
