using EightTerms.Platform.Core;
using EightTerms.Platform.Drawing;
using EightTerms.Platform.Ui;
using EightTerms.Tests.Game.Room;
using Xunit.Abstractions;

namespace EightTerms.Tests.Game.Speed;

/// <summary>What an idle room costs the memory in a frame: the busiest home, furnished, with the pet walking.</summary>
[Collection("game")]
public class IdleRoomTests(ITestOutputHelper output)
{
    /// <summary>Takes what is drawn and draws nothing, so that only the game's own work is counted.</summary>
    sealed class NoCanvas : ICanvas
    {
        public void Picture(Image image, Rect rect, float opacity) { }
        public void Shape(Shape shape, Rect rect, float opacity) { }
        public void Text(Label label, Rect rect, float opacity) { }
        public void PushClip(Rect rect) { }
        public void PopClip() { }
    }

    [Fact]
    public void An_idle_room_makes_no_garbage_in_almost_every_frame()
    {
        var run = InRoom.Home(12, 1, InRoom.Furnished(("Pet_N", 5), ("PetBuyOK", 1)));
        var canvas = new NoCanvas();
        // A minute first, so that the walks have been seen every way round and the pictures' names made.
        for (var i = 0; i < 3600; i++)
        {
            run.Engine.Frame(1.0 / 60);
            Drawer.Draw(run.Engine.Scene.Root, canvas);
        }
        const int Frames = 1200;
        var clean = 0;
        long total = 0;
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Engine.Frame(1.0 / 60);
            Drawer.Draw(run.Engine.Scene.Root, canvas);
            var spent = GC.GetAllocatedBytesForCurrentThread() - before;
            total += spent;
            if (spent == 0)
                clean++;
        }
        output.WriteLine($"{clean} of {Frames} frames made no garbage; {total / Frames} bytes a frame on average");
        // The walkers choose a new way now and then, and the heart countdown's text changes once a second.
        Assert.True(clean >= Frames * 9 / 10, $"only {clean} of {Frames} frames made no garbage");
    }
}
