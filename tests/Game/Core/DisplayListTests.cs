/*
 * Checks on bare nodes, with no engine or scene, that DisplayList.Refresh switches the member at a
 * given index on and the others off, and what it leaves behind when it throws.
 */
using EightTerms.Game.Shops.Display;
using EightTerms.Platform.Nodes;

namespace EightTerms.Tests.Game.Core;

public class DisplayListTests
{
    static Node[] List(params bool[] on) => on.Select((shown, i) =>
    {
        var node = new Node($"m{i}");
        node.SetActive(shown);
        return node;
    }).ToArray();

    /// <summary>
    /// Reads each node's own switch, which can be on while its parent is hidden.
    /// </summary>
    static bool[] Flags(IEnumerable<Node?> list) => list.Select(node => node!.ActiveSelf).ToArray();

    [Theory]
    [InlineData(new[] { false, false, false }, 1, new[] { false, true, false })]
    [InlineData(new[] { false, false, true, false, false, true }, 0, new[] { true, false, false, false, false, false })]
    [InlineData(new[] { false, true }, 1, new[] { false, true })]
    public void A_refresh_leaves_only_the_chosen_member_on(bool[] before, int k, bool[] after)
    {
        var list = List(before);
        DisplayList.Refresh(list, k);
        Assert.Equal(after, Flags(list));
    }

    /// <summary>
    /// The same node stands at 0 and 2. Index 0 is chosen, so switching off the member at 2 must
    /// not have the last word.
    /// </summary>
    [Fact]
    public void A_member_switched_on_inside_a_hidden_panel_counts_and_one_object_twice_ends_on()
    {
        var panel = new Node("panel");
        panel.Hide();
        var inside = panel.Add(new Node("inside"));
        var other = new Node("other");
        Node?[] list = [inside, other, inside];
        DisplayList.Refresh(list, 0);
        Assert.Equal((true, false), (inside.ActiveSelf, other.ActiveSelf));
    }

    /// <summary>
    /// The null is met before anything changes, so the first node stays on. An index of 2 in a list
    /// of two throws only after both have been switched off.
    /// </summary>
    [Fact]
    public void A_broken_list_changes_nothing_and_a_number_past_its_end_leaves_all_off()
    {
        var list = List(true, false);
        Assert.ThrowsAny<Exception>(() => DisplayList.Refresh([list[0], null], 1));
        Assert.True(list[0].ActiveSelf);
        Assert.ThrowsAny<Exception>(() => DisplayList.Refresh(list, 2));
        Assert.Equal([false, false], Flags(list));
    }
}
