/*
 * Gives the achievement names as string constants in four groups: room level, clothes, frustration
 * and pets. Each constant's value repeats its own identifier. Because they are const, the compiler
 * copies the values into the code that uses them, so another assembly sees a changed value only
 * after it is rebuilt.
 */
namespace EightTerms.Game.Achievements;

/// <summary>The games service's names for the achievements, as it was given them.</summary>
public static class KVT
{
    public const string achievement_roomlv2 = "achievement_roomlv2";
    public const string achievement_roomlv5 = "achievement_roomlv5";
    public const string achievement_roomlv7 = "achievement_roomlv7";
    public const string achievement_roomlv10 = "achievement_roomlv10";
    public const string achievement_firstclothes = "achievement_firstclothes";
    public const string achievement_clothes5 = "achievement_clothes5";
    public const string achievement_clothes15 = "achievement_clothes15";
    public const string achievement_clothes20 = "achievement_clothes20";
    /// <summary>
    /// The spelling is part of the value: a string that differs by one letter is a different name.
    /// </summary>
    public const string achievement_fisrtfrustrate = "achievement_fisrtfrustrate";
    public const string achievement_frustrate10 = "achievement_frustrate10";
    public const string achievement_frustrate30 = "achievement_frustrate30";
    public const string achievement_frustrate60 = "achievement_frustrate60";
    public const string achievement_frustrate90 = "achievement_frustrate90";
    public const string achievement_firstpet = "achievement_firstpet";
    public const string achievement_pet_collector = "achievement_pet_collector";
    public const string achievement_pet10 = "achievement_pet10";
}
