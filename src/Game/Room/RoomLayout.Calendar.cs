using EightTerms.Game.Core.Buff;
using EightTerms.Game.Core.Calendar;

namespace EightTerms.Game.Room;

public sealed partial class RoomLayout
{
    /// <summary>The calendar and the hearts; the bills, the events, the trips and the back button set its calls and windows.</summary>
    public TimeCont? Calendar { get; internal set; }

    /// <summary>The time buff; the ad feature binds its button <see cref="TimeBuff._btn"/>.</summary>
    public TimeBuff? Buff { get; internal set; }
}
