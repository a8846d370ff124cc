using EightTerms.Game.Events.Rebirth;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>Between two lives, or in the middle of one: a bonus item to take along.</summary>
public static class RebirthScene
{
    public static void Build(Scene scene) => RebirthWindows.Build(scene);
}
