using EightTerms.Game.Room.Display;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;

namespace EightTerms.Game.Room.Character;

/// <summary>
/// The random walk that the student and the pet share: a direction for two spans of 3 to 5 s, five seconds'
/// stand after a bump into furniture or a wall, a fresh direction at once after a bump into each other.
/// Its calls are delayed calls of the component that owns it, so cancelling that component's calls ends them.
/// </summary>
public sealed class Wander(Component owner, Action<int> setState)
{
    /// <summary>World units a second, as 0.4 of them.</summary>
    public const float Speed = 0.4f * Scene.WorldUnit;

    /// <summary>What blocks a walker: the home's outline and the furniture, by their collider names.</summary>
    public static readonly HashSet<string> Blocking = new(StringComparer.Ordinal)
    {
        RoomDisplay.Outline, "Kitchen", "Toilet", "Bath", "Closet", "Bed", "Desk", "Shoecase", "TV", "Table", "Laundary",
    };

    /// <summary>Walk states 1..5 and how each moves: up, down, left, right, standing.</summary>
    static readonly (CharD Facing, Vec2 Way)[] States =
    [
        (CharD.U, new(0, 1)),
        (CharD.D, new(0, -1)),
        (CharD.L, new(-1, 0)),
        (CharD.R, new(1, 0)),
        (CharD.S, Vec2.Zero),
    ];

    /// <summary>The facing of walk state n, or null for a state outside 1..5.</summary>
    public static CharD? Facing(int state) => state is >= 1 and <= 5 ? States[state - 1].Facing : null;

    /// <summary>One fixed step's move for a facing.</summary>
    public static Vec2 StepOf(CharD facing) => States[(int)facing].Way * (Speed * Engine.Step);

    public void ChangeStart()
    {
        setState(owner.Random.Range(1, 5));
        owner.After(owner.Random.Range(3f, 5f), ChangeDes);
    }

    public void ChangeDes() => owner.After(owner.Random.Range(3f, 5f), ChangeStart);

    public void Stop()
    {
        setState(5);
        owner.After(5, ChangeStart);
    }

    /// <summary>Furniture or a wall: stand; the other walker: turn at once. Anything else changes nothing.</summary>
    public void Bumped(string name, ISet<string> turnsAt)
    {
        if (Blocking.Contains(name))
        {
            owner.CancelDelayed();
            Stop();
        }
        else if (turnsAt.Contains(name))
        {
            owner.CancelDelayed();
            ChangeStart();
        }
    }

    /// <summary>Puts the walker on a portal's target when its feet enter the portal's trigger.</summary>
    public static bool TakePortal(Node walker, string name)
    {
        if (!HomeMap.Targets.TryGetValue(name, out var target))
            return false;
        walker.Position = RoomLayout.PlanToWorld(target);
        return true;
    }

    /// <summary>
    /// Moves a walker by its facing, stopping flush at whatever blocks. A walker that is already against a wall
    /// and draws the way into it would tread on the spot until its next draw; it stands and draws again instead,
    /// as after a bump.
    /// </summary>
    public void Walk(BoxCollider feet, CharD facing)
    {
        var step = StepOf(facing);
        if (step == Vec2.Zero || feet.Move(step) != Vec2.Zero)
            return;
        owner.CancelDelayed();
        Stop();
    }
}
