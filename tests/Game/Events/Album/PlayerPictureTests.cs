/*
 * Checks the picture names of screens outside the events: the speed-up window, the tutorial's
 * examples and the rebirth scene. Each name ends in a question mark and the look that
 * AppearanceTables.FigureLook makes from sex and hair, so a test reaches the screen by play and
 * compares the whole string. The rebirth after a graduation is the special case: Hair_N has left
 * the prefs by then, and the static Rebirth.LastHair_N holds a value until the next life begins.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Tutorial;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;
using EightTerms.Tests.Game.School.Bills;
using EightTerms.Tests.Game.Tutorial;

namespace EightTerms.Tests.Game.Events.Albums;

/// <summary>The pictures outside the events that show the student draw the player's own sex, hair style and dye.</summary>
[Collection("game")]
public class PlayerPictureTests
{
    /// <summary>A woman with her fifth style dyed blue.</summary>
    const int Sex = 1, Hair = 42;

    /// <summary>
    /// Made by the same function as the graduates' looks below; the album tests pin its exact text
    /// for two students.
    /// </summary>
    static readonly string Look = AppearanceTables.FigureLook(Sex, Hair);

    /// <summary>
    /// Searches inside the named window, since "picture" is a node name that several windows use.
    /// </summary>
    static string Picture(Play play, string window, string name) =>
        play.Run.Engine.Scene.Root.Find(window)!.Find(name)!.Need<Image>().Picture;

    [Fact]
    public void The_speed_up_window_and_the_rebirth_of_a_bonus_draw_show_the_player()
    {
        var play = new Play(InRoom.Start(("Sex", Sex), ("Hair_N", Hair), ("Heart_N_Q", 1), ("OneMonth", 3), ("OneWeek", 1)));
        play.Do("tap TimeBuff.BuffWindowOpen", "wait 0.5");
        Assert.Equal("calendar/buff?" + Look, Picture(play, "BuffWindow", "picture"));
        // The window is shut again before the heart panel is opened from the room.
        play.Do("tap TimeBuff.BuffWindowclose", "wait 0.5");

        // Here the rebirth scene is reached from a bonus draw for a video, without a graduation,
        // so the look is that of the student still in play.
        play.Do("tap HeartAdPanel.open", "wait 0.3", "tap Ads_Reward.ShowBonusDraw", "video watch", "wait 0.5");
        Assert.Equal(EightTerms.Game.Scenes.Names.Rebirth, play.Scene);
        Assert.Equal("rebirth/scene?" + Look, play.Run.Engine.Scene.Root.Find("scene")!.Need<Image>().Picture);
    }

    [Theory]
    [InlineData(3, "room")]
    [InlineData(6, "report")]
    [InlineData(10, "event")]
    public void The_tutorials_example_screens_show_the_player(int pageDone, string example)
    {
        // Stands for a player who left the tutorial after page pageDone: done with page 3, the
        // room example is showing.
        var data = new PrefsData();
        foreach (var (key, value) in new[] { ("s1_1", 1), ("Room_N", 1), ("OneMonth", 3), ("OneWeek", 3), ("Maxhp", 50), ("Maxmp", 50),
                     ("Maxint", 50), ("Maxhappy", 50), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30), ("Heart_N_Q", 3),
                     ("TextPage", pageDone), ("Sex", Sex), ("Hair_N", Hair) })
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        // The static fields are set as well as the stored page, and before the scene loads.
        // Tutorial_Int at 0 keeps the tutorial going, where the album tests set 1 to have it over.
        TutorialCont.Tutorial_Int = 0;
        TutorialTalk.TextPage = pageDone;
        run.Engine.LoadScene("newone");
        run.Wait(0.5);
        var shown = run.Engine.Scene.Root.Find("Example_" + example)!;
        Assert.True(shown.Active);
        Assert.Equal($"tutorial/{example}?{Look}", shown.Find("picture")!.Need<Image>().Picture);
    }

    /// <summary>Who graduates: a woman in her fifth style dyed blue, a man in his eighth dyed yellow, a woman's third in purple.</summary>
    public static TheoryData<int, int> Graduates => new() { { 1, 42 }, { 0, 67 }, { 1, 26 } };

    [Theory]
    [MemberData(nameof(Graduates))]
    public void After_the_graduation_the_rebirth_shows_the_student_who_graduated_though_the_new_life_starts_without_the_hair(int sex, int hair)
    {
        var room = new BillRoom(4, 12, 4, 1000, ("FeeConfirm", 1), ("ReportConfirm", 1), ("Sex", sex), ("Hair_N", hair),
            ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30));
        room.Run.Wait(1.1);
        Assert.Equal("ok", room.Tap("GraduateCont.CloseScene"));
        room.Run.Wait(0.5);
        Assert.Equal(EightTerms.Game.Scenes.Names.Rebirth, room.Run.Engine.Scene.Name);
        // Worked out from the test's own arguments, because the stored hair is gone once the
        // rebirth scene is up.
        var look = "rebirth/scene?" + AppearanceTables.FigureLook(sex, hair);
        // Finds the node anew at each call, as the scene is started again between the two checks.
        string Drawn() => room.Run.Engine.Scene.Root.Find("scene")!.Need<Image>().Picture;
        Assert.Equal(look, Drawn());
        // With the key gone, the picture just checked cannot have come from the stored hair.
        Assert.False(room.Run.Engine.Prefs.HasKey("Hair_N"));

        // A second draw for a video starts the scene again, still with the same student.
        Assert.Equal("ok", room.Tap("RbirthItem.Item 2"));
        room.Run.Wait(2.2);
        Assert.Equal("ok", room.Tap("Rebirth.ShowRewardedAd_6"));
        room.Driver.Execute("video watch");
        room.Run.Wait(0.2);
        Assert.Equal(EightTerms.Game.Scenes.Names.Rebirth, room.Run.Engine.Scene.Name);
        // The restart must not use up the kept hair, or a second draw would show another student.
        Assert.Equal(look, Drawn());

        // On to the next life, which starts with its own hair: the hand-over is spent.
        Assert.Equal("ok", room.Tap("RbirthItem.Item 3"));
        room.Run.Wait(2.2);
        Assert.Equal("ok", room.Tap("Rebirth.OKbtn"));
        room.Run.Wait(7.2);
        Assert.Equal(EightTerms.Game.Scenes.Names.Creation, room.Run.Engine.Scene.Name);
        // Left in place, the old hair could show up again at a later rebirth.
        Assert.Null(EightTerms.Game.Events.Rebirth.Rebirth.LastHair_N);
    }
}
