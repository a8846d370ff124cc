using System.Globalization;
using EightTerms.Game.Core.Text;
using EightTerms.Platform;

namespace EightTerms.Game.School.Jobs;

/// <summary>The job week's words: its labels ("jobs-…") and the diary's lines, read from the packaged texts.</summary>
public sealed class JobTexts
{
    readonly Dictionary<string, string> labels;

    JobTexts(Dictionary<string, string> labels, IReadOnlyList<string> diary) => (this.labels, Diary) = (labels, diary);

    public IReadOnlyList<string> Diary { get; }

    public static JobTexts Load(Engine engine)
    {
        var labels = TxtManager.Parse(engine.Resources?.Text("jobs") ?? "");
        var diary = (engine.Resources?.Text("jobs-diary") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.TrimEnd('\r')).Where(line => line != "" && !line.StartsWith('#')).ToList();
        return new(labels, diary);
    }

    /// <summary>The label under the key, its placeholders filled; the key itself when it is missing, so a gap shows.</summary>
    public string this[string key, params object[] values] =>
        labels.TryGetValue("jobs-" + key, out var text) ? string.Format(CultureInfo.InvariantCulture, text, values) : key;
}
