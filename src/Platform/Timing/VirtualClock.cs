namespace EightTerms.Platform.Timing;

/// <summary>A wall clock that moves only when told to: replays and tests live whole weeks in a moment.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
