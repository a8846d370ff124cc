/*
 * Checks when the engine calls a component's create, load, start, show and step methods, and what
 * becomes of key presses, delayed calls and routines when nodes are hidden, destroyed or outlived
 * by a scene switch. A test builds its nodes through a Harness, queues input with Enqueue, runs
 * frames, and then reads what small recording components logged or counted. Where a test runs one
 * Frame before anything else, that frame brings up the shown nodes, so what follows acts on a
 * running scene.
 */
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Platform;

public class LifecycleTests
{
    [Fact]
    public void A_scene_creates_everything_then_loads_everything_then_starts_everything()
    {
        var log = new List<string>();
        var game = new Harness(scene =>
        {
            scene.Add("a", node => node.Add(new Recorder("a", log)));
            scene.Add("b", node => node.Add(new Recorder("b", log)));
        });
        game.Frame();
        // Recorder logs later calls too, such as steps, so only the first eight entries are
        // compared. An "a.load" ahead of "b.create" would mean that nodes are brought up one by
        // one instead of phase by phase.
        Assert.Equal(["a.create", "b.create", "a.load", "b.load", "a.start", "b.start", "a.show", "b.show"], log.Take(8));
    }

    [Fact]
    public void A_window_first_shown_by_a_tap_starts_after_the_tap_and_before_its_first_step()
    {
        var log = new List<string>();
        Node window = null!;
        var game = new Harness(scene =>
        {
            window = scene.Add("window", node => node.Add(new Recorder("window", log)));
            window.Hide();
            scene.Add("button", node =>
            {
                node.Size = new(100, 100);
                node.Add(new Button()).OnTap("Test.open", () =>
                {
                    window.Show();
                    log.Add("tap.after-show");
                });
            });
        });
        game.Frame();
        // Hidden while the scene was being built, the window has not even been created after a
        // whole frame.
        Assert.Empty(log);
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Down, new(0, 0)));
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Up, new(0, 0)));
        game.Frame(0.02);
        // Show runs none of the window's methods itself: they come after the tap handler has
        // returned, yet early enough for the step of the same frame.
        Assert.Equal(["tap.after-show", "window.create", "window.load", "window.start", "window.show", "window.step"], log);
    }

    /// <summary>
    /// Frames shorter than a step, about as long as one, and long enough for several. A press must
    /// wait through frames without a step, and must not be counted again by a second step in the
    /// same frame.
    /// </summary>
    public static TheoryData<double> FrameLengths => new() { 0.005, 0.02, 0.07 };

    [Theory]
    [MemberData(nameof(FrameLengths))]
    public void A_key_press_is_seen_by_one_frame_and_one_step_however_many_steps_a_frame_has(double frame)
    {
        var seen = new Counter();
        var game = new Harness(scene => scene.Add("counter", node => node.Add(seen)));
        game.Frame();
        game.Engine.Enqueue(new KeyEvent(Key.Escape));
        // Ten frames give even the shortest length 0.05 s, time for a step to come, and leave room
        // for a wrong second count to show.
        for (var i = 0; i < 10; i++)
            game.Frame(frame);
        Assert.Equal((1, 1), (seen.Frames, seen.Steps));
    }

    [Fact]
    public void A_component_started_by_a_press_does_not_see_that_press()
    {
        var late = new Counter();
        Node hidden = null!;
        var game = new Harness(scene =>
        {
            hidden = scene.Add("late", node => node.Add(late));
            hidden.Hide();
            scene.Add("opener", node => node.Add(new OpenOnEscape(hidden)));
        });
        game.Frame();
        game.Engine.Enqueue(new KeyEvent(Key.Escape));
        // The opener shows the node in the first of these frames; the other two would reveal a
        // press that lingered into the newcomer's first frame or step.
        game.Frames(3, 0.02);
        Assert.True(hidden.ActiveSelf);
        Assert.Equal((0, 0), (late.Frames, late.Steps));
        game.Engine.Enqueue(new KeyEvent(Key.Escape));
        game.Frame(0.02);
        Assert.Equal((1, 1), (late.Frames, late.Steps));
    }

    [Fact]
    public void Delayed_calls_go_on_while_hidden_and_end_with_their_component_but_routines_stop_when_hidden()
    {
        var timer = new Timed();
        Node node = null!;
        var game = new Harness(scene => node = scene.Add("timed", n => n.Add(timer)));
        game.Frame();
        node.Hide();
        game.Frames(70);
        Assert.Equal(1, timer.Calls);
        // The frames outlast the one-second delay, so the delayed call has run. A routine still
        // running would have counted about three times by then, at 0, 0.5 and 1 s.
        Assert.Equal(1, timer.RoutineSteps);

        node.Show();
        // Adds 10 rather than 1, so that a call surviving Destroy would show as 11.
        timer.After(1, () => timer.Calls += 10);
        node.Destroy();
        game.Frames(70);
        Assert.Equal(1, timer.Calls);
    }

    [Fact]
    public void A_scene_switch_waits_for_the_end_of_the_frame_and_writes_after_it_still_count()
    {
        var game = new Harness(scene => scene.Add("button", node =>
        {
            node.Size = new(100, 100);
            node.Add(new Button()).OnTap("Test.leave", () =>
            {
                node.Scene!.Engine.LoadScene("other");
                // Still inside the handler: LoadScene has only asked for the switch, so the old
                // scene stays current and the write below goes through it.
                Assert.Equal("test", node.Scene.Name);
                node.Scene.Engine.Prefs.SetString("final_money", "5");
            });
        }));
        game.Frame();
        game.Engine.Press(game.Engine.Pressable().Single());
        game.Frame();
        Assert.Equal("other", game.Engine.Scene.Name);
        Assert.Equal("5", game.Engine.Prefs.GetString("final_money"));
    }

    [Fact]
    public void The_overlay_keeps_its_timers_across_a_scene_switch()
    {
        var ticks = 0;
        var game = new Harness(_ => { });
        var ticker = game.Engine.Overlay.Add("ticker", node => node.Add(new Ticker(() => ticks++))).Need<Ticker>();
        game.Frame();
        game.Engine.LoadScene("other");
        game.Frames(200);
        // Ticks come a second apart, so the range leaves room for where the frames fall; a timer
        // lost at the switch would leave 0.
        Assert.InRange(ticks, 3, 4);
        Assert.NotNull(ticker);
    }

    [Fact]
    public void A_window_shown_again_by_a_press_does_not_answer_that_press_and_is_created_once()
    {
        var log = new List<string>();
        var closer = new CloseOnEscape(log);
        Node window = null!;
        var game = new Harness(scene =>
        {
            window = scene.Add("window", node => node.Add(closer));
            scene.Add("opener", node => node.Add(new OpenOnEscape(window)));
        });
        game.Frame();
        // Hidden only after its first frame, so the window is already created and the press merely
        // shows it again.
        window.Hide();
        game.Engine.Enqueue(new KeyEvent(Key.Escape));
        game.Frames(3, 0.02);
        Assert.True(window.ActiveSelf);
        Assert.Equal(["create"], log);
    }

    [Fact]
    public void Two_chains_of_delayed_calls_keep_time_with_each_other_however_the_frames_fall()
    {
        var (fast, slow) = (new Ticker(() => { }, 0.5), new Ticker(() => { }, 1));
        var game = new Harness(scene =>
        {
            scene.Add("fast", node => node.Add(fast));
            scene.Add("slow", node => node.Add(slow));
        });
        // Frames of 1/61 s: each call runs a little after it was due, and a chain must not add that up.
        game.Frames((int)(30.1 * 61), 1.0 / 61);
        // In 1836 frames, about 30.1 s, the calls fall due 60 and 30 times. Were each delay
        // counted from when the last call really ran, 0.5 s would take 31 whole frames and the
        // fast chain would reach only 59.
        Assert.Equal((60, 30), (fast.Ticks, slow.Ticks));
    }

    sealed class Ticker(Action tick, double every = 1) : EightTerms.Platform.Nodes.Component
    {
        public int Ticks { get; private set; }

        public override void OnStart() => After((float)every, Tick);

        void Tick()
        {
            Ticks++;
            tick();
            // Booked from inside the running call, so the chain keeps time only if the delay
            // counts from when this call was due.
            After((float)every, Tick);
        }
    }


    sealed class CloseOnEscape(List<string> log) : EightTerms.Platform.Nodes.Component
    {
        public override void OnCreate() => log.Add("create");

        /// <summary>
        /// Looks in a step, not a frame, so a press that shows the window in OnFrame would close it
        /// again if it were still visible to the steps that follow.
        /// </summary>
        public override void OnStep()
        {
            if (Pressed(Key.Escape))
                Node.Hide();
        }
    }

    sealed class Counter : EightTerms.Platform.Nodes.Component
    {
        public int Frames, Steps;
        public override void OnFrame() => Frames += Pressed(Key.Escape) ? 1 : 0;
        public override void OnStep() => Steps += Pressed(Key.Escape) ? 1 : 0;
    }

    sealed class OpenOnEscape(Node target) : EightTerms.Platform.Nodes.Component
    {
        public override void OnFrame()
        {
            if (Pressed(Key.Escape))
                target.Show();
        }
    }

    sealed class Timed : EightTerms.Platform.Nodes.Component
    {
        public int Calls, RoutineSteps;

        public override void OnStart()
        {
            After(1, () => Calls++);
            Run(Steps());
        }

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                // Counted before the wait, so the first count needs no time to pass; the loop has
                // no end of its own.
                RoutineSteps++;
                yield return Wait.For(0.5);
            }
        }
    }
}
