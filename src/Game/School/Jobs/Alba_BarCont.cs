using EightTerms.Game.Core.Stats;
using EightTerms.Game.Tutorial;
using EightTerms.Platform.Nodes;

namespace EightTerms.Game.School.Jobs;

/// <summary>
/// The stat bars of the job week: it loads the five stats and the maxima when the scene opens, keeps them in range,
/// redraws the bars after every day and owns the accident rolls that the room later turns into a job accident.
/// </summary>
public sealed class Alba_BarCont : Component
{
    /// <summary>Stress has a fixed limit instead of a maximum.</summary>
    public const int StressLimit = 1000;

    /// <summary>
    /// The accident roll of each job by its place on the chooser (the first job's roll first): 0 until its button
    /// draws, then 1..4; kept for the run of the game, never stored.
    /// </summary>
    public static readonly int[] AlbaDeath = new int[JobTable.Rows.Length];

    public Widgets.Bar? Bar_hp, Bar_mp, Bar_st, Bar_int, Bar_happy;

    public override void OnLoad()
    {
        BarCont.LoadNeeds(Prefs);
        BarCont.LoadMaxima(Prefs);
        Clamp();
    }

    public override void OnStart() => AlbaClick();

    /// <summary>Each need to its maximum when above it and to 0 below 1; stress into 0..1000.</summary>
    public static void Clamp()
    {
        BarCont.hp = Into(BarCont.hp, BarCont.Maxhp);
        BarCont.mp = Into(BarCont.mp, BarCont.Maxmp);
        BarCont._int = Into(BarCont._int, BarCont.Maxint);
        BarCont.happy = Into(BarCont.happy, BarCont.Maxhappy);
        BarCont.st = Into(BarCont.st, StressLimit);
    }

    static int Into(int value, int limit) => value > limit ? limit : value < 1 ? 0 : value;

    /// <summary>Clamps the stats and redraws the bars; the end of every job day.</summary>
    public void AlbaClick()
    {
        Clamp();
        Bar_hp?.Set(BarCont.hp, BarCont.Maxhp);
        Bar_mp?.Set(BarCont.mp, BarCont.Maxmp);
        Bar_st?.Set(BarCont.st, StressLimit);
        Bar_int?.Set(BarCont._int, BarCont.Maxint);
        Bar_happy?.Set(BarCont.happy, BarCont.Maxhappy);
    }

    public void Save() => BarCont.SaveNeeds(Prefs);

    public void Eventbtn() => Roll(0);
    public void cinemabtn() => Roll(1);
    public void convibtn() => Roll(2);
    public void consmeticbtn() => Roll(3);
    public void cafebtn() => Roll(4);
    public void restaubtn() => Roll(5);
    public void tackbaebtn() => Roll(6);
    public void telebtn() => Roll(7);
    public void Plantsbtn() => Roll(8);
    public void Studybtn() => Roll(9);

    /// <summary>The handler of each job's roll, by its place, for binding to the job's button.</summary>
    public Action[] Rolls => [Eventbtn, cinemabtn, convibtn, consmeticbtn, cafebtn, restaubtn, tackbaebtn, telebtn, Plantsbtn, Studybtn];

    /// <summary>Draws a job's accident roll; while the tutorial runs it stays as it was.</summary>
    void Roll(int index)
    {
        if (TutorialCont.Tutorial_Int == 1)
            AlbaDeath[index] = Random.Range(1, 5);
    }
}
