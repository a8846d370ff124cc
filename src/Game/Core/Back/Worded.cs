using EightTerms.Game.Core.Text;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Core.Back;

/// <summary>A kit button whose word comes from the text table, so that it is laid out with its word beside its icon.</summary>
public static class Worded
{
    public static Node Button(string name, string key, Vec2 size, Vec2 at, string icon, Colour colour)
    {
        var word = TxtManager.Instance?.GetTxt(key) is { Length: > 0 } text ? text : key;
        var button = Kit.Button(name, word, size, at, icon, colour);
        button.Child("label").Keyed(key);
        return button;
    }
}
