/*
 * Answers HTTP requests on a loopback port from within the test process. The constructor starts
 * listening and leaves Accept running in the background, which starts an Answer for each
 * connection without awaiting it, so several can be under way at once. Answer records the request
 * before it replies, and reads Body, Status and Headers afresh, so a test can change them between
 * requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tonewheel.Tests;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly List<string> _requests = [];

    public LoopbackServer(byte[] body)
    {
        Body = body;
        _listener.Start();
        // Port 0 lets the system pick a free port, so the address is known only after Start.
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    public string Url { get; }
    public byte[] Body { get; set; }
    public int Status { get; set; } = 200;

    /// <summary>Further header lines, each ending in a line break.</summary>
    public string Headers { get; set; } = "";

    /// <summary>While set, an answer hangs after half of its body.</summary>
    public bool Stalls { get; set; }

    /// <summary>Each with its first line, headers and body.</summary>
    public string[] Requests
    {
        get
        {
            lock (_requests)
                return [.. _requests];
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var request = new StringBuilder();
        char[] content = [];
        // The empty line after the headers ends the loop, as does null when the client closes
        // early.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.AppendLine(line);
            if (line.Split(": ") is ["Content-Length", var length])
                content = new char[int.Parse(length)];
        }
        // Latin-1 turns each byte into one char, so Content-Length counts chars here too.
        if (content.Length > 0)
            await reader.ReadBlockAsync(content);
        lock (_requests)
            _requests.Add(request.Append(content).ToString());

        // Held once, so the announced length and both halves agree even if Body is replaced
        // meanwhile.
        byte[] body = Body;
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Answer\r\nContent-Length: {body.Length}\r\n{Headers}Connection: close\r\n\r\n"));
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        // Dispose cancels the delay, which ends an answer that still hangs.
        while (Stalls)
            await Task.Delay(5, _stop.Token);
        await stream.WriteAsync(body.AsMemory(body.Length / 2));
    }
}
