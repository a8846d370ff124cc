namespace EightTerms.Game.School.Bills;

/// <summary>The tuition and the monthly rent bills.</summary>
public sealed partial class FeeCont
{
    /// <summary>"MoneyWindow": the tuition of this semester; money windows turn red while the money is below it.</summary>
    public static int TotalFee_int;
    /// <summary>"SaleMonthLife": the discount taken off every monthly bill.</summary>
    public static int SaleMonthLife;
    /// <summary>"FeeConfirm": 1 once this month's rent is paid, 0 while it is due.</summary>
    public static int FeeConfirm;
    /// <summary>"FeeReport_OK": 1 once this semester's tuition is paid or waived; every week's end sets 2.</summary>
    public static int FeeReport_OK;
    /// <summary>"bonussale": rebirth bonus, the fraction taken off the rent.</summary>
    public static float bonussale;

    /// <summary>The tuition itself, and the student-council fee on top of it.</summary>
    public static int EduFee, Haksanghui;

    /// <summary>"Janghak_money" as the tuition bill shows it: the scholarship of the last card that paid one.</summary>
    public static int Now_Janghak_money;

    /// <summary>"MonthHouse": the room's rent after the rebirth bonus.</summary>
    public static int MonthHouse;

    /// <summary>The rebirth bonus in money, a working value of the rent bill.</summary>
    public static float HousePrice;

    /// <summary>The living cost, a hundred a month for each room number.</summary>
    public static int MonthLife;

    /// <summary>"MonthTOtal": the month's bill, rent plus living cost less the shopping discount; it may be negative.</summary>
    public static int MonthTOtal;
}
