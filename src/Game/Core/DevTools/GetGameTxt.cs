using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.DevTools;

/// <summary>
/// Collects the texts shown on screen, once a second, and writes them to a file in the data folder, so that a
/// writer can read every line of the game in one place.
/// </summary>
public sealed class GetGameTxt : Component
{
    /// <summary>The "e://" of a file name: the data folder, and nothing outside it.</summary>
    const string DataFolder = "e://";

    public static GetGameTxt? instance;

    public List<string> m_txtList { get; } = [];

    public override void OnStart() => instance = this;

    public IEnumerable<Wait> LoopGetTxt()
    {
        while (true)
        {
            yield return Wait.For(1);
            GetCanvasTxt();
        }
    }

    public void GetCanvasTxt()
    {
        if (Scene.FindWithTag("Canvas") is not { } canvas)
            return;
        foreach (var label in canvas.GetInChildren<Label>())
            AddTXT(label.Text);
    }

    public void AddTXT(string txt)
    {
        if (!m_txtList.Contains(txt))
            m_txtList.Add(txt);
    }

    public void AddTXT(string[] txt) => m_txtList.AddRange(txt);

    public void SaveTxt() => SaveTxt("marrowfield_1");

    /// <summary>
    /// Writes the list to "e://NAME.txt". A name that would lead out of the data folder (a path, "..") is refused,
    /// and a write that fails is logged; the list stays as it was either way.
    /// </summary>
    public void SaveTxt(string fileName)
    {
        var name = (DataFolder + fileName + ".txt")[DataFolder.Length..];
        if (name != Path.GetFileName(name) || name.StartsWith('.') || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('\\'))
        {
            Engine.Log.LogWarning("text dump refused: {Name} is not a plain file name", fileName);
            return;
        }
        if (Engine.Files?.WriteLines(name, m_txtList) != true)
            Engine.Log.LogWarning("text dump {Name} could not be written", name);
    }
}
