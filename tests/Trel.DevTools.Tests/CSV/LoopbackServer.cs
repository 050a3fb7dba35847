namespace Trel.DevTools.Tests;

using System.Net;
using System.Net.Sockets;
using System.Text;

/// <summary>An HTTP server on this machine, good for one request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
    }

    public Uri Address { get; }

    /// <summary>The first line of the request that was answered.</summary>
    public string? Request { get; private set; }

    /// <summary>Answers the next request. A server that is never told to leaves its caller hanging.</summary>
    public void Answer(string status, string body, string charset = "utf-8") => Task.Run(async () =>
    {
        using var caller = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(caller.GetStream());
        Request = await reader.ReadLineAsync();
        for (var line = Request; !string.IsNullOrEmpty(line);)
            line = await reader.ReadLineAsync();

        var head = $"HTTP/1.1 {status}\r\nContent-Type: text/csv; charset={charset}\r\nConnection: close\r\n\r\n";
        await caller.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
    });

    public void Dispose() => listener.Dispose();
}
