using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace BeanToCup.Desktop;

/// <summary>
/// Drops the later copy of each button event from the X input extension before SDL sees it, and tells <see cref="LostDisplay"/>
/// when the window is destroyed.
/// </summary>
internal static unsafe class X11Buttons
{
    private const int FocusIn = 9;
    private const int FocusOut = 10;
    private const int DestroyNotify = 17;
    private const int NotifyNormal = 0;
    private const int NotifyWhileGrabbed = 3;
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static readonly ButtonCopies Copies = new();

    /// <summary>Before SDL starts. Other systems never call it.</summary>
    public static void Watch() => SDL3.SDL_SetX11EventHook(&Hear, IntPtr.Zero);

    /// <summary>On the thread that takes the events, for every event from the server, so it is short and never throws.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(IntPtr userData, IntPtr xEvent)
    {
        var cookie = (GenericEventCookie*)xEvent;
        if (cookie->Header.Type == DestroyNotify)
        {
            LostDisplay.NoteDestroyed(((WindowDestroyed*)xEvent)->Window);
            return true;
        }

        if (cookie->Header.Type is FocusIn or FocusOut)
        {
            // A grab's brief change of focus is no change for the window.
            var focus = (FocusChange*)xEvent;
            if (focus->Mode is NotifyNormal or NotifyWhileGrabbed)
                Copies.HasFocus = cookie->Header.Type == FocusIn;
            return true;
        }

        if (cookie->Header.Type != GenericEvent || cookie->Kind is not (ButtonPress or ButtonRelease) || cookie->Data == null)
            return true;

        var button = (DeviceEvent*)cookie->Data;
        return !Copies.IsLaterCopy(cookie->Kind == ButtonRelease, button->Device, button->Source, button->Detail, button->Time);
    }

    /// <summary>What every event of the X library begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Header
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly IntPtr Display;
    }

    /// <summary>The X library's XFocusChangeEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct FocusChange
    {
        public readonly Header Header;
        public readonly nuint Window;
        public readonly int Mode;
        public readonly int Detail;
    }

    /// <summary>The X library's XDestroyWindowEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct WindowDestroyed
    {
        public readonly Header Header;
        public readonly nuint Event;
        public readonly nuint Window;
    }

    /// <summary>The X library's XGenericEventCookie, its data already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct GenericEventCookie
    {
        public readonly Header Header;
        public readonly int Extension;
        public readonly int Kind;
        public readonly uint Cookie;
        public readonly void* Data;
    }

    /// <summary>The start of the extension's XIDeviceEvent, as far as the button's number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DeviceEvent
    {
        public readonly Header Header;
        public readonly int Extension;
        public readonly int Kind;
        public readonly nuint Time;
        public readonly int Device;
        public readonly int Source;
        public readonly int Detail;
    }
}
