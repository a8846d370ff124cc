/*
 * Starts the room scene from in-memory preferences holding a chosen money text, then compares the
 * label, the static money value and the text still stored. Both scene controllers keep their
 * values in statics, which outlive a run. So the class belongs to the "game" collection, declared
 * at the end with parallel running off.
 */
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.SceneControl;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;

namespace EightTerms.Tests.Game;

[Collection("game")]
public class MoneyTests
{
    static GameRun InRoom(string storedMoney)
    {
        var data = new PrefsData();
        data.Strings["final_money"] = storedMoney;
        data.Ints["s1_1"] = 1;
        var run = new GameRun(new MemoryStore(data));
        run.Engine.LoadScene("newone");
        run.Wait(0.1);
        return run;
    }

    static string Shown(GameRun run) => run.Engine.Scene.Find("money_window")!.Need<Label>().Text;

    /// <summary>
    /// Negative text and text that is no whole number both load as 0, yet the stored text stays:
    /// "12abc" shows $0 and remains "12abc".
    /// </summary>
    [Theory]
    [InlineData("-250", "$0", 0L, "-250")]
    [InlineData("10000000000", "$10,000,000,000", 10_000_000_000L, "10000000000")]
    [InlineData("12abc", "$0", 0L, "12abc")]
    [InlineData("", "$0", 0L, "")]
    public void The_money_loads_shows_and_clamps_without_touching_the_stored_text(string stored, string shown, long money, string kept)
    {
        var run = InRoom(stored);
        Assert.Equal((shown, money), (Shown(run), scene_controll.money));
        Assert.Equal(kept, run.Engine.Prefs.GetString("final_money"));
    }

    [Fact]
    public void The_album_button_stores_the_money_after_asking_for_the_album()
    {
        var run = InRoom("10000000000");
        run.Engine.Scene.FindComponent<scene_controll_2>()!.btn_album();
        Assert.Equal(5, scene_controll_2.load_num);
        // The scene changes within this frame, so load_num has to be read as 5 before it.
        run.Frame();
        // The album's menu takes the hand-over when it starts and sets it back to 0.
        Assert.Equal(("ending", 0), (run.Engine.Scene.Name, scene_controll_2.load_num));
        Assert.Equal("10000000000", run.Engine.Prefs.GetString("final_money"));
    }
}

[CollectionDefinition("game", DisableParallelization = true)]
public class GameCollection;
