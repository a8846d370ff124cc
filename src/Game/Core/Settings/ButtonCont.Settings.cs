using EightTerms.Game.Core.Settings;
using EightTerms.Game.Core.Sound;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;

namespace EightTerms.Game.Core.MainScreen;

/// <summary>
/// The main screen's settings: sound, vibration and particles, each stored the moment it is switched, and the
/// coupon, whose code pays a bonus once per computer.
/// </summary>
public sealed partial class ButtonCont
{
    /// <summary>The coupon code unless the setting gives another.</summary>
    public const string DefaultCoupon = "qorvemblatuk";

    /// <summary>The environment variable that sets the coupon code, twelve lower-case letters.</summary>
    public const string CouponSetting = "EIGHTTERMS_COUPON";

    public const int CouponBonus = 10000;

    /// <summary>"oeok_b": 1 once the coupon has paid; it never goes back, across lives.</summary>
    public static int oeok_b;

    /// <summary>The code the coupon window takes, exactly as typed: the setting's, read when the room starts.</summary>
    public string Coupon { get; private set; } = DefaultCoupon;

    public Node? SettingWindow, CouponWindow;

    /// <summary>The sound button shown while the sound is on (it turns it off), and the one shown while muted.</summary>
    public Node? AudioMute, AudioPlay;

    /// <summary>The pictures of the vibration and particle buttons, each with its on and off picture.</summary>
    public Image? VibrateBtn, ParticleBtn;
    public string Y_Vibrate = "icons/vibrate-on", N_Vibrate = "icons/vibrate-off", Y_Particle = "icons/particle-on", N_Particle = "icons/particle-off";

    public TextField? Coupon_Number;

    /// <summary>The wrong-code notice, the bonus notice, and what rings with the bonus.</summary>
    public Node? Putnumbernotice, Punumber1chun, Putnumbersuccess;

    /// <summary>True while the button shows the "off" picture.</summary>
    bool b_Vibrate, b_Particle;

    /// <summary>The stored choices, read before anything of the room starts, since every effect asks for them.</summary>
    public override void OnCreate()
    {
        Particle_int = Prefs.GetInt("Particle_int");
        Vibrate_int = Prefs.GetInt("Vibrate_int");
        oeok_b = Prefs.GetInt("oeok_b");
        Coupon = CouponCode();
        if (Prefs.GetInt("Mute_b") == 1)
            audioMUTE();
        else
            audioPlay();
        b_Vibrate = Vibrate_int != 0;
        b_Particle = Particle_int != 0;
        VibrateBtn?.Picture = b_Vibrate ? N_Vibrate : Y_Vibrate;
        ParticleBtn?.Picture = b_Particle ? N_Particle : Y_Particle;
        SwitchFace.Show(VibrateBtn, b_Vibrate);
        SwitchFace.Show(ParticleBtn, b_Particle);
    }

    public void OpenSettingWin() => SettingWindow?.Show();

    public void CloseSettingWin()
    {
        SettingWindow?.Hide();
        CouponWindow?.Hide();
    }

    public void audioMUTE()
    {
        AudioCont.Mute_b = 1;
        AudioMute?.Hide();
        AudioPlay?.Show();
        Prefs.SetInt("Mute_b", 1);
    }

    public void audioPlay()
    {
        AudioCont.Mute_b = 2;
        AudioMute?.Show();
        AudioPlay?.Hide();
        Prefs.SetInt("Mute_b", 2);
    }

    public void Vibrate()
    {
        if (b_Vibrate)
            Yes_vibrate();
        else
            No_vibrate();
    }

    public void No_vibrate() => Vibrate_int = SetVibrate(true);

    public void Yes_vibrate() => Vibrate_int = SetVibrate(false);

    int SetVibrate(bool off)
    {
        b_Vibrate = off;
        VibrateBtn?.Picture = off ? N_Vibrate : Y_Vibrate;
        SwitchFace.Show(VibrateBtn, off);
        Prefs.SetInt("Vibrate_int", off ? 1 : 0);
        return Prefs.GetInt("Vibrate_int");
    }

    public void Particle()
    {
        if (b_Particle)
            Yes_particle();
        else
            No_particle();
    }

    public void No_particle() => Particle_int = SetParticle(true);

    public void Yes_particle() => Particle_int = SetParticle(false);

    int SetParticle(bool off)
    {
        b_Particle = off;
        ParticleBtn?.Picture = off ? N_Particle : Y_Particle;
        SwitchFace.Show(ParticleBtn, off);
        Prefs.SetInt("Particle_int", off ? 1 : 0);
        return Prefs.GetInt("Particle_int");
    }

    /// <summary>The code set by <see cref="CouponSetting"/>; unset, blank or not twelve lower-case letters, the default.</summary>
    string CouponCode()
    {
        var set = Environment.GetEnvironmentVariable(CouponSetting);
        if (string.IsNullOrWhiteSpace(set))
            return DefaultCoupon;
        if (set.Length == DefaultCoupon.Length && set.All(char.IsAsciiLetterLower))
            return set;
        Engine.Log.LogWarning("{Setting} is not twelve lower-case letters; the coupon keeps its usual code", CouponSetting);
        return DefaultCoupon;
    }

    public void OpenCouponWindow() => CouponWindow?.Show();

    public void Coupon_OK()
    {
        var chime = Putnumbersuccess?.Get<AudioSource>();
        if (chime is not null && AudioCont.Mute_b is 1 or 2)
            chime.Mute = AudioCont.Mute_b == 1;
        var typed = Coupon_Number?.Text ?? "";
        if (typed != Coupon)
        {
            Putnumbernotice?.Show();
            After(1.5f, SetFalseNotice);
            return;
        }
        if (oeok_b != 0)
            return;
        SceneControl.scene_controll.money = Money.Money.Sum(Money.Money.Read(Prefs), CouponBonus);
        Money.Money.Write(Prefs);
        Prefs.Save();
        Punumber1chun?.Show();
        Putnumbersuccess?.Show();
        chime?.Play(SoundEffect_newone.Clips.Success_sound);
        Engine.Log.LogDebug("천만원");
        oeok_b = 1;
        Prefs.SetInt("oeok_b", 1);
        oeok_b = Prefs.GetInt("oeok_b");
    }

    public void SetFalseNotice()
    {
        Putnumbernotice?.Hide();
        Coupon_Number?.SetText("");
    }

    /// <summary>Closes the coupon window and whatever notice it shows.</summary>
    public void GetOK()
    {
        Punumber1chun?.Hide();
        Putnumbersuccess?.Hide();
        Putnumbernotice?.Hide();
        CouponWindow?.Hide();
    }
}
