using System.Text;
using EightTerms.Platform;
using EightTerms.Platform.Host;

namespace EightTerms.Desktop.Host;

/// <summary>The packaged pictures and texts, from the content folder beside the game, read ahead into memory.</summary>
public sealed class ContentResources(string contentFolder) : IResources
{
    public string ContentFolder { get; } = contentFolder;

    /// <summary>The reading of the whole folder, begun as the resources are made.</summary>
    public Task ReadingAhead { get; } = ContentFiles.ReadAhead(contentFolder);

    public string ArtFolder => Path.Combine(ContentFolder, "art");

    /// <summary>The content folder beside the running program.</summary>
    public static ContentResources Beside() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string? Text(string name)
    {
        if (name != Path.GetFileName(name))
            return null;
        return ContentFiles.Text(Path.Combine(ContentFolder, "text", name + ".txt"));
    }

    public bool HasPicture(string id) => ContentFiles.Exists(Path.Combine(ArtFolder, id.Split('?')[0] + ".svg"));

    public string? Data(string folder, string name)
    {
        // Plain names only: nothing the game asks for may reach outside its content folder.
        if (folder != Path.GetFileName(folder) || name != Path.GetFileName(name) || folder is "" or "." or ".." || name is "" or "." or "..")
            return null;
        return ContentFiles.Text(Path.Combine(ContentFolder, folder, name));
    }
}

/// <summary>Files the game writes, each a plain name inside the data folder.</summary>
public sealed class DataFiles(string? folder) : IFiles
{
    public bool WriteLines(string fileName, IEnumerable<string> lines)
    {
        if (folder is null || fileName != Path.GetFileName(fileName) || fileName is "" or "." or "..")
            return false;
        try
        {
            var path = Path.Combine(folder, fileName);
            File.Delete(path);
            File.WriteAllLines(path, lines, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

/// <summary>The device of a desktop or a replay: vibration shakes the picture, quitting closes the game.</summary>
public sealed class DesktopDevice(Engine? engine = null) : IDevice
{
    public Engine? Engine { get; set; } = engine;

    public bool KeepAwake { get; set; }

    public string AppVersion => typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    public void Vibrate() => Engine?.Vibrate();

    public void Quit() => Engine?.Quit();

    /// <summary>The fonts' answer to whether they draw a character; unset, every character counts as drawn.</summary>
    public Func<int, bool>? Glyphs { get; set; }

    public bool CanDraw(int codePoint) => Glyphs?.Invoke(codePoint) ?? true;
}
