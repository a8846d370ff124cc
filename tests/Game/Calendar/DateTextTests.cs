/*
 * Plays the game from its start screen with driver commands and reads the dates off the labels it
 * reaches. Student makes a save far enough along to skip the tutorial, a script of commands split
 * at semicolons leads to the screen, and every command must answer "ok" before the date is
 * compared. The waits in a script belong to it: a tap sent before its screen is ready would fail
 * the test there.
 */
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game.Calendar;

/// <summary>
/// Every date the game writes keeps one rule: each number against its word, one space between the parts, a dot
/// between the school year and the month, whatever the numbers' widths.
/// </summary>
[Collection("game")]
public class DateTextTests
{
    static PrefsData Student(int year, int month, int week, params (string Key, int Value)[] more)
    {
        var data = new PrefsData();
        // The extra pairs come last and are written with the indexer, so they replace a default of
        // the same key; one test turns FeeConfirm from 1 to 0 this way.
        foreach (var (key, value) in new[]
                 {
                     ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 2), ("Sex", 1), ("Grade", year), ("OneMonth", month), ("OneWeek", week),
                     ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 40), ("mp", 40), ("int", 40), ("happy", 40), ("FeeConfirm", 1),
                 }.Concat(more))
            data.Ints[key] = value;
        data.Strings["final_money"] = "5000";
        data.Strings["Nick"] = "小满";
        return data;
    }

    /// <summary>
    /// The common beginning of the scripts: let the logos pass, press start, and give the room time
    /// to load. Further commands are joined on with a semicolon.
    /// </summary>
    const string Room = "wait 10;tap StartScene.real_start;wait 3";

    /// <summary>Where a date is written, the save, the way there from the logos, the label and what it reads.</summary>
    public static TheoryData<string, int, int, int, string, string, string> Dates => new()
    {
        { "the room's top bar", 1, 4, 2, Room, "T_Date", "1年级 · 4月 第2周" },
        { "the room's top bar in a two-digit month", 3, 11, 3, Room, "T_Date", "3年级 · 11月 第3周" },
        { "a job's week", 2, 10, 1, Room + ";tap scene_controll_2.btn_ptj;wait 1;tap S2_4.btn_event_ptj;wait 1", "ptj_date", "10月 第1周" },
        { "a job's day", 2, 10, 1, Room + ";tap scene_controll_2.btn_ptj;wait 1;tap S2_4.btn_event_ptj;wait 1", "day_text", "第1天" },
        { "a lecture's week", 1, 4, 2, Room + ";tap ButtonCont.studyScreen;wait 1;tap StudyCont.study1;wait 0.5", "study_date", "1年级 · 4月 第2周 · 第1天" },
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void Every_date_reads_the_same_way(string where, int year, int month, int week, string lines, string label, string date)
    {
        var driver = new Driver(new GameRun(new MemoryStore(Student(year, month, week))));
        // Both sides carry the place and the command, so a failure names the step that broke.
        foreach (var line in lines.Split(';'))
            Assert.Equal($"{where}, {line}: ok", $"{where}, {line}: {driver.Execute(line)}");
        var shown = driver.Run.Engine.Scene.Root.Find(label);
        Assert.True(shown is { Active: true }, $"{where}: {label} is not on screen");
        Assert.Equal(date, shown!.Need<Label>().Plain);
    }

    [Fact]
    public void The_report_card_names_the_year_and_semester_in_the_same_way()
    {
        // Unpaid rent in week 4 of June opens the rent bill, and closing that bill brings the
        // report card, since ReportConfirm is still 0.
        var save = Student(1, 6, 4, ("FeeConfirm", 0), ("ReportConfirm", 0), ("point", 60));
        var driver = new Driver(new GameRun(new MemoryStore(save)));
        foreach (var line in (Room + ";tap FeeCont.CloseMonthreport;wait 2").Split(';'))
            Assert.Equal($"{line}: ok", $"{line}: {driver.Execute(line)}");
        Assert.Contains("1年级 第1学期", driver.Execute("state"));
    }

    [Fact]
    public void The_trip_result_gives_the_date_it_comes_back_on_in_the_same_way()
    {
        // The rent is paid by Student's default and the card is marked closed, so nothing stands
        // before the vacation picture and the trip offer. The extra three seconds in the script
        // let the picture finish before a trip is tapped.
        var save = Student(1, 6, 4, ("ReportConfirm", 1), ("FeeReport_OK", 1), ("InspireBanner", 1), ("point", 20));
        var driver = new Driver(new GameRun(new MemoryStore(save)));
        foreach (var line in (Room + ";wait 3;tap GoAbroadCont.Philippines;wait 0.5").Split(';'))
            Assert.Equal($"{line}: ok", $"{line}: {driver.Execute(line)}");
        var shown = driver.Run.Engine.Scene.Root.Find("date_text");
        Assert.True(shown is { Active: true }, "the trip's result is not on screen");
        // A trip taken in week 4 of June returns in week 1 of August, and this label leaves out
        // the school year.
        Assert.Equal("8月 第1周", shown!.Need<Label>().Text);
    }
}
