using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;

namespace Lumivane.Screens;

public sealed partial class Levels
{
    public const int PageSize = 25;

    /// <summary>How far apart the page containers stand under "Grids", and so how far a page turn slides.</summary>
    public const float PageWidth = 500f;

    private const float GridsY = 166f;

    /// <summary>The levels done in the set shown, read once when the screen starts.</summary>
    private int _done;

    /// <summary>The page shown, 1 to 6.</summary>
    public int page { get; set; } = 1;

    /// <summary>The container of each page, in page order.</summary>
    public SceneObject?[] PageContainers => [Grid3, Grid4, Grid2, Grid1, Grid5, Grid6];

    /// <summary>Creates the buttons of levels <paramref name="from"/>+1 to <paramref name="to"/> of the set in the container.</summary>
    public void LoadLevels(SceneObject Grid, Difficulties diff, int from, int to)
    {
        Template template = LevelButton ?? throw new InvalidOperationException("The level pages have no level button template.");
        int done = diff == Difficulty ? _done : SetProgress.Done(diff);
        for (int i = from; i < to; i++)
        {
            string path = LevelFiles.PathOf(diff, i + 1);
            if (!CurrentWorld.TextResources.TryLoad(path, out _))
            {
                Log.Error($"Level file \"{path}\" is missing; its page ends before it.");
                return;
            }
            SceneObject button = CurrentWorld.Instantiate(template, Grid);
            button.LocalPosition = new Vector3(((i % 5) * 80f) - 160f, (i % PageSize / 5) * -70f, 0f);
            button.GetComponentInChildren<Label>(includeInactive: true)!.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            LvlItem item = button.GetComponent<LvlItem>()!;
            // The file's name is the level string, e.g. 3-17.
            item.Name = path[(path.LastIndexOf('/') + 1)..];
            item.Show(LevelStates.Of(i, done));
            if (diff == Difficulty)
            {
                Game.LevelCount = i + 1;
            }
        }
    }

    /// <summary>Shows the grid size of the set.</summary>
    public void SetLevels()
    {
        if (LevelSets.TryOf((int)Difficulty, out LevelSet? set))
        {
            DiffLabel?.Text = set.GridLabel;
        }
    }

    /// <summary>Shows the previous and next buttons where there is a page to turn to.</summary>
    public void SetPageNav()
    {
        if (page is < 1 or > 6)
        {
            return;
        }
        int count = Map.GetLevelCount((int)Difficulty);
        PrevButton?.SetActive(page > 1);
        NextButton?.SetActive(page < 6 && count > page * PageSize);
        PageLabel?.Text = string.Create(CultureInfo.InvariantCulture, $"{page} / {Math.Max(1, count / PageSize)}");
    }

    /// <summary>Puts the page shown in the middle of the screen.</summary>
    public void PosGrids()
    {
        if (page is < 1 or > 6)
        {
            return;
        }
        SceneObject grids = Grids;
        grids.LocalPosition = new Vector3(-PageWidth * page, GridsY, 0f);
        if (page > 1)
        {
            grids.GetComponent<TweenPosition>()?.From = grids.LocalPosition;
        }
        ShowOnlyPage(page);
    }

    public void OnNext() => TurnPage(+1);

    public void OnPrev() => TurnPage(-1);

    // The buttons are hidden at the first and last page, so the bounds need no test here.
    private void TurnPage(int step)
    {
        Sound.Find()?.PlayButton();
        SceneObject grids = Grids;
        TweenPosition slide = grids.GetComponent<TweenPosition>()!;
        if (slide.IsRunning)
        {
            return;
        }
        page += step;
        Sound.Find()?.PlaySwipe();
        slide.From = grids.LocalPosition;
        slide.To = grids.LocalPosition - new Vector3(step * PageWidth, 0f, 0f);
        slide.ResetToBeginning();
        slide.PlayForward();
        ShowAllPages();
        SetLevels();
        SetPageNav();
    }

    private SceneObject Grids => Grid3?.Parent ?? throw new InvalidOperationException("The level pages have no \"Grids\".");

    private void BuildPages(int count)
    {
        SceneObject?[] containers = PageContainers;
        for (int p = 0; p < containers.Length && (p == 0 || count > p * PageSize); p++)
        {
            SceneObject container = containers[p] ?? throw new InvalidOperationException($"The level pages have no container for page {p + 1}.");
            LoadLevels(container, Difficulty, p * PageSize, (p + 1) * PageSize);
        }
    }

    /// <summary>
    /// In a window wider than a page the neighbouring pages would show at the sides, so while no page turns
    /// the others are folded to nothing (as closed pop-ups are), which also keeps their buttons from the pointer.
    /// </summary>
    private void ShowOnlyPage(int shown)
    {
        SceneObject?[] containers = PageContainers;
        for (int p = 0; p < containers.Length; p++)
        {
            containers[p]?.LocalScale = p + 1 == shown ? Vector3.One : Vector3.Zero;
        }
    }

    private void ShowAllPages()
    {
        foreach (SceneObject? container in PageContainers)
        {
            container?.LocalScale = Vector3.One;
        }
    }

    /// <summary>The slide's end action: the page that slid in stays alone on the screen.</summary>
    public void OnPageTurned() => ShowOnlyPage(page);
}
