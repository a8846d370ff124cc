using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Rebirth;

/// <summary>
/// The draw of the rebirth scene: a tap on one of the five items draws its strength, stores it at once and, two
/// seconds later, shows what came out. One pick a visit: the other items can't be tapped after it.
/// </summary>
public sealed partial class RbirthItem : Component
{
    /// <summary>True from the moment a draw's result is on show until the player leaves it.</summary>
    public static bool Canbackclick;

    /// <summary>The five item buttons and their value labels, by item number − 1.</summary>
    public Button[] Items = [];
    public Node?[] Item_percent = new Node?[5];

    /// <summary>The result panel (up from the pick), the flash, and the result picture with its words and fanfare.</summary>
    public Node? Panel, WhiteImg, ResultImg, ResultText, Fanfare;

    /// <summary>Where the sparkles are thrown from.</summary>
    public Node? Parent;

    public AudioSource? Sound;

    /// <summary>The words of the result: the item's name by number − 1.</summary>
    public string[] Names = [];

    /// <summary>Whether an item was picked in this visit.</summary>
    public bool Picked { get; private set; }

    public override void OnLoad()
    {
        Core.Money.Money.Load(Prefs);
        // A new life starts without the bonuses of the last; the last item's badge stays until the next pick.
        if (!ButtonCont.BuffEvent)
        {
            foreach (var item in BonusItems.All)
                Prefs.DeleteKey(item.Key);
        }
    }

    public override void OnStart()
    {
        if (Sound is not null)
            Sound.Mute = Prefs.GetInt("Mute_b") == 1;
    }

    public void Item1() => Item(1);
    public void Item2() => Item(2);
    public void Item3() => Item(3);
    public void Item4() => Item(4);
    public void Item5() => Item(5);

    /// <summary>Picks item 1..5: its strength is drawn and stored at once.</summary>
    public void Item(int number)
    {
        if (Picked || number is < 1 or > 5)
            return;
        var item = BonusItems.Of(number);
        var value = item.Tiers[Random.Range(0, item.Tiers.Length)];
        item.Apply(value);
        if (item.IsMoney)
        {
            Prefs.SetInt(item.Key, (int)value);
            scene_controll.money = Core.Money.Money.Sum(scene_controll.money, (long)value);
            Core.Money.Money.Write(Prefs);
        }
        else
        {
            Prefs.SetFloat(item.Key, value);
        }
        Item_percent[number - 1]?.Get<Label>()?.Set("{0}", item.Text(value));
        ResultText?.Get<Label>()?.Set("{0}", Name(number) + "  " + item.Text(value));
        Item_N = number;
        Confirm();
    }

    void Confirm()
    {
        Picked = true;
        ButtonSound();
        foreach (var button in Items)
            button.Interactable = false;
        Panel?.Show();
        WhiteImg?.Show();
        Prefs.SetInt("Item_N", Item_N);
        Prefs.Save();
        After(2, Delay);
    }

    /// <summary>Two seconds after the pick: the fanfare and what was drawn.</summary>
    public void Delay()
    {
        Fanfare?.Show();
        if (ResultImg?.Get<Image>() is { } picture)
            picture.Picture = BonusItems.Picture(Item_N);
        ResultImg?.Show();
        ResultText?.Show();
        WhiteImg?.Hide();
        Canbackclick = true;
        YeahSound();
        Particle();
        particleRepeat();
    }

    /// <summary>Sparkles again and again while the result is up.</summary>
    public void particleRepeat() => After(1.2f, () =>
    {
        if (ResultImg is not { Active: true })
            return;
        Particle();
        particleRepeat();
    });

    public void Particle()
    {
        if (Parent is null || ButtonCont.Particle_int != 0)
            return;
        var burst = Parent.Add(new Node("particle") { Size = new(40, 40) });
        for (var i = 0; i < 10; i++)
        {
            var angle = i * MathF.PI / 5 + Random.Range(0, 30) / 100f;
            var piece = burst.Add(new Node("piece") { Size = new(40, 40), Position = new(MathF.Cos(angle) * 70, MathF.Sin(angle) * 70) });
            piece.Add(new Image(i % 2 == 0 ? "icons/sparkle" : "icons/star"));
        }
        burst.Add(new Burst { Life = 1.1f, Reach = 3.4f });
        burst.Add(new ParticleDestory());
    }

    public void ButtonSound() => Sound?.Play("button");
    public void YeahSound() => Sound?.Play("success");

    string Name(int number) => number - 1 < Names.Length ? Names[number - 1] : "";
}
