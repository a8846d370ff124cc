using EightTerms.Platform.Core;

namespace EightTerms.Platform.Nodes;

/// <summary>A tree of nodes loaded by name. Only one is loaded at a time.</summary>
public sealed class Scene
{
    internal Scene(string name, Engine engine)
    {
        Name = name;
        Engine = engine;
        Root = new Node(name) { Scene = this };
    }

    public string Name { get; }
    public Engine Engine { get; }
    public Node Root { get; }

    /// <summary>Where the view looks in the world: nodes in the world are drawn shifted by minus this.</summary>
    public Vec2 Camera { get; set; }

    /// <summary>Screen units in a world unit.</summary>
    public const float WorldUnit = 128;

    /// <summary>Where a point of the screen lies in the world, in world units.</summary>
    public Vec2 ToWorld(Vec2 screen) => (screen + Camera) * (1 / WorldUnit);

    /// <summary>The first shown node of that name.</summary>
    public Node? Find(string name) => !Root.ActiveSelf ? null : Root.Name == name ? Root : Root.FindBelow(name, includeHidden: false);

    /// <summary>The first shown node with that tag.</summary>
    public Node? FindWithTag(string tag) => Root.Subtree(includeHidden: false).FirstOrDefault(node => node.Tag == tag);

    /// <summary>The first component of that kind on a shown node.</summary>
    public T? FindComponent<T>() where T : class => Root.GetInChildren<T>().FirstOrDefault();

    public Node Add(Node node) => Root.Add(node);

    public Node Add(string name, Action<Node>? build = null) => Root.Add(name, build);
}
