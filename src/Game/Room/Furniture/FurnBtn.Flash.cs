using EightTerms.Game.Room.Display;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Furniture;

/// <summary>The pieces of the dearer homes that flash when tapped: a floor lamp, a fish tank, a piano, a clock and a telescope.</summary>
public sealed partial class FurnBtn
{
    /// <summary>A flashing piece: the home it stands in and the room it takes on the floor at scale 1; its home's plan says where it stands.</summary>
    sealed record FlashPiece(string Name, int Home, float Width, float Depth);

    static readonly FlashPiece[] Flashes =
    [
        new("room9_3", 9, 60, 30),
        new("room9_4", 9, 140, 40),
        new("room10_1", 10, 160, 50),
        new("room10_4", 10, 70, 30),
        new("room11_1", 11, 90, 40),
    ];

    /// <summary>The shared box of the flashing pictures, left, top, width and height, y down.</summary>
    static readonly Rect FlashBox = new(-90, -250, 180, 270);

    /// <summary>Each flashing piece's resting and pressed pictures, by its name.</summary>
    public Dictionary<string, (Node Resting, Node Pressed)> Pairs { get; } = [];

    public void room9_3() => Flash("room9_3");
    public void room9_4() => Flash("room9_4");
    public void room10_1() => Flash("room10_1");
    public void room10_4() => Flash("room10_4");
    public void room11_1() => Flash("room11_1");

    void Flash(string name)
    {
        if (!Pairs.TryGetValue(name, out var pair))
            return;
        var (rest, pressed) = pair;
        rest.Hide();
        pressed.Show();
        After(0.05f, () => Delay(name));
        Sound();
    }

    /// <summary>The pressed picture goes back to rest; each tap schedules its own.</summary>
    void Delay(string name)
    {
        var (rest, pressed) = Pairs[name];
        rest.Show();
        pressed.Hide();
    }

    void BindFlashes(RoomLayout room)
    {
        foreach (var flash in Flashes)
        {
            // A home's picture and walls hang on its node, whose origin is the plan's.
            if (!HomePlan.Of(flash.Home, room.Scene.Engine.Resources).Flashes.TryGetValue(flash.Name, out var place))
                continue;
            var home = room.Rooms[flash.Home];
            var spot = home.Add(new Node(flash.Name) { Position = place.At, Scale = new(place.Scale, place.Scale) });
            var centre = new Vec2(FlashBox.Left + FlashBox.Width / 2, -(FlashBox.Bottom + FlashBox.Height / 2));
            var size = new Vec2(FlashBox.Width, FlashBox.Height);
            var rest = spot.Add(new Node(flash.Name + "Cover") { Position = centre, Size = size });
            rest.Add(new Image($"furniture/flash?piece={flash.Name}&pressed=0"));
            var pressed = spot.Add(new Node(flash.Name + "Cover_") { Position = centre, Size = size });
            pressed.Add(new Image($"furniture/flash?piece={flash.Name}&pressed=1"));
            pressed.Hide();
            Pairs[flash.Name] = (rest, pressed);
            var foot = spot.Add(new Node(RoomDisplay.Outline) { Position = new(0, flash.Depth / 2) });
            foot.Add(new BoxCollider { Size = new Vec2(flash.Width, flash.Depth) * place.Scale });
            var tap = spot.Add(new Node("tap") { Position = new(0, 90), Size = new(flash.Width + 40, 180) });
            var button = tap.Add(new Button());
            button.OnTap(flash.Name switch
            {
                "room9_3" => room9_3,
                "room9_4" => room9_4,
                "room10_1" => room10_1,
                "room10_4" => (Action)room10_4,
                _ => room11_1,
            });
        }
    }
}

/// <summary>A bouncing mark that points at something to tap.</summary>
public sealed class Bob : Component
{
    Vec2 rest;
    float time;

    public override void OnStart() => rest = Node.Position;

    public override void OnFrame()
    {
        time += Engine.FrameTime;
        Node.Position = rest + new Vec2(0, MathF.Abs(MathF.Sin(time * 4)) * 14);
    }
}

/// <summary>A piece sinks a little while the finger is on it, as a button does.</summary>
public sealed class Squash : Component
{
    public Node Target = null!;

    public override void OnFrame()
    {
        var held = Node.Get<Button>()?.Held ?? false;
        Target.ScaleMoves = true;
        Target.Scale = held ? new(1.03f, 0.95f) : Vec2.One;
    }
}
