using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Head;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Character;

/// <summary>The walking student in the room: the figure in four layers, its feet and its walk.</summary>
public static class Student
{
    /// <summary>The figure is drawn about 130 tall in the room.</summary>
    const float Scale = 0.88f;

    /// <summary>The figure's picture box, 200 wide and tall, whose origin is 10 above its bottom edge.</summary>
    static readonly Vec2 Box = new(200 * Scale, 200 * Scale);
    static readonly Vec2 Centre = new(0, 90 * Scale);

    /// <summary>The part of the figure that answers a tap.</summary>
    static readonly Vec2 Touch = new(96, 160);

    /// <summary>The feet: what walls and furniture stop, and what the pet turns away from.</summary>
    public static readonly Vec2 Feet = new(36, 14);

    /// <summary>
    /// Hangs the student on the world: behind the body the hair, then the outfit, the head and the hat, which
    /// stacked give the whole figure.
    /// </summary>
    public static Node Build(RoomLayout room)
    {
        var student = new Node("Char") { Size = new(70, 130) };
        student.Add(new BoxCollider { Size = Feet, Moving = true });
        var behind = student.Add(Layer("hair_behind"));
        var man = student.Add(Layer("Clothes"));
        var woman = student.Add(Layer("w_Clothes"));
        var costume = student.Add(Layer("costume"));
        var manHead = student.Add(Layer("Head"));
        var womanHead = student.Add(Layer("w_Head"));
        var hat = student.Add(Layer("hat"));
        foreach (var body in new[] { man, woman, costume })
            body.Add(new Animator());
        man.Add(new Clothes.Clothes { Hat = hat });
        woman.Add(new w_Clothes { Hat = hat });
        costume.Add(new w_Clothes { Hat = hat });
        manHead.Add(new Head.Head { Behind = behind });
        womanHead.Add(new w_Head { Behind = behind });
        // The student answers a tap over the whole figure, from the feet up: the main screen binds the pay and the
        // stress relief to it.
        student.Add(new Node("touch") { Size = Touch, Position = new(0, Touch.Y / 2 - 10) }).Add(new Button());
        student.Add(new Char { Head_Sex = [manHead, womanHead], Clothes_Sex = [man, woman, costume] });
        room.World.Add(student);
        room.Student = student;
        return student;
    }

    static Node Layer(string name)
    {
        var layer = new Node(name) { Size = Box, Position = Centre };
        layer.Add(new Image());
        return layer;
    }
}
