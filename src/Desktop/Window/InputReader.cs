using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Input;
using Microsoft.Xna.Framework.Input;

namespace EightTerms.Desktop.Window;

/// <summary>
/// Turns the mouse and keyboard, read once a frame, into the game's input: the left button is the finger, the wheel
/// scrolls by notches, and escape, space and backspace are keys. A press on the bars beside the screen is nobody's.
/// </summary>
public sealed class InputReader
{
    /// <summary>What the system counts as one notch of the wheel.</summary>
    const float Notch = 120;

    static readonly (Keys Key, Key As)[] KeysRead = [(Keys.Escape, Key.Escape), (Keys.Space, Key.Space), (Keys.Back, Key.Backspace)];

    MouseState lastMouse;
    KeyboardState lastKeys;
    bool fingerDown, started;
    char? highSurrogate;

    public IEnumerable<InputEvent> Read(MouseState mouse, KeyboardState keys, Letterbox box)
    {
        var events = new List<InputEvent>();
        if (!started)
            (lastMouse, lastKeys, started) = (mouse, keys, true);

        var at = box.ToScreen(mouse.X, mouse.Y);
        var pressed = mouse.LeftButton == ButtonState.Pressed;
        var moved = mouse.X != lastMouse.X || mouse.Y != lastMouse.Y;
        if (pressed && !fingerDown && lastMouse.LeftButton == ButtonState.Released && box.OnScreen(mouse.X, mouse.Y))
        {
            fingerDown = true;
            events.Add(new PointerEvent(PointerPhase.Down, at));
        }
        else if (!pressed && fingerDown)
        {
            fingerDown = false;
            events.Add(new PointerEvent(PointerPhase.Up, at));
        }
        else if (moved && (fingerDown || box.OnScreen(mouse.X, mouse.Y)))
        {
            events.Add(new PointerEvent(PointerPhase.Move, at));
        }

        var wheel = mouse.ScrollWheelValue - lastMouse.ScrollWheelValue;
        if (wheel != 0 && box.OnScreen(mouse.X, mouse.Y))
            events.Add(new WheelEvent(wheel / Notch));

        foreach (var (key, read) in KeysRead)
        {
            if (keys.IsKeyDown(key) && !lastKeys.IsKeyDown(key))
                events.Add(new KeyEvent(read));
        }

        (lastMouse, lastKeys) = (mouse, keys);
        return events;
    }

    /// <summary>
    /// A character that the window says was typed, as text for a field; null for what is not text. Space and
    /// backspace come as keys instead, and a character beyond the first plane arrives in two halves.
    /// </summary>
    public TextEvent? Typed(char character)
    {
        if (char.IsHighSurrogate(character))
        {
            highSurrogate = character;
            return null;
        }
        if (char.IsLowSurrogate(character))
        {
            var pair = highSurrogate is { } high ? new TextEvent(new string([high, character])) : null;
            highSurrogate = null;
            return pair;
        }
        highSurrogate = null;
        return char.IsControl(character) || character == ' ' ? null : new TextEvent(character.ToString());
    }
}
