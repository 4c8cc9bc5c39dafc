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

    // A desktop without a network must not keep a thread waiting for long.
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(5);

    private static readonly HttpClient s_client = new() { Timeout = s_timeout };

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
    public static void Start()
    {
        // The run's session, taken here: the thread may finish after a test has begun another run.
        Session session = Session.Current;
        new Thread(() => Run(s_client, session)) { IsBackground = true, Name = "Connection check" }.Start();
    }

    public static void Run(HttpClient client, Session session)
    {
        if (session.InternetChecked)
        {
            return;
        }
        string page = GetHtmlFromUri(client, ProbeAddress);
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

    /// <summary>The first characters of the page, from one read; "" for any failure or a status outside 200 to 298.</summary>
    public static string GetHtmlFromUri(HttpClient client, string resource)
    {
        try
        {
            using HttpResponseMessage response = client.GetAsync(resource, HttpCompletionOption.ResponseHeadersRead).GetAwaiter().GetResult();
            int status = (int)response.StatusCode;
            if (status is < 200 or > 298)
            {
                return "";
            }
            using var reader = new StreamReader(response.Content.ReadAsStream());
            var buffer = new char[ReadLength];
            int read = reader.Read(buffer, 0, buffer.Length);
            return new string(buffer, 0, read);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException or UriFormatException)
        {
            Log.Info("The Internet is not reachable now (" + Log.Excerpt(e.Message) + "); the game plays offline.");
            return "";
        }
    }
}
