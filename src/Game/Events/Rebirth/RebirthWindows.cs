using EightTerms.Game.Core.Ads;
using EightTerms.Game.Core.Effects;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Events.Album;
using EightTerms.Game.Events.Graduation;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Events.Rebirth;

/// <summary>The rebirth scene's screens: the five items, the result of a pick, and the wait before the next scene.</summary>
public static class RebirthWindows
{
    /// <summary>Where the five item buttons stand: three above, two below.</summary>
    static readonly Vec2[] ItemAt = [new(-224, 170), new(0, 170), new(224, 170), new(-112, -150), new(112, -150)];

    public static void Build(Scene scene)
    {
        var words = Stories.Labels(scene.Engine, "rebirth");
        string Word(string key) => words.GetValueOrDefault(key, "");
        scene.Add(WholeClass.ObjectName, node => node.Add(new WholeClass()));
        scene.Add(Kit.Backdrop("backdrop"));
        scene.Add(Kit.Backdrop("scene", "rebirth/scene")).Add(new PlayerPicture("rebirth/scene", () => Rebirth.LastHair_N));
        var canvas = scene.Add(new Node("canvas") { Size = new(720, 1280) });

        var items = new RbirthItem { Names = [.. Enumerable.Range(1, 5).Select(n => Word($"item{n}"))] };
        var flow = new Rebirth { Items = items };

        var title = canvas.Add(Kit.Panel("title", new(660, 170), new(0, 470)));
        title.Add(Kit.Picture("icon", "icons/rebirth", new(84, 84), new(-260, 0))).Add(new Spin());
        title.Add(Kit.Text("heading", Word(ButtonCont.BuffEvent ? "title-mid" : "title"), new(520, 60), new(44, 30), Theme.TitleText, bold: true));
        title.Add(Kit.Text("about", Word(ButtonCont.BuffEvent ? "about-mid" : "about"), new(520, 44), new(44, -36), Theme.SmallText));
        flow.title = title;

        var select = canvas.Add(new Node("SelectItem") { Size = new(720, 700) });
        var buttons = new List<Button>();
        for (var n = 1; n <= 5; n++)
        {
            var button = select.Add(Kit.Button($"item{n}", "", new(204, 290), ItemAt[n - 1], "", Theme.Paper));
            button.Child("label").Destroy();
            button.Add(Kit.Panel("halo", new(160, 160), new(0, 52), Theme.Gold.WithAlpha(0.3f), 80));
            button.Add(Kit.Picture("picture", BonusItems.Picture(n), new(150, 150), new(0, 52)));
            button.Add(Kit.Text("name", Word($"item{n}"), new(190, 40), new(0, -56), Theme.SmallText, bold: true));
            items.Item_percent[n - 1] = button.Add(Kit.Text($"Item_N_{n}_percent", Word("unknown"), new(180, 48), new(0, -106), 30, Theme.Red, bold: true));
            buttons.Add(button.Tap().OnTap(items.Item, n));
        }
        items.Items = [.. buttons];
        flow.SelectItem = select;

        // The flash whitens the items and the title; the panel of the pick, its OK and ad buttons and the back
        // button stand over it, and answer as soon as the pick is made.
        var flash = canvas.Add(Kit.Backdrop("WhiteImg", colour: Colour.White));
        flash.Add(new Flash { Duration = 2 });
        flash.Add(new TapBlocker());
        flash.Hide();
        items.WhiteImg = flash;

        Result(canvas, items, flow, Word);
        Waiting(items.Panel!.Child("card"), flow, Word);

        var back = canvas.Add(Kit.Button("Backbtn", Word("back"), new(200, 72), new(-240, 588), "icons/back", Theme.Paper));
        back.Tap().OnTap(flow.backbtn);
        flow.Backbtn = back;

        items.Parent = canvas.Add(new Node("Parent") { Size = new(40, 40), Position = new(0, 170) });
        var sound = scene.Add("sound", node => node.Add(new AudioSource()));
        items.Sound = sound.Get<AudioSource>();
        scene.Add("music", node => node.Add(new AudioSource { Clip = "title", Loop = true, PlayOnStart = true }))
            .Add(new MusicSwitch());
        scene.Add("RbirthItem", node => node.Add(items));
        scene.Add("Rebirth", node => node.Add(flow));
    }

    /// <summary>The panel that comes up with a pick and holds what was drawn; it keeps the other items from a tap.</summary>
    static void Result(Node canvas, RbirthItem items, Rebirth flow, Func<string, string> word)
    {
        var panel = canvas.Add(Kit.Dialog("panel", new(600, 700)));
        var card = panel.Child("card");
        var holder = card.Add(new Node("ResultImgParent") { Size = new(600, 700) });
        var fanfare = holder.Add(Kit.Panel("Fanfare", new(340, 340), new(0, 96), Theme.Gold.WithAlpha(0.45f), 170));
        fanfare.Add(new Bob { Height = 0, Pulse = 0.06f });
        fanfare.Hide();
        var picture = holder.Add(Kit.Picture("ResultImg", "", new(300, 300), new(0, 96)));
        picture.Hide();
        holder.Add(Kit.Text("heading", word("result"), new(520, 50), new(0, 310), Theme.TitleText, Theme.Red, bold: true));
        var text = holder.Add(Kit.Text("ResultText", "", new(540, 60), new(0, -126), 34, bold: true));
        text.Hide();
        var ok = card.Add(Kit.Button("OK_btn", word("ok"), new(250, 88), new(-140, -270), "icons/check", Theme.Energy));
        ok.Tap().OnTap(flow.OKbtn);
        var again = card.Add(Kit.Button("Adsbtn", word("again"), new(250, 88), new(140, -270), "icons/video", Theme.Gold));
        again.Tap().OnTap(flow.ShowRewardedAd_6);
        panel.Hide();
        (items.Panel, items.Fanfare, items.ResultImg, items.ResultText) = (panel, fanfare, picture, text);
        (flow.OK_btn, flow.Adsbtn, flow.ResultParent) = (ok, again, holder);
    }

    /// <summary>
    /// The seven seconds before the next scene, in the pick's card above its buttons, a bar filling: the bags packed
    /// for a new life, or, for a draw in the middle of one, the way back to the same life.
    /// </summary>
    static void Waiting(Node card, Rebirth flow, Func<string, string> word)
    {
        var wait = card.Add(new Node("AfterSelect") { Size = new(600, 540), Position = new(0, 70) });
        wait.Add(Kit.Picture("icon", "icons/rebirth", new(170, 170), new(0, 90))).Add(new Spin());
        wait.Add(Kit.Text("words", word(ButtonCont.BuffEvent ? "wait-mid" : "wait"), new(540, 50), new(0, -60), Theme.TextSize, bold: true));
        wait.Add(Kit.Bar("bar", Theme.Energy, new(480, 36), new(0, -150))).Add(new FillOver(Rebirth.Wait));
        wait.Hide();
        flow.AfterSelect = wait;
    }
}

/// <summary>Fills its bar from empty to full over the seconds given, from when it is shown.</summary>
public sealed class FillOver(float seconds) : Component
{
    float time;

    public override void OnShow() => time = 0;

    public override void OnFrame()
    {
        time = Math.Min(seconds, time + Engine.FrameTime);
        Node.Need<Bar>().Set((int)(time * 100 / seconds), 100, "");
    }
}

/// <summary>The scene's music follows the sound switch.</summary>
public sealed class MusicSwitch : Component
{
    public override void OnStart()
    {
        if (Node.Get<AudioSource>() is { } music)
            music.Mute = Prefs.GetInt("Mute_b") == 1;
    }
}
