/*
 * Writes through FileLog into a real folder and reads the files back, to check its size bound, its
 * lowest level and what it does on a full disk. Each test closes the log before reading, so that
 * what is read is the finished file. The temporary folder belongs to one test and is deleted after
 * it.
 */
using EightTerms.Desktop.Hosting;
using EightTerms.Tests.Desktop.Save;
using Microsoft.Extensions.Logging;

namespace EightTerms.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("eightterms-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_log_never_grows_past_its_bound_and_keeps_one_old_file()
    {
        using (var log = new FileLog(folder, boundBytes: 4096))
        {
            for (var i = 0; i < 1000; i++)
                log.LogInformation("第{Number}周：房租交了", i);
            log.LogError(new InvalidOperationException("oops"), "the last one");
        }

        var current = new FileInfo(Path.Combine(folder, FileLog.FileName));
        var old = new FileInfo(Path.Combine(folder, FileLog.OldFileName));
        Assert.InRange(current.Length, 1, 4096);
        // The lower limit shows that the log moves on to a new file only when the current one is
        // nearly full.
        Assert.InRange(old.Length, 3000, 4096);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        var text = File.ReadAllText(current.FullName);
        Assert.Contains("error the last one", text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: oops", text, StringComparison.Ordinal);
        // The change of file may fall just after this line, so it may be in either of the two.
        Assert.Contains("第999周", File.ReadAllText(current.FullName) + File.ReadAllText(old.FullName), StringComparison.Ordinal);
    }

    [Fact]
    public void Below_information_is_left_out()
    {
        using (var log = new FileLog(folder))
        {
            log.LogDebug("noise");
            log.LogWarning("no text resource {Name}", "9");
        }
        // Skips the 24 characters before the level. Comparing all the rest also proves that the
        // debug line is absent.
        Assert.Equal("warn no text resource 9", File.ReadAllText(Path.Combine(folder, FileLog.FileName)).Trim()[24..]);
    }

    [NeedsRootFact]
    public void On_a_full_disk_the_log_drops_its_lines_without_throwing_and_writes_again_when_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 256);
        disk.Fill();

        // The disk is full before the log is opened, so opening it must not throw either.
        using (var log = new FileLog(disk.FullPath, boundBytes: 64 * 1024))
        {
            for (var i = 0; i < 200; i++)
                log.LogInformation("第{Number}周：房租交了", i);
            log.LogError(new InvalidOperationException("oops"), "a handler failed");

            disk.Empty();
            log.LogInformation("room again");
        }

        var text = File.ReadAllText(disk[FileLog.FileName]);
        // Only the end is checked; how much of the earlier lines was kept is left open.
        Assert.EndsWith("info room again", text.TrimEnd(), StringComparison.Ordinal);
    }
}
