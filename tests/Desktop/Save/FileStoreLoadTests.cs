/*
 * Checks what FileStore.Load returns and leaves in the folder when prefs.json or prefs.backup.json
 * is good, damaged or missing. Each test lays raw files in its own TempFolder, loads them through
 * a new FileStore, then looks at the values, the file names and the problems reported.
 * TakeProblems empties the list it returns, so a second call shows whether anything was told
 * twice. The last test goes on to write, because a recovery must not cost the player the good
 * backup.
 */
using EightTerms.Desktop.Save;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Desktop.Save;

public class FileStoreLoadTests
{
    const string Good = """{"int": {"money": 300}, "float": {"volume": 0.5}, "string": {"nick": "小满"}}""";
    const string Older = """{"int": {"money": 120}, "float": {}, "string": {}}""";

    public static TheoryData<string> Damaged() =>
    [
        "",
        Good[..40],
        "not a save at all",
        "null",
        "[]",
        Good + " trailing",
        """{"float": {}, "string": {}}""",
        """{"int": [], "float": {}, "string": {}}""",
        """{"int": {"a": "1"}, "float": {}, "string": {}}""",
        """{"int": {"a": 1.5}, "float": {}, "string": {}}""",
        """{"int": {"a": 3000000000}, "float": {}, "string": {}}""",
        """{"int": {}, "float": {"a": "nan"}, "string": {}}""",
        """{"int": {}, "float": {}, "string": {"a": 1}}""",
        """{"int": {}, "float": {}, "string": {"a": "\ud800"}}""",
    ];

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_gives_way_to_the_backup_and_is_kept_aside(string damaged)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], damaged);
        File.WriteAllText(folder["prefs.backup.json"], Older);
        var store = new FileStore(folder.FullPath);

        var loaded = store.Load();

        // 120 occurs only in the backup, so this proves where the data came from.
        Assert.Equal(120, loaded.Ints["money"]);
        Assert.Single(store.TakeProblems());
        Assert.Empty(store.TakeProblems());
        var names = folder.FileNames();
        // The damaged file is moved, not copied, and loading writes no new prefs.json; the backup
        // stays where it was until the next write.
        Assert.DoesNotContain("prefs.json", names);
        Assert.Contains("prefs.backup.json", names);
        var kept = Assert.Single(names, n => n.StartsWith("prefs.damaged-", StringComparison.Ordinal));
        // The stamp has eight digits, T, six digits and Z, with no colons, which Windows does not
        // allow in file names.
        Assert.Matches(@"^prefs\.damaged-\d{8}T\d{6}Z\.json$", kept);
        Assert.Equal(damaged, File.ReadAllText(folder[kept]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_readable_left_the_game_starts_afresh_and_keeps_the_damaged_files(bool backupDamagedToo)
    {
        using var folder = new TempFolder();
        // Cut off just after the int map opens, so the JSON never closes.
        File.WriteAllText(folder["prefs.json"], "{\"int\": {");
        if (backupDamagedToo)
            File.WriteAllText(folder["prefs.backup.json"], "");
        var store = new FileStore(folder.FullPath);

        var loaded = store.Load();

        Assert.Empty(loaded.Ints);
        Assert.Empty(loaded.Floats);
        Assert.Empty(loaded.Strings);
        // Two damaged files still make one problem, not one for each file.
        Assert.Single(store.TakeProblems());
        var names = folder.FileNames();
        Assert.Single(names, n => n.StartsWith("prefs.damaged-", StringComparison.Ordinal));
        // Only a backup that exists can be set aside: an empty one counts as damaged and gives 1,
        // a missing one gives 0.
        Assert.Equal(backupDamagedToo ? 1 : 0, names.Count(n => n.StartsWith("prefs.backup.damaged-", StringComparison.Ordinal)));
        Assert.DoesNotContain("prefs.json", names);
        Assert.DoesNotContain("prefs.backup.json", names);
    }

    [Fact]
    public void A_good_save_is_loaded_as_it_is_even_beside_a_damaged_backup()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], Good);
        File.WriteAllText(folder["prefs.backup.json"], "garbage");
        var store = new FileStore(folder.FullPath);

        var loaded = store.Load();

        Assert.Equal(300, loaded.Ints["money"]);
        Assert.Equal(0.5f, loaded.Floats["volume"]);
        Assert.Equal("小满", loaded.Strings["nick"]);
        // The garbage in the backup is neither reported nor moved while the save itself is good;
        // the name check below confirms it stayed in place.
        Assert.Empty(store.TakeProblems());
        Assert.Equal(["prefs.backup.json", "prefs.json"], folder.FileNames());
    }

    [Fact]
    public void A_missing_save_is_replaced_by_its_backup_with_a_word_to_the_player()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.backup.json"], Older);
        var store = new FileStore(folder.FullPath);

        Assert.Equal(120, store.Load().Ints["money"]);
        // A backup without a save means that something was lost, so it is reported; a folder with
        // neither file is a first run and stays silent.
        Assert.Single(store.TakeProblems());
    }

    [Fact]
    public void A_first_run_starts_empty_and_quietly()
    {
        using var folder = new TempFolder();
        var store = new FileStore(folder.FullPath);

        var loaded = store.Load();

        Assert.Empty(loaded.Ints);
        Assert.Empty(store.TakeProblems());
        // Loading alone must not create a file.
        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void Damage_found_twice_in_one_second_keeps_both_damaged_files()
    {
        using var folder = new TempFolder();
        // The stamp in the name goes no finer than a second, and the two loads usually fall within
        // one. The second file must then get another name instead of overwriting the first.
        foreach (var damaged in new[] { "first", "second" })
        {
            File.WriteAllText(folder["prefs.json"], damaged);
            new FileStore(folder.FullPath).Load();
        }

        var kept = folder.FileNames().Where(n => n.StartsWith("prefs.damaged-", StringComparison.Ordinal)).ToArray();
        // Sorted by content, so the test does not depend on how the two names are told apart or
        // ordered.
        Assert.Equal(["first", "second"], kept.Select(n => File.ReadAllText(folder[n])).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void After_recovering_from_the_backup_the_next_writes_keep_a_good_backup()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], "damaged");
        File.WriteAllText(folder["prefs.backup.json"], Older);
        var store = new FileStore(folder.FullPath);
        // From here prefs.json is gone and data holds the backup's 120.
        var data = store.Load();

        data.Ints["money"] = 121;
        store.Write(data.Copy());
        store.Flush();
        // There was no good save to turn into the backup, so the first write leaves 120 there. Had
        // the damaged file been taken for the backup, Reload would fail.
        Assert.Equal(120, Reload(folder["prefs.backup.json"]).Ints["money"]);

        data.Ints["money"] = 122;
        store.Write(data.Copy());
        store.Flush();
        // Now the usual turn is back: the save holding 121 becomes the backup and 122 takes its
        // place.
        Assert.Equal(121, Reload(folder["prefs.backup.json"]).Ints["money"]);
        Assert.Equal(122, Reload(folder["prefs.json"]).Ints["money"]);
    }

    /// <summary>
    /// Reads one file directly with PrefsJson. Going through FileStore.Load could fall back to the
    /// backup and hide a bad file.
    /// </summary>
    static PrefsData Reload(string path)
    {
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(path), out var data), path);
        return data;
    }
}
