using EightTerms.Platform.Core;
using EightTerms.Platform.Drawing;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Platform;

namespace EightTerms.Tests.Game.Speed;

/// <summary>
/// The short cuts of a frame: the drawing walk carries each node's place down from its parent, and the steps skip
/// asking each node whether it is shown while the tree is unchanged. Both must give what the long way gives.
/// </summary>
public class WalkTests
{
    /// <summary>Writes down where each thing was drawn and how seen it was.</summary>
    sealed class Recording : ICanvas
    {
        public readonly List<(Node Node, Rect Rect, float Opacity)> Drawn = [];
        public void Picture(Image image, Rect rect, float opacity) => Drawn.Add((image.Node, rect, opacity));
        public void Shape(Shape shape, Rect rect, float opacity) => Drawn.Add((shape.Node, rect, opacity));
        public void Text(Label label, Rect rect, float opacity) => Drawn.Add((label.Node, rect, opacity));
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }

    sealed class Counter : Component
    {
        public int Steps;
        public override void OnStep() => Steps++;
    }

    [Fact]
    public void Every_picture_is_drawn_where_its_node_lies_on_the_glass_however_deep_scaled_faded_or_in_the_world()
    {
        var game = new Harness(scene =>
        {
            var world = scene.Add(new Node("world") { InWorld = true, Position = new(30, -20), Scale = new(2, 2), Opacity = 0.8f });
            var panel = world.Add(new Node("panel") { Position = new(10, 5), Scale = new(-0.5f, 1.5f), Opacity = 0.5f, Size = new(100, 40) });
            panel.Add(new Image { Picture = "a" });
            var deep = panel.Add(new Node("deep") { Position = new(-7, 3), Scale = new(1.25f, 0.75f), Size = new(20, 10) });
            deep.Add(new Image { Picture = "b" });
            deep.Add(new Node("leaf") { Position = new(4, -9), Size = new(8, 6) }).Add(new Image { Picture = "c" });
            scene.Add(new Node("glass") { Position = new(-100, 200), Size = new(50, 50) }).Add(new Image { Picture = "d" });
        });
        game.Frame();
        game.Engine.Scene.Camera = new Vec2(64, -32);
        var canvas = new Recording();
        Drawer.Draw(game.Engine.Scene.Root, canvas);
        Assert.Equal(4, canvas.Drawn.Count);
        Assert.All(canvas.Drawn, drawn => Assert.Equal((drawn.Node.ScreenRect, drawn.Node.WorldOpacity), (drawn.Rect, drawn.Opacity)));
    }

    [Fact]
    public void A_node_moved_under_a_hidden_one_stops_stepping_and_steps_again_when_moved_back()
    {
        Node? hidden = null, shown = null, moving = null;
        var counter = new Counter();
        var game = new Harness(scene =>
        {
            hidden = scene.Add(new Node("hidden"));
            shown = scene.Add(new Node("shown"));
            moving = shown.Add(new Node("moving"));
            moving.Add(counter);
        });
        game.Frame();
        hidden!.Hide();
        game.Frames(10, 0.02);
        var before = counter.Steps;
        Assert.True(before > 0);
        hidden.Add(moving!);
        game.Frames(10, 0.02);
        Assert.Equal(before, counter.Steps);
        shown!.Add(moving!);
        game.Frames(10, 0.02);
        Assert.True(counter.Steps > before);
    }

    /// <summary>Hides a node and shows it again at every step, as a list refreshed at every step does.</summary>
    sealed class Blinker : Component
    {
        public Node? Target;
        public override void OnStep()
        {
            Target!.Hide();
            Target.Show();
        }
    }

    [Fact]
    public void A_node_hidden_and_shown_again_in_a_step_keeps_stepping_and_one_hidden_under_it_meanwhile_stops()
    {
        Node? blinking = null, inner = null;
        var (outer, under) = (new Counter(), new Counter());
        var game = new Harness(scene =>
        {
            blinking = scene.Add(new Node("blinking"));
            blinking.Add(outer);
            inner = blinking.Add(new Node("inner"));
            inner.Add(under);
            scene.Add(new Node("blinker")).Add(new Blinker { Target = blinking });
        });
        game.Frames(10, 0.02);
        Assert.True(outer.Steps >= 8 && under.Steps >= 8);
        // Switched off while its parent is hidden for a moment: the tree is not as it was, though the parent is.
        var (before, underBefore) = (outer.Steps, under.Steps);
        blinking!.Hide();
        inner!.Hide();
        blinking.Show();
        game.Frames(10, 0.02);
        Assert.True(outer.Steps >= before + 8);
        Assert.Equal(underBefore, under.Steps);
        inner.Show();
        game.Frames(10, 0.02);
        Assert.True(under.Steps >= underBefore + 8);
    }
}
