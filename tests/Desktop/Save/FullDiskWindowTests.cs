/*
 * Plays the real game in a child process whose data folder lies on a full SmallDisk, and follows
 * the notice about failed saving from the store to the window. The test seeds a save, fills the
 * disk, then sends commands over standard input and reads one answer for each. While it waits it
 * polls the game's state and counts how often the notice appears. After the disk is emptied the
 * save must catch up by itself, and a picture taken earlier proves that the notice was drawn.
 */
using System.Diagnostics;
using EightTerms.Desktop.Save;
using System.Text.Json;
using EightTerms.Platform.Prefs;
using SkiaSharp;

namespace EightTerms.Tests.Desktop.Save;

/// <summary>Runs only as root (it mounts a small disk) and where there is a screen, as CI's test run has.</summary>
public sealed class NeedsRootAndDisplayFactAttribute : FactAttribute
{
    /// <summary>
    /// Skip left unset lets the test run. Root is checked first, so where both are lacking the
    /// message names the mount.
    /// </summary>
    public NeedsRootAndDisplayFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "mounts a small memory disk: run the tests as root on Linux, as CI does";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display; run the tests under xvfb-run";
    }
}

public class FullDiskWindowTests
{
    /// <summary>A student in the room in April of year 1, the month's bills behind them, in the best home.</summary>
    static PrefsData Student()
    {
        var data = new PrefsData();
        // OneWeek starts at 2; the test later waits for 3 on disk as the sign that the week was
        // saved.
        foreach (var (key, value) in new[]
        {
            ("s1_1", 1), ("Tutorial_Int", 1), ("Grade", 1), ("OneMonth", 4), ("OneWeek", 2), ("Sex", 1), ("Room_N", 12),
            ("Maxhp", 50), ("Maxmp", 50), ("Maxint", 50), ("Maxhappy", 50), ("hp", 40), ("mp", 40), ("int", 40), ("happy", 40),
            ("FeeConfirm", 1), ("FeeReport_OK", 1), ("ReportConfirm", 1),
        })
            data.Ints[key] = value;
        data.Strings["Nick"] = "小满";
        data.Strings["final_money"] = "5000";
        // A rebirth's half-length days: the week passes in fifteen seconds.
        data.Floats["BonusTime"] = 0.5f;
        return data;
    }

    /// <summary>
    /// Parses prefs.json afresh on each call, while the game may be writing, and fails if it is
    /// ever not whole.
    /// </summary>
    static PrefsData OnDisk(SmallDisk disk)
    {
        Assert.True(PrefsJson.TryRead(File.ReadAllBytes(disk["prefs.json"]), out var data));
        return data;
    }

    [NeedsRootAndDisplayFact]
    public void On_a_full_disk_the_game_plays_a_week_in_its_window_tells_once_keeps_the_old_save_and_saves_when_there_is_room()
    {
        using var disk = new SmallDisk(kilobytes: 1024);
        // This store only seeds the folder, and must do so before Fill takes the room.
        var first = new FileStore(disk.FullPath);
        first.Load();
        first.Write(Student());
        first.Flush();
        var oldSave = File.ReadAllBytes(disk["prefs.json"]);
        disk.Fill();

        // The game in its own process and its own window, logging into the full folder, played line by line.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "EightTerms.Dev.dll"), "replay", "-", "--data", disk.FullPath, "--window"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // OpenAL Soft's null driver lets the game run on a machine without a sound device.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = Process.Start(start)!;
        // Drained in the background, because a child blocks once its error pipe is full; the text
        // also goes into the message if the game stops.
        var errors = game.StandardError.ReadToEndAsync();
        // The picture goes to the temp folder, as the full disk could not take it. An old one is
        // deleted first, so that finding the file later proves it was taken in this run.
        var shot = Path.Combine(Path.GetTempPath(), $"eightterms-full-disk-{Environment.ProcessId}.png");
        File.Delete(shot);
        var told = 0;
        var shown = false;
        string? noticeText = null;
        try
        {
            // Strictly one line out, one line back: a command whose answer is not read would shift
            // all later answers by one. A null line means that the game closed its output.
            string Say(string line)
            {
                game.StandardInput.WriteLine(line);
                game.StandardInput.Flush();
                return game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the game stopped: " + errors.Result);
            }
            void Do(string line) => Assert.Equal("ok", Say(line));
            // Waits in half-second steps to look for the notice between them, so Wait(3) makes six
            // checks. Halves are exact in binary, so the countdown ends on zero without drift.
            void Wait(double seconds)
            {
                for (var left = seconds; left > 0; left -= 0.5)
                {
                    Do("wait 0.5");
                    var texts = JsonDocument.Parse(Say("state")).RootElement.GetProperty("texts").EnumerateArray().Select(text => text.GetString() ?? "");
                    var notice = texts.FirstOrDefault(text => text.Contains("存不进去", StringComparison.Ordinal));
                    // Counts only the change from hidden to shown: a notice seen in ten checks
                    // running is one telling, and one that vanishes and returns is two. The
                    // picture is taken at once, while the notice is still up.
                    if (notice is not null && !shown)
                    {
                        told++;
                        noticeText = notice;
                        if (told == 1)
                            Do("shot " + shot);
                    }
                    shown = notice is not null;
                }
            }

            Wait(9.5);
            Do("tap StartScene.real_start");
            Wait(3);
            Do("tap scene_controll_2.btn_ptj");
            Wait(2);
            Do("tap S2_4.btn_cafe_ptj");
            Wait(15);
            Do("tap s2_5.result_panel_btn");
            Wait(3);
            Assert.Contains("\"scene\":\"newone\"", Say("state"));
            // Compared byte for byte: a week has been played, yet the file is untouched.
            Assert.Equal(oldSave, File.ReadAllBytes(disk["prefs.json"]));

            // Room again: the save catches up by itself, with nothing more done in the game.
            disk.Empty();
            var clock = Stopwatch.StartNew();
            // Waiting through the game, not with a sleep, keeps the watch on notices going, so a
            // second one would still raise told.
            while (OnDisk(disk).Ints.GetValueOrDefault("OneWeek") != 3 && clock.Elapsed < TimeSpan.FromSeconds(5))
                Wait(0.5);
            var caughtUp = OnDisk(disk);
            Assert.Equal(3, caughtUp.Ints["OneWeek"]);
            Assert.Equal(1, caughtUp.Ints["cafeAlba"]);
            // The pay from the job must be in the save too, not just the week's number.
            Assert.True(long.Parse(caughtUp.Strings["final_money"], System.Globalization.CultureInfo.InvariantCulture) > 5000);
            Wait(2);
            // The end of its input tells the game to close, which it must do by itself and with
            // exit code 0.
            game.StandardInput.Close();
            Assert.True(game.WaitForExit(20_000), "the game did not close");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            // Disposing a Process does not end it, so after a failed assertion the game would
            // otherwise run on over the disk about to be unmounted.
            if (!game.HasExited)
                game.Kill();
        }

        Assert.Equal(1, told);
        Assert.Contains("磁盘满了", noticeText);
        // The notice was drawn in the window: its dark card near the top, over whatever is shown.
        Assert.True(File.Exists(shot), "no picture of the notice was taken");
        using (var picture = SKBitmap.Decode(shot))
        {
            var card = picture.GetPixel(90, 190);
            // The three channels add up to 765 for white; a grey of 80 gives 240 and passes, one
            // of 100 gives 300 and fails.
            Assert.True(card.Red + card.Green + card.Blue < 300, $"no dark card where the notice stands: {card}");
        }
        File.Delete(shot);
    }
}
