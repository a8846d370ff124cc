using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Creation.Character;

/// <summary>A speech bubble that says the next of its lines each time it is asked, round and round.</summary>
public sealed class Bubble : Component
{
    public IReadOnlyList<string> Lines = [];
    int next;

    public void Next()
    {
        if (Lines.Count == 0 || Node.Find("line")?.Get<Label>() is not { } label)
            return;
        label.Text = Lines[next];
        next = (next + 1) % Lines.Count;
    }
}
