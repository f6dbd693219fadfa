using System.Net.Sockets;
using System.Text;
using QuibVillage.Desktop;

namespace QuibVillage.Tests.Desktop;

public class DisplayProbeTests
{
    [Theory]
    [InlineData(":977")]
    [InlineData(":977.0")]
    [InlineData("unix:977")]
    [InlineData("")]
    [InlineData("not a display")]
    public void A_local_x_display_that_nobody_serves_is_not_available(string display)
    {
        Assert.False(DisplayProbe.ServesX11(display));
    }

    public enum Answer { HangsUp, RefusesTheConnection }

    // Raylib goes on into OpenGL, and crashes, when the window library cannot connect to a server that answers its
    // socket; such a display must not count as available.
    [Theory]
    [InlineData(Answer.HangsUp)]
    [InlineData(Answer.RefusesTheConnection)]
    public async Task A_local_x_display_whose_server_answers_its_socket_but_refuses_the_connection_is_not_available(Answer answer)
    {
        const int number = 978;
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint("\0" + DisplayProbe.SocketPrefix + number));
        server.Listen();
        var serving = Task.Run(() =>
        {
            using var client = server.Accept();
            if (answer == Answer.RefusesTheConnection) Refuse(client);
        });

        Assert.False(DisplayProbe.ServesX11(":" + number));
        await serving.WaitAsync(TimeSpan.FromSeconds(10));
    }

    /// <summary>Reads the client's opening and answers it as a server that wants another authorisation.</summary>
    private static void Refuse(Socket client)
    {
        var opening = new byte[12];
        int read = 0;
        while (read < opening.Length && client.Receive(opening, read, opening.Length - read, SocketFlags.None) is > 0 and var n) read += n;
        var reason = Encoding.ASCII.GetBytes("No protocol specified...");
        var reply = new byte[8 + reason.Length];
        reply[1] = (byte)reason.Length;
        reply[2] = 11;
        reply[6] = (byte)(reason.Length / 4);
        reason.CopyTo(reply, 8);
        client.Send(reply);
    }
}
