using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.Calendar;
using EightTerms.Game.Events.Hearts;
using EightTerms.Game.Room;
using EightTerms.Game.School.Jobs;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Ads;

/// <summary>
/// The rewarded videos' buttons where a player looks for them, each with the video mark: a heart and the bonus draw
/// behind the hearts in the top bar, the time buff in its window, a job week in the job chooser.
/// </summary>
public static class AdButtons
{
    /// <summary>The videos' words, from the packaged "ads" text: a key before "|", its text after.</summary>
    static Func<string, string> Words(Scene scene)
    {
        var words = Text.TxtManager.Parse(scene.Engine.Resources?.Text("ads") ?? "");
        return key => words.TryGetValue(key, out var text) ? text : key;
    }

    static Node Button(string name, string text, Vec2 size, Vec2 at, string icon, Colour colour) =>
        Kit.Button(name, text, size, at, icon, colour, Theme.SmallText);

    public static void Build(RoomLayout room)
    {
        var word = Words(room.Scene);
        var ads = room.Scene.Add("Ads_Reward", node => node.Add(new Ads_Reward())).Need<Ads_Reward>();

        var heart = Button("buttonGetHeart", word("heart"), new(460, 84), default, "icons/video", Theme.Red);
        var draw = Button("BuffEventBtn", word("draw"), new(460, 84), default, "icons/video", Theme.Gold);
        var close = CalendarScreen.KeyedButton("close", "1-close", new(240, 72), default, "icons/close", Theme.Track);
        var panel = room.Windows.Add(Kit.Dialog("HeartAdPanel", new(580, 640), word("title"),
            Kit.Picture("hearts", "icons/heart", new(110, 110)),
            Kit.Text("textGetHeartNum", "", new(500, 40), default, Theme.SmallText, bold: true),
            heart,
            Kit.Text("about", word("draw-about"), new(500, 70), default, Theme.SmallText),
            draw,
            close));
        panel.Add(new BackbtnManager());
        panel.Hide();

        // It stays active with the room, panel open or not, so that its cool-down runs on.
        var limiter = room.Scene.Add("EventPanelGetHeart", node => node.Add(new EventPanelGetHeart
        {
            buttonGetHeart = heart.Tap(),
            textGetHeartNum = panel.Child("textGetHeartNum").Need<Label>(),
        })).Need<EventPanelGetHeart>();
        limiter.Node.Add(new EventTimer());
        heart.Tap().OnTap(limiter.ButtonGetHeartNumber).OnTap(ads.ShowRewardedAd);
        draw.Tap().OnTap(ads.ShowBonusDraw);
        // It stays open for the next video: one reward a frame.
        panel.Add(new OnceAShowing { EachFrame = true });
        panel.RewardsOnce(heart, draw);
        close.Tap().OnTap("HeartAdPanel.close", () =>
        {
            room.Scene.Find(BackBtn.ObjectName)?.Get<BackBtn>()?.backbtnclick();
            panel.Hide();
        });
        if (room.Calendar is { } calendar)
        {
            calendar.Windows.HeartAds = heart;
            calendar.Calls.HeartAdLimited = () => EventPanelGetHeart.getState;
        }

        // The hearts in the top bar open it; a small video mark says so.
        var hearts = room.Canvas.Child("hearts");
        hearts.Add(new Button()).OnTap("HeartAdPanel.open", panel.Show);
        var mark = hearts.Add(Kit.Panel("video", new(34, 34), new(hearts.Size.X / 2 - 8, -hearts.Size.Y / 2 + 6), Theme.Red, 17));
        mark.Add(Kit.Picture("icon", "icons/video", new(24, 24)));

        if (room.Windows.Find("BuffWindow") is { } buffWindow && buffWindow.Find("ad") is { } buff)
        {
            buff.Tap().OnTap(ads.ShowRewardedAd_1);
            buffWindow.RewardsOnce(buff);
        }
    }

    /// <summary>The job chooser's video: the week passed with its pay, without playing it.</summary>
    public static void BuildJob(Scene scene, S2_4 chooser)
    {
        scene.Add(WholeClass.ObjectName, node => node.Add(new WholeClass()));
        var ads = scene.Add("Ads_Reward", node => node.Add(new Ads_Reward())).Need<Ads_Reward>();
        if (chooser.Goback?.Node is not { Parent: { } panel } back)
            return;
        // Between the chooser's title and its way home.
        var skip = panel.Add(Button("adsbtn", Words(scene)("job"), new(180, 68), new(back.Position.X - 170, back.Position.Y), "icons/video", Theme.Gold));
        chooser.adsbtn = skip.Tap().OnTap(ads.ShowRewardedAd_3);
        // The week it passes is the one the job cards start: it goes with them, once a showing of the chooser.
        (OnceAShowing.Of(panel)?.Node ?? panel).RewardsOnce(skip);
    }
}
