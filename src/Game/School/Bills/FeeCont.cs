namespace EightTerms.Game.School.Bills;

/// <summary>The tuition and the monthly rent bills.</summary>
public sealed class FeeCont
{
    /// <summary>"MoneyWindow": the tuition of this semester; money windows turn red while the money is below it.</summary>
    public static int TotalFee_int;
}
