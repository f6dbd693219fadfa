using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace QuibVillage.Desktop;

/// <summary>
/// Whether a window can be opened at all. Raylib does not stop when the window library cannot connect: it goes on
/// into OpenGL and crashes the process. So on X11 systems the local X server's socket is tried first, and then the
/// server is asked through Xlib whether it takes this program: one that answers its socket may still refuse
/// (wrong authorisation, no room for another client). Xlib's threads are switched on before that first call,
/// as the window library needs them.
/// </summary>
public static partial class DisplayProbe
{
    public const string SocketPrefix = "/tmp/.X11-unix/X";

    public static bool Available()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        // A Wayland session may serve the window without X; let the window library try it.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        return Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && ServesX11(display);
    }

    /// <summary>
    /// True when the X server named takes a connection from this program. A local display (":0", ":1.0") is first
    /// tried at its socket, in the file system or, on Linux, in the abstract namespace, so that no Xlib is loaded
    /// where nobody listens.
    /// </summary>
    public static bool ServesX11(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        if (colon > 0 && display[..colon] is not ("unix" or "localhost/unix")) return Accepts(display);
        var number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
        var path = SocketPrefix + number;
        return (Answers(path) || (OperatingSystem.IsLinux() && Answers("\0" + path))) && Accepts(display);
    }

    /// <summary>Whether the X server lets this program connect; without Xlib, which the window library loads too, it cannot.</summary>
    private static bool Accepts(string display)
    {
        try
        {
            _ = XInitThreads();
            nint connection = XOpenDisplay(display);
            if (connection == 0) return false;
            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    private static bool Answers(string socketPath)
    {
        if (socketPath[0] != '\0' && !File.Exists(socketPath)) return false;
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
