using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events.Graduation;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Album.Pages;

/// <summary>The album's main menu "2-1": the bank and the ways to the two pages.</summary>
public sealed class s2_1 : Component
{
    public Node? btn_back, go_s2_1, total_money;

    public override void OnStart() => scene_controll_2.load_num = 0;

    public override void OnFrame()
    {
        total_money?.Get<Label>()?.Set("{0:n0}", SuddenDeathCont.SuddenDeahtPlusMoney);
        if (go_s2_1?.Active == true)
            btn_back?.Hide();
    }

    public void btn_realending() => scene_controll_2.load_num = 0;
    public void btn_sadending() => scene_controll_2.load_num = 0;
}

/// <summary>The events page "2-2": the 90 events of the room and the jobs, and how many of them were seen.</summary>
public sealed class s2_2 : AlbumPage
{
    public Node? go_s2_2;

    protected override Node Page => go_s2_2 ?? Node;

    /// <summary>A tap on the event in slot n.</summary>
    public void Slot(int slot) => Open(slot);

    public override void OnStart()
    {
        // The count as it was kept when each event was seen, not worked out again from the flags.
        SuddenDeathCont.Death_Count = Prefs.GetInt("Death_Count");
        Fill("{0}/90", SuddenDeathCont.Death_Count);
    }
}

/// <summary>The endings page "2-3": the 42 graduation endings and how many were obtained.</summary>
public sealed partial class s2_3 : AlbumPage
{
    public Node? go_s2_3;

    protected override Node Page => go_s2_3 ?? Node;

    /// <summary>A tap on the ending in slot n (ending n − 1).</summary>
    public void Slot(int slot) => Open(slot);

    public override void OnStart()
    {
        GraduateCont.EndingCount = Prefs.GetInt("EndingCount");
        for (var k = 0; k < Endings.Count; k++)
            Gradu_N[k] = Prefs.GetInt(Key(k));
        Fill("{0}/42", GraduateCont.EndingCount);
    }
}
