using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Trips;

/// <summary>Fills its label from the trips' texts by key when it is created.</summary>
public sealed class TripWords(string key) : Component
{
    public string Key { get; } = key;

    public override void OnCreate() => Node.Need<Label>().Text = TripTexts.Load(Engine)[Key];
}

static class TripWordsExtensions
{
    public static Node Worded(this Node label, string key)
    {
        label.Add(new TripWords(key));
        return label;
    }
}

/// <summary>On a trip's result window: as it comes up, the offer beneath it is put away, so that it can't be paid twice.</summary>
public sealed class PutsOfferAway : Component
{
    public Node? Offer;

    public override void OnShow() => Offer?.Hide();
}
