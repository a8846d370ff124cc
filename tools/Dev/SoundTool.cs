/*
 * Turns text scores into WAV files and reports measurements of each. The arguments are first
 * reduced to a list of score names and a function giving each name's output path, so one loop
 * serves both the single and the batch form. Each pass parses, renders, writes the WAV, then
 * prints a table row. The exit code is 0 on success, 1 for a missing or rejected score and 2 for
 * bad usage.
 */
using System.Globalization;
using EightTerms.Desktop.Sound;

namespace EightTerms.Dev;

/// <summary>
/// <c>sound NAME FILE.wav</c> renders one score to a WAV file; <c>sound --all DIR</c> renders every score into DIR.
/// Each render prints its figures, so a score can be checked by reading as well as by listening.
/// </summary>
public static class SoundTool
{
    /// <summary>
    /// The score folder resolves against the current working directory, so the result depends on
    /// where the command is started.
    /// </summary>
    public static int Run(string[] args) => Run(args, Path.GetFullPath("content/sound"), Console.Out, Console.Error);

    public static int Run(string[] args, string soundFolder, TextWriter output, TextWriter errors)
    {
        string[] names;
        Func<string, string> target;
        switch (args)
        {
            case ["--all", var folder]:
                Directory.CreateDirectory(folder);
                names = [.. Directory.GetFiles(soundFolder, "*.txt").Select(Path.GetFileNameWithoutExtension).Order()!];
                target = name => Path.Combine(folder, name + ".wav");
                break;
            // A name starting with a dash falls through to the usage text, so a mistyped option is
            // not looked up as a score.
            case [var name, var file] when !name.StartsWith('-'):
                names = [name];
                target = _ => file;
                break;
            default:
                errors.WriteLine("usage: sound NAME FILE.wav | sound --all DIR");
                errors.WriteLine("scores: " + string.Join(' ', Directory.GetFiles(soundFolder, "*.txt").Select(Path.GetFileNameWithoutExtension).Order()));
                return 2;
        }

        output.WriteLine("score         seconds  ch  peak dBFS  rms dBFS  largest step  loop join");
        foreach (var name in names)
        {
            var path = Path.Combine(soundFolder, name + ".txt");
            if (!File.Exists(path))
            {
                errors.WriteLine($"no score named '{name}' in {soundFolder}");
                return 1;
            }
            Pcm pcm;
            try
            {
                // Rendering finishes before the output file is opened, so a rejected score leaves
                // an existing WAV untouched. It also ends a batch, keeping the files already
                // written.
                pcm = Synth.Render(ScoreParser.ParseFile(path));
            }
            catch (ScoreException e)
            {
                errors.WriteLine(e.Message);
                return 1;
            }
            WriteWav(pcm, target(name));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name,-12} {pcm.Seconds,8:0.000} {pcm.Channels,3} {Pcm.Decibels(pcm.Peak),10:0.00} {Pcm.Decibels(pcm.Rms),9:0.00} {pcm.LargestStep,13:0.00000} {(pcm.Loops ? pcm.JoinStep.ToString("0.00000", CultureInfo.InvariantCulture) : "-"),10}"));
        }
        return 0;
    }

    /// <summary>A plain 16-bit PCM WAV file.</summary>
    public static void WriteWav(Pcm pcm, string file)
    {
        var data = pcm.ToBytes();
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // The RIFF size omits its own first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for
        // the data header make 36, so 1000 data bytes give 1036.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)pcm.Channels);
        writer.Write(Synth.SampleRate);
        writer.Write(Synth.SampleRate * pcm.Channels * 2);
        // Bytes per frame at two bytes a sample: 2 for mono, 4 for stereo. The byte rate above
        // must use the same product.
        writer.Write((short)(pcm.Channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
