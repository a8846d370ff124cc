using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.WholeLife;

/// <summary>
/// The points the real window's mouse is aimed at come from the replay's <c>where</c>: a click at that point of the
/// 720×1280 picture must reach that very control, as the window check relies on.
/// </summary>
[Collection("game")]
public class AimTests
{
    [Theory]
    // The title's start button leads to creation.
    [InlineData("", "StartScene.real_start", "char_select", "s1_1.OpenNameScreen_Woman")]
    // A sex chosen opens the name box, whose save button then answers.
    [InlineData("tap StartScene.real_start|wait 3", "s1_1.OpenNameScreen_Woman", "char_select", "s1_1.NameSaveClick")]
    // The job button in the first page of the tutorial opens the jobs.
    [InlineData("tap StartScene.real_start|wait 3|tap s1_1.OpenNameScreen_Man|type 阿明|tap s1_1.NameSaveClick|wait 34.5|tap s1_5.OK_select|wait 2",
        "scene_controll_2.btn_ptj", "ptj", "S2_4.btn_event_ptj")]
    public void A_click_where_the_replay_says_a_control_is_taps_it(string before, string control, string scene, string next)
    {
        var run = new GameRun(new MemoryStore());
        var driver = new Driver(run);
        foreach (var line in new[] { "wait 9.5" }.Concat(before.Split('|', StringSplitOptions.RemoveEmptyEntries)))
            Assert.Equal("ok", driver.Execute(line));
        var where = driver.Execute($"where {control}").Split(' ');
        Assert.Equal(4, where.Length);
        var (x, y) = (double.Parse(where[0], CultureInfo.InvariantCulture), double.Parse(where[1], CultureInfo.InvariantCulture));
        Assert.InRange(x, 0, 720);
        Assert.InRange(y, 0, 1280);
        Assert.True(double.Parse(where[2], CultureInfo.InvariantCulture) >= 56 && double.Parse(where[3], CultureInfo.InvariantCulture) >= 56);
        Assert.Equal("ok", driver.Execute($"click {where[0]} {where[1]}"));
        run.Wait(2);
        Assert.Equal(scene, run.Engine.Scene.Name);
        Assert.DoesNotContain("error", driver.Execute($"where {next}"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_text_field_is_found_and_a_control_not_on_screen_is_an_error()
    {
        var run = new GameRun(new MemoryStore());
        var driver = new Driver(run);
        Assert.StartsWith("error: nothing on screen is field", driver.Execute("where field"));
        foreach (var line in new[] { "wait 9.5", "tap StartScene.real_start", "wait 3", "tap s1_1.OpenNameScreen_Woman" })
            Assert.Equal("ok", driver.Execute(line));
        var field = driver.Execute("where field").Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        var save = driver.Execute("where s1_1.NameSaveClick").Split(' ').Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        // The field sits above its save button, in the same column.
        Assert.True(field[1] < save[1] && Math.Abs(field[0] - save[0]) < 40, $"field {string.Join(" ", field)}, save {string.Join(" ", save)}");
        Assert.StartsWith("error: nothing on screen is StartScene.real_start", driver.Execute("where StartScene.real_start"));
        Assert.StartsWith("error: where takes", driver.Execute("where a b c"));
    }
}
