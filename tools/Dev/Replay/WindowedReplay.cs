using EightTerms.Platform.Prefs;

namespace EightTerms.Dev.Replay;

/// <summary>A replay in the real window, with screenshots.</summary>
static class WindowedReplay
{
    public static int Play(IEnumerable<string> lines, bool stopAtError, IPrefsStore store, string? data, int seed)
    {
        _ = (lines, stopAtError, store, data, seed);
        Console.Out.WriteLine("error: the window is not wired into replays yet");
        return 1;
    }
}
