namespace EightTerms.Game.School.Bills;

/// <summary>The tuition and the monthly rent bills.</summary>
public sealed partial class FeeCont
{
    /// <summary>"MoneyWindow": the tuition of this semester; money windows turn red while the money is below it.</summary>
    public static int TotalFee_int;
    /// <summary>"SaleMonthLife": the discount taken off every monthly bill.</summary>
    public static int SaleMonthLife;
    public static int FeeConfirm;
    public static int FeeReport_OK;
    /// <summary>"bonussale": rebirth bonus, the fraction taken off the rent.</summary>
    public static float bonussale;
}
