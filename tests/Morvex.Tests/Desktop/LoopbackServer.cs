/*
 * Answers HTTP over a raw loopback socket with a fixed status and body. The constructor binds a
 * free port, publishes it in Address and starts the Serve loop, which takes one connection at a
 * time until the listener is disposed. Each request read is counted, so a client that follows the
 * redirect shows as two.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morvex.Tests.Desktop;

/// <summary>A real HTTP server with one answer. A redirect leads to "/fine", which would pass any check.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const int Refuses = -1, NeverAnswers = 0;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;

    public LoopbackServer(int status, string body = "", int fineStatus = 200)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        // Stopping after the bind leaves a real port that nobody listens on. With NeverAnswers the
        // listener stays up but nothing accepts, so a client waits out its own time limit.
        if (status == Refuses)
            listener.Stop();
        else if (status != NeverAnswers)
            _ = Task.Run(() => Serve(status, body, fineStatus));
    }

    public Uri Address { get; }

    public int Requests => requests;

    public void Dispose() => listener.Dispose();

    private async Task Serve(int status, string body, int fineStatus)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var (stream, request) = (client.GetStream(), new byte[4096]);
            var fine = Encoding.ASCII.GetString(request, 0, await stream.ReadAsync(request)).StartsWith("GET /fine");
            Interlocked.Increment(ref requests);
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {(fine ? fineStatus : status)} X\r\nLocation: /fine\r\nConnection: close\r\n\r\n{body}"));
        }
    }
}
