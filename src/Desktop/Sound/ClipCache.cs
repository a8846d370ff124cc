using System.Collections.Concurrent;

namespace EightTerms.Desktop.Sound;

/// <summary>
/// The scores of a folder, each rendered the first time it is asked for and kept. Safe to use from any thread;
/// a score asked for while another thread renders it waits for that render instead of starting a second.
/// </summary>
public sealed class ClipCache
{
    readonly Dictionary<string, string> files;
    readonly ConcurrentDictionary<string, Lazy<Pcm>> clips = new();

    public ClipCache(string soundFolder)
    {
        // Only the scores that are there can be asked for, so a clip name never becomes a path of its own.
        files = Directory.Exists(soundFolder)
            ? Directory.GetFiles(soundFolder, "*.txt").ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => f)
            : [];
    }

    public IEnumerable<string> Names => files.Keys;

    public bool Has(string clip) => files.ContainsKey(clip);

    /// <summary>The rendered clip. Throws <see cref="KeyNotFoundException"/> for an unknown name and <see cref="ScoreException"/> for a broken score.</summary>
    public Pcm Get(string clip)
    {
        if (!files.TryGetValue(clip, out var file))
            throw new KeyNotFoundException($"no score named '{clip}'");
        return clips.GetOrAdd(clip, _ => new Lazy<Pcm>(() =>
            Synth.Render(ScoreParser.Parse(Host.ContentFiles.Text(file) ?? throw new KeyNotFoundException($"no score named '{clip}'"), Path.GetFileName(file))))).Value;
    }

    /// <summary>Renders the clips on a worker thread; what goes wrong there is met again by <see cref="Get"/>.</summary>
    public Task RenderAhead(params string[] names) => Task.Run(() =>
    {
        foreach (var name in names.Where(Has))
        {
            try
            {
                Get(name);
            }
            catch (ScoreException)
            {
            }
        }
    });
}
