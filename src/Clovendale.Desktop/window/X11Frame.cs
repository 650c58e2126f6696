using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Clovendale.Desktop;

/// <summary>
/// Asks an X11 window manager how wide the borders of a window that is not shown yet will be, so that it can be placed
/// with its title bar on the screen at once, instead of being shown and then moved.
/// </summary>
internal static unsafe partial class X11Frame
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int Format32 = 32;
    private const long SubstructureNotify = 1L << 19;
    private const long SubstructureRedirect = 1L << 20;
    private const nuint AnyPropertyType = 0;

    /// <summary>Items read of a property at most: the list of what a window manager supports is the longest.</summary>
    private const int MostItems = 1024;

    /// <summary>Enough for a window manager on a busy machine; waited only where one says it answers.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(500);

    /// <summary>The borders in pixels; null where the window manager does not tell, or off X11.</summary>
    public static Edges? Borders(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return null;
        var root = XDefaultRootWindow(display);
        var request = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", onlyIfExists: 0);
        var extents = XInternAtom(display, "_NET_FRAME_EXTENTS", onlyIfExists: 0);
        if (!Read(display, root, XInternAtom(display, "_NET_SUPPORTED", onlyIfExists: 0)).Contains(request))
            return null;

        var message = new Message { Type = ClientMessage, Window = id, MessageType = request, Format = Format32 };
        XSendEvent(display, root, propagate: 0, SubstructureRedirect | SubstructureNotify, &message);
        var asked = Stopwatch.GetTimestamp();
        do
        {
            XSync(display, discard: 0);
            if (Read(display, id, extents) is [var left, var right, var top, var bottom])
                return new Edges(left, top, right, bottom);
            Thread.Sleep(1);
        }
        while (Stopwatch.GetElapsedTime(asked) < LongestWait);
        return null;
    }

    /// <summary>A property of 32-bit items, which X11 hands over as longs.</summary>
    private static nuint[] Read(nint display, nuint window, nuint property)
    {
        nuint type, count, left;
        int format;
        nuint* items;
        if (XGetWindowProperty(display, window, property, 0, MostItems, 0, AnyPropertyType,
                &type, &format, &count, &left, &items) != 0 || items is null)
            return [];
        var read = format == Format32 ? new ReadOnlySpan<nuint>(items, (int)count).ToArray() : [];
        XFree(items);
        return read;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, long mask, Message* message);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, long offset, long length,
        int delete, nuint wanted, nuint* type, int* format, nuint* count, nuint* left, nuint** items);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);

    /// <summary>An X11 client message, padded to the size of any X11 event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct Message
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
    }
}
