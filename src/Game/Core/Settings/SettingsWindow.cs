/*
 * Builds the settings window and the coupon window once as hidden node trees and wires their
 * buttons to ButtonCont, which holds the behaviour. Build lays out the switches, hands the nodes
 * ButtonCont must change back to it through its fields, then has CouponWindow do the same for the
 * coupon. Taps afterwards run ButtonCont's methods, which show, hide and repaint those nodes.
 */
using EightTerms.Game.Core.Back;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.Sound;
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Game.Core.Settings;

/// <summary>
/// The settings window, opened by the main screen's settings button: sound, vibration and particles, the way to the
/// coupon, and the coupon window with its field and its two notices.
/// </summary>
public static class SettingsWindow
{
    static readonly Vec2 Wide = new(460, 76);

    /// <summary>
    /// Needs room.MainScreen and room.SettingsButton to be set already, as both are used without a
    /// null check. ButtonCont.OnCreate skips fields that are still null, so the stored choices
    /// appear on these switches only if this has run before it.
    /// </summary>
    public static void Build(RoomLayout room)
    {
        var buttons = room.MainScreen;
        // Without a back button in the scene, close merely hides the windows through
        // CloseSettingWin.
        var back = room.Scene.Find(BackBtn.ObjectName)?.Get<BackBtn>();

        // Both sound buttons share one slot at the same position. audioMUTE and audioPlay hide one
        // and show the other, so a single button is seen at a time.
        var sound = new Node("sound") { Size = Wide };
        var mute = sound.Add(Toggle("AudioMute", "1-sound-on", "icons/sound-on", Theme.Toilet));
        mute.Tap().OnTap(buttons.audioMUTE);
        var play = sound.Add(Toggle("AudioPlay", "1-sound-off", "icons/sound-off", Theme.Grey));
        play.Tap().OnTap(buttons.audioPlay);
        // With no AudioCont in the scene the buttons still store the choice and swap places,
        // through the handlers added above.
        if (room.Scene.Find("AudioCont")?.Get<AudioCont>() is { } audio)
        {
            // Switching records the choice and silences, or restores, every source at once.
            mute.Tap().OnTap(audio.LoadMute);
            play.Tap().OnTap(audio.LoadMute);
        }
        // The third argument is a key prefix: SwitchFace adds "-on" or "-off", so switching off
        // looks up "1-vibrate-off". It must match the start of the key given to Toggle.
        var vibrate = SwitchFace.Add(Toggle("VibrateBtn", "1-vibrate-on", "icons/vibrate-on", Theme.Fun), "1-vibrate", Theme.Fun);
        vibrate.Tap().OnTap(buttons.Vibrate);
        var particle = SwitchFace.Add(Toggle("ParticleBtn", "1-particle-on", "icons/particle-on", Theme.Gold), "1-particle", Theme.Gold);
        particle.Tap().OnTap(buttons.Particle);
        var coupon = Toggle("coupon", "1-coupon", "icons/coupon", Theme.Energy);
        coupon.Tap().OnTap(buttons.OpenCouponWindow);
        var close = Toggle("close", "1-close", "icons/close", Theme.Paper);
        close.Tap().OnTap(buttons.CloseSettingWin);
        if (back is not null)
            close.Tap().OnTap(back.backbtnclick);

        var window = room.Windows.Add(Kit.Dialog("SettingWindow", new(540, 560), "", Title("1-settings"), sound, vibrate, particle, coupon, close));
        window.Add(new BackbtnManager());
        window.Hide();

        buttons.SettingWindow = window;
        (buttons.AudioMute, buttons.AudioPlay) = (mute, play);
        // SwitchFace.Show finds the face through the icon's parent, so this image has to remain a
        // direct child of the button that carries the SwitchFace.
        buttons.VibrateBtn = vibrate.Child("icon").Need<Image>();
        buttons.ParticleBtn = particle.Child("icon").Need<Image>();
        CouponWindow(room, buttons);

        room.SettingsButton.OnTap(buttons.OpenSettingWin);
    }

    static Node Toggle(string name, string key, string icon, Colour colour) => Worded.Button(name, key, Wide, default, icon, colour);

    static Node Title(string key) => Kit.Text("title", "", new(460, 56), default, Theme.TitleText, bold: true).Keyed(key);

    /// <summary>
    /// Builds the coupon window with both notices hidden inside it. Checking the code and paying
    /// are left to ButtonCont.Coupon_OK, which reaches these nodes through the fields set at the
    /// end.
    /// </summary>
    static void CouponWindow(RoomLayout room, ButtonCont buttons)
    {
        var field = new Node("Coupon_Number") { Size = new(440, 72) };
        field.Add(new Shape { Fill = Colour.Parse("#FFFFFF"), Radius = 20, OutlineWidth = 3 });
        var typed = field.Add(Kit.Text("typed", "", new(400, 60), default, 30, bold: true));
        var hint = field.Add(Kit.Text("placeholder", "", new(400, 60), default, 24, Theme.Grey).Keyed("1-coupon-hint"));
        // The limit must not fall below twelve, the length of every code CouponCode accepts, or
        // the right code could not be typed.
        var input = field.Add(new TextField { MaxLength = 20 });
        // The visible text is a separate label, so each change is copied into it; the hint shows
        // only while the field is empty.
        input.Changed = text =>
        {
            typed.Need<Label>().Text = text;
            hint.SetActive(text == "");
        };

        var ok = Worded.Button("ok", "1-coupon-ok", new(210, 72), default, "icons/check", Theme.Energy);
        ok.Tap().OnTap(buttons.Coupon_OK);
        var leave = Worded.Button("leave", "1-close", new(210, 72), default, "icons/close", Theme.Paper);
        leave.Tap().OnTap(buttons.GetOK);
        var row = new Node("buttons") { Size = new(460, 72) };
        row.With(ok, leave);
        // The centres are 240 apart and each button is 210 wide, which leaves a gap of 30 within
        // the row's 460.
        ok.Position = new(-120, 0);
        leave.Position = new(120, 0);

        var picture = new Node("picture") { Size = new(460, 110) };
        picture.Add(Kit.Picture("ticket", "icons/coupon", new(110, 110), new(-60, 0)));
        picture.Add(Kit.Picture("coin", "icons/coin", new(72, 72), new(60, -10)));
        var intro = Kit.Text("intro", "", new(460, 64), default, 24).Keyed("1-coupon-intro");

        var window = room.Windows.Add(Kit.Dialog("CouponWindow", new(540, 560), "", Title("1-coupon"), picture, intro, field, row));
        window.Add(new BackbtnManager());
        var card = window.Child("card");

        // Coupon_OK shows this on a wrong code; 1.5 seconds later SetFalseNotice hides it and
        // empties the field.
        var wrong = card.Add(Kit.Panel("Putnumbernotice", new(420, 120), new(0, -40), Theme.Red));
        wrong.Add(Kit.Picture("icon", "icons/warning", new(64, 64), new(-160, 0)));
        wrong.Add(Kit.Text("label", "", new(320, 100), new(36, 0), 26, bold: true).Keyed("1-coupon-wrong"));
        wrong.Hide();

        // Unlike the wrong-code notice this one has no timer: it stays until GetOK hides it
        // together with the whole coupon window.
        var paid = card.Add(Kit.Panel("Punumber1chun", new(480, 300), new(0, -20), Theme.Gold));
        paid.Add(Kit.Picture("gift", "icons/gift", new(110, 110), new(-130, 60)));
        paid.Add(Kit.Picture("coin", "icons/coin", new(80, 80), new(0, 70)));
        paid.Add(Kit.Picture("sparkle", "icons/sparkle", new(80, 80), new(120, 70)));
        paid.Add(Kit.Text("label", "", new(440, 70), new(0, -20), 30, bold: true).Keyed("1-coupon-paid"));
        var thanks = paid.Add(Worded.Button("ok", "1-ok", new(220, 64), new(0, -100), "icons/check", Theme.Energy));
        thanks.Tap().OnTap(buttons.GetOK);
        // Coupon_OK takes the AudioSource from this node, sets its mute from the current sound
        // choice and plays it after showing the notice, so the source must sit on the node itself
        // and not on a child.
        var chime = paid.Add(new Node("Putnumbersuccess"));
        chime.Add(new AudioSource());
        paid.Hide();
        window.Hide();

        buttons.CouponWindow = window;
        buttons.Coupon_Number = input;
        (buttons.Putnumbernotice, buttons.Punumber1chun, buttons.Putnumbersuccess) = (wrong, paid, chime);
    }
}
