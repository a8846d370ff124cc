/*
 * Plays frames of input into an InputReader and checks the events that come out. Each Read call
 * stands for one frame and takes the sampled mouse state together with the button changes heard
 * since the last one. The reader remembers the previous frame, so the order of calls within a test
 * matters and each test starts with a new reader. Keys and typed characters come in through
 * separate calls, and a key counts as held until KeyUp.
 */
using EightTerms.Desktop.Drawing;
using EightTerms.Desktop.Window;
using EightTerms.Platform.Core;
using EightTerms.Platform.Input;
using Microsoft.Xna.Framework.Input;

namespace EightTerms.Tests.Desktop.Window;

public class InputReaderTests
{
    // A wide window: the screen spans pixels 656 to 1263 across, with bars on either side.
    static readonly Letterbox Box = new(1920, 1080);

    /// <summary>
    /// The wheel value is a running total, as MonoGame reports it, not the movement in this frame.
    /// </summary>
    static MouseState Mouse(int x, int y, bool left = false, int wheel = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released,
            ButtonState.Released, ButtonState.Released);

    static List<InputEvent> Read(InputReader reader, MouseState mouse, params ButtonChange[] changes) =>
        reader.Read(mouse, changes, Box).ToList();

    /// <summary>
    /// A change carries its own position, which can differ from where the mouse is when the frame
    /// samples it.
    /// </summary>
    static ButtonChange Press(int x, int y) => new(true, x, y);
    static ButtonChange Release(int x, int y) => new(false, x, y);

    [Fact]
    public void A_click_on_the_screen_is_a_tap_in_screen_units()
    {
        var reader = new InputReader();
        // Puts the mouse in place first, so the next read gives the press alone with no move
        // before it.
        Read(reader, Mouse(960, 540));
        Assert.Equal([new PointerEvent(PointerPhase.Down, Vec2.Zero)], Read(reader, Mouse(960, 540, left: true), Press(960, 540)));
        var moved = Assert.IsType<PointerEvent>(Assert.Single(Read(reader, Mouse(960, 270, left: true))));
        Assert.Equal(PointerPhase.Move, moved.Phase);
        // 1080 pixels show 1280 units, so 270 pixels above the centre is 270 / 0.84375 = 320, with
        // y pointing up.
        Assert.Equal(320, moved.At.Y, 3);
        Assert.Equal([new PointerEvent(PointerPhase.Up, moved.At)], Read(reader, Mouse(960, 270), Release(960, 270)));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_still_a_tap()
    {
        var reader = new InputReader();
        Read(reader, Mouse(960, 540));
        // Both sampled states show the button up, so only the list of changes can reveal this
        // click.
        Assert.Equal([new PointerEvent(PointerPhase.Down, Vec2.Zero), new PointerEvent(PointerPhase.Up, Vec2.Zero)],
            Read(reader, Mouse(960, 540), Press(960, 540), Release(960, 540)));
    }

    [Fact]
    public void A_press_on_the_bars_is_nobodys_and_nor_is_its_release()
    {
        var reader = new InputReader();
        // 100 is left of pixel 656, where the screen begins.
        Read(reader, Mouse(100, 540));
        Assert.Empty(Read(reader, Mouse(100, 540, left: true), Press(100, 540)));
        // Dragged onto the screen and let go there: still not a tap.
        Assert.DoesNotContain(Read(reader, Mouse(960, 540, left: true)), happened => happened is PointerEvent { Phase: PointerPhase.Down });
        Assert.DoesNotContain(Read(reader, Mouse(960, 540), Release(960, 540)), happened => happened is PointerEvent { Phase: PointerPhase.Up });
    }

    [Fact]
    public void A_drag_that_leaves_the_screen_ends_where_it_was_let_go_even_unheard()
    {
        var reader = new InputReader();
        Read(reader, Mouse(960, 540));
        Read(reader, Mouse(960, 540, left: true), Press(960, 540));
        // A drag begun on the screen keeps reporting moves over the bars.
        Assert.IsType<PointerEvent>(Assert.Single(Read(reader, Mouse(100, 540, left: true))));
        // The release was not heard, but the button is up: the finger is lifted where the mouse is.
        var up = Assert.IsType<PointerEvent>(Assert.Single(Read(reader, Mouse(100, 540))));
        Assert.Equal(PointerPhase.Up, up.Phase);
        // The screen is 720 units wide, so its left edge is at -360; the position is passed on
        // beyond it, not clamped.
        Assert.True(up.At.X < -360);
        // The lift is reported once, not on each later frame with the button up.
        Assert.Empty(Read(reader, Mouse(100, 540)));
    }

    [Fact]
    public void The_wheel_counts_notches_and_keys_count_once_per_press()
    {
        var reader = new InputReader();
        Read(reader, Mouse(960, 540));
        // One notch is 120, so a total that falls from 0 to -240 is two notches down.
        Assert.Equal([new WheelEvent(-2)], Read(reader, Mouse(960, 540, wheel: -240)));
        // The total has not changed, so there is nothing to report.
        Assert.Empty(Read(reader, Mouse(960, 540, wheel: -240)));

        Assert.Equal(new KeyEvent(Key.Escape), reader.KeyDown(Keys.Escape));
        Assert.Null(reader.KeyDown(Keys.Escape)); // held, the system repeats it
        reader.KeyUp(Keys.Escape);
        Assert.Equal(new KeyEvent(Key.Escape), reader.KeyDown(Keys.Escape));
        Assert.Equal(new KeyEvent(Key.Backspace), reader.KeyDown(Keys.Back));
        Assert.Equal(new KeyEvent(Key.Space), reader.KeyDown(Keys.Space));
        // Letters have no game key; they arrive as text through Typed.
        Assert.Null(reader.KeyDown(Keys.A));
    }

    [Fact]
    public void F11_asks_for_full_screen_once_per_press_and_is_no_key_of_the_game()
    {
        var reader = new InputReader();
        // This call must not mark F11 as held, or FullScreenKey would take the next line for a
        // repeat.
        Assert.Null(reader.KeyDown(Keys.F11));
        Assert.True(reader.FullScreenKey(Keys.F11));
        Assert.False(reader.FullScreenKey(Keys.F11)); // held, the system repeats it
        // The one KeyUp releases the key for FullScreenKey as well as for KeyDown.
        reader.KeyUp(Keys.F11);
        Assert.True(reader.FullScreenKey(Keys.F11));
        Assert.False(reader.FullScreenKey(Keys.F10));
    }

    [Theory]
    [InlineData("小", "小")]
    [InlineData("a", "a")]
    [InlineData(" ", null)]     // space comes as a key
    [InlineData("\b", null)]    // and so does backspace
    [InlineData("\r", null)]
    public void Typed_characters_become_text_except_space_and_controls(string typed, string? text)
    {
        var reader = new InputReader();
        // Typed runs once for each UTF-16 unit, in order, on the same reader.
        var events = typed.Select(reader.Typed).Where(happened => happened is not null).ToList();
        Assert.Equal(text is null ? [] : [new TextEvent(text)], events);
    }

    [Fact]
    public void A_character_beyond_the_first_plane_arrives_in_two_halves_and_is_typed_whole()
    {
        var reader = new InputReader();
        // The first half is held back until its partner comes.
        Assert.Null(reader.Typed('\uD83D'));
        // Joining the halves also clears the one held, which is why the next call finds no first
        // half.
        Assert.Equal(new TextEvent("\uD83D\uDE00"), reader.Typed('\uDE00'));
        Assert.Null(reader.Typed('\uDE00')); // a second half with no first is dropped
    }
}
