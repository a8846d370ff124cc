using EightTerms.Platform.Core;

namespace EightTerms.Platform.Nodes;

/// <summary>
/// One thing in a scene: a place in the tree, a position and size on screen, and the components that give it
/// behaviour and looks. Children are drawn after their parent, so later siblings lie on top.
/// </summary>
public sealed class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    /// <summary>A label that lookups by tag find, as "Boss" or "Canvas".</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }
    public Scene? Scene { get; internal set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    // The lists themselves, for the walks of every frame: indexing a list is cheaper than indexing through its interface.
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>Where its centre is, relative to its parent's centre, in screen units.</summary>
    public Vec2 Position { get; set; }

    /// <summary>Width and height; what buttons, labels and pictures fill.</summary>
    public Vec2 Size { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>
    /// Its scale is a movement (growing in, a squash, a pulse) rather than its size: what it shows is drawn at its
    /// resting size and stretched, instead of being drawn afresh at every size it passes through.
    /// </summary>
    public bool ScaleMoves { get; set; }

    /// <summary>The part of its scale on screen that is movement: the scales of itself and its ancestors that move.</summary>
    public Vec2 MovingScale
    {
        get
        {
            var scale = Vec2.One;
            for (var node = this; node is not null; node = node.Parent)
                if (node.ScaleMoves)
                    scale = new(scale.X * MathF.Abs(node.Scale.X), scale.Y * MathF.Abs(node.Scale.Y));
            return scale;
        }
    }

    /// <summary>Multiplies down the tree: a panel at 0.5 draws all its children half seen.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Children are drawn by where they stand: the one lower on screen comes in front.</summary>
    public bool SortChildrenByY { get; set; }

    /// <summary>The subtree moves with the camera instead of staying on the glass.</summary>
    public bool InWorld { get; set; }

    /// <summary>Children outside this node's rectangle are cut off.</summary>
    public bool Clips { get; set; }

    /// <summary>Its own switch, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Switched on, and so are all its parents.</summary>
    public bool Active => activeSelf && (Parent?.Active ?? Scene is not null);

    public bool Destroyed { get; private set; }

    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Attach(Scene);
        // A node moved within its scene may now lie under a hidden one, or come out from under it.
        Scene?.Engine?.TreeChanged();
        return child;
    }

    public Node Add(string name, Action<Node>? build = null)
    {
        var child = Add(new Node(name));
        build?.Invoke(child);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Scene?.Engine?.Adopt(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public IEnumerable<T> GetInChildren<T>(bool includeHidden = false) where T : class
    {
        foreach (var node in Subtree(includeHidden))
        {
            foreach (var component in node.components)
            {
                if (component is T found)
                    yield return found;
            }
        }
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool includeHidden = true)
    {
        if (!includeHidden && !activeSelf)
            yield break;
        yield return this;
        for (var i = 0; i < children.Count; i++)
        {
            foreach (var node in children[i].Subtree(includeHidden))
                yield return node;
        }
    }

    /// <summary>The first node of that name below this one, shown or not.</summary>
    public Node? Find(string name) => FindBelow(name, includeHidden: true);

    /// <summary>The first node of that name below this one, in drawing order, without making garbage.</summary>
    internal Node? FindBelow(string name, bool includeHidden)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!includeHidden && !child.activeSelf)
                continue;
            if (child.Name == name)
                return child;
            if (child.FindBelow(name, includeHidden) is { } found)
                return found;
        }
        return null;
    }

    public Node Child(string name) => Find(name) ?? throw new InvalidOperationException($"{Path} has no {name}");

    /// <summary>Switches it on or off. Components that are first shown now start after the current tap.</summary>
    public void SetActive(bool on)
    {
        if (activeSelf == on || Destroyed)
            return;
        var wasActive = Active;
        activeSelf = on;
        Scene?.Engine?.Switched(this, !on);
        if (Active != wasActive)
            Scene?.Engine?.ActiveChanged(this, Active);
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>Removes it from the scene now, or after that many seconds.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0 && Scene?.Engine is { } engine)
        {
            engine.Timers.After(afterSeconds, this, () => Destroy());
            return;
        }
        if (Destroyed)
            return;
        var engine2 = Scene?.Engine;
        foreach (var node in Subtree().Reverse().ToList())
        {
            node.Destroyed = true;
            foreach (var component in node.components)
                engine2?.Retire(component);
        }
        Parent?.children.Remove(this);
        Parent = null;
        Attach(null);
    }

    /// <summary>Where its centre is on screen, ignoring the camera.</summary>
    public Vec2 WorldPosition
    {
        get
        {
            World(out var position, out _);
            return position;
        }
    }

    public Vec2 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    /// <summary>Its world position and scale in one climb to the root, rather than a climb for the scale at every level.</summary>
    void World(out Vec2 position, out Vec2 scale)
    {
        if (Parent is null)
        {
            (position, scale) = (Position, Scale);
            return;
        }
        Parent.World(out var parentPosition, out var parentScale);
        (position, scale) = (parentPosition + Position * parentScale, parentScale * Scale);
    }

    /// <summary>Its rectangle on the glass, with the camera applied to nodes in the world.</summary>
    public Rect ScreenRect
    {
        get
        {
            var centre = WorldPosition;
            if (IsInWorld && Scene is not null)
                centre -= Scene.Camera;
            var scale = WorldScale;
            return Rect.Around(centre, new(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)));
        }
    }

    public bool IsInWorld => InWorld || (Parent?.IsInWorld ?? false);

    public float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal void Attach(Scene? scene)
    {
        foreach (var node in Subtree())
        {
            var before = node.Scene;
            node.Scene = scene;
            if (scene?.Engine is { } engine && before != scene)
            {
                foreach (var component in node.components)
                    engine.Adopt(component);
            }
        }
    }

    internal void SortForDrawing()
    {
        if (!SortChildrenByY)
            return;
        // Higher up is further back. An insertion sort: the order hardly changes from frame to frame, so this is
        // quick, and it is stable, so that two things level with each other never swap places and flicker.
        for (var i = 1; i < children.Count; i++)
        {
            var node = children[i];
            var at = i;
            while (at > 0 && children[at - 1].Position.Y < node.Position.Y)
            {
                children[at] = children[at - 1];
                at--;
            }
            children[at] = node;
        }
    }

    public override string ToString() => Path;
}
