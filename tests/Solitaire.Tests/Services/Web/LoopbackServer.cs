using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Solitaire.Tests.Services.Web;

/// <summary>A web server on this machine that leaves each request hanging until the test answers it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
    }

    public string Address { get; }

    /// <summary>Waits for the next request and answers it.</summary>
    public void Answer(string status, string body = "")
    {
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        using var connection = _listener.AcceptTcpClient();
        using var reader = new StreamReader(connection.GetStream());
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        var answer = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        connection.GetStream().Write(Encoding.ASCII.GetBytes(answer));
    }

    /// <summary>Runs frames that take no game time until a real answer has come in.</summary>
    public static void Await(TestGame game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.App.Frame(seconds: 0);
            return condition();
        },
        Patience));

    public void Dispose() => _listener.Dispose();
}
