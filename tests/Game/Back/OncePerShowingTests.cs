/*
 * Sends several inputs through the driver's "together" command, then checks what was really spent:
 * the money, the week or a counter. Start loads a given scene with a rich, healthy save and
 * WaitFor steps frames until a result window is up; Room starts in the room scene, and BillRoom
 * serves tests about bills and the report card. A short wait before the checks gives an unwanted
 * second effect time to show. Some tests then press once more in a later frame, because a guard
 * that outlasted its frame would swallow the player's own next press.
 */
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;
using EightTerms.Tests.Game.School.Bills;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Back;

/// <summary>
/// Two presses that reach the game between the same two frames, a double click or a click and the back key, act
/// once on a window that spends a week, money or a grade.
/// </summary>
[Collection("game")]
public class OncePerShowingTests
{
    /// <summary>
    /// Builds a save at the given month and week with 5000 money and full stats, and loads the
    /// scene directly. The pairs in more come last and replace a default with the same key:
    /// ("Room_N", 2) overrides the 12.
    /// </summary>
    static GameRun Start(string scene, int month, int week, params (string Key, int Value)[] more)
    {
        var data = new PrefsData();
        foreach (var (key, value) in new (string, int)[]
        {
            ("s1_1", 1), ("Tutorial_Int", 1), ("Grade", 1), ("OneMonth", month), ("OneWeek", week), ("Room_N", 12), ("Buffer_N", 0),
            ("Maxhp", 60), ("Maxmp", 60), ("Maxint", 60), ("Maxhappy", 60), ("hp", 60), ("mp", 60), ("int", 60), ("happy", 60),
            ("st", 100), ("point", 50),
        }.Concat(more))
            data.Ints[key] = value;
        // Money is saved as text, so it goes among the strings and not with the integers.
        data.Strings["final_money"] = "5000";
        var run = new GameRun(new MemoryStore(data));
        // As the room leaves them on its way out.
        EightTerms.Game.Room.Display.RoomCont.Room_N = 12;
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = 1;
        run.Engine.LoadScene(scene);
        run.Wait(0.1);
        return run;
    }

    /// <summary>Runs frames until the window shows, at most a minute of play.</summary>
    static void WaitFor(GameRun run, string window)
    {
        // The pattern treats a missing window and a hidden one alike. The time adds up frame
        // lengths, so the limit is a minute of game time, however fast the test runs.
        for (var t = 0.0; t < 60 && run.Engine.Scene.Root.Find(window) is not { Active: true }; t += GameRun.FrameSeconds)
            run.Frame();
        Assert.True(run.Engine.Scene.Root.Find(window) is { Active: true }, $"{window} never showed");
    }

    [Theory]
    [InlineData("ptj", "S2_4.btn_cafe_ptj", "ptjob_result_panel", "tap s2_5.result_panel_btn; tap s2_5.result_panel_btn")]
    [InlineData("ptj", "S2_4.btn_cafe_ptj", "ptjob_result_panel", "tap s2_5.result_panel_btn; key escape")]
    [InlineData("Study", "StudyCont.study2", "st_result_panel", "tap s4_2.btn_back; key escape")]
    [InlineData("Study", "StudyCont.study2", "st_result_panel", "tap s4_2.btn_back; tap s4_2.btn_back")]
    public void A_weeks_result_pressed_twice_in_one_frame_spends_one_week(string scene, string choice, string result, string inputs)
    {
        // Marks the month's bills and the report as dealt with, so that none of them stands
        // between the result and the room.
        var run = Start(scene, 5, 2, ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute($"tap {choice}"));
        WaitFor(run, result);
        Assert.Equal("ok", driver.Execute($"together {inputs}"));
        run.Wait(0.2);
        Assert.Equal("newone", run.Engine.Scene.Name);
        // Week 2 becomes week 3; if both presses counted it would be 4.
        Assert.Equal((5, 3), (run.Engine.Prefs.GetInt("OneMonth"), run.Engine.Prefs.GetInt("OneWeek")));
    }

    [Theory]
    [InlineData(6, "tap s4_2.btn_back; key escape")]
    [InlineData(6, "tap s4_2.btn_back; tap s4_2.btn_back")]
    [InlineData(12, "key escape; tap s4_2.btn_back")]
    public void The_last_exam_of_a_term_pressed_twice_in_one_frame_still_brings_the_rent_bill_and_then_the_report_card(int month, string inputs)
    {
        // Home 2: a rent that the money pays, so that no mishap stands between the bill and the card.
        var run = Start("Study", month, 3, ("Room_N", 2));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap StudyCont.Exam"));
        WaitFor(run, "exam_result_panel (1)");
        Assert.Equal("ok", driver.Execute($"together {inputs}"));
        run.Wait(0.5);
        Assert.Equal("newone", run.Engine.Scene.Name);
        // The exam is in week 3 and one press leads to week 4, where the bill and the report card
        // wait. A second step would carry the game past them.
        Assert.Equal((month, 4), (run.Engine.Prefs.GetInt("OneMonth"), run.Engine.Prefs.GetInt("OneWeek")));
        Assert.True(run.Engine.Scene.Root.Find("MonthlyReport") is { Active: true }, "the rent bill was skipped");
        // The report card comes up only after the bill is closed, so the order of these two checks
        // matters.
        Assert.Equal("ok", driver.Execute("tap FeeCont.CloseMonthreport"));
        run.Wait(0.2);
        Assert.True(run.Engine.Scene.Root.Find("report") is { Active: true }, "the report card was skipped");
    }

    [Fact]
    public void The_job_choosers_video_pressed_twice_in_one_frame_passes_one_week()
    {
        // With InspireBanner at 1 the tap gives the reward at once and no "video watch" is needed,
        // so both taps could pay out within the one frame.
        var run = Start("ptj", 5, 2, ("InspireBanner", 1), ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("together tap Ads_Reward.ShowRewardedAd_3; tap Ads_Reward.ShowRewardedAd_3"));
        run.Wait(0.2);
        Assert.Equal("newone", run.Engine.Scene.Name);
        Assert.Equal(3, run.Engine.Prefs.GetInt("OneWeek"));
        // Counts the jobs done; a second reward would make it 2.
        Assert.Equal(1, run.Engine.Prefs.GetInt("Q_AlbaN"));
    }

    [Theory]
    [InlineData("tap Ads_Reward.ShowRewardedAd_3; tap S2_4.btn_cafe_ptj")]
    [InlineData("tap S2_4.btn_cafe_ptj; tap Ads_Reward.ShowRewardedAd_3")]
    [InlineData("tap Ads_Reward.ShowRewardedAd_3; tap S2_4.btn_cafe_ptj; key escape")]
    public void The_job_choosers_video_and_a_job_card_in_one_frame_spend_one_week(string inputs)
    {
        var run = Start("ptj", 5, 2, ("InspireBanner", 1), ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute($"together {inputs}"));
        run.Wait(0.2);
        // Either input may win, and the scene tells which: the video returns straight to the room,
        // while the job card stays with the cafe's week.
        var video = run.Engine.Scene.Name == "newone";
        // Either the video passed the week with its pay, or the cafe's week is on: not both, and one week counted.
        Assert.Equal(1, run.Engine.Prefs.GetInt("Q_AlbaN"));
        // The cafe's own counter rises only if its card won, whereas Q_AlbaN above rises either
        // way.
        Assert.Equal(video ? 0 : 1, run.Engine.Prefs.GetInt(EightTerms.Game.School.Jobs.JobTable.Of(6)!.Counter));
        // The video has already passed the week. The cafe's week ends only with its result panel,
        // so the count still stands at 2.
        Assert.Equal(video ? 3 : 2, run.Engine.Prefs.GetInt("OneWeek"));
        if (video)
            return;
        WaitFor(run, "ptjob_result_panel");
        Assert.Equal("ok", driver.Execute("tap s2_5.result_panel_btn"));
        run.Wait(0.2);
        // Closing the panel passes the week but must not count the job again, since that was done
        // when the job began.
        Assert.Equal(("newone", 3, 1), (run.Engine.Scene.Name, run.Engine.Prefs.GetInt("OneWeek"), run.Engine.Prefs.GetInt("Q_AlbaN")));
    }

    [Theory]
    // Room 2, a tenth off the rent and 3 off for shopping: 512 a month.
    [InlineData(4, 4, "tap FeeCont.CloseMonthreport; tap FeeCont.CloseMonthreport", 5000 - 512)]
    [InlineData(4, 4, "tap FeeCont.CloseMonthreport; key escape", 5000 - 512)]
    // The tuition, 4550 a semester.
    [InlineData(9, 1, "tap FeeCont.CloseFeeReport; tap FeeCont.CloseFeeReport", 5000 - 4550)]
    [InlineData(9, 1, "key escape; tap FeeCont.CloseFeeReport", 5000 - 4550)]
    public void A_bill_pressed_twice_in_one_frame_is_paid_once(int month, int week, string inputs, long left)
    {
        // The rent leaves 4488 and the tuition 450. Paid twice, the rent would leave 3976.
        var room = new BillRoom(2, month, week, 5000, ("bonussale", 0.1f), ("SaleMonthLife", 3), ("FeeReport_OK", 2), ("FeeConfirm", 0));
        room.Run.Wait(0.1);
        Assert.Equal("ok", room.Driver.Execute($"together {inputs}"));
        room.Run.Wait(0.2);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), room.Run.Engine.Prefs.GetString("final_money"));
    }

    [Fact]
    public void A_double_click_on_a_bill_pays_it_and_sets_off_nothing_in_the_room_under_it()
    {
        // One of the room's things, which sets off an event, is put under the tuition's pay.
        var run = EightTerms.Tests.Game.Stats.InRoom.Start(
        [
            .. EightTerms.Tests.Game.Stats.InRoom.Healthy, ("Room_N", 1), ("Grade", 2), ("OneMonth", 9), ("OneWeek", 1),
            ("FeeConfirm", 0), ("FeeReport_OK", 2), ("ReportConfirm", 1), ("final_money", "9000"),
        ]);
        run.Wait(0.5);
        // The tuition bill has to be up first, or the clicks below would land on the room itself.
        Assert.True(run.Engine.Scene.Root.Find("gojiseo") is { Active: true });
        var driver = new Driver(run);
        // The answer holds the x and y of the button's place on the screen, in the same units that
        // the click command takes.
        var at = driver.Execute("where FeeCont.CloseFeeReport").Split(' ');
        // A thing of the room stands under the pay button, wherever the home's plan puts it.
        var thing = run.Engine.Scene.Root.Find("DeathRoom1")!.Children.First(node => node.Active);
        // Click coordinates start at the top left with y pointing down, while the scene's start in
        // the middle with y pointing up. A click at 360 640 therefore becomes (0, 0).
        var payAt = new EightTerms.Platform.Core.Vec2(float.Parse(at[0], System.Globalization.CultureInfo.InvariantCulture) - 360,
            640 - float.Parse(at[1], System.Globalization.CultureInfo.InvariantCulture));
        // The distance is measured on the screen but Position is in the thing's own units, so it
        // is scaled by size over shown width. A thing 100 wide that shows 50 wide has to move 60
        // to travel 30 on the screen.
        thing.Position += (payAt - thing.ScreenRect.Centre) * (thing.Size.X / thing.ScreenRect.Width);
        Assert.Equal("ok", driver.Execute($"together click {at[0]} {at[1]}; click {at[0]} {at[1]}"));
        run.Wait(0.3);
        // 9000 less one tuition of 4550.
        Assert.Equal("4450", Money(run));
        Assert.False(run.Engine.Scene.Root.Find("suddenyellopanel") is { Active: true }, "the click on the bill set off the room's event");
        Assert.Equal(0, run.Engine.Prefs.GetInt("Death_Count"));
        // The next frame's click is the player's own, on the room as it now stands: the thing under the bill.
        Assert.Equal("ok", driver.Execute($"click {at[0]} {at[1]}"));
        // This also proves that the thing really lay under the button; without it, the quiet
        // double click above would prove nothing.
        Assert.True(run.Engine.Scene.Root.Find("suddenyellopanel") is { Active: true });
        Assert.Equal(1, run.Engine.Prefs.GetInt("Death_Count"));
    }

    [Fact]
    public void A_bill_that_shows_in_the_frame_of_a_press_is_not_paid_by_it_and_takes_the_next()
    {
        // Week 3 comes before the rent is due, so the bill is hidden and the test itself can
        // choose the frame in which it shows.
        var room = new BillRoom(1, 4, 3, 5000, ("bonussale", 0.1f), ("SaleMonthLife", 3), ("FeeConfirm", 0));
        Assert.False(room.Showing("MonthlyReport"));
        // The bill comes up while the frame's presses are being handled: the press after it was made before it showed.
        var bill = room.Run.Engine.Scene.Root.Find("MonthlyReport")!;
        // The key is queued before the frame runs, so it counts as pressed before the opener's
        // step shows the bill.
        room.Run.Engine.Enqueue(new EightTerms.Platform.Input.KeyEvent(EightTerms.Platform.Input.Key.Escape));
        room.Run.Engine.Scene.Add(new EightTerms.Platform.Nodes.Node("opener")).Add(new ShowsOnFirstStep(bill));
        room.Run.Frame();
        Assert.True(room.Showing("MonthlyReport"));
        Assert.Equal("5000", room.Run.Engine.Prefs.GetString("final_money"));
        // The guard covers only the frame in which the bill came up: a press in a later frame pays
        // as usual.
        Assert.Equal("ok", room.Tap("FeeCont.CloseMonthreport"));
        Assert.NotEqual("5000", room.Run.Engine.Prefs.GetString("final_money"));
    }

    /// <summary>Shows a window at its first step, between the frame's presses and the back key's turn.</summary>
    sealed class ShowsOnFirstStep(EightTerms.Platform.Nodes.Node window) : EightTerms.Platform.Nodes.Component
    {
        public override void OnStep()
        {
            window.Show();
            // Removes its own node after one showing, or the bill would be shown again on every
            // later frame, even once paid.
            Node.Destroy();
        }
    }

    [Theory]
    [InlineData("tap ReportCont.ScoreExit; key escape")]
    [InlineData("tap ReportCont.ScoreExit; tap ReportCont.ScoreExit")]
    public void A_report_card_pressed_twice_in_one_frame_pays_its_scholarship_once(string inputs)
    {
        var room = new BillRoom(1, 6, 4, 1000, ("point", 81), ("FeeConfirm", 0), ("bonussale", 0.1f), ("SaleMonthLife", 3));
        // The rent bill stands before the report card and has to be paid to bring it up.
        room.Tap("FeeCont.CloseMonthreport");
        room.Run.Wait(0.1);
        Assert.True(room.Showing("report"));
        // Read after the rent has gone, so the difference below is the scholarship alone: 4000
        // once, 8000 if both presses counted.
        var before = room.Money;
        Assert.Equal("ok", room.Driver.Execute($"together {inputs}"));
        room.Run.Wait(0.2);
        Assert.Equal(before + 4000, room.Money);
    }

    /// <summary>The room with its saved values, past the tutorial.</summary>
    static GameRun Room(long money, params (string Key, object Value)[] more) =>
        EightTerms.Tests.Game.Stats.InRoom.Start(
        [
            .. EightTerms.Tests.Game.Stats.InRoom.Healthy, ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1),
            ("final_money", money.ToString(System.Globalization.CultureInfo.InvariantCulture)), .. more,
        ]);

    /// <summary>
    /// Returns the stored text as it is, which is why the tests compare it with strings.
    /// </summary>
    static string Money(GameRun run) => run.Engine.Prefs.GetString("final_money");

    [Theory]
    [InlineData("tap ButtonCont.GradudeathmoneyClose; tap ButtonCont.GradudeathmoneyClose")]
    [InlineData("tap ButtonCont.GradudeathmoneyClose; key escape")]
    [InlineData("key space; key escape")]
    public void The_new_lifes_bank_pressed_twice_in_one_frame_is_paid_once(string inputs)
    {
        // Due from the last life's graduation: it comes up as the room opens.
        var run = Room(1000, ("OneMonth", 3), ("OneWeek", 1), ("Rebirth_OK", 2), ("SuddenDeahtPlusMoney", 3000));
        run.Wait(0.5);
        Assert.True(run.Engine.Scene.Root.Find("Gradumoneywindow") is { Active: true });
        Assert.Equal("ok", new Driver(run).Execute($"together {inputs}"));
        run.Wait(0.3);
        // 1000 plus the 3000 due makes 4000, and a second payment would make 7000. Rebirth_OK
        // falls from 2 to 0, so nothing is left to pay out.
        Assert.Equal(("4000", 0), (Money(run), run.Engine.Prefs.GetInt("Rebirth_OK")));
    }

    [Theory]
    // The Philippines cost 1000; the video's New York costs nothing and lands in September.
    [InlineData("tap GoAbroadCont.Philippines; tap GoAbroadCont.Philippines", "1000", 8)]
    [InlineData("tap GoAbroadCont.ShowRewardedAd_5; tap GoAbroadCont.Philippines", "2000", 9)]
    public void The_trips_abroad_pressed_twice_in_one_frame_travel_once(string inputs, string left, int month)
    {
        var run = Room(2000, ("OneMonth", 6), ("OneWeek", 4), ("point", 20), ("InspireBanner", 1));
        // The trip window does not come up at once, so the run waits longer here than in the other
        // tests.
        run.Wait(2.5);
        Assert.True(run.Engine.Scene.Root.Find("Gowindow") is { Active: true });
        Assert.Equal("ok", new Driver(run).Execute($"together {inputs}"));
        run.Wait(0.2);
        // In the first row one fare leaves 1000 of the 2000. In the second the video comes first,
        // so the Philippines tap must neither charge its 1000 nor change the month of return.
        Assert.Equal((left, month), (Money(run), run.Engine.Prefs.GetInt("OneMonth")));
    }

    [Fact]
    public void A_trip_offer_pressed_twice_in_one_frame_is_paid_once()
    {
        // The second trip costs 10.
        var run = Room(100, ("OneMonth", 4), ("OneWeek", 2));
        var talk = run.Need<EightTerms.Game.Room.Talk.TalkingText>();
        talk.EventDelay = 5;
        talk.PopUPEvent();
        // Set after PopUPEvent, so that the trip on offer is fixed whatever the event itself
        // chose. One payment takes 100 to 90, two would take it to 80.
        EightTerms.Game.Room.Talk.TalkingText.Pop_Vaca_N = 1;
        run.Wait(0.1);
        Assert.True(run.Engine.Scene.Root.Find("Vaca_Popup_panel") is { Active: true });
        Assert.Equal("ok", new Driver(run).Execute("together tap EventCont.VacaDelay_; tap EventCont.VacaDelay_"));
        run.Wait(0.2);
        Assert.Equal("90", Money(run));
    }

    [Fact]
    public void A_back_key_pressed_with_the_click_that_closed_a_window_does_not_ask_to_quit()
    {
        var room = new BillRoom(2, 9, 1, 9000, ("FeeReport_OK", 2), ("InspireBanner", 1));
        room.Run.Wait(0.1);
        Assert.Equal("ok", room.Driver.Execute("together tap FeeCont.ShowRewardedAd_4; key escape"));
        room.Run.Wait(0.2);
        // The money is untouched because the video waives the tuition. The tap has closed the bill
        // by the time the key gets its turn, and the key must not take that for an empty screen
        // and ask to quit.
        Assert.Equal(("9000", false, false), (Money(room.Run), room.Showing("gojiseo"), room.Showing("ReallyQuite")));
        // The next back key is the player's own, with nothing open.
        Assert.Equal("ok", room.Driver.Execute("key escape"));
        Assert.True(room.Showing("ReallyQuite"));
    }

    [Fact]
    public void A_tuition_waived_by_a_video_is_not_paid_by_a_click_in_the_same_frame()
    {
        var room = new BillRoom(2, 9, 1, 9000, ("FeeReport_OK", 2), ("InspireBanner", 1));
        room.Run.Wait(0.1);
        Assert.True(room.Showing("gojiseo"));
        // The waiver comes first and the pay click second. If the click still counted, 4450 would
        // be left.
        Assert.Equal("ok", room.Driver.Execute("together tap FeeCont.ShowRewardedAd_4; tap FeeCont.CloseFeeReport"));
        room.Run.Wait(0.2);
        Assert.Equal("9000", Money(room.Run));
    }

    [Fact]
    public void A_quest_claimed_twice_in_one_frame_pays_once_and_its_next_claim_waits_only_for_the_next_frame()
    {
        var run = Room(0, ("Q_AlbaN", 9), ("Goal_Alba", 4), ("M_Alba", 50));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap QuestControll.OpenQuest"));
        run.Wait(0.2);
        Assert.Equal("ok", driver.Execute("together tap QuestControll.Btn_Alba; tap QuestControll.Btn_Alba"));
        Assert.Equal("50", Money(run));
        // Nine weeks of work make two claims: the second is a press of its own.
        Assert.Equal("ok", driver.Execute("tap QuestControll.Btn_Alba"));
        // The second claim is worth 100, twice the first, so 50 grows to 150. The check above
        // stays at 50 because the double tap reached only the first claim.
        Assert.Equal("150", Money(run));
    }

    [Fact]
    public void A_hearts_video_pressed_twice_in_one_frame_gives_one_heart_and_the_window_stays_for_the_next()
    {
        var run = Room(0, ("InspireBanner", 1), ("Heart_N_Q", 0));
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap HeartAdPanel.open"));
        Assert.Equal("ok", driver.Execute("together tap Ads_Reward.ShowRewardedAd; tap Ads_Reward.ShowRewardedAd"));
        run.Wait(0.1);
        // One heart from none. A second reward in the frame would make it 2.
        Assert.Equal(1, run.Engine.Prefs.GetInt("Heart_N_Q"));
        Assert.True(run.Engine.Scene.Root.Find("HeartAdPanel") is { Active: true });
    }
}
