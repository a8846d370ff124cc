/*
 * Checks the interface and collision parts of the engine: scales, hit testing, taps, scrolling,
 * text entry, colliders and rich text. Most tests build a small scene in a Harness, run a frame to
 * bring it up, queue pointer, wheel, key or text events, and run another frame before reading the
 * result, since queued input is only handled by a frame. Collider tests call Move directly and
 * need frames only for the trigger messages. Positions are measured from the centre of the parent,
 * with y growing upwards.
 */
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Platform;

public class WidgetsTests
{
    /// <summary>
    /// Queues press and release together, so the whole tap is handled within the single frame run
    /// here.
    /// </summary>
    static void Click(Harness game, Vec2 at)
    {
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Down, at));
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Up, at));
        game.Frame();
    }

    [Fact]
    public void Only_the_scales_that_move_count_as_movement_and_they_multiply_down_the_tree()
    {
        var window = new Node("window") { Scale = new(0.5f, 0.5f), ScaleMoves = true };
        var shelf = window.Add(new Node("shelf") { Scale = new(2, 2) });
        var pulse = shelf.Add(new Node("pulse") { Scale = new(-0.8f, 1.2f), ScaleMoves = true });
        Assert.Equal(new Vec2(0.5f, 0.5f), shelf.MovingScale);
        // The shelf's 2 is left out because its ScaleMoves is not set, and the mirroring sign is
        // dropped: 0.5 × 0.8 = 0.4 and 0.5 × 1.2 = 0.6.
        Assert.Equal(new Vec2(0.4f, 0.6f), pulse.MovingScale);
        Assert.Equal(Vec2.One, new Node("still") { Scale = new(3, 3) }.MovingScale);
    }

    /// <summary>
    /// The hit test works each node's place out as it walks down the tree; wherever a point falls it must find what
    /// the nodes' own screen rectangles say is there: scaled, mirrored, moved by the camera in the world, and clipped.
    /// </summary>
    [Fact]
    public void The_hit_test_agrees_with_each_node_s_screen_rectangle_through_scales_the_camera_and_clipping()
    {
        var nodes = new List<Node>();
        var game = new Harness(scene =>
        {
            scene.Camera = new(37, -21);
            var world = scene.Add("world", n => { n.InWorld = true; n.Position = new(-80, 40); n.Scale = new(1.5f, 1.5f); });
            // Mirrored and stretched on top of the world's scale: 240×120 becomes 180×360 on the
            // screen, and the buttons inside inherit both.
            var shelf = world.Add(new Node("shelf") { Position = new(30, -60), Scale = new(-0.5f, 2), Size = new(240, 120) });
            shelf.Add(new TapBlocker());
            // Its button runs from 10 to 130 to the right of the clip's centre, while the clip
            // ends at 80, so the outer 50 must not be hit.
            var clip = scene.Add("clip", n => { n.Position = new(150, 200); n.Size = new(160, 160); n.Clips = true; });
            foreach (var (parent, at, size, scale) in new (Node, Vec2, Vec2, Vec2)[]
                     {
                         (world, new(10, 10), new(80, 60), new(1, 1)),
                         (shelf, new(-40, 20), new(100, 50), new(1.2f, 0.7f)),
                         (shelf, new(60, -30), new(70, 70), new(1, 1)),
                         (clip, new(70, 0), new(120, 90), new(1, 1)),
                         (scene.Root, new(-200, -300), new(90, 90), new(2, 0.5f)),
                     })
            {
                var node = parent.Add(new Node($"button{nodes.Count}") { Position = at, Size = size, Scale = scale });
                node.Add(new Button());
                nodes.Add(node);
            }
            // The shelf answers hits through its TapBlocker, so it belongs among the candidates.
            // Its place in this list doesn't matter, as drawing order is taken from Subtree.
            nodes.Add(shelf);
        });
        game.Frame();
        var clipRect = game.Engine.Scene.Root.Find("clip")!.ScreenRect;
        // Covers the screen edge to edge in steps of 6, so points fall inside, outside and near
        // the borders of the rectangles.
        for (var x = -360; x <= 360; x += 6)
        {
            for (var y = -640; y <= 640; y += 6)
            {
                var at = new Vec2(x, y);
                // The last in drawing order that covers the point, the clipped one only inside its clip.
                Node? expected = null;
                foreach (var node in game.Engine.Scene.Root.Subtree())
                {
                    // Each match replaces the one before, which leaves the topmost. Nodes that
                    // take no taps, such as the world and the clip, are passed over even where
                    // they cover the point.
                    if (nodes.Contains(node) && node.ScreenRect.Contains(at) && (node.Parent?.Name != "clip" || clipRect.Contains(at)))
                        expected = node;
                }
                Assert.True(expected == game.Engine.HitTest(at), $"at {at}: {expected?.Name} expected, {game.Engine.HitTest(at)?.Name} hit");
            }
        }
    }

    [Fact]
    public void A_tap_reaches_the_topmost_thing_and_a_dialog_or_a_disabled_button_blocks_what_lies_under_it()
    {
        var taps = new List<string>();
        Node dialog = null!;
        Button top = null!;
        var game = new Harness(scene =>
        {
            scene.Add("under", n => { n.Size = new(200, 200); n.Add(new Button()).OnTap("Test.under", () => taps.Add("under")); });
            // Fills the screen and is added between the two buttons, so it lies over "under" but
            // beneath "top".
            dialog = scene.Add("dialog", n => { n.Size = new(720, 1280); n.Add(new TapBlocker()); });
            top = scene.Add("top", n => { n.Size = new(100, 100); n.Position = new(0, 300); n.Add(new Button()).OnTap("Test.top", () => taps.Add("top")); })
                .Need<Button>();
        });
        game.Frame();
        Click(game, new(0, 0));
        Assert.Empty(taps);
        // Pressable follows the same covering rule as a tap: the button under the dialog is not
        // offered.
        Assert.Equal(["Test.top"], game.Engine.Pressable().SelectMany(b => b.HandlerNames));

        dialog.Hide();
        Click(game, new(0, 0));
        top.Interactable = false;
        Click(game, new(0, 300));
        // The one entry comes from the tap made once the dialog was hidden; the disabled button
        // added none at (0, 300).
        Assert.Equal(["under"], taps);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_does_not_tap_what_was_under_the_finger()
    {
        var taps = 0;
        ScrollList list = null!;
        var game = new Harness(scene =>
        {
            var node = scene.Add("list", n => { n.Size = new(300, 400); list = n.Add(new ScrollList { ContentLength = 1000 }); });
            node.Add("content").Add("item", n => { n.Size = new(300, 100); n.Add(new Button()).OnTap("Test.item", () => taps++); });
        });
        game.Frame();
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Down, new(0, 0)));
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Move, new(0, 250)));
        // Let go 250 from where it was pressed, so the gesture counts as a drag and the item gets
        // no tap.
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Up, new(0, 250)));
        game.Frame();
        Assert.Equal((0, 250f), (taps, list.Offset));

        // The release left the pointer above the list, which reaches only 200 from its centre;
        // this brings it back over the list before the wheel turns.
        game.Engine.Enqueue(new PointerEvent(PointerPhase.Move, new(0, 0)));
        game.Engine.Enqueue(new WheelEvent(-10));
        game.Frame();
        // The end of the list: 1000 of content less the 400 that shows. The turn asks for more and
        // is held there, as the turn back is held at 0.
        Assert.Equal(600f, list.Offset);
        game.Engine.Enqueue(new WheelEvent(+10));
        game.Frame();
        Assert.Equal(0f, list.Offset);
    }

    [Fact]
    public void A_focused_text_field_takes_chinese_keeps_space_and_backspace_and_stops_at_its_length()
    {
        TextField field = null!;
        var escapes = new Seen();
        var game = new Harness(scene =>
        {
            field = scene.Add("name", n => { n.Size = new(300, 60); n.Add(escapes); }).Add(new TextField { MaxLength = 4 });
        });
        game.Frame();
        Click(game, new(0, 0));
        Assert.True(field.Focused);
        // The space arrives as a key between two texts, so the field must take the events in the
        // order they were queued.
        game.Engine.Enqueue(new TextEvent("小满"));
        game.Engine.Enqueue(new KeyEvent(Key.Space));
        game.Engine.Enqueue(new TextEvent("同学你好"));
        game.Frame();
        // Two characters, the space and one more make four; the rest of the second text is
        // dropped.
        Assert.Equal("小满 同", field.Text);
        game.Engine.Enqueue(new KeyEvent(Key.Backspace));
        game.Frame();
        // The count of 0 shows that the focused field kept both keys from the other component,
        // which looks for them every frame.
        Assert.Equal(("小满 ", 0), (field.Text, escapes.Count));
    }

    [Fact]
    public void Nobody_walks_through_a_wall_or_sticks_in_one_and_triggers_tell_both_sides()
    {
        BoxCollider walker = null!;
        var door = new Door();
        var game = new Harness(scene =>
        {
            scene.Add("wall", n => { n.Position = new(100, 0); n.Add(new BoxCollider { Size = new(20, 200) }); });
            scene.Add("door", n => { n.Position = new(0, 100); n.Add(new BoxCollider { Size = new(40, 40), Trigger = true }); n.Add(door); });
            walker = scene.Add("walker", n => n.Add(new BoxCollider { Size = new(20, 20), Moving = true })).Need<BoxCollider>();
        });
        game.Frame();
        walker.Move(new(300, 0));
        // The wall's near face is at 100 - 10 = 90 and the walker is 10 from centre to side, so it
        // stops at 80. The move was long enough to land beyond the wall, so the way there must be
        // checked, not just its end.
        Assert.Equal(new Vec2(80, 0), walker.Node.Position);
        walker.Move(new(-300, 0));
        // The full 300 back from 80: touching the wall doesn't hold the walker.
        Assert.Equal(new Vec2(-220, 0), walker.Node.Position);

        // Set directly, without Move; the trigger finds the walker by where it stands when the
        // next frame's step runs.
        walker.Node.Position = new(0, 100);
        game.Frame(0.02);
        walker.Node.Position = new(0, -100);
        game.Frame(0.02);
        Assert.Equal(["enter walker", "exit walker"], door.Log);
    }

    /// <summary>Stopped flush at a wall by a step whose sum rounds a hair inside it, a walker still may not walk on through.</summary>
    [Theory]
    [InlineData(93.44f, 411.87f, 1.0234f)]
    [InlineData(93.44f, 300.3f, 0.1f)]
    [InlineData(-161.7f, -17.77f, 1.7f)]
    [InlineData(0, 411.87f, 1.0234f)]
    public void A_walker_flush_against_a_wall_stays_out_of_it_step_after_step(float panned, float start, float step)
    {
        BoxCollider walker = null!, wall = null!;
        var game = new Harness(scene =>
        {
            // Shifting the parent makes screen positions round differently from local ones.
            var world = scene.Add("world", n => n.Position = new(panned, 0));
            // The near face is at 493 - 63 = 430, so a walker 18 from centre to side should stop
            // at about 412, before the parent's shift.
            wall = world.Add("wall", n => { n.Position = new(493, -260); n.Add(new BoxCollider { Size = new(126, 600) }); }).Need<BoxCollider>();
            walker = world.Add("walker", n => { n.Position = new(start, -7); n.Add(new BoxCollider { Size = new(36, 14), Moving = true }); }).Need<BoxCollider>();
        });
        game.Frame();
        // 600 units in all, enough to carry even the farthest start, -17.77, out on the other side
        // if the wall ever let go.
        for (var i = 0; i < 600 / step; i++)
            walker.Move(new(step, 0));
        // Negative is a gap, positive an overlap: up to 0.1 short of the wall is accepted, but
        // only a rounding error inside it.
        Assert.InRange(walker.Bounds.Right - wall.Bounds.Left, -0.1f, 0.001f);
        // Rounding may leave the walker a hair inside the wall: that still counts as touching it, not as being in it.
        walker.Node.Position += new Vec2(0.0005f, 0);
        walker.Move(new(step, 0));
        Assert.InRange(walker.Bounds.Right - wall.Bounds.Left, -0.1f, 0.001f);
        // Move returns the distance really covered, so a walker slightly inside must still get
        // away by the whole step.
        Assert.Equal(-step, walker.Move(new(-step, 0)).X, 3);
    }

    [Fact]
    public void A_nickname_is_shown_as_typed_even_when_it_looks_like_markup()
    {
        var nick = "<color=#FF0000>小\\满";
        var runs = RichText.Parse($"<color=#EE6A72>{RichText.Escape(nick)}</color>同学");
        // The nickname comes back as one run, tag and backslash intact, in the outer colour; the
        // text after the closing tag has no colour of its own.
        Assert.Equal([new TextRun(nick, Colour.Parse("#EE6A72")), new TextRun("同学", null)], runs);
    }

    /// <summary>
    /// Counts frames in which Space or Backspace can be seen; both in one frame still count once.
    /// </summary>
    sealed class Seen : Component
    {
        public int Count;
        public override void OnFrame() => Count += Pressed(Key.Space) || Pressed(Key.Backspace) ? 1 : 0;
    }

    /// <summary>
    /// Logs the name of the other collider's node, so the test can check who came and went, and in
    /// which order.
    /// </summary>
    sealed class Door : Component, ITriggerHandler
    {
        public List<string> Log { get; } = [];
        public void OnTriggerEnter(BoxCollider other) => Log.Add("enter " + other.Node.Name);
        public void OnTriggerExit(BoxCollider other) => Log.Add("exit " + other.Node.Name);
    }
}
