using System.Net;
using System.Net.Sockets;
using System.Text;
using Lumivane.Services;

namespace Lumivane.Tests.Services;

/// <summary>A probe page that stalls at any point ends the check at its deadline, with its socket closed.</summary>
public sealed class ProbeDeadlineTests
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMilliseconds(300);

    // Only a bound on a hang: a check that keeps going is the fault, not a slow one.
    private static readonly TimeSpan s_hang = TimeSpan.FromSeconds(30);

    public static TheoryData<string, string> Stalls => new()
    {
        { "no answer at all", "" },
        { "headers, then nothing", "HTTP/1.1 200 OK\r\nContent-Type: text/html\r\nContent-Length: 1000\r\n\r\n" },
        { "a few bytes of the body, then nothing", "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n<!doctype" },
        { "half the headers", "HTTP/1.1 200 OK\r\nContent-Ty" },
    };

    [Theory]
    [MemberData(nameof(Stalls))]
    public async Task A_stalled_page_counts_as_no_Internet_at_the_deadline_and_its_socket_is_closed(string stall, string sent)
    {
        using var server = new StallingPage(sent);
        var session = new Session();
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };

        // WaitAsync throws when the check does not end.
        await Task.Run(() => ConnectionCheck.Run(client, session, server.Address, s_deadline)).WaitAsync(s_hang);
        Assert.True(session.InternetChecked, stall);
        Assert.False(session.Internet, stall);
        Assert.True(server.SawClosed(s_hang), stall + ": the socket was left open");
    }

    [Fact]
    public void A_second_check_is_not_started_while_one_is_running()
    {
        using var server = new StallingPage("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n");
        using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        TimeSpan deadline = TimeSpan.FromSeconds(5);
        Session.Reset();

        // A menu opened by another test may have a check of its own under way.
        Assert.True(SpinWait.SpinUntil(() => ConnectionCheck.Start(client, server.Address, deadline), s_hang));
        Assert.True(server.Connected(s_hang));
        Assert.False(ConnectionCheck.Start(client, server.Address, deadline));
        Assert.False(ConnectionCheck.Start(client, server.Address, deadline));

        Assert.True(server.SawClosed(s_hang));
        Assert.Equal(1, server.Connections);
    }

    /// <summary>Answers the first request with <c>sent</c> and then holds the socket without a word.</summary>
    private sealed class StallingPage : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly TaskCompletionSource _connected = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _connections;

        public StallingPage(string sent)
        {
            _listener.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
            _ = Task.Run(() => Serve(Encoding.ASCII.GetBytes(sent)));
        }

        public string Address { get; }

        public int Connections => Volatile.Read(ref _connections);

        public bool Connected(TimeSpan bound) => _connected.Task.Wait(bound);

        public bool SawClosed(TimeSpan bound) => _closed.Task.Wait(bound);

        public void Dispose() => _listener.Stop();

        private async Task Serve(byte[] sent)
        {
            try
            {
                while (true)
                {
                    Socket socket = await _listener.AcceptSocketAsync();
                    Interlocked.Increment(ref _connections);
                    _connected.TrySetResult();
                    _ = Task.Run(() => Hold(socket, sent));
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // The listener was stopped.
            }
        }

        private async Task Hold(Socket socket, byte[] sent)
        {
            using (socket)
            {
                var buffer = new byte[4096];
                try
                {
                    // The request, then what the page sends before it stalls; the next read ends when the client lets go.
                    await socket.ReceiveAsync(buffer);
                    await socket.SendAsync(sent);
                    while (await socket.ReceiveAsync(buffer) > 0)
                    {
                    }
                }
                catch (SocketException)
                {
                    // A reset is a close too.
                }
                _closed.TrySetResult();
            }
        }
    }
}
