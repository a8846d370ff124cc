using System.Reflection;
using System.Runtime.InteropServices;

namespace EightTerms.Desktop.Window;

/// <summary>The few calls into SDL, the library under the window, that the framework does not make for us.</summary>
static partial class Sdl
{
    const string Library = "SDL2";
    const uint Hidden = 0x8, Minimized = 0x40;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>The framework ships SDL under its platform's own file name; point our imports at the same file.</summary>
    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
            return IntPtr.Zero;
        string[] files = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var file in files)
        {
            if (NativeLibrary.TryLoad(file, assembly, path, out var handle))
                return handle;
        }
        return IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial IntPtr CreateRgbSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch,
        uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static unsafe partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr user);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static unsafe partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr user);

    [LibraryImport(Library, EntryPoint = "SDL_MinimizeWindow")]
    public static partial void Minimize(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void Hide(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriver();

    /// <summary>The name of the video driver SDL chose: "x11", "wayland", "windows", "cocoa", or one that shows nothing.</summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    /// <summary>Whether the window can be seen at all: not hidden and not minimised.</summary>
    public static bool Visible(IntPtr window) => (GetWindowFlags(window) & (Hidden | Minimized)) == 0;

    /// <summary>The part of the window's display not taken by task bars and docks, or null when SDL can't tell.</summary>
    public static Rect? UsableBounds(IntPtr window)
    {
        var display = GetWindowDisplayIndex(window);
        return display >= 0 && GetDisplayUsableBounds(display, out var bounds) == 0 && bounds.W > 0 && bounds.H > 0 ? bounds : null;
    }

    /// <summary>Sets the window's icon from straight-alpha RGBA pixels, which SDL copies.</summary>
    public static unsafe void SetIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            // Byte order R, G, B, A in memory, read as one little- or big-endian 32-bit word.
            var (r, g, b, a) = BitConverter.IsLittleEndian
                ? (0x000000FFu, 0x0000FF00u, 0x00FF0000u, 0xFF000000u)
                : (0xFF000000u, 0x00FF0000u, 0x0000FF00u, 0x000000FFu);
            var surface = CreateRgbSurfaceFrom((IntPtr)pixels, width, height, 32, width * 4, r, g, b, a);
            if (surface == IntPtr.Zero)
                return;
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }
}
