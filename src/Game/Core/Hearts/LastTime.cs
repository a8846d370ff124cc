using System.Globalization;
using EightTerms.Platform.Prefs;

namespace EightTerms.Game.Core.Hearts;

/// <summary>
/// "LastTime", the moment of the last save, from which the hearts earned while the room was closed are counted.
/// It is kept as a UTC instant in the round-trip form, so that a change of language, region or time zone reads it
/// back to the same second.
/// </summary>
public static class LastTime
{
    public const string Key = "LastTime";

    public static void Write(Prefs prefs, DateTimeOffset now) =>
        prefs.SetString(Key, now.UtcDateTime.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>The stored moment, or none when it is missing or in any other form, which could be misread.</summary>
    public static DateTimeOffset? Read(Prefs prefs) =>
        DateTimeOffset.TryParseExact(prefs.GetString(Key), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : null;
}
