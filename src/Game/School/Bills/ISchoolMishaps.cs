namespace EightTerms.Game.School.Bills;

/// <summary>
/// The album's mishaps that the bills and the report card start; the album's event controller answers them and
/// decides itself whether to show one now or hold it back.
/// </summary>
public interface ISchoolMishaps
{
    /// <summary>The rent could not be paid, the first time.</summary>
    void Death_8();

    /// <summary>The rent could not be paid, once more.</summary>
    void Death_23();

    /// <summary>Expelled for the lowest grade.</summary>
    void Death_14();
}
