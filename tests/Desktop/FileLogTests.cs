using EightTerms.Desktop.Hosting;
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
        Assert.InRange(old.Length, 3000, 4096);
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        var text = File.ReadAllText(current.FullName);
        Assert.Contains("error the last one", text, StringComparison.Ordinal);
        Assert.Contains("InvalidOperationException: oops", text, StringComparison.Ordinal);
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
        Assert.Equal("warn no text resource 9", File.ReadAllText(Path.Combine(folder, FileLog.FileName)).Trim()[24..]);
    }
}
