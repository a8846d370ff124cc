/*
 * Checks that PrefsJson writes preferences so that the same values come back, whatever the keys,
 * texts, floats or the player's culture. Most tests write and read in memory; the first goes
 * through two FileStore objects and a real folder. The last pins the layout itself, which files
 * already on disk and those edited by hand depend on.
 */
using System.Globalization;
using System.Text.Json;
using EightTerms.Desktop.Save;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Desktop.Save;

public class PrefsJsonTests
{
    /// <summary>
    /// Used as keys as well as values, so the entries must differ from each other; a repeated one
    /// would overwrite its twin.
    /// </summary>
    static readonly string[] AwkwardTexts =
    [
        "", "plain", "小满的存档", "say \"hi\"", @"back\slash", "line\nbreak", "crlf\r\n", "tab\there",
        "\u0000nul", "\u001f\u007f", "</script>", "\u2028\u2029", "猫🐱", "   ", "{\"int\": 1}",
    ];

    /// <summary>
    /// Holds the edges of the type: both zeros, subnormals, the extremes and the values JSON has no
    /// number for. 16777217 does not fit a float's 24 bits and is stored as 16777216.
    /// </summary>
    static readonly float[] AwkwardFloats =
    [
        0f, -0f, 0.1f, 1f / 3f, -2.5f, 16777217f, 123456.79f, float.Epsilon, 1e-40f, float.MaxValue, float.MinValue,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    [Fact]
    public void Keys_and_texts_with_quotes_newlines_chinese_and_control_characters_come_back_exactly()
    {
        using var folder = new TempFolder();
        var data = new PrefsData();
        foreach (var (text, i) in AwkwardTexts.Select((t, i) => (t, i)))
        {
            // Pairs the list with itself backwards, so the empty key gets the text that looks like
            // JSON. The ints run from -7 to 7.
            data.Strings[text] = AwkwardTexts[^(i + 1)];
            data.Ints[text] = i - 7;
            data.Floats[text] = i * 0.1f;
        }
        data.Ints["min"] = int.MinValue;
        data.Ints["max"] = int.MaxValue;

        var writer = new FileStore(folder.FullPath);
        writer.Write(data.Copy());
        writer.Flush();
        // A second store has nothing in memory, so what it returns must come from the file.
        var loaded = new FileStore(folder.FullPath).Load();

        Assert.Equal(data.Strings, loaded.Strings);
        Assert.Equal(data.Ints, loaded.Ints);
        Assert.Equal(data.Floats, loaded.Floats);
    }

    [Fact]
    public void Every_float_comes_back_to_the_bit_and_nan_or_infinity_do_not_break_the_file()
    {
        // A fixed seed gives the same floats on each run, so a failure can be repeated.
        var random = new Random(8);
        // Next() yields 31 random bits and the shifted 0 or 1 supplies the sign, so subnormals and
        // NaNs can turn up too. The sequence is lazy and would draw new numbers if enumerated
        // twice; the loop below goes through it once and the checks use data.
        var floats = AwkwardFloats.Concat(Enumerable.Range(0, 20_000).Select(_ => BitConverter.Int32BitsToSingle(random.Next() ^ (random.Next(2) << 31))));
        var data = new PrefsData();
        foreach (var (value, i) in floats.Select((v, i) => (v, i)))
            data.Floats["f" + i.ToString(CultureInfo.InvariantCulture)] = value;

        Assert.True(PrefsJson.TryRead(PrefsJson.Write(data), out var loaded));

        Assert.Equal(data.Floats.Count, loaded.Floats.Count);
        foreach (var (key, value) in data.Floats)
        {
            var back = loaded.Floats[key];
            // Bits are compared because == takes -0 and 0 for equal. For NaN any NaN will do, as
            // its payload is not kept in the text.
            Assert.True(float.IsNaN(value) ? float.IsNaN(back) : BitConverter.SingleToInt32Bits(value) == BitConverter.SingleToInt32Bits(back),
                $"{key}: wrote {value:R}, read {back:R}");
        }
    }

    [Fact]
    public void The_file_is_the_same_whatever_the_players_number_format()
    {
        var data = new PrefsData();
        foreach (var (value, i) in AwkwardFloats.Select((v, i) => (v, i)))
        {
            data.Floats["f" + i.ToString(CultureInfo.InvariantCulture)] = value;
            data.Ints["i" + i.ToString(CultureInfo.InvariantCulture)] = -1000 * i;
        }
        var invariant = PrefsJson.Write(data);

        // InvariantCulture is read-only, but its clone can be changed. Under it a culture-bound
        // writer would turn 0.1 into 0,1 and put U+2212 before -1000, which is not valid JSON.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NumberDecimalSeparator = ",";
        odd.NumberFormat.NumberGroupSeparator = ".";
        odd.NumberFormat.NegativeSign = "\u2212";
        odd.NumberFormat.NaNSymbol = "keine Zahl";
        odd.NumberFormat.PositiveInfinitySymbol = "unendlich";
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = odd;
            Assert.Equal(invariant, PrefsJson.Write(data));
            Assert.True(PrefsJson.TryRead(invariant, out var loaded));
            Assert.Equal(data.Ints, loaded.Ints);
            // Comparing the rewritten bytes covers the floats as well, NaN and the sign of -0
            // included.
            Assert.Equal(PrefsJson.Write(data), PrefsJson.Write(loaded));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into whatever runs on it
            // next.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_file_holds_three_maps_named_int_float_and_string()
    {
        var data = new PrefsData { Ints = { ["money"] = 300 }, Floats = { ["volume"] = 0.75f }, Strings = { ["nick"] = "小满" } };
        using var written = JsonDocument.Parse(PrefsJson.Write(data));

        // Writing keeps this order of the maps; reading, as the hand-written text below shows,
        // does not depend on it.
        Assert.Equal(["int", "float", "string"], written.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(300, written.RootElement.GetProperty("int").GetProperty("money").GetInt32());
        Assert.Equal(0.75f, written.RootElement.GetProperty("float").GetProperty("volume").GetSingle());
        Assert.Equal("小满", written.RootElement.GetProperty("string").GetProperty("nick").GetString());

        var byHand = """{"string": {"nick": "小满"}, "float": {"volume": 0.75, "odd": "-Infinity"}, "int": {"money": 300}}"""u8.ToArray();
        Assert.True(PrefsJson.TryRead(byHand, out var read));
        Assert.Equal(data.Strings, read.Strings);
        Assert.Equal(float.NegativeInfinity, read.Floats["odd"]);
    }
}
