using EightTerms.Platform;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.Ads;

/// <summary>
/// The bridge to the program that hosts the game: it asks for banners and rewarded videos and for quitting, and
/// receives the host's answers by method name. Its node is named "WholeClass", which the host addresses.
/// </summary>
public sealed class WholeClass : Component, IMessageReceiver
{
    public const string ObjectName = "WholeClass";

    public static WholeClass? instance;

    public static int topBanner, inspireBanner;

    /// <summary>The reward that the next watched video grants.</summary>
    public delegate void ShowRewardAdCallBack();

    event ShowRewardAdCallBack? showRewardAdCallBack;

    /// <summary>The window whose button asked for the video, which its reward spends: one reward a showing.</summary>
    OnceAShowing? rewardOnce;

    /// <summary>"TopBanner": 1 turns the banner off for good.</summary>
    public int TopBanner
    {
        get => topBanner = Prefs.GetInt("TopBanner");
        set
        {
            Prefs.SetInt("TopBanner", value);
            topBanner = value;
        }
    }

    /// <summary>"InspireBanner": 1 grants rewards at once, without a video.</summary>
    public int InspireBanner
    {
        get => inspireBanner = Prefs.GetInt("InspireBanner");
        set
        {
            Prefs.SetInt("InspireBanner", value);
            inspireBanner = value;
        }
    }

    public override void OnCreate() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ShowLandscapeAdvertising()
    {
        if (TopBanner != 0)
            return;
        Engine.Log.LogInformation("横屏广告！");
        Engine.Activity?.Call("ShowBannerAd");
    }

    public void CloseLandscapeAdvertising()
    {
        TopBanner = 1;
        Engine.Activity?.Call("CloseBannerAd");
    }

    public void ShowRewardAd(ShowRewardAdCallBack callBack)
    {
        showRewardAdCallBack = null;
        showRewardAdCallBack += callBack;
        rewardOnce = Button.Tapping is { SpendsLater: true } asking ? asking.Once : null;
        Engine.Log.LogInformation("激励视频广告！");
        if (InspireBanner == 1)
            OnAdShowCallBack();
        else
            Engine.Activity?.Call("ShowRewardAd");
    }

    /// <summary>The host: the video was watched to the end.</summary>
    public void OnAdShowCallBack()
    {
        // A reward is paid once for the video that was asked for, and once for the window that asked.
        var reward = showRewardAdCallBack;
        var once = rewardOnce;
        showRewardAdCallBack = null;
        rewardOnce = null;
        if (once is not null && !once.Take())
            return;
        reward?.Invoke();
    }

    public void ExitGame() => Engine.Activity?.Call("ExitGame");

    /// <summary>The host: the player confirmed quitting.</summary>
    public void ExitGameCallBack() => Engine.Device?.Quit();

    public bool Receive(string method)
    {
        switch (method)
        {
            case nameof(OnAdShowCallBack):
                OnAdShowCallBack();
                return true;
            case nameof(ExitGameCallBack):
                ExitGameCallBack();
                return true;
            default:
                return false;
        }
    }
}
