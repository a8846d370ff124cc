using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Room;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Effects;

/// <summary>The rising texts of quick successive changes: each one is there, and each can be read on its own.</summary>
[Collection("game")]
public class RisingTextTests
{
    static Node[] Risen(GameRun run) =>
        [.. run.Node("effects").Children.Where(child => child.Name != "models" && child.Get<TextMoveUP>() is not null && !child.Destroyed)];

    /// <summary>No two rising texts cover each other.</summary>
    internal static void AssertApart(GameRun run)
    {
        var texts = Risen(run);
        for (var i = 0; i < texts.Length; i++)
        {
            for (var j = i + 1; j < texts.Length; j++)
                Assert.False(texts[i].ScreenRect.Overlaps(texts[j].ScreenRect), $"{Text(texts[i])} at {texts[i].ScreenRect} covers {Text(texts[j])} at {texts[j].ScreenRect}");
        }
    }

    static string Text(Node text) => text.Child("label").Need<Label>().Text;

    /// <summary>The part of each bar that its figure takes, measured from the figure's own characters.</summary>
    static IEnumerable<(string Bar, Rect Figure)> Figures(GameRun run) =>
        run.Node("stats").Children.Where(child => child.Name.StartsWith("bar_", StringComparison.Ordinal)).Select(bar =>
        {
            var value = bar.Child("value");
            var label = value.Need<Label>();
            var width = Math.Max(1, label.Text.Length) * label.FontSize * 0.62f;
            return (bar.Name, Rect.Around(value.ScreenRect.Centre, new(width, label.FontSize)));
        });

    static void AssertOffTheFigures(GameRun run)
    {
        foreach (var text in Risen(run))
        {
            foreach (var (bar, figure) in Figures(run))
                Assert.False(text.ScreenRect.Overlaps(figure), $"{Text(text)} at {text.ScreenRect} covers the figure of {bar}");
        }
    }

    /// <summary>A stat's column of texts, however tall, is gone before it reaches the figures of the top band's pills.</summary>
    static void AssertUnderTheTopBand(GameRun run)
    {
        var band = RoomLayout.Bands.TopBar;
        foreach (var text in Risen(run).Where(text => text.Name != "MoneyUp" && text.Opacity > 0.05f))
            Assert.True(text.ScreenRect.Top < band.Y - 15, $"{Text(text)} at {text.ScreenRect} is seen over the top band's figures");
    }

    public static TheoryData<string, int> QuickTaps => new()
    {
        // What is tapped in quick succession, and how many texts that makes: the kitchen raises 饱腹, the student
        // pays and takes stress off, a text each.
        { "FurnBtn.Hungry_Mp_Button", 5 },
        { "FurnBtn.Energy_HP_Button", 5 },
        { "ButtonCont.CharTouch", 10 },
    };

    [Theory]
    [MemberData(nameof(QuickTaps))]
    public void Quick_taps_each_raise_their_own_text_and_the_texts_stand_apart_and_off_the_figures(string handler, int texts)
    {
        var run = InRoom.Home(5, 1, InRoom.Furnished(("st", 300), ("Maxhp", 200), ("Maxmp", 200), ("hp", 20), ("mp", 20)));
        var driver = new Driver(run);
        for (var tap = 0; tap < 5; tap++)
        {
            Assert.Equal("ok", tap == 0 ? driver.TapInView(handler) : driver.Execute("tap " + handler));
            run.Wait(0.05);
            AssertApart(run);
            AssertOffTheFigures(run);
            AssertUnderTheTopBand(run);
        }
        Assert.Equal(texts, Risen(run).Length);
        // As they rise they stay apart, and they are gone a second after the last.
        for (var step = 0; step < 10; step++)
        {
            run.Wait(0.1);
            AssertApart(run);
            AssertUnderTheTopBand(run);
        }
        Assert.Empty(Risen(run));
    }

    [Fact]
    public void Back_from_a_job_week_the_money_never_covers_a_stats_change()
    {
        var run = InRoom.Home(5, 1, ("Heart_N_Q", 3), ("st", 100));
        var driver = new Driver(run);
        foreach (var line in new[] { "tap scene_controll_2.btn_ptj", "wait 2", "tap S2_4.btn_event_ptj", "wait 14", "tap s2_5.result_panel_btn" })
            Assert.Equal("ok", driver.Execute(line));
        for (var frame = 0; frame < 40 && Risen(run).Length == 0; frame++)
            run.Wait(0.02);
        var risen = Risen(run);
        Assert.Contains(risen, text => Text(text).Contains('$', StringComparison.Ordinal));
        Assert.True(risen.Length >= 2, $"only {string.Join(" ", risen.Select(Text))} rose");
        for (var step = 0; step < 8; step++)
        {
            AssertApart(run);
            AssertOffTheFigures(run);
            run.Wait(0.1);
        }
    }
}
