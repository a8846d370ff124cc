using EightTerms.Platform.Nodes;
using EightTerms.Platform.Timing;

namespace EightTerms.Game.Core.Hearts;

/// <summary>
/// A delayed call that keeps at most one call pending and keeps its beat: scheduled from within its own call, the
/// next is due a second after this one was due, not after it happened to run, so that fifteen minutes of countdown
/// last fifteen minutes however the frames fall.
/// </summary>
sealed class Beat(Component owner, Action action)
{
    Delayed? pending;
    double due;

    /// <summary>When the call that is running now was due, while it runs.</summary>
    double? running;

    public bool Pending => pending?.Pending == true;

    /// <summary>Replaces the pending call with one due that many seconds on.</summary>
    public void Next(double seconds)
    {
        var from = running ?? owner.Engine.Time;
        pending?.Cancel();
        due = from + seconds;
        pending = owner.After((float)Math.Max(0, due - owner.Engine.Time), Run);
    }

    void Run()
    {
        running = due;
        try
        {
            action();
        }
        finally
        {
            running = null;
        }
    }
}
