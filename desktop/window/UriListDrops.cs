using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>
/// The links in a dropped URI list, as browsers and file managers offer one. Under X11 SDL passes on only the list's
/// files, so the list is read as it arrives, before SDL takes it.
/// </summary>
public static unsafe class UriListDrops
{
    private const int SelectionNotify = 31;
    private const string X11 = "libX11.so.6";

    private static string pending = "";

    /// <summary>The first entry that is a link and not a file; lines that begin with # are comments.</summary>
    public static string? FirstLink(string uriList) =>
        uriList
            .Split('\n')
            .Select(static line => line.Trim())
            .FirstOrDefault(static line => !line.StartsWith('#') && Links.IsLink(line));

    /// <summary>Starts reading the lists that are dropped, where SDL would lose their links.</summary>
    internal static void Listen()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&readList, 0);
    }

    /// <summary>The link of the list that the latest drop brought, if any; each is told once.</summary>
    internal static string? TakeLink()
    {
        var list = pending;
        pending = "";
        return FirstLink(list);
    }

    [UnmanagedCallersOnly]
    private static byte readList(nint userData, XSelectionEvent* xEvent)
    {
        if (xEvent->type == SelectionNotify && xEvent->property != 0)
            Log.Guard(() => pending = listIn(xEvent) ?? pending);
        return 1;
    }

    private static string? listIn(XSelectionEvent* xEvent)
    {
        var display = xEvent->display;
        if (xEvent->target != XInternAtom(display, "text/uri-list", 1))
            return null;
        if (xEvent->selection != XInternAtom(display, "XdndSelection", 1))
            return null;

        byte* data = null;
        var read = XGetWindowProperty(
            display,
            xEvent->requestor,
            xEvent->property,
            0,
            int.MaxValue / 4,
            0,
            0,
            out _,
            out var format,
            out var items,
            out _,
            &data
        );
        try
        {
            return read == 0 && format == 8 && data is not null
                ? Encoding.UTF8.GetString(data, (int)Math.Min(items, int.MaxValue))
                : null;
        }
        finally
        {
            if (data is not null)
                _ = XFree(data);
        }
    }

    [DllImport("SDL3")]
    private static extern void SDL_SetX11EventHook(
        delegate* unmanaged<nint, XSelectionEvent*, byte> callback,
        nint userData
    );

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display,
        nuint window,
        nuint property,
        nint offset,
        nint length,
        int delete,
        nuint type,
        out nuint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        byte** data
    );

    [DllImport(X11)]
    private static extern int XFree(void* data);

    /// <summary>The start of every X event, and all of a selection's answer.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XSelectionEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public nuint requestor;
        public nuint selection;
        public nuint target;
        public nuint property;
        public nuint time;
    }
}
