using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Platform;

public class OnceAShowingTests
{
    /// <summary>
    /// A window with an acting button "ok" at the top and a plain one "look" at the bottom, and outside it an opener
    /// in the corner that shows it.
    /// </summary>
    sealed class Window
    {
        public readonly Harness Game;
        public Node Node = null!;
        public int Acted, Looked;

        public Window(bool eachFrame = false)
        {
            Game = new Harness(scene =>
            {
                scene.Add("opener", n =>
                {
                    n.Size = new(100, 100);
                    n.Position = new(-300, -600);
                    n.Add(new Button()).OnTap("Test.open", () => Node.Show());
                });
                Node = scene.Add("window", n => n.Size = new(600, 800));
                var once = Node.Add(new OnceAShowing { EachFrame = eachFrame });
                Node.Add("ok", n =>
                {
                    n.Size = new(200, 100);
                    n.Position = new(0, 200);
                    n.Add(new Button { Once = once }).OnTap("Test.ok", () => Acted++);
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
