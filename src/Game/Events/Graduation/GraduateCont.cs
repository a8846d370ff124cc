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
        // Saves of before kept the life's ending only until its window filled, under another name.
        if (Prefs.HasKey(OldLifeEnding))
        {
            Prefs.SetInt(LifeEnding, Prefs.GetInt(OldLifeEnding));
            Prefs.DeleteKey(OldLifeEnding);
        }
    }

    /// <summary>A life whose new ending is recorded but not yet closed comes straight back to its window.</summary>
    public override void OnStart()
    {
        if (Recorded() >= 0)
            SetGraduEnding();
    }

    /// <summary>
    /// Picks the ending of this life; its window follows a second later. A life that has recorded its new ending
    /// keeps it: asked again (a later start, the please-graduate notice), it shows that ending and picks nothing.
    /// </summary>
    public void SetGraduEnding()
    {
        // Asked again while the window is coming or up (the card and the calendar in the same second): once.
        if (filling || GraduEndingScreen is { Active: true })
            return;
        ReportCont.EveryPoint = Prefs.GetInt("EveryPoint");
        WhiteImg?.Show();
        filling = true;
        if (Recorded() is var recorded and >= 0)
        {
            // Paid when it was recorded: shown as the new ending it is, and nothing is paid again.
            Gradu_N = recorded;
            After(1, GraduateEndint);
            return;
        }
        var k = Endings.For(State());
        Gradu_N = k;
        if (s2_3.Gradu_N[k] != 0)
        {
            After(1, GraduateEndint_already);
            return;
        }
        // The flag, its reward, the count and the life's ending are stored in this one frame and saved together:
        // a game closed or killed from here until the window is closed comes back to this ending, paid once.
        s2_3.Gradu_N[k] = 1;
        Prefs.SetInt(s2_3.Key(k), 1);
        SuddenDeathCont.SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + Endings.Reward[k];
        Prefs.SetInt("SuddenDeahtPlusMoney", SuddenDeathCont.SuddenDeahtPlusMoney);
        EndingCount = Math.Max(0, Prefs.GetInt("EndingCount")) + 1;
        Prefs.SetInt("EndingCount", EndingCount);
        Prefs.SetInt(LifeEnding, k + 1);
        Prefs.Save();
        After(1, GraduateEndint);
    }

    /// <summary>
    /// "GraduEndingLife": the new ending (number + 1) that this life obtained, from its pick until the life ends
    /// through its window.
    /// </summary>
    public const string LifeEnding = "GraduEndingLife";

    const string OldLifeEnding = "GraduEndingUnshown";

    /// <summary>Whether a window fill is on its way.</summary>
    bool filling;

    /// <summary>The ending this life recorded, or −1.</summary>
    int Recorded() => Prefs.GetInt(LifeEnding) - 1 is var k and >= 0 and < Endings.Count ? k : -1;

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
        filling = false;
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
        // The life ends through its ending's window: the next life has none recorded.
        Prefs.DeleteKey(LifeEnding);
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
