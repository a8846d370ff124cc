/*
 * Presses the back key and the on-screen back button in the room, and checks which window closes
 * and when the game asks whether to quit. Room supplies the run, a Driver that takes text
 * commands, and the ReallyQuite node, whose showing means that a press found nothing to close.
 * BossBackbtnManager keeps the window the next press will close, and BackBtn_Child is the visible
 * part of the on-screen button. Tests usually wait 0.05 s after opening or closing something, so
 * that the components step and notice it before the next press. Many end with one more press,
 * which must ask to quit and so proves that no closed window is still remembered.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Tutorial;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Talk;
using EightTerms.Game.School.Bills;
using EightTerms.Platform.Nodes;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Back;

[Collection("game")]
public class BackKeyTests
{
    /// <summary>A bill that counts how often the back key paid it.</summary>
    static (GameRun Run, Driver Driver, Node Quit) Room(int tutorial = 1)
    {
        // Tutorial_Int 1 means the tutorial is done and 0 puts the run inside it, where the key
        // follows other rules.
        var run = InRoom.Start([.. InRoom.Healthy, ("Tutorial_Int", tutorial)]);
        // Find also returns hidden nodes, so the confirmation can be held before it first shows.
        return (run, new Driver(run), run.Find("ReallyQuite"));
    }

    /// <summary>
    /// Adds a bare window to the scene under a name the game knows. The BackbtnManager is what lets
    /// the back key close it; with closable false the window stays out of the key's reach.
    /// </summary>
    static Node Window(GameRun run, string name, bool closable = true)
    {
        var window = run.Engine.Scene.Add(new Node(name));
        if (closable)
            window.Add(new BackbtnManager());
        return window;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void With_nothing_open_the_key_asks_to_quit_and_the_next_press_puts_the_question_away(int tutorial)
    {
        var (run, driver, quit) = Room(tutorial);
        Assert.Equal("ok", driver.Execute("key escape"));
        Assert.True(quit.Active);
        // In the tutorial only the first press is checked.
        if (tutorial == 0)
            return;
        driver.Execute("key escape");
        Assert.False(quit.Active);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
    }

    [Fact]
    public void The_quit_confirmation_is_the_calendars_and_its_no_puts_it_away_for_the_next_press()
    {
        var (run, driver, quit) = Room();
        driver.Execute("key escape");
        var state = driver.Execute("state");
        // The state command lists the handlers that can be tapped, so this shows that both answers
        // belong to TimeCont.
        Assert.Contains("TimeCont.YesQUite", state);
        Assert.Contains("TimeCont.NoPlaymore", state);
        Assert.Equal("ok", driver.Execute("tap TimeCont.NoPlaymore"));
        Assert.False(quit.ActiveSelf);
        // If the manager still held the closed confirmation, the next press would be spent on it
        // instead of asking again.
        Assert.Null(run.Need<BossBackbtnManager>().Window);
        driver.Execute("key escape");
        Assert.True(quit.Active);
    }

    /// <summary>
    /// Each key is both the name of the window's node and the way to its opener, so a test needs
    /// only the name to open a window and then find it.
    /// </summary>
    static readonly Dictionary<string, Action<GameRun>> Openers = new()
    {
        ["CashScreen"] = run => run.Need<ButtonCont>().GotoCashScreen(),
        ["EventScreen"] = run => run.Need<ButtonCont>().eventScreen(),
        ["BuffWindow"] = run => run.Need<TimeBuff>().BuffWindowOpen(),
    };

    [Theory]
    [InlineData("CashScreen", "ButtonCont.CloseCashScreen")]
    [InlineData("EventScreen", "ButtonCont.eventScreenCLOSE")]
    [InlineData("BuffWindow", "TimeBuff.BuffWindowclose")]
    public void The_main_screens_windows_close_by_the_key_or_the_back_button_without_asking_to_quit(string name, string close)
    {
        var (run, driver, quit) = Room();
        // Runs before each way of closing, because every pass of the loop has to start with the
        // window up and its back button showing.
        void Open()
        {
            Openers[name](run);
            run.Wait(0.05);
            Assert.True(run.Find("BackBtn_Child").Active);
        }
        // Three ways to close the same window: the key, the on-screen button and the window's own
        // close handler. Passing how to the asserts names the one that failed.
        foreach (var how in new[] { "key escape", "tap BackBtn.backbtnclick", "tap " + close })
        {
            Open();
            Assert.Equal("ok", driver.Execute(how));
            run.Wait(0.05);
            Assert.False(run.Find(name).ActiveSelf, how);
            Assert.False(run.Find("BackBtn_Child").ActiveSelf, how);
            Assert.False(quit.Active, how);
        }
        // After three openings and closings, a single press must reach the quit question.
        driver.Execute("key escape");
        Assert.True(quit.Active);
    }

    /// <summary>How each window of the talk box and the calendar comes up in play.</summary>
    static readonly Dictionary<string, ((string, object)[] Saved, Action<GameRun> Open)> Offers = new()
    {
        ["Vaca_Popup_panel"] = ([], run => run.Need<TalkingText>().TalkingEvent()),
        ["PopUP"] = ([("Friendly", TalkingText.FollowAfter)], _ => { }
        ),
        ["VacaImageGameobject"] = ([("Grade", 1), ("OneMonth", 6), ("OneWeek", 4), ("FeeConfirm", 1), ("ReportConfirm", 1)], _ => { }
        ),
        ["PlsGraduate"] = ([("Grade", 5)], _ => { }
        ),
    };

    /// <summary>
    /// The flag tells whether the on-screen back button appears with the window: it does for the
    /// two calendar windows but not for the two of the talk box, which only the key closes here.
    /// </summary>
    [Theory]
    [InlineData("Vaca_Popup_panel", false)]
    [InlineData("PopUP", false)]
    [InlineData("VacaImageGameobject", true)]
    [InlineData("PlsGraduate", true)]
    public void The_talk_box_and_calendar_windows_close_by_one_press_without_asking_to_quit(string name, bool backButton)
    {
        // An empty Open action in Offers means that the saved values alone bring the window up as
        // the room starts, as Grade 5 does for PlsGraduate.
        var (saved, open) = Offers[name];
        (GameRun, Driver, Node) Opened()
        {
            // Starts a new game on each call, since the second half of the test needs the window
            // open again with nothing pressed yet.
            var run = InRoom.Start([.. InRoom.Healthy, .. saved]);
            open(run);
            run.Wait(0.05);
            Assert.True(run.Find(name).Active);
            Assert.Equal(backButton, run.Find("BackBtn_Child").Active);
            return (run, new Driver(run), run.Find("ReallyQuite"));
        }

        var (run, driver, quit) = Opened();
        Assert.Equal("ok", driver.Execute("key escape"));
        run.Wait(0.05);
        Assert.False(run.Find(name).ActiveSelf);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
        Assert.False(quit.Active);
        driver.Execute("key escape");
        Assert.True(quit.Active);
        // Without an on-screen button there is nothing more to tap.
        if (!backButton)
            return;

        // The on-screen back button closes it just as well.
        (run, driver, quit) = Opened();
        Assert.Equal("ok", driver.Execute("tap BackBtn.backbtnclick"));
        run.Wait(0.05);
        Assert.False(run.Find(name).ActiveSelf);
        Assert.False(quit.Active);
        driver.Execute("key escape");
        Assert.True(quit.Active);
    }

    [Fact]
    public void The_settings_window_shows_the_back_button_and_one_press_closes_it_without_asking_to_quit()
    {
        var (run, driver, quit) = Room();
        var buttons = run.Need<ButtonCont>();
        buttons.OpenSettingWin();
        run.Wait(0.05);
        Assert.True(run.Find("BackBtn_Child").Active);
        Assert.Equal("ok", driver.Execute("key escape"));
        run.Wait(0.05);
        Assert.False(run.Find("SettingWindow").ActiveSelf);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
        Assert.False(quit.Active);

        // Closed by its own button, it leaves nothing behind: the next press asks to quit.
        buttons.OpenSettingWin();
        run.Wait(0.05);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.CloseSettingWin"));
        run.Wait(0.05);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
        driver.Execute("key escape");
        Assert.True(quit.Active);
    }

    [Fact]
    public void The_back_button_is_not_shown_for_the_coupon_window_and_pressed_for_the_settings_it_also_closes_the_coupon()
    {
        var (run, driver, _) = Room();
        var buttons = run.Need<ButtonCont>();
        buttons.OpenSettingWin();
        buttons.OpenCouponWindow();
        run.Wait(0.05);
        // The coupon window was opened last, yet the back button still belongs to the settings
        // window; one press on it then closes both.
        Assert.Same(run.Find("SettingWindow"), run.Need<BackBtn>().ThisWindow);
        // No wait follows, so both windows must already be closed when the tap returns.
        Assert.Equal("ok", driver.Execute("tap BackBtn.backbtnclick"));
        Assert.False(run.Find("SettingWindow").ActiveSelf);
        Assert.False(run.Find("CouponWindow").ActiveSelf);
    }

    [Fact]
    public void During_the_tutorial_the_key_closes_no_window()
    {
        var (run, driver, quit) = Room(tutorial: 0);
        run.Need<ButtonCont>().OpenSettingWin();
        run.Wait(0.05);
        driver.Execute("key escape");
        // In the tutorial the press is swallowed: the settings window stays open and no quit
        // question appears either.
        Assert.True(run.Find("SettingWindow").Active);
        Assert.False(quit.Active);
    }

    [Theory]
    [InlineData("CashScreen")]
    [InlineData("EventScreen")]
    public void During_the_tutorial_the_key_still_closes_the_cash_and_event_windows_and_nothing_more(string name)
    {
        // These two windows are the exception to the tutorial's rule: one press closes them, and
        // the next asks to quit just as it does with nothing open.
        var (run, driver, quit) = Room(tutorial: 0);
        Openers[name](run);
        run.Wait(0.05);
        Assert.Equal("ok", driver.Execute("key escape"));
        run.Wait(0.05);
        Assert.False(run.Find(name).ActiveSelf);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
        Assert.False(quit.Active);
        driver.Execute("key escape");
        Assert.True(quit.Active);
    }

    [Fact]
    public void A_window_opened_in_the_same_frame_is_the_one_the_key_closes()
    {
        var (run, _, quit) = Room();
        run.Need<ButtonCont>().OpenSettingWin();
        // Called directly, with no frame since the window opened, so the manager has to know of
        // the window from its opening and cannot wait for a component's step.
        run.Need<BossBackbtnManager>().Back();
        Assert.False(run.Find("SettingWindow").ActiveSelf);
        Assert.False(quit.Active);
    }

    [Theory]
    [InlineData("MonthlyReport", "FeeConfirm", 1)]
    [InlineData("gojiseo", "FeeReport_OK", 1)]
    public void A_bill_is_paid_by_the_key_once_per_press(string name, string paidKey, int paid)
    {
        var (run, driver, quit) = Room();
        // More than either bill costs, so that the amount left shows exactly how often it was
        // paid.
        scene_controll.money = 100000;
        var bill = run.Find(name);
        bill.Show();
        run.Wait(0.05);
        driver.Execute("key escape");
        run.Wait(0.05);
        driver.Execute("key escape");
        // Each bill keeps its sum in a field of its own: TotalFee_int for gojiseo, MonthTOtal for
        // the monthly report. The second press finds the bill gone, so it must leave the money
        // alone and raise the quit question.
        var charged = name == "gojiseo" ? FeeCont.TotalFee_int : FeeCont.MonthTOtal;
        Assert.Equal((false, paid, 100000L - charged), (bill.ActiveSelf, run.Engine.Prefs.GetInt(paidKey), scene_controll.money));
        Assert.True(quit.Active);
    }

    [Fact]
    public void A_trip_result_applies_once_each_time_it_shows_and_never_again_by_the_key()
    {
        var (run, driver, _) = Room();
        var result = Window(run, "Vaca_Result_Panel", closable: false);
        result.Add(new CloseThis());
        // Hidden before a frame can run, so the first Show in the loop is the first showing that
        // counts.
        result.Hide();
        // Each showing takes 40 from st, so it goes from 100 to 60 and then to 20.
        foreach (var expected in new[] { 60, 20 })
        {
            EventCont.Plus_ST = -40;
            result.Show();
            run.Wait(0.05);
            Assert.Equal(expected, BarCont.st);
            // Loads another -40 while the window is still up: if the key applied the result again,
            // st would drop below the expected value.
            EventCont.Plus_ST = -40;
            driver.Execute("key space");
            run.Wait(0.05);
            Assert.Equal(expected, BarCont.st);
            result.Hide();
        }
    }

    [Fact]
    public void A_window_hidden_by_other_means_is_forgotten_and_the_next_press_asks_to_quit()
    {
        var (run, driver, quit) = Room();
        var window = Window(run, "EventScreen");
        run.Wait(0.05);
        // Hides the window without the back key or a close handler, so the manager has to find out
        // for itself that it has gone.
        window.Hide();
        run.Wait(0.05);
        driver.Execute("key escape");
        Assert.True(quit.Active);
        // The press must also leave the finished tutorial as it was.
        Assert.Equal(1, TutorialCont.Tutorial_Int);
    }
}
