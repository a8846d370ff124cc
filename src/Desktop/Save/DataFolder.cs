namespace EightTerms.Desktop.Save;

/// <summary>
/// The folder the game keeps its save in: the one given with <c>--data DIR</c>, or the player's own. Only one copy of
/// the game may use it at a time; <see cref="TryLock"/> claims it for as long as this object lives.
/// </summary>
public sealed class DataFolder(string path) : IDisposable
{
    public const string LockName = "running.lock";
    const string ProbeName = "running.probe";

    FileStream? lockFile;

    public string FullPath { get; } = Path.GetFullPath(path);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "EightTerms");

    /// <summary>The folder named after <c>--data</c> in the command line, or the default one.</summary>
    public static DataFolder FromArgs(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] != "--data")
                continue;
            if (i + 1 >= args.Count || args[i + 1].Length == 0)
                throw new ArgumentException("--data needs a folder after it.", nameof(args));
            return new DataFolder(args[i + 1]);
        }
        return new DataFolder(DefaultPath);
    }

    /// <summary>
    /// Creates the folder if needed and takes its lock. False, with a line for the console, if another copy of the game
    /// holds it, the folder cannot be made or nothing can be made in it; the program should then exit without writing
    /// anything.
    /// </summary>
    public bool TryLock(out string message)
    {
        message = "";
        if (lockFile is not null)
            return true;
        try
        {
            Directory.CreateDirectory(FullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            message = $"Eight Terms cannot create its data folder ({FullPath}): {e.Message}";
            return false;
        }
        try
        {
            // The system drops the lock when the process ends, however it ends, so a crash never leaves it stuck.
            lockFile = new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            TryMakeFile();
            return true;
        }
        catch (Exception e) when (IsReadOnly(e))
        {
            Dispose();
            message = $"Eight Terms cannot save in its data folder ({FullPath}): the folder is read-only.";
            return false;
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            message = $"Eight Terms is already running with this data folder ({FullPath}).";
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            message = $"Eight Terms cannot write to its data folder ({FullPath}): {e.Message}";
            return false;
        }
    }

    /// <summary>
    /// Makes a file in the folder and deletes it again. The lock left by an earlier run opens even where the folder no
    /// longer lets a file be made in it, and every save makes one. A read-only folder throws; any other trouble (a disk
    /// with no room for even an empty file) is left for the save to tell in the game.
    /// </summary>
    void TryMakeFile()
    {
        try
        {
            using var probe = new FileStream(Path.Combine(FullPath, ProbeName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (IOException e) when (!IsReadOnly(e))
        {
        }
    }

    // The system's own error numbers, which the exceptions carry: a read-only file system (the same on Linux and macOS),
    // and a lock held elsewhere (Linux and macOS; Windows' sharing and lock violations).
    const int ReadOnlyFileSystem = 30;
    static readonly int[] Held = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    static bool IsReadOnly(Exception e) => e is UnauthorizedAccessException || (e is IOException && e.HResult == ReadOnlyFileSystem);

    static bool IsHeldByAnother(IOException e) => Held.Contains(e.HResult);

    public void Dispose()
    {
        lockFile?.Dispose();
        lockFile = null;
    }
}
