/*
 * Makes a GUID-named directory under the system temp path on construction, so tests running side
 * by side do not collide, and turns bare names into paths inside it until Dispose deletes the
 * tree.
 */
namespace EightTerms.Tests.Desktop.Save;

/// <summary>A fresh, empty folder for one test, removed afterwards.</summary>
sealed class TempFolder : IDisposable
{
    public string FullPath { get; } = Path.Combine(Path.GetTempPath(), "eight-terms-save-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(FullPath);

    public string this[string name] => Path.Combine(FullPath, name);

    /// <summary>
    /// Sorted ordinally so that a test can compare the whole list; subfolders count too.
    /// </summary>
    public string[] FileNames() =>
        Directory.Exists(FullPath) ? [.. Directory.GetFileSystemEntries(FullPath).Select(Path.GetFileName).Order(StringComparer.Ordinal)!] : [];

    public void Dispose()
    {
        if (Directory.Exists(FullPath))
            Directory.Delete(FullPath, recursive: true);
    }
}
