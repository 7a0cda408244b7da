using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gravewall.Game.Tests.Core;

/// <summary>A web server on this computer that gives every request the same answer, once it is allowed to.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    public ManualResetEventSlim MayAnswer { get; } = new(initialState: true);

    /// <summary>The first line of each request.</summary>
    public ConcurrentQueue<string?> Requests { get; } = new();

    /// <summary>Connections are refused from now on.</summary>
    public void Dispose()
    {
        _listener.Dispose();
        MayAnswer.Set();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception closed) when (closed is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        Requests.Enqueue(reader.ReadLine());
        while (!string.IsNullOrEmpty(reader.ReadLine())) { }

        MayAnswer.Wait();
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {Status} Answer\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n{Body}"));
    }
}
