using System.Globalization;
using System.Runtime.InteropServices;

namespace QuibVillage.Desktop;

/// <summary>
/// Opens a window only where one can be opened. Raylib does not stop when the window library cannot connect: it
/// goes on into OpenGL and crashes the process. So on X11 systems the server is asked first, through Xlib, whether
/// it takes this program (one may answer its socket and still refuse it: another authorisation, no room for a
/// client), and that connection is held until the window is open: an X server whose last client leaves resets
/// itself, and a connection made during the reset fails. Xlib's threads are switched on before its first call, as
/// the window library needs them.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>Where a local X server listens (in the file system, and on Linux also in the abstract namespace), before its number.</summary>
    public const string SocketPrefix = "/tmp/.X11-unix/X";

    /// <summary>Runs <paramref name="open"/>, which opens the window, when a display takes this program; false when none does.</summary>
    public static bool Open(Func<bool> open)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return open();
        // A Wayland session may serve the window without X; let the window library try it.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return open();
        using var held = Hold();
        return held != null && open();
    }

    /// <summary>
    /// A connection to the X server, held by the caller so the server never sees its last client leave while this
    /// program closes one window and opens another; null where there is no X server to hold.
    /// </summary>
    public static IDisposable? Hold() =>
        !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
        && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display ? X11Connection.To(display) : null;

    /// <summary>True when the X server named (":0", ":1.0", "unix:0", "host:0") takes a connection from this program.</summary>
    public static bool ServesX11(string display)
    {
        using var held = X11Connection.To(display);
        return held != null;
    }

    private sealed class X11Connection : IDisposable
    {
        private nint display;

        private X11Connection(nint display) => this.display = display;

        /// <summary>A connection to the named server, or null when there is none to be had (or no Xlib).</summary>
        public static X11Connection? To(string name)
        {
            // Xlib reads an empty name as "the DISPLAY variable"; only a name that says which server is tried.
            int colon = name.LastIndexOf(':');
            if (colon < 0) return null;
            var number = name[(colon + 1)..].Split('.')[0];
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return null;
            try
            {
                _ = XInitThreads();
                nint display = XOpenDisplay(name);
                return display == 0 ? null : new X11Connection(display);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Without Xlib the window library cannot reach the server either.
                return null;
            }
        }

        public void Dispose()
        {
            if (display != 0) _ = XCloseDisplay(display);
            display = 0;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
