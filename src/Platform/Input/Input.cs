using EightTerms.Platform.Core;

namespace EightTerms.Platform.Input;

/// <summary>The keys the game reads. Escape is also the phone's back key.</summary>
public enum Key { Escape, Space, Backspace }

/// <summary>Something that happened at the keyboard or mouse, queued by the host between frames.</summary>
public abstract record InputEvent;

public sealed record KeyEvent(Key Key) : InputEvent;

/// <summary>The finger goes down, moves or comes up at a point on the screen.</summary>
public sealed record PointerEvent(PointerPhase Phase, Vec2 At) : InputEvent;

public enum PointerPhase { Down, Move, Up }

/// <summary>The mouse wheel turned by this many notches; more than 0 is away from the player, toward the top of a list.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

/// <summary>A list that the mouse wheel moves while the pointer is over it or over the window that holds it.</summary>
public interface IWheelScrolled
{
    void Wheel(float notches);
}

/// <summary>Characters typed, Chinese input included; what the system's input method has composed.</summary>
public sealed record TextEvent(string Text) : InputEvent;

/// <summary>
/// The keys and taps of this frame. Each press is seen by exactly one frame and one fixed step, and not by a
/// component that started because of it.
/// </summary>
public sealed class InputState
{
    readonly List<(Key Key, long Serial)> frameKeys = [];
    readonly List<(Key Key, long Serial)> stepKeys = [];
    bool inStep;

    /// <summary>Numbers every press; a component started while press n was handled ignores press n.</summary>
    public long LastPress { get; private set; }

    /// <summary>Where the finger is, or was last.</summary>
    public Vec2 Pointer { get; internal set; }

    public bool PointerDown { get; internal set; }

    /// <summary>The keys that a focused text field keeps to itself are not seen by anyone else.</summary>
    public bool TextFieldFocused { get; internal set; }

    /// <summary>While the host shows something over the whole game (a rewarded video), no key reaches the game.</summary>
    public bool KeysHeld { get; set; }

    /// <summary>What the host does with a press that it holds back from the game, such as closing its own window.</summary>
    public Action<Key>? WhileHeld { get; set; }

    internal void Press(Key key)
    {
        LastPress++;
        if (KeysHeld)
        {
            WhileHeld?.Invoke(key);
            return;
        }
        if (TextFieldFocused && key is Key.Space or Key.Backspace)
            return;
        frameKeys.Add((key, LastPress));
        stepKeys.Add((key, LastPress));
    }

    internal void BeginStep() => inStep = true;

    internal void EndStep()
    {
        inStep = false;
        stepKeys.Clear();
    }

    internal void EndFrame() => frameKeys.Clear();

    public bool Pressed(Key key, long after = 0)
    {
        var keys = inStep ? stepKeys : frameKeys;
        foreach (var (pressed, serial) in keys)
        {
            if (pressed == key && serial > after)
                return true;
        }
        return false;
    }

    /// <summary>A back press: escape, or space as the design's keyboards give it.</summary>
    public bool Back(long after = 0) => Pressed(Key.Escape, after) || Pressed(Key.Space, after);
}
