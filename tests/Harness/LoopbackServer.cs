/*
 * Plays a web service on the local machine: a test gives Address to its client, then calls
 * AnswerAsync to send one reply of its choice.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BeanToCup.Tests;

/// <summary>A web server for one request. It stays silent until it is told what to answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Address reads back after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}/config";

    public async Task AnswerAsync(int status, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
            continue;

        // The length is counted in bytes of UTF-8, since a letter such as é takes two.
        var head = $"HTTP/1.1 {status} Answer\r\nRetry-After: 3600\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }

    public void Dispose() => listener.Dispose();
}
