/*
 * Adds the reporting component to the room's scene, then shifts the quest card's close button
 * aside and puts next to it a button that calls the component when tapped.
 */
using EightTerms.Game.Room;
using EightTerms.Game.Widgets;
using EightTerms.Platform.Core;

namespace EightTerms.Game.Achievements;

/// <summary>The achievements' part of the room: the component that reports them, and its button beside the quests' close.</summary>
public static class AchievementsScreen
{
    public static void Build(RoomLayout room)
    {
        // Comes before the search for the card, so the component runs even when the return below
        // leaves the room without a button.
        var achievements = room.Scene.Add("GPGS_Cont", node => node.Add(new GPGS_Cont())).Need<GPGS_Cont>();
        if (room.Windows.Find("QuestScreen")?.Find("card") is not { } card || card.Find("close") is not { } close)
            return;
        close.Position = new Vec2(-130, close.Position.Y);
        var words = Core.Text.TxtManager.Parse(room.Scene.Engine.Resources?.Text("achievements") ?? "");
        // A missing text or key leaves the label as the literal "button".
        var open = card.Add(Kit.Button("achievements", words.GetValueOrDefault("button", "button"), new(240, 72), new(130, close.Position.Y), "icons/achievement", Theme.Gold));
        open.Tap().OnTap(achievements.Achievement);
    }
}
