using EightTerms.Game.Core.Sound;
using EightTerms.Game.Core.Stats;
using EightTerms.Game.Events;
using EightTerms.Game.Room.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room.Pet;

/// <summary>What a pet earns: the base amount paid each period, and the stress it takes off.</summary>
public sealed record PetIncome(int Base, float Period, int Stress = 0);

/// <summary>
/// Puts the pet at its home's starting point, and, while the room is open, pays its income every few seconds with
/// a sound and a rising money text; two pets also calm the student down a little each time.
/// </summary>
public sealed class PetPosition : Component
{
    /// <summary>"bonuspercent": the rebirth bonus on pet income, 0, 0.1, 0.3 or 0.5.</summary>
    public static float bonuspercent;

    /// <summary>"bonusItem": the bonus part of the payment being made.</summary>
    public static float bonusItem;

    /// <summary>Income by pet number 0..23; no pet (17) earns nothing.</summary>
    public static readonly PetIncome?[] Incomes =
    [
        new(1, 10), new(2, 10), new(2, 10), new(1, 3), new(70, 10), new(14, 10), new(40, 10), new(8, 10),
        new(81, 10), new(1, 3), new(145, 10), new(4, 10), new(20, 10), new(6, 10), new(5000, 60), new(3, 10),
        new(5000, 30), null, new(10, 10, Stress: -5), new(10000, 30), new(8000, 30), new(7000, 30),
        new(20, 10, Stress: -10), new(25, 3),
    ];

    /// <summary>The pet's starting point by room number 0..12, from the home's origin.</summary>
    public static readonly Vec2[] Starts =
    [
        new(-15, -205), new(-103, -146), new(-243, -13), new(-123, -239), new(-141, -291), new(-34, -313), new(-117, -363),
        new(88, -133), new(-158, -299), new(-90, -47), new(-98, -96), new(-83, -113), new(-82, -386),
    ];

    public PetMoneyUp? _PetMoneyUp { get; init; }

    /// <summary>The sound of a payment.</summary>
    public string Pet_sound { get; init; } = "pet";

    AudioSource Source => Node.Need<AudioSource>();

    public override void OnStart()
    {
        LoadBonus();
        // The room number comes from the room display, which has already turned a missing one into room 1.
        Pet.Pet_N = Math.Clamp(Prefs.GetInt("Pet_N"), Pet.First, Pet.Last);
        SetPosition();
        if (IncomeOf(Pet.Pet_N) is { } income && (Pet.Pet_N != 0 || s3_7.PetBuyOK == 1))
            After(income.Period, PetMoneyPlus);
    }

    void LoadBonus()
    {
        bonusItem = Events.Rebirth.StoredBonus.ReadPetBonusPart(Prefs);
        bonuspercent = Events.Rebirth.StoredBonus.Read(Prefs, "bonuspercent");
        Prefs.SetFloat("bonusItem", bonusItem);
        Prefs.SetFloat("bonuspercent", bonuspercent);
    }

    static PetIncome? IncomeOf(int pet) => pet >= 0 && pet < Incomes.Length ? Incomes[pet] : null;

    public void SetPosition()
    {
        if (RoomCont.Room_N >= 0 && RoomCont.Room_N < Starts.Length)
            Node.Position = RoomLayout.PlanToWorld(Starts[RoomCont.Room_N]);
    }

    /// <summary>What one payment of that pet brings: the base and the bonus part, cut to whole dollars.</summary>
    public static long Paid(PetIncome income, float bonus) => income.Base + (long)(bonus * income.Base);

    /// <summary>One payment, which schedules the next.</summary>
    public void PetMoneyPlus()
    {
        Source.Mute = AudioCont.Mute_b == 1;
        Engine.Audio.ListenerVolume = AudioCont.Audible;
        Source.Play(Pet_sound);
        if (IncomeOf(Pet.Pet_N) is { } income)
        {
            bonusItem = bonuspercent * income.Base;
            if (income.Stress != 0)
            {
                BarCont.st += income.Stress;
                EventCont.pet_PlusSt = income.Stress;
            }
            var paid = Paid(income, bonuspercent);
            EventCont.Plus_PetMoney = paid;
            Core.Money.Money.Add(Prefs, paid);
            _PetMoneyUp?.PlusPetMONEY();
            if (income.Stress != 0)
                _PetMoneyUp?.PetPlusSt();
            After(income.Period, Delay);
        }
        // The stored bonus part is only read back, never replaced by the one just worked out.
        bonusItem = Events.Rebirth.StoredBonus.ReadPetBonusPart(Prefs);
        bonuspercent = Events.Rebirth.StoredBonus.Read(Prefs, "bonuspercent");
        Core.Money.Money.Write(Prefs);
    }

    public void Delay() => PetMoneyPlus();
}
