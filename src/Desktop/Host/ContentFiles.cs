using System.Collections.Concurrent;
using System.Text;

namespace EightTerms.Desktop.Host;

/// <summary>
/// The content folder read into memory ahead, on a worker thread, as soon as the game starts: pictures, texts and
/// scores are then read from memory when a scene first needs them, so that no frame waits for the disk. The whole
/// folder is a few megabytes. A file asked for before the reading is done waits for it; one outside a folder read
/// ahead, or added after, is read from the disk then. Both are counted, for the bench and the tests.
/// </summary>
public static class ContentFiles
{
    static readonly ConcurrentDictionary<string, Task<IReadOnlyDictionary<string, byte[]>>> folders = new(StringComparer.Ordinal);
    static long diskReads;
    [ThreadStatic]
    static long readsHere;

    /// <summary>Reads that a caller had to wait for: from the disk itself, or for the reading ahead to finish.</summary>
    public static long DiskReads => Interlocked.Read(ref diskReads);

    /// <summary>Those of <see cref="DiskReads"/> made by the calling thread.</summary>
    public static long DiskReadsOnThisThread => readsHere;

    static void Counted()
    {
        Interlocked.Increment(ref diskReads);
        readsHere++;
    }

    /// <summary>Starts reading every file under the folder, once for each folder however often it is asked.</summary>
    public static Task ReadAhead(string folder) => folders.GetOrAdd(Path.GetFullPath(folder), full => Task.Run(() => ReadAll(full)));

    /// <summary>The text of a file, or null when there is no such file.</summary>
    public static string? Text(string path) => Bytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The file as a stream over its bytes in memory; throws as opening it would when there is none.</summary>
    public static Stream Open(string path) =>
        Bytes(path) is { } bytes ? new MemoryStream(bytes, writable: false) : throw new FileNotFoundException("no such file", path);

    public static bool Exists(string path) => Find(Path.GetFullPath(path), out _) ?? File.Exists(path);

    static byte[]? Bytes(string path)
    {
        var full = Path.GetFullPath(path);
        if (Find(full, out var bytes) is { } found)
            return found ? bytes : null;
        Counted();
        return File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    /// <summary>True with the bytes, false when a folder read ahead has no such file, null when none holds it.</summary>
    static bool? Find(string full, out byte[]? bytes)
    {
        bytes = null;
        foreach (var (folder, reading) in folders)
        {
            if (!full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                continue;
            if (!reading.IsCompleted)
                Counted();
            if (reading.Result.TryGetValue(full, out bytes))
                return true;
            // Written after the folder was read, as a test's own content may be: read from the disk.
            return File.Exists(full) ? null : false;
        }
        return null;
    }

    static IReadOnlyDictionary<string, byte[]> ReadAll(string folder)
    {
        var all = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        if (!Directory.Exists(folder))
            return all;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            try
            {
                all[Path.GetFullPath(file)] = File.ReadAllBytes(file);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // Left to be read, and to fail, where it is asked for.
            }
        }
        return all;
    }
}
