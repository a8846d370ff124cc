namespace EightTerms.Game.Events.Album;

/// <summary>The calendar's restart of the school years in the same life, after an event screen's second button.</summary>
public interface ISuddenRebirth
{
    void SuddenRebirth();
}
