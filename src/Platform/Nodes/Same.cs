namespace EightTerms.Platform.Nodes;

/// <summary>Comparisons of scene objects in which a destroyed object counts as missing.</summary>
public static class Objects
{
    /// <summary>
    /// Two present objects are equal only when they are one object; two missing ones are equal, and a missing one
    /// equals one that was destroyed and nothing else.
    /// </summary>
    public static bool Same(Node? a, Node? b) => Missing(a) ? Missing(b) : !Missing(b) && ReferenceEquals(a, b);

    public static bool Missing(Node? node) => node is null || node.Destroyed;
}
