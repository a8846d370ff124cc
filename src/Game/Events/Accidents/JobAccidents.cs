namespace EightTerms.Game.Events.Accidents;

/// <summary>A job's accident: the roll of that job that leads to it, the accident and what it adds to the bank.</summary>
public sealed record JobAccident(int Job, int Roll, int K, int Reward);

/// <summary>
/// The 31 job accidents, in the order they are tried: by the job's place on the chooser (the event job first,
/// tutoring last), then by the roll. Only the event job has an accident for every roll; for the others a 4 is a
/// quiet week.
/// </summary>
public static class JobAccidents
{
    public static readonly JobAccident[] All =
    [
        new(0, 1, 13, 15), new(0, 2, 18, 10), new(0, 3, 19, 20), new(0, 4, 29, 15),
        new(1, 1, 1, 20), new(1, 2, 3, 20), new(1, 3, 21, 20),
        new(2, 1, 26, 20), new(2, 2, 28, 50), new(2, 3, 31, 30),
        new(3, 1, 2, 30), new(3, 2, 6, 30), new(3, 3, 20, 30),
        new(4, 1, 10, 30), new(4, 2, 16, 30), new(4, 3, 23, 40),
        new(5, 1, 14, 30), new(5, 2, 17, 30), new(5, 3, 30, 20),
        new(6, 1, 8, 40), new(6, 2, 9, 40), new(6, 3, 25, 50),
        new(7, 1, 4, 35), new(7, 2, 5, 30), new(7, 3, 24, 40),
        new(8, 1, 7, 40), new(8, 2, 15, 40), new(8, 3, 22, 40),
        new(9, 1, 11, 50), new(9, 2, 12, 50), new(9, 3, 27, 60),
    ];

    /// <summary>The accident that a job's roll leads to, or null for a quiet week.</summary>
    public static JobAccident? Of(int job, int roll) => All.FirstOrDefault(row => row.Job == job && row.Roll == roll);

    /// <summary>Accident K's row.</summary>
    public static JobAccident ByK(int k) => All.First(row => row.K == k);
}
