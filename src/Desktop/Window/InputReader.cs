using EightTerms.Desktop.Drawing;
using EightTerms.Platform.Input;
using Microsoft.Xna.Framework.Input;

namespace EightTerms.Desktop.Window;

/// <summary>The left button went down or up at that window pixel.</summary>
public readonly record struct ButtonChange(bool Down, int X, int Y);

/// <summary>
/// Turns the mouse and keyboard into the game's input: the left button is the finger, the wheel scrolls by notches,
/// and escape, space and backspace are keys; F11 is the window's, for full screen. Presses are taken as they happened, not as the mouse is at the frame,
/// so that a tap quicker than a frame, as a touchpad gives, is not lost. A press on the bars beside the screen is nobody's.
/// </summary>
public sealed class InputReader
{
    /// <summary>What the system counts as one notch of the wheel.</summary>
    const float Notch = 120;

    static readonly Dictionary<Keys, Key> KeysRead = new() { [Keys.Escape] = Key.Escape, [Keys.Space] = Key.Space, [Keys.Back] = Key.Backspace };

    readonly HashSet<Keys> held = [];
    MouseState last;
    bool fingerDown, started;
    char? highSurrogate;

    /// <summary>The finger's input of one frame: the button's changes in order, then where the mouse is now.</summary>
    public IEnumerable<InputEvent> Read(MouseState mouse, IEnumerable<ButtonChange> changes, Letterbox box)
    {
        var events = new List<InputEvent>();
        if (!started)
            (last, started) = (mouse, true);

        var changed = false;
        foreach (var change in changes)
        {
            changed = true;
            if (change.Down && !fingerDown && box.OnScreen(change.X, change.Y))
            {
                fingerDown = true;
                events.Add(new PointerEvent(PointerPhase.Down, box.ToScreen(change.X, change.Y)));
            }
            else if (!change.Down && fingerDown)
            {
                fingerDown = false;
                events.Add(new PointerEvent(PointerPhase.Up, box.ToScreen(change.X, change.Y)));
            }
        }

        var at = box.ToScreen(mouse.X, mouse.Y);
        if (!changed && fingerDown && mouse.LeftButton == ButtonState.Released)
        {
            // A release the window was not told of, as when it lost the mouse: the finger is up all the same.
            fingerDown = false;
            events.Add(new PointerEvent(PointerPhase.Up, at));
        }
        else if ((mouse.X != last.X || mouse.Y != last.Y) && (fingerDown || box.OnScreen(mouse.X, mouse.Y)))
        {
            events.Add(new PointerEvent(PointerPhase.Move, at));
        }

        var wheel = mouse.ScrollWheelValue - last.ScrollWheelValue;
        if (wheel != 0 && box.OnScreen(mouse.X, mouse.Y))
            events.Add(new WheelEvent(wheel / Notch));

        last = mouse;
        return events;
    }

    /// <summary>A key went down: the game's key the first time, nothing while it is held and repeats.</summary>
    public KeyEvent? KeyDown(Keys key) => KeysRead.TryGetValue(key, out var read) && held.Add(key) ? new KeyEvent(read) : null;

    public void KeyUp(Keys key) => held.Remove(key);

    /// <summary>F11 went down, the first time and not while it is held and repeats: the window's own key for full screen.</summary>
    public bool FullScreenKey(Keys key) => key == Keys.F11 && held.Add(key);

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
