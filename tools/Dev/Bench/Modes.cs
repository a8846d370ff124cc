using System.Diagnostics;
using EightTerms.Desktop.Host;
using EightTerms.Dev.Replay;
using EightTerms.Platform.Prefs;
using Names = EightTerms.Game.Scenes.Names;

namespace EightTerms.Dev.Bench;

/// <summary>The figures that are not a scene's frames: scene switches, a hidden window, no window, ten lives.</summary>
static class Modes
{
    /// <summary>
    /// The way round the scenes a player takes, each tap and the scene it opens: the shops and the album are new
    /// the first time and seen before the second.
    /// </summary>
    static readonly (string Tap, string Opens, string Name)[] Round =
    [
        ("scene_controll_2.btn_shopping", Names.Shops, "room → shops (new)"),
        ("scene_controll.back", Names.Room, "shops → room (seen)"),
        ("scene_controll_2.btn_album", Names.Album, "room → album (new)"),
        ("EndingBtnCont.Goback", Names.Room, "album → room (seen)"),
        ("scene_controll_2.btn_shopping", Names.Shops, "room → shops (seen)"),
        ("scene_controll.back", Names.Room, "shops → room (again)"),
        ("scene_controll_2.btn_album", Names.Album, "room → album (seen)"),
    ];

    public static IEnumerable<string> RoundNames => Round.Select(step => step.Name);

    /// <summary>
    /// For each switch of the round: the milliseconds from the tap to the first frame drawn in the new scene (the
    /// frame that handles the tap, builds the scene and draws it), and the worst frame in the second after it.
    /// </summary>
    public static Figures Switches()
    {
        var figures = new Figures();
        GameWindow.Open(GameWindow.Routes["home12"], (game, run) =>
        {
            var step = 0;
            var frames = 0;
            var clock = Stopwatch.StartNew();
            var (opened, worst) = (false, 0.0);
            var reads = 0L;
            var last = clock.Elapsed.TotalMilliseconds;
            return () =>
            {
                var now = clock.Elapsed.TotalMilliseconds;
                var frame = now - last;
                last = now;
                frames++;
                if (step == Round.Length)
                    return true;
                var (tap, opens, name) = Round[step];
                if (!opened)
                {
                    // Settled, in the scene before: tap, and time from here.
                    if (frames < 60 || !GameWindow.Tap(run, tap))
                    {
                        if (frames > 60 * 30)
                            throw new InvalidOperationException($"bench: {tap} never came on screen in {run.Engine.Scene.Name}; there were "
                                + string.Join(", ", run.Engine.Pressable().SelectMany(button => button.HandlerNames).Distinct()));
                        return false;
                    }
                    (opened, frames, worst) = (true, 0, 0);
                    clock.Restart();
                    last = 0;
                    return false;
                }
                if (frames == 1)
                {
                    if (run.Engine.Scene.Name != opens)
                        throw new InvalidOperationException($"bench: {tap} opened {run.Engine.Scene.Name}, not {opens}");
                    figures[name] = now;
                    reads = ContentFiles.DiskReads;
                    return false;
                }
                worst = Math.Max(worst, frame);
                if (frames < 60)
                    return false;
                figures[name + " worst after"] = worst;
                figures[name + " disk reads after"] = ContentFiles.DiskReads - reads;
                (step, opened, frames) = (step + 1, false, 0);
                return false;
            };
        });
        return figures;
    }

    /// <summary>
    /// The processor time the game takes over ten seconds in the room, at its own pace: first seen, then with the
    /// window minimised, as milliseconds of processor a second.
    /// </summary>
    public static Figures Hidden()
    {
        var figures = new Figures();
        GameWindow.Open(GameWindow.Routes["home12"], (game, run) =>
        {
            var frames = 0;
            var phase = 0;
            var clock = Stopwatch.StartNew();
            var cpu = TimeSpan.Zero;
            var engineFrames = 0L;
            return () =>
            {
                if (++frames == 30)
                    (cpu, phase) = (Processor(), 1);
                if (phase == 1 && frames == 30)
                    clock.Restart();
                if (phase == 1 && clock.Elapsed >= TimeSpan.FromSeconds(10))
                {
                    figures["shown cpu"] = (Processor() - cpu).TotalMilliseconds / clock.Elapsed.TotalSeconds;
                    game.Minimise();
                    // Hidden, the window draws nothing: the rest is timed from its updates, on a thread of its own.
                    engineFrames = run.Engine.FrameCount;
                    var watch = new Thread(() =>
                    {
                        Thread.Sleep(500);
                        var start = Processor();
                        var time = Stopwatch.StartNew();
                        var before = run.Engine.FrameCount;
                        Thread.Sleep(TimeSpan.FromSeconds(10));
                        figures["hidden cpu"] = (Processor() - start).TotalMilliseconds / time.Elapsed.TotalSeconds;
                        figures["hidden frames a second"] = (run.Engine.FrameCount - before) / time.Elapsed.TotalSeconds;
                        game.RequestClose();
                    })
                    { IsBackground = true };
                    watch.Start();
                    phase = 2;
                }
                return false;
            };
        }, unthrottled: false);
        return figures;
    }

    static TimeSpan Processor()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    /// <summary>
    /// Game time with no window: the furnished room left to itself for ten minutes of game time, on the virtual
    /// clock, as fast as the processor goes.
    /// </summary>
    public static Figures Headless()
    {
        var run = new GameRun(new MemoryStore(Saves.FurnishedHome12()));
        var driver = new Driver(run);
        foreach (var line in new[] { "wait 9.5", "tap StartScene.real_start", "wait 5" })
            Expect(driver, line);
        run.Wait(10);
        var clock = Stopwatch.StartNew();
        const double Seconds = 600;
        run.Wait(Seconds);
        return new Figures { ["room, times real time"] = Seconds / clock.Elapsed.TotalSeconds };
    }

    /// <summary>
    /// Ten lives with no window by the fastest way: the last week of year 4, the graduation, the rebirth and a
    /// new student; the memory after each, and how fast the game time of it all went.
    /// </summary>
    public static Figures Lives(int lives)
    {
        var figures = new Figures();
        var data = Saves.FurnishedHome12();
        var run = new GameRun(new MemoryStore(data));
        Saves.LastWeek(run.Engine.Prefs);
        run.Away(1);
        var driver = new Driver(run);
        var clock = Stopwatch.StartNew();
        var gameSeconds = 0.0;
        for (var life = 1; life <= lives; life++)
        {
            string[] lines =
            [
                "wait 9.5", "tap StartScene.real_start", "wait 5", "tap GraduateCont.CloseScene", "wait 0.5",
                "tap RbirthItem.Item 4", "wait 2.2", "tap Rebirth.OKbtn", "wait 7.2",
                "tap s1_1.OpenNameScreen_Man", "type 阿明", "tap s1_1.NameSaveClick", "wait 24.1", "wait 10.1",
                "tap s1_5.OK_select", "wait 1.2", "tap ButtonCont.GradudeathmoneyClose", "wait 0.2",
            ];
            foreach (var line in lines)
            {
                Expect(driver, line);
                if (line.StartsWith("wait ", StringComparison.Ordinal))
                    gameSeconds += double.Parse(line[5..], System.Globalization.CultureInfo.InvariantCulture);
            }
            if (run.Engine.Scene.Name != Names.Room)
                throw new InvalidOperationException($"bench: life {life} ended in {run.Engine.Scene.Name}");
            // Out of the room, the game lets go of what the life held; the memory is read then, off the clock.
            Saves.LastWeek(run.Engine.Prefs);
            run.Away(1);
            clock.Stop();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            figures[$"life {life}"] = Measure.WorkingSet();
            figures[$"life {life} managed"] = GC.GetTotalMemory(false) / (1024.0 * 1024);
            clock.Start();
        }
        figures["times real time"] = gameSeconds / clock.Elapsed.TotalSeconds;
        return figures;
    }

    static void Expect(Driver driver, string line)
    {
        var answer = driver.Execute(line);
        if (answer != "ok")
            throw new InvalidOperationException($"bench: {line}: {answer}; {driver.Execute("state")}");
    }
}
