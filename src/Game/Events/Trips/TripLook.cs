using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Trips;

/// <summary>The pieces that the spec-up, trip and trip-abroad windows share.</summary>
static class TripLook
{
    /// <summary>The four stats whose maxima trips raise, with the stress and the points: key, icon, colour.</summary>
    public static readonly (string Key, string Icon, Colour Colour)[] Stats =
    [
        ("1-hp", "icons/energy", Theme.Energy),
        ("1-mp", "icons/hunger", Theme.Hunger),
        ("1-int", "icons/toilet", Theme.Toilet),
        ("1-happy", "icons/fun", Theme.Fun),
        ("1-st", "icons/stress", Theme.Stress),
        ("1-point", "icons/points", Theme.Gold),
    ];

    /// <summary>A chip of one stat: its icon, its word and the value label named <paramref name="value"/>.</summary>
    public static Node Chip(int stat, string value, Vec2 at, float width = 250)
    {
        var (key, icon, colour) = Stats[stat];
        var chip = Kit.Panel("chip_" + value, new(width, 52), at, colour.WithAlpha(0.35f), 26);
        chip.Add(Kit.Picture("icon", icon, new(40, 40), new(-width / 2 + 28, 0)));
        chip.Add(Kit.Text("word", "", new(70, 40), new(-width / 2 + 90, 0), Theme.SmallText, bold: true).Keyed(key));
        chip.Add(Kit.Text(value, "", new(width - 140, 44), new(width / 2 - (width - 140) / 2 - 12, 0), 26, align: Align.Right, bold: true));
        return chip;
    }

    /// <summary>A text that the window's owner fills, wrapping and shrinking inside its box.</summary>
    public static Node Words(string name, Vec2 size, Vec2 at, float fontSize = Theme.TextSize, Align align = Align.Left) =>
        Kit.Text(name, "", size, at, fontSize, align: align);
}
