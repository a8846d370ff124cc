using System.Text.Json;
using EightTerms.Game.Widgets;
using EightTerms.Platform;
using EightTerms.Platform.Host;
using EightTerms.Platform.Nodes;
using Microsoft.Extensions.Logging;

namespace EightTerms.Desktop.Host;

/// <summary>
/// The games service, kept on this computer: sign-in always succeeds, reported achievements are kept in
/// achievements.json in the data folder, and its window lists what was earned.
/// </summary>
public sealed class LocalGamesService(string? dataFolder, Func<string, (string Name, string Description)> describe) : IGamesService
{
    Engine engine = null!;

    /// <summary>The engine it shows its window in; it is made with this service, so it is handed over after.</summary>
    public void Attach(Engine running) => engine = running;

    const string FileName = "achievements.json";
    SortedDictionary<string, double>? earned;
    Node? window;

    public IReadOnlyDictionary<string, double> Earned => Load();

    public void Authenticate(Action<bool> done) => done(true);

    public void ReportProgress(string achievement, double progress, Action<bool> done)
    {
        var all = Load();
        all[achievement] = Math.Max(progress, all.GetValueOrDefault(achievement));
        done(Store(all));
    }

    public void ShowAchievements()
    {
        if (window is { Destroyed: false })
            return;
        var lines = Load().Where(pair => pair.Value >= 100).Select(pair => describe(pair.Key)).ToList();
        var items = lines.Count == 0
            ? [Kit.Text("none", "还没有成就。先去买张床吧。", new(520, 60))]
            : lines.Select((line, i) => Kit.Text($"a{i}", $"{line.Name}：{line.Description}", new(560, 44), fontSize: Theme.SmallText)).ToArray();
        window = engine.Overlay.Add(Kit.Dialog("Achievements", new(640, 920), "成就", items));
        window.Child("card").Add(Kit.Button("close", "关闭", new(220, 80), new(0, -400), "icons/close", Theme.Energy))
            .Tap().OnTap("Achievements.close", () => window?.Destroy());
    }

    SortedDictionary<string, double> Load()
    {
        if (earned is not null)
            return earned;
        earned = new(StringComparer.Ordinal);
        if (dataFolder is null)
            return earned;
        try
        {
            var path = Path.Combine(dataFolder, FileName);
            if (File.Exists(path))
                earned = JsonSerializer.Deserialize<SortedDictionary<string, double>>(File.ReadAllText(path)) ?? earned;
        }
        catch (Exception problem) when (problem is IOException or JsonException or UnauthorizedAccessException)
        {
            engine.Log.LogWarning(problem, "achievements could not be read");
        }
        return earned;
    }

    bool Store(SortedDictionary<string, double> all)
    {
        if (dataFolder is null)
            return true;
        try
        {
            var path = Path.Combine(dataFolder, FileName);
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(all));
            File.Move(path + ".new", path, overwrite: true);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            engine.Log.LogWarning(problem, "achievements could not be written");
            return false;
        }
    }
}
