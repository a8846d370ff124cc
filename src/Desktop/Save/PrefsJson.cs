using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using EightTerms.Platform.Prefs;

namespace EightTerms.Desktop.Save;

/// <summary>
/// The save's text: <c>{"int": {…}, "float": {…}, "string": {…}}</c>, key to value. Numbers are written the same in
/// every locale, floats in their shortest exact form; NaN and the infinities, which JSON has no numbers for, are the
/// strings "NaN", "Infinity" and "-Infinity".
/// </summary>
public static class PrefsJson
{
    const string IntKey = "int";
    const string FloatKey = "float";
    const string StringKey = "string";

    // Chinese stays readable in the file; quotes, control characters and the like are still escaped.
    static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static byte[] Write(PrefsData data)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            WriteSection(json, IntKey, data.Ints, (w, v) => w.WriteNumberValue(v));
            WriteSection(json, FloatKey, data.Floats, WriteFloat);
            WriteSection(json, StringKey, data.Strings, (w, v) => w.WriteStringValue(v));
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The data in <paramref name="bytes"/>, or false if they are not a whole save of the right shape.</summary>
    public static bool TryRead(byte[] bytes, [NotNullWhen(true)] out PrefsData? data)
    {
        data = null;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty(IntKey, out var ints)
                || !root.TryGetProperty(FloatKey, out var floats)
                || !root.TryGetProperty(StringKey, out var strings))
                return false;

            var read = new PrefsData();
            if (!ReadSection(ints, read.Ints, TryReadInt)
                || !ReadSection(floats, read.Floats, TryReadFloat)
                || !ReadSection(strings, read.Strings, TryReadString))
                return false;
            data = read;
            return true;
        }
        // A string holding half of a surrogate pair parses but cannot be turned into text.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(name);
        // Sorted, so that the same data always gives the same file.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            write(json, values[key]);
        }
        json.WriteEndObject();
    }

    static void WriteFloat(Utf8JsonWriter json, float value)
    {
        if (float.IsFinite(value))
            json.WriteNumberValue(value);
        else
            json.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    delegate bool ValueReader<T>(JsonElement element, out T value);

    static bool ReadSection<T>(JsonElement section, Dictionary<string, T> into, ValueReader<T> read)
    {
        if (section.ValueKind != JsonValueKind.Object)
            return false;
        foreach (var property in section.EnumerateObject())
        {
            if (!read(property.Value, out var value))
                return false;
            into[property.Name] = value;
        }
        return true;
    }

    static bool TryReadInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    static bool TryReadFloat(JsonElement element, out float value)
    {
        value = 0;
        return element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetSingle(out value),
            JsonValueKind.String => TryReadNamedFloat(element.GetString(), out value),
            _ => false,
        };
    }

    static bool TryReadNamedFloat(string? text, out float value)
    {
        value = text switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0,
        };
        return text is "NaN" or "Infinity" or "-Infinity";
    }

    static bool TryReadString(JsonElement element, out string value)
    {
        value = "";
        if (element.ValueKind != JsonValueKind.String)
            return false;
        value = element.GetString()!;
        return true;
    }
}
