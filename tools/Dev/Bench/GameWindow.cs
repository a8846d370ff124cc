using EightTerms.Desktop;
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Startup;
using EightTerms.Platform.Prefs;
using Microsoft.Extensions.Logging.Abstractions;
using Names = EightTerms.Game.Scenes.Names;

namespace EightTerms.Dev.Bench;

/// <summary>
/// The game in its real window, as fast as it can draw: from the logos on, then in the scene asked for, or in the
/// room of a saved game, reached through the title as a player reaches it.
/// </summary>
static class GameWindow
{
    /// <summary>Frames left to settle once the scene measured is open, before the timing starts.</summary>
    const int Settle = 30;

    /// <summary>Saved games whose room is measured, by the name the bench gives them.</summary>
    public static readonly Dictionary<string, Func<PrefsData>> Saves = new(StringComparer.Ordinal)
    {
        ["home12"] = FurnishedHome12,
    };

    public static Measure Run(string scene, int frames)
    {
        var fonts = Fonts.Find() ?? throw new InvalidOperationException("no font with Chinese characters");
        var saved = Saves.TryGetValue(scene, out var save) ? save() : null;
        var run = new GameRun(saved is null ? null : new MemoryStore(saved));
        var measured = saved is null ? scene : Names.Room;
        var measure = new Measure(frames);
        using var game = new DesktopGame(run.Engine, new PicturePainter(run.Resources.ArtFolder), fonts, NullLogger.Instance, "app/icon", (720, 1280));
        game.Unthrottle();
        var started = false;
        var titleTapped = false;
        var framesIn = 0;
        game.Drawn = () =>
        {
            // The first frame counts from the start of the process; the rest are timed once the scene has settled.
            if (!started)
            {
                measure.Frame();
                started = true;
                if (scene != "")
                    run.Engine.LoadScene(saved is null ? scene : Names.Title);
                return;
            }
            // A saved game leaves the title by its start button, which opens the saved room two seconds later.
            if (saved is not null && !titleTapped && run.Engine.Scene.Name == Names.Title
                && run.Engine.Scene.FindComponent<StartScene>() is { } title)
            {
                title.real_start();
                titleTapped = true;
            }
            if (measured != "" && run.Engine.Scene.Name != measured)
                return;
            if (++framesIn == Settle)
                game.ResetFigures();
            if (framesIn > Settle && measure.Frame())
            {
                measure.Work = game.GameWork;
                game.RequestClose();
            }
        };
        game.Run();
        return measure;
    }

    /// <summary>
    /// The largest home with the best piece of every kind its shop sells, each group bought past its starter, and a
    /// pet: the most the room scene ever draws.
    /// </summary>
    static PrefsData FurnishedHome12()
    {
        var data = new PrefsData();
        (string Key, int Value)[] ints =
        [
            ("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 12), ("Sex", 1), ("Hair_N", 20), ("Clothes_N", 5),
            ("Grade", 2), ("OneSemes", 1), ("OneMonth", 4), ("OneWeek", 2), ("FeeConfirm", 1), ("ReportConfirm", 1),
            ("Heart_N_Q", 3), ("chartouch_bool", 1), ("PopUp_Bool", 1),
            ("Maxhp", 120), ("Maxmp", 120), ("Maxint", 120), ("Maxhappy", 120),
            ("hp", 90), ("mp", 80), ("int", 70), ("happy", 100), ("st", 200),
            ("FirstFurn", 1), ("s3_3.bed_static", 2), ("s3_3.living_static", 2), ("s3_3.toilet_static", 2),
            ("Toilet_N", 35), ("Kitchen_N", 35), ("Closet_N", 35), ("Bed_N", 35), ("Desk_N", 35),
            ("Shoecase_N", 26), ("Table_N", 26), ("Laundary_N", 20), ("TV_N", 15), ("Bath_N", 14),
            ("Pet_N", 5), ("PetBuyOK", 1),
        ];
        foreach (var (key, value) in ints)
            data.Ints[key] = value;
        data.Strings["final_money"] = "52000";
        data.Strings["Nick"] = "小满";
        return data;
    }
}
