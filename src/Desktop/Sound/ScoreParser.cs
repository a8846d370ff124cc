/*
 * Turns the text of a score into a Score in two stages. Parse strips comments and hands each line
 * in order to a Reader, which collects settings, voices and, per track, a tree of sounds, bar
 * lines and repeat groups. Finish, called once after the last line, then walks those trees,
 * unrolls the repeats and gives each note its start in beats. Nothing is timed before Finish, so
 * the settings it reads apply to the whole score wherever they stand. A mistake found at either
 * stage throws a ScoreException and ends the parse.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace EightTerms.Desktop.Sound;

/// <summary>
/// Reads the score notation described in content/sound/README.md. Every mistake is reported with its file and line,
/// so a composer can fix a score without reading this code.
/// </summary>
public static partial class ScoreParser
{
    /// <summary>
    /// Shares its index with NoteSemitones, so the two must keep the same order: "g" is at index 4,
    /// and entry 4 there is 7 semitones above C.
    /// </summary>
    static readonly string[] NoteNames = ["c", "d", "e", "f", "g", "a", "b"];
    static readonly int[] NoteSemitones = [0, 2, 4, 5, 7, 9, 11];

    public static Score ParseFile(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static Score Parse(string text, string file)
    {
        var reader = new Reader(file);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The split is on '\n' alone, so Trim also takes off the '\r' of a Windows line
            // ending. Line numbers in messages start at 1, hence i + 1.
            reader.ReadLine(WithoutComment(lines[i]).Trim(), i + 1);
        }
        // The line count only serves to place the "no notes" error; trimming the end keeps a final
        // newline from counting as a line, so "tempo 90\n" gives 1, not 2.
        return reader.Finish(Path.GetFileNameWithoutExtension(file), Math.Max(1, text.TrimEnd('\n').Split('\n').Length));
    }

    /// <summary>A comment runs from a '#' that starts a word to the end of the line; the '#' of C#4 is a sharp.</summary>
    static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
                return line[..i];
        }
        return line;
    }

    /// <summary>
    /// The order of the alternatives matters. A chord comes first so that "[C4 E4]:2" stays one
    /// token despite its space, and an unclosed '[' takes the rest of the line so that ReadSound
    /// can report it. '{' and '|' split off from what follows them, but the last alternative runs
    /// to the next space, so "C4}" is one token and is refused as a note: a closing brace needs a
    /// space before it.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\]\S*|\[.*|\}\S*|\{|\||\S+")]
    private static partial Regex NoteToken();

    /// <summary>Something written in a track: a note, chord or rest, a bar line, or a group to repeat.</summary>
    abstract record Item(int Line);
    /// <summary>
    /// No frequencies means a rest. A null Length means the length of the sound played before it,
    /// which is only known once Play unrolls the groups.
    /// </summary>
    sealed record Sound(int Line, double[] Frequencies, double? Length, double Level) : Item(Line);
    sealed record Bar(int Line) : Item(Line);
    sealed record Group(int Line, List<Item> Items) : Item(Line)
    {
        /// <summary>
        /// Set when the group is closed with '}*N'; a plain '}' and the outermost group of a track
        /// leave it at 1.
        /// </summary>
        public int Times { get; set; } = 1;
    }

    sealed class TrackDraft(string name, Voice voice, int line)
    {
        public string Name { get; } = name;
        public Voice Voice { get; } = voice;
        public int Line { get; } = line;
        /// <summary>
        /// The bottom group is the track itself and CloseGroup refuses to pop it, so a count above
        /// 1 means a '{' is still open. New items go to the group on top.
        /// </summary>
        public Stack<Group> Open { get; } = new([new Group(line, [])]);
    }

    sealed class Reader(string file)
    {
        /// <summary>
        /// Zero stands for "not given" in tempo, beatsPerBar and length; the minimum that Number
        /// enforces for each is above zero, so a score cannot write it.
        /// </summary>
        double tempo;
        double beatsPerBar;
        bool stereo;
        bool loop;
        double length;
        readonly Dictionary<string, Voice> voices = [];
        /// <summary>
        /// The line each voice was declared on, kept because Finish checks voices only after
        /// reading is over and must still point at the right place.
        /// </summary>
        readonly Dictionary<Voice, int> declared = [];
        readonly List<TrackDraft> tracks = [];
        /// <summary>
        /// At most one of voice and track is set, and it decides how a line that opens with no
        /// keyword is read: as a voice setting or as notes.
        /// </summary>
        Voice? voice;
        TrackDraft? track;

        ScoreException Error(int line, string problem) => new(file, line, problem);

        public void ReadLine(string line, int number)
        {
            // Blank lines and lines holding only a comment arrive empty; without this return
            // words[0] below would fail.
            if (line.Length == 0)
                return;
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // Only the keyword ignores case; voice and track names keep theirs, so "Bell" and
            // "bell" are two voices.
            var key = words[0].ToLowerInvariant();
            var args = words[1..];
            switch (key)
            {
                case "tempo":
                    // Number runs before Expect, so a bare "tempo" is told that a number is
                    // missing, while "tempo 90 100" is shown the expected form.
                    tempo = Number(args, 0, number, "tempo", min: 1, max: 400);
                    Expect(args, 1, number, "tempo BEATS_PER_MINUTE");
                    return;
                case "beats":
                    beatsPerBar = Number(args, 0, number, "beats", min: 1, max: 32);
                    Expect(args, 1, number, "beats BEATS_PER_BAR");
                    return;
                case "stereo":
                    Expect(args, 0, number, "stereo");
                    stereo = true;
                    return;
                case "loop":
                    Expect(args, 0, number, "loop");
                    loop = true;
                    return;
                case "length":
                    length = Number(args, 0, number, "length", min: 0.001, max: 10000);
                    Expect(args, 1, number, "length BEATS");
                    return;
                case "voice":
                    Expect(args, 1, number, "voice NAME");
                    if (voices.ContainsKey(args[0]))
                        throw Error(number, $"a voice named '{args[0]}' is already declared");
                    voice = voices[args[0]] = new Voice(args[0]);
                    declared[voice] = number;
                    track = null;
                    return;
                case "track":
                    Expect(args, 2, number, "track NAME VOICE");
                    if (!voices.TryGetValue(args[1], out var played))
                        throw Error(number, $"no voice named '{args[1]}' (declare a voice before the tracks that use it)");
                    // Must come before the assignment below, because CloseTrack looks at the track
                    // field and would otherwise check the new track.
                    CloseTrack();
                    track = new TrackDraft(args[0], played, number);
                    tracks.Add(track);
                    voice = null;
                    return;
            }
            // Keywords were tried first, so a misspelt one ends up here: "tmpo 90" inside a track
            // is reported as a bad note, inside a voice as an unknown setting.
            if (voice is not null)
                ReadVoiceSetting(voice, key, args, number);
            else if (track is not null)
                ReadNotes(track, line, number);
            else
                throw Error(number, $"unknown setting '{words[0]}' (expected tempo, beats, stereo, loop, length, voice or track)");
        }

        void ReadVoiceSetting(Voice v, string key, string[] args, int line)
        {
            switch (key)
            {
                case "wave":
                    if (args.Length == 0 || args.Length % 2 != 0)
                        throw Error(line, "wave takes pairs of a waveform and its level, as in: wave sine 0.7 triangle 0.3");
                    for (var i = 0; i < args.Length; i += 2)
                    {
                        // Enum.TryParse also accepts digits and would turn "7" into a Wave with no
                        // name, so whole numbers are refused separately.
                        if (!Enum.TryParse<Wave>(args[i], ignoreCase: true, out var wave) || int.TryParse(args[i], out _))
                            throw Error(line, $"unknown waveform '{args[i]}' (sine, triangle, square, saw or noise)");
                        // Stored by waveform, so naming one again replaces its level, and a second
                        // wave line adds to the mix instead of starting it over.
                        v.Mix[wave] = Number(args, i + 1, line, "wave level", min: 0, max: 1);
                    }
                    return;
                case "partial":
                    Expect(args, 2, line, "partial RATIO LEVEL");
                    v.Partials.Add(new Partial(Number(args, 0, line, "partial ratio", min: 0.01, max: 32), Number(args, 1, line, "partial level", min: 0, max: 1)));
                    return;
                case "envelope":
                    Expect(args, 4, line, "envelope ATTACK DECAY SUSTAIN RELEASE");
                    v.Attack = Number(args, 0, line, "attack", min: 0, max: 10);
                    v.Decay = Number(args, 1, line, "decay", min: 0, max: 10);
                    v.Sustain = Number(args, 2, line, "sustain", min: 0, max: 1);
                    v.Release = Number(args, 3, line, "release", min: 0, max: 10);
                    return;
                case "vibrato":
                    if (args.Length is not (2 or 3))
                        throw Error(line, "expected: vibrato RATE DEPTH [DELAY]");
                    v.VibratoRate = Number(args, 0, line, "vibrato rate", min: 0, max: 30);
                    v.VibratoDepth = Number(args, 1, line, "vibrato depth", min: 0, max: 12);
                    // Leaving the delay out sets it back to 0, even if an earlier vibrato line
                    // gave one.
                    v.VibratoDelay = args.Length == 3 ? Number(args, 2, line, "vibrato delay", min: 0, max: 10) : 0;
                    return;
                case "lowpass":
                    // "lowpass 2400" holds the cutoff; "lowpass 600 to 2400" opens it with the envelope.
                    if (args.Length == 1)
                    {
                        // With both cutoffs equal the filter stays put while the envelope moves.
                        v.Cutoff = v.CutoffClosed = Number(args, 0, line, "cutoff", min: 20, max: 18000);
                        return;
                    }
                    if (args.Length != 3 || args[1] != "to")
                        throw Error(line, "expected: lowpass HZ, or lowpass CLOSED_HZ to OPEN_HZ");
                    v.CutoffClosed = Number(args, 0, line, "cutoff", min: 20, max: 18000);
                    v.Cutoff = Number(args, 2, line, "cutoff", min: 20, max: 18000);
                    return;
                case "resonance":
                    Expect(args, 1, line, "resonance Q");
                    v.Resonance = Number(args, 0, line, "resonance", min: 0.5, max: 8);
                    return;
                case "glide":
                    Expect(args, 1, line, "glide SEMITONES");
                    v.Glide = Number(args, 0, line, "glide", min: -48, max: 48);
                    return;
                case "volume":
                    Expect(args, 1, line, "volume LEVEL");
                    v.Volume = Number(args, 0, line, "volume", min: 0, max: 1);
                    return;
                case "pan":
                    Expect(args, 1, line, "pan POSITION");
                    v.Pan = Number(args, 0, line, "pan", min: -1, max: 1);
                    return;
                default:
                    throw Error(line, $"unknown voice setting '{key}' (wave, partial, envelope, vibrato, lowpass, resonance, glide, volume or pan)");
            }
        }

        /// <summary>
        /// The open groups belong to the track and not to the line, so a group may start on one
        /// line and close on a later one.
        /// </summary>
        void ReadNotes(TrackDraft t, string line, int number)
        {
            foreach (Match match in NoteToken().Matches(line))
            {
                var token = match.Value;
                if (token == "|")
                    t.Open.Peek().Items.Add(new Bar(number));
                else if (token == "{")
                    t.Open.Push(new Group(number, []));
                else if (token[0] == '}')
                    CloseGroup(t, token, number);
                else
                    t.Open.Peek().Items.Add(ReadSound(token, number));
            }
        }

        void CloseGroup(TrackDraft t, string token, int line)
        {
            if (t.Open.Count == 1)
                throw Error(line, "'}' without a '{' before it");
            var group = t.Open.Pop();
            if (token.Length > 1)
            {
                // NumberStyles.None allows digits only, so "}*+4" and "}* 4" are both refused. The
                // limit of 64 holds per group; nested groups multiply, so two levels can still
                // play their content 4096 times.
                if (token[1] != '*' || !int.TryParse(token[2..], NumberStyles.None, CultureInfo.InvariantCulture, out var times) || times is < 1 or > 64)
                    throw Error(line, $"'{token}': a group is closed with '}}' or repeated with '}}*N' (N from 1 to 64)");
                group.Times = times;
            }
            // After the Pop the top of the stack is the parent, which takes the finished group as
            // one item.
            t.Open.Peek().Items.Add(group);
        }

        Sound ReadSound(string token, int line)
        {
            // PITCH[:LENGTH][@LEVEL], where PITCH is a note, a [chord], r for a rest or x for a hit.
            string pitches;
            string rest;
            if (token[0] == '[')
            {
                var close = token.IndexOf(']');
                if (close < 0)
                    throw Error(line, "a chord opened with '[' is not closed with ']' on the same line");
                pitches = token[1..close];
                rest = token[(close + 1)..];
            }
            else
            {
                var end = token.IndexOfAny([':', '@']);
                pitches = end < 0 ? token : token[..end];
                rest = end < 0 ? "" : token[end..];
            }

            double level = 1;
            var at = rest.IndexOf('@');
            if (at >= 0)
            {
                level = ParseNumber(rest[(at + 1)..], line, $"'{token}': level", 0, 1);
                rest = rest[..at];
            }
            double? length = null;
            if (rest.Length > 0)
            {
                // Only a chord can fail here, as in "[C4 E4]x"; the rest of a single note is cut
                // at ':' or '@' to begin with.
                if (rest[0] != ':')
                    throw Error(line, $"'{token}': expected ':LENGTH' or '@LEVEL' after the pitch");
                length = ParseLength(rest[1..], line, token);
            }

            var names = pitches.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (names.Length == 0)
                throw Error(line, $"'{token}': an empty chord");
            // A rest must stand alone and in lower case; an "r" among the notes of a chord goes to
            // Frequency and is refused there.
            if (names is ["r"])
                return new Sound(line, [], length, level);
            return new Sound(line, [.. names.Select(name => Frequency(name, line))], length, level);
        }

        /// <summary>
        /// Takes a number or a fraction of two, so "3/2" is 1.5 beats. The divisor is at least 1,
        /// which rules out division by zero; the range applies to each part and not to the
        /// quotient.
        /// </summary>
        double ParseLength(string text, int line, string token)
        {
            var slash = text.IndexOf('/');
            double value;
            if (slash < 0)
                value = ParseNumber(text, line, $"'{token}': length", 0.001, 1000);
            else
                value = ParseNumber(text[..slash], line, $"'{token}': length", 0.001, 1000) / ParseNumber(text[(slash + 1)..], line, $"'{token}': length", 1, 1000);
            return value;
        }

        double Frequency(string name, int line)
        {
            if (name == "x")
                return 261.63;
            var letter = Array.IndexOf(NoteNames, name.Length > 0 ? char.ToLowerInvariant(name[0]).ToString() : "");
            var i = 1;
            var semitone = letter < 0 ? 0 : NoteSemitones[letter];
            // The pattern reads as name[i] is ('#' or 'b'), so the length test guards both.
            // Starting at index 1 keeps the first letter a note name: in "Bb2" only the second b
            // is a flat. Signs add up, so "C##4" sounds as D4.
            while (i < name.Length && name[i] is '#' or 'b')
                semitone += name[i++] == '#' ? 1 : -1;
            if (letter < 0 || !int.TryParse(name[i..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave is < 0 or > 9)
                throw Error(line, $"'{name}' is not a note (write a letter, optional # or b, and an octave: C4, F#3, Bb2; r is a rest, x a hit)");
            // Semitones counted so that A4 is 69: 12 * 5 + 9, giving 440 Hz. "Bb2" is 12 * 3 + 11
            // - 1 = 46, about 116.5 Hz. An accidental may cross the octave: "Cb4" is 59, the same
            // as B3.
            var midi = 12 * (octave + 1) + semitone;
            return 440 * Math.Pow(2, (midi - 69) / 12.0);
        }

        /// <summary>
        /// Runs when the next track opens and again from Finish, as no later line ends the last
        /// track. The error names the line of the innermost open group.
        /// </summary>
        void CloseTrack()
        {
            if (track is { Open.Count: > 1 })
                throw Error(track.Open.Peek().Line, "this '{' is never closed with '}'");
        }

        public Score Finish(string name, int lastLine)
        {
            CloseTrack();
            if (tempo == 0)
                throw Error(1, "the score has no tempo (write, for example: tempo 90)");
            foreach (var v in voices.Values)
            {
                // All is true for an empty mix, so a voice with neither wave nor partial is caught
                // too, whether or not a track uses it.
                if (v.Mix.Values.All(level => level == 0) && v.Partials.Count == 0)
                    throw Error(declared[v], $"voice '{v.Name}' makes no sound: give it a wave or a partial");
            }
            var notes = new List<Note>();
            double end = 0;
            foreach (var t in tracks)
            {
                // Each track starts at beat 0, so tracks sound together, and a first sound without
                // a length lasts one beat.
                var position = 0.0;
                var last = 1.0;
                Play(t, t.Open.Peek(), notes, ref position, ref last);
                // The small margin forgives rounding from adding up lengths such as 1/3.
                if (loop && length > 0 && position > length + 1e-9)
                    throw Error(t.Line, $"track '{t.Name}' runs to beat {position:0.###}, but a looping score must fit its length of {length:0.###}");
                end = Math.Max(end, position);
            }
            // Rests add no notes, so a score made only of rests is refused as well.
            if (notes.Count == 0)
                throw Error(lastLine, "the score has no notes");
            // A given length wins over the notes; otherwise the longest track decides, trailing
            // rests included: tracks of 15 and 16 beats give 16.
            return new Score(name, tempo, stereo, loop, length > 0 ? length : end, notes);
        }

        /// <summary>
        /// Position and last are passed by reference so that they run on through repeats and out of
        /// nested groups. From the start of a track, "{ C4 E4:2 }*2" plays C4 for 1 beat at 0 and
        /// E4 for 2 at 1, then C4 at 3, now for 2 beats, and E4 at 5.
        /// </summary>
        void Play(TrackDraft t, Group group, List<Note> notes, ref double position, ref double last)
        {
            for (var pass = 0; pass < group.Times; pass++)
            {
                foreach (var item in group.Items)
                {
                    switch (item)
                    {
                        case Sound sound:
                            last = sound.Length ?? last;
                            // The notes of a chord share one start and length; a rest has none,
                            // and only moves the position on.
                            foreach (var frequency in sound.Frequencies)
                                notes.Add(new Note(position, last, frequency, sound.Level, t.Voice));
                            position += last;
                            break;
                        case Bar bar when beatsPerBar > 0:
                            var inBar = position % beatsPerBar;
                            // Measures to the nearer bar line, because rounding can leave the
                            // position a hair before it as well as after. With 4 beats to a bar,
                            // beat 7 has inBar 3 and is 1 beat off, so it is refused.
                            if (Math.Min(inBar, beatsPerBar - inBar) > 1e-6)
                                throw Error(bar.Line, $"track '{t.Name}': this bar line falls at beat {position:0.###}, {inBar:0.###} beats into a bar of {beatsPerBar:0.###}");
                            break;
                        case Group inner:
                            Play(t, inner, notes, ref position, ref last);
                            break;
                    }
                }
            }
        }

        void Expect(string[] args, int count, int line, string form)
        {
            if (args.Length != count)
                throw Error(line, $"expected: {form}");
        }

        double Number(string[] args, int index, int line, string what, double min, double max)
        {
            if (index >= args.Length)
                throw Error(line, $"{what}: a number is missing");
            return ParseNumber(args[index], line, what, min, max);
        }

        double ParseNumber(string text, int line, string what, double min, double max)
        {
            // The invariant culture makes the decimal mark a point on any machine. NaN has to be
            // refused here, since it would pass both comparisons of the range check below.
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !double.IsFinite(value))
                throw Error(line, $"{what}: '{text}' is not a number");
            if (value < min || value > max)
                throw Error(line, $"{what}: {text} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            return value;
        }
    }
}
