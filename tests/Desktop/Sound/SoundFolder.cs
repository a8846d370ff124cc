using EightTerms.Desktop.Sound;

namespace EightTerms.Tests.Desktop.Sound;

/// <summary>The game's scores, found from wherever the tests run, each rendered once for the whole test run.</summary>
static class SoundFolder
{
    public static readonly string Path = Find();

    static readonly ClipCache Clips = new(Path);

    public static IEnumerable<string> Names => Clips.Names.Order();

    /// <summary>The sounds the game plays once, as opposed to its music and its study loop.</summary>
    public static readonly string[] Effects = ["button", "furniture", "coin", "success", "fail", "chaching", "mishap", "pet"];

    public static Pcm Render(string name) => Clips.Get(name);

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "EightTerms.slnx")))
                return System.IO.Path.Combine(dir.FullName, "content", "sound");
        }
        throw new DirectoryNotFoundException("the game's folder is not above the tests");
    }
}
