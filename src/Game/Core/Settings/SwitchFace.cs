using EightTerms.Game.Core.Text;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Settings;

/// <summary>
/// A settings switch says where it stands in its word and its colour, as the sound's pair of buttons does: "振动：开"
/// in its own colour while on, "振动：关" in grey while off, besides the stroke through its icon.
/// </summary>
public sealed class SwitchFace : Component
{
    /// <summary>The text-table key that the words of both states start with; "-on" or "-off" follows.</summary>
    public string Key = "";

    public Colour On;

    bool off;

    /// <summary>The word from the table is put in when the window is first shown; the state's word goes over it.</summary>
    public override void OnStart() => Apply();

    /// <summary>Marks a switch button built from the kit with the words and the colour of its two states.</summary>
    public static Node Add(Node button, string key, Colour on)
    {
        button.Add(new SwitchFace { Key = key, On = on });
        return button;
    }

    /// <summary>Shows the state of the switch whose icon this is.</summary>
    public static void Show(Image? icon, bool off)
    {
        if (icon?.Node.Parent?.Get<SwitchFace>() is not { } face)
            return;
        face.off = off;
        face.Apply();
    }

    void Apply()
    {
        var key = Key + (off ? "-off" : "-on");
        if (Node.Find("label")?.Get<Label>() is { } word)
            word.Text = TxtManager.Instance?.GetTxt(key) is { Length: > 0 } text ? text : key;
        Node.Get<Shape>()?.Fill = off ? Theme.Grey : On;
    }
}
