using Microsoft.Xna.Framework;

namespace EightTerms.Desktop.Window;

/// <summary>
/// F11 puts the window over the whole display and takes it back: full screen covers the display without changing
/// its mode, and leaving it puts the window back at the size and place it had before, however it was resized.
/// </summary>
public sealed class FullScreen(GraphicsDeviceManager graphics, GameWindow window)
{
    Rectangle before;

    public bool On => graphics.IsFullScreen;

    public void Toggle()
    {
        if (!graphics.IsFullScreen)
        {
            before = window.ClientBounds;
            graphics.HardwareModeSwitch = false;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            return;
        }
        graphics.IsFullScreen = false;
        graphics.PreferredBackBufferWidth = before.Width;
        graphics.PreferredBackBufferHeight = before.Height;
        graphics.ApplyChanges();
        window.Position = before.Location;
    }
}
