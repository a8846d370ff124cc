/*
 * Checks ScoreParser on small scores written inline, using the note list for good input and
 * ScoreException for bad. Good scores are compared by start, length, frequency and level. Bad ones
 * must name the file and the line at fault, so the line breaks in the test strings matter as much
 * as their words.
 */
using EightTerms.Desktop.Sound;

namespace EightTerms.Tests.Desktop.Sound;

public class ScoreParserTests
{
    const string Voice = "tempo 60\nbeats 4\nvoice v\n  wave sine 1\ntrack t v\n";

    [Fact]
    public void Notes_land_where_the_score_puts_them()
    {
        // At tempo 60 a beat is a second. The rest has no length of its own and takes the 1/2
        // before it, so the chord starts at 0.5 + 0.5 = 1 and its 3 beats fill the bar of 4.
        var score = ScoreParser.Parse(Voice + "  | C4:1/2 r [E4 G4]:3@0.5 | { A4:1 }*2 Bb3 C#5 |\n", "test.txt");

        var notes = score.Notes.Select(n => (n.Start, n.Length, Math.Round(n.Frequency, 2), n.Level)).ToArray();
        Assert.Equal(
            [
                (0.0, 0.5, 261.63, 1.0),
                (1.0, 3.0, 329.63, 0.5),
                (1.0, 3.0, 392.0, 0.5),
                (4.0, 1.0, 440.0, 1.0),
                (5.0, 1.0, 440.0, 1.0),
                (6.0, 1.0, 233.08, 1.0),
                (7.0, 1.0, 554.37, 1.0),
            ],
            notes);
        // Two bars of four beats.
        Assert.Equal(8, score.Length);
    }

    [Theory]
    [InlineData("tempo 60\nvoice v\n  wave sine 1\ntrack t v\n  C4 H4\n", 5, "'H4' is not a note")]
    [InlineData("tempo 60\nvoice v\n  wave sine 1\n  envelope 0.1 0.1 2 0.1\n", 4, "sustain")]
    [InlineData("tempo 60\nvoice v\n  wave sine 1\n  wobble 3\n", 4, "unknown voice setting 'wobble'")]
    [InlineData("tempo 60\nvoice v\n  wave hum 1\n", 3, "unknown waveform 'hum'")]
    [InlineData("tempo 60\ntrack t nobody\n", 2, "no voice named 'nobody'")]
    [InlineData("tempo 60\nvoice quiet\n  volume 0.5\nvoice v\n  wave sine 1\ntrack t v\n  C4\n", 2, "voice 'quiet' makes no sound")]
    [InlineData(Voice + "  C4:1/2\n  | C4 |\n", 7, "bar line falls at beat 0.5")]
    [InlineData(Voice + "  { C4:4\n\n  D4:4\n", 6, "never closed")]
    [InlineData(Voice + "  C4:4 }*2\n", 6, "'}' without a '{'")]
    [InlineData(Voice + "  [C4 E4:2\n", 6, "not closed with ']'")]
    [InlineData(Voice + "  C4:abc\n", 6, "'abc' is not a number")]
    [InlineData("voice v\n  wave sine 1\ntrack t v\n  C4\n", 1, "no tempo")]
    [InlineData("tempo 60\nloop\nlength 2\n" + "voice v\n  wave sine 1\ntrack t v\n  C4:3\n", 6, "must fit its length of 2")]
    public void A_mistake_names_its_file_and_line(string text, int line, string problem)
    {
        var error = Assert.Throws<ScoreException>(() => ScoreParser.Parse(text, "broken.txt"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"broken.txt:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_comment_starts_at_a_hash_that_begins_a_word_and_a_sharp_is_not_one()
    {
        var score = ScoreParser.Parse("tempo 60 # slow\nvoice v # plain\n  wave sine 1\ntrack t v\n  C#4 # a sharp, then a comment\n", "test.txt");

        Assert.Equal(277.18, Math.Round(Assert.Single(score.Notes).Frequency, 2));
    }
}
