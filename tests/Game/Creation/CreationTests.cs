/*
 * Plays character creation by replay lines through CreationPlay and checks the screens, the saved
 * values and the moment the room opens. A run goes from the choice of sex to the name, the intro,
 * the welcome with its stamp and OK, and then the room. Saving the name stores the nickname and
 * starts the intro, while the values of a first life are only complete after OK. Tests start at
 * the title when the route into creation matters, and otherwise straight in the char_select scene.
 */
using EightTerms.Game.Creation.Character;
using Char = EightTerms.Game.Room.Character.Char;

namespace EightTerms.Tests.Game.Creation;

/// <summary>A new player from an empty data folder, through sex, nickname, intro and welcome, into the room.</summary>
[Collection("game")]
public class CreationTests
{
    /// <summary>
    /// The order matters: the goals and rewards in the test below are matched to these names by
    /// position. Each name is put after "Goal_" and "M_" to form its two keys.
    /// </summary>
    static readonly string[] QuestKeys =
        ["Clothes", "Hair", "Pet", "Car", "Clicker", "Friend", "Spec", "Buff", "Study", "Alba"];

    [Theory]
    [InlineData(0, "tap s1_1.OpenNameScreen_Man")]
    [InlineData(1, "tap s1_1.OpenNameScreen_Woman")]
    public void A_new_player_goes_from_the_title_to_the_room_with_a_whole_first_life(int sex, string choose)
    {
        // ThroughWelcome ends with the tap on OK, and the room opens a second later, so the extra
        // 1.1 seconds carry the run into it.
        var play = new CreationPlay(fromTitle: true);
        Assert.Equal("char_select", play.Scene);
        play.Do(choose, "type 小满", "tap s1_1.NameSaveClick").ThroughWelcome().Do("wait 1.1");

        Assert.Equal("newone", play.Scene);
        var prefs = play.Prefs;
        Assert.Equal("小满", prefs.GetString("Nick"));
        Assert.Equal(sex, prefs.GetInt("Sex"));
        Assert.Equal((1, 1, 1, 3, 1), (prefs.GetInt("s1_1"), prefs.GetInt("Grade"), prefs.GetInt("OneSemes"), prefs.GetInt("OneMonth"), prefs.GetInt("OneWeek")));
        foreach (var stat in new[] { "hp", "mp", "int", "happy", "Maxhp", "Maxmp", "Maxint", "Maxhappy" })
            Assert.Equal(50, prefs.GetInt(stat));
        // The key itself has to be stored, not merely read as zero.
        Assert.True(prefs.HasKey("st"));
        Assert.Equal(0, prefs.GetInt("st"));
        Assert.Equal(3, prefs.GetInt("Heart_N_Q"));
        Assert.Equal(0, prefs.GetInt("NewLife"));
        // Read by position with QuestKeys: Car is fourth, so its goal is 1 and its reward 1000,
        // while Alba is last with 4 and 50.
        int[] goals = [1, 1, 1, 1, 10, 10, 5, 5, 4, 4], rewards = [10, 10, 5, 1000, 10, 10, 10, 10, 50, 50];
        Assert.Equal(goals, QuestKeys.Select(kind => prefs.GetInt("Goal_" + kind)));
        Assert.Equal(rewards, QuestKeys.Select(kind => prefs.GetInt("M_" + kind)));
        // The store on disk has it too, not only the memory of this run.
        Assert.Equal(1, play.Run.Store.Load().Ints["s1_1"]);
    }

    /// <summary>
    /// Each limit is checked just before and just after. The intro is still up at 23.8 seconds and
    /// gone at 24.1. OK is missing at 33.9 and there at 34.2, and the scene changes between 0.9 and
    /// 1.1 seconds after the tap.
    /// </summary>
    [Fact]
    public void The_intro_lasts_24_seconds_the_stamp_and_OK_come_after_10_and_the_room_opens_a_second_after_OK()
    {
        var play = new CreationPlay().Named("阿满");
        Assert.True(play.Shows("ss1_2"));
        play.Do("wait 23.8");
        Assert.True(play.Shows("ss1_2"));
        Assert.False(play.Shows("ss1_5"));
        play.Do("wait 0.3");
        Assert.False(play.Shows("ss1_2"));
        Assert.True(play.Shows("ss1_5"));
        Assert.Contains("阿满", play.State);

        play.Do("wait 9.8");
        Assert.False(play.Can("s1_5.OK_select"));
        Assert.False(play.Shows("stamp"));
        play.Do("wait 0.3");
        Assert.True(play.Can("s1_5.OK_select"));
        Assert.True(play.Shows("stamp"));

        play.Do("tap s1_5.OK_select");
        // The money appears with the tap, and OK can no longer be tapped during the second before
        // the room opens.
        Assert.True(play.Shows("money"));
        Assert.False(play.Can("s1_5.OK_select"));
        play.Do("wait 0.9");
        Assert.Equal("char_select", play.Scene);
        play.Do("wait 0.2");
        Assert.Equal("newone", play.Scene);
    }

    /// <summary>
    /// The game is left during the intro at 0.5 seconds, in the welcome before OK at 25, and with
    /// OK already waiting at 35.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(25)]
    [InlineData(35)]
    public void A_game_closed_after_the_nickname_and_before_OK_comes_back_to_creation(double secondsAfterName)
    {
        var play = new CreationPlay(fromTitle: true).Named("小满", sex: 1).Do($"wait {secondsAfterName}", "away 60");
        play.Do("wait 9.5", "tap StartScene.real_start", "wait 2.5");

        Assert.Equal("char_select", play.Scene);
        Assert.True(play.Shows("SexScreen"));
        // A life left before OK must not leave its month or quest goals behind. The steps after
        // this then finish creation normally.
        Assert.False(play.Prefs.HasKey("OneMonth"));
        Assert.False(play.Prefs.HasKey("Goal_Alba"));
        play.Named("小满", sex: 1).ThroughWelcome().Do("wait 1.1");
        Assert.Equal("newone", play.Scene);
        Assert.Equal(3, play.Prefs.GetInt("OneMonth"));
    }

    /// <summary>
    /// The old goal of 9 and reward of 450 differ from the first-life values of 4 and 50, so a
    /// reset would show.
    /// </summary>
    [Fact]
    public void A_new_life_closed_before_OK_also_comes_back_to_creation_and_OK_then_leaves_the_old_quests_alone()
    {
        var saved = CreationPlay.Saved(("s1_1", 0), ("NewLife", 1), ("Tutorial_Int", 1), ("Goal_Alba", 9), ("M_Alba", 450), ("Sex", 0));
        saved.Strings["final_money"] = "12345";
        var play = new CreationPlay(saved, fromTitle: true);
        Assert.Equal("char_select", play.Scene);
        play.Named("第二条命").Do("wait 3", "away 10", "wait 9.5", "tap StartScene.real_start", "wait 2.5");
        Assert.Equal("char_select", play.Scene);

        // The sex is changed from 0 to 1 on the second attempt, and the check at the end expects
        // this later choice to win.
        play.Named("第二条命", sex: 1).Do("wait 24.1");
        Assert.Contains("上辈子的任务进度，原样带进新生活。", play.State);
        play.Do("wait 10.1", "tap s1_5.OK_select");
        Assert.Contains("钱包里还有 $12,345", play.State);
        play.Do("wait 1.1");

        Assert.Equal("newone", play.Scene);
        Assert.Equal((9, 450, 0, 1), (play.Prefs.GetInt("Goal_Alba"), play.Prefs.GetInt("M_Alba"), play.Prefs.GetInt("NewLife"), play.Prefs.GetInt("Sex")));
        // This key was not in the old save. Its absence shows that OK did not fill in first-life
        // quests around the ones carried over.
        Assert.False(play.Prefs.HasKey("Goal_Clothes"));
        Assert.Equal("12345", play.Prefs.GetString("final_money"));
    }

    /// <summary>
    /// Refusing, or closing the prompt by its button, returns to the name screen and can be
    /// repeated. Only yes picks a name and goes on to the intro.
    /// </summary>
    [Fact]
    public void Saving_an_empty_name_asks_first_and_yes_gives_one_of_the_six_default_names()
    {
        var play = new CreationPlay().Do("tap s1_1.OpenNameScreen_Woman", "tap s1_1.NameSaveClick");
        Assert.True(play.Shows("MakeNameScreen"));
        Assert.True(play.Shows("NameScreen"));
        // While the question is open nothing may be saved, and the static MakeName stays false
        // until yes.
        Assert.False(play.Prefs.HasKey("Nick"));
        Assert.False(play.Prefs.HasKey("s1_1"));
        Assert.False(s1_1.MakeName);

        play.Do("tap s1_1.No_wanttomakename");
        Assert.False(play.Shows("MakeNameScreen"));
        play.Do("tap s1_1.NameSaveClick", "tap s1_1.MakeNameScreenClose");
        Assert.False(play.Shows("MakeNameScreen"));
        Assert.False(play.Shows("ss1_2"));

        play.Do("tap s1_1.NameSaveClick", "tap s1_1.Yes_dontwanttomakename");
        // Any of the six will do, as the test does not fix which one is given.
        Assert.Contains(play.Prefs.GetString("Nick"), new[] { "Bazinga", "Hell_life", "Olympics", "Cupnoodle", "Greencurry", "Peep" });
        Assert.True(play.Shows("ss1_2"));
        Assert.False(play.Shows("ss1_1"));
        Assert.True(s1_1.MakeName);
        // The hearts are already stored when the name is accepted, long before OK.
        Assert.Equal(3, play.Prefs.GetInt("Heart_N_Q"));
    }

    /// <summary>
    /// Ten characters are cut to eight. A name that looks like markup is cut by the same count,
    /// leaving "&lt;color=#", and the form must show exactly what was saved.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十", "一二三四五六七八")]
    [InlineData("<color=#FF0000>Red", "<color=#")]
    [InlineData("Ann Lee", "Ann Lee")]
    public void A_nickname_is_kept_as_typed_up_to_eight_characters(string typed, string kept)
    {
        var play = new CreationPlay().Named(typed);
        Assert.Equal(kept, play.Prefs.GetString("Nick"));
        play.Do("wait 24.1");
        var shown = play.Node("NicName_T").Get<EightTerms.Platform.Ui.Label>()!;
        Assert.Equal(kept, shown.Plain);
    }

    /// <summary>
    /// Three spaces count as a typed name, so no prompt appears and the spaces are not trimmed.
    /// </summary>
    [Fact]
    public void A_name_of_spaces_is_typed_with_the_space_key_and_saved_as_it_is()
    {
        var play = new CreationPlay().Do("tap s1_1.OpenNameScreen_Man", "key space", "key space", "key space");
        Assert.True(play.Shows("NameScreen"));
        play.Do("tap s1_1.NameSaveClick");
        Assert.Equal("   ", play.Prefs.GetString("Nick"));
        Assert.True(play.Shows("ss1_2"));
    }

    /// <summary>
    /// Each press closes one layer: first the prompt, then the name screen. Leaving the name screen
    /// also empties the field and hides both pictures, so opening it again starts afresh with only
    /// the man shown.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_prompt_alone_then_leaves_the_name_screen_clearing_it()
    {
        var play = new CreationPlay().Do("tap s1_1.OpenNameScreen_Woman", "tap s1_1.NameSaveClick", "wait 0.1", "key escape");
        Assert.False(play.Shows("MakeNameScreen"));
        Assert.True(play.Shows("NameScreen"));

        play.Do("type 小满", "key escape");
        Assert.True(play.Shows("SexScreen"));
        Assert.False(play.Shows("NameScreen"));
        Assert.All(NamePictures(play), shown => Assert.False(shown));
        play.Do("tap s1_1.OpenNameScreen_Man");
        Assert.Equal("", play.Run.Engine.Scene.Root.GetInChildren<EightTerms.Platform.Ui.TextField>().Single().Text);
        Assert.Equal([true, false], NamePictures(play));
    }

    /// <summary>
    /// Reads each picture's own switch in child order, man before woman, so it also works while the
    /// name screen is hidden.
    /// </summary>
    static IEnumerable<bool> NamePictures(CreationPlay play) =>
        play.Node("NameScreen").Children.Where(node => node.Name is "man" or "woman").Select(node => node.ActiveSelf);

    /// <summary>
    /// Closing the prompt by its button must also take it out of the back key's way, or this single
    /// press would be spent on a prompt already gone.
    /// </summary>
    [Fact]
    public void After_the_prompt_is_closed_by_its_button_one_back_press_leaves_the_name_screen()
    {
        var play = new CreationPlay().Do("tap s1_1.OpenNameScreen_Man", "tap s1_1.NameSaveClick", "wait 0.1", "tap s1_1.No_wanttomakename", "key escape");
        Assert.True(play.Shows("SexScreen"));
    }

    /// <summary>
    /// At 0 the sex screen is still up. At 30 seconds after the name the welcome waits for its OK,
    /// and at 36 the OK is there.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(30.0)]
    [InlineData(36.0)]
    public void The_back_key_never_leaves_the_scene_nor_skips_the_intro_or_the_welcome(double after)
    {
        var play = new CreationPlay();
        if (after > 0)
            play.Named("小满").Do($"wait {after}");
        var before = play.State;
        play.Do("key escape", "key space", "wait 0.1");
        Assert.Equal("char_select", play.Scene);
        // The intro must be showing after the keys exactly when one of its three act titles was in
        // the state before them.
        Assert.Equal(play.Shows("ss1_2"), before.Contains("第一幕", StringComparison.Ordinal) || before.Contains("第二幕", StringComparison.Ordinal) || before.Contains("第三幕", StringComparison.Ordinal));
        Assert.Equal(after == 0, play.Shows("SexScreen"));
    }

    [Theory]
    [InlineData("s1_1.man_btn", 0, "man_talk", "woman_talk")]
    [InlineData("s1_1.woman_btn", 1, "woman_talk", "man_talk")]
    public void Tapping_a_student_lets_that_one_speak_and_picks_that_sex(string tap, int sex, string speaks, string quiet)
    {
        // The other student is tapped first, so the tap under test has to change both the sex and
        // the speaker.
        var play = new CreationPlay().Do(sex == 0 ? "tap s1_1.woman_btn" : "tap s1_1.man_btn", $"tap {tap}");
        Assert.True(play.Shows(speaks));
        Assert.False(play.Shows(quiet));
        Assert.Equal(sex, Char.Sex);
        var first = play.Node(speaks).Child("line").Get<EightTerms.Platform.Ui.Label>()!.Text;
        // A second tap on the same student must bring a different line.
        play.Do($"tap {tap}");
        Assert.NotEqual(first, play.Node(speaks).Child("line").Get<EightTerms.Platform.Ui.Label>()!.Text);
    }

    /// <summary>
    /// The story's actor node holds the man first and the woman second, so the expected pair is
    /// true and false for sex 0, and the reverse for sex 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_story_and_the_form_show_the_student_that_was_chosen(int sex)
    {
        var play = new CreationPlay().Named("小满", sex);
        var actor = play.Node("actor");
        Assert.Equal([sex == 0, sex == 1], actor.Children.Select(node => node.ActiveSelf));
        play.Do("wait 24.1");
        var form = play.Node("form");
        Assert.Equal([sex == 0, sex == 1], form.Children.Where(node => node.Name is "man" or "woman").Select(node => node.Active));
    }

    /// <summary>
    /// The 47 steps cover 23.5 seconds, which ends just inside the 24-second intro.
    /// </summary>
    [Fact]
    public void Something_on_the_stage_moves_in_every_half_second_of_the_intro()
    {
        var play = new CreationPlay().Named("小满");
        // Puts the name, place, size, picture and opacity of the active nodes under the stage into
        // one string, so a change in any of these makes two looks differ.
        string Look() => string.Join(";", play.Node("stage").Subtree().Where(node => node.Active)
            .Select(node => $"{node.Name}@{node.Position}/{node.Size}/{node.Get<EightTerms.Platform.Ui.Image>()?.Picture}/{node.Opacity}"));
        var last = Look();
        for (var i = 0; i < 47; i++)
        {
            play.Do("wait 0.5");
            var now = Look();
            Assert.True(now != last, $"nothing moved around {0.5 * (i + 1)} s");
            // Each look is compared with the one half a second earlier, not with the first, so a
            // stage that stops moving partway is caught.
            last = now;
        }
    }
}
