/*
 * Plays the game from its logos to one screen per row and fails the row if that screen shows any
 * fault. Each row of Screens names a save and a string of lines parted by semicolons; Save turns
 * the name into stored values, most of them built on Student. The test starts a game on those
 * values in memory, has the Driver execute the lines in order, and hands the engine as it then
 * stands to ScreenCheck. A line that does not answer "ok" ends the row before any check, so a
 * renamed handler shows up as a failed tap and not as a faulty screen.
 */
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Screens;

/// <summary>
/// Each screen as a new player reaches it, by taps and time from the logos on, checked for what a stranger would wince
/// at: small, overflowing, overlapping or glyphless text, text or controls off the screen, controls too small or
/// covered where they show.
/// </summary>
[Collection("game")]
public class ScreenTests
{
    /// <summary>A student in the first year's April, healthy, in the first home, with the saved values given.</summary>
    static PrefsData Student(params (string Key, int Value)[] more)
    {
        var data = new PrefsData();
        // The caller's pairs come after the defaults and are written by key, so on a duplicate the
        // later value wins: Student(("OneWeek", 3)) first writes OneWeek 2, then 3. A key that is
        // not among the defaults, such as Death_Count, is simply added.
        foreach (var (key, value) in new[]
                 {
                     ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 1), ("Sex", 1), ("Grade", 1), ("OneMonth", 4), ("OneWeek", 2),
                     ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30),
                 }.Concat(more))
            data.Ints[key] = value;
        // The money is kept among the strings, not the ints, so it can't be passed in through the
        // pairs above, which hold only int values.
        data.Strings["final_money"] = "1280";
        data.Strings["Nick"] = "小满";
        return data;
    }

    /// <summary>
    /// The way from the logos through the title, which most rows extend. They append ";tap …" to
    /// it, so it must not end in a semicolon itself: the split would then yield an empty line for
    /// the driver to execute. Where it leads depends on the save: with "new" the same three lines
    /// end at the choice of student, with "bills" at the bills, with "graduating" at the
    /// graduation.
    /// </summary>
    const string Room = "wait 10;tap StartScene.real_start;wait 3";

    /// <summary>The screen, the save it starts from (none: a new player) and the lines that reach it from the logos.</summary>
    public static TheoryData<string, string, string> Screens => new()
    {
        { "the logos", "new", "wait 1" },
        { "the title", "new", "wait 10" },
        { "the choice of student", "new", "wait 10;tap StartScene.real_start;wait 3" },
        { "a student's word", "new", "wait 10;tap StartScene.real_start;wait 3;tap s1_1.woman_btn;wait 1" },
        { "the name", "new", "wait 10;tap StartScene.real_start;wait 3;tap s1_1.OpenNameScreen_Woman;wait 1;type 鑫鑫鑫鑫鑫鑫鑫鑫;wait 0.5" },
        { "the room", "room", Room },
        { "the wallet", "room", Room + ";tap ButtonCont.GotoCashScreen;wait 1" },
        { "the time buff", "room", Room + ";tap TimeBuff.BuffWindowOpen;wait 1" },
        { "the settings", "room", Room + ";tap ButtonCont.OpenSettingWin;wait 1" },
        { "the wardrobe", "room", Room + ";tap scene_controll_2.ItemScreen;wait 1" },
        { "the jobs", "room", Room + ";tap scene_controll_2.btn_ptj;wait 1" },
        { "a job's day", "room", Room + ";tap scene_controll_2.btn_ptj;wait 1;tap S2_4.btn_event_ptj;wait 4" },
        { "a job's week done", "room", Room + ";tap scene_controll_2.btn_ptj;wait 1;tap S2_4.btn_event_ptj;wait 36" },
        { "a job's mishap", "room", Room + ";tap scene_controll_2.btn_ptj;wait 1;tap S2_4.btn_event_ptj;wait 36;tap s2_5.result_panel_btn;wait 3" },
        { "the lectures", "room", Room + ";tap ButtonCont.studyScreen;wait 1" },
        { "a lecture's week", "room", Room + ";tap ButtonCont.studyScreen;wait 1;tap StudyCont.study1;wait 4" },
        { "the exam week", "exam", Room + ";tap ButtonCont.studyScreen;wait 1" },
        { "the exam done", "exam", Room + ";tap ButtonCont.studyScreen;wait 1;tap StudyCont.Exam;wait 36" },
        { "the bills", "bills", Room },
        { "the report card", "bills", Room + ";tap FeeCont.CloseMonthreport;wait 2" },
        { "the grades overview", "bills", Room + ";tap FeeCont.CloseMonthreport;wait 2;tap ReportCont.GetScoreData;wait 1" },
        { "the street of shops", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1" },
        { "the estate agent", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_budongsan;wait 1" },
        { "the furniture shop", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_ikea;wait 1" },
        { "the car dealer", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_car_shop;wait 1" },
        { "the clothes shop", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_clothes_shop;wait 1" },
        { "the salon", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_hair_shop;wait 1" },
        { "the pet shop", "album full", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_pet_shop;wait 1" },
        { "the pet shop, a pet chosen", "album full", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_pet_shop;wait 1;tap PetShop.btn_cat;wait 1" },
        { "the wardrobe's pets", "room", Room + ";tap scene_controll_2.ItemScreen;wait 1;tap s1_4.btn_pet;wait 1" },
        { "the estate agent's last homes", "room", Room + ";tap scene_controll_2.btn_shopping;wait 1;tap s3_1.btn_budongsan;wait 1" + string.Concat(Enumerable.Repeat(";tap positioning.btn_down;wait 1", 10)) },
        { "the album", "room", Room + ";tap scene_controll_2.btn_album;wait 1" },
        { "the album's mishaps", "room", Room + ";tap scene_controll_2.btn_album;wait 1;tap EndingBtnCont.OpenSuddenDeathScreen;wait 1" },
        { "the album's wallet", "room", Room + ";tap scene_controll_2.btn_album;wait 1;tap EndingBtnCont.CashScreenOn;wait 1" },
        { "the album's endings", "room", Room + ";tap scene_controll_2.btn_album;wait 1;tap EndingBtnCont.OpenGraduateScreen;wait 1" },
        { "the graduation", "graduating", Room },
        { "the rebirth", "graduating", Room + ";tap GraduateCont.CloseScene;wait 5" },
        { "the rebirth's draw", "graduating", Room + ";tap GraduateCont.CloseScene;wait 5;tap RbirthItem.Item 2;wait 2" },
    };

    /// <summary>
    /// Builds a new PrefsData at each call, so what one row's play writes can't leak into the next
    /// row's start. The names must match the second column of Screens exactly; an unknown one
    /// throws, which fails the row instead of playing it from the wrong save. "bills" leaves
    /// FeeConfirm and ReportConfirm at 0, while "graduating" sets both to 1 so that the same lines
    /// pass on to the graduation.
    /// </summary>
    static PrefsData Save(string name) => name switch
    {
        "new" => new PrefsData(),
        "room" => Student(),
        "exam" => Student(("OneWeek", 3)),
        // Every album event seen, so that no cover lies over a pet of the shop.
        "album full" => Student(("Death_Count", 90)),
        "bills" => Student(("OneMonth", 6), ("OneWeek", 4), ("FeeConfirm", 0), ("ReportConfirm", 0), ("point", 60), ("Room_N", 2)),
        "graduating" => Student(("Grade", 4), ("OneMonth", 12), ("OneWeek", 4), ("FeeConfirm", 1), ("ReportConfirm", 1), ("Maxhp", 950), ("Room_N", 2)),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Each row runs as a case of its own, with its own game, so one faulty screen does not hide
    /// the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Reached_as_a_player_would_the_screen_has_nothing_to_wince_at(string screen, string save, string lines)
    {
        // Even a new player gets a store in memory, only an empty one.
        var driver = new Driver(new GameRun(new MemoryStore(Save(save))));
        // The line stands on both sides of the comparison so that a failure names it: "wait 3: ok"
        // is expected, and any other answer is printed after the same "wait 3: ". The lines run in
        // order, each from where the last one left the game.
        foreach (var line in lines.Split(';'))
            Assert.Equal($"{line}: ok", $"{line}: {driver.Execute(line)}");
        // Only the screen where the lines end is examined. The ones passed on the way are not,
        // which is why each has a row of its own if it is to be checked.
        var faults = ScreenCheck.Faults(driver.Run.Engine);
        // The faults are listed together under the screen's name, so one run shows everything to
        // mend on it.
        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join("\n", faults));
    }
}
