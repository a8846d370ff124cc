using EightTerms.Game.Core.Text;
using EightTerms.Platform.Host;

namespace EightTerms.Game.Achievements;

/// <summary>What the achievements' window shows of each: its name, how it is earned and its badge.</summary>
public sealed record AchievementPage(string Id, string Name, string Description, string Badge);

/// <summary>The sixteen achievements' words, from the packaged "achievements" text, in the order of the window.</summary>
public static class AchievementBook
{
    /// <summary>Each achievement's badge, in the order of <see cref="GPGS_Cont.Rows"/>.</summary>
    static readonly string[] Badges =
    [
        "badges/room?tier=1", "badges/room?tier=2", "badges/room?tier=3", "badges/room?tier=4",
        "badges/clothes?tier=1", "badges/clothes?tier=2", "badges/clothes?tier=3", "badges/clothes?tier=4",
        "badges/frustrate?tier=1", "badges/frustrate?tier=2", "badges/frustrate?tier=3", "badges/frustrate?tier=4", "badges/frustrate?tier=5",
        "badges/pet?tier=1", "badges/pet?tier=3", "badges/pet?tier=2",
    ];

    /// <summary>All sixteen; a missing text shows its name at the service, so that a gap can be seen.</summary>
    public static IReadOnlyList<AchievementPage> Read(IResources? resources)
    {
        var words = TxtManager.Parse(resources?.Text("achievements") ?? "");
        string Word(string key) => words.TryGetValue(key, out var text) ? text : key;
        return GPGS_Cont.Rows.Select((row, i) => new AchievementPage(row.Id, Word(row.Id), Word(row.Id + "-about"), Badges[i])).ToList();
    }
}
