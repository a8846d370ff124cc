using EightTerms.Platform.Nodes;

namespace EightTerms.Game.Shops.Display;

/// <summary>
/// How the shops switch their previews, locks and markers: a display list is a fixed array of scene objects, and
/// the members' own switches are the record of which one is shown.
/// </summary>
public static class DisplayList
{
    /// <summary>
    /// Switches off every member that is on. The whole list is checked first, so an empty slot changes nothing and
    /// fails the caller.
    /// </summary>
    public static void HideAll(IReadOnlyList<Node?>? list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var on = new List<Node>();
        for (var i = 0; i < list.Count; i++)
        {
            var member = list[i];
            if (member is null || member.Destroyed)
                throw new InvalidOperationException($"display list slot {i} holds no object");
            if (member.ActiveSelf)
                on.Add(member);
        }
        foreach (var member in on)
            member.Hide();
    }

    /// <summary>Hides every member that is on, then shows member k: afterwards it is the only one on.</summary>
    public static void Refresh(IReadOnlyList<Node?>? list, int k)
    {
        ArgumentNullException.ThrowIfNull(list);
        HideAll(list);
        if (k < 0 || k >= list.Count)
            throw new ArgumentOutOfRangeException(nameof(k), k, $"display list has {list.Count} members");
        list[k]!.Show();
    }
}
