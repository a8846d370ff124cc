/*
 * Drives the album scene the way a player does, by taps and the back key, and checks what its two
 * pages show: the events on s2_2 and the endings on s2_3. Open builds a run from stored flags and
 * money, loads the scene and returns an Album, through which a test sends command lines and reads
 * pages and labels. Flags have to be passed to Open, since they are in the store before the scene
 * loads. A page's Entries, Lit, Hint_T and ending_img_trans are read side by side by entry index,
 * which is not the slot number.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Events.Accidents;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events.Album.Pages;
using EightTerms.Game.Scenes;
using EightTerms.Platform.Core;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Events.RoomEvents;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Events.Albums;

/// <summary>The album: what lights each entry, what a tap on it tells, and the ways back.</summary>
[Collection("game")]
public class AlbumTests
{
    /// <summary>
    /// Pairs a run with its driver. Page and Label look in the scene that is current at the time of
    /// the call, and both expect the thing to exist.
    /// </summary>
    sealed record Album(GameRun Run, Driver Driver)
    {
        /// <summary>
        /// Returns "ok", or a text starting with "error" when the tap can't be made. A caller that
        /// drops the result goes on after a failed tap, and the failure shows in a later check.
        /// </summary>
        public string Do(string line) => Driver.Execute(line);
        public T Page<T>() where T : AlbumPage => Run.Engine.Scene.FindComponent<T>()!;
        public string Label(string name) => Run.Engine.Scene.Root.Find(name)!.Need<Label>().Text;
    }

    /// <summary>
    /// Money is stored as a string, the flags as ints. The ints are written after the tutorial
    /// flag, so a test could override it.
    /// </summary>
    static Album Open(string money = "1280", params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        data.Ints["Tutorial_Int"] = 1;
        data.Strings["final_money"] = money;
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        // As the title leaves it, having read the stored flag.
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = 1;
        run.Engine.LoadScene(Names.Album);
        // Gives the scene a moment to start before anything is tapped or read.
        run.Wait(0.1);
        return new(run, new Driver(run));
    }

    [Fact]
    public void Every_event_and_ending_has_a_slot_that_its_flag_can_light_and_no_other()
    {
        var album = Open();
        album.Do("tap EndingBtnCont.OpenSuddenDeathScreen");
        var events = album.Page<s2_2>();
        Assert.Equal(90, events.Entries.Length);
        Assert.Equal(90, events.Entries.Select(entry => entry.FlagKey).Distinct().Count());
        // Event slots have to rise but may leave gaps: there are 90 entries, yet Death_59 sits in
        // slot 107. The endings below must fill 1 to 42 without a gap.
        Assert.Equal(events.Entries.Select(entry => entry.Slot).Order(), events.Entries.Select(entry => entry.Slot));
        Assert.All(events.Entries, entry => Assert.NotEqual("", entry.Hint));
        // Back to the album's main page, where the button for the endings is.
        album.Do("key escape");
        album.Do("tap EndingBtnCont.OpenGraduateScreen");
        var endings = album.Page<s2_3>();
        Assert.Equal(Enumerable.Range(1, 42), endings.Entries.Select(entry => entry.Slot));
        Assert.All(endings.Entries, entry => Assert.NotEqual("", entry.Hint));
    }

    /// <summary>
    /// The picture follows the flag's number, the slot does not: job accidents are mixed in among
    /// the events, so AlbaDeath_1 takes slot 32 and Death_32 moves to 33.
    /// </summary>
    [Theory]
    [InlineData("Death_1", 1, "events/01")]
    [InlineData("Death_23", 23, "events/23")]
    [InlineData("Death_32", 33, "events/32")]
    [InlineData("Death_46", 92, "events/46")]
    [InlineData("Death_47", 95, "events/47")]
    [InlineData("Death_59", 107, "events/59")]
    [InlineData("AlbaDeath_1", 32, "events/job01")]
    [InlineData("AlbaDeath_20", 69, "events/job20")]
    [InlineData("AlbaDeath_31", 94, "events/job31")]
    public void A_seen_event_lights_exactly_its_own_slot(string flag, int slot, string picture)
    {
        // Death_5 holds 2 and must stay dark, so a flag that is merely not zero does not light its
        // slot. Death_Count is 7 though one slot is lit, which tells the stored count from a
        // recount.
        var album = Open(ints: [(flag, 1), ("Death_5", 2), ("Death_Count", 7)]);
        album.Do("tap EndingBtnCont.OpenSuddenDeathScreen");
        var page = album.Page<s2_2>();
        var lit = page.Entries.Where((_, i) => page.Lit[i]).ToArray();
        Assert.Equal(slot, Assert.Single(lit).Slot);
        // Turns the slot into an entry index, because the slots have gaps and cannot index the
        // arrays themselves.
        var i = Array.FindIndex(page.Entries, entry => entry.Slot == slot);
        // What follows the question mark is the player's look, which is cut off here as this test
        // is about the picture and its tint.
        Assert.Equal((picture, Colour.White), (page.ending_img_trans[i].Need<Image>().Picture.Split('?')[0], page.ending_img_trans[i].Need<Image>().Tint));
        Assert.False(page.Hint_T[i].ActiveSelf);
        // The count is the one kept as events were seen, not the flags counted again.
        Assert.Equal("7/90", page.Count!.Need<Label>().Text);
    }

    [Fact]
    public void An_obtained_ending_shows_its_story_and_an_unlit_one_says_how_it_is_reached()
    {
        // Ending flags count from 0 and slots from 1: Gradu_N0 lights slot 1, and Gradu_N41 lights
        // slot 42 with the picture endings/41.
        var album = Open(ints: [("Gradu_N0", 1), ("Gradu_N41", 1), ("EndingCount", 2), ("SuddenDeahtPlusMoney", 151_000)]);
        Assert.Equal("151,000", album.Label("total_money"));
        album.Do("tap EndingBtnCont.OpenGraduateScreen");
        var page = album.Page<s2_3>();
        Assert.Equal([1, 42], page.Entries.Where((_, i) => page.Lit[i]).Select(entry => entry.Slot));
        Assert.Equal("2/42", page.Count!.Need<Label>().Text);
        // The last row is reached by scrolling down.
        Assert.StartsWith("error", album.Do("tap s2_3.Slot 42"));
        // An offset far down the list brings the last row into view, and the tap that was refused
        // above now works.
        album.Run.Engine.Scene.Root.Find("2-3")!.Find("list")!.Need<ScrollList>().ScrollTo(10_000);
        Assert.Equal("ok", album.Do("tap s2_3.Slot 42"));
        Assert.Equal("endings/41", album.Run.Engine.Scene.Root.Find("story")!.Find("picture")!.Need<Image>().Picture.Split('?')[0]);
        Assert.Equal("奖金 +$150,000", album.Label("reward"));
        album.Do("key escape");
        // Slot 41 is not lit, yet it opens the same story window, with the hint as its text and
        // the reward hidden.
        Assert.Equal("ok", album.Do("tap s2_3.Slot 41"));
        Assert.Contains("九千", album.Run.Engine.Scene.Root.Find("story")!.Find("text")!.Need<Label>().Text);
        Assert.False(album.Run.Engine.Scene.Root.Find("reward")!.ActiveSelf);
    }

    /// <summary>
    /// The endings whose rule counts a job's weeks, with every job that the rule of its hp band looks at up to its
    /// line: an ending that goes to whoever did not stay at a job must say which job, or its hint sends the player
    /// the wrong way.
    /// </summary>
    [Theory]
    [InlineData(2, "convenience")]
    [InlineData(3, "movie convenience")]
    [InlineData(4, "convenience movie")]
    [InlineData(5, "delivery")]
    [InlineData(11, "delivery")]
    [InlineData(9, "cosmetics")]
    [InlineData(14, "cosmetics")]
    [InlineData(10, "tutoring")]
    [InlineData(22, "tutoring")]
    [InlineData(13, "cafe")]
    [InlineData(12, "cafe")]
    [InlineData(15, "cafe")]
    [InlineData(18, "factory")]
    [InlineData(20, "factory")]
    [InlineData(27, "restaurant")]
    [InlineData(26, "restaurant")]
    public void An_unlit_ending_whose_rule_counts_a_jobs_weeks_names_the_job_as_the_chooser_does(int ending, string jobs)
    {
        var album = Open();
        album.Do("tap EndingBtnCont.OpenGraduateScreen");
        var page = album.Page<s2_3>();
        // The data gives the ending's number from 0, so ending 2 is looked up as slot 3.
        var hint = page.Hint_T[Array.FindIndex(page.Entries, entry => entry.Slot == ending + 1)];
        Assert.True(hint.ActiveSelf);
        // The names are read from the same "jobs" text under "jobs-" keys, so renaming a job there
        // without changing the hints makes this fail.
        var names = EightTerms.Game.Core.Text.TxtManager.Parse(album.Run.Resources.Text("jobs")!);
        foreach (var job in jobs.Split(' '))
            Assert.Contains(names["jobs-" + job], hint.Need<Label>().Text);
    }

    [Fact]
    public void Each_job_accidents_hint_names_its_job_as_the_chooser_does()
    {
        var album = Open();
        album.Do("tap EndingBtnCont.OpenSuddenDeathScreen");
        var page = album.Page<s2_2>();
        var names = EightTerms.Game.Core.Text.TxtManager.Parse(album.Run.Resources.Text("jobs")!);
        foreach (var accident in JobAccidents.All)
        {
            // Single also demands that exactly one entry carries the accident's flag.
            var entry = Assert.Single(page.Entries, entry => entry.FlagKey == $"AlbaDeath_{accident.K}");
            // The accident's Job is a row of JobTable, and that row's Art completes the key of the
            // name.
            Assert.Contains(names["jobs-" + EightTerms.Game.School.Jobs.JobTable.Rows[accident.Job].Art], entry.Hint);
        }
    }

    /// <summary>A man with the first salon style dyed orange, and a woman with her sixth style dyed blue.</summary>
    [Theory]
    [InlineData(0, 3, "sex=0&hair=0&dye=2")]
    [InlineData(1, 51, "sex=1&hair=5&dye=5")]
    public void The_event_screen_and_the_album_draw_the_student_with_the_players_look(int sex, int hair, string look)
    {
        // Pins the look before any screen is checked. Hair_N holds style and dye in one number,
        // and both rows fit nine numbers to a style: 51 is 5 × 9 + 6, giving hair 5 and dye 6 - 1
        // = 5, and 3 gives hair 0 and dye 2.
        Assert.Equal(look, AppearanceTables.FigureLook(sex, hair));
        // A thing tapped in the room, and a job week's accident.
        var room = EventTriggerTests.SetOff("thing 1", 0, ("Sex", sex), ("Hair_N", hair));
        // The picture's number comes from OfSlot, not from the thing's own number, and is written
        // with two digits.
        Assert.Equal($"events/{EightTerms.Game.Events.Album.RoomEvents.OfSlot[1]:00}?{look}", room.Run.Node("SuddenDeahtImgObj").Need<Image>().Picture);
        var accident = JobAccidents.All[0];
        // The accident's own job and roll are used to set it off, so the picture must be the one
        // numbered by its K.
        room = EventTriggerTests.SetOff($"job {accident.Job} {accident.Roll}", 0, ("Sex", sex), ("Hair_N", hair));
        Assert.Equal($"events/job{accident.K:00}?{look}", room.Run.Node("SuddenDeahtImgObj").Need<Image>().Picture);

        var album = Open(ints: [("Sex", sex), ("Hair_N", hair), ("Death_1", 1), ("Gradu_N0", 1)]);
        album.Do("tap EndingBtnCont.OpenSuddenDeathScreen");
        var events = album.Page<s2_2>();
        // Lit or not, every cell draws the player; so does the story window.
        Assert.All(events.ending_img_trans.Take(events.Entries.Length), cell => Assert.EndsWith("?" + look, cell.Need<Image>().Picture));
        Assert.Equal("ok", album.Do("tap s2_2.Slot 1"));
        Assert.Equal("events/01?" + look, album.Run.Engine.Scene.Root.Find("story")!.Find("picture")!.Need<Image>().Picture);
        // The first press closes the story and the second the page, which uncovers the button for
        // the endings.
        album.Do("key escape");
        album.Do("key escape");
        album.Do("tap EndingBtnCont.OpenGraduateScreen");
        var endings = album.Page<s2_3>();
        Assert.Equal("endings/00?" + look, endings.ending_img_trans[0].Need<Image>().Picture);
        Assert.Equal("ok", album.Do("tap s2_3.Slot 1"));
        Assert.Equal("endings/00?" + look, album.Run.Engine.Scene.Root.Find("story")!.Find("picture")!.Need<Image>().Picture);
    }

    [Fact]
    public void The_back_key_closes_the_story_then_the_page_then_leaves_for_the_room()
    {
        var album = Open();
        album.Do("tap EndingBtnCont.OpenSuddenDeathScreen");
        // Nothing is lit in this album, so this also shows that an unlit slot opens the story
        // window.
        Assert.Equal("ok", album.Do("tap s2_2.Slot 2"));
        Assert.True(album.Run.Engine.Scene.Root.Find("story")!.Active);
        album.Do("key escape");
        Assert.False(album.Run.Engine.Scene.Root.Find("story")!.Active);
        Assert.True(album.Run.Engine.Scene.Root.Find("2-2")!.Active);
        album.Do("key escape");
        Assert.True(album.Run.Engine.Scene.Root.Find("2-1")!.Active);
        Assert.Equal("ok", album.Do("tap EndingBtnCont.OpenGraduateScreen"));
        // The page's own button leads back to the main page as the key does, so the next press of
        // the key leaves the album.
        Assert.Equal("ok", album.Do("tap EndingBtnCont.EndingMainScreen"));
        album.Do("key escape");
        album.Run.Wait(0.1);
        Assert.Equal(Names.Room, album.Run.Engine.Scene.Name);
    }

    [Fact]
    public void The_money_bar_opens_the_cash_window_and_its_button_or_the_back_key_shut_it_without_leaving()
    {
        var album = Open(money: "4321");
        var root = album.Run.Engine.Scene.Root;
        Assert.False(root.Find("CashScreen")!.Active);
        Assert.Equal("ok", album.Do("tap EndingBtnCont.CashScreenOn"));
        Assert.True(root.Find("CashScreen")!.Active);
        Assert.Contains("$4,321", album.Run.Engine.Scene.Root.Find("CashScreen")!.GetInChildren<Label>().Select(label => label.Text));
        // The window covers the way home until it is shut.
        Assert.StartsWith("error", album.Do("tap EndingBtnCont.Goback"));
        Assert.Equal("ok", album.Do("tap EndingBtnCont.CashScreenOff"));
        Assert.False(root.Find("CashScreen")!.Active);
        album.Do("tap EndingBtnCont.CashScreenOn");
        album.Do("key escape");
        // A change of scene would need a moment to happen. Without this wait the check of the
        // scene's name could pass too early.
        album.Run.Wait(0.1);
        Assert.Equal((Names.Album, false, true), (album.Run.Engine.Scene.Name, root.Find("CashScreen")!.Active, root.Find("2-1")!.Active));
        // One way home, in the top bar.
        Assert.Single(root.GetInChildren<Button>(includeHidden: true), button => button.Carries("EndingBtnCont.Goback"));
    }

    [Fact]
    public void A_debt_shows_as_nothing_on_a_red_bar_and_is_not_stored()
    {
        // The debt becomes 0 on the label and in the static money, while the stored string keeps
        // "-300", so opening the album does not wipe out what is owed.
        var album = Open(money: "-300");
        Assert.Equal("$0", album.Label("Money"));
        Assert.Equal(0, scene_controll.money);
        Assert.Equal("-300", album.Run.Engine.Prefs.GetString("final_money"));
    }
}
