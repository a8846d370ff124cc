/*
 * Plays the two spec-up stories, the TOEIC test and the contest, through the same buttons a player
 * taps, and checks the result window and what it changes. Room starts a healthy player with known
 * values, PlayStory goes from the event menu to the result, and the tests compare labels with the
 * static stats and the store. A story has two typed pages, and its button appears once a page is
 * finished, hence the long waits. Results 0 to 2 belong to the TOEIC test and 3 to 5 to the
 * contest.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Events.SpecUp;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Events.SpecUp;

/// <summary>
/// The stats, hearts, money, page and result are static fields, so these tests must not run beside
/// others that use them; sharing the collection keeps them in sequence.
/// </summary>
[Collection("game")]
public class SpecUpTests
{
    /// <summary>
    /// Hearts default to 3 and money to 500, and the fee is confirmed in a mid-month week, so no
    /// bill opens over the story. The later sums build on these values.
    /// </summary>
    static (GameRun Run, Driver Driver) Room(int hearts = 3) =>
        Play(InRoom.Start([.. InRoom.Healthy, ("Heart_N_Q", hearts), ("OneMonth", 4), ("OneWeek", 2), ("FeeConfirm", 1), ("final_money", "500")]));

    /// <summary>
    /// Pairs a started run with a driver for it, so a test can send commands through one and
    /// inspect nodes through the other.
    /// </summary>
    static (GameRun, Driver) Play(GameRun run) => (run, new Driver(run));

    /// <summary>
    /// Reads a label as shown on screen, which lets the tests compare the player's figures with the
    /// fields behind them.
    /// </summary>
    static string Text(GameRun run, string name) => run.Find(name).Need<Label>().Text;

    /// <summary>Plays a whole story by its buttons, up to the result window.</summary>
    static void PlayStory(Driver driver, string which)
    {
        // Taps are asserted here because a refused one would leave the story on an earlier page
        // and make later failures misleading.
        Assert.Equal("ok", driver.Execute("tap ButtonCont.eventScreen"));
        Assert.Equal("ok", driver.Execute($"tap ButtonCont.{which}"));
        driver.Execute("wait 12");
        Assert.Equal("ok", driver.Execute("tap TextCont.NextBtn"));
        driver.Execute("wait 14");
        Assert.Equal("ok", driver.Execute("tap EventCont.SpecUpResult"));
        // A short wait lets the result window come up and its effects begin before a test looks at
        // it.
        driver.Execute("wait 0.1");
    }

    [Theory]
    [InlineData("ToeicEventbutton")]
    [InlineData("ContestEventbutton")]
    public void The_results_sparkles_burst_over_its_picture_and_never_over_its_title_or_words(string which)
    {
        var (run, driver) = Room();
        PlayStory(driver, which);
        // The areas are measured once, before the loop, and the sparkles are then compared with
        // them as they move.
        var window = run.Find("SpecUPResultPanel");
        var title = window.Child("title").ScreenRect;
        var words = window.Find("words")!.ScreenRect;
        var picture = window.Find("EventImg")!.ScreenRect;
        var seen = 0;
        // Thirty steps of 0.1 seconds watch the burst for three seconds, since a single look could
        // miss a sparkle on its way across the title.
        for (var step = 0; step < 30; step++)
        {
            run.Wait(0.1);
            foreach (var copy in run.Find("effects").Children.Where(copy => copy.Name == "EventParticle" && copy.Active && !copy.Destroyed))
            {
                // Pieces at 0.05 opacity or less are skipped, as they are practically invisible
                // wherever they are.
                foreach (var piece in copy.Children.Where(piece => piece.Active && piece.WorldOpacity > 0.05f))
                {
                    seen++;
                    var at = piece.ScreenRect;
                    Assert.False(at.Overlaps(title) || at.Overlaps(words), $"a sparkle at {at} covers the title {title} or the words {words}");
                    // The centre alone must lie on the picture, so a sparkle may stick out past
                    // its edge; over the title or the words even a partial overlap fails.
                    Assert.True(picture.Contains(at.Centre), $"a sparkle at {at} is off the picture {picture}");
                }
            }
        }
        // Without a minimum the test would pass if no sparkle appeared. It counts sightings, so
        // one piece seen in three steps adds three.
        Assert.True(seen >= 12, $"only {seen} sparkles were seen");
    }

    /// <summary>The stats' rising texts on screen now, by their words.</summary>
    static string[] StatTexts(GameRun run) =>
        [.. run.Find("effects").Children.Where(copy => copy.Name.EndsWith("Up", StringComparison.Ordinal) && copy.Name != "MoneyUp" && copy.Active && !copy.Destroyed)
            .Select(copy => copy.Child("label").Need<Label>().Text)];

    [Theory]
    [InlineData("ToeicEventbutton", "tap ButtonCont.CloesSpceUp")]
    [InlineData("ContestEventbutton", "key escape")]
    public void The_results_stat_texts_wait_for_its_window_to_close_and_then_rise_at_their_bars(string which, string close)
    {
        var (run, driver) = Room();
        PlayStory(driver, which);
        var window = run.Find("SpecUPResultPanel");
        var title = window.Child("title").ScreenRect;
        // For a second and a half with the window open, no stat text may rise and no other effect
        // may cover the title.
        for (var step = 0; step < 15; step++)
        {
            foreach (var copy in run.Find("effects").Children.Where(copy => copy.Name != "models" && copy.Name != "EventParticle" && copy.Active && !copy.Destroyed))
                Assert.False(copy.ScreenRect.Overlaps(title), $"{copy.Name} at {copy.ScreenRect} covers the title {title}");
            Assert.Empty(StatTexts(run));
            run.Wait(0.1);
        }
        // Each change still has its own text, with the figure the window showed, once the room is seen again.
        string[] shown = [.. new[] { "Event_hp", "Event_mp", "Event_st", "Event_int", "Event_happy", "Event_Point" }.Select(label => Text(run, label))];
        Assert.Equal("ok", driver.Execute(close));
        driver.Execute("wait 0.1");
        Assert.False(window.ActiveSelf);
        // Both lists are sorted because the order in which the texts rise doesn't matter, while
        // the figures must match one for one, repeats included.
        Assert.Equal(shown.Order(), StatTexts(run).Order());
        run.Wait(1.2);
        Assert.Empty(StatTexts(run));
    }

    /// <summary>
    /// The draws sit on both sides of each border: 59 is the last for the lowest grade, 60 to 89
    /// give the middle one and 90 starts the best.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(89, 1)]
    [InlineData(90, 2)]
    [InlineData(100, 2)]
    public void Six_in_ten_draws_give_the_lowest_grade_three_the_middle_and_the_rest_the_best(int draw, int grade)
    {
        Assert.Equal(grade, TextCont_result.Grade(1, draw));
        // The contest's grades follow the TOEIC test's three, so a draw of 60 gives 1 for kind 1
        // and 4 for kind 2.
        Assert.Equal(grade + 3, TextCont_result.Grade(2, draw));
    }

    [Theory]
    [InlineData("ToeicEventbutton", 1)]
    [InlineData("ContestEventbutton", 2)]
    public void A_played_event_applies_its_result_once_spends_one_heart_and_only_the_contest_pays(string which, int kind)
    {
        var (run, driver) = Room();
        PlayStory(driver, which);
        Assert.True(run.Find("SpecUPResultPanel").Active);
        Assert.Equal(kind, EventCont.Event_N);
        var result = TextCont_result.Result_N;
        // The draw is random, so the test accepts the kind's whole range and works out the
        // expected figures from the result that came.
        Assert.InRange(result, kind == 1 ? 0 : 3, kind == 1 ? 2 : 5);

        // Turns a shown change into a number: "+5" becomes 5, while "-12" keeps its sign.
        int Shown(string label) => int.Parse(Text(run, label).TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);
        // The healthy start gives 30 to these four stats and 100 to st, so start plus shown change
        // must equal the value now held.
        Assert.Equal(30 + Shown("Event_hp"), BarCont.hp);
        Assert.Equal(30 + Shown("Event_mp"), BarCont.mp);
        Assert.Equal(30 + Shown("Event_int"), BarCont._int);
        Assert.Equal(30 + Shown("Event_happy"), BarCont.happy);
        Assert.Equal(100 + Shown("Event_st"), BarCont.st);
        Assert.InRange(Shown("Event_hp"), -14, -10);
        Assert.Equal(Shown("Event_Point"), BarCont.point);
        Assert.Equal(2, TimeCont.Heart_N);
        Assert.Equal(1, run.Engine.Prefs.GetInt("Q_SpecN"));
        // Contest results 3, 4 and 5 pay 200, 700 and 1000. Result 4 reads index 1, so 500 becomes
        // 1200; the TOEIC test pays nothing.
        long prize = kind == 2 ? new long[] { 200, 700, 1000 }[result - 3] : 0;
        Assert.Equal(500 + prize, scene_controll.money);
        Assert.Equal((500 + prize).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Engine.Prefs.GetString("final_money"));
        Assert.Equal(kind == 2, run.Find("ContestMoney").ActiveSelf);

        // Nothing more is applied while it stays up, nor when it is closed by its button or the key.
        driver.Execute("wait 2");
        // The kind decides the way out, so the button and the key are both covered without
        // doubling the cases.
        driver.Execute(kind == 1 ? "tap ButtonCont.CloesSpceUp" : "key escape");
        driver.Execute("wait 1");
        Assert.False(run.Find("SpecUPResultPanel").ActiveSelf);
        // The labels keep their text after the window is hidden, so the same sums can be repeated
        // to catch a second application.
        Assert.Equal(30 + Shown("Event_hp"), BarCont.hp);
        Assert.Equal(500 + prize, scene_controll.money);
        Assert.Equal(2, TimeCont.Heart_N);
        Assert.False(run.Find("BackBtn_Child").ActiveSelf);
    }

    [Fact]
    public void The_story_waits_for_its_buttons_and_a_tap_on_the_result_shows_it_whole()
    {
        var (run, driver) = Room();
        driver.Execute("tap ButtonCont.eventScreen");
        driver.Execute("tap ButtonCont.ContestEventbutton");
        driver.Execute("wait 1");
        Assert.False(run.Find("NextButton").ActiveSelf);
        var typed = Text(run, "m_Text");
        // After one second a few characters are there but not the whole page, which shows that the
        // text is being typed and why the next button is still hidden.
        Assert.InRange(typed.Length, 2, 20);
        driver.Execute("wait 12");
        Assert.True(run.Find("NextButton").Active);
        // The first page offers just the next button; the result button takes its place once the
        // second page is typed.
        Assert.False(run.Find("ResultBtn").ActiveSelf);
        driver.Execute("tap TextCont.NextBtn");
        driver.Execute("wait 14");
        Assert.False(run.Find("NextButton").ActiveSelf);
        Assert.True(run.Find("ResultBtn").Active);

        driver.Execute("tap EventCont.SpecUpResult");
        driver.Execute("wait 0.2");
        var box = run.Need<TextCont_result>();
        // The result text is still being typed 0.2 seconds after opening; otherwise the tap that
        // completes it would prove nothing.
        Assert.NotEqual(box.EventResultText[TextCont_result.Result_N], box.Shown);
        Assert.Equal("ok", driver.Execute("tap TextCont_result.ShowWhole"));
        driver.Execute("wait 0.05");
        Assert.Equal(box.EventResultText[TextCont_result.Result_N], box.Shown);
        Assert.Equal(EightTerms.Game.Events.Album.StoryPicture.WithPlayer(SpecUpWindows.Results[TextCont_result.Result_N], run.Engine.Prefs),
            run.Find("EventImg").Need<Image>().Picture);
    }

    [Theory]
    [InlineData("key escape")]
    [InlineData("tap BackBtn.backbtnclick")]
    public void Closing_the_story_midway_spends_nothing_and_the_next_event_starts_on_its_first_page(string close)
    {
        var (run, driver) = Room();
        driver.Execute("tap ButtonCont.eventScreen");
        driver.Execute("tap ButtonCont.ToeicEventbutton");
        driver.Execute("wait 12");
        driver.Execute("tap TextCont.NextBtn");
        driver.Execute("wait 1");
        // Moving to page 2 first matters: a page number left over from here would make the next
        // story begin in the wrong place.
        Assert.Equal(2, TextCont.TextPage);
        Assert.Equal("ok", driver.Execute(close));
        driver.Execute("wait 0.1");
        Assert.False(run.Find("SpecUPPanel").ActiveSelf);
        // Closing puts the page back to 0, and the next story's start raises it to 1. Hearts and
        // hp are untouched because the cost comes with the result.
        Assert.Equal(0, TextCont.TextPage);
        Assert.Equal(3, TimeCont.Heart_N);
        Assert.Equal(30, BarCont.hp);

        driver.Execute("tap ButtonCont.eventScreen");
        driver.Execute("tap ButtonCont.ContestEventbutton");
        driver.Execute("wait 0.5");
        Assert.Equal(1, TextCont.TextPage);
        // The text is still being typed, so it is compared as a beginning of the contest's first
        // page, which is stored at index 1.
        Assert.StartsWith(Text(run, "m_Text"), run.Need<TextCont>().Contest[1]);
    }
}
