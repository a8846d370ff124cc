namespace EightTerms.Game.Events.Album;

/// <summary>The album's events and their bank, shared by the room, the bills, the album and the new life.</summary>
public sealed partial class SuddenDeathCont
{
    /// <summary>The room events, 1..59.</summary>
    public const int RoomEventCount = 59;

    /// <summary>The job accidents, 1..31.</summary>
    public const int JobEventCount = 31;

    /// <summary>The room event of the sudden kind taken last, 1..59; 0 none. Not stored.</summary>
    public static int SuddenDeath_N;

    /// <summary>The reason number 1..15 of the reason event taken last; 0 none. Not stored.</summary>
    public static int ReasonDeath_N;

    /// <summary>The job accident taken last, 1..31; 0 none. Not stored.</summary>
    public static int OtherDeath_N;

    /// <summary>"Death_1" .. "Death_59": 1 once room event N was seen, at index N (0 unused).</summary>
    public static readonly int[] Death_F = new int[RoomEventCount + 1];

    /// <summary>"AlbaDeath_1" .. "AlbaDeath_31": 1 once job accident K was seen, at index K (0 unused).</summary>
    public static readonly int[] AlbaDeath_F = new int[JobEventCount + 1];

    /// <summary>"Death_8": the first unpaid rent was seen; the bills read it to choose between 8 and 23.</summary>
    public static int Death_8F { get => Death_F[8]; set => Death_F[8] = value; }

    /// <summary>"Death_14": the expulsion was seen; the report card clears it in memory in the last month.</summary>
    public static int Death_14F { get => Death_F[14]; set => Death_F[14] = value; }

    /// <summary>"SuddenDeahtPlusMoney": the bonus money of all lives, never emptied.</summary>
    public static int SuddenDeahtPlusMoney;

    /// <summary>"Death_Count": album events seen, 0..90.</summary>
    public static int Death_Count;

    /// <summary>"Rebirth_OK": 2 after a graduation, until its bank is paid; 1 after an event screen closed; 0 paid.</summary>
    public static int Rebirth_OK;
}
