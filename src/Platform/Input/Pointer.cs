using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;

namespace EightTerms.Platform;

/// <summary>What the finger is doing: where it went down, on what, and whether it has become a drag.</summary>
sealed class Pointer
{
    /// <summary>Screen units the finger may wander before a tap becomes a drag.</summary>
    public const float Slop = 14;

    public Node? Down;
    public ScrollList? List;
    public Vec2 DownAt, Last;
    public bool Dragging;

    public void Reset()
    {
        if (Down?.Get<Button>() is { } button)
            button.Held = false;
        (Down, List, Dragging) = (null, null, false);
    }
}

public sealed partial class Engine
{
    void Handle(InputEvent input)
    {
        switch (input)
        {
            case KeyEvent { Key: var key }:
                if (FocusedField is { } field && key == Key.Backspace)
                    Guard(field.Backspace, field);
                else if (FocusedField is { } typing && key == Key.Space)
                    Guard(() => typing.Type(" "), typing);
                Input.Press(key);
                break;
            case TextEvent { Text: var text }:
                if (FocusedField is { } focused)
                    Guard(() => focused.Type(text), focused);
                break;
            case WheelEvent { Notches: var notches }:
                if (WheelTargetUnder(Input.Pointer) is { } target)
                    Guard(() => target.Wheel(notches), target);
                break;
            case PointerEvent pointerEvent:
                Handle(pointerEvent);
                break;
        }
    }

    void Handle(PointerEvent input)
    {
        Input.Pointer = input.At;
        switch (input.Phase)
        {
            case PointerPhase.Down:
                pointer.Reset();
                Input.PointerDown = true;
                // A press that lands where a window went with an earlier press of this frame is that window's.
                var swallowed = OnceAShowing.Swallows(this, input.At);
                pointer.Down = swallowed ? null : HitTest(input.At);
                pointer.List = swallowed ? null : ListUnder(input.At);
                pointer.DownAt = pointer.Last = input.At;
                if (pointer.Down?.Get<Button>() is { Interactable: true } held)
                    held.Held = true;
                break;
            case PointerPhase.Move:
                if (!Input.PointerDown)
                    break;
                if (!pointer.Dragging && (input.At - pointer.DownAt).Length > Pointer.Slop && pointer.List is not null)
                {
                    pointer.Dragging = true;
                    if (pointer.Down?.Get<Button>() is { } released)
                        released.Held = false;
                }
                if (pointer.Dragging)
                    pointer.List?.Drag(input.At - pointer.Last);
                pointer.Last = input.At;
                break;
            case PointerPhase.Up:
                Input.PointerDown = false;
                var down = pointer.Down;
                var dragged = pointer.Dragging;
                pointer.Reset();
                if (dragged)
                    break;
                var up = HitTest(input.At);
                Focus(up?.Get<TextField>());
                if (up is not null && up == down)
                    up.Get<Button>()?.Tap();
                break;
        }
    }

    /// <summary>The topmost thing under the point that takes taps: a button, a text field, a list or a blocker.</summary>
    public Node? HitTest(Vec2 at)
    {
        Node? hit = null;
        foreach (var root in new[] { Scene.Root, Overlay })
        {
            var parent = root.Parent;
            HitTest(root, at, parent?.WorldPosition ?? default, parent?.WorldScale ?? new Vec2(1, 1), parent?.IsInWorld ?? false, parent is not null, ref hit);
        }
        return hit;
    }

    /// <summary>
    /// The walk of the tree under a point. Each node's place on screen is worked out from its parent's, handed down,
    /// in the same steps as <see cref="Node.ScreenRect"/>, so that the walk costs one step a node.
    /// </summary>
    static void HitTest(Node node, Vec2 at, Vec2 parentAt, Vec2 parentScale, bool parentInWorld, bool hasParent, ref Node? hit)
    {
        if (!node.ActiveSelf || node.Destroyed)
            return;
        var position = hasParent ? parentAt + node.Position * parentScale : node.Position;
        var scale = hasParent ? parentScale * node.Scale : node.Scale;
        var inWorld = node.InWorld || parentInWorld;
        var centre = inWorld && node.Scene is not null ? position - node.Scene.Camera : position;
        var rect = Rect.Around(centre, new(node.Size.X * MathF.Abs(scale.X), node.Size.Y * MathF.Abs(scale.Y)));
        if (node.Clips && !rect.Contains(at))
            return;
        if (rect.Contains(at) && TakesTaps(node))
            hit = node;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            HitTest(children[i], at, position, scale, inWorld, true, ref hit);
    }

    static bool TakesTaps(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button or TextField or TapBlocker or ScrollList)
                return true;
        }
        return false;
    }

    ScrollList? ListUnder(Vec2 at)
    {
        for (var node = HitTest(at); node is not null; node = node.Parent)
        {
            if (node.Get<ScrollList>() is { } list)
                return list;
        }
        return null;
    }

    /// <summary>
    /// What the wheel moves at a point: the nearest list among what a tap there would reach and the things that hold
    /// it; over the bare part of a window, the one list shown inside that window. Nothing under a dialog's dimming.
    /// </summary>
    IWheelScrolled? WheelTargetUnder(Vec2 at)
    {
        var hit = HitTest(at);
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<IWheelScrolled>() is { } target)
                return target;
        }
        if (hit?.Parent is null)
            return null;
        IWheelScrolled? only = null;
        foreach (var inside in hit.GetInChildren<IWheelScrolled>())
        {
            if (only is not null)
                return null;
            only = inside;
        }
        return only;
    }

    /// <summary>Every button a player could press now: shown, enabled and not covered at its centre.</summary>
    public IEnumerable<Button> Pressable()
    {
        foreach (var root in new[] { Scene.Root, Overlay })
        {
            foreach (var button in root.GetInChildren<Button>())
            {
                if (CanPress(button))
                    yield return button;
            }
        }
    }

    /// <summary>Whether a player could press the button now: shown, enabled and not covered at its centre.</summary>
    public bool CanPress(Button button) =>
        button.Interactable && button.Node.Active && HitTest(button.Node.ScreenRect.Centre) == button.Node;

    /// <summary>Presses the button as the mouse would: down and up at its centre.</summary>
    public void Press(Button button)
    {
        var at = button.Node.ScreenRect.Centre;
        Enqueue(new PointerEvent(PointerPhase.Down, at));
        Enqueue(new PointerEvent(PointerPhase.Up, at));
    }

    /// <summary>Whether the pointer is over something that would answer a tap, for the hand cursor.</summary>
    public bool OverPressable(Vec2 at) => HitTest(at) is { } node && (node.Get<Button>() is { Interactable: true } || node.Get<TextField>() is not null);
}
