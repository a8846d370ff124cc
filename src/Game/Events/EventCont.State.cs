namespace EightTerms.Game.Events;

/// <summary>The events: the pending changes, set just before a change is applied or shown.</summary>
public sealed partial class EventCont
{
    public static long Plus_MONEY;
    public static long Plus_HP;
    public static long Plus_MP;
    public static long Plus_ST;
    public static long Plus_INT;
    public static long Plus_HAPPY;
}
