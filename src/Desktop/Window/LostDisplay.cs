using System.Runtime.InteropServices;
using SDL;

namespace BeanToCup.Desktop;

/// <summary>
/// Left to itself, the X library ends the program the moment that its server is gone, before the game can save. Told so here
/// instead, it only notes the loss, and the game quits as for a closed window; its calls to the lost server fail at once.
/// </summary>
internal sealed unsafe class LostDisplay : IDisposable
{
    private const string Library = "libX11.so.6";

    /// <summary>
    /// Set from the X library's call, which comes in the middle of one of SDL's. Nothing more can be done there: even an event
    /// pushed would wake a waiting SDL through another connection to the lost server, and the first call on that one would end
    /// the program after all.
    /// </summary>
    private readonly int* isLost = (int*)NativeMemory.AllocZeroed(sizeof(int));

    /// <summary>Older X libraries cannot be told, and a display of another kind says so itself.</summary>
    public LostDisplay(SDL_Window* window)
    {
        var properties = SDL3.SDL_GetWindowProperties(window);
        var display = SDL3.SDL_GetPointerProperty(properties, SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        if (display == IntPtr.Zero || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        // The first is told of every lost connection, and by default ends the program itself; the second then would, but for ours.
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)setHandler)(&Hear);
        ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int*, void>, int*, void>)setExitHandler)(display, &Note, isLost);
    }

    /// <summary>Then SDL must not be shut down either, since that closes its other connections too.</summary>
    public bool IsLost => *isLost != 0;

    public void Dispose() => NativeMemory.Free(isLost);

    [UnmanagedCallersOnly]
    private static int Hear(IntPtr display) => 0;

    [UnmanagedCallersOnly]
    private static void Note(IntPtr display, int* isLost) => *isLost = 1;
}
