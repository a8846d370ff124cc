using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace EightTerms.Desktop.Hosting;

/// <summary>
/// The game's log: a file in the data folder that never grows past its bound. When it would, it becomes the one
/// old log, replacing the one before, and a new file is begun. Nothing is written to the console. A line that can't be
/// written (a full disk, a folder taken away) is dropped, and the next line tries again: the log never stops the game.
/// </summary>
public sealed class FileLog : ILogger, IDisposable
{
    public const string FileName = "eightterms.log", OldFileName = "eightterms.old.log";

    readonly string path, oldPath;
    readonly long bound;
    readonly LogLevel least;
    readonly Lock gate = new();
    FileStream? file;

    public FileLog(string folder, long boundBytes = 1 << 20, LogLevel least = LogLevel.Information)
    {
        path = Path.Combine(folder, FileName);
        oldPath = Path.Combine(folder, OldFileName);
        bound = boundBytes;
        this.least = least;
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least && logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Level(logLevel)} {formatter(state, exception)}");
        if (exception is not null)
            line += Environment.NewLine + exception;
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Length > 0 && file.Length + bytes.Length > bound)
                {
                    file.Dispose();
                    File.Move(path, oldPath, overwrite: true);
                    file = Open();
                }
                file.Write(bytes, 0, (int)Math.Min(bytes.Length, bound));
                file.Flush();
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // A log that can't be written must not take the game down with it.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
        }
        file = null;
    }

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Unbuffered: each line goes straight to the disk, and closing has nothing left over to fail on.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    static string Level(LogLevel level) => level switch
    {
        LogLevel.Trace => "trace",
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warn",
        LogLevel.Error => "error",
        _ => "fatal",
    };
}
