using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Services;

/// <summary>
/// Whether the Internet is reachable, found once a run on a background thread by reading the start of a
/// public page that declares itself a web page.
/// </summary>
public static class ConnectionCheck
{
    public const string Marker = "schema.org/WebPage";

    /// <summary>Only the start of the page is read: it is all the check needs.</summary>
    public const int ReadLength = 80;

    /// <summary>
    /// The most the whole check may take, connecting, headers and body together: a desktop without a network,
    /// or a page that sends its headers and then stalls, must not keep a thread and a socket for long.
    /// </summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(5);

    // The client's own timeout would not cover the body, which is read after the headers.
    private static readonly HttpClient s_client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private static int s_running;

    /// <summary>The page the check reads; a host may point it elsewhere, to a web address only.</summary>
    public static string ProbeAddress { get; private set; } = BuildSettings.ProbeAddress;

    /// <summary>Takes <paramref name="address"/> as the probe when it is an absolute http or https address.</summary>
    public static bool TryUseProbe(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }
        ProbeAddress = uri.AbsoluteUri;
        return true;
    }

    /// <summary>Starts the check on its own thread; the caller does not wait.</summary>
    public static void Start() => Start(s_client, ProbeAddress, Deadline);

    /// <summary>Starts a check on its own thread unless one is still running; false when one is.</summary>
    public static bool Start(HttpClient client, string address, TimeSpan deadline)
    {
        if (Interlocked.CompareExchange(ref s_running, 1, 0) != 0)
        {
            return false;
        }
        // The run's session, taken here: the thread may finish after a test has begun another run.
        Session session = Session.Current;
        new Thread(() =>
        {
            try
            {
                Run(client, session, address, deadline);
            }
            finally
            {
                Volatile.Write(ref s_running, 0);
            }
        })
        { IsBackground = true, Name = "Connection check" }.Start();
        return true;
    }

    public static void Run(HttpClient client, Session session) => Run(client, session, ProbeAddress, Deadline);

    public static void Run(HttpClient client, Session session, string address, TimeSpan deadline)
    {
        if (session.InternetChecked)
        {
            return;
        }
        string page = GetHtmlFromUri(client, address, deadline);
        session.InternetChecked = true;
        if (page.Length == 0)
        {
            session.Internet = false;
        }
        else if (page.Contains(Marker, StringComparison.Ordinal))
        {
            session.Internet = true;
            Log.Info("The Internet is reachable.");
        }
    }

    /// <summary>The first characters of the page, from one read; "" for any failure, a status outside 200 to 298 or a passed deadline.</summary>
    public static string GetHtmlFromUri(HttpClient client, string resource, TimeSpan deadline)
    {
        using var cancel = new CancellationTokenSource(deadline);
        try
        {
            using HttpResponseMessage response = client.GetAsync(resource, HttpCompletionOption.ResponseHeadersRead, cancel.Token).GetAwaiter().GetResult();
            int status = (int)response.StatusCode;
            if (status is < 200 or > 298)
            {
                return "";
            }
            using var reader = new StreamReader(response.Content.ReadAsStream(cancel.Token));
            var buffer = new char[ReadLength];
            int read = reader.ReadAsync(buffer.AsMemory(), cancel.Token).AsTask().GetAwaiter().GetResult();
            return new string(buffer, 0, read);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            Log.Info($"No connection to the Internet: the probe page did not answer within {(int)deadline.TotalMilliseconds} ms.");
            return "";
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException or UriFormatException)
        {
            Log.Info("No connection to the Internet: " + Log.Excerpt(e.Message));
            return "";
        }
    }
}
