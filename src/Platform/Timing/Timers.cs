using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Timing;

/// <summary>A call waiting for its time. Cancelling one that has run or was cancelled does nothing.</summary>
public sealed class Delayed
{
    internal Delayed(double due, Action action, Component? owner, Node? node) => (Due, Action, Owner, Node) = (due, action, owner, node);

    internal double Due { get; }
    internal Action Action { get; }
    internal Component? Owner { get; }
    internal Node? Node { get; }

    public bool Pending { get; internal set; } = true;

    public void Cancel() => Pending = false;
}

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(double Seconds)
{
    /// <summary>Until the next frame.</summary>
    public static readonly Wait Frame = new(0);

    public static Wait For(double seconds) => new(seconds);
}

/// <summary>A routine in progress.</summary>
public sealed class Routine
{
    internal Routine(IEnumerator<Wait> steps, Component owner) => (Steps, Owner) = (steps, owner);

    internal IEnumerator<Wait> Steps { get; }
    internal Component Owner { get; }
    internal double Resume { get; set; }

    /// <summary>The frame in which it last ran, so that waiting for a frame never runs it twice in one.</summary>
    internal long Frame { get; set; }

    public bool Running { get; internal set; } = true;

    public void Stop() => Running = false;

    /// <summary>Its next step, as a delegate made once for the routine rather than at every step.</summary>
    internal Action? Advance { get; set; }

    /// <summary>The game time of the step being run.</summary>
    internal double Now { get; set; }
}

/// <summary>The delayed calls and routines of the running scene, on game time.</summary>
public sealed class Timers
{
    readonly List<Delayed> calls = [];
    readonly List<Routine> routines = [];
    readonly Func<double> now;
    readonly Func<long> frame;

    internal Timers(Func<double> now, Func<long> frame) => (this.now, this.frame) = (now, frame);

    /// <summary>While a delayed call runs, the time it was due; calls it makes count from then, so chains keep time.</summary>
    double? runningDue;

    public Delayed After(double seconds, Node node, Action action, Component? owner = null)
    {
        var call = new Delayed((runningDue ?? now()) + Math.Max(0, seconds), action, owner, node);
        calls.Add(call);
        return call;
    }

    public void CancelAll(Component owner)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner)
                call.Pending = false;
        }
    }

    public Routine Start(IEnumerable<Wait> routine, Component owner)
    {
        // The routine runs up to its first wait at once, as a call would.
        var running = new Routine(routine.GetEnumerator(), owner);
        if (running.Steps.MoveNext())
        {
            running.Resume = now() + running.Steps.Current.Seconds;
            running.Frame = frame();
            routines.Add(running);
        }
        else
        {
            running.Running = false;
        }
        return running;
    }

    /// <summary>Whether the component has a delayed call that has not run yet.</summary>
    public bool AnyPending(Component owner) => calls.Exists(call => call.Pending && call.Owner == owner);

    /// <summary>Runs what is due, oldest first; calls made by these calls wait at least until the next frame.</summary>
    readonly List<Delayed> dueNow = [];
    readonly List<Routine> routinesNow = [];

    internal void RunDue(Action<Action, object> guard)
    {
        var time = now();
        // Gathered into lists of its own, kept from frame to frame: a frame in which nothing is due makes no garbage.
        dueNow.Clear();
        foreach (var call in calls)
        {
            if (!call.Pending || call.Due > time)
                continue;
            // Oldest first; of two due at the same time, the one asked for first (an insertion sort keeps that order).
            var at = dueNow.Count;
            while (at > 0 && dueNow[at - 1].Due > call.Due)
                at--;
            dueNow.Insert(at, call);
        }
        foreach (var call in dueNow)
        {
            if (!call.Pending || call.Owner?.Stage == LifeStage.Destroyed || call.Node?.Destroyed == true && call.Owner is not null)
                continue;
            call.Pending = false;
            runningDue = call.Due;
            try
            {
                guard(call.Action, (object?)call.Owner ?? call.Node!);
            }
            finally
            {
                runningDue = null;
            }
        }
        calls.RemoveAll(call => !call.Pending);

        routinesNow.Clear();
        routinesNow.AddRange(routines);
        foreach (var routine in routinesNow)
        {
            if (!routine.Running || routine.Resume > time || routine.Frame == frame())
                continue;
            if (routine.Owner.Stage == LifeStage.Destroyed || !routine.Owner.Node.Active)
            {
                routine.Running = false;
                continue;
            }
            routine.Now = time;
            routine.Advance ??= StepOf(routine);
            guard(routine.Advance, routine.Owner);
        }
        routines.RemoveAll(routine => !routine.Running);
    }

    Action StepOf(Routine routine) => () =>
    {
        routine.Frame = frame();
        if (routine.Steps.MoveNext())
            routine.Resume = routine.Now + routine.Steps.Current.Seconds;
        else
            routine.Running = false;
    };

    /// <summary>Routines stop when their node is hidden.</summary>
    internal void NodeHidden(Node node)
    {
        foreach (var routine in routines)
        {
            if (!routine.Owner.Node.Active)
                routine.Running = false;
        }
    }

    internal void Retire(Component owner)
    {
        CancelAll(owner);
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Running = false;
        }
    }

    /// <summary>Drops the calls and routines of a scene that is unloaded; those of the scene kept go on.</summary>
    internal void ClearExcept(Scene kept)
    {
        calls.RemoveAll(call => (call.Owner?.Node ?? call.Node)?.Scene != kept);
        routines.RemoveAll(routine => routine.Owner.Node.Scene != kept);
    }
}
