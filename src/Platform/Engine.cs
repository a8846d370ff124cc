using EightTerms.Platform.Audio;
using EightTerms.Platform.Core;
using EightTerms.Platform.Host;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Physics;
using EightTerms.Platform.Timing;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace EightTerms.Platform;

/// <summary>What the engine is handed by its host; anything left out is a quiet stand-in.</summary>
public sealed class EngineServices
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Prefs.IPrefsStore Store { get; init; } = new Prefs.MemoryStore();
    public IAudioHost Audio { get; init; } = new SilentAudio();
    public IActivity? Activity { get; init; }
    public IGamesService? Games { get; init; }
    public IDevice? Device { get; init; }
    public IResources? Resources { get; init; }
    public IFiles? Files { get; init; }
    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>In tests and tools an exception in a handler ends the run; in the game it is logged and play goes on.</summary>
    public bool FailOnError { get; init; }
}

/// <summary>A handler that a scene object answers when the host sends it a method by name.</summary>
public interface IMessageReceiver
{
    /// <summary>True when it knew the method.</summary>
    bool Receive(string method);
}

/// <summary>
/// Runs the game: one scene at a time, frames and fixed steps on a clock it is handed, the input queue, delayed
/// calls and routines, and the snapshots of the preferences. It needs no window, so a whole life can be played in a test.
/// </summary>
public sealed partial class Engine
{
    /// <summary>Seconds of one fixed step.</summary>
    public const float Step = 0.02f;

    /// <summary>After a stall the game catches up at most this much time, and no more.</summary>
    const double LongestFrame = 0.1;

    /// <summary>How long a change may wait before it is written to disk.</summary>
    const double SaveDelay = 0.5;

    readonly Dictionary<string, Action<Scene>> scenes = new(StringComparer.Ordinal);
    readonly Queue<InputEvent> queue = new();
    readonly List<Component> waiting = [];
    readonly List<Component> shown = [];
    // The shown components that have steps or frames of their own: most (pictures, texts, shapes, buttons) have
    // neither, and are not called for nothing at every step.
    readonly List<Component> stepping = [];
    readonly List<Component> framing = [];
    readonly Dictionary<Type, (bool Steps, bool Frames)> overrides = [];
    readonly EngineServices services;
    string? nextScene;
    double accumulator;
    double shakeUntil;
    bool building;
    // Every change of the tree counts in treeVersion; all but a node switched on or off count in shapeVersion too.
    int treeVersion, liveVersion = -1, colliderVersion = -1, shapeVersion, liveShape, colliderShape;
    // The nodes switched on or off since the lists were last gathered, each with its own switch before and the
    // change it made: a node hidden and shown again in the same step, as a list that is refreshed at every step
    // does, leaves the tree as it was gathered.
    readonly List<(Node Node, bool Was, int Version)> switches = [];
    readonly List<BoxCollider> liveColliders = [];
    readonly List<BoxCollider> gone = [];
    readonly List<Rect> bounds = [];

    // The guard as a delegate, made once rather than at every frame.
    Action<Action, object>? guard;
    readonly Pointer pointer = new();

    public Engine(EngineServices services)
    {
        this.services = services;
        Random = new Random.Rng(services.Seed);
        Timers = new Timers(() => Time, () => FrameCount);
        Prefs = new Prefs.Prefs(services.Store.Load()) { Clock = () => RealTime };
        Overlay = new Node("Overlay");
        OverlayScene = new Scene("Overlay", this);
        OverlayScene.Root.Add(Overlay);
        Scene = new Scene("", this);
    }

    public Scene Scene { get; private set; }

    /// <summary>Lies over every scene and outlives switches: the video, the banner, notices of the host.</summary>
    public Node Overlay { get; }

    Scene OverlayScene { get; }

    public InputState Input { get; } = new();
    public Timers Timers { get; }
    public Random.Rng Random { get; }
    public Prefs.Prefs Prefs { get; }
    public IAudioHost Audio => services.Audio;
    public IActivity? Activity => services.Activity;
    public IGamesService? Games => services.Games;
    public IDevice? Device => services.Device;
    public IResources? Resources => services.Resources;
    public IFiles? Files => services.Files;
    public ILogger Log => services.Log;
    public Prefs.IPrefsStore Store => services.Store;

    /// <summary>The wall clock.</summary>
    public DateTimeOffset Now => services.Clock.GetUtcNow();

    /// <summary>Seconds of game time since the engine started; stalls are not caught up beyond a tenth of a second.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds that really passed, stalls included.</summary>
    public double RealTime { get; private set; }

    public float FrameTime { get; private set; }
    public long FrameCount { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The scene asked for, which is loaded after this frame.</summary>
    public string? PendingScene => nextScene;

    public TextField? FocusedField { get; private set; }

    /// <summary>How far the picture is shaken now, for a vibration.</summary>
    public Vec2 Shake => RealTime < shakeUntil ? new Vec2(MathF.Sin((float)RealTime * 90) * 6, MathF.Cos((float)RealTime * 70) * 3) : Vec2.Zero;

    public void Register(string name, Action<Scene> build) => scenes[name] = build;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    /// <summary>Loads that scene after the current frame, or at once before the first.</summary>
    public void LoadScene(string name)
    {
        if (!scenes.ContainsKey(name))
            throw new ArgumentException($"no scene \"{name}\"");
        nextScene = name;
    }

    /// <summary>Queues input for the next frame.</summary>
    public void Enqueue(InputEvent input) => queue.Enqueue(input);

    public void Quit() => QuitRequested = true;

    /// <summary>A short shake of the picture.</summary>
    public void Vibrate() => shakeUntil = RealTime + 0.3;

    /// <summary>One drawn frame, <paramref name="seconds"/> after the last.</summary>
    public void Frame(double seconds)
    {
        if (nextScene is not null && FrameCount == 0)
            SwitchScene();
        FrameCount++;
        RealTime += seconds;
        var elapsed = Math.Min(seconds, LongestFrame);
        Time += elapsed;
        FrameTime = (float)elapsed;

        while (queue.TryDequeue(out var input))
        {
            Handle(input);
            RunWaiting();
        }

        accumulator += elapsed;
        while (accumulator >= Step - 1e-9)
        {
            accumulator -= Step;
            Input.BeginStep();
            ForEachLive(stepping, static component => component.OnStep());
            CheckTriggers();
            Input.EndStep();
            RunWaiting();
        }

        ForEachLive(framing, static component => component.OnFrame());
        RunWaiting();
        Timers.RunDue(guard ??= Guard);
        RunWaiting();
        Input.EndFrame();

        if (nextScene is not null)
            SwitchScene();
        TakeSnapshotIfDue();
    }

    /// <summary>Writes the preferences now and waits for the disk: the closing step.</summary>
    public void Close()
    {
        Store.Write(Prefs.Snapshot());
        Store.Flush();
    }

    /// <summary>Calls a handler; an exception is logged and play goes on, except in tests and tools.</summary>
    public void Guard(Action action, object context)
    {
        try
        {
            action();
        }
        catch (Exception problem) when (!services.FailOnError)
        {
            Log.LogError(problem, "{Context} failed", context);
        }
    }

    /// <summary>
    /// Runs one step of a component as <see cref="Guard(Action, object)"/> does, without making a delegate for it:
    /// this runs for every component in every frame.
    /// </summary>
    void Guard(Action<Component> step, Component component)
    {
        try
        {
            step(component);
        }
        catch (Exception problem) when (!services.FailOnError)
        {
            Log.LogError(problem, "{Context} failed", component);
        }
    }

    /// <summary>Sends a method by name to the shown object of that name, as the host's call-backs arrive.</summary>
    public bool SendMessage(string objectName, string method)
    {
        var target = Scene.Find(objectName) ?? Overlay.Subtree(includeHidden: false).FirstOrDefault(node => node.Name == objectName);
        var known = false;
        foreach (var receiver in target?.Components.OfType<IMessageReceiver>().ToList() ?? [])
            Guard(() => known |= receiver.Receive(method), receiver);
        return known;
    }

    public void Focus(TextField? field)
    {
        if (field == FocusedField)
            return;
        FocusedField?.SetFocused(false);
        FocusedField = field;
        field?.SetFocused(true);
        Input.TextFieldFocused = field is not null;
    }

    void SwitchScene()
    {
        var name = nextScene!;
        nextScene = null;
        foreach (var component in Scene.Root.GetInChildren<Component>(includeHidden: true).ToList())
            Retire(component);
        Timers.ClearExcept(OverlayScene);
        Focus(null);
        pointer.Reset();
        // What waits on the overlay outlives the switch; what waited in the old scene goes with it.
        waiting.RemoveAll(component => component.Node.Scene != OverlayScene);
        shown.RemoveAll(component => component.Node.Scene != OverlayScene);

        Log.LogInformation("scene {Name}", name);
        Scene = new Scene(name, this);
        building = true;
        try
        {
            scenes[name](Scene);
        }
        finally
        {
            building = false;
        }
        Reshaped();
        foreach (var node in Scene.Root.Subtree(includeHidden: false))
            waiting.AddRange(node.Components);
        RunWaiting();
    }

    /// <summary>Creation, then all loads, then all starts: of the scene when it loads, of a node when first shown.</summary>
    void RunWaiting()
    {
        while (waiting.Count > 0 || shown.Count > 0)
        {
            var batch = waiting.Where(component => component.Stage == LifeStage.New && component.Node.Active)
                .Distinct().OrderBy(component => component is IStartsFirst ? 0 : 1).ToList();
            waiting.Clear();
            foreach (var component in batch)
            {
                component.Stage = LifeStage.Created;
                component.StartedAfterPress = Input.LastPress;
                Guard(component.OnCreate, component);
            }
            foreach (var component in batch.Where(component => component.Stage == LifeStage.Created))
            {
                component.Stage = LifeStage.Loaded;
                Guard(component.OnLoad, component);
            }
            foreach (var component in batch.Where(component => component.Stage == LifeStage.Loaded))
            {
                component.Stage = LifeStage.Started;
                Guard(component.OnStart, component);
            }
            var again = shown.Where(component => component.Stage == LifeStage.Started && component.Node.Active).ToList();
            shown.Clear();
            foreach (var component in batch.Where(component => component.Stage == LifeStage.Started).Concat(again).Distinct())
                Guard(component.OnShow, component);
            // Components that have started since the lists were gathered are stepped from now on; one shown again
            // was started already, and what its OnShow changes counts by itself.
            if (batch.Count > 0)
                Reshaped();
        }
    }

    internal void Adopt(Component component)
    {
        Reshaped();
        if (!building && component.Stage == LifeStage.New && component.Node.Active)
            waiting.Add(component);
    }

    /// <summary>The tree has changed shape: what is gathered from it is gathered again.</summary>
    internal void TreeChanged() => Reshaped();

    void Reshaped()
    {
        treeVersion++;
        shapeVersion++;
    }

    /// <summary>A node's own switch has changed, from <paramref name="was"/>; whether that shows or hides anything or not.</summary>
    internal void Switched(Node node, bool was)
    {
        treeVersion++;
        switches.Add((node, was, treeVersion));
    }

    /// <summary>
    /// Whether the tree is as it was when a list was gathered at that change: nothing has changed since, or only
    /// switches, each of which has been put back.
    /// </summary>
    bool AsGathered(int version, int shape)
    {
        if (version == treeVersion)
            return true;
        if (shape != shapeVersion)
            return false;
        for (var i = 0; i < switches.Count; i++)
        {
            var (node, was, at) = switches[i];
            if (at <= version || EarlierSwitch(node, version, i))
                continue;
            // The first switch of this node since the gathering says how it was then.
            if (node.ActiveSelf != was || node.Destroyed)
                return false;
        }
        return true;
    }

    bool EarlierSwitch(Node node, int version, int before)
    {
        for (var i = 0; i < before; i++)
            if (switches[i].Version > version && switches[i].Node == node)
                return true;
        return false;
    }

    /// <summary>A list has been gathered, or found as it was: the switches both lists have seen are forgotten.</summary>
    void Gathered()
    {
        var seen = Math.Min(liveVersion, colliderVersion);
        var drop = 0;
        while (drop < switches.Count && switches[drop].Version <= seen)
            drop++;
        if (drop > 0)
            switches.RemoveRange(0, drop);
    }

    internal void ActiveChanged(Node node, bool active)
    {
        if (active)
        {
            ShownAgain(node);
            return;
        }
        Timers.NodeHidden(node);
        if (FocusedField is { } field && !field.Node.Active)
            Focus(null);
    }

    /// <summary>The components of a node just shown and of the shown nodes below it: new ones to start, started ones to tell.</summary>
    void ShownAgain(Node node)
    {
        if (!node.ActiveSelf)
            return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.ShownInFrame = FrameCount;
            component.Showings++;
            if (component.Stage == LifeStage.New)
                waiting.Add(component);
            else if (component.Stage == LifeStage.Started)
            {
                // Shown again by a press, it must not answer that same press.
                component.StartedAfterPress = Input.LastPress;
                shown.Add(component);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            ShownAgain(children[i]);
    }

    internal void Retire(Component component)
    {
        if (component.Stage == LifeStage.Destroyed)
            return;
        var started = component.Stage != LifeStage.New;
        component.Stage = LifeStage.Destroyed;
        Timers.Retire(component);
        if (started)
            Guard(component.OnDestroy, component);
        Reshaped();
    }

    /// <summary>The components of every shown node, gathered again only when the tree has changed.</summary>
    void RefreshLive()
    {
        if (liveVersion == treeVersion)
            return;
        if (!AsGathered(liveVersion, liveShape))
        {
            stepping.Clear();
            framing.Clear();
            Collect(Scene.Root);
            Collect(Overlay);
        }
        (liveVersion, liveShape) = (treeVersion, shapeVersion);
        Gathered();
    }

    /// <summary>
    /// The boxes of every shown node of the scene, for the walkers and the triggers, gathered again only when the
    /// tree has changed. A list of its own: it may be asked for while the components' list is being walked.
    /// </summary>
    internal IReadOnlyList<BoxCollider> Colliders
    {
        get
        {
            if (colliderVersion != treeVersion)
            {
                if (!AsGathered(colliderVersion, colliderShape))
                {
                    liveColliders.Clear();
                    CollectColliders(Scene.Root);
                }
                (colliderVersion, colliderShape) = (treeVersion, shapeVersion);
                Gathered();
            }
            return liveColliders;
        }
    }

    void CollectColliders(Node node)
    {
        if (!node.ActiveSelf)
            return;
        foreach (var component in node.Components)
            if (component is BoxCollider box)
                liveColliders.Add(box);
        for (var i = 0; i < node.Children.Count; i++)
            CollectColliders(node.Children[i]);
    }

    void ForEachLive(List<Component> live, Action<Component> run)
    {
        RefreshLive();
        for (var i = 0; i < live.Count; i++)
        {
            var component = live[i];
            // While the tree is as it was gathered, every node in the list is shown, and the climb to the root that
            // asks so is spared; once a handler has changed it, each is asked.
            if (component.Stage == LifeStage.Started && (liveVersion == treeVersion || component.Node.Active))
                Guard(run, component);
        }
    }

    void Collect(Node node)
    {
        if (!node.ActiveSelf)
            return;
        node.SortForDrawing();
        foreach (var component in node.Components)
        {
            var (steps, frames) = Overrides(component.GetType());
            if (steps)
                stepping.Add(component);
            if (frames)
                framing.Add(component);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    /// <summary>Whether a kind of component has steps and frames of its own, asked once for each kind.</summary>
    (bool Steps, bool Frames) Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var own))
        {
            static bool Own(Type type, string method) =>
                type.GetMethod(method, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
            own = (Own(type, nameof(Component.OnStep)), Own(type, nameof(Component.OnFrame)));
            overrides[type] = own;
        }
        return own;
    }

    void CheckTriggers()
    {
        // Walked by index over the engine's own lists, so that a step with nobody meeting anybody makes no garbage.
        var boxes = Colliders;
        // Every box's place, found once for the step rather than once for each pair; again after a handler, which
        // may have moved things.
        FindBounds(boxes);
        for (var m = 0; m < boxes.Count; m++)
        {
            var mover = boxes[m];
            if (!mover.Moving || !Counts(mover))
                continue;
            // A box that was switched off or hidden since is left.
            gone.Clear();
            foreach (var other in mover.Touching)
                if (!Counts(other) || !boxes.Contains(other))
                    gone.Add(other);
            foreach (var other in gone)
            {
                mover.Touching.Remove(other);
                Tell(mover, other, entered: false);
                FindBounds(boxes);
            }
            for (var o = 0; o < boxes.Count; o++)
            {
                var other = boxes[o];
                if (other == mover || !Counts(other))
                    continue;
                // Solid boxes stop a mover flush against them, so touching counts as meeting them.
                var touching = other.Trigger || mover.Trigger
                    ? bounds[m].Overlaps(bounds[o])
                    : bounds[m].Grow(0.5f).Overlaps(bounds[o]);
                if (touching == mover.Touching.Contains(other))
                    continue;
                if (touching)
                    mover.Touching.Add(other);
                else
                    mover.Touching.Remove(other);
                Tell(mover, other, touching);
                if (!other.Moving)
                    Tell(other, mover, touching);
                FindBounds(boxes);
            }
        }
    }

    void FindBounds(IReadOnlyList<BoxCollider> boxes)
    {
        bounds.Clear();
        for (var b = 0; b < boxes.Count; b++)
            bounds.Add(boxes[b].Bounds);
    }

    static bool Counts(BoxCollider box) => box.Stage == LifeStage.Started && box.Enabled;

    void Tell(BoxCollider to, BoxCollider about, bool entered)
    {
        foreach (var handler in to.Node.Components.OfType<ITriggerHandler>().ToList())
            Guard(() => { if (entered) handler.OnTriggerEnter(about); else handler.OnTriggerExit(about); }, handler);
    }

    void TakeSnapshotIfDue()
    {
        if (Prefs.SaveRequested || Prefs.Dirty && RealTime - Prefs.DirtySince >= SaveDelay)
            Store.Write(Prefs.Snapshot());
    }

}

/// <summary>Starts before the other components of its scene, as the shop scene's controller does.</summary>
public interface IStartsFirst;
