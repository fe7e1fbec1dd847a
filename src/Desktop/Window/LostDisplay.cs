using System.Runtime.InteropServices;
using SDL;

namespace BeanToCup.Desktop;

/// <summary>
/// Left to itself, the X library ends the program the moment that its server is gone, before the game can save, and so it does
/// when another program destroys our window and the next frame is shown into it. Told so here instead, it only notes the loss,
/// and the game quits as for a closed window; its calls to the lost server or window fail at once.
/// </summary>
internal sealed unsafe class LostDisplay : IDisposable
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>
    /// The handler before ours, which hears every other error as it did; and the newest window, for ours to know it by. The handler
    /// is the process's own, so it is set once, and what it writes to is kept for the life of the program.
    /// </summary>
    private static delegate* unmanaged<IntPtr, XErrorEvent*, int> earlier;
    private static bool isHandled;
    private static nuint ownWindow;
    private static readonly int* WindowGone = (int*)NativeMemory.AllocZeroed(sizeof(int));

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
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExitHandler)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setErrorHandler))
            return;

        (ownWindow, *WindowGone) = ((nuint)SDL3.SDL_GetNumberProperty(properties, SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), 0);
        if (!isHandled)
        {
            earlier = ((delegate* unmanaged<delegate* unmanaged<IntPtr, XErrorEvent*, int>, delegate* unmanaged<IntPtr, XErrorEvent*, int>>)
                setErrorHandler)(&HearError);
            isHandled = true;
        }

        // The first is told of every lost connection, and by default ends the program itself; the second then would, but for ours.
        ((delegate* unmanaged<delegate* unmanaged<IntPtr, int>, IntPtr>)setHandler)(&Hear);
        ((delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int*, void>, int*, void>)setExitHandler)(display, &Note, isLost);
    }

    /// <summary>Then SDL must not be shut down either, since that closes its other connections too.</summary>
    public bool IsLost => *isLost != 0;

    /// <summary>Another program destroyed the window. Then SDL must not be shut down, since it would destroy the window again.</summary>
    public bool IsWindowGone => *WindowGone != 0;

    public void Dispose() => NativeMemory.Free(isLost);

    [UnmanagedCallersOnly]
    private static int Hear(IntPtr display) => 0;

    [UnmanagedCallersOnly]
    private static void Note(IntPtr display, int* isLost) => *isLost = 1;

    /// <summary>
    /// From the event hook, which hears of the window's end even where nothing is drawn into it, as while it is minimised.
    /// </summary>
    public static void NoteDestroyed(nuint window)
    {
        if (ownWindow != 0 && window == ownWindow)
            *WindowGone = 1;
    }

    [UnmanagedCallersOnly]
    private static int HearError(IntPtr display, XErrorEvent* error)
    {
        // Once the window is gone, SDL goes on with what it was doing to it: a query of its parent fails, and the next call takes
        // the parent that the query never filled in. Those failures are the window's too.
        if (ownWindow != 0 && (error->ResourceId == ownWindow || *WindowGone != 0) && error->ErrorCode is BadWindow or BadDrawable)
        {
            *WindowGone = 1;
            return 0;
        }

        return earlier == null ? 0 : earlier(display, error);
    }

    /// <summary>As the X library lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly IntPtr Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
