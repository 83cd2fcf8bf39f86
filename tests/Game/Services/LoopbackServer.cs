/*
 * Serves scripted raw replies over a local TCP port, so that a test can see how a client copes
 * with slow, odd or broken answers. A background loop accepts clients until Dispose cancels it,
 * and Serve notes each requested path before sending the pieces.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ropewake.Tests.Game.Services;

/// <summary>A server on this machine that writes whatever it is told to, HTTP or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    /// <param name="answer">Gives, for a path, the pieces of the reply, which are sent with pauses between them.</param>
    public LoopbackServer(Func<string, IEnumerable<string>> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token), answer);
        });
    }

    public string Address { get; }
    public ConcurrentQueue<string> Paths { get; } = new();

    /// <summary>
    /// The body must be ASCII, since its length in characters is sent as the length in bytes.
    /// </summary>
    public static string Reply(string body, int status = 200, string header = "Server: test") =>
        $"HTTP/1.1 {status} X\r\n{header}\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, Func<string, IEnumerable<string>> answer)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        // The path is the second word of a request line such as "GET /a HTTP/1.1".
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Paths.Enqueue(path);
        foreach (var piece in answer(path))
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(piece), closing.Token);
            await Task.Delay(50, closing.Token);
        }

        // Keeps the connection open until the client closes it, so the end of a reply must come
        // from its length.
        await reader.ReadToEndAsync(closing.Token);
    }
}
