using EightTerms.Dev.Replay;
using EightTerms.Game.Room;
using EightTerms.Game.Room.Character;
using EightTerms.Game.Room.Display;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Room.Character;

/// <summary>The student and the pet walking the homes: they stay on the floor, get about, and bump as they should.</summary>
[Collection("game")]
public class WalkTests
{
    /// <summary>Every home whose plan the game carries, bare and with its dearest pieces.</summary>
    public static TheoryData<int, bool> Furnishings()
    {
        var data = new TheoryData<int, bool>();
        foreach (var home in Homes())
        {
            data.Add(home, false);
            data.Add(home, true);
        }
        return data;
    }

    /// <summary>Every home whose plan the game carries.</summary>
    public static TheoryData<int> Homes()
    {
        var data = new TheoryData<int>();
        var resources = EightTerms.Desktop.Host.ContentResources.Beside();
        foreach (var home in Enumerable.Range(1, HomePlan.Homes).Where(home => resources.Data("homes", $"{home:00}.json") is not null))
            data.Add(home);
        return data;
    }

    static Vec2 Spot(Node walker) => RoomLayout.WorldToPlan(walker.Position);

    [Theory]
    [MemberData(nameof(Furnishings))]
    public void Ten_minutes_of_walking_leave_the_student_and_the_pet_on_the_floor_and_never_stuck(int home, bool furnished)
    {
        // Furnished: every kind shown, at the dearest index the home's shop sells.
        var top = 3 * home - 1;
        (string, int)[] pieces = furnished
            ? InRoom.Furnished([.. EightTerms.Game.Room.Furniture.FurnitureKinds.Ten.Select(kind => (kind.Key, Math.Min(top, kind.Count - 1))),
                ("Toilet_N", Math.Max(21, top)), ("Kitchen_N", Math.Clamp(top, 20, 26))])
            : [];
        var run = InRoom.Home(home, home, [("PetBuyOK", 1), ("Pet_N", 12), .. pieces], []);
        var plan = HomePlan.Of(home, run.Resources);
        var walkers = new[] { run.Engine.Scene.Find("Char")!, run.Engine.Scene.Find("PET")! };
        var last = walkers.Select(Spot).ToArray();
        var still = new double[walkers.Length];
        for (var second = 0; second < 600; second++)
        {
            run.Wait(1);
            for (var i = 0; i < walkers.Length; i++)
            {
                var spot = Spot(walkers[i]);
                Assert.True(plan.OnFloor(spot), $"{walkers[i].Name} left the floor of home {home} at {spot} after {second} s");
                still[i] = (spot - last[i]).Length < 1 ? still[i] + 1 : 0;
                // A walker in a corner may draw the way into a wall a few times running, five seconds each.
                Assert.True(still[i] < 60, $"{walkers[i].Name} stood still at {spot} in home {home} for a minute");
                last[i] = spot;
            }
        }
    }

    [Fact]
    public void Bumping_into_a_wall_stops_the_student_for_exactly_five_seconds_then_a_new_direction_comes()
    {
        var run = InRoom.Home(1);
        var student = run.Engine.Scene.Find("Char")!;
        var walker = student.Need<Char>();
        // Straight at the back wall of home 1, with the pending turn still to come.
        walker.CancelDelayed();
        Char.CharD_N = 1;
        walker.ChangeDes();
        var steps = 0;
        while (Char.CharD_N != 5 && steps++ < 60 * 20)
            run.Frame();
        Assert.Equal(5, Char.CharD_N);
        // The feet's box is on the screen; the world's origin is where the camera put it.
        var feet = student.Need<BoxCollider>().Bounds;
        var world = run.Engine.Scene.Find("world")!.WorldPosition;
        Assert.InRange(RoomLayout.WorldToPlan(new Vec2(0, feet.Top) - world).Y, -1, 1);
        run.Wait(4.9);
        Assert.Equal(5, Char.CharD_N);
        run.Wait(0.2);
        Assert.InRange(Char.CharD_N, 1, 4);
    }

    [Theory]
    [MemberData(nameof(Homes))]
    public void Every_start_and_portal_of_a_home_puts_the_walker_on_open_floor_and_each_portal_carries_it_to_its_spot(int home)
    {
        var run = InRoom.Home(home);
        var plan = HomePlan.Of(home, run.Resources);
        Rect FeetAt(Vec2 spot) => Rect.Around(spot, Student.Feet);
        foreach (var spot in new[] { HomeMap.Starts[home] }.Concat(plan.Portals.Select(portal => portal.Target)))
        {
            Assert.True(plan.OnFloor(spot), $"{spot} of home {home} is off the floor");
            Assert.DoesNotContain(plan.Walls, wall => wall.Overlaps(FeetAt(spot)));
            Assert.DoesNotContain(plan.Portals, portal => portal.Box.Overlaps(FeetAt(spot)));
        }
        var student = run.Engine.Scene.Find("Char")!;
        student.Need<Char>().CancelDelayed();
        Char.CharD_N = 5;
        foreach (var portal in plan.Portals)
        {
            Assert.Equal(HomeMap.Targets[portal.Name], portal.Target);
            student.Position = RoomLayout.PlanToWorld(portal.Box.Centre);
            run.Frame();
            run.Frame();
            Assert.Equal(portal.Target, Spot(student));
        }
    }

    [Theory]
    // A home number out of range is brought to the nearest home when the room loads it.
    [InlineData(0, -139, -111)]
    [InlineData(1, -139, -111)]
    [InlineData(12, -212, -190)]
    public void The_student_starts_at_the_home_s_starting_point(int home, float x, float y)
    {
        var run = InRoom.Home(home);
        var student = run.Engine.Scene.Find("Char")!;
        student.Need<Char>().CancelDelayed();
        Char.CharD_N = 5;
        student.Need<Char>().SetPosition();
        Assert.Equal(new Vec2(x, y), Spot(student));
        EightTerms.Game.Room.Display.RoomCont.Room_N = 13;
        student.Need<Char>().SetPosition();
        Assert.Equal(new Vec2(x, y), Spot(student));
    }

    [Theory]
    // The toilets of homes 6 and 7 are spelt with a small t, the others with a capital: only the exact name carries.
    [InlineData("Room6_toilet_Potal_In", -36, -75)]
    [InlineData("Room7_toilet_Potal_Out", -219, -373)]
    [InlineData("Room12_Book_Potal_In", 356, -420)]
    [InlineData("Room6_Toilet_Potal_In", null, null)]
    [InlineData("room12_Book_Potal_In", null, null)]
    [InlineData("Room12_Book_Potal", null, null)]
    public void A_portal_carries_the_walker_by_its_exact_name_and_leaves_its_walk_as_it_was(string name, int? x, int? y)
    {
        var run = InRoom.Home(6);
        var node = run.Engine.Scene.Find("Char")!;
        var student = node.Need<Char>();
        var before = Spot(node);
        // Walking left, with the turn after the first span still pending.
        student.CancelDelayed();
        Char.CharD_N = 3;
        student.ChangeDes();
        var portal = new Node(name);
        var trigger = portal.Add(new BoxCollider { Size = new(10, 10), Trigger = true });
        student.OnTriggerEnter(trigger);
        Assert.Equal(x is null ? before : new Vec2(x.Value, y!.Value), Spot(node));
        Assert.Equal(3, Char.CharD_N);
        Assert.True(run.Engine.Timers.AnyPending(student));
    }
}
