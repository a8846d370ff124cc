using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;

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

    bool leaving;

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
        var picked = Items?.Picked == true && !leaving;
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

    void Leave()
    {
        ResultParent?.Hide();
        Items?.Panel?.Hide();
        SelectItem?.Hide();
        AfterSelect?.Show();
        title?.Hide();
        leaving = true;
        RbirthItem.Canbackclick = false;
        After(Wait, ReBirth);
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
            Engine.LoadScene(Scenes.Names.Creation);
        }
    }

    /// <summary>Another draw for watching a video: the scene starts over.</summary>
    public void ShowRewardedAd_6() => WholeClass.instance?.ShowRewardAd(() =>
    {
        RbirthItem.Canbackclick = false;
        Engine.LoadScene(Scenes.Names.Rebirth);
    });
}
