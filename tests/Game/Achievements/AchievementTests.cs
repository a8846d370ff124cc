/*
 * Starts a game from a prepared save, lets the room scene compare its counters with the
 * achievement thresholds, and checks which keys were earned and what reached achievements.json.
 * The tests begin with Room, which fills an in-memory save, points the run at a folder on disk and
 * steps a few frames; Earned then reads the keys from the engine's local games service. Content
 * that must exist before the game starts has to be written to the folder before Room is called.
 * Some game state lives in static fields such as s3_7.ClotheBuyOK, so the class sits in the "game"
 * collection, whose tests xUnit runs one after another.
 */
using EightTerms.Dev.Replay;
using EightTerms.Desktop.Host;
using EightTerms.Game.Achievements;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Prefs;
using EightTerms.Tests.Game.Tutorial;

namespace EightTerms.Tests.Game.Achievements;

[Collection("game")]
public class AchievementTests
{
    /// <summary>
    /// Passes nogoogle as 0, which leaves the achievement service on.
    /// </summary>
    static (GameRun Run, string Folder) Room(string? folder, params (string Key, int Value)[] ints) => Room(folder, nogoogle: 0, ints);

    /// <summary>
    /// A null folder makes a fresh temporary one, which the calling test deletes when it ends; a
    /// given folder is used as it is, with whatever files it already holds.
    /// </summary>
    static (GameRun Run, string Folder) Room(string? folder, int nogoogle, params (string Key, int Value)[] ints)
    {
        folder ??= Directory.CreateTempSubdirectory().FullName;
        var data = new PrefsData();
        // The caller's pairs come after the defaults and are stored through the indexer, so a
        // repeated key replaces the default: passing ("hp", 10) would give 10, not 30.
        foreach (var (key, value) in new[] { ("s1_1", 1), ("Tutorial_Int", 1), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30), ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50) }.Concat(ints))
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data), folder);
        // A static field keeps its value from one test to the next, so it is set here as well as
        // in the save.
        EightTerms.Game.Tutorial.TutorialCont.Tutorial_Int = 1;
        // As the title leaves it.
        EightTerms.Game.Core.Startup.StartScene.Nogoogle = nogoogle;
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return (run, folder);
    }

    /// <summary>
    /// Assert.Equal compares arrays position by position, so the expected lists must stand in the
    /// order of these keys: achievement_clothes15 comes before achievement_clothes5.
    /// </summary>
    static string[] Earned(GameRun run) => ((LocalGamesService)run.Engine.Games!).Earned.Keys.ToArray();

    /// <summary>
    /// The values lie on either side of a threshold: RoomBuyOK 3 earns only roomlv2 and 4 adds
    /// roomlv5, while ClotheBuyOK 19 misses clothes20 and 20 reaches it. The counter starts at its
    /// value instead of climbing there, so the lower thresholds it has passed must be earned
    /// together.
    /// </summary>
    [Theory]
    [InlineData("RoomBuyOK", 3, new[] { "achievement_roomlv2" })]
    [InlineData("RoomBuyOK", 4, new[] { "achievement_roomlv2", "achievement_roomlv5" })]
    [InlineData("ClotheBuyOK", 19, new[] { "achievement_clothes15", "achievement_clothes5", "achievement_firstclothes" })]
    [InlineData("ClotheBuyOK", 20, new[] { "achievement_clothes15", "achievement_clothes20", "achievement_clothes5", "achievement_firstclothes" })]
    [InlineData("Death_Count", 90, new[] { "achievement_fisrtfrustrate", "achievement_frustrate10", "achievement_frustrate30", "achievement_frustrate60", "achievement_frustrate90" })]
    [InlineData("HowmanyPETOK", 9, new string[0])]
    [InlineData("HowmanyPETOK", 17, new[] { "achievement_pet10", "achievement_pet_collector" })]
    public void Counters_past_their_thresholds_earn_the_achievements(string counter, int value, string[] earned)
    {
        var (run, folder) = Room(null, (counter, value));
        try
        {
            Assert.Equal(earned, Earned(run));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Achievements_stay_earned_in_the_next_run_even_after_a_claim_lowered_the_counter()
    {
        var (run, folder) = Room(null, ("ClotheBuyOK", 1));
        try
        {
            Assert.Equal(["achievement_firstclothes"], Earned(run));
            // Lowers the counter as a claim would. At 0 it no longer earns anything, so the key
            // found after the reload must have been kept, not worked out again.
            s3_7.ClotheBuyOK = 0;
            run.Away(60);
            run.Engine.LoadScene("newone");
            run.Wait(0.1);
            Assert.Equal(["achievement_firstclothes"], Earned(run));
            var play = new Play(run);
            play.Do("tap QuestControll.OpenQuest", "tap GPGS_Cont.Achievement");
            Assert.Contains("不止一件T恤", play.Texts);
            // This text speaks of twenty clothes bought, which the run never reached, so the
            // window also lists achievements still to be earned.
            Assert.Contains("买过二十件衣服", play.Texts);
            // The back key closes the window on top, not the quest window hidden under it.
            play.Do("key escape", "wait 0.2");
            Assert.DoesNotContain("不止一件T恤", play.Texts);
            Assert.NotNull(run.Engine.Scene.Find("QuestScreen"));
            play.Do("key escape", "wait 0.2");
            Assert.Null(run.Engine.Scene.Find("QuestScreen"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Files the game never writes: cut short, or holding a progress out of range.</summary>
    [Theory]
    [InlineData("{\"achievement_clothes20\": 100, \"achievement_pet")]
    [InlineData("{\"achievement_pet\": 1e400}")]
    [InlineData("{\"achievement_pet\": -1e400}")]
    [InlineData("{\"achievement_pet\": -5}")]
    [InlineData("{\"achievement_pet\": 250}")]
    public void A_damaged_achievements_file_is_set_aside_rather_than_written_over_and_play_goes_on(string damaged)
    {
        // Made here and not by Room, because the damaged file must be in place before the game
        // starts.
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "achievements.json"), damaged);
        var (run, _) = Room(folder, ("ClotheBuyOK", 1));
        try
        {
            run.Wait(1);
            Assert.Equal(["achievement_firstclothes"], Earned(run));
            // Single fails both when no copy was set aside and when there is more than one.
            var aside = Assert.Single(Directory.GetFiles(folder, "achievements.damaged-*.json"));
            Assert.Equal(damaged, File.ReadAllText(aside));
            // The new file holds only what this run earned: even the clothes20 entry that can
            // still be read in the cut-short text is not carried over.
            Assert.Equal("{\"achievement_firstclothes\":100}", File.ReadAllText(Path.Combine(folder, "achievements.json")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [EightTerms.Tests.Desktop.Save.NeedsRootFact]
    public void On_a_full_disk_an_achievement_is_kept_in_play_leaves_no_half_file_and_is_written_with_the_next_once_there_is_room()
    {
        using var disk = new EightTerms.Tests.Desktop.Save.SmallDisk(kilobytes: 64);
        // Filled before the game starts, so the first write already finds no room.
        disk.Fill();
        var (run, _) = Room(disk.FullPath, ("ClotheBuyOK", 1));
        run.Wait(1);
        Assert.Equal(["achievement_firstclothes"], Earned(run));
        // The filler being the only file shows that the failed write left neither a cut-short
        // achievements.json nor a temporary file.
        Assert.Equal(["filler.bin"], Directory.GetFiles(disk.FullPath).Select(Path.GetFileName));

        disk.Empty();
        // Earning a second achievement sets off another write, and that write must also contain
        // the first one, held in memory until now.
        s3_7.RoomBuyOK = 1;
        run.Wait(0.1);
        Assert.Equal("{\"achievement_firstclothes\":100,\"achievement_roomlv2\":100}", File.ReadAllText(disk["achievements.json"]));
        Assert.Equal(["achievements.json"], Directory.GetFiles(disk.FullPath).Select(Path.GetFileName));
    }

    [Fact]
    public void With_the_service_switched_off_nothing_is_reported()
    {
        // With the service on, RoomBuyOK 9 would earn roomlv2 and roomlv5, so an empty result can
        // only come from the switch.
        var (run, folder) = Room(null, nogoogle: 1, ("RoomBuyOK", 9), ("PetBuyOK", 1));
        try
        {
            Assert.Empty(Earned(run));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
