using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Game.Room.Character;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Clothes;

/// <summary>
/// The man's outfit on the walking student, and the costume when it is worn: the clothes number picks the
/// outfit, the facing picks which walk plays.
/// </summary>
public sealed partial class Clothes : Component
{
    public const int First = 0, Last = 26;

    /// <summary>The clothes number of the costume that both sexes wear.</summary>
    public const int Costume = 26;

    /// <summary>The hat layer above the head, which changes with the outfit too.</summary>
    public Node? Hat { get; init; }

    public override void OnStep() => Outfits.Show(Node, Hat, sex: 0);
}

/// <summary>The woman's outfit on the walking student.</summary>
public sealed class w_Clothes : Component
{
    /// <summary>The hat layer above the head.</summary>
    public Node? Hat { get; init; }

    public override void OnStep() => Outfits.Show(Node, Hat, sex: 1);
}

/// <summary>
/// How a clothes number is drawn: which of the figure's outfits it is for each sex, and the walk of each facing.
/// The same positions order the clothes shop's lists.
/// </summary>
public static class Outfits
{
    /// <summary>The figure's default look, and the costume that covers the whole figure.</summary>
    public const int DefaultLook = 24, Mascot = 25;

    /// <summary>The facing's walk state; standing has a clip of its own.</summary>
    static readonly Dictionary<CharD, string> States = new()
    {
        [CharD.U] = "U",
        [CharD.D] = "D",
        [CharD.L] = "L",
        [CharD.R] = "R",
        [CharD.S] = "S",
    };

    /// <summary>The figure's view for each facing.</summary>
    public static string View(CharD facing) => facing switch
    {
        CharD.U => "back",
        CharD.L => "left",
        CharD.R => "right",
        _ => "front",
    };

    /// <summary>The figure's outfit for a clothes number; a number this sex has no outfit for wears the default look.</summary>
    public static int Of(int sex, int clothes) =>
        Creation.Appearance.AppearanceTables.clothes_to_preview(sex == 1 ? 1 : 0, clothes, out _) ?? DefaultLook;

    [Platform.State.NotGameState]
    static readonly Dictionary<(int Sex, int Outfit), AnimationController> controllers = [];

    /// <summary>The walks of one outfit: four frames each way, and standing.</summary>
    public static AnimationController Controller(int sex, int outfit)
    {
        lock (controllers)
        {
            if (controllers.TryGetValue((sex, outfit), out var known))
                return known;
            return controllers[(sex, outfit)] = Make(sex, outfit);
        }
    }

    // Apart from the look-up, whose every step would otherwise pay for the lambdas' captured values.
    static AnimationController Make(int sex, int outfit)
    {
        var clips = Enum.GetValues<CharD>().Select(facing => facing == CharD.S
            ? Clip.Still("S", Body(sex, outfit, "front", "stand", 0))
            : new Clip(States[facing], [.. Enumerable.Range(0, 4).Select(frame => Body(sex, outfit, View(facing), "walk", frame))], 7));
        return new AnimationController($"outfit {sex} {outfit}", [.. clips]);
    }

    static string Body(int sex, int outfit, string view, string pose, int frame) =>
        $"figure/person?sex={sex}&outfit={outfit}&view={view}&pose={pose}&frame={frame}&layer=body";

    /// <summary>
    /// One step of an outfit display of the given sex: the costume is shown whatever the sex, any other number
    /// only on the display of the student's own sex.
    /// </summary>
    public static void Show(Node node, Node? hat, int sex)
    {
        var clothes = Clothes.Clothes_N;
        if (clothes != Clothes.Costume && Char.Sex != sex)
            return;
        var outfit = clothes == Clothes.Costume ? Mascot : Of(sex, clothes);
        var wearer = clothes == Clothes.Costume ? Char.Sex : sex;
        var animator = node.Need<Animator>();
        animator.Controller = Controller(wearer, outfit);
        if (!States.TryGetValue(Char._CharD, out var state))
            return;
        animator.Play(state);
        if (hat?.Get<Image>() is { } image)
            image.Picture = Hat(wearer, outfit, Char._CharD);
    }

    [Platform.State.NotGameState]
    static readonly Dictionary<(int Sex, int Outfit, CharD Facing), string> hats = [];

    /// <summary>The hat layer's picture, made once for each look, since it is asked for at every step.</summary>
    static string Hat(int sex, int outfit, CharD facing)
    {
        lock (hats)
        {
            if (!hats.TryGetValue((sex, outfit, facing), out var hat))
                hats[(sex, outfit, facing)] = hat =
                    $"figure/person?sex={sex}&outfit={outfit}&view={View(facing)}&pose={(facing == CharD.S ? "stand" : "walk")}&layer=hat";
            return hat;
        }
    }
}
