using EightTerms.Game.Room.Character;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;

namespace EightTerms.Game.Room.Pet;

/// <summary>Which way the pet walks; S is standing.</summary>
public enum PetD { U, D, L, R, S }

/// <summary>
/// The pet walking about the room beside the student, as the student walks: a random direction for six to ten
/// seconds, five seconds' pause at furniture or a wall, a new direction at once when it meets the student.
/// Without a bought pet it draws its directions but stays hidden and still.
/// </summary>
public sealed partial class Pet : Component, ITriggerHandler
{
    public const int First = 0, Last = 23;

    /// <summary>The pet number that is no pet.</summary>
    public const int None = 17;

    /// <summary>The walker a pet turns away from.</summary>
    static readonly HashSet<string> Student = new(StringComparer.Ordinal) { "Char" };

    public static PetD _PetD = PetD.S;

    Wander? walk;

    /// <summary>The walk state: 1 up, 2 down, 3 left, 4 right, 5 standing.</summary>
    public int PetD_N;

    /// <summary>The three collider parts, of which the pet's kind shows one.</summary>
    public Node? Small_Collider { get; init; }
    public Node? Snake_Collider { get; init; }
    public Node? Big_Collider { get; init; }

    /// <summary>The picture that the pet's walks play on.</summary>
    public Node? Look { get; init; }

    BoxCollider Feet => Node.Need<BoxCollider>();

    public override void OnCreate() => walk = new Wander(this, state => PetD_N = state);

    public override void OnStart()
    {
        ChangeStart();
        s3_7.PetBuyOK = Prefs.GetInt("PetBuyOK");
        Pet_N = Load(Prefs);
        Set_Collider();
        Pet_N = s3_7.PetBuyOK != 0 ? Load(Prefs) : None;
    }

    /// <summary>The stored pet number, brought into 0..23.</summary>
    static int Load(Platform.Prefs.Prefs prefs) => Math.Clamp(prefs.GetInt("Pet_N"), First, Last);

    /// <summary>Shows the collider part that fits the pet's shape: the big one, the snake's or the small one.</summary>
    public void Set_Collider()
    {
        Pet_N = Load(Prefs);
        var shape = Pet_N switch
        {
            12 or 16 or 18 or 22 => Big_Collider,
            13 => Snake_Collider,
            _ => Small_Collider,
        };
        foreach (var part in new[] { Small_Collider, Snake_Collider, Big_Collider })
            part?.SetActive(part == shape);
    }

    public void ChangeStart() => walk!.ChangeStart();

    public void ChangeDes() => walk!.ChangeDes();

    public void Stop() => walk!.Stop();

    public override void OnStep()
    {
        if (Wander.Facing(PetD_N) is { } facing)
            _PetD = (PetD)facing;
        var animator = Look?.Get<Animator>();
        if (s3_7.PetBuyOK == 0)
        {
            Pet_N = None;
            if (animator is not null)
                animator.Controller = PetLooks.Of(None);
            Feet.Enabled = false;
        }
        else if (s3_7.PetBuyOK == 1)
        {
            if (animator is not null)
            {
                animator.Controller = PetLooks.Of(Pet_N);
                animator.Play(PetLooks.State(_PetD));
            }
            Feet.Enabled = true;
            walk!.Walk(Feet, (CharD)_PetD);
        }
    }

    /// <summary>Its own box: furniture, walls and the student, and the portals it steps into.</summary>
    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Trigger)
            Wander.TakePortal(Node, other.Node.Name);
        else
            Bumped(other.Node.Name);
    }

    /// <summary>Furniture or a wall: stand; the student: turn at once.</summary>
    public void Bumped(string name) => walk!.Bumped(name, Student);
}

/// <summary>A collider part of the pet: what it touches, the pet reacts to.</summary>
public sealed class PetCollider : Component, ITriggerHandler
{
    public Pet? _Pet { get; init; }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (!other.Trigger)
            _Pet?.Bumped(other.Node.Name);
    }
}

/// <summary>The walks of each pet: one animation a direction, two frames each, from the pet's pictures.</summary>
public static class PetLooks
{
    [Platform.State.NotGameState]
    static readonly Dictionary<int, AnimationController> controllers = [];

    /// <summary>The state played for a direction; standing shows the walk towards the player.</summary>
    public static string State(PetD facing) => facing switch
    {
        PetD.U => "P_U",
        PetD.L => "P_L",
        PetD.R => "P_R",
        _ => "P_D",
    };

    /// <summary>The walks of pet number 0..23; any other number shows nothing, as no pet does.</summary>
    public static AnimationController Of(int pet)
    {
        var number = pet is >= Pet.First and <= Pet.Last ? pet : Pet.None;
        lock (controllers)
        {
            if (controllers.TryGetValue(number, out var known))
                return known;
            var id = $"pets/{number:00}";
            Clip Walk(string state, string view) => new(state, [$"{id}?view={view}&frame=0", $"{id}?view={view}&frame=1"], 5);
            return controllers[number] = new AnimationController(id,
                Walk("P_D", "front"), Walk("P_U", "back"), Walk("P_L", "left"), Walk("P_R", "right"));
        }
    }
}
