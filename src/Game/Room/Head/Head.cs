using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Room.Character;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Room.Head;

/// <summary>The man's head on the walking student, turned the way he walks. It also owns the hair number.</summary>
public sealed partial class Head : Component
{
    public const int First = 1, Last = 135;

    /// <summary>The hair that hangs behind the shoulders, drawn under the body.</summary>
    public Node? Behind { get; init; }

    public override void OnLoad() => Hair.Load(Prefs);

    public override void OnStep() => Hair.Show(Node, Behind, sex: 0);
}

/// <summary>The woman's head on the walking student.</summary>
public sealed class w_Head : Component
{
    /// <summary>The hair that hangs behind the shoulders, drawn under the body.</summary>
    public Node? Behind { get; init; }

    public override void OnLoad() => Hair.Load(Prefs);

    public override void OnStep() => Hair.Show(Node, Behind, sex: 1);
}

/// <summary>What a hair number draws: n − 1 = 9 × slot + dye; the men's slot 5 is left free.</summary>
public static class Hair
{
    public const int Dyes = AppearanceTables.Dyes;

    /// <summary>Loads the hair number; a missing or zero one is the black hair of a new life, and is stored so.</summary>
    public static void Load(Platform.Prefs.Prefs prefs)
    {
        var stored = prefs.GetInt("Hair_N");
        Head.Hair_N = stored == 0 ? Head.First : Math.Clamp(stored, Head.First, Head.Last);
        prefs.SetInt("Hair_N", Head.Hair_N);
    }

    /// <summary>
    /// One step of a head display of that sex: only while the student is of that sex and the number is valid;
    /// otherwise the picture stays as it was.
    /// </summary>
    public static void Show(Node head, Node? behind, int sex)
    {
        if (Char.Sex != sex || Head.Hair_N is < Head.First or > Head.Last)
            return;
        var costume = Clothes.Clothes.Clothes_N == Clothes.Clothes.Costume;
        var (front, back) = Looks(sex, Head.Hair_N, Char._CharD, costume);
        head.Need<Image>().Picture = front;
        if (behind?.Get<Image>() is { } image)
            image.Picture = back;
    }

    [Platform.State.NotGameState]
    static readonly Dictionary<(int Sex, int Hair, CharD Facing, bool Costume), (string Head, string Behind)> looks = [];

    /// <summary>The head's two pictures, made once for each look, since they are asked for at every step.</summary>
    static (string Head, string Behind) Looks(int sex, int hair, CharD facing, bool costume)
    {
        lock (looks)
        {
            if (looks.TryGetValue((sex, hair, facing, costume), out var known))
                return known;
            var (style, dye) = AppearanceTables.Figure(sex, hair);
            var outfit = costume ? $"&outfit={Clothes.Outfits.Mascot}" : "";
            var view = Clothes.Outfits.View(facing);
            var pose = facing == CharD.S ? "stand" : "walk";
            var look = $"figure/person?sex={sex}&hair={style}&dye={dye}&view={view}&pose={pose}{outfit}";
            return looks[(sex, hair, facing, costume)] = (look + "&layer=head", look + "&layer=behind");
        }
    }
}
