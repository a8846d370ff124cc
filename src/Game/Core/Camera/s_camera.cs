using EightTerms.Game.Room;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Camera;

/// <summary>
/// Pans the room view: three buttons move the view mover to the left, middle or right of the rented home, or of
/// the car park while it is shown. Positions are in world units of 128 screen units.
/// </summary>
public sealed class s_camera : Component
{
    /// <summary>Where a view's three buttons put the mover.</summary>
    public readonly record struct Stops(float Left, float Middle, float Right);

    /// <summary>The car park's stops.</summary>
    public static readonly Stops Parking = new(3.5f, -0.5f, -4.8f);

    /// <summary>Each home's stops, by its number; member 0 is unused.</summary>
    public static readonly Stops[] Homes =
    [
        default,
        new(1.2f, 0.73f, 0f),
        new(1.2f, 0.73f, -0.2f),
        new(1.7f, 0.73f, 0.3f),
        new(1.5f, 0.73f, -0.4f),
        new(1.5f, 0.73f, -0.1f),
        new(1.3f, 0.73f, -0.1f),
        new(1.3f, 0.73f, 0.4f),
        new(1.45f, 0.73f, -0.1f),
        new(1.4f, 0.73f, -0.1f),
        new(1.45f, 0.73f, -0.1f),
        new(3f, 0.73f, -0.7f),
        new(3f, 0.73f, -1.5f),
    ];

    /// <summary>The world, which the buttons move.</summary>
    public Node move_scene = null!;

    /// <summary>The car park; while it is shown its stops apply.</summary>
    public Node? parking;

    public void nove_left() => Move(stops => stops.Left);
    public void move_middle() => Move(stops => stops.Middle);
    public void move_right() => Move(stops => stops.Right);

    void Move(Func<Stops, float> pick)
    {
        if (parking is { Active: true })
            MoveTo(move_scene, pick(Parking));
        else if (RoomCont.Room_N is >= 1 and <= HomePlan.Homes)
            MoveTo(move_scene, pick(Homes[RoomCont.Room_N]));
    }

    /// <summary>Puts the mover's origin at x world units across the screen, <see cref="RoomLayout.WorldLift"/> above the screen's centre.</summary>
    public static void MoveTo(Node mover, float x)
    {
        var parent = mover.Parent?.WorldPosition ?? Vec2.Zero;
        mover.Position = new Vec2(x * Scene.WorldUnit, RoomLayout.WorldLift) - parent;
    }

    /// <summary>Where the mover stands, in world units.</summary>
    public static float At(Node mover) => mover.WorldPosition.X / Scene.WorldUnit;
}

/// <summary>Turns a point of the screen into a point of the room, as the room's own children are placed.</summary>
public sealed class RoomCamera(Node world)
{
    public Vec2 ToWorld(Vec2 screen) => screen - world.WorldPosition;
}

/// <summary>Publishes the room's camera for turning taps into points of the room.</summary>
public sealed class CameraCont : Component
{
    /// <summary>The camera of the scene, refreshed every frame.</summary>
    public static RoomCamera? camera;

    public Node World = null!;
    RoomCamera? own;

    public override void OnFrame() => camera = own ??= new RoomCamera(World);
}
