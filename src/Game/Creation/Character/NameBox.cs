using EightTerms.Game.Core.Text;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Character;

/// <summary>
/// Shows what is typed in the nickname field, its grey prompt while empty, and a blinking caret while focused; and
/// for a while after a character that no font can draw was refused, or until something is taken, says so in red in
/// place of the rule under it.
/// </summary>
public sealed class NameBox : Component
{
    /// <summary>How long the word about a refused character stays.</summary>
    const double RefusalShown = 3;

    /// <summary>The text-table key of the prompt shown while nothing is typed.</summary>
    public string Placeholder = "";

    /// <summary>The line under the field that gives the rule for names.</summary>
    public Node? Rule;

    double refusedAt = double.NegativeInfinity;
    string? rule, typed;

    public override void OnCreate() => Node.Need<TextField>().Refused = _ => refusedAt = Engine.Time;

    public override void OnFrame()
    {
        // What the field takes next puts the rule back at once.
        if (typed != Node.Need<TextField>().Text)
            (typed, refusedAt) = (Node.Need<TextField>().Text, double.NegativeInfinity);
        if (Rule?.Get<Label>() is { } said)
        {
            rule ??= said.Text;
            var refused = Engine.Time - refusedAt < RefusalShown;
            said.Text = refused ? TxtManager.Instance?.GetTxt("1-cr-name-nofont") ?? "" : rule;
            said.Colour = refused ? Theme.Red : Theme.Ink;
        }

        var field = Node.Need<TextField>();
        var label = Node.Child("typed").Need<Label>();
        var caret = field.Focused && Engine.Time % 1 < 0.55 ? "|" : "";
        if (field.Text == "")
        {
            label.Text = caret == "" ? TxtManager.Instance?.GetTxt(Placeholder) ?? "" : caret;
            label.Colour = Theme.Grey;
        }
        else
        {
            label.Text = field.Text + caret;
            label.Colour = Theme.Ink;
        }
    }
}
