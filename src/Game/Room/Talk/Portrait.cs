using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Game.Room.Talk;

/// <summary>The talk portrait's choice of sex: the man's head and clothes, or the woman's.</summary>
public sealed class Talking : Component
{
    /// <summary>[0] the man's head, [1] the woman's.</summary>
    public Node[] Head_Sex { get; init; } = [];

    /// <summary>[0] the man's clothes, [1] the woman's.</summary>
    public Node[] Clothes_Sex { get; init; } = [];

    public override void OnStart()
    {
        if (Char.Sex is not (0 or 1))
            return;
        foreach (var group in new[] { Head_Sex, Clothes_Sex })
            for (var sex = 0; sex < group.Length; sex++)
            {
                group[sex].SetActive(sex == Char.Sex);
                group[sex].Get<Portrait.Over>()?.Layer.SetActive(sex == Char.Sex);
            }
    }
}

/// <summary>
/// The talk portrait's pictures: the head of the stored hair number and the clothes worn. Each part is a pair of
/// the figure's layers, one drawn under the other part and one over it; they are redrawn only when the look changes.
/// </summary>
public sealed class Talk_m : Component
{
    /// <summary>The head shown; while it is 0 the portrait keeps the first head whatever the hair number.</summary>
    public int head_number { get; set; } = 1;

    public Node? hairObj_m { get; init; }
    public Node? hairObj_w { get; init; }
    public Node? clotheObj_m { get; init; }
    public Node? clotheObj_w { get; init; }

    (int Sex, int Head, int Clothes)? shown;

    public override void OnFrame()
    {
        Head.Head.Hair_N = Prefs.GetInt("Hair_N");
        if (head_number != 0)
            head_number = Head.Head.Hair_N - 1;
        var look = (Char.Sex, head_number, Clothes.Clothes.Clothes_N);
        if (look == shown || Char.Sex is not (0 or 1))
            return;
        shown = look;
        var (hair, clothes) = Char.Sex == 0 ? (hairObj_m, clotheObj_m) : (hairObj_w, clotheObj_w);
        // The mascot costume covers the head as well: its head layers then draw nothing.
        var costume = Clothes.Clothes.Clothes_N == Clothes.Clothes.Costume;
        var outfit = costume ? Outfits.Mascot : Outfits.Of(Char.Sex, Clothes.Clothes.Clothes_N);
        const string standing = "&view=front&pose=stand";
        var head = $"figure/person?{Creation.Appearance.AppearanceTables.FigureLook(Char.Sex, head_number + 1)}{standing}";
        Portrait.Show(hair, head + (costume ? $"&outfit={Outfits.Mascot}" : ""), "behind", "head");
        Portrait.Show(clothes, $"figure/person?sex={Char.Sex}&outfit={outfit}{standing}", "body", "hat");
    }
}

/// <summary>The student's head and shoulders in a frame on the talk box.</summary>
public static class Portrait
{
    /// <summary>The frame's inside, in which the figure is cut off below the shoulders.</summary>
    const float Inside = 62;

    /// <summary>The figure's units across the inside: from the top of the hair to the chest.</summary>
    const float Units = 112;

    public static Node Build(Node box, Vec2 at)
    {
        var frame = box.Add(Kit.Panel("portrait", new(Inside + 10, Inside + 10), at, Colour.Parse("#CFE6F0"), radius: 18));
        var inside = frame.Add(new Node("inside") { Size = new(Inside, Inside), Clips = true });
        // From the back: the hair behind (under), the clothes, the head (over), the hat. A part's node holds its
        // lower layer; its upper layer is a node of its own, shown and hidden with it.
        Node[] Part(string name) => [inside.Add(Layer(name)), Layer(name + "_over")];
        var (headM, clothesM) = (Part("head_m"), Part("clothes_m"));
        var (headW, clothesW) = (Part("head_w"), Part("clothes_w"));
        foreach (var over in new[] { headM[1], clothesM[1], headW[1], clothesW[1] })
            inside.Add(over);
        foreach (var part in new[] { headM, clothesM, headW, clothesW })
            part[0].Add(new Over(part[1]));
        frame.Add(new Talking { Head_Sex = [headM[0], headW[0]], Clothes_Sex = [clothesM[0], clothesW[0]] });
        frame.Add(new Talk_m { hairObj_m = headM[0], hairObj_w = headW[0], clotheObj_m = clothesM[0], clotheObj_w = clothesW[0] });
        return frame;
    }

    static Node Layer(string name)
    {
        var scale = Inside / Units;
        // The figure's box spans 200 units, y −190 to 10; the portrait looks at y −150 to −38, centred on −94.
        var node = new Node(name) { Size = new(200 * scale, 200 * scale), Position = new(0, (-94 + 90) * scale) };
        node.Add(new Image(""));
        return node;
    }

    /// <summary>Shows a part of the figure in its two layers.</summary>
    public static void Show(Node? part, string look, string under, string over)
    {
        if (part is null)
            return;
        part.Need<Image>().Picture = $"{look}&layer={under}";
        if (part.Get<Over>() is { } upper)
            upper.Layer.Need<Image>().Picture = $"{look}&layer={over}";
    }

    /// <summary>The upper layer of a part, shown and hidden with it.</summary>
    public sealed class Over(Node layer) : Component
    {
        public Node Layer { get; } = layer;
    }
}
