/*
 * Runs FileStore against a SmallDisk whose free space is set by a filler file. One test leaves
 * room for a single further save and expects every write to succeed; the other leaves none and
 * expects the old files to survive until the store retries by itself. Both start from
 * StoreWithTwoSaves, because a save and a backup must already take up their space before the disk
 * is filled.
 */
using System.Diagnostics;
using EightTerms.Desktop.Save;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Desktop.Save;

/// <summary>The save on a real disk that runs out of room, a memory disk of a few hundred kilobytes.</summary>
public class FullDiskTests
{
    // About 40 KB a save: a tenth of the disk, so that the filler, not the file system's own needs, sets the room.
    static readonly string Filler = new('钱', 13_000);

    static PrefsData Money(int money) => new() { Ints = { ["money"] = money }, Strings = { ["filler"] = Filler } };

    static int MoneyIn(string path)
    {
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(path), out var data), path);
        return data.Ints["money"];
    }

    /// <summary>
    /// Returns with 2 in the save and 1 in the backup. Each write is flushed, since merged writes
    /// could leave no backup.
    /// </summary>
    static FileStore StoreWithTwoSaves(SmallDisk disk)
    {
        var store = new FileStore(disk.FullPath);
        store.Load();
        foreach (var money in new[] { 1, 2 })
        {
            store.Write(Money(money));
            store.Flush();
        }
        Assert.Empty(store.TakeProblems());
        return store;
    }

    [NeedsRootFact]
    public void A_disk_with_room_for_one_more_save_but_not_two_takes_every_save()
    {
        using var disk = new SmallDisk(kilobytes: 512);
        var store = StoreWithTwoSaves(disk);
        var size = new FileInfo(disk["prefs.json"]).Length;
        // Room for one and a half saves: at about 39 KB each, some 58 KB stay free. Writing new
        // copies of both files side by side would need two sizes and fail.
        disk.Fill(leaveBytes: size * 3 / 2);
        // Fill rounds to whole pages, so the room is measured before the test relies on it.
        Assert.InRange(disk.FreeBytes, size, 2 * size - 1);

        for (var money = 3; money <= 6; money++)
        {
            store.Write(Money(money));
            store.Flush();
            Assert.Empty(store.TakeProblems());
            Assert.Equal(money, MoneyIn(disk["prefs.json"]));
            Assert.Equal(money - 1, MoneyIn(disk["prefs.backup.json"]));
        }
        // The exact list shows that no temporary file stays behind to eat up the spare room.
        Assert.Equal(["filler.bin", "prefs.backup.json", "prefs.json"], Directory.GetFiles(disk.FullPath).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [NeedsRootFact]
    public void On_a_full_disk_the_old_save_stays_whole_and_the_last_snapshot_is_written_once_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 512);
        var store = StoreWithTwoSaves(disk);
        disk.Fill();

        for (var money = 3; money <= 5; money++)
        {
            store.Write(Money(money));
            store.Flush();
        }
        // Three snapshots failed, yet there is one problem to show.
        Assert.Contains("存不进去", Assert.Single(store.TakeProblems()));
        Assert.Equal(2, MoneyIn(disk["prefs.json"]));
        Assert.Equal(1, MoneyIn(disk["prefs.backup.json"]));
        Assert.False(File.Exists(disk["prefs.new.json"]), "a half-written save was left behind");

        // Nothing new is asked of the store: it tries again by itself.
        disk.Empty();
        var clock = Stopwatch.StartNew();
        // The retry comes at a time of the store's choosing, so the test polls, for five seconds
        // at most.
        while (MoneyIn(disk["prefs.json"]) != 5 && clock.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(50);
        Assert.Equal(5, MoneyIn(disk["prefs.json"]));
        // Snapshots 3 and 4 never reached the disk, so the save replaced by 5 is 2, and that
        // becomes the backup.
        Assert.Equal(2, MoneyIn(disk["prefs.backup.json"]));
        Assert.Empty(store.TakeProblems());
    }
}
