namespace EightTerms.Game.School.Study;

// Wanted by the stats, which add a lecture week's gains to the maxima once, at the next start of the room.
/// <summary>The lecture and exam week.</summary>
public sealed partial class StudyCont
{
    /// <summary>Gains of the maxima in the last lecture week, not stored; the room adds them and clears them.</summary>
    public static int plus_Maxhp, plus_Maxmp, plus_Maxint, plus_Maxhappy;
}
