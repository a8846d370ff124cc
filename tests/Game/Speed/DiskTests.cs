/*
 * Plays a fixed route of taps from the title to an album page and notes each frame that reads the
 * disk when it should not. The saved values are seeded in memory and the reading ahead is awaited
 * before any tap. FrameHost then wraps each frame: it runs the frame, draws scene and overlay into
 * ComposingCanvas so that pictures are really composed, and compares the read counter before and
 * after.
 */
using EightTerms.Desktop.Host;
using EightTerms.Desktop.Pictures;
using EightTerms.Dev.Replay;
using EightTerms.Platform.Core;
using EightTerms.Platform.Drawing;
using EightTerms.Platform.Prefs;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;

namespace EightTerms.Tests.Game.Speed;

/// <summary>The content is read ahead: once a scene's first frame is drawn, no frame of it reads the disk.</summary>
[Collection("game")]
public class DiskTests
{
    /// <summary>Composes every picture it is handed the first time, as the window's canvas does when it rasterises it.</summary>
    sealed class ComposingCanvas(PicturePainter pictures) : ICanvas
    {
        /// <summary>
        /// Kept for the whole run, so a picture composed in one scene is not composed again in the
        /// next.
        /// </summary>
        readonly HashSet<string> seen = [];
        public void Picture(Image image, Rect rect, float opacity)
        {
            // Called for the composing it causes; the size itself is not used.
            if (seen.Add(image.Picture))
                pictures.NaturalSize(image.Picture);
        }
        public void Shape(Shape shape, Rect rect, float opacity) { }
        public void Text(Label label, Rect rect, float opacity) { }
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }

    [Fact]
    public async Task No_frame_after_a_scenes_first_reads_the_disk_from_the_title_through_the_room_shops_and_album()
    {
        var data = new PrefsData();
        foreach (var (key, value) in InRoom.Furnished(("s1_1", 1), ("Tutorial_Int", 1), ("Room_N", 12), ("Sex", 1), ("Maxhp", 50), ("hp", 30),
                     ("Maxmp", 50), ("mp", 30), ("Maxint", 50), ("int", 30), ("Maxhappy", 50), ("happy", 30), ("Pet_N", 5), ("PetBuyOK", 1),
                     ("Grade", 2), ("OneSemes", 1), ("OneMonth", 4), ("OneWeek", 2), ("FeeConfirm", 1), ("ReportConfirm", 1), ("Heart_N_Q", 3),
                     ("chartouch_bool", 1), ("PopUp_Bool", 1)))
            data.Ints[key] = value;
        data.Strings["final_money"] = "52000";
        var run = new GameRun(new MemoryStore(data));
        // Without this wait a frame could ask for a file not yet read ahead and read it itself.
        await run.Resources.ReadingAhead;
        var canvas = new ComposingCanvas(new PicturePainter(run.Resources.ArtFolder));
        // Taken before the hook is set, so the starting scene counts as already drawn and gets no
        // exempt first frame.
        var scene = run.Engine.Scene;
        var reads = new List<string>();
        run.FrameHost = frame =>
        {
            // The counter belongs to this thread, so background reads do not show; the frame and
            // both draws must stay between the two readings.
            var before = ContentFiles.DiskReadsOnThisThread;
            frame();
            Drawer.Draw(run.Engine.Scene.Root, canvas);
            Drawer.Draw(run.Engine.Overlay, canvas);
            // The frame that loads a scene draws it first, and may read what it needs.
            var first = run.Engine.Scene != scene;
            scene = run.Engine.Scene;
            // Reads are gathered rather than asserted here, so a failure at the end lists them by
            // scene and frame.
            if (!first && ContentFiles.DiskReadsOnThisThread != before)
                reads.Add($"{run.Engine.Scene.Name} at frame {run.Engine.FrameCount}");
        };
        var driver = new Driver(run);
        foreach (var line in new[]
                 {
                     "wait 9.5", "tap StartScene.real_start", "wait 4", "tap scene_controll_2.btn_shopping", "wait 2", "tap s3_1.btn_ikea", "wait 2", "tap s3_3.back", "wait 1",
                     "tap scene_controll.back", "wait 2", "tap scene_controll_2.btn_album", "wait 2", "tap EndingBtnCont.OpenSuddenDeathScreen", "wait 2",
                 })
            Assert.Equal((line, "ok"), (line, driver.Execute(line)));
        Assert.Empty(reads);
    }
}
