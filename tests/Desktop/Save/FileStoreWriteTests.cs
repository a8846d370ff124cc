/*
 * Checks how FileStore puts snapshots on disk: the turn from save to backup, the merging of quick
 * writes, what a reader sees meanwhile, and what happens when a write fails. Write hands over a
 * snapshot and Flush must follow before a test looks at the files. Every snapshot carries a money
 * number, so MoneyIn can tell which one a file holds.
 */
using EightTerms.Desktop.Save;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Desktop.Save;

public class FileStoreWriteTests
{
    static PrefsData Money(int money) => new() { Ints = { ["money"] = money }, Strings = { ["nick"] = "小满" } };

    /// <summary>
    /// Fails the test if the file does not parse, so each call also checks that the file is whole.
    /// </summary>
    static int MoneyIn(string path)
    {
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(path), out var data), path);
        return data.Ints["money"];
    }

    [Fact]
    public void Each_write_replaces_the_save_and_the_one_before_becomes_the_backup()
    {
        using var folder = new TempFolder();
        var store = new FileStore(folder.FullPath);
        store.Load();

        // After 10 there is only a save; after 20 the backup is 10; after 30 the backup is 20 and
        // 10 is gone.
        foreach (var money in new[] { 10, 20, 30 })
        {
            store.Write(Money(money));
            store.Flush();
        }

        Assert.Equal(30, MoneyIn(folder["prefs.json"]));
        Assert.Equal(20, MoneyIn(folder["prefs.backup.json"]));
        // The exact list also shows that no temporary file was left behind.
        Assert.Equal(["prefs.backup.json", "prefs.json"], folder.FileNames());
        Assert.Empty(store.TakeProblems());
    }

    [Fact]
    public void Of_many_quick_snapshots_the_last_one_is_what_stays()
    {
        using var folder = new TempFolder();
        var store = new FileStore(folder.FullPath);
        store.Load();
        // A first save on disk, so that there is one to become the backup however the rest are merged.
        store.Write(Money(0));
        store.Flush();

        // With no Flush in between, the store may skip any of these snapshots. Which one ends up
        // as the backup is therefore open, from 0 to 499, and only the last save is certain.
        for (var money = 1; money <= 500; money++)
            store.Write(Money(money));
        store.Flush();

        Assert.Equal(500, MoneyIn(folder["prefs.json"]));
        Assert.True(MoneyIn(folder["prefs.backup.json"]) < 500);
    }

    [Fact]
    public async Task Someone_reading_the_save_while_it_is_written_never_finds_half_a_file()
    {
        using var folder = new TempFolder();
        var store = new FileStore(folder.FullPath);
        store.Load();
        store.Write(Money(0));
        store.Flush();
        // Three bytes a character in UTF-8 make about 150 KB a save, long enough in the writing
        // for a reader to land in the middle of it.
        var filler = new string('钱', 50_000);

        using var stop = new CancellationTokenSource();
        var reads = 0;
        // Reads without pause beside the writer. A missing file throws in ReadAllBytes, half a
        // file fails in MoneyIn, and an older save after a newer one fails the comparison; the
        // same number twice is fine.
        var reader = Task.Run(() =>
        {
            var last = 0;
            while (!stop.IsCancellationRequested)
            {
                var money = MoneyIn(folder["prefs.json"]);
                Assert.True(money >= last, $"went back from {last} to {money}");
                last = money;
                reads++;
            }
        });
        for (var money = 1; money <= 300; money++)
        {
            var snapshot = Money(money);
            snapshot.Strings["filler"] = filler;
            store.Write(snapshot);
            store.Flush();
        }
        // The loop ends only on this signal, so it must come before the await, which also rethrows
        // any failure from the reader.
        stop.Cancel();
        await reader;

        // Guards against passing merely because the reader hardly ran.
        Assert.True(reads > 10, $"only {reads} reads");
        Assert.Equal(300, MoneyIn(folder["prefs.json"]));
    }

    public static TheoryData<string> Breakdowns() => ["folder gone", "new file blocked", "backup blocked"];

    [Theory]
    [MemberData(nameof(Breakdowns))]
    public void A_failing_write_is_told_once_spares_the_old_save_and_the_next_snapshot_tries_again(string breakdown)
    {
        using var folder = new TempFolder();
        var store = new FileStore(folder.FullPath);
        store.Load();
        store.Write(Money(1));
        store.Flush();
        store.Write(Money(2));
        store.Flush();

        // A directory standing under a file's name makes creating that file fail, even for root,
        // whom file permissions would not stop.
        void Break()
        {
            switch (breakdown)
            {
                case "folder gone": Directory.Delete(folder.FullPath, recursive: true); break;
                case "new file blocked": Directory.CreateDirectory(folder["prefs.new.json"]); break;
                default: Directory.CreateDirectory(folder["prefs.backup.new.json"]); break;
            }
        }
        // The blocking directory is deleted without recursion, so this throws if anything was put
        // inside it.
        void Mend()
        {
            if (breakdown == "folder gone")
                Directory.CreateDirectory(folder.FullPath);
            else
                Directory.Delete(folder[breakdown == "new file blocked" ? "prefs.new.json" : "prefs.backup.new.json"]);
        }

        Break();
        for (var money = 3; money <= 5; money++)
        {
            store.Write(Money(money));
            store.Flush();
        }
        // Three failed writes, one problem: a failure that goes on is not told again.
        Assert.Single(store.TakeProblems());
        // With the folder deleted there are no old files left to compare.
        if (breakdown != "folder gone")
        {
            Assert.Equal(2, MoneyIn(folder["prefs.json"]));
            Assert.Equal(1, MoneyIn(folder["prefs.backup.json"]));
        }

        Mend();
        store.Write(Money(6));
        store.Flush();
        Assert.Empty(store.TakeProblems());
        Assert.Equal(6, MoneyIn(folder["prefs.json"]));

        // The successful write of 6 ended the first failure, so a new one has to be told again.
        Break();
        store.Write(Money(7));
        store.Flush();
        Assert.Single(store.TakeProblems());
    }
}
