namespace EightTerms.Game.Core.Calendar;

/// <summary>The calendar and the hearts: the shared values, each stored under its own name.</summary>
public sealed partial class TimeCont
{
    /// <summary>1..4; a week ended outside the room may store 5, which the room rolls into the next month.</summary>
    public static int OneWeek;
    public static int OneMonth;
    public static int OneSemes;
    /// <summary>The school year, 1..4; above 4 the room asks the player to graduate.</summary>
    public static int Grade;
    /// <summary>Lives lived.</summary>
    public static int Rebirth;
    /// <summary>Hearts shown, 0..3, mirrored from <see cref="Heart_N_Q"/>.</summary>
    public static int Heart_N;
    /// <summary>"Heart_N_Q": the hearts the player holds.</summary>
    public static int Heart_N_Q;
    /// <summary>The refill countdown.</summary>
    public static int Minutes;
    public static int Seconds;
}
