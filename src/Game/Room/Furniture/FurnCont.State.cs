namespace EightTerms.Game.Room.Furniture;

/// <summary>The furniture shown in the room: one index a kind.</summary>
public sealed partial class FurnCont
{
    public static int Toilet_N;
    public static int Kitchen_N;
    public static int Closet_N;
    public static int Bed_N;
    public static int Desk_N;
    public static int Shoecase_N;
    public static int Table_N;
    public static int Laundary_N;
    public static int TV_N;
    public static int Bath_N;
    /// <summary>"FirstFurn": 1 once the first piece was bought.</summary>
    public static int FirstFurn;
}
