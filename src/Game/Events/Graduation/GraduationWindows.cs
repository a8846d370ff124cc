using System.Globalization;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Graduation;

/// <summary>
/// The graduation's part of the room: the ending window with its cover, and the two windows that pay the bank out
/// at the start of a new life or of school years begun again. Built under the report card, so that the year's last
/// card lies over the ending until it is closed and its scholarship paid.
/// </summary>
public static class GraduationWindows
{
    public const string EndingWindow = "yellopanel (1)", NewLifeBank = "Gradumoneywindow", AgainBank = "Suddenmoneywindow";

    public static void Build(RoomLayout room)
    {
        var words = Stories.Labels(room.Scene.Engine, "graduation");
        string Word(string key) => words.GetValueOrDefault(key, "");
        var stories = Stories.Load(room.Scene.Engine, "endings");
        var graduate = new GraduateCont
        {
            _TimeCont = room.Calendar,
            Gradu_Sprite = [.. Enumerable.Range(0, Endings.Count).Select(Picture)],
            Gradu_Title = [.. Enumerable.Range(0, Endings.Count).Select(k => stories.GetValueOrDefault(k).Title ?? "")],
            Gradu_String = [.. Enumerable.Range(0, Endings.Count).Select(k => stories.GetValueOrDefault(k).Text ?? "")],
            NewReward = Word("new"),
            SeenBefore = Word("seen"),
        };
        Cover(room, graduate, Word);
        Ending(room, graduate, Word);
        room.Scene.Add("GraduateController", node => node.Add(graduate));
        room.Calendar?.Calls.StartGraduation = graduate.SetGraduEnding;
        Banks(room, Word);
    }

    /// <summary>The picture of ending k.</summary>
    public static string Picture(int ending) => "endings/" + ending.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The second between the pick and the window: a mortarboard thrown up, over the whole room.</summary>
    static void Cover(RoomLayout room, GraduateCont graduate, Func<string, string> word)
    {
        var cover = room.Windows.Add(Kit.Backdrop("WhiteImg", colour: Theme.Paper));
        cover.Add(new TapBlocker());
        // The back key waits out the cover with it: the ending is a second away, and nothing may open behind it.
        cover.Add(new BackbtnManager());
        cover.Add(Kit.Picture("cap", "icons/cap", new(180, 180), new(0, 80))).Add(new Bob { Height = 24, Pulse = 0.08f });
        cover.Add(Kit.Text("words", word("cover"), new(600, 60), new(0, -80), Theme.TitleText, bold: true));
        cover.Hide();
        graduate.WhiteImg = cover;
    }

    static void Ending(RoomLayout room, GraduateCont graduate, Func<string, string> word)
    {
        var window = room.Windows.Add(Kit.Dialog(EndingWindow, new(660, 1080)));
        var card = window.Child("card");
        card.Add(Kit.Picture("cap", "icons/cap", new(64, 64), new(-270, 484)));
        graduate.Gradu_No = card.Add(Kit.Text("number", "", new(120, 40), new(-180, 484), Theme.SmallText, Theme.Red, Align.Left, bold: true));
        card.Add(Kit.Text("heading", word("heading"), new(300, 40), new(150, 484), Theme.SmallText, align: Align.Right));
        graduate.Gradu_Title_T = card.Add(Kit.Text("Gradu_Title_T", "", new(600, 60), new(0, 426), 40, bold: true));
        card.Add(Kit.Panel("frame", new(612, 412), new(0, 180), Theme.Wood, 18));
        graduate.Gradu_ImgObj = card.Add(Kit.Picture("Gradu_ImgObj", "", new(600, 400), new(0, 180)));
        graduate.Gradu_Text = card.Add(Kit.Text("Gradu_Text", "", new(596, 220), new(0, -148), Theme.TextSize, align: Align.Left));
        graduate.Gradu_Reward = card.Add(Kit.Text("Gradu_Reward", "", new(596, 40), new(0, -282), Theme.SmallText, Theme.Red, bold: true));

        var bank = card.Add(Kit.Panel("bank", new(596, 72), new(0, -346), Theme.Gold.WithAlpha(0.35f), 36));
        bank.Add(Kit.Picture("icon", "icons/bank", new(52, 52), new(-256, 0)));
        bank.Add(Kit.Text("word", word("bank"), new(220, 50), new(-108, 0), Theme.TextSize, align: Align.Left, bold: true));
        graduate.GraduMoney = bank.Add(Kit.Text("GraduMoney", "", new(300, 56), new(130, 0), 34, align: Align.Right, bold: true));

        var go = card.Add(Kit.Button("again", word("again"), new(420, 88), new(0, -460), "icons/rebirth", Theme.Fun));
        go.Tap().OnTap(graduate.CloseScene);
        window.Add(new BackbtnManager());
        window.Hide();
        graduate.GraduEndingScreen = window;
    }

    /// <summary>The bank, paid into the money of a new life, and of school years begun again after a mishap.</summary>
    static void Banks(RoomLayout room, Func<string, string> word)
    {
        var main = room.MainScreen;
        var life = BankWindow(room, NewLifeBank, word("life-title"), word("life-text"), word("take"), "icons/rebirth", new Bob { Height = 10 });
        life.Child("card").Child("take").Tap().OnTap(main.GradudeathmoneyClose);
        life.ActsOnce(life.Child("card").Child("take"));
        main.GraduGivemoneywindow = life;

        // School years begun again: the calendar turning back to the first March while the bank is counted.
        var again = BankWindow(room, AgainBank, word("again-title"), word("again-text"), word("take"), "icons/calendar", new Spin());
        again.Child("card").Child("take").Tap().OnTap(main.GivemoneyClose);
        again.ActsOnce(again.Child("card").Child("take"));
        main.Givemoneywindow = again;
        if (room.Calendar is { } calendar)
        {
            calendar.ResetAnim = again;
            calendar.RebirthAnimMoneyText = again.Find("amount");
            calendar.GraduRebirthWindowMoneyText = life.Find("amount");
        }
    }

    static Node BankWindow(RoomLayout room, string name, string title, string text, string take, string icon, Component motion)
    {
        var window = room.Windows.Add(Kit.Dialog(name, new(600, 640), title,
            Kit.Picture("icon", icon, new(150, 150)),
            Kit.Text("text", text, new(520, 100), default, Theme.TextSize),
            Kit.Panel("bank", new(460, 84), default, Theme.Gold.WithAlpha(0.35f), 42)
                .With(Kit.Picture("coin", "icons/bank", new(60, 60), new(-180, 0)),
                      Kit.Text("amount", "", new(340, 70), new(40, 0), 44, bold: true)),
            Kit.Button("take", take, new(320, 88), default, "icons/coin", Theme.Energy)));
        window.Child("card").Child("icon").Add(motion);
        window.Add(new BankAmount());
        window.Add(new BackbtnManager());
        window.Hide();
        return window;
    }
}

/// <summary>A bank window always shows the bank as it is stored when it comes up.</summary>
public sealed class BankAmount : Component
{
    public override void OnShow() => Fill();
    public override void OnStart() => Fill();

    void Fill()
    {
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        Node.Find("amount")?.Get<Label>()?.Set("${0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney);
    }
}

/// <summary>Turns its picture steadily, as the calendar going back.</summary>
public sealed class Spin : Component
{
    public override void OnFrame()
    {
        if (Node.Get<Image>() is { } picture)
            picture.Rotation = (picture.Rotation - 180 * Engine.FrameTime) % 360;
    }
}
