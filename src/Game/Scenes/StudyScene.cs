using EightTerms.Game.School.Study;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Scenes;

/// <summary>The lecture and exam week.</summary>
public static class StudyScene
{
    public static void Build(Scene scene) => StudyWindows.Build(scene);
}
