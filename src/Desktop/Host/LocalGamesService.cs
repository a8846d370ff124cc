using System.Text.Json;
using EightTerms.Game.Widgets;
using EightTerms.Platform;
using EightTerms.Platform.Host;
using EightTerms.Platform.Input;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Desktop.Host;

/// <summary>
/// The games service, kept on this computer: sign-in always succeeds, reported achievements are kept in
/// achievements.json in the data folder, and its window lists what was earned.
/// </summary>
public sealed class LocalGamesService(string? dataFolder) : IGamesService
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
        var earnedNow = Load();
        var pages = EightTerms.Game.Achievements.AchievementBook.Read(engine.Resources);
        window = engine.Overlay.Add(Kit.Dialog("Achievements", new(680, 1120), "成就"));
        var card = window.Child("card");
        const float cellWidth = 320, cellHeight = 112;
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            var done = earnedNow.GetValueOrDefault(page.Id) >= 100;
            var at = new Vec2((i % 2 - 0.5f) * (cellWidth + 8), 1120 / 2f - 132 - i / 2 * (cellHeight + 8));
            var cell = card.Add(Kit.Panel("a" + i, new(cellWidth, cellHeight), at, done ? Theme.Paper : Theme.Track, 20));
            var badge = cell.Add(Kit.Picture("badge", page.Badge, new(88, 94), new(-108, 0)));
            badge.Opacity = done ? 1 : 0.35f;
            cell.Add(Kit.Text("name", page.Name, new(206, 34), new(46, 26), Theme.SmallText, align: Align.Left, bold: true));
            cell.Add(Kit.Text("about", page.Description, new(206, 56), new(46, -18), Theme.MinText, align: Align.Left));
            if (!done)
                cell.Add(Kit.Picture("lock", "icons/lock", new(32, 32), new(-78, -30)));
        }
        card.Add(Kit.Button("close", "关闭", new(220, 76), new(0, -1120 / 2f + 54), "icons/close", Theme.Energy))
            .Tap().OnTap("Achievements.close", CloseWindow);
        // The back key closes this window, the one on top, and nothing of the game's beneath it.
        engine.Input.KeysHeld = true;
        engine.Input.WhileHeld = key =>
        {
            if (key is Key.Escape or Key.Space)
                CloseWindow();
        };
        window.Add(new HandsKeysBack(engine.Input));
    }

    /// <summary>However the window goes, the keys go back to the game with it.</summary>
    sealed class HandsKeysBack(InputState input) : Component
    {
        public override void OnDestroy()
        {
            input.KeysHeld = false;
            input.WhileHeld = null;
        }
    }

    void CloseWindow()
    {
        window?.Destroy();
        window = null;
        engine.Input.KeysHeld = false;
        engine.Input.WhileHeld = null;
    }

    SortedDictionary<string, double> Load()
    {
        if (earned is not null)
            return earned;
        earned = new(StringComparer.Ordinal);
        if (dataFolder is null)
            return earned;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path))
                return earned;
            var read = JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(path));
            if (read is null)
                throw new JsonException("achievements.json holds no achievements");
            // Progress is a percentage. A number past any double (1e400) reads as an infinity, which could never be
            // written back: such a file is as damaged as a cut one.
            if (read.Values.Any(progress => !double.IsFinite(progress) || progress is < 0 or > 100))
                throw new JsonException("achievements.json holds a progress outside 0..100");
            foreach (var (id, progress) in read)
                earned[id] = progress;
        }
        catch (Exception problem) when (problem is IOException or JsonException or UnauthorizedAccessException)
        {
            engine.Log.LogWarning(problem, "achievements could not be read");
            // The next report would write over it: what was earned goes aside, under a name of its own, instead.
            keepOff = !Save.DamagedFile.KeepAside(dataFolder, path, "achievements.damaged-");
        }
        return earned;
    }

    /// <summary>True while a file that could not be read could not be moved aside either: it is not written over.</summary>
    bool keepOff;

    bool Store(SortedDictionary<string, double> all)
    {
        if (dataFolder is null)
            return true;
        if (keepOff)
            return false;
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(all));
            File.Move(path + ".new", path, overwrite: true);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            engine.Log.LogWarning(problem, "achievements could not be written");
            // Half a file on a full disk would only take room that the save needs.
            try
            {
                File.Delete(path + ".new");
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
            return false;
        }
    }
}
