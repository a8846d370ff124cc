namespace EightTerms.Desktop.Sound;

/// <summary>The waveforms a voice mixes, each with its level.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>An extra sine above the note, at a ratio of its frequency; bells are made of these.</summary>
public readonly record struct Partial(double Ratio, double Level);

/// <summary>How one instrument sounds. Times are in seconds, levels from 0 to 1.</summary>
public sealed class Voice(string name)
{
    public string Name { get; } = name;
    public Dictionary<Wave, double> Mix { get; } = [];
    public List<Partial> Partials { get; } = [];
    public double Attack { get; set; } = 0.01;
    public double Decay { get; set; } = 0.2;
    public double Sustain { get; set; } = 0.7;
    public double Release { get; set; } = 0.2;
    public double VibratoRate { get; set; }
    public double VibratoDepth { get; set; }
    public double VibratoDelay { get; set; }

    /// <summary>The low-pass cutoff at full envelope.</summary>
    public double Cutoff { get; set; } = 6000;

    /// <summary>The cutoff while the envelope is at zero; equal to <see cref="Cutoff"/> unless the filter follows the envelope.</summary>
    public double CutoffClosed { get; set; } = 6000;

    public double Resonance { get; set; } = 0.707;

    /// <summary>Semitones the pitch slides over the length of each note.</summary>
    public double Glide { get; set; }

    public double Volume { get; set; } = 0.5;

    /// <summary>−1 left, 0 centre, 1 right; only heard in a stereo score.</summary>
    public double Pan { get; set; }
}

/// <summary>One note as the synthesiser plays it. Start and length are in beats.</summary>
public readonly record struct Note(double Start, double Length, double Frequency, double Level, Voice Voice);

/// <summary>A parsed score: everything the synthesiser needs to render it.</summary>
public sealed record Score(string Name, double Tempo, bool Stereo, bool Loop, double Length, IReadOnlyList<Note> Notes)
{
    public double SecondsPerBeat => 60.0 / Tempo;
}

/// <summary>A mistake in a score, with the file and line it is on.</summary>
public sealed class ScoreException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
