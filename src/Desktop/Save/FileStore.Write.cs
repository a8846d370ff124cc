using EightTerms.Platform.Prefs;

namespace EightTerms.Desktop.Save;

/// <summary>
/// Writing, on one background worker at a time. Each snapshot goes to a new file that is synced to disk before it is
/// renamed over the save, so a process killed at any moment leaves either the old save or the new one, whole.
/// </summary>
public sealed partial class FileStore
{
    const string NewName = "prefs.new.json";
    const string NewBackupName = "prefs.backup.new.json";

    PrefsData? pending;
    bool writing;
    bool failing;

    // Whether the file now named prefs.json may become the backup. Only the worker touches it after Load.
    bool saveIsSound = true;

    /// <summary>Queues the snapshot and returns. The store keeps it; a newer snapshot replaces one not yet begun.</summary>
    public void Write(PrefsData snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            if (writing)
                return;
            writing = true;
        }
        ThreadPool.QueueUserWorkItem(_ => WriteWhilePending());
    }

    public void Flush()
    {
        lock (gate)
        {
            while (writing)
                Monitor.Wait(gate);
        }
    }

    void WriteWhilePending()
    {
        while (true)
        {
            PrefsData next;
            lock (gate)
            {
                if (pending is null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                next = pending;
                pending = null;
            }

            var written = TryWriteFiles(next);
            lock (gate)
            {
                // Told once per run of failures, not at every snapshot.
                if (!written && !failing)
                    problems.Add(SaveMessages.WriteFailed);
                failing = !written;
            }
        }
    }

    bool TryWriteFiles(PrefsData data)
    {
        var newPath = Path.Combine(folder, NewName);
        var newBackupPath = Path.Combine(folder, NewBackupName);
        try
        {
            WriteSynced(newPath, PrefsJson.Write(data));
            if (saveIsSound && File.Exists(SavePath))
            {
                // Copied rather than renamed, so that there is never a moment without a prefs.json.
                WriteSynced(newBackupPath, File.ReadAllBytes(SavePath));
                File.Move(newBackupPath, BackupPath, overwrite: true);
            }
            File.Move(newPath, SavePath, overwrite: true);
            saveIsSound = true;
            return true;
        }
        // Whatever goes wrong, the game goes on; an exception here would end the process.
        catch (Exception)
        {
            TryDelete(newPath);
            TryDelete(newBackupPath);
            return false;
        }
    }

    static void WriteSynced(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
