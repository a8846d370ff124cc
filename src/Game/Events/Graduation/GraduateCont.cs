using System.Globalization;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Album.Pages;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.School.Report;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Game.Events.Graduation;

/// <summary>
/// The graduation on the room's "GraduateController": in the last week of year 4 it picks one of the 42 endings
/// from the life the player led, pays its reward into the bank the first time it is obtained, shows it a second
/// later, and on closing sends the player on to a new life.
/// </summary>
public sealed partial class GraduateCont : Component, IGraduationCalls
{
    /// <summary>"GraduEnd_OK": 1 once a new ending was shown in this graduation week; every week spent sets it to 0.</summary>
    public static int GraduEnd_OK;

    /// <summary>The ending picked last, 0..41.</summary>
    public static int Gradu_N;

    /// <summary>"EndingCount": the different endings obtained over all lives.</summary>
    public static int EndingCount;

    /// <summary>The ending window "yellopanel (1)", its picture, title, text, the bank and what this ending paid.</summary>
    public Node? GraduEndingScreen, Gradu_ImgObj, Gradu_Title_T, Gradu_Text, GraduMoney, Gradu_Reward, Gradu_No;

    /// <summary>The cover from the moment the ending is picked until its window is filled.</summary>
    public Node? WhiteImg;

    public TimeCont? _TimeCont;

    /// <summary>Each ending's picture, title and text, by ending number.</summary>
    public string[] Gradu_Sprite = [], Gradu_Title = [], Gradu_String = [];

    /// <summary>What the window says of the reward: a new ending's "+$…" and an ending seen before.</summary>
    public string NewReward = "+${0:n0}", SeenBefore = "";

    public override void OnLoad()
    {
        GraduEnd_OK = Prefs.GetInt("GraduEnd_OK");
        foreach (var job in JobTable.Rows)
            S2_4.AlbaCount[job.Index] = Prefs.GetInt(job.Counter);
        for (var k = 0; k < Endings.Count; k++)
            s2_3.Gradu_N[k] = Prefs.GetInt(s2_3.Key(k));
    }

    /// <summary>Picks the ending of this life; its window follows a second later.</summary>
    public void SetGraduEnding()
    {
        ReportCont.EveryPoint = Prefs.GetInt("EveryPoint");
        var k = Endings.For(State());
        Gradu_N = k;
        WhiteImg?.Show();
        if (s2_3.Gradu_N[k] != 0)
        {
            // An ending whose window never filled (the game was closed in that second) is shown as the new one it
            // still is for the player; its reward was paid with its flag, and nothing is paid again.
            After(1, Prefs.GetInt(Unshown) == k + 1 ? GraduateEndint : GraduateEndint_already);
            return;
        }
        // The flag, its reward and the count are stored in this one frame and saved together: a game closed before
        // the window fills has the ending in the album and its reward in the bank, and a second pick of the same
        // ending finds it obtained and pays nothing.
        s2_3.Gradu_N[k] = 1;
        Prefs.SetInt(s2_3.Key(k), 1);
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + Endings.Reward[k];
        Prefs.SetInt("SuddenDeahtPlusMoney", SuddenDeathCont.SuddenDeahtPlusMoney);
        EndingCount = Math.Max(0, Prefs.GetInt("EndingCount")) + 1;
        Prefs.SetInt("EndingCount", EndingCount);
        Prefs.SetInt(Unshown, k + 1);
        Prefs.Save();
        After(1, GraduateEndint);
    }

    /// <summary>The ending (number + 1) stored as obtained whose window has not filled yet.</summary>
    const string Unshown = "GraduEndingUnshown";

    GraduationState State()
    {
        int Weeks(string counter) => S2_4.AlbaCount[JobTable.Rows.First(job => job.Counter == counter).Index];
        return new(BarCont.Maxhp, BarCont.Maxmp, BarCont.Maxint, scene_controll.money, Char.Sex, ReportCont.EveryPoint,
            Convenience: Weeks("conviAlba"), Cosmetics: Weeks("cosmeAlba"), Cafe: Weeks("cafeAlba"),
            Delivery: Weeks("takbaeAlba"), Factory: Weeks("factoryAlba"), Tutoring: Weeks("studyAlba"),
            Movie: Weeks("movieAlba"), Restaurant: Weeks("restauAlba"),
            Obtained: k => s2_3.Gradu_N[k] == 1);
    }

    /// <summary>A second after a new ending was picked: its window, with the bank that now holds its reward.</summary>
    public void GraduateEndint()
    {
        Fill();
        SetText(Gradu_Reward, NewReward, Endings.Reward[Gradu_N]);
        GraduEnd_OK = 1;
        Prefs.SetInt("GraduEnd_OK", 1);
        // Shown now: from here on the same ending is one seen before.
        Prefs.DeleteKey(Unshown);
        Prefs.Save();
    }

    /// <summary>A second after an ending obtained in an earlier life was picked: shown again, nothing paid.</summary>
    public void GraduateEndint_already()
    {
        Fill();
        SetText(Gradu_Reward, "{0}", SeenBefore);
        Prefs.SetInt("GraduEnd_OK", GraduEnd_OK);
    }

    void Fill()
    {
        GraduEndingScreen?.Show();
        if (Gradu_ImgObj?.Get<Image>() is { } picture)
            picture.Picture = StoryPicture.WithPlayer(At(Gradu_Sprite, Gradu_N), Prefs);
        SetText(Gradu_Text, "{0}", At(Gradu_String, Gradu_N));
        SetText(Gradu_Title_T, "{0}", At(Gradu_Title, Gradu_N));
        SetText(Gradu_No, "No.{0:00}", Gradu_N);
        WhiteImg?.Hide();
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney");
        SetText(GraduMoney, "${0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney);
    }

    /// <summary>The ending window's button and the back key on it: the life is over, the next one begins.</summary>
    public void CloseScene()
    {
        if (GraduEndingScreen is not { Active: true })
            return;
        GraduEndingScreen.Hide();
        ReportCont.EveryPoint = 0;
        Prefs.SetInt("EveryPoint", 0);
        Prefs.SetInt("s1_1", 0);
        Engine.LoadScene(Scenes.Names.Rebirth);
        SuddenDeathCont.Rebirth_OK = 2;
        Prefs.SetInt("Rebirth_OK", 2);
        _TimeCont?.rebirth();
        Prefs.Save();
    }

    static string At(string[] list, int index) => index >= 0 && index < list.Length ? list[index] : "";

    static void SetText(Node? label, string format, object value) =>
        label?.Get<Label>()?.Set(format, value);
}
