using System.Diagnostics;

namespace EightTerms.Tests.Desktop.Save;

/// <summary>Runs only as root, which may mount a small disk of its own; CI runs the tests as root.</summary>
public sealed class NeedsRootFactAttribute : FactAttribute
{
    public NeedsRootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "mounts a small memory disk: run the tests as root on Linux, as CI does";
    }
}

/// <summary>
/// A memory disk of a few hundred kilobytes, mounted on a fresh folder for one test and unmounted afterwards: a full
/// disk or a read-only one that the game can be pointed at with its data folder.
/// </summary>
sealed class SmallDisk : IDisposable
{
    const string FillerName = "filler.bin";

    public string FullPath { get; } = Path.Combine(Path.GetTempPath(), "eight-terms-disk-" + Guid.NewGuid().ToString("N"));

    public SmallDisk(int kilobytes)
    {
        Directory.CreateDirectory(FullPath);
        Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", FullPath);
    }

    /// <summary>From now on nothing on the disk can be changed, what is on it stays readable.</summary>
    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", FullPath);

    public string this[string name] => Path.Combine(FullPath, name);

    /// <summary>Fills the disk to the last byte, then gives back <paramref name="leaveBytes"/> (rounded to its pages).</summary>
    public void Fill(long leaveBytes = 0)
    {
        var chunk = new byte[4096];
        using var filler = new FileStream(this[FillerName], FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(chunk);
        }
        catch (IOException)
        {
        }
        filler.SetLength(Math.Max(0, filler.Length - leaveBytes));
    }

    /// <summary>Room again: the filler is deleted.</summary>
    public void Empty() => File.Delete(this[FillerName]);

    public long FreeBytes => new DriveInfo(FullPath).AvailableFreeSpace;

    public void Dispose()
    {
        Run("umount", "-l", FullPath);
        Directory.Delete(FullPath);
    }

    static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {errors}");
    }
}
