using System.Diagnostics;
using System.Globalization;
using EightTerms.Game.Events.Album.Pages;
using EightTerms.Game.Events.Graduation;
using EightTerms.Desktop.Save;
using EightTerms.Dev.Replay;
using EightTerms.Tests.Desktop.Save;
using Xunit.Abstractions;

namespace EightTerms.Tests.Game.WholeLife;

/// <summary>
/// A whole life played from an empty data folder by taps, keys, typing and time alone: creation, the tutorial, four
/// school years, the graduation ending, the rebirth and the creation of the second life, which receives the bank.
/// The game is switched off and on again on the way, from the save on disk.
/// </summary>
[Collection("game")]
public class WholeLifeTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_lives_four_school_years_from_an_empty_folder_graduates_and_starts_a_second_life_with_the_bank()
    {
        var clock = Stopwatch.StartNew();
        using var folder = new TempFolder();
        var run = new GameRun(new FileStore(folder.FullPath), folder.FullPath);
        var me = new Student(run);
        var room = new RoomPlay(me);

        Create(me, "s1_1.OpenNameScreen_Woman", "小满");
        Tutorial(me);
        var afterTutorial = Reopen(me, folder);
        Assert.Equal((1, 1, 1), (me.Int("Tutorial_Int"), me.Int("s1_1"), me.Int("Rebirth") + 1));
        Assert.Equal(afterTutorial, (me.Date, me.Money));

        // Four school years, until the graduation ending comes up; the game is switched off once more on the way.
        var reopened = false;
        var last = me.Date;
        var lowest = me.Money;
        for (var step = 0; !me.Offers("GraduateCont.CloseScene"); step++)
        {
            Assert.True(step < 20_000, $"the life did not end: {me.Date}\n{me.Recent()}");
            Assert.True(me.Date.CompareTo(last) >= 0, $"the calendar went back from {last} to {me.Date}");
            last = me.Date;
            if (!reopened && me.Date == new Date(3, 3, 1) && me.Scene == "newone")
            {
                reopened = true;
                var before = Reopen(me, folder);
                Assert.Equal(before, (me.Date, me.Money));
            }
            var taps = me.Taps();
            if (me.Scene != "newone")
            {
                me.Wait(0.25);
                continue;
            }
            if (room.Answer(taps))
            {
                var seen = room.Seen[^1];
                if (seen.After < 0 && seen.After < seen.Before)
                    Assert.Contains(seen.What, RoomPlay.Bills);
                lowest = Math.Min(lowest, seen.After);
                continue;
            }
            if (!taps.Contains("scene_controll_2.btn_ptj") && !taps.Contains("ButtonCont.studyScreen"))
            {
                // The vacation picture and the graduation's cover go by themselves.
                me.Wait(0.5);
                continue;
            }
            room.Rest();
            if (room.Answer(me.Taps()))
                continue;
            if (room.Shop())
                continue;
            var money = me.Money;
            room.Week();
            Assert.True(me.Money >= money, $"a week at {last} took money: {money} to {me.Money}");
            lowest = Math.Min(lowest, me.Money);
        }
        Assert.True(reopened);
        Assert.Equal(new Date(4, 12, 4), me.Date);
        output.WriteLine($"four years: {room.Jobs} job weeks, {room.Lectures} lectures, {room.Exams} exams, lowest money {lowest}, {clock.Elapsed.TotalSeconds:0} s; rest {room.RestTime.Elapsed.TotalSeconds:0} s {room.RestTaps} taps, weeks {room.WeekTime.Elapsed.TotalSeconds:0} s");
        output.WriteLine(string.Join("\n", room.Seen));

        // Every month lived to its fourth week billed its rent once, in that week; a trip abroad skips a month.
        var trips = room.Seen.Where(seen => seen.What == "GoAbroadCont.Philippines").Select(seen => seen.Date).ToList();
        var months = Enumerable.Range(0, 46).Select(m => (Year: 1 + (m + 2) / 12, Month: 1 + (m + 2) % 12))
            .Where(month => !trips.Exists(trip => trip.Year == month.Year && trip.Month + 1 == month.Month)).ToList();
        var rents = room.Seen.Where(seen => seen.What == "FeeCont.CloseMonthreport").ToList();
        Assert.Equal(months, rents.Select(rent => (rent.Date.Year, rent.Date.Month)));
        Assert.All(rents, rent => Assert.Equal(4, rent.Date.Week));
        Assert.Equal(7, room.Seen.Count(seen => seen.What == "FeeCont.CloseFeeReport"));
        Assert.Equal(8, room.Seen.Count(seen => seen.What == "ReportCont.ScoreExit"));
        Assert.Equal(4 * 4, room.Exams);
        Assert.Contains(room.Seen, seen => seen.What.StartsWith("s3_3.", StringComparison.Ordinal));
        Assert.Contains(room.Seen, seen => seen.What == $"home {RoomPlay.TopHome}");

        // The ending: its window names it and shows the bank, which now holds its reward; the album has it.
        var ending = Assert.Single(Enumerable.Range(0, Endings.Count), k => me.Int(s2_3.Key(k)) == 1);
        var title = me.Label("Gradu_Title_T");
        Assert.NotEqual("", title);
        var bank = (long)me.Int("SuddenDeahtPlusMoney");
        Assert.True(bank >= Endings.Reward[ending], $"the bank {bank} lacks the ending's reward {Endings.Reward[ending]}");
        Assert.Contains(bank.ToString("$#,0", CultureInfo.InvariantCulture), me.Texts());
        Assert.Equal(1, me.Int("EndingCount"));
        var savings = me.Money;

        // The rebirth: a bonus drawn, then the creation of the second life.
        me.Do("tap GraduateCont.CloseScene", "wait 0.5");
        Assert.Equal("Rebirth", me.Scene);
        me.Do("tap RbirthItem.Item 4", "wait 2.2", "tap Rebirth.OKbtn", "wait 7.2");
        Create(me, "s1_1.OpenNameScreen_Man", "阿明", fromTitle: false);
        // A new student in the first home with fresh stats; the money in hand and the tutorial done carry over.
        Assert.Equal((1, 1, 50, 50, 0), (me.Int("Rebirth"), me.Int("Room_N"), me.Int("Maxhp"), me.Int("Maxint"), me.Int("point")));
        Assert.DoesNotContain("TutorialTalk.NextBtn", me.Taps());
        Assert.Equal(savings, me.Money);

        // The bank comes into the new life once, in its window.
        Assert.Contains(bank.ToString("$#,0", CultureInfo.InvariantCulture), me.Texts());
        me.Do("tap ButtonCont.GradudeathmoneyClose", "wait 0.5");
        Assert.Equal(savings + bank, me.Money);
        var paid = Reopen(me, folder);
        Assert.Equal(paid, (me.Date, me.Money));
        Assert.DoesNotContain("ButtonCont.GradudeathmoneyClose", me.Taps());
        Assert.Equal(new Date(1, 3, 1), me.Date);

        // The album of the second life shows the ending as obtained, with the title its window had.
        me.Do("tap scene_controll_2.btn_album", "wait 1", "tap EndingBtnCont.OpenGraduateScreen", "wait 0.5");
        Assert.Contains($"1/{Endings.Count.ToString(CultureInfo.InvariantCulture)}", me.Texts());
        me.Do($"tap s2_3.Slot {(ending + 1).ToString(CultureInfo.InvariantCulture)}", "wait 0.5");
        Assert.Equal(title, me.Label("title", under: "story"));
        me.Do("tap AlbumStory.Close", "tap EndingBtnCont.Goback", "wait 2");
        Assert.Equal("newone", me.Scene);
        // Closed as a player would, so that the last save is written before the folder goes.
        me.Run.Close();
        output.WriteLine($"the whole life: {clock.Elapsed.TotalSeconds:0} s; ending {ending} \"{title}\", bank {bank}");
    }

    /// <summary>From the logos to the room: the title, a sex, a nickname typed, the story waited out, the welcome.</summary>
    static void Create(Student me, string sex, string nick, bool fromTitle = true)
    {
        if (fromTitle)
            me.Do("wait 9.5", "tap StartScene.real_start", "wait 3");
        Assert.Equal("char_select", me.Scene);
        me.Do($"tap {sex}", $"type {nick}", "tap s1_1.NameSaveClick", "wait 24.1", "wait 10.1", "tap s1_5.OK_select", "wait 2");
        Assert.Equal("newone", me.Scene);
        Assert.Equal(nick, me.Run.Engine.Prefs.GetString("Nick"));
        Assert.Equal(new Date(1, 3, 1), me.Date);
    }

    /// <summary>The twelve pages, each answered as it asks: a job week, the three starter pieces, a lecture, the album, a spec-up.</summary>
    static void Tutorial(Student me)
    {
        me.Do("tap scene_controll_2.btn_ptj", "wait 1", "tap S2_4.btn_event_ptj", "wait 30", "tap s2_5.result_panel_btn", "wait 2");
        me.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        me.Do("tap scene_controll_2.btn_shopping", "wait 2", "tap s3_1.btn_ikea", "wait 0.3");
        foreach (var group in new[] { "bed", "toilet", "living" })
            me.Do($"tap s3_3.btn_{group} 29", "tap s3_7.btn_real_buy_yes", "wait 1.2");
        me.Do("tap s3_3.back", "wait 2");
        Assert.Equal("newone", me.Scene);
        me.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        me.Do("tap ButtonCont.studyScreen", "wait 2", "tap s4_1.study", "wait 25", "tap s4_2.btn_back", "wait 2");
        me.Do("tap TutorialTalk.NextBtn", "wait 0.3", "tap TutorialTalk.NextBtn", "wait 0.5");
        me.Do("tap scene_controll_2.btn_album", "wait 1", "tap EndingBtnCont.Goback", "wait 2");
        me.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        me.Do("tap ButtonCont.eventScreen", "wait 0.5", "tap ButtonCont.ToeicEventbutton", "wait 10");
        for (var pages = 0; pages < 12 && me.Offers("TextCont.NextBtn"); pages++)
            me.Do("tap TextCont.NextBtn", "wait 10");
        me.Do("tap EventCont.SpecUpResult", "wait 1", "tap ButtonCont.CloesSpceUp", "wait 1");
        me.Do("tap TutorialTalk.NextBtn", "wait 0.5", "tap TutorialTalk.TutorialClose", "wait 0.5");
        Assert.Equal(1, me.Int("Tutorial_Int"));
        Assert.Equal(new Date(1, 3, 3), me.Date);
    }

    /// <summary>
    /// Closes the game as a player would, and starts it again from the save on disk on a new store, through the
    /// logos and the title into the room. What the room showed before closing.
    /// </summary>
    static (Date, long) Reopen(Student me, TempFolder folder)
    {
        var before = (me.Date, me.Money);
        var now = me.Run.Clock.GetUtcNow();
        me.Run.Close();
        var next = new GameRun(new FileStore(folder.FullPath), folder.FullPath, start: now.AddHours(1));
        me.Continue(next);
        me.Do("wait 9.5", "tap StartScene.real_start", "wait 3");
        Assert.Equal("newone", me.Scene);
        return before;
    }
}
