using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace EightTerms.Desktop.Window;

/// <summary>
/// Hears the left mouse button's every change from SDL as the event arrives. Reading the button once a frame would
/// miss a click whose press and release both fall between two frames.
/// </summary>
sealed unsafe class ButtonWatch : IDisposable
{
    const uint MouseButtonDown = 0x401, MouseButtonUp = 0x402;
    const byte LeftButton = 1;

    static readonly ConcurrentQueue<ButtonChange> Heard = new();
    static int watching;
    bool added;

    public ButtonWatch()
    {
        // One watch for the process: SDL calls it for every event of every window, and there is one window.
        if (Interlocked.Increment(ref watching) == 1)
            Sdl.AddEventWatch(&Watch, IntPtr.Zero);
        added = true;
        Heard.Clear();
    }

    /// <summary>The changes heard since the last call, oldest first.</summary>
    public List<ButtonChange> Take()
    {
        var taken = new List<ButtonChange>();
        while (Heard.TryDequeue(out var change))
            taken.Add(change);
        return taken;
    }

    public void Dispose()
    {
        if (!added)
            return;
        added = false;
        if (Interlocked.Decrement(ref watching) == 0)
            Sdl.DelEventWatch(&Watch, IntPtr.Zero);
    }

    /// <summary>
    /// The head of SDL's mouse button event: type, timestamp, window, mouse (four 32-bit words), then button, state,
    /// clicks and a pad byte, then x and y in window pixels.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct MouseButtonEvent
    {
        public uint Type, Timestamp, WindowId, Which;
        public byte Button, State, Clicks, Padding;
        public int X, Y;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(IntPtr user, IntPtr happened)
    {
        var button = (MouseButtonEvent*)happened;
        if (button->Type is MouseButtonDown or MouseButtonUp && button->Button == LeftButton)
            Heard.Enqueue(new ButtonChange(button->Type == MouseButtonDown, button->X, button->Y));
        return 1;
    }
}
