using EightTerms.Game.Core.Ads;
using EightTerms.Game.Widgets;
using EightTerms.Platform;
using EightTerms.Platform.Core;
using EightTerms.Platform.Host;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Desktop.Host;

/// <summary>
/// What a phone's app host would do, done by the game itself with no network: a slim banner of our own tips, a
/// five-second rewarded short of our own with a countdown and a skip button, and the quit confirmation.
/// A skipped short earns nothing.
/// </summary>
public sealed class LocalActivity(IResources resources) : IActivity
{
    /// <summary>The game's own tips, which the banner shows one after another.</summary>
    readonly string[] tips = (resources.Text("tips") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith('#')).ToArray();

    public const float VideoSeconds = 5;

    Engine engine = null!;

    /// <summary>The engine it shows its windows in; it is made with this activity, so it is handed over after.</summary>
    public void Attach(Engine running) => engine = running;

    Node? banner, video, quit;

    /// <summary>Whether a rewarded short is showing now.</summary>
    public bool VideoShowing => video is { Destroyed: false };

    public void Call(string method)
    {
        switch (method)
        {
            case "ShowBannerAd":
                ShowBanner();
                break;
            case "CloseBannerAd":
                banner?.Destroy();
                banner = null;
                break;
            case "ShowRewardAd":
                ShowVideo();
                break;
            case "ExitGame":
                AskToQuit();
                break;
        }
    }

    /// <summary>Ends the short that is showing: watched to the end grants the reward, skipped grants nothing.</summary>
    public void EndVideo(bool watched)
    {
        if (!VideoShowing)
            return;
        video!.Destroy();
        video = null;
        engine.Input.KeysHeld = false;
        if (watched)
            engine.SendMessage(WholeClass.ObjectName, nameof(WholeClass.OnAdShowCallBack));
    }

    void ShowBanner()
    {
        if (banner is { Destroyed: false } || tips.Length == 0)
            return;
        // Below the bottom buttons, on the strip the room leaves free, so that it covers no control.
        var (y, height) = EightTerms.Game.Room.RoomLayout.Bands.Banner;
        banner = engine.Overlay.Add(Kit.Panel("banner", new(720, height), new(0, y), Theme.Ink.WithAlpha(0.85f), 0));
        var text = banner.Add(Kit.Text("tip", "", new(680, height), default, Theme.MinText, Theme.Paper));
        text.Add(new BannerTicker(tips));
    }

    void ShowVideo()
    {
        if (VideoShowing)
            return;
        video = engine.Overlay.Add(new Node("RewardVideo") { Size = new(720, 1280) });
        engine.Input.KeysHeld = true;
        video.Add(new Shape { Fill = Colour.Parse("#1E2238"), OutlineWidth = 0, Radius = 0 });
        video.Add(new TapBlocker());
        video.Add(RewardShort.Build());
        var countdown = video.Add(Kit.Text("countdown", "", new(300, 48), new(0, 560), Theme.TextSize, Theme.Paper, bold: true));
        var skip = video.Add(Kit.Button("skip", "跳过", new(180, 64), new(230, 560), "icons/skip", Theme.Track, Theme.SmallText));
        skip.Tap().OnTap("RewardVideo.skip", () => EndVideo(watched: false));
        video.Add(new VideoClock(this, countdown.Need<Label>()));
    }

    void AskToQuit()
    {
        if (quit is { Destroyed: false })
            return;
        quit = engine.Overlay.Add(Kit.Dialog("QuitConfirm", new(560, 360), "要下课了吗？",
            Kit.Text("body", "进度已经存好，下次接着过日子。", new(480, 80))));
        var card = quit.Child("card");
        card.Add(Kit.Button("yes", "退出", new(200, 80), new(-120, -110), "icons/exit", Theme.Red))
            .Tap().OnTap("QuitConfirm.yes", () => engine.SendMessage(WholeClass.ObjectName, nameof(WholeClass.ExitGameCallBack)));
        card.Add(Kit.Button("no", "再玩会儿", new(200, 80), new(120, -110), "icons/back", Theme.Energy))
            .Tap().OnTap("QuitConfirm.no", () => quit?.Destroy());
    }

    /// <summary>Counts the short down and ends it as watched when the time is up.</summary>
    sealed class VideoClock(LocalActivity host, Label countdown) : Component
    {
        float left = VideoSeconds;

        public override void OnFrame()
        {
            left -= Engine.FrameTime;
            countdown.Set("{0} 秒后领取奖励", Math.Max(1, (int)MathF.Ceiling(left)));
            if (left <= 0)
                host.EndVideo(watched: true);
        }
    }

    /// <summary>Shows one tip after another, a few seconds each.</summary>
    sealed class BannerTicker(IReadOnlyList<string> tips) : Component
    {
        int index;

        public override void OnStart()
        {
            Node.Need<Label>().Text = "小贴士：" + tips[0];
            After(6, Next);
        }

        void Next()
        {
            index = (index + 1) % tips.Count;
            Node.Need<Label>().Text = "小贴士：" + tips[index];
            After(6, Next);
        }
    }
}
