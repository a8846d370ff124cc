using EightTerms.Game.Room.Display;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;

namespace EightTerms.Game.Room.Character;

/// <summary>
/// The student walking about the room: a random direction for six to ten seconds, five seconds' pause after
/// bumping into furniture or a wall, a new direction at once after bumping into the pet, and a ride through the
/// portals between the rooms of the larger homes.
/// </summary>
public sealed partial class Char : Component, ITriggerHandler, IRoomWalker
{
    /// <summary>The names of the pet's collider parts, which make the student turn.</summary>
    static readonly HashSet<string> PetParts = new(StringComparer.Ordinal) { "Small_Collider", "Snake_Collider", "Big_Collider" };

    Wander? walk;

    /// <summary>[0] the man's head, [1] the woman's.</summary>
    public Node[] Head_Sex { get; init; } = [];

    /// <summary>[0] the man's clothes, [1] the woman's, [2] the costume both wear.</summary>
    public Node[] Clothes_Sex { get; init; } = [];

    BoxCollider Feet => Node.Need<BoxCollider>();

    public override void OnCreate() => walk = new Wander(this, state => CharD_N = state);

    public override void OnLoad()
    {
        Sex = Math.Clamp(Prefs.GetInt("Sex"), 0, 1);
        Clothes.Clothes.Clothes_N = Math.Clamp(Prefs.GetInt("Clothes_N"), Clothes.Clothes.First, Clothes.Clothes.Last);
        Prefs.SetInt("Clothes_N", Clothes.Clothes.Clothes_N);
    }

    public override void OnStart()
    {
        SetPosition();
        ChangeStart();
        Select_Head();
        Select_Clothes();
    }

    /// <summary>Puts the student at the rented home's starting point; a room number without one leaves it be.</summary>
    public void SetPosition()
    {
        if (RoomCont.Room_N >= 0 && RoomCont.Room_N < HomeMap.Starts.Length)
            Node.Position = RoomLayout.PlanToWorld(HomeMap.Starts[RoomCont.Room_N]);
    }

    /// <summary>Puts the student beside the car in the parking lot.</summary>
    public void ParkingSetPosition() => Node.Position = RoomLayout.PlanToWorld(HomeMap.Parking);

    public void Select_Head()
    {
        if (Sex is not (0 or 1) || Head_Sex.Length < 2)
            return;
        Head_Sex[0].SetActive(Sex == 0);
        Head_Sex[1].SetActive(Sex == 1);
    }

    public void Select_Clothes()
    {
        if (Sex is not (0 or 1) || Clothes_Sex.Length < 3)
            return;
        var costume = Clothes.Clothes.Clothes_N == Clothes.Clothes.Costume;
        Clothes_Sex[0].SetActive(!costume && Sex == 0);
        Clothes_Sex[1].SetActive(!costume && Sex == 1);
        Clothes_Sex[2].SetActive(costume);
    }

    public void ChangeStart() => walk!.ChangeStart();

    public void ChangeDes() => walk!.ChangeDes();

    public void Stop() => walk!.Stop();

    public override void OnStep()
    {
        if (Wander.Facing(CharD_N) is { } facing)
            _CharD = facing;
        walk!.Walk(Feet, _CharD);
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Trigger)
            Wander.TakePortal(Node, other.Node.Name);
        else
            walk!.Bumped(other.Node.Name, PetParts);
    }
}
