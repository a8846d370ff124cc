using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Tutorial;
using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Character;

/// <summary>
/// The first window of character creation (the sex screen, then the nickname screen with its default-name prompt)
/// and the back key of the whole scene. It sits on the scene's root, tagged "Boss", where pop-ups register with it.
/// </summary>
/// <remarks>
/// "s1_1" and "NewLife" are written by the welcome window's OK, not here: until the starting calendar, stats and
/// quests exist, the title must keep sending the player back to this scene.
/// </remarks>
public sealed partial class s1_1 : Component
{
    /// <summary>The longest nickname in characters as seen (a Chinese character counts once); every label that shows it holds this many.</summary>
    public const int NickLength = 8;

    /// <summary>The speech bubbles of the man and of the woman on the sex screen.</summary>
    public Node? man_talk, woman_talk;

    /// <summary>The first window, and the intro window that follows it.</summary>
    public Node? ss1_1, ss1_2;

    /// <summary>The nicknames given to a player who would rather not choose.</summary>
    public string[] defaultname = new string[6];

    /// <summary>The pop-up that the back key closes; empty when none is registered.</summary>
    public Node? Window;

    public Node? NameScreen, SexScreen;

    /// <summary>The nickname screen's pictures: entry 0 the man, entry 1 the woman.</summary>
    public Node[] SexImg_NameScreen = [];

    /// <summary>Where the nickname is typed.</summary>
    public TextField? name;

    /// <summary>The default-name prompt, shown when the player saves without typing a name.</summary>
    public Node? MakeNameScreen;

    public override void OnCreate()
    {
        string[] names = ["Bazinga", "Hell_life", "Olympics", "Cupnoodle", "Greencurry", "Peep"];
        names.CopyTo(defaultname, 0);
    }

    public override void OnLoad()
    {
        Events.Rebirth.Rebirth.NewLife = Prefs.GetInt("NewLife");
        Prefs.SetInt("TextPage", TutorialTalk.TextPage);
        TutorialTalk.TextPage = Prefs.GetInt("TextPage");
    }

    public override void OnStart()
    {
        man_talk?.Hide();
        woman_talk?.Hide();
    }

    public override void OnFrame()
    {
        if (!Pressed(Key.Escape) && !Pressed(Key.Space))
            return;
        // A prompt closed by its own button no longer holds the key, so the press is not spent on nothing.
        if (Window is { ActiveSelf: false })
            Window = null;
        if (Window is null && NameScreen is { Active: true })
            LeaveNameScreen();
        if (Window is { } open)
        {
            open.Hide();
            Window = null;
        }
    }

    public void man_btn() => Talk(0);

    public void woman_btn() => Talk(1);

    public void OpenNameScreen_Man() => OpenNameScreen(0);

    public void OpenNameScreen_Woman() => OpenNameScreen(1);

    public void NameSaveClick()
    {
        var typed = name?.Text ?? "";
        if (typed == "")
        {
            MakeNameScreen?.Show();
            MakeName = false;
        }
        else
        {
            SaveNickname(typed);
        }
    }

    public void Yes_dontwanttomakename() => SaveNickname(defaultname[Random.Range(0, defaultname.Length)]);

    public void No_wanttomakename() => MakeNameScreen?.Hide();

    public void MakeNameScreenClose() => MakeNameScreen?.Hide();

    public void Backbtn()
    {
        if (NameScreen is { Active: true })
            LeaveNameScreen();
    }

    /// <summary>The bubble of the one tapped, with the next of its lines.</summary>
    void Talk(int sex)
    {
        var (speaking, quiet) = sex == 0 ? (man_talk, woman_talk) : (woman_talk, man_talk);
        quiet?.Hide();
        speaking?.Show();
        speaking?.Get<Bubble>()?.Next();
        Char.Sex = sex;
    }

    void OpenNameScreen(int sex)
    {
        NameScreen?.Show();
        SexScreen?.Hide();
        Char.Sex = sex;
        if (sex < SexImg_NameScreen.Length)
            SexImg_NameScreen[sex].Show();
        name?.Focus();
    }

    void LeaveNameScreen()
    {
        NameScreen?.Hide();
        SexScreen?.Show();
        MakeNameScreen?.Hide();
        name?.SetText("");
        foreach (var picture in SexImg_NameScreen)
            picture.Hide();
    }

    /// <summary>The nickname is kept exactly as given, spaces and all; the hearts and the report flag start afresh.</summary>
    void SaveNickname(string nickname)
    {
        Prefs.SetString("Nick", nickname);
        ss1_2?.Show();
        ss1_1?.Hide();
        TimeCont.Heart_N = 3;
        Prefs.SetInt("Heart_N_Q", 3);
        School.Report.ReportCont.ReportConfirm = 0;
        Prefs.SetInt("ReportConfirm", 0);
        MakeName = true;
    }
}
