using EightTerms.Platform.Prefs;

namespace EightTerms.Desktop.Save;

/// <summary>
/// Writing, on one background worker at a time. Each snapshot goes to a new file that is synced to disk before it is
/// renamed over the save, so a process killed at any moment leaves either the old save or the new one, whole; the
/// folder is synced after the renames, so a save reported done stays done through a power cut. A snapshot that could
/// not be written (a full disk) is tried again every second until it is, or until a newer one replaces it.
/// </summary>
public sealed partial class FileStore
{
    const string NewName = "prefs.new.json";
    const string NewBackupName = "prefs.backup.new.json";

    PrefsData? pending;
    bool writing;
    bool failing;
    PrefsData? failed;
    Timer? retry;

    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // Whether the file now named prefs.json may become the backup. Only the worker touches it after Load.
    bool saveIsSound = true;

    /// <summary>Queues the snapshot and returns. The store keeps it; a newer snapshot replaces one not yet begun.</summary>
    public void Write(PrefsData snapshot) => Queue(snapshot, retrying: false);

    /// <summary>Writes the snapshot that failed last, unless a newer one has come since.</summary>
    void RetryFailed() => Queue(null, retrying: true);

    void Queue(PrefsData? snapshot, bool retrying)
    {
        lock (gate)
        {
            if (retrying)
            {
                if (failed is null || pending is not null)
                    return;
                snapshot = failed;
            }
            pending = snapshot;
            failed = null;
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
                if (!written && pending is null)
                {
                    failed = next;
                    retry ??= new Timer(_ => RetryFailed());
                    retry.Change(RetryDelay, Timeout.InfiniteTimeSpan);
                }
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
                // The old save becomes the backup under a second name rather than as a copy: there is never a moment
                // without a prefs.json, and a disk with room for one more save is enough.
                TryDelete(newBackupPath);
                if (!Disk.TryLink(SavePath, newBackupPath))
                    WriteSynced(newBackupPath, File.ReadAllBytes(SavePath));
                File.Move(newBackupPath, BackupPath, overwrite: true);
            }
            File.Move(newPath, SavePath, overwrite: true);
            Disk.SyncFolder(folder);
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
