/*
 * Serves one fixed HTML page on the loopback address and counts the requests for it. The
 * constructor finds a port, starts the listener and leaves the serving loop running in the
 * background until Dispose closes the listener. The counter is shared between that loop and the
 * test's thread, hence the interlocked increment and the volatile read.
 */
using System.Net;
using System.Net.Sockets;

namespace Lumivane.Desktop.Tests;

/// <summary>A page on this machine that declares itself a web page, as the connection check expects.</summary>
internal sealed class ProbePage : IDisposable
{
    private readonly HttpListener _listener = new();
    private int _requests;

    public ProbePage()
    {
        // HttpListener needs a definite port in its prefix, so a socket bound to port 0 has the
        // system pick a free one and is stopped before the listener takes it over.
        var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        int port = ((IPEndPoint)socket.LocalEndpoint).Port;
        socket.Stop();
        Address = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>How many times the page was asked for.</summary>
    public int Requests => Volatile.Read(ref _requests);

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        byte[] page = "<!doctype html><html itemscope=\"\" itemtype=\"http://schema.org/WebPage\" lang=\"en\"><head></head></html>"u8.ToArray();
        while (_listener.IsListening)
        {
            try
            {
                HttpListenerContext context = await _listener.GetContextAsync();
                // Counted before the answer is written, so a client that has received the page
                // finds its request already in the count.
                Interlocked.Increment(ref _requests);
                context.Response.ContentType = "text/html";
                await context.Response.OutputStream.WriteAsync(page);
                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, which is how the loop
                // normally ends.
                return;
            }
        }
    }
}
