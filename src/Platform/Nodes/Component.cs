using EightTerms.Platform.Input;
using EightTerms.Platform.Timing;

namespace EightTerms.Platform.Nodes;

/// <summary>
/// Behaviour on a node. When its scene starts, every shown component is created, then all load, then all start,
/// in tree order; one whose node is hidden then goes through the same three steps when the node is first shown.
/// </summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{GetType().Name} is in no scene");
    public Engine Engine => Scene.Engine;

    internal LifeStage Stage { get; set; }

    /// <summary>The last press that arrived before this component started; it sees only later ones.</summary>
    internal long StartedAfterPress { get; set; }

    /// <summary>The frame in which its node was last shown, set the moment it is shown.</summary>
    internal long ShownInFrame { get; set; }

    /// <summary>How often its node has been shown again since it was made, counted the moment it is shown.</summary>
    internal int Showings { get; set; }

    /// <summary>Set up what needs nothing else.</summary>
    public virtual void OnCreate() { }

    /// <summary>Read its own saved values and what the last scene handed over.</summary>
    public virtual void OnLoad() { }

    /// <summary>Everything else; all loads of the scene have run.</summary>
    public virtual void OnStart() { }

    /// <summary>Each time its node is shown, the first time right after <see cref="OnStart"/>.</summary>
    public virtual void OnShow() { }

    /// <summary>Once a drawn frame, while its node is shown.</summary>
    public virtual void OnFrame() { }

    /// <summary>Once a fixed step of <see cref="Engine.Step"/> seconds, while its node is shown.</summary>
    public virtual void OnStep() { }

    public virtual void OnDestroy() { }

    /// <summary>Runs the action once after that many seconds of game time, also while the node is hidden.</summary>
    public Delayed After(float seconds, Action action) => Engine.Timers.After(seconds, Node, action, this);

    /// <summary>Cancels every delayed call of this component that has not run yet.</summary>
    public void CancelDelayed() => Engine.Timers.CancelAll(this);

    /// <summary>Runs a routine that waits on the values it yields; it stops when its node is hidden.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Engine.Timers.Start(routine, this);

    /// <summary>Whether the key went down in this frame (in <see cref="OnFrame"/>) or step (in <see cref="OnStep"/>).</summary>
    public bool Pressed(Key key) => Engine.Input.Pressed(key, StartedAfterPress);

    public Random.Rng Random => Engine.Random;
    public Prefs.Prefs Prefs => Engine.Prefs;
}

enum LifeStage { New, Created, Loaded, Started, Destroyed }
