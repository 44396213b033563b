/*
 * Accepts real connections on a background thread and holds each request until the test decides
 * its fate. A request is read whole before it joins the queue, so what HasCall finds is complete.
 * The test waits for HasCall, claims the request with Take, and then answers it, sends raw text or
 * leaves it hanging. The queue is shared between the two threads and is therefore a concurrent
 * one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnel.Tests.EventPipeline;

/// <summary>A real HTTP server on this machine that answers each request as the test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so parallel tests do not collide; Address gives
    /// the one chosen.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Call> _calls = new();

    public LoopbackServer()
    {
        _listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    public bool HasCall(string path) => _calls.Any(call => call.Waits && call.Head.Contains(path));

    /// <summary>
    /// Throws if no such request waits, so HasCall must have said yes first.
    /// </summary>
    public Call Take(string path) => _calls.First(call => call.Waits && call.Head.Contains(path)).Taken();

    public void Dispose()
    {
        // Closing the listener makes the blocked accept throw, which ends the listening thread.
        _listener.Dispose();
        // Requests left unanswered are cut off too; disposing an answered one again does no harm.
        _calls.ToList().ForEach(call => call.HangUp());
    }

    private void Listen()
    {
        try
        {
            while (true)
            {
                _calls.Enqueue(new Call(_listener.AcceptTcpClient()));
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException or IOException)
        {
        }
    }

    public sealed class Call
    {
        private readonly TcpClient _client;

        public Call(TcpClient client)
        {
            _client = client;
            // Not disposed, since that would close the stream on which the answer still has to go
            // out.
            var reader = new StreamReader(client.GetStream());
            var length = 0;
            while (reader.ReadLine() is { Length: > 0 } line)
            {
                // Lines are joined with a bare "\n", whatever ended them on the wire, so tests can
                // match a whole header line.
                Head += line + "\n";
                length = line.Split(": ") is ["Content-Length", var value] ? int.Parse(value) : length;
            }

            var body = new char[length];
            reader.ReadBlock(body);
            Body = new string(body);
        }

        public string Head { get; } = "";

        public string Body { get; }

        public bool Waits { get; private set; } = true;

        public void Answer(int status, string body = "") =>
            SendRaw($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}");

        public void SendRaw(string text)
        {
            _client.GetStream().Write(Encoding.UTF8.GetBytes(text));
            // Closing the connection ends the answer, even one that is not HTTP and states no
            // length.
            HangUp();
        }

        public void HangUp() => _client.Dispose();

        internal Call Taken()
        {
            // A claimed request stays queued for Dispose but is passed over from now on, so a
            // retry to the same path is found as a new one.
            Waits = false;
            return this;
        }
    }
}
