using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room;

/// <summary>
/// The room scene's frame, which each feature hangs its windows on: the world that pans (the room, the student,
/// the pet, the furniture), the glass above it (bars, buttons, windows) and where each band of the main screen lies.
/// Features add what others need of them in partial files of their own.
/// </summary>
public sealed partial class RoomLayout
{
    /// <summary>The bands of the main screen, as centre and height in screen units (y up, origin at the centre).</summary>
    public static class Bands
    {
        public static readonly (float Y, float Height) TopBar = (595, 60);
        public static readonly (float Y, float Height) Stats = (491, 138);
        public static readonly (float Y, float Height) SmallButtons = (385, 66);
        public static readonly (float Y, float Height) Talk = (296, 100);

        /// <summary>
        /// The window onto the room; the world is drawn inside it, lifted by <see cref="WorldLift"/>, so that the
        /// picture shows from the top of its back wall down to its floor's front edge, which stands just above the strip.
        /// </summary>
        public static readonly (float Y, float Height) View = (-117, 706);

        /// <summary>
        /// The strip along the foot of the window onto the room, below the floor's front edge: the car park's switch,
        /// the rebirth bonus, the panning buttons and the bank, so that nothing but bubbles stands on the picture.
        /// </summary>
        public static readonly (float Y, float Height) RoomButtons = (-469, 58);

        public static readonly (float Y, float Height) BottomButtons = (-552, 104);

        /// <summary>Left free for the host's banner, a line of text of the smallest size.</summary>
        public static readonly (float Y, float Height) Banner = (-623, 34);
    }

    /// <summary>
    /// How far above the screen's centre the world's origin stands: a home's picture ends 470 below its origin, and
    /// its floor's front edge some 15 above that, which this keeps clear of the strip of buttons under the room.
    /// </summary>
    public const float WorldLift = 16;

    public RoomLayout(Scene scene)
    {
        Scene = scene;
        scene.Add(Kit.Backdrop("backdrop"));
        // The home's picture covers the window onto the room but for a strip at its foot, so only that strip and
        // its shadow are drawn under it: a full panel there would be painted for nothing in every frame.
        var (y, height) = Bands.View;
        var bottom = y - (height + 10) / 2;
        scene.Add(Kit.Panel("view_edge", new(710, 48), new(0, bottom + 24), Colour.Parse("#F4EBDD")));
        View = scene.Add(new Node("view") { Size = new(710, height + 10), Position = new(0, y), Clips = true });
        // The world's origin stands WorldLift above the screen's centre, where the camera keeps it as it pans.
        World = View.Add(new Node("world")
        {
            InWorld = true,
            SortChildrenByY = true,
            Size = new(710, Bands.View.Height),
            Position = new(0, WorldLift - Bands.View.Y),
        });
        Canvas = scene.Add(new Node("Canvas") { Tag = "Canvas", Size = new(720, 1280) });
        // The room is a framed picture: a band of paper between two lines of ink, over the picture's very edge.
        var frame = Canvas.Add(new Node("view_frame") { Size = new(714, height + 14), Position = new(0, y) });
        Ring(frame, "ink", frame.Size, 4, Theme.Ink);
        Ring(frame, "paper", frame.Size - new Vec2(8, 8), 5, Colour.Parse("#F4EBDD"));
        Ring(frame, "line", frame.Size - new Vec2(18, 18), 3, Theme.Ink);
        var (stripY, stripHeight) = Bands.RoomButtons;
        RoomStrip = Canvas.Add(Kit.Panel("room_strip", new(710, stripHeight), new(0, stripY), Colour.Parse("#F4EBDD"), 20));
        Windows = scene.Add(new Node("windows") { Size = new(720, 1280) });
    }

    /// <summary>
    /// A band of one colour round the inside of a box, of four flat strips: a shape as large as the room would be
    /// painted whole and held as a picture the size of the screen.
    /// </summary>
    static void Ring(Node frame, string name, Vec2 size, float width, Colour colour)
    {
        var (halfX, halfY) = (size.X / 2, size.Y / 2);
        (string Side, Vec2 Size, Vec2 At)[] strips =
        [
            ("top", new(size.X, width), new(0, halfY - width / 2)),
            ("bottom", new(size.X, width), new(0, -halfY + width / 2)),
            ("left", new(width, size.Y - 2 * width), new(-halfX + width / 2, 0)),
            ("right", new(width, size.Y - 2 * width), new(halfX - width / 2, 0)),
        ];
        foreach (var (side, stripSize, at) in strips)
            frame.Add(new Node($"{name}_{side}") { Size = stripSize, Position = at }).Add(new Shape { Fill = colour, OutlineWidth = 0, Radius = 0 });
    }

    public Scene Scene { get; }

    /// <summary>The framed window onto the room.</summary>
    public Node View { get; }

    /// <summary>
    /// Moves with the camera, which keeps its origin at x = 128 × the camera's stop across the screen and
    /// <see cref="WorldLift"/> above the screen's centre; its children are drawn by where they stand.
    /// </summary>
    public Node World { get; }

    /// <summary>The main screen's bars, labels and buttons, tagged "Canvas".</summary>
    public Node Canvas { get; }

    /// <summary>The band at the foot of the room's window that its buttons stand in (<see cref="Bands.RoomButtons"/>).</summary>
    public Node RoomStrip { get; }

    /// <summary>Pop-up windows, above everything else of the scene.</summary>
    public Node Windows { get; }
}
