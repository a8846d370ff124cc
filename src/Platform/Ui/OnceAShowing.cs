using EightTerms.Platform.Core;
using EightTerms.Platform.Nodes;

namespace EightTerms.Platform.Ui;

/// <summary>
/// On a window whose controls spend something (a week, money, a grade, a reward): the first press that acts on it,
/// a tap on one of its acting buttons or the back key, is the only one it takes until it is hidden and shown again.
/// A press that arrived in the frame that showed it is not taken either: it was made before the window could be
/// seen, for whatever stood there before.
/// </summary>
public sealed class OnceAShowing : Component
{
    int spentShowing = -1;

    /// <summary>
    /// For a window that stays open for more, such as a row of claims: it takes one press a frame instead, since the
    /// presses that one frame brings were all made before the first one's result could be seen.
    /// </summary>
    public bool EachFrame { get; init; }

    long spentFrame = -1;

    /// <summary>Whether a press now would be taken.</summary>
    public bool Open
    {
        get
        {
            var frame = Engine.FrameCount;
            if (frame <= ShownInFrame)
                return false;
            return EachFrame ? spentFrame != frame : spentShowing != Showings;
        }
    }

    /// <summary>Takes the press that acts now: true for the first of this showing (or frame), false for any after it.</summary>
    public bool Take()
    {
        if (!Open)
            return false;
        spentShowing = Showings;
        spentFrame = Engine.FrameCount;
        actedNow ??= [];
        actedNow.RemoveAll(once => once.spentFrame != spentFrame);
        actedNow.Add(this);
        return true;
    }

    /// <summary>The windows that have acted in the frame now running; the presses after theirs look at them.</summary>
    [ThreadStatic, State.NotGameState]
    static List<OnceAShowing>? actedNow;

    /// <summary>
    /// Whether a press at that point, later in the frame, still belongs to a window that acted on an earlier press of
    /// the frame and went away with it: the press was made on the window, and what its going uncovered must not take
    /// it. A double click on a bill pays it and sets off nothing in the room under it.
    /// </summary>
    internal static bool Swallows(Engine engine, Vec2 at) => Gone(engine).Any(once => once.Node.ScreenRect.Contains(at));

    /// <summary>
    /// Whether a window went away with a press of this frame: a back key that came with that press was for it, and
    /// must not go on to what is behind it, such as the question whether to quit.
    /// </summary>
    public static bool WentThisFrame(Engine engine) => Gone(engine).Any();

    /// <summary>The windows that acted in this frame and have been hidden since.</summary>
    static IEnumerable<OnceAShowing> Gone(Engine engine)
    {
        if (actedNow is not { Count: > 0 } acted)
            return [];
        acted.RemoveAll(once => once.Node.Destroyed || once.Node.Scene?.Engine != engine || once.spentFrame != engine.FrameCount);
        return acted.Where(once => !once.Node.Active);
    }

    /// <summary>
    /// For a press that acts on the window without a button, the back key: true when the window (or the one it
    /// belongs to) takes it, and always for a window that does not act once a showing.
    /// </summary>
    public static bool Takes(Node? window) => Of(window)?.Take() ?? true;

    /// <summary>The one on the node or the nearest above it.</summary>
    public static OnceAShowing? Of(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<OnceAShowing>() is { } once)
                return once;
        }
        return null;
    }
}
