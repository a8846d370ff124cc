using System.Text.Json;
using EightTerms.Desktop.Save;
using EightTerms.Dev.Replay;

namespace EightTerms.Tests.Desktop.Save;

/// <summary>A save file edited by hand, read by the game's own store and played from the title on.</summary>
[Collection("game")]
public class HandEditedSaveTests
{
    // A number past any float (1e400) reads as an infinity; the others stand as the save writes them.
    const string Edited = """
        {"int": {"s1_1": 1, "Tutorial_Int": 1, "Grade": 1, "OneMonth": 4, "OneWeek": 2, "Sex": 1, "Room_N": 12,
                 "Maxhp": 50, "Maxmp": 50, "Maxint": 50, "Maxhappy": 50, "hp": 40, "mp": 40, "int": 40, "happy": 40,
                 "FeeConfirm": 1, "FeeReport_OK": 1, "ReportConfirm": 1},
         "float": {"BonusTime": "-Infinity", "bonuspercent": 1e400, "BonusSalePercent": "NaN", "bonussale": 2},
         "string": {"Nick": "小满", "final_money": "5000"}}
        """;

    [Fact]
    public void A_save_holding_the_infinities_plays_a_job_week_and_its_state_reads_as_the_save_has_it()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], Edited);
        var store = new FileStore(folder.FullPath);
        var driver = new Driver(new GameRun(store, folder.FullPath));
        foreach (var line in new[] { "wait 9.5", "tap StartScene.real_start", "wait 3", "tap scene_controll_2.btn_ptj", "wait 2", "tap S2_4.btn_cafe_ptj", "wait 40" })
            Assert.Equal("ok", driver.Execute(line));

        var state = JsonDocument.Parse(driver.Execute("state")).RootElement;
        Assert.Contains("s2_5.result_panel_btn", state.GetProperty("taps").EnumerateArray().Select(tap => tap.GetString()));
        var floats = state.GetProperty("prefs").GetProperty("float");
        Assert.Equal("-Infinity", floats.GetProperty("BonusTime").GetString());
        Assert.Equal("NaN", floats.GetProperty("BonusSalePercent").GetString());
        // What the room wrote back, brought into range: half again on a pet's pay at most.
        Assert.Equal(0.5, floats.GetProperty("bonuspercent").GetDouble(), 6);
        Assert.Empty(store.TakeProblems());
    }
}
