using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Creation;

/// <summary>A kit button whose word comes from the text table.</summary>
static class KeyedButton
{
    public static Node Make(string name, string key, Vec2 size, Vec2 at, string icon, Colour colour, float fontSize = Theme.TextSize)
    {
        var button = Kit.Button(name, key, size, at, icon, colour, fontSize);
        button.Child("label").Keyed(key);
        return button;
    }
}
