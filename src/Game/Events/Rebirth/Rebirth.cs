using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;

namespace EightTerms.Game.Events.Rebirth;

/// <summary>
/// The rebirth scene's flow. After a graduation it leads to character creation, and a game closed here resumes
/// there; drawn in the middle of a life (from the room's bonus button) it can be left at any time, back to the room.
/// </summary>
public sealed partial class Rebirth : Component
{
    /// <summary>The five items, the wait before the next scene, and the title.</summary>
    public Node? SelectItem, AfterSelect, title;

    /// <summary>Up once an item is picked: leaving with it, and drawing again for a video.</summary>
    public Node? OK_btn, Adsbtn;

    /// <summary>Where the result is shown, and the way back of a draw in the middle of a life.</summary>
    public Node? ResultParent, Backbtn;

    public RbirthItem? Items;

    /// <summary>How long the wait before the next scene lasts.</summary>
    public const float Wait = 7;

    /// <summary>The wait before the next scene, while it runs.</summary>
    Delayed? leaving;

    public override void OnStart()
    {
        Backbtn?.SetActive(ButtonCont.BuffEvent);
        title?.Show();
        AfterSelect?.Hide();
        OK_btn?.Hide();
        NewLife = ButtonCont.BuffEvent ? 0 : 1;
        Prefs.SetInt("NewLife", NewLife);
        Prefs.Save();
    }

    public override void OnFrame()
    {
        // Up from the pick to the scene's end, through the wait too: OK then leaves a draw in the middle of a life
        // at once, and a video still draws again.
        var picked = Items?.Picked == true;
        OK_btn?.SetActive(picked);
        Adsbtn?.SetActive(picked);
        if (Pressed(Key.Escape) || Pressed(Key.Space))
            OKbtn();
    }

    /// <summary>The OK button and the back key: with the result on show, on to the next scene after the wait.</summary>
    public void OKbtn()
    {
        if (!RbirthItem.Canbackclick)
        {
            if (ButtonCont.BuffEvent)
                ReBirth();
            return;
        }
        Leave();
    }

    /// <summary>The back button of a draw in the middle of a life.</summary>
    public void backbtn()
    {
        if (RbirthItem.Canbackclick)
        {
            Leave();
            return;
        }
        NewLife = 0;
        Prefs.SetInt("NewLife", 0);
        Engine.LoadScene(Scenes.Names.Room);
    }

    /// <summary>The wait: what was drawn goes, the pick's panel with its buttons stays, and the next scene follows.</summary>
    void Leave()
    {
        ResultParent?.Hide();
        SelectItem?.Hide();
        AfterSelect?.Show();
        title?.Hide();
        RbirthItem.Canbackclick = false;
        leaving = After(Wait, ReBirth);
    }

    /// <summary>
    /// A video asked for during the wait calls the wait off and puts the result back: the scene must not move on
    /// under the video and lose the draw it pays for, and a video skipped leaves the player free to go on.
    /// </summary>
    void StopLeaving()
    {
        if (leaving is not { Pending: true })
            return;
        leaving.Cancel();
        leaving = null;
        AfterSelect?.Hide();
        ResultParent?.Show();
        RbirthItem.Canbackclick = true;
    }

    public void ReBirth()
    {
        if (ButtonCont.BuffEvent)
        {
            NewLife = 0;
            Prefs.SetInt("NewLife", 0);
            Engine.LoadScene(Scenes.Names.Room);
        }
        else
        {
            LastHair_N = null;
            Engine.LoadScene(Scenes.Names.Creation);
        }
    }

    /// <summary>Another draw for watching a video: the scene starts over.</summary>
    public void ShowRewardedAd_6()
    {
        StopLeaving();
        WholeClass.instance?.ShowRewardAd(() =>
        {
            RbirthItem.Canbackclick = false;
            Engine.LoadScene(Scenes.Names.Rebirth);
        });
    }
}
