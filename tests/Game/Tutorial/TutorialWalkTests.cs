/*
 * Walks through the tutorial as a player would and checks on each page that just the expected
 * control is open. Play wraps a run and its driver: Do performs lines and fails on the first that
 * is refused, while its properties read the driver's "state" answer. OnPage joins these into one
 * check of scene, saved page, page text and open taps. One test goes from an empty save through
 * all twelve pages; the other begins on the way home from the album, to try backing out of page
 * 10.
 */
using System.Text.Json;
using EightTerms.Dev.Replay;
using EightTerms.Game.Tutorial;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.Tutorial;

/// <summary>The game played through the replay driver, with what is on screen at hand.</summary>
sealed class Play(GameRun run)
{
    public GameRun Run => run;
    public Driver Driver { get; } = new(run);

    /// <summary>
    /// Each line must be answered with exactly "ok", so this suits actions such as wait, tap, type
    /// and key, but not "state", whose answer is data. It returns itself so that calls can be
    /// chained.
    /// </summary>
    public Play Do(params string[] lines)
    {
        foreach (var line in lines)
        {
            var answer = Driver.Execute(line);
            Assert.True(answer == "ok", $"{line}: {answer}");
        }
        return this;
    }

    /// <summary>
    /// Each read asks the driver again, so Scene, Taps and Texts follow the game and nothing is
    /// kept from an earlier moment.
    /// </summary>
    JsonElement State => JsonDocument.Parse(Driver.Execute("state")).RootElement;

    public string Scene => State.GetProperty("scene").GetString()!;

    public string[] Taps => State.GetProperty("taps").EnumerateArray().Select(tap => tap.GetString()!).ToArray();

    /// <summary>
    /// The bar between texts lets OnPage look for "|" and a page's first words, which matches only
    /// at the start of a text that isn't the first in the list.
    /// </summary>
    public string Texts => string.Join("|", State.GetProperty("texts").EnumerateArray().Select(text => text.GetString()));

    /// <summary>
    /// The page comes from the prefs, so checking it also shows that progress has been saved.
    /// </summary>
    public int Page => Run.Engine.Prefs.GetInt("TextPage");
}

[Collection("game")]
public class TutorialWalkTests
{
    /// <summary>Each page's first words, which the page text begins with.</summary>
    static readonly string[] Opening =
        ["", "你可以通过兼职", "要增加毕业成功", "你可以通过点击家具", "通过购买家具", "如果你考试成绩理想", "每次打工消耗",
         "属性Max", "有时你会遇到", "在遇到突发事件后", "你可以通过进修", "不要错过", "你可以在下面的对话框"];

    /// <summary>What the room itself answers, which the tutorial leaves alive: the student, the furniture, the view.</summary>
    static readonly string[] InTheRoom = ["ButtonCont.CharTouch", "BarCont.CharClick", "s_camera.", "FurnBtn.", "CarCont.", "SuddenDeathCont.Death "];

    static void OnPage(Play play, int page, params string[] onlyTaps)
    {
        Assert.Equal(("newone", page), (play.Scene, play.Page));
        Assert.Contains("|" + Opening[page], play.Texts);
        // Taps the room itself answers are dropped by prefix; the rest must equal the expected
        // ones in number and order. With none given, nothing else may be open.
        Assert.Equal(onlyTaps, play.Taps.Where(tap => !InTheRoom.Any(tap.StartsWith)).ToArray());
    }

    /// <summary>
    /// The game makes random draws along the way, such as the length of the test's story; several
    /// seeds keep the walk from resting on a single draw.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_new_player_is_led_from_an_empty_save_through_all_twelve_pages_by_taps_with_one_control_open_on_each(int seed)
    {
        var play = new Play(new GameRun(new MemoryStore(), seed: seed));
        // An empty save has no character yet, so choosing and naming one comes before the first
        // page.
        play.Do("wait 9.5", "tap StartScene.real_start", "wait 3", "tap s1_1.OpenNameScreen_Woman", "type 小满",
            "tap s1_1.NameSaveClick", "wait 24.1", "wait 10.1", "tap s1_5.OK_select", "wait 2");
        OnPage(play, 1, "scene_controll_2.btn_ptj");
        // The small buttons are greyed as well as blocked: none of them looks as if it could be pressed.
        Assert.All(new[] { "QuestBtn", "ClothesBtn", "SettingBtn", "buff" },
            name => Assert.False(play.Run.Engine.Scene.Find(name)!.Need<EightTerms.Platform.Ui.Button>().Interactable, name));
        // The back key asks whether to quit, over the tutorial; staying leaves the page as it was.
        play.Do("key escape", "wait 0.2", "tap TimeCont.NoPlaymore", "wait 0.2");
        OnPage(play, 1, "scene_controll_2.btn_ptj");
        play.Do("tap scene_controll_2.btn_ptj", "wait 1");
        Assert.Equal("ptj", play.Scene);
        Assert.DoesNotContain("Ads_Reward.ShowRewardedAd_3", play.Taps);
        // The job has to be worked to its result; coming home from it opens page 2.
        play.Do("tap S2_4.btn_event_ptj", "wait 30", "tap s2_5.result_panel_btn", "wait 2");
        OnPage(play, 2, "TutorialTalk.NextBtn");
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 3, "scene_controll_2.btn_shopping");
        // Looking into the shop and coming back is enough for page 4; nothing is bought.
        play.Do("tap scene_controll_2.btn_shopping", "wait 2", "tap scene_controll.back", "wait 2");
        OnPage(play, 4, "TutorialTalk.NextBtn");
        Assert.True(play.Run.Engine.Scene.Find("Example_room") is not null);
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 5, "ButtonCont.studyScreen");
        play.Do("tap ButtonCont.studyScreen", "wait 2", "tap s4_1.study", "wait 25", "tap s4_2.btn_back", "wait 2");
        OnPage(play, 6, "TutorialTalk.NextBtn");
        play.Do("tap TutorialTalk.NextBtn", "wait 0.1");
        // A tenth of a second after the page turns nothing can be tapped yet, and Next opens
        // within the 0.2 seconds that follow. A quick second tap therefore can't skip the page.
        OnPage(play, 7);
        play.Do("wait 0.2");
        OnPage(play, 7, "TutorialTalk.NextBtn");
        Assert.True(play.Run.Engine.Scene.Find("Example_report") is not null);
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 8, "scene_controll_2.btn_album");
        play.Do("tap scene_controll_2.btn_album", "wait 1");
        Assert.Equal("ending", play.Scene);
        play.Do("tap EndingBtnCont.Goback", "wait 2");
        OnPage(play, 9, "TutorialTalk.NextBtn");
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 10, "ButtonCont.eventScreen", "TutorialCont.SpecUpOpened");
        play.Do("tap ButtonCont.eventScreen", "wait 0.5", "tap ButtonCont.ToeicEventbutton", "wait 10");
        // The test's story runs as long as the draw makes it, a page a tap.
        for (var pages = 0; pages < 12 && play.Taps.Contains("TextCont.NextBtn"); pages++)
            play.Do("tap TextCont.NextBtn", "wait 10");
        // Page 11 comes only after the result has been taken and the spec-up window closed.
        play.Do("tap EventCont.SpecUpResult", "wait 1", "tap ButtonCont.CloesSpceUp", "wait 1");
        OnPage(play, 11, "TutorialTalk.NextBtn");
        Assert.True(play.Run.Engine.Scene.Find("Example_event") is not null);
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 12, "TutorialTalk.TutorialClose", "TutorialCont.TutorialClose");
        play.Do("tap TutorialTalk.TutorialClose", "wait 0.5");
        Assert.Equal(1, play.Run.Engine.Prefs.GetInt("Tutorial_Int"));
        // The album button could be tapped on page 8 alone during the tutorial; with it over, it
        // is open again.
        Assert.Contains("scene_controll_2.btn_album", play.Taps);
    }

    /// <summary>The room as the album leaves it on its way home during the tutorial: page 8 done.</summary>
    static Play BackFromTheAlbum()
    {
        var data = new PrefsData();
        foreach (var (key, value) in new[] { ("s1_1", 1), ("Room_N", 1), ("OneMonth", 3), ("OneWeek", 3), ("Maxhp", 50), ("Maxmp", 50),
                     ("Maxint", 50), ("Maxhappy", 50), ("hp", 30), ("mp", 30), ("int", 30), ("happy", 30), ("Heart_N_Q", 3), ("TextPage", 8) })
            data.Ints[key] = value;
        var run = new GameRun(new MemoryStore(data));
        // The static values are set after the run is created and before the room loads, as the
        // room goes by them. Loading it directly also avoids the title, which would count a begun
        // tutorial as done.
        TutorialCont.Tutorial_Int = 0;
        TutorialTalk.TextPage = 8;
        // Loading the room with page 8 behind it moves the tutorial on, so the caller finds page
        // 9.
        run.Engine.LoadScene("newone");
        run.Wait(0.5);
        return new Play(run);
    }

    [Fact]
    public void Backing_out_of_the_spec_up_brings_page_10_back_and_a_spec_up_taken_moves_on_to_the_finish()
    {
        var play = BackFromTheAlbum();
        OnPage(play, 9, "TutorialTalk.NextBtn");
        play.Do("tap TutorialTalk.NextBtn", "wait 0.5");
        OnPage(play, 10, "ButtonCont.eventScreen", "TutorialCont.SpecUpOpened");

        play.Do("tap ButtonCont.eventScreen", "wait 0.3");
        Assert.Contains("ButtonCont.eventScreenCLOSE", play.Taps);
        // The window is closed with no spec-up taken, so page 10 must come back with the same two
        // controls open.
        play.Do("tap ButtonCont.eventScreenCLOSE", "wait 0.3");
        OnPage(play, 10, "ButtonCont.eventScreen", "TutorialCont.SpecUpOpened");

        // What the spec-up's result does as it shows: the spec-up is counted; then its window goes.
        play.Do("tap ButtonCont.eventScreen", "wait 0.3");
        // Counting the spec-up directly replaces playing a whole test. The same closing tap that
        // led back to page 10 before now leads to page 11.
        play.Run.Engine.Scene.FindComponent<EightTerms.Game.Core.MainScreen.ButtonCont>()!.SpecupQuestNPlus();
        play.Do("tap ButtonCont.eventScreenCLOSE", "wait 0.3");
        OnPage(play, 11, "TutorialTalk.NextBtn");
        Assert.True(play.Run.Engine.Scene.Find("Example_event") is not null);

        play.Do("tap TutorialTalk.NextBtn", "wait 0.3");
        OnPage(play, 12, "TutorialTalk.TutorialClose", "TutorialCont.TutorialClose");
        // "The talk box below": the last page stands above it, on the screen, and the talk box is the one thing lit.
        var (card, talk) = (EightTerms.Tests.Game.Room.InRoom.Node(play.Run, "tutorial_card").ScreenRect, EightTerms.Tests.Game.Room.InRoom.Node(play.Run, "talkingbar").ScreenRect);
        // Screen heights grow upwards here: the card is above the talk box when its Bottom is at
        // or over the box's Top, and its own Top may reach 640 at most.
        Assert.True(card.Bottom >= talk.Top && card.Top <= 640, $"card {card}, talk box {talk}");
        Assert.True(EightTerms.Tests.Game.Room.InRoom.Node(play.Run, "ring").ActiveSelf);
        play.Do("tap TutorialTalk.TutorialClose", "wait 0.3");
        Assert.Equal(1, play.Run.Engine.Prefs.GetInt("Tutorial_Int"));
        // The end of the tutorial shows in the open room as well as in the prefs: its node is gone
        // and the job and quest buttons answer without a reload.
        Assert.Null(play.Run.Engine.Scene.Find("tutorial"));
        Assert.Contains("scene_controll_2.btn_ptj", play.Taps);
        Assert.Contains("QuestControll.OpenQuest", play.Taps);
    }
}
