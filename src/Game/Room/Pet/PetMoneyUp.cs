using System.Globalization;
using EightTerms.Game.Events;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Pet;

/// <summary>The money and stress texts that rise from the pet when it pays.</summary>
public sealed class PetMoneyUp : Component
{
    /// <summary>Where the texts start, above the pet's head.</summary>
    public Vec2 From { get; init; } = new(0, 100);

    /// <summary>The node the texts rise in.</summary>
    public Node? Parent { get; init; }

    public void PlusPetMONEY()
    {
        if (EventCont.Plus_PetMoney >= 0)
            Rise(string.Format(CultureInfo.CurrentCulture, "+${0:n0}", EventCont.Plus_PetMoney), Theme.Red, From);
        After(1, PetMoneySetzero);
    }

    public void PetPlusSt()
    {
        Rise(string.Format(CultureInfo.CurrentCulture, "{0}", EventCont.pet_PlusSt), Theme.Stress, From + new Vec2(0, -34));
        After(1, PetStSetzero);
    }

    public void PetMoneySetzero() => EventCont.Plus_PetMoney = 0;

    public void PetStSetzero() => EventCont.pet_PlusSt = 0;

    void Rise(string text, Colour colour, Vec2 at)
    {
        var label = Kit.Text("pet_text", text, new(180, 40), at, 30, colour, bold: true);
        label.Add(new Rising());
        (Parent ?? Node).Add(label);
    }
}

/// <summary>A text that floats up and fades, then takes itself away.</summary>
public sealed class Rising : Component
{
    const float Lasts = 1.1f, Climb = 60;
    float age;

    public override void OnStart() => Node.Destroy(Lasts);

    public override void OnFrame()
    {
        age += Engine.FrameTime;
        Node.Position += new Vec2(0, Climb / Lasts * Engine.FrameTime);
        Node.Opacity = Math.Clamp(1.6f * (1 - age / Lasts), 0, 1);
    }
}
