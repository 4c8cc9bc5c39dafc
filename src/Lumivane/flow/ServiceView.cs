using Lumivane.Engine;

namespace Lumivane.Flow;

/// <summary>
/// The game service's achievements or leaderboard view over the current screen: its own pages, its close
/// button, and the back key, which closes it before the screen under it hears anything.
/// </summary>
public sealed class ServiceView : Behaviour
{
    public const string ObjectName = "ServiceView";

    private Action<int>? _showPage;

    public int Page { get; private set; }

    public int PageCount { get; private set; } = 1;

    /// <summary>The view open on the loaded screen, if any.</summary>
    public static ServiceView? Open =>
        World.Current?.Find(ObjectName)?.GetComponent<ServiceView>() is { SceneObject.IsDestroyed: false } view ? view : null;

    /// <summary>Shows the view's pages through <paramref name="showPage"/>, starting at the first.</summary>
    public void Paged(int pageCount, Action<int> showPage)
    {
        PageCount = Math.Max(1, pageCount);
        _showPage = showPage;
        ShowPage(0);
    }

    public void OnClose()
    {
        Sound.Find()?.PlayButton();
        CurrentWorld.Destroy(SceneObject);
    }

    public void OnNextPage() => Turn(1);

    public void OnPreviousPage() => Turn(-1);

    private void Turn(int by)
    {
        int page = Page + by;
        if (page < 0 || page >= PageCount)
        {
            return;
        }
        Sound.Find()?.PlaySwipe();
        ShowPage(page);
    }

    private void ShowPage(int page)
    {
        Page = page;
        _showPage?.Invoke(page);
    }
}
