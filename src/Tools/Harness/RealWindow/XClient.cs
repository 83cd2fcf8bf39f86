/*
 * Talks to an X server through Xlib to send windows protocol messages, collect their answers, read
 * single pixels and count cursors. The constructor subscribes to events on the root window, where
 * answers to a ping arrive; SendProtocol then sends one, and TryTakeReply is polled until the
 * answer is there. Every Xlib call is made while holding the one static Gate, across all
 * instances.
 */
using System.Runtime.InteropServices;
using Ropewake.Desktop.Host;

namespace Ropewake.Tools.Harness;

/// <summary>The little of a window manager's work that the tests need and xdotool cannot do.</summary>
internal sealed class XClient
{
    private const string Library = "libX11.so.6";
    private const string ResourceLibrary = "libXRes.so.1";
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    /// <summary>
    /// Xlib's XEvent union is padded to 24 longs, and Xlib may read or fill all of it, so a shorter
    /// array would be overrun.
    /// </summary>
    private const int EventWords = 24;

    // Xlib shares some state between connections, and tests run side by side.
    private static readonly Lock Gate = new();

    /// <summary>
    /// Only the handle is kept, and nothing here closes it, so the connection must stay open for as
    /// long as this object is used.
    /// </summary>
    private readonly nint display;

    public XClient(XDisplay connection)
    {
        display = connection.Handle;
        lock (Gate)
        {
            Root = XDefaultRootWindow(display);
            // A window answers _NET_WM_PING by sending the message on to the root window, and this
            // mask is what lets this connection receive it.
            XSelectInput(display, Root, SubstructureNotifyMask);
        }
    }

    public nint Root { get; }

    public void SendProtocol(nint window, string protocol)
    {
        const int wordBits = 32;
        lock (Gate)
        {
            // Laid out as XClientMessageEvent, in which padding gives each field a whole word on
            // 64-bit: type, serial, send flag, display, window, message type, format, then the
            // data. The data are the protocol, a timestamp of 0 and the window, which a ping
            // needs.
            nint[] fields = [ClientMessage, 0, 0, display, window, Atom("WM_PROTOCOLS"), wordBits, Atom(protocol), 0, window];
            Array.Resize(ref fields, EventWords);
            XSendEvent(display, window, false, 0, fields);
            // XSendEvent only queues the request. After a close request no further call may follow
            // to push it out.
            XFlush(display);
        }
    }

    /// <summary>
    /// Does not block. It matches by event type alone and removes one message per call, so send one
    /// ping and take its answer before sending the next.
    /// </summary>
    public bool TryTakeReply()
    {
        lock (Gate) return XCheckTypedEvent(display, ClientMessage, new nint[EventWords]);
    }

    /// <summary>As 0xRRGGBB.</summary>
    public uint Pixel(nint window, int x, int y)
    {
        // The value of Xlib's ZPixmap format.
        const int packedPixels = 2;
        lock (Gate)
        {
            var image = XGetImage(display, window, x, y, 1, 1, -1, packedPixels);
            // Read before the image is destroyed; the mask drops whatever lies above the 24 colour
            // bits.
            var pixel = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
            XDestroyImage(image);
            return pixel;
        }
    }

    /// <summary>How many cursors the program that made the window holds on the server.</summary>
    public int Cursors(nint window)
    {
        lock (Gate)
        {
            XResQueryClients(display, out var count, out var clients);
            // The server gives each client a range of IDs: the bits outside its mask equal its
            // base. With mask 0x1FFFFF, window 0x400003 belongs to base 0x400000.
            var owner = Take<Client>(clients, count).Single(client => (window & ~client.Mask) == client.Base);
            XResQueryClientResources(display, owner.Base, out var kinds, out var held);
            var cursor = Atom("CURSOR");
            return Take<Resources>(held, kinds).Where(resources => resources.Kind == cursor).Sum(resources => resources.Count);
        }
    }

    /// <summary>Copies out an array that Xlib made, and frees it.</summary>
    private static List<T> Take<T>(nint array, int count) where T : struct
    {
        // ToList copies every item before XFree; a lazy sequence would read freed memory.
        var items = Enumerable.Range(0, count).Select(i => Marshal.PtrToStructure<T>(array + i * Marshal.SizeOf<T>())).ToList();
        XFree(array);
        return items;
    }

    /// <summary>
    /// Call it with Gate held. Passing false creates a missing atom instead of returning none.
    /// </summary>
    private nint Atom(string name) => XInternAtom(display, name, false);

    [DllImport(Library)] private static extern nint XDefaultRootWindow(nint display);
    [DllImport(Library)] private static extern int XSelectInput(nint display, nint window, nint mask);
    [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport(Library)] private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);
    [DllImport(Library)] private static extern int XFlush(nint display);
    [DllImport(Library)] private static extern bool XCheckTypedEvent(nint display, int type, nint[] message);
    [DllImport(Library)] private static extern nint XGetImage(nint display, nint window, int x, int y, int w, int h, nint mask, int kind);
    [DllImport(Library)] private static extern nint XGetPixel(nint image, int x, int y);
    [DllImport(Library)] private static extern int XDestroyImage(nint image);
    [DllImport(Library)] private static extern int XFree(nint data);
    [DllImport(ResourceLibrary)] private static extern int XResQueryClients(nint display, out int count, out nint clients);
    [DllImport(ResourceLibrary)] private static extern int XResQueryClientResources(nint display, nint client, out int n, out nint kinds);

    private readonly record struct Client(nint Base, nint Mask);

    /// <summary>
    /// Order and widths mirror Xlib's XResType, since Take steps through the native array by this
    /// struct's size.
    /// </summary>
    private readonly record struct Resources(nint Kind, int Count);
}
