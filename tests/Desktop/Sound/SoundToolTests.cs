/*
 * Runs the sound tool in-process with string writers for its output, checking the exit codes and
 * comparing the WAV bytes it writes with the clips SoundFolder renders.
 */
using EightTerms.Dev;

namespace EightTerms.Tests.Desktop.Sound;

public class SoundToolTests
{
    [Fact]
    public void Rendering_all_writes_a_playable_wav_for_each_score_and_its_figures()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var output = new StringWriter();
            Assert.Equal(0, SoundTool.Run(["--all", folder.FullName], SoundFolder.Path, output, TextWriter.Null));

            foreach (var name in SoundFolder.Names)
            {
                var pcm = SoundFolder.Render(name);
                var bytes = File.ReadAllBytes(Path.Combine(folder.FullName, name + ".wav"));
                Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
                // RIFF's size field leaves out its own eight leading bytes.
                Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
                // Fixed offsets of the plain 44-byte PCM header: channels at 22, sample rate at
                // 24, data size at 40.
                Assert.Equal(pcm.Channels, BitConverter.ToInt16(bytes, 22));
                Assert.Equal(44100, BitConverter.ToInt32(bytes, 24));
                Assert.Equal(pcm.Samples.Length * 2, BitConverter.ToInt32(bytes, 40));
                // The file must end on the last sample, with nothing after the data.
                Assert.Equal(pcm.Samples[^1], BitConverter.ToInt16(bytes, bytes.Length - 2));
                Assert.Contains(name, output.ToString());
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_unknown_score_or_a_wrong_call_fails()
    {
        // Exit code 1 means the score was not found, 2 that the arguments were wrong, here a
        // missing output folder.
        Assert.Equal(1, SoundTool.Run(["nothing-here", "out.wav"], SoundFolder.Path, TextWriter.Null, TextWriter.Null));
        Assert.Equal(2, SoundTool.Run(["--all"], SoundFolder.Path, TextWriter.Null, TextWriter.Null));
    }
}
