/*
 * Checks the settings and coupon windows by starting a room from saved values, pressing buttons
 * through the replay driver and reading back what is shown and stored. Tests begin with Open,
 * which starts the run, opens the settings window and returns the run together with a driver bound
 * to it. Expectations cover saved preferences, the pictures, words and colours on the buttons, the
 * audio state, and static fields such as scene_controll.money. Coupon tests go through TypeCoupon,
 * which expects the settings window to be open already.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.MainScreen;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Platform.Audio;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Stats;

namespace EightTerms.Tests.Game.Settings;

/// <summary>
/// Game state lives partly in static fields, and one test changes an environment variable of the
/// whole process. xUnit runs the tests of one collection one after another, so sharing "game" keeps
/// these from disturbing each other.
/// </summary>
[Collection("game")]
public class SettingsTests
{
    /// <summary>
    /// Test values are appended to the healthy room's values, so a test names only what it cares
    /// about. The short wait lets the run step once the window is open, before a test reads it.
    /// </summary>
    static (GameRun Run, Driver Driver) Open(params (string, object)[] saved)
    {
        var run = InRoom.Start([.. InRoom.Healthy, .. saved]);
        run.Need<ButtonCont>().OpenSettingWin();
        run.Wait(0.05);
        return (run, new Driver(run));
    }

    static string Picture(GameRun run, string button) => run.Find(button).Child("icon").Need<Image>().Picture;

    /// <summary>
    /// Mute_b holds 2 for sound on and 1 for muted, so 0 would mean nothing was stored. With sound
    /// on, the mute button is the one offered and the play button is hidden.
    /// </summary>
    [Fact]
    public void A_fresh_game_has_sound_vibration_and_particles_on_and_stores_the_sound_as_on()
    {
        var (run, _) = Open();
        Assert.Equal(2, run.Engine.Prefs.GetInt("Mute_b"));
        Assert.True(run.Find("AudioMute").Active);
        Assert.False(run.Find("AudioPlay").ActiveSelf);
        Assert.Equal(("icons/vibrate-on", "icons/particle-on"), (Picture(run, "VibrateBtn"), Picture(run, "ParticleBtn")));
    }

    /// <summary>
    /// Both switches store 0 for on and 1 for off. Starting from 1, three taps must store 0, 1 and
    /// 0, with the picture changing each time.
    /// </summary>
    [Theory]
    [InlineData("Vibrate_int", "ButtonCont.Vibrate", "VibrateBtn", "icons/vibrate-off", "icons/vibrate-on")]
    [InlineData("Particle_int", "ButtonCont.Particle", "ParticleBtn", "icons/particle-off", "icons/particle-on")]
    public void A_stored_off_shows_off_and_each_tap_flips_the_switch_and_stores_it(string key, string tap, string button, string off, string on)
    {
        var (run, driver) = Open((key, 1));
        Assert.Equal(off, Picture(run, button));
        foreach (var (stored, picture) in new[] { (0, on), (1, off), (0, on) })
        {
            Assert.Equal("ok", driver.Execute($"tap {tap}"));
            // The default of -1 makes a missing key fail the check, where a default of 0 would
            // look like a stored "on".
            Assert.Equal((stored, picture), (run.Engine.Prefs.GetInt(key, -1), Picture(run, button)));
        }
        // The static field must agree with the preference after the third tap, as both carry the
        // switch's state.
        Assert.Equal(0, key == "Vibrate_int" ? ButtonCont.Vibrate_int : ButtonCont.Particle_int);
    }

    /// <summary>
    /// The word comes from the button's label child, but the colour comes from the shape on the
    /// button itself.
    /// </summary>
    static (string Word, EightTerms.Platform.Core.Colour Colour) Face(GameRun run, string button) =>
        (run.Find(button).Child("label").Need<Label>().Text, run.Find(button).Need<Shape>().Fill);

    [Theory]
    [InlineData("Vibrate_int", "ButtonCont.Vibrate", "VibrateBtn", "振动：开", "振动：关")]
    [InlineData("Particle_int", "ButtonCont.Particle", "ParticleBtn", "特效：开", "特效：关")]
    public void Each_switch_says_its_state_in_its_word_and_its_colour(string key, string tap, string button, string on, string off)
    {
        var (run, driver) = Open((key, 1));
        // Despite the variable's name, this grey is the fill of a switch that is off. For the on
        // state the test only asks for some other colour, so the theme can change that one freely.
        var lit = EightTerms.Game.Widgets.Theme.Grey;
        Assert.Equal((off, lit), Face(run, button));
        Assert.Equal("ok", driver.Execute($"tap {tap}"));
        run.Wait(0.05);
        var (word, colour) = Face(run, button);
        Assert.Equal(on, word);
        Assert.NotEqual(lit, colour);
        Assert.Equal("ok", driver.Execute($"tap {tap}"));
        run.Wait(0.05);
        Assert.Equal((off, lit), Face(run, button));
        // The word must also appear in the driver's state output, so a replay can read the switch
        // without looking at pictures.
        Assert.Contains(off, driver.Execute("state"));
    }

    [Fact]
    public void The_sound_button_silences_the_room_at_once_and_the_other_brings_it_back()
    {
        var (run, driver) = Open();
        Assert.Equal("ok", driver.Execute("tap ButtonCont.audioMUTE"));
        // The stored value and the listener volume are compared straight after the tap, with no
        // wait between, so muting must take effect within the press itself.
        Assert.Equal((1, 0f), (run.Engine.Prefs.GetInt("Mute_b"), run.Audio.ListenerVolume));
        Assert.True(run.Find("AudioPlay").Active);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.audioPlay"));
        Assert.Equal((2, 1f), (run.Engine.Prefs.GetInt("Mute_b"), run.Audio.ListenerVolume));
    }

    /// <summary>
    /// The window stays open after a refused code and closes after GetOK, so it is opened only when
    /// needed. The text is put straight into the field, and only the OK press goes through the
    /// driver.
    /// </summary>
    static void TypeCoupon(GameRun run, Driver driver, string code)
    {
        if (!run.Find("CouponWindow").Active)
            Assert.Equal("ok", driver.Execute("tap ButtonCont.OpenCouponWindow"));
        run.Need<ButtonCont>().Coupon_Number!.SetText(code);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.Coupon_OK"));
    }

    [Theory]
    [InlineData("Qorvemblatuk")]
    [InlineData("qorvemblatuk ")]
    [InlineData("qorvemblat")]
    [InlineData("")]
    public void A_wrong_code_shows_the_notice_for_a_moment_clears_the_field_and_pays_nothing(string code)
    {
        // The cases differ from the accepted code in one way each, such as a capital letter, a
        // trailing blank or missing letters, so the comparison has to be exact.
        var (run, driver) = Open(("final_money", "300"));
        TypeCoupon(run, driver, code);
        Assert.True(run.Find("Putnumbernotice").Active);
        run.Wait(1.55);
        Assert.False(run.Find("Putnumbernotice").ActiveSelf);
        Assert.Equal("", run.Need<ButtonCont>().Coupon_Number!.Text);
        // oeok_b becomes 1 when a coupon is paid. Finding 0 here shows that a wrong try doesn't
        // use up the coupon.
        Assert.Equal(("300", 0), (run.Engine.Prefs.GetString("final_money"), run.Engine.Prefs.GetInt("oeok_b")));
    }

    [Fact]
    public void The_right_code_pays_ten_thousand_once_and_the_second_time_shows_nothing()
    {
        var (run, driver) = Open(("final_money", "300"));
        TypeCoupon(run, driver, "qorvemblatuk");
        Assert.True(run.Find("Punumber1chun").Active);
        // 300 + 10000 = 10300 must show in the static field and in the saved string alike, and
        // oeok_b records that the coupon is spent.
        Assert.Equal((10300L, "10300", 1), (scene_controll.money, run.Engine.Prefs.GetString("final_money"), run.Engine.Prefs.GetInt("oeok_b")));
        Assert.Equal("ok", driver.Execute("tap ButtonCont.GetOK"));
        Assert.False(run.Find("CouponWindow").ActiveSelf);

        // GetOK closed the window, so this call opens it again. With oeok_b at 1 the right code
        // brings up neither the success panel nor the wrong-code notice.
        TypeCoupon(run, driver, "qorvemblatuk");
        Assert.False(run.Find("Punumber1chun").ActiveSelf);
        Assert.False(run.Find("Putnumbernotice").ActiveSelf);
        Assert.Equal(10300L, scene_controll.money);
    }

    /// <summary>The setting as the player's environment holds it, and the code the coupon window then takes.</summary>
    [Theory]
    [InlineData(null, "qorvemblatuk")]
    [InlineData("", "qorvemblatuk")]
    [InlineData("moveindayxyz", "moveindayxyz")]
    [InlineData("MOVEINDAYXYZ", "qorvemblatuk")]
    [InlineData("moveinday", "qorvemblatuk")]
    public void The_code_is_a_setting_whose_default_is_the_usual_code(string? setting, string code)
    {
        // The variable belongs to the whole process, so its earlier value is kept here and put
        // back in the finally block even when an assertion fails.
        var before = Environment.GetEnvironmentVariable(ButtonCont.CouponSetting);
        Environment.SetEnvironmentVariable(ButtonCont.CouponSetting, setting);
        try
        {
            var (run, driver) = Open(("final_money", "300"));
            // The code that must not work is tried first, which shows that a setting replaces the
            // default instead of adding a second code. For the upper-case setting, it also shows
            // that the lower-case form isn't taken.
            var other = code == "qorvemblatuk" ? "moveindayxyz" : "qorvemblatuk";
            TypeCoupon(run, driver, other);
            Assert.True(run.Find("Putnumbernotice").Active);
            // This outlasts the wrong-code notice, so the second try starts with the notice gone
            // and the field cleared.
            run.Wait(1.6);
            TypeCoupon(run, driver, code);
            Assert.True(run.Find("Punumber1chun").Active);
            Assert.Equal((10300L, 1), (scene_controll.money, run.Engine.Prefs.GetInt("oeok_b")));
        }
        finally
        {
            Environment.SetEnvironmentVariable(ButtonCont.CouponSetting, before);
        }
    }

    /// <summary>
    /// The chime's mute flag follows Mute_b at the moment of each press, and a refused code is
    /// enough to update it. The sound is therefore switched on between two wrong codes, and the
    /// flag must go from true to false.
    /// </summary>
    [Fact]
    public void With_the_sound_off_the_coupon_chime_is_muted_at_each_press()
    {
        var (run, driver) = Open(("Mute_b", 1));
        var chime = run.Engine.Scene.Root.Find("Putnumbersuccess")!.Need<AudioSource>();
        TypeCoupon(run, driver, "nope");
        Assert.True(chime.Mute);
        run.Wait(1.6);
        Assert.Equal("ok", driver.Execute("tap ButtonCont.GetOK"));
        Assert.Equal("ok", driver.Execute("tap ButtonCont.audioPlay"));
        TypeCoupon(run, driver, "nope");
        Assert.False(chime.Mute);
    }
}
