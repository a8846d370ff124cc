using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.Stats;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Room;

/// <summary>What the stats and the floating texts offer the rest of the room.</summary>
public sealed partial class RoomLayout
{
    Node? effects;

    /// <summary>Floating texts, coins and particles: above the windows, so that a result's gains are seen over it.</summary>
    public Node Effects => effects ??= Scene.Add(new Node("effects") { Size = new(720, 1280) });

    /// <summary>The floating texts, for whatever changes a stat, the money or the month.</summary>
    public TextUP? FloatingTexts { get; internal set; }

    /// <summary>The stats, for the taps on the student and the results that change them.</summary>
    public BarCont? Stats { get; internal set; }
}
