using System.Globalization;
using System.Net.Sockets;

namespace QuibVillage.Desktop;

/// <summary>
/// Whether a window can be opened at all. Raylib does not stop when it finds no display: it goes on into
/// OpenGL and crashes the process. So on X11 systems the local X server's socket is tried first. (Not
/// through Xlib: the window library must be the first to call it, or Xlib's threading breaks.)
/// </summary>
public static class DisplayProbe
{
    public static bool Available()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        // A Wayland session may serve the window without X; let the window library try it.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        return Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && ServesX11(display);
    }

    /// <summary>
    /// True when the X server named answers. A local display (":0", ":1.0") is tried at its socket, in the
    /// file system or, on Linux, in the abstract namespace; a display on another host is left to the window library.
    /// </summary>
    public static bool ServesX11(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        if (colon > 0 && display[..colon] is not ("unix" or "localhost/unix")) return true;
        var number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
        var path = "/tmp/.X11-unix/X" + number;
        return Answers(path) || (OperatingSystem.IsLinux() && Answers("\0" + path));
    }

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
