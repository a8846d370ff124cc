using EightTerms.Platform.Animation;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Pet;

/// <summary>The pet in the room: its picture, its feet, its three collider shapes and its income.</summary>
public static class PetScene
{
    /// <summary>The pets' picture box is 160 square with the origin 10 above its bottom edge; drawn at this size.</summary>
    const float Scale = 0.7f;

    /// <summary>The collider parts by shape: small for most, long and flat for the snake, wide for the big ones.</summary>
    static readonly (string Name, Vec2 Size)[] Parts =
    [
        ("Small_Collider", new(44, 16)),
        ("Snake_Collider", new(66, 14)),
        ("Big_Collider", new(84, 22)),
    ];

    public static Node Build(RoomLayout room)
    {
        var pet = new Node("PET") { Size = new(90, 90) };
        pet.Add(new BoxCollider { Size = new(30, 12), Moving = true });
        pet.Add(new AudioSource());
        var look = pet.Add(new Node("look") { Size = new(160 * Scale, 160 * Scale), Position = new(0, 70 * Scale) });
        look.Add(new Image());
        look.Add(new Animator());
        var parts = Parts.Select(part =>
        {
            var node = pet.Add(new Node(part.Name));
            node.Add(new BoxCollider { Size = part.Size, Moving = true });
            return node;
        }).ToArray();
        var component = pet.Add(new Pet { Small_Collider = parts[0], Snake_Collider = parts[1], Big_Collider = parts[2], Look = look });
        foreach (var part in parts)
            part.Add(new PetCollider { _Pet = component });
        var texts = pet.Add(new PetMoneyUp());
        pet.Add(new PetPosition { _PetMoneyUp = texts });
        room.World.Add(pet);
        room.PetNode = pet;
        return pet;
    }
}
