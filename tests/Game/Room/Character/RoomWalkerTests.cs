/*
 * Compares the colliders the walkers meet with the home's plan, and checks where the student is
 * put and how furniture stops it. Collider bounds move with the panned world, so Boxes turns them
 * into plan points before comparing. The walking state is the static Char.CharD_N, where 1 to 4
 * are directions and 5 is standing. Tests that place the student first cancel its pending turn,
 * which would otherwise change that state midway.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Room;
using EightTerms.Game.Room.Character;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Room.Furniture;
using EightTerms.Platform.Core;
using EightTerms.Platform.Physics;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Room.Character;

/// <summary>The student and the room agree: one set of walls where the picture is, the furniture in the way, the car park's spot.</summary>
[Collection("game")]
public class RoomWalkerTests
{
    /// <summary>The solid boxes and triggers the walkers can meet, in points of the plan.</summary>
    static (List<Rect> Solid, List<(string Name, Rect Box)> Triggers) Boxes(GameRun run)
    {
        // Subtracting the world's position removes the camera's pan, so the boxes compare with the
        // plan wherever the view stands.
        var world = run.Node("world").WorldPosition;
        Rect Plan(BoxCollider box) => box.Bounds.Offset(RoomLayout.WorldToPlan(-world));
        var boxes = run.Engine.Scene.Root.GetInChildren<BoxCollider>().Where(box => box.Enabled && !box.Moving).ToList();
        // Solid boxes count just when their node bears the outline's name, which keeps the
        // furniture's feet out of the list of walls.
        return (boxes.Where(box => !box.Trigger && box.Node.Name == RoomDisplay.Outline).Select(Plan).ToList(),
            boxes.Where(box => box.Trigger).Select(box => (box.Node.Name, Plan(box))).ToList());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(12)]
    public void The_walls_and_portals_the_walkers_meet_are_the_rented_home_s_once_each_where_its_plan_draws_them(int home)
    {
        var run = InRoom.Home(home);
        var plan = HomePlan.Of(home, run.Resources);
        var (solid, triggers) = Boxes(run);
        // Sorting makes the order irrelevant, while the lengths must still agree, so a wall built
        // twice fails.
        Assert.Equal(plan.Walls.OrderBy(box => (box.Left, box.Bottom)), solid.OrderBy(box => (box.Left, box.Bottom)), RectsMatch);
        Assert.Equal(plan.Portals.Select(portal => (portal.Name, portal.Box)).OrderBy(pair => pair.Name),
            triggers.OrderBy(pair => pair.Name), (a, b) => a.Name == b.Name && RectsMatch(a.Box, b.Box));
    }

    /// <summary>
    /// Bounds pass through several float additions on their way to the plan, so they are compared
    /// within 0.01.
    /// </summary>
    static bool RectsMatch(Rect a, Rect b) =>
        MathF.Abs(a.Left - b.Left) < 0.01f && MathF.Abs(a.Bottom - b.Bottom) < 0.01f
        && MathF.Abs(a.Width - b.Width) < 0.01f && MathF.Abs(a.Height - b.Height) < 0.01f;

    [Fact]
    public void The_room_and_the_car_park_put_the_student_on_their_spots()
    {
        var run = InRoom.Home(5);
        var student = run.Node("Char");
        student.Need<Char>().CancelDelayed();
        // Standing still keeps the student exactly on its spot, so the positions below can be
        // compared without a tolerance.
        Char.CharD_N = 5;
        var driver = new Driver(run);
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal(HomeMap.Parking, RoomLayout.WorldToPlan(student.Position));
        Assert.Equal("ok", driver.Execute("tap CarCont.CarButton"));
        Assert.Equal(HomeMap.Starts[5], RoomLayout.WorldToPlan(student.Position));
    }

    /// <summary>Each kind whose foot the student walks into in home 1, the name the walkers know it by, and from where.</summary>
    [Theory]
    [InlineData("bed", "Bed", 1)]
    [InlineData("desk", "Desk", 1)]
    [InlineData("table", "Table", 1)]
    [InlineData("toilet", "Toilet", 2)]
    [InlineData("kitchen", "Kitchen", 4)]
    public void Furniture_stops_the_student_flush_at_its_foot_and_the_student_stands(string place, string name, int state)
    {
        var run = InRoom.Home(1, 1, InRoom.Furnished(("Kitchen_N", 2)), []);
        var kind = FurnitureKinds.Ten.Single(kind => kind.Place == place);
        Assert.Equal(name, kind.Collider);
        // The walkers know furniture by collider name; a name missing from this list would not
        // stop them.
        Assert.Contains(name, Wander.Blocking);
        var piece = Assert.Single(run.Node(place).Children, child => child.ActiveSelf && child.Name.StartsWith(place, StringComparison.Ordinal));
        var foot = piece.Child(name).Need<BoxCollider>().Bounds;
        var student = run.Node("Char");
        var walker = student.Need<Char>();
        walker.CancelDelayed();
        var feet = student.Need<BoxCollider>();
        // 20 short of the foot's middle on the side it comes from, walking towards it.
        var (from, edge) = state switch
        {
            1 => (new Vec2(foot.Centre.X, foot.Bottom - 20 - feet.Size.Y / 2), (Func<float>)(() => foot.Bottom - feet.Bounds.Top)),
            2 => (new Vec2(foot.Centre.X, foot.Top + 20 + feet.Size.Y / 2), () => feet.Bounds.Bottom - foot.Top),
            _ => (new Vec2(foot.Left - 20 - feet.Size.X / 2, foot.Centre.Y), () => foot.Left - feet.Bounds.Right),
        };
        // The student is moved by the distance between box centres, because the node's own
        // position need not be the middle of its feet.
        student.Position += from - feet.Bounds.Centre;
        Char.CharD_N = state;
        walker.ChangeDes();
        // The gap to cover is 20, and 120 frames bound the loop should the student never stop.
        for (var step = 0; step < 120 && Char.CharD_N != 5; step++)
            run.Frame();
        Assert.Equal(5, Char.CharD_N);
        // The gap is measured afresh here: a hair below 0 allows for rounding, and at most 1 may
        // remain of the 20.
        Assert.InRange(edge(), -0.01f, 1);
    }
}
