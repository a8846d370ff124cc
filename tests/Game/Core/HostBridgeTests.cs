/*
 * Drives the game's bridge to its host: reward videos, the banner, the text dump and the notice
 * about a damaged save. Reward tests open the room, ask WholeClass for a video with a callback,
 * and then watch, skip or wait through the replay driver. The callback's effect is counted in a
 * local variable. Tests that touch the disk use a temporary folder and delete it in a finally
 * block, even when an assertion fails.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.DevTools;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Core;

[Collection("game")]
public class HostBridgeTests
{
    /// <summary>
    /// Stores the given values, opens the room and returns the run, its driver and the bridge. The
    /// static instance is read only after the wait, once the room is up.
    /// </summary>
    static (GameRun Run, Driver Driver, WholeClass Bridge) Room(params (string Key, int Value)[] ints)
    {
        var data = new PrefsData();
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return (run, new Driver(run), WholeClass.instance!);
    }

    /// <summary>
    /// The second request replaces the first one's callback, so a single viewing adds only "buff".
    /// After a skip no video is left to watch, and the driver answers with an error.
    /// </summary>
    [Fact]
    public void A_watched_video_grants_the_last_reward_asked_for_and_a_skipped_one_grants_nothing()
    {
        var (run, driver, bridge) = Room();
        var granted = new List<string>();
        bridge.ShowRewardAd(() => granted.Add("heart"));
        bridge.ShowRewardAd(() => granted.Add("buff"));
        Assert.True(run.Activity.VideoShowing);
        Assert.Contains("\"video\":true", driver.Execute("state"));
        Assert.Equal("ok", driver.Execute("video watch"));
        Assert.Equal(["buff"], granted);

        bridge.ShowRewardAd(() => granted.Add("trip"));
        Assert.Equal("ok", driver.Execute("tap RewardVideo.skip"));
        Assert.Equal(["buff"], granted);
        Assert.StartsWith("error:", driver.Execute("video watch"));
    }

    /// <summary>
    /// Nothing is granted 4.5 seconds in, and the reward has come by 5.5, without a tap. The
    /// counter also shows that it comes once.
    /// </summary>
    [Fact]
    public void A_short_watched_to_its_end_grants_its_reward_by_itself()
    {
        var (run, _, bridge) = Room();
        var granted = 0;
        bridge.ShowRewardAd(() => granted++);
        run.Wait(4.5);
        Assert.Equal(0, granted);
        run.Wait(1);
        Assert.Equal((1, false), (granted, run.Activity.VideoShowing));
    }

    /// <summary>
    /// With InspireBanner at 1 the callback runs inside ShowRewardAd itself, so no wait is needed
    /// before the check.
    /// </summary>
    [Fact]
    public void With_rewards_switched_on_a_reward_comes_at_once_and_no_video_shows()
    {
        var (run, _, bridge) = Room(("InspireBanner", 1));
        var granted = 0;
        bridge.ShowRewardAd(() => granted++);
        Assert.Equal((1, false), (granted, run.Activity.VideoShowing));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_room_asks_for_the_banner_unless_it_was_switched_off(int topBanner, bool shown)
    {
        var (run, _, _) = Room(("TopBanner", topBanner));
        // The pattern is false both for a banner that was not found and for one already destroyed,
        // so either counts as not shown.
        Assert.Equal(shown, run.Engine.Overlay.Find("banner") is { Destroyed: false });
    }

    [Fact]
    public void The_text_dump_stays_in_the_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var run = new GameRun(dataFolder: folder.FullName);
            var collector = run.Engine.Overlay.Add("collector", node => node.Add(new GetGameTxt())).Need<GetGameTxt>();
            run.Frame();
            collector.AddTXT("八个学期");
            // The same text is added twice on purpose: the saved file must hold it once.
            collector.AddTXT("八个学期");
            collector.SaveTxt("run2");
            // This name points to the parent of the data folder, so the check below looks there
            // for a file that must not exist.
            collector.SaveTxt("../escape");
            Assert.Equal(["八个学期"], File.ReadAllLines(Path.Combine(folder.FullName, "run2.txt")));
            Assert.False(File.Exists(Path.Combine(folder.Parent!.FullName, "escape.txt")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

[Collection("game")]
public class SaveNoticeTests
{
    /// <summary>
    /// The notice must be up after 0.1 seconds and gone by 6.1, with no tap to dismiss it.
    /// </summary>
    [Fact]
    public void A_damaged_save_is_told_to_the_player_over_the_first_scene_and_the_notice_goes_by_itself()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The JSON breaks off in the middle of a key, as a half-written save would, so it
            // cannot be parsed.
            File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), "{\"int\": {\"s1_");
            var run = new GameRun(new EightTerms.Desktop.Save.FileStore(folder.FullName), folder.FullName);
            run.Wait(0.1);
            var driver = new Driver(run);
            Assert.Contains("存档", driver.Execute("state"));
            run.Wait(6);
            Assert.DoesNotContain("存档", driver.Execute("state"));
            // The save is written in the background: it is waited for before its folder goes.
            run.Engine.Close();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
