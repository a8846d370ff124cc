using EightTerms.Game.Core.Text;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Character;

/// <summary>Shows what is typed in the nickname field, its grey prompt while empty, and a blinking caret while focused.</summary>
public sealed class NameBox : Component
{
    /// <summary>The text-table key of the prompt shown while nothing is typed.</summary>
    public string Placeholder = "";

    public override void OnFrame()
    {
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
