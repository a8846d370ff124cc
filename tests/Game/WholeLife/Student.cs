using System.Globalization;
using EightTerms.Dev.Replay;
using EightTerms.Game.Core.Money;
using EightTerms.Platform.Prefs;

namespace EightTerms.Tests.Game.WholeLife;

/// <summary>The date on the room's top bar: school year, month and week.</summary>
readonly record struct Date(int Year, int Month, int Week) : IComparable<Date>
{
    /// <summary>Weeks since the first week of January of year 1: the year goes up in January, its school year begins in March.</summary>
    public int Weeks => ((Year - 1) * 12 + Month - 1) * 4 + Week - 1;

    public int CompareTo(Date other) => Weeks.CompareTo(other.Weeks);

    public override string ToString() => $"year {Year} month {Month} week {Week}";
}

/// <summary>
/// A player who only taps, presses keys, types and waits, through the replay driver. What it decides by it reads off
/// the screen: the buttons that answer, the words shown and the numbers the game keeps.
/// </summary>
sealed class Student(GameRun run)
{
    public GameRun Run { get; private set; } = run;
    public Driver Driver { get; private set; } = new(run);

    /// <summary>What the player did, last first when something fails.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The game started again on another run, as after the computer was switched off.</summary>
    public void Continue(GameRun next)
    {
        Run = next;
        Driver = new Driver(next);
    }

    Prefs Prefs => Run.Engine.Prefs;

    public string Scene => Run.Engine.Scene.Name;

    /// <summary>Every handler a tap could reach now, with its number where it has one.</summary>
    public HashSet<string> Taps()
    {
        var taps = new HashSet<string>(StringComparer.Ordinal);
        foreach (var button in Run.Engine.Pressable())
        {
            foreach (var name in button.HandlerNames)
                taps.Add(button.Number is { } number ? $"{name} {number.ToString(CultureInfo.InvariantCulture)}" : name);
        }
        return taps;
    }

    public bool Offers(string handler) => Taps().Contains(handler);

    /// <summary>The words on screen, read through the driver as a script would.</summary>
    public string Texts()
    {
        using var state = System.Text.Json.JsonDocument.Parse(Driver.Execute("state"));
        return string.Join("|", state.RootElement.GetProperty("texts").EnumerateArray().Select(text => text.GetString()));
    }

    /// <summary>The words of the shown label of that name, under the shown node of that name if one is given.</summary>
    public string Label(string name, string? under = null)
    {
        var engine = Run.Engine;
        var within = under is null ? null : engine.Scene.Root.Find(under) ?? engine.Overlay.Find(under);
        var node = (within ?? engine.Scene.Root).Find(name) ?? engine.Overlay.Find(name);
        Assert.True(node is { Active: true }, $"no {name} on screen");
        return node!.Get<EightTerms.Platform.Ui.Label>()!.Plain;
    }

    public int Int(string key) => Prefs.GetInt(key);

    public long Money => EightTerms.Game.Core.Money.Money.Read(Prefs);

    public Date Date => new(Int("Grade"), Int("OneMonth"), Int("OneWeek"));

    /// <summary>Runs driver lines, each of which must answer "ok".</summary>
    public void Do(params string[] lines)
    {
        foreach (var line in lines)
        {
            var answer = Driver.Execute(line);
            Note(line);
            if (answer != "ok")
                Assert.Fail($"{line} at {Date} in {Scene}: {answer}; on screen: {string.Join(" ", Taps().Order(StringComparer.Ordinal))}\n{Recent()}");
        }
    }

    /// <summary>Taps the handler if the screen offers it; whether it did.</summary>
    public bool TryTap(string handler)
    {
        if (Driver.Execute($"tap {handler}") != "ok")
            return false;
        Note($"tap {handler}");
        return true;
    }

    public void Wait(double seconds) => Run.Wait(seconds);

    /// <summary>Waits until the screen offers one of the handlers, a quarter second at a time; the one offered.</summary>
    public string WaitFor(double seconds, params string[] handlers)
    {
        for (var t = 0.0; ; t += 0.25)
        {
            var taps = Taps();
            if (handlers.FirstOrDefault(taps.Contains) is { } found)
                return found;
            if (t >= seconds)
                Assert.Fail($"none of {string.Join(", ", handlers)} came in {seconds} s at {Date} in {Scene}: {string.Join(" ", taps.Order(StringComparer.Ordinal))}\n{Recent()}");
            Wait(0.25);
        }
    }

    void Note(string line)
    {
        if (Log.Count > 0 && (Log[^1] == line || Log[^1].StartsWith(line + " ×", StringComparison.Ordinal)))
        {
            var times = Log[^1].Length > line.Length ? int.Parse(Log[^1].AsSpan(line.Length + 2), CultureInfo.InvariantCulture) : 1;
            Log[^1] = $"{line} ×{(times + 1).ToString(CultureInfo.InvariantCulture)}";
            return;
        }
        Log.Add(line);
        if (Log.Count > 400)
            Log.RemoveRange(0, 200);
    }

    public string Recent() => "last: " + string.Join(" / ", Log.TakeLast(25));
}
