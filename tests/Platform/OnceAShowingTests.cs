using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Platform;

public class OnceAShowingTests
{
    /// <summary>
    /// A window with an acting button "ok" at the top and a plain one "look" at the bottom, and outside it an opener
    /// in the corner that shows it. Under the window, where its ok is, lies a button of what it covers.
    /// </summary>
    sealed class Window
    {
        public readonly Harness Game;
        public Node Node = null!;
        public int Acted, Looked, Under;

        public Window(bool eachFrame = false, bool okCloses = false)
        {
            Game = new Harness(scene =>
            {
                scene.Add("opener", n =>
                {
                    n.Size = new(100, 100);
                    n.Position = new(-300, -600);
                    n.Add(new Button()).OnTap("Test.open", () => Node.Show());
                });
                scene.Add("under", n =>
                {
                    n.Size = new(200, 100);
                    n.Position = new(0, 200);
                    n.Add(new Button()).OnTap("Test.under", () => Under++);
                });
                Node = scene.Add("window", n => n.Size = new(600, 800));
                var once = Node.Add(new OnceAShowing { EachFrame = eachFrame });
                Node.Add("ok", n =>
                {
                    n.Size = new(200, 100);
                    n.Position = new(0, 200);
                    n.Add(new Button { Once = once }).OnTap("Test.ok", () =>
                    {
                        Acted++;
                        if (okCloses)
                            Node.Hide();
                    });
                });
                Node.Add("look", n =>
                {
                    n.Size = new(200, 100);
                    n.Position = new(0, -200);
                    n.Add(new Button()).OnTap("Test.look", () => Looked++);
                });
            });
            Game.Frame();
        }

        /// <summary>Clicks at each point, all before the next frame, then runs it.</summary>
        public void Frame(params Vec2[] clicks)
        {
            foreach (var at in clicks)
            {
                Game.Engine.Enqueue(new PointerEvent(PointerPhase.Down, at));
                Game.Engine.Enqueue(new PointerEvent(PointerPhase.Up, at));
            }
            Game.Frame();
        }
    }

    static readonly Vec2 Ok = new(0, 200), Look = new(0, -200), Opener = new(-300, -600);

    [Fact]
    public void An_acting_button_is_taken_once_a_showing_while_the_windows_other_buttons_take_every_press()
    {
        var window = new Window();
        window.Frame(Ok, Ok, Look, Ok, Look);
        Assert.Equal((1, 2), (window.Acted, window.Looked));
        window.Frame(Ok);
        Assert.Equal(1, window.Acted);

        // Shown anew, it takes a press again; and a press that came in the frame that showed it is not for it.
        window.Node.Hide();
        window.Frame(Opener, Ok);
        Assert.True(window.Node.Active);
        Assert.Equal(1, window.Acted);
        window.Frame(Ok, Ok);
        Assert.Equal(2, window.Acted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_presses_of_a_frame_after_the_one_that_closed_a_window_do_not_reach_what_it_covered(bool eachFrame)
    {
        var window = new Window(eachFrame, okCloses: true);
        window.Frame(Ok, Ok, Ok);
        Assert.Equal((1, 0, false), (window.Acted, window.Under, window.Node.Active));
        // The next frame's press was made on what the player now sees.
        window.Frame(Ok);
        Assert.Equal((1, 1), (window.Acted, window.Under));
        // Closed by other means than a press of its own, the window leaves the frame's later presses alone.
        window.Frame(Opener);
        window.Frame(Ok);
        Assert.Equal((2, 1), (window.Acted, window.Under));
        window.Frame(Opener);
        window.Node.Hide();
        window.Frame(Ok, Ok);
        Assert.Equal((2, 3), (window.Acted, window.Under));
    }

    [Fact]
    public void A_window_that_stays_open_for_more_takes_one_press_a_frame()
    {
        var window = new Window(eachFrame: true);
        window.Frame(Ok, Ok);
        window.Frame(Ok, Ok, Ok);
        window.Frame(Ok);
        Assert.Equal(3, window.Acted);
    }
}
