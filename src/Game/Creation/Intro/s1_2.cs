using Char = EightTerms.Game.Room.Character.Char;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Creation.Intro;

/// <summary>The intro window: the story of the chosen student plays for 24 s, then the welcome window opens.</summary>
public sealed class s1_2 : Component
{
    /// <summary>How long the intro lasts; it can't be skipped.</summary>
    public const float Length = 24;

    /// <summary>The student of each sex in the story; only the chosen one is shown.</summary>
    public Node? man, woman;

    /// <summary>The welcome window, and this intro window.</summary>
    public Node? ss1_5, ss1_2;

    public override void OnStart()
    {
        man?.SetActive(Char.Sex == 0);
        woman?.SetActive(Char.Sex == 1);
        After(Length, s1_5);
    }

    void s1_5()
    {
        ss1_2?.Hide();
        ss1_5?.Show();
    }
}
