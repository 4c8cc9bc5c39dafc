/*
 * Passes addresses to OpenableAddress.Of together with a temporary game folder and compares the
 * result with the address expected to be opened, or null for a refusal. The constructor lays out
 * one page under Assets/Pages and one file outside it, which the file rows refer to through the
 * GAME marker.
 */
namespace Lumivane.Desktop.Tests;

public sealed class OpenableAddressTests : IDisposable
{
    private readonly TempFolder _game = new();

    public OpenableAddressTests()
    {
        Directory.CreateDirectory(_game.File("Assets/Pages"));
        File.WriteAllText(_game.File("Assets/Pages/privacy-policy.html"), "<html></html>");
        // The row with "../../" resolves to this file. Because it exists, the refusal there must
        // come from its place and not from a missing file.
        File.WriteAllText(_game.File("notes.txt"), "not a page");
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string?> Addresses => new()
    {
        // given (GAME stands for the game's folder), handed to the opener (null: refused)
        { "https://example.org/page?a=1", "https://example.org/page?a=1" },
        { "HTTP://Example.org/", "http://example.org/" },
        { "mailto:?subject=Lumivane&body=Come%20play", "mailto:?subject=Lumivane&body=Come%20play" },
        { "market://details?id=org.lumivane.game", "https://play.google.com/store/apps/details?id=org.lumivane.game" },
        { "market://details?id=a b&c", "https://play.google.com/store/apps/details?id=a%20b%26c" },
        { "file://GAME/Assets/Pages/privacy-policy.html", "file://GAME/Assets/Pages/privacy-policy.html" },
        { "file://GAME/Assets/Pages/../../notes.txt", null },
        { "file://GAME/Assets/Pages/missing.html", null },
        { "file:///etc/passwd", null },
        { "file://server/share/page.html", null },
        { "/etc/passwd", null },
        { "--help", null },
        { "-a", null },
        { "javascript:alert(1)", null },
        { "ftp://example.org/file", null },
        { "https:", null },
        { "https:///nohost", null },
        { "", null },
        { "smb://server/share", null },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Only_web_and_mail_addresses_and_the_games_own_pages_reach_the_opener(string given, string? opened)
    {
        string folder = new Uri(_game.Path).AbsolutePath;
        Assert.Equal(opened?.Replace("file://GAME", "file://" + folder, StringComparison.Ordinal),
            OpenableAddress.Of(given.Replace("file://GAME", "file://" + folder, StringComparison.Ordinal), _game.Path));
    }
}
