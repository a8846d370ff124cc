namespace EightTerms.Game.Scenes;

/// <summary>The scenes, by the names they are loaded by.</summary>
public static class Names
{
    /// <summary>The three logos; the first scene, which nothing loads by name.</summary>
    public const string Logos = "Logos";

    public const string Title = "Start";
    public const string Creation = "char_select";
    public const string Room = "newone";
    public const string Shops = "newone2";
    public const string Job = "ptj";
    public const string Study = "Study";
    public const string Album = "ending";
    public const string Rebirth = "Rebirth";
}
