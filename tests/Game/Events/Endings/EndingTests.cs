/*
 * Builds a room in the last week of year 4 from chosen prefs and checks the graduation that
 * follows. Loading that room starts it: a white cover stands for about a second, then the ending's
 * window fills and a new ending is added to the bank and the count. The tests therefore wait 1.1
 * seconds before reading the window, or less when they want to act under the cover. Results are
 * read twice over, from the window's labels and from the prefs. The last test closes the window
 * and follows the life into the rebirth scene.
 */
using System.Globalization;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.Scenes;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.School.Bills;

namespace EightTerms.Tests.Game.Events.Graduating;

/// <summary>The last week of year 4: which ending a life earns, what it pays, and the way into a new life.</summary>
[Collection("game")]
public class EndingTests
{
    /// <summary>The room in the last week of year 4, the rent paid and the last card closed, with the life given.</summary>
    static BillRoom Graduating(int hp, int mp = 50, int intelligence = 50, long money = 1000, int sex = 0, int points = 0,
        params (string Key, object Value)[] more) =>
        new(4, 12, 4, money,
            [("FeeConfirm", 1), ("ReportConfirm", 1), ("Maxhp", hp), ("Maxmp", mp), ("Maxint", intelligence),
             ("Sex", sex), ("EveryPoint", points), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30), .. more]);

    /// <summary>
    /// The table treats 31 as enough and 30 as too few: at 850 hp and 3,000,000 money, cosmeAlba at
    /// 31 gives ending 9, while at 30 it gives ending 14.
    /// </summary>
    static (string, object) Weeks(string job) => (job, 31);

    /// <summary>
    /// Marks Gradu_N0 to Gradu_N30 as already seen. At 10,001 hp the full set gives ending 31; the
    /// slice [1..] drops only Gradu_N0, and those 30 give ending 41 instead.
    /// </summary>
    static readonly (string, object)[] FirstThirtyOne =
        [.. Enumerable.Range(0, 31).Select(k => ((string)$"Gradu_N{k}", (object)1))];

    /// <summary>
    /// Columns are hp, mp, intelligence, money, sex, points, extra prefs and the expected ending.
    /// Many rows sit on either side of a limit, so a shifted comparison shows up: 500 hp with 499
    /// mp gives 0 but with 500 mp gives 1, and 1550 hp with 10,000,000 money gives 23 at 39 points
    /// but 28 at 40. When a limit changes, move both of its rows.
    /// </summary>
    public static TheoryData<int, int, int, long, int, int, (string, object)[], int> Lives => new()
    {
        { -20, 10, 50, 0, 0, 0, [], 0 },
        { 500, 499, 50, 0, 0, 0, [], 0 },
        { 500, 500, 50, 0, 0, 0, [], 1 },
        { 550, 50, 50, 0, 0, 0, [Weeks("conviAlba"), Weeks("movieAlba")], 2 },
        { 550, 50, 50, 0, 0, 0, [Weeks("movieAlba")], 3 },
        { 600, 50, 50, 0, 0, 0, [("conviAlba", 30)], 4 },
        { 650, 50, 50, 0, 0, 0, [Weeks("takbaeAlba")], 5 },
        { 800, 500, 50, 0, 0, 0, [], 6 },
        { 701, 501, 50, 0, 0, 0, [], 7 },
        { 850, 50, 50, 2_999_999, 0, 0, [Weeks("cosmeAlba")], 8 },
        { 850, 50, 50, 3_000_000, 0, 0, [Weeks("cosmeAlba")], 9 },
        { 950, 50, 50, 0, 0, 0, [Weeks("studyAlba")], 10 },
        { 700, 50, 50, 0, 0, 0, [], 11 },
        { 1050, 50, 701, 0, 0, 0, [], 12 },
        { 1050, 50, 700, 0, 0, 0, [Weeks("cafeAlba")], 13 },
        { 850, 50, 50, 3_000_000, 0, 0, [("cosmeAlba", 30)], 14 },
        { 1100, 50, 700, 0, 0, 0, [], 15 },
        { 1150, 50, 50, 0, 0, 0, [], 16 },
        { 1200, 50, 50, 0, 1, 0, [], 17 },
        { 1250, 50, 50, 0, 0, 0, [Weeks("factoryAlba")], 18 },
        { 1400, 50, 50, 0, 0, 71, [], 19 },
        { 1300, 50, 50, 0, 0, 0, [], 20 },
        { 1550, 50, 50, 9_999_999, 0, 91, [], 21 },
        { 1000, 50, 50, 0, 0, 0, [], 22 },
        { 1550, 50, 50, 10_000_000, 0, 39, [], 23 },
        { 1301, 50, 50, 0, 0, 70, [], 24 },
        { 1550, 50, 50, -5, 0, 90, [], 25 },
        { 1700, 50, 50, 49_999_999, 0, 0, [], 26 },
        { 1650, 50, 50, 0, 0, 0, [Weeks("restauAlba")], 27 },
        { 1550, 50, 50, 10_000_000, 0, 40, [], 28 },
        { 1700, 50, 50, 50_000_000, 0, 0, [Weeks("restauAlba")], 29 },
        { 1701, 50, 50, 90_000_000_000, 0, 0, [], 30 },
        { 10_001, 50, 50, 0, 0, 0, FirstThirtyOne, 31 },
        { 2500, 50, 50, 4_999_999_999, 0, 0, [], 32 },
        { 3500, 50, 50, 5_000_000_000, 0, 0, [], 33 },
        { 4000, 50, 50, 0, 0, 0, [], 34 },
        { 4000, 50, 50, 5_000_000_000, 0, 0, [], 35 },
        { 6000, 50, 50, 0, 0, 0, [], 36 },
        { 6000, 50, 50, 5_000_000_000, 0, 0, [], 37 },
        { 8000, 50, 50, 0, 0, 0, [], 38 },
        { 9000, 50, 50, 0, 0, 0, [], 39 },
        { 9500, 50, 50, 0, 0, 0, [], 40 },
        { 10_001, 50, 50, 0, 0, 0, FirstThirtyOne[1..], 41 },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void Every_ending_is_reached_by_the_life_that_earns_it(int hp, int mp, int intelligence, long money, int sex,
        int points, (string, object)[] more, int ending)
    {
        // The bank starts at an odd 12,345 so that a reward which replaced the balance, instead of
        // being added to it, would fail below.
        var room = Graduating(hp, mp, intelligence, money, sex, points, [("SuddenDeahtPlusMoney", 12_345), .. more]);
        Assert.True(room.Showing("WhiteImg"));
        Assert.False(room.Showing(GraduationWindows.EndingWindow));
        // Just over the cover's one second; before it the window must be down, after it the cover
        // must be gone.
        room.Run.Wait(1.1);
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        Assert.False(room.Showing("WhiteImg"));
        var picture = room.Run.Engine.Scene.Root.Find("Gradu_ImgObj")!.Need<Image>().Picture;
        // The picture's name has the form "endings/07?look". The part before the question mark is
        // the ending in two digits, the part after it the figure's look, checked separately.
        Assert.Equal("endings/" + ending.ToString("00", CultureInfo.InvariantCulture), picture.Split('?')[0]);
        // Its student is the player.
        Assert.EndsWith("?" + AppearanceTables.FigureLook(sex, room.Pref("Hair_N")), picture);
        // Ending 22, for example, pays 9,000, so the bank must read 21,345 in the prefs and
        // "$21,345" in the window.
        var bank = 12_345 + Endings.Reward[ending];
        Assert.Equal($"${bank:n0}", room.Text(GraduationWindows.EndingWindow, "GraduMoney"));
        // These four prefs belong together for a new ending: seen, paid, counted once, and
        // GraduEnd_OK at 1, which stays 0 when the ending is a repeat.
        Assert.Equal((1, bank, 1, 1), (room.Pref($"Gradu_N{ending}"), room.Pref("SuddenDeahtPlusMoney"), room.Pref("EndingCount"), room.Pref("GraduEnd_OK")));
    }

    [Fact]
    public void The_42_endings_pay_more_as_they_get_harder_to_reach_and_each_is_picked_by_some_line()
    {
        // Reward is indexed by the ending's number, so its length has to match the count.
        Assert.Equal(Endings.Count, Endings.Reward.Length);
        // Distinct allows several rows to lead to one ending; comparing with the whole range
        // catches both a number without a row and a row with a number outside 0 to 41.
        Assert.Equal(Enumerable.Range(0, Endings.Count), Endings.Rows.Select(row => row.Ending).Distinct().Order());
        // Ending 31 depends on the endings already seen, and its million breaks the rising order,
        // so it is checked alone and left out of the next comparison.
        Assert.Equal(1_000_000, Endings.Reward[31]);
        // Comparing the list with its own sorted copy proves that no reward is lower than the one
        // before it; equal neighbours would pass.
        Assert.Equal(Endings.Reward.Where((_, k) => k != 31), Endings.Reward.Where((_, k) => k != 31).Order());
    }

    [Fact]
    public void An_ending_seen_in_an_earlier_life_is_shown_again_without_reward()
    {
        // 950 hp earns ending 22, which is already marked as seen here. The bank of 7,000 and the
        // count of 5 are chosen so that any payment or counting would change them.
        var room = Graduating(950, more: [("Gradu_N22", 1), ("EndingCount", 5), ("SuddenDeahtPlusMoney", 7000)]);
        room.Run.Wait(1.1);
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        Assert.Equal("$7,000", room.Text(GraduationWindows.EndingWindow, "GraduMoney"));
        Assert.Equal((7000, 5, 0), (room.Pref("SuddenDeahtPlusMoney"), room.Pref("EndingCount"), room.Pref("GraduEnd_OK")));
        // Only the presence of some text is required, so the wording for a repeat can change
        // freely.
        Assert.NotEqual("", room.Text(GraduationWindows.EndingWindow, "Gradu_Reward"));
    }

    [Fact]
    public void Closing_the_game_before_the_window_fills_keeps_the_ending_and_its_reward_together()
    {
        // 100 in the bank plus the 9,000 of ending 22 makes the 9,100 expected after the restarts;
        // a second payment would give 18,100.
        var room = Graduating(950, more: [("SuddenDeahtPlusMoney", 100)]);
        // Half a second falls under the cover, before the window has filled.
        room.Run.Wait(0.5);
        room.Restart(kill: true);
        // Picked again at the next visit: shown as the new ending it still is, and nothing is paid twice.
        room.Run.Wait(1.1);
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        Assert.Equal((1, 9100, 1), (room.Pref("Gradu_N22"), room.Pref("SuddenDeahtPlusMoney"), room.Pref("EndingCount")));
        Assert.Equal("$9,100", room.Text(GraduationWindows.EndingWindow, "GraduMoney"));
        // Naming the 9,000 is what shows that the ending is still told as new after the kill, not
        // as a repeat.
        var told = room.Text(GraduationWindows.EndingWindow, "Gradu_Reward");
        Assert.Contains("9,000", told);
        // Its window filled and not closed, it is still this life's new ending at the next start, paid once.
        room.Restart(kill: true);
        room.Run.Wait(1.1);
        Assert.Contains("9,000", room.Text(GraduationWindows.EndingWindow, "Gradu_Reward"));
        Assert.Equal((9100, 1), (room.Pref("SuddenDeahtPlusMoney"), room.Pref("EndingCount")));
    }

    [Fact]
    public void The_back_key_under_the_cover_waits_for_the_ending_and_opens_nothing_behind_it()
    {
        var room = Graduating(950);
        room.Run.Wait(0.3);
        Assert.True(room.Showing("WhiteImg"));
        // The key press itself is accepted; what matters is that the quit window stays down, both
        // now and after the ending has come up, in case it was only delayed.
        Assert.Equal("ok", room.Driver.Execute("key escape"));
        Assert.False(room.Showing("ReallyQuite"));
        room.Run.Wait(1.1);
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        Assert.False(room.Showing("ReallyQuite"));
    }

    [Fact]
    public void Asked_twice_in_one_second_the_graduation_pays_once()
    {
        var room = Graduating(950);
        // The room has already asked for the graduation on loading, so this is the second request
        // within the same second. Paying for both would leave 18,000 and a count of 2.
        room.Run.Engine.Scene.FindComponent<GraduateCont>()!.SetGraduEnding();
        room.Run.Wait(1.1);
        Assert.Equal((9000, 1), (room.Pref("SuddenDeahtPlusMoney"), room.Pref("EndingCount")));
    }

    [Fact]
    public void The_years_last_report_card_lies_over_the_ending_and_pays_before_it_closes()
    {
        // Built directly because Graduating marks the fee and the report as confirmed, and this
        // test needs both still open.
        var room = new BillRoom(4, 12, 4, 1000,
            [("FeeConfirm", 0), ("ReportConfirm", 0), ("point", 81), ("Maxhp", 950), ("Maxmp", 50), ("Maxint", 50), ("MonthHouse", 0)]);
        // Closing the bill lets the report card come up while the ending's second runs, so after
        // 1.2 seconds both are showing.
        room.Tap("FeeCont.CloseMonthreport");
        room.Run.Wait(1.2);
        Assert.True(room.Showing("report"));
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        // The card is on top: the ending's button can't be pressed through it, and the back key closes the card first.
        Assert.StartsWith("error", room.Tap("GraduateCont.CloseScene"));
        // Read while the card is still up, so that the difference of 4,000 is what closing the
        // card pays.
        var before = room.Money;
        room.Driver.Execute("key escape");
        Assert.False(room.Showing("report"));
        Assert.Equal(before + 4000, room.Money);
        Assert.True(room.Showing(GraduationWindows.EndingWindow));
        Assert.Equal("ok", room.Tap("GraduateCont.CloseScene"));
    }

    [Fact]
    public void Closing_the_ending_starts_a_new_life_that_keeps_only_what_outlives_it()
    {
        // The prefs mix things that must go with the life (rooms, furniture, clothes, scores) with
        // things that must survive it (pets, deaths seen, cars, endings, the item). A pref added
        // to the game that should fall on either side belongs here and in the checks below.
        var room = Graduating(950, money: 5000, more:
        [
            ("Rebirth", 2), ("Room_N", 12), ("s3_2.room_num[1]", 1), ("s3_2.room_num[2]", 1), ("s3_2.room_num[12]", 1),
            ("bed_realnum[3]", 1), ("living_realnum[35]", 1), ("s3_5.cont_w_clothse[4]", 2), ("Clothes_N", 5), ("Hair_N", 40),
            ("Pet_N", 3), ("pet_3", 1), ("Bed_N", 4), ("TV_N", 2), ("Friendly", 30), ("score3-2", 9), ("Maxint", 300),
            ("Death_5", 1), ("Death_Count", 1), ("car_27", 1), ("SaleMonthLife", 7), ("Item_N", 3),
        ]);
        room.Run.Wait(1.1);
        // The notice board's follow offer comes up at this friendliness; it is put away first.
        room.Tap("TalkingText.PopUpClose");
        Assert.Equal("ok", room.Tap("GraduateCont.CloseScene"));
        room.Run.Wait(0.1);
        var prefs = room.Run.Engine.Prefs;
        Assert.Equal(Names.Rebirth, room.Run.Engine.Scene.Name);
        // Rebirth goes from 2 to 3, while s1_1 drops to 0 and Rebirth_OK is set to 2.
        Assert.Equal((0, 2, 3), (room.Pref("s1_1"), room.Pref("Rebirth_OK"), room.Pref("Rebirth")));
        // Not every reset value is zero: the room returns to 1 and the pet to 17.
        Assert.Equal((1, 0, 0, 17), (room.Pref("Room_N"), room.Pref("Bed_N"), room.Pref("TV_N"), room.Pref("Pet_N")));
        Assert.Equal((50, 50, 50, 0), (room.Pref("Maxhp"), room.Pref("Maxint"), room.Pref("hp"), room.Pref("st")));
        Assert.Equal((3, 1, 1, 1, 0), (room.Pref("OneMonth"), room.Pref("OneWeek"), room.Pref("OneSemes"), room.Pref("Grade"), room.Pref("score3-2")));
        Assert.Equal(1000000, room.Pref("SaleMonthLife"));
        // Checked by key, because a pref stored as 0 and a missing one both read as 0 through
        // GetInt.
        foreach (var gone in new[] { "s3_2.room_num[2]", "s3_2.room_num[12]", "bed_realnum[3]", "living_realnum[35]", "s3_5.cont_w_clothse[4]", "Clothes_N", "Hair_N", "Friendly", "EveryPoint" })
            Assert.False(prefs.HasKey(gone), gone);
        // Room 1 keeps its mark while rooms 2 and 12 lose theirs above, so the rooms can't be
        // cleared as one block.
        Assert.Equal((1, 1, 1, 1, 1, 3), (room.Pref("s3_2.room_num[1]"), room.Pref("pet_3"), room.Pref("Death_5"), room.Pref("car_27"), room.Pref("Gradu_N22"), room.Pref("Item_N")));
        Assert.Equal(5000, EightTerms.Game.Core.Money.Money.Read(prefs));
        // The static copy of the bank must hold the 9,000 too, since the bank was empty before
        // this ending.
        Assert.Equal(9000, SuddenDeathCont.SuddenDeahtPlusMoney);
    }
}
