using System.Globalization;
using EightTerms.Platform.Prefs;

namespace EightTerms.Desktop.Save;

/// <summary>
/// The preferences as files in the data folder: <c>prefs.json</c>, and the one before it as <c>prefs.backup.json</c>.
/// A save that cannot be read is moved aside, never deleted, so that nothing the player had is thrown away.
/// Call <see cref="Load"/> once, before the first <see cref="Write"/>.
/// </summary>
public sealed partial class FileStore(string folder) : IPrefsStore
{
    public const string SaveName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    readonly object gate = new();
    readonly List<string> problems = [];

    string SavePath => Path.Combine(folder, SaveName);
    string BackupPath => Path.Combine(folder, BackupName);

    public PrefsData Load()
    {
        var save = Read(SavePath);
        if (save.Data is not null)
            return save.Data;

        var backup = Read(BackupPath);
        if (save.Found)
        {
            // Left where it is, a damaged save would become the backup at the next write and push out the good one.
            saveIsSound = KeepAside(SavePath, "prefs.damaged-");
        }
        if (backup.Data is not null)
        {
            Report(save.Found ? SaveMessages.RestoredDamaged : SaveMessages.RestoredMissing);
            return backup.Data;
        }
        if (backup.Found)
            KeepAside(BackupPath, "prefs.backup.damaged-");
        if (save.Found || backup.Found)
            Report(SaveMessages.NothingLeft);
        return new PrefsData();
    }

    public IReadOnlyList<string> TakeProblems()
    {
        lock (gate)
        {
            var taken = problems.ToArray();
            problems.Clear();
            return taken;
        }
    }

    void Report(string message)
    {
        lock (gate)
            problems.Add(message);
    }

    readonly record struct ReadResult(bool Found, PrefsData? Data);

    static ReadResult Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(Found: false, Data: null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There but unreadable: as good as damaged.
            return new(Found: true, Data: null);
        }
        return new(Found: true, Data: PrefsJson.TryRead(bytes, out var data) ? data : null);
    }

    /// <summary>Renames a damaged file to a name of its own, stamped with the time in UTC; false if it stayed put.</summary>
    bool KeepAside(string path, string prefix) => DamagedFile.KeepAside(folder, path, prefix);
}

/// <summary>Where a file of the data folder that cannot be read goes: aside, under a name of its own, never deleted.</summary>
public static class DamagedFile
{
    /// <summary>Renames the file to PREFIX + the time in UTC (+ a number) + ".json" in the folder; false if it stayed put.</summary>
    public static bool KeepAside(string folder, string path, string prefix)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        for (var attempt = 1; attempt <= 100; attempt++)
        {
            var suffix = attempt == 1 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture);
            var target = Path.Combine(folder, prefix + stamp + suffix + ".json");
            if (File.Exists(target))
                continue;
            try
            {
                File.Move(path, target);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (File.Exists(target))
                    continue;
                return false;
            }
        }
        return false;
    }
}
