using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game;

/// <summary>Saved values written into a store by their kind, as the test rooms start from them.</summary>
static class SavedValues
{
    /// <summary>Writes a whole number, a fraction or a text under the key; null takes the key out.</summary>
    public static void Put(PrefsData data, string key, object? value)
    {
        switch (value)
        {
            case int number:
                data.Ints[key] = number;
                break;
            case float fraction:
                data.Floats[key] = fraction;
                break;
            case string text:
                data.Strings[key] = text;
                break;
            case null:
                data.Ints.Remove(key);
                break;
        }
    }
}
