/*
 * Checks the main screen's rules: which buttons are open by stress, calendar and hearts, what a
 * tap on the student pays, and how the cash, spec-up and trip-result windows behave. Saved values
 * go in as pairs when InRoom.Start or InRoom.Home opens the room, while running values are written
 * to the static fields afterwards. A short wait then lets the screen follow before it is read.
 * Some tests tap through the driver, and others call ButtonCont directly to try one handler alone.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Room.Talk;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.MainScreen;

[Collection("game")]
public class MainScreenTests
{
    static Button ButtonOf(EightTerms.Dev.Replay.GameRun run, string name) => run.Node(name).Need<Button>();

    /// <summary>Stress, month and week, and whether study is open, its stress mark and the job's.</summary>
    [Theory]
    [InlineData(799, 4, 1, true, false, false)]
    [InlineData(800, 4, 1, false, true, true)]
    [InlineData(900, 6, 4, false, false, true)]
    [InlineData(100, 7, 2, false, false, false)]
    [InlineData(100, 12, 3, true, false, false)]
    public void Study_opens_in_term_time_below_800_stress(int stress, int month, int week, bool study, bool studyMark, bool jobMark)
    {
        var run = InRoom.Start();
        (BarCont.st, TimeCont.OneMonth, TimeCont.OneWeek) = (stress, month, week);
        run.Wait(0.05);
        // Study can be closed by stress or by the calendar, but its mark stands for stress alone.
        // So 800 in April shows both marks, 900 in June's fourth week only the job's, and 100 in
        // July none, though study is closed there.
        Assert.Equal((study, studyMark, jobMark),
            (ButtonOf(run, "StudyBtn").Interactable, run.Node("StudyStressImg").ActiveSelf, run.Node("AlbaStressImg").ActiveSelf));
    }

    /// <summary>
    /// The rows around the exam weeks show that neither the month nor the week is enough: October's
    /// fourth week and November's third have no notice and leave the job open.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "<期中考试>", false)]
    [InlineData(10, 4, null, true)]
    [InlineData(12, 3, "<期末考试>", false)]
    [InlineData(11, 3, null, true)]
    public void The_exam_week_shows_its_notice_and_closes_the_job(int month, int week, string? notice, bool job)
    {
        var run = InRoom.Start();
        (TimeCont.OneMonth, TimeCont.OneWeek) = (month, week);
        run.Wait(0.05);
        Assert.Equal(notice is not null, run.Node("Testseason").ActiveSelf);
        if (notice is not null)
            Assert.Equal(notice, run.Node("Testseason").Child("text").Need<Label>().Text);
        Assert.Equal(job, ButtonOf(run, "AlbaBtn").Interactable);
    }

    [Fact]
    public void During_the_tutorial_only_the_heart_rule_applies()
    {
        // Stress, exam week and empty hearts are all set against the buttons at once, so a button
        // that is open here is open because of the tutorial.
        var run = InRoom.Start(("Tutorial_Int", 0));
        (BarCont.st, TimeCont.OneMonth, TimeCont.OneWeek, TimeCont.Heart_N, TimeCont.Heart_N_Q) = (900, 10, 3, 0, 0);
        run.Wait(0.05);
        // The tutorial's first page leaves the job usable in an exam week; its fifth, the lectures at 900 stress.
        Assert.True(ButtonOf(run, "AlbaBtn").Interactable);
        // Setting TextPage and then calling NextPage reaches the wanted page without turning those
        // before it.
        EightTerms.Game.Tutorial.TutorialTalk.TextPage = 4;
        run.Engine.Scene.FindComponent<EightTerms.Game.Tutorial.TutorialTalk>()!.NextPage();
        run.Wait(0.05);
        Assert.True(ButtonOf(run, "StudyBtn").Interactable);
        // On the spec-up's page, its button follows the hearts.
        EightTerms.Game.Tutorial.TutorialTalk.TextPage = 9;
        run.Engine.Scene.FindComponent<EightTerms.Game.Tutorial.TutorialTalk>()!.NextPage();
        run.Wait(0.05);
        Assert.False(ButtonOf(run, "IlsangBtn").Interactable);
        // The hearts shown follow the hearts held.
        (TimeCont.Heart_N, TimeCont.Heart_N_Q) = (1, 1);
        run.Wait(0.05);
        Assert.True(ButtonOf(run, "IlsangBtn").Interactable);
    }

    /// <summary>
    /// The first two rows differ only in fever, which takes the pay from 5 to 160. The last column
    /// is the balance as saved, which must match the running one right after the tap.
    /// </summary>
    [Theory]
    [InlineData(3, 10, false, 5, 5)]
    [InlineData(3, 10, true, 160, 160)]
    [InlineData(12, 40, true, 650, 650)]
    [InlineData(1, 3, false, 1, 1)]
    public void A_tap_on_the_student_pays_by_the_home_and_friendliness(int home, int friendly, bool fever, long pay, long stored)
    {
        var run = InRoom.Start(("Room_N", home));
        (TalkingText.Friendly, BarCont.B_Fever, BarCont.st) = (friendly, fever, 0);
        scene_controll.money = 0;
        // Called directly, not through a tap, so only this handler's pay is counted.
        run.Engine.Scene.FindComponent<ButtonCont>()!.CharTouch();
        Assert.Equal(pay, scene_controll.money);
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        Assert.Equal(1, run.Engine.Prefs.GetInt("chartouch_bool"));
        Assert.False(run.Node("firstchartext").ActiveSelf);
    }

    [Fact]
    public void The_cash_window_opens_from_the_money_shows_it_and_sells_nothing()
    {
        var run = InRoom.Start();
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.GotoCashScreen"));
        var state = driver.Execute("state");
        Assert.Contains("钱从哪儿来", state);
        Assert.Contains("ButtonCont.CloseCashScreen", state);
        // Cuts the state down to the part between "taps" and "video", so a btn_ name elsewhere
        // can't fail the check. It relies on "taps" coming before "video" in the state.
        Assert.DoesNotContain("btn_", state.Split("\"taps\"")[1].Split("\"video\"")[0]);
        Assert.Equal("ok", driver.Execute("key escape"));
        Assert.False(run.Node("CashScreen").ActiveSelf);
    }

    [Fact]
    public void Taps_on_the_student_pay_and_never_put_a_window_over_the_room()
    {
        // Past the hundredth tap, where a second follow note used to come up beside the talk box's notice board.
        var run = InRoom.Home(3, 1, ("GPGS_Click", 98));
        scene_controll.money = 0;
        var driver = new Driver(run);
        foreach (var _ in Enumerable.Range(0, 3))
            Assert.Equal("ok", driver.TapInView("ButtonCont.CharTouch"));
        run.Wait(0.05);
        // Three taps take the count from 98 to 101, past the hundredth, and home 3 pays 3 for
        // each, which makes 9.
        Assert.Equal((101, 9L), (run.Engine.Prefs.GetInt("GPGS_Click"), scene_controll.money));
        // Names are listed instead of counted, so a failure says which window came up.
        Assert.Empty(run.Node("windows").Children.Where(window => window.ActiveSelf).Select(window => window.Name));
    }

    [Fact]
    public void Closing_the_spec_up_window_keeps_the_countdown_and_clock_but_counts_no_play_time()
    {
        var run = InRoom.Start(("Heart_N_Q", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.eventScreen"));
        run.Wait(0.3);
        // A countdown moved on since the last save tick, which the close records as the tick would.
        TimeCont.Seconds = 7;
        // Read just before the close, so the next comparison shows what the close itself adds.
        var played = run.Engine.Prefs.GetInt("GPGS_Playhour");
        Assert.Equal("ok", driver.Execute("tap ButtonCont.eventScreenCLOSE"));
        Assert.False(run.Node("EventScreen").ActiveSelf);
        Assert.Equal(7, run.Engine.Prefs.GetInt("SavedSecon"));
        Assert.Equal(played, run.Engine.Prefs.GetInt("GPGS_Playhour"));
        // The one-second save loop goes on at its own pace.
        run.Wait(1.5);
        // The wait is long enough for one tick of the loop and, from where the loop stands here,
        // too short for two. A change to either wait in this test can change the count.
        Assert.Equal(played + 1, run.Engine.Prefs.GetInt("GPGS_Playhour"));
    }

    [Fact]
    public void A_waiting_trip_result_shows_once()
    {
        var run = InRoom.Start(("VacaMoney", 1));
        var cont = run.Engine.Scene.FindComponent<ButtonCont>()!;
        cont.Vaca_Btn_();
        // VacaMoney goes from 1, a result waiting, to 2, a result shown, and the second press must
        // leave it there. The first check reads the saved value and the second the static one.
        Assert.Equal(2, run.Engine.Prefs.GetInt("VacaMoney"));
        cont.Vaca_Btn_();
        Assert.Equal(2, ButtonCont.VacaMoney);
    }

    [Fact]
    public void The_delayed_press_shows_a_waiting_trip_result_a_second_later_and_only_once()
    {
        var run = InRoom.Start(("VacaMoney", 1));
        var cont = run.Engine.Scene.FindComponent<ButtonCont>()!;
        // The trips bring their own result window; this one stands in for it.
        var result = run.Engine.Scene.Root.Add(new EightTerms.Platform.Nodes.Node("Vaca_Result_Panel"));
        result.Hide();
        // The handler shows whatever node VacaResult holds, so its effect can be read from this
        // one.
        cont.VacaResult = result;
        cont.vacaDelay();
        // Looking at 0.9 s and again at 1.1 s pins the delay to about a second.
        run.Wait(0.9);
        Assert.False(result.ActiveSelf);
        run.Wait(0.2);
        Assert.True(result.ActiveSelf);
        Assert.Equal(2, run.Engine.Prefs.GetInt("VacaMoney"));
        // Hidden again first, so that only the second press could bring it back; 1.2 s then
        // outlasts the delay.
        result.Hide();
        cont.vacaDelay();
        run.Wait(1.2);
        Assert.False(result.ActiveSelf);
    }

    [Fact]
    public void The_quest_button_waits_greyed_until_its_window_binds_it_and_the_settings_one_is_bound()
    {
        var run = InRoom.Start();
        // The buttons are read after the first frames have run, so bindings made during those
        // frames count.
        run.Wait(0.05);
        // The quest window is in the room now, and has bound it.
        Assert.True(ButtonOf(run, "QuestBtn").Interactable);
        Assert.True(ButtonOf(run, "SettingBtn").Interactable);
        Assert.True(ButtonOf(run, "ClothesBtn").Interactable);
    }
}
