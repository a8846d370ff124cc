using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Core.DevTools;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.School.Bills;
using EightTerms.Game.School.Jobs;
using EightTerms.Platform.Nodes;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Ads;

/// <summary>
/// The rewarded videos' buttons: each asks the host for a video and names what a video watched to its end gives.
/// Its references are found in the scene when it starts; a scene without one of them has no button for it.
/// </summary>
public sealed class Ads_Reward : Component
{
    TimeCont? _TimeCont;
    TimeBuff? _TimeBuff;
    ButtonCont? _ButtonCont;

    public override void OnStart()
    {
        _TimeCont = Scene.FindComponent<TimeCont>();
        _TimeBuff = Scene.FindComponent<TimeBuff>();
        _ButtonCont = Scene.FindComponent<ButtonCont>();
    }

    static void Ask(WholeClass.ShowRewardAdCallBack reward) => WholeClass.instance?.ShowRewardAd(reward);

    /// <summary>A heart.</summary>
    public void ShowRewardedAd() => Ask(() => _TimeCont?.PlusHeart());

    /// <summary>The time buff for eight weeks.</summary>
    public void ShowRewardedAd_1() => Ask(() => _TimeBuff?.BuffBtn());

    /// <summary>A job week passed with its pay, without playing it.</summary>
    public void ShowRewardedAd_3() => Ask(ProgibitedAlba);

    /// <summary>The mid-life bonus draw of the rebirth scene.</summary>
    public void ShowBonusDraw() => Ask(() => _ButtonCont?.BuffEventBtn());

    /// <summary>The job week that a video stands in for: its pay, its count, one week on.</summary>
    public void ProgibitedAlba()
    {
        Engine.LoadScene(Scenes.Names.Room);
        s2_5.final_money += 500;
        scene_controll.money = Money.Money.Sum(scene_controll.money, 500);
        S2_4.Q_AlbaN++;
        Prefs.SetInt("Q_AlbaN", S2_4.Q_AlbaN);
        TimeCont.OneWeek++;
        DebugManager.Write("--------week add---------");
        Prefs.SetInt("OneWeek", TimeCont.OneWeek);
        Prefs.SetInt("bool_Goabroad", 0);
        GraduateCont.GraduEnd_OK = 0;
        Prefs.SetInt("GraduEnd_OK", GraduateCont.GraduEnd_OK);
        Engine.Log.LogInformation("money{Money}", scene_controll.money);
        Money.Money.Write(Prefs);
        Prefs.Save();
        if (TimeBuff.Buffer_N == 1)
        {
            TimeBuff.Buff_weekCount--;
            Prefs.SetInt("Buff_weekCount", TimeBuff.Buff_weekCount);
        }
        Prefs.SetInt("FeeConfirm", 0);
        FeeCont.FeeConfirm = Prefs.GetInt("FeeConfirm");
    }
}
