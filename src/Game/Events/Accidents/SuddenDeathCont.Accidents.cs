using EightTerms.Game.Events.Accidents;
using EightTerms.Game.School.Jobs;

namespace EightTerms.Game.Events.Album;

// The job weeks' accidents, tried a second after the room opens.
public sealed partial class SuddenDeathCont
{
    /// <summary>
    /// Turns every job's roll into its accident and shows each that was never seen, in the order of the jobs.
    /// While a window, the tutorial or the last month of the fourth year is in the way, every roll waits for the
    /// next time the room opens.
    /// </summary>
    public void AlbaDeath()
    {
        if (HeldBack() is not null || LastMonth(anyWeek: true))
        {
            SuddenDeathScreen?.Hide();
            return;
        }
        for (var job = 0; job < Alba_BarCont.AlbaDeath.Length; job++)
        {
            if (JobAccidents.Of(job, Alba_BarCont.AlbaDeath[job]) is { } accident)
                AlbaDeath(accident.K);
        }
    }

    /// <summary>Job accident k, 1..31: shown and paid the first time only.</summary>
    public void AlbaDeath(int k)
    {
        if (k is < 1 or > JobEventCount)
            return;
        OtherDeath_N = k;
        if (AlbaDeath_F[k] != 0)
            return;
        SuddenDeahtPlusMoney = Prefs.GetInt("SuddenDeahtPlusMoney") + JobAccidents.ByK(k).Reward;
        OtherSuddenDeath();
    }
}
