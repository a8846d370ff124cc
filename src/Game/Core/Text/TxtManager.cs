using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Text;

/// <summary>
/// The table of the screens' texts, loaded from the packaged texts "1" to "8" when the game starts and kept for the
/// whole run. A key is a table name, "-" and a rest; the whole key names the entry in that table.
/// </summary>
public sealed class TxtManager : Component
{
    public static TxtManager? Instance { get; private set; }

    /// <summary>Table name to its entries, each key to its text.</summary>
    public Dictionary<string, Dictionary<string, string>> wordMap { get; } = new(StringComparer.Ordinal);

    /// <summary>The packaged texts to load, in order.</summary>
    public string[] txtPath = ["1", "2", "3", "4", "5", "6", "7", "8"];

    public override void OnCreate()
    {
        Instance = this;
        LoadTxt();
    }

    public void LoadTxt()
    {
        foreach (var name in txtPath)
        {
            if (string.IsNullOrEmpty(name))
                continue;
            if (Engine.Resources?.Text(name) is not { } text)
            {
                Engine.Log.LogWarning("no text resource {Name}", name);
                continue;
            }
            wordMap[Path.GetFileNameWithoutExtension(name)] = Parse(text);
        }
    }

    /// <summary>
    /// Reads one resource: a line with "|" starts an entry (key before it, first line after it, further pieces
    /// dropped); every other line continues the entry after "\r\n". Empty entries are not stored.
    /// </summary>
    public static Dictionary<string, string> Parse(string text)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        var (key, current) = ("", "");
        foreach (var line in text.Split('\n'))
        {
            if (line.Contains('|'))
            {
                if (current != "")
                    entries[key] = current;
                var pieces = line.Split('|');
                (key, current) = (pieces[0], pieces[1]);
            }
            else
            {
                current = current + "\r\n" + line;
            }
        }
        if (current != "")
            entries[key] = current;
        return entries;
    }

    /// <summary>The text under the key, or the empty text when its table or entry is missing.</summary>
    public string GetTxt(string key)
    {
        var dash = key.IndexOf('-', StringComparison.Ordinal);
        var table = dash < 0 ? key : key[..dash];
        return wordMap.TryGetValue(table, out var entries) ? entries.GetValueOrDefault(key, "") : "";
    }
}

/// <summary>Fills its label from the text table once, when created. Keys of table "9" keep the scene's own text.</summary>
public sealed class TxtKey(string key) : Component
{
    public string key { get; } = key;

    public override void OnCreate()
    {
        var dash = key.IndexOf('-', StringComparison.Ordinal);
        if ((dash < 0 ? key : key[..dash]) == "9" || TxtManager.Instance is not { } table)
            return;
        Node.Need<Label>().Text = table.GetTxt(key);
    }
}
