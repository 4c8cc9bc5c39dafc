using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// The atlas pages as textures, at the scale the window needs. Files are decoded on worker threads; only the
/// upload runs on the main thread, which owns the graphics context. A page is asked for only when something
/// draws from it, so a screen uploads the pages it draws and no others.
/// </summary>
internal sealed class AtlasPages(AtlasLibrary atlases) : IDisposable
{
    private readonly Dictionary<PageKey, LoadedPage> _loaded = [];
    private readonly Dictionary<PageKey, Decoding> _decoding = [];
    private readonly HashSet<(PageKey Page, int Scale)> _missing = [];
    private readonly List<PageKey> _finished = [];

    /// <summary>The window's pixels per world unit, which says the scale pages are wanted at and which need mipmaps.</summary>
    public float PixelsPerUnit { get; set; } = 1f;

    /// <summary>The scale pages are wanted at; a page of another scale is drawn until the wanted one is ready.</summary>
    public int WantedScale => SceneRenderer.ScaleFor(PixelsPerUnit);

    /// <summary>A decode is under way whose upload waits for a frame.</summary>
    public bool IsBusy => _decoding.Count > 0;

    /// <summary>The pages loaded, as they were loaded.</summary>
    public List<PagePlan> Held => [.. _loaded.Select(p => new PagePlan(p.Key, p.Value.Scale, p.Value.Mipmapped))];

    /// <summary>The page to draw from now, if there is one; asks for the wanted scale when it is not there yet.</summary>
    public bool TryGet(Atlas atlas, int page, out LoadedPage loaded)
    {
        bool found = _loaded.TryGetValue(new PageKey(atlas.Name, page), out loaded);
        if (!found || !IsWanted(atlas, page, loaded.Scale, loaded.Mipmapped))
        {
            Request(atlas, page);
        }
        return found;
    }

    public bool IsAtWantedScale(Atlas atlas, int page) =>
        _loaded.TryGetValue(new PageKey(atlas.Name, page), out LoadedPage loaded) && loaded.Scale == atlas.ScaleFor(WantedScale);

    /// <summary>Starts decoding the page at the wanted scale unless it is loaded, under way or missing.</summary>
    public void Request(Atlas atlas, int page)
    {
        var key = new PageKey(atlas.Name, page);
        int scale = atlas.ScaleFor(WantedScale);
        bool mipmaps = PageMipmaps.Needed(atlas, page, scale, PixelsPerUnit);
        if ((_loaded.TryGetValue(key, out LoadedPage loaded) && IsWanted(atlas, page, loaded.Scale, loaded.Mipmapped))
            || (_decoding.TryGetValue(key, out Decoding under) && under.Scale == scale && (under.Mipmapped || !mipmaps))
            || _missing.Contains((key, scale)))
        {
            return;
        }
        Forget(under);
        StartDecoding(atlas, key, scale, mipmaps);
    }

    /// <summary>Starts decodes planned before the window opened, as if their pages had been asked for.</summary>
    public void Expect(IEnumerable<(PagePlan Plan, Task<Image> Decoding)> decodes)
    {
        foreach ((PagePlan plan, Task<Image> decoding) in decodes)
        {
            if (_decoding.ContainsKey(plan.Page) || _loaded.ContainsKey(plan.Page))
            {
                Forget(new Decoding(plan.Scale, plan.Mipmapped, "", decoding));
                continue;
            }
            _decoding[plan.Page] = new Decoding(plan.Scale, plan.Mipmapped, plan.Path, decoding);
        }
    }

    /// <summary>Waits for the pages that have nothing to draw yet, then uploads every finished decode.</summary>
    public void WaitFor(HashSet<PageKey> needed)
    {
        foreach (PageKey page in needed)
        {
            if (!_loaded.ContainsKey(page) && _decoding.TryGetValue(page, out Decoding decoding))
            {
                decoding.Task.Wait();
            }
        }
        UploadFinished();
    }

    /// <summary>Uploads the decodes that have finished; the newest of a page replaces it.</summary>
    public void UploadFinished()
    {
        _finished.Clear();
        foreach ((PageKey key, Decoding decoding) in _decoding)
        {
            if (decoding.Task.IsCompleted)
            {
                _finished.Add(key);
            }
        }
        foreach (PageKey key in _finished)
        {
            _decoding.Remove(key, out Decoding decoding);
            Image image = decoding.Task.Result;
            if (!Raylib.IsImageValid(image))
            {
                Log.Error($"Atlas \"{key.Atlas}\" has no readable page picture \"{decoding.Path}\".");
                _missing.Add((key, decoding.Scale));
                continue;
            }
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, decoding.Mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Release(key);
            _loaded[key] = new LoadedPage(texture, decoding.Scale, decoding.Mipmapped);
        }
    }

    /// <summary>Frees the pages the predicate does not keep, and drops their decodes under way.</summary>
    public void ReleaseUnless(Func<PageKey, bool> keep)
    {
        _finished.Clear();
        _finished.AddRange(_loaded.Keys.Where(key => !keep(key)));
        foreach (PageKey key in _finished)
        {
            Release(key);
        }
        _finished.Clear();
        _finished.AddRange(_decoding.Keys.Where(key => !keep(key)));
        foreach (PageKey key in _finished)
        {
            _decoding.Remove(key, out Decoding dropped);
            Forget(dropped);
        }
    }

    public void Dispose()
    {
        foreach (Decoding decoding in _decoding.Values)
        {
            Raylib.UnloadImage(decoding.Task.GetAwaiter().GetResult());
        }
        foreach (LoadedPage page in _loaded.Values)
        {
            Raylib.UnloadTexture(page.Texture);
        }
    }

    /// <summary>A page already loaded serves while its scale is the wanted one and it has the mipmaps the window needs.</summary>
    private bool IsWanted(Atlas atlas, int page, int scale, bool mipmapped) =>
        scale == atlas.ScaleFor(WantedScale) && (mipmapped || !PageMipmaps.Needed(atlas, page, scale, PixelsPerUnit));

    /// <summary>A decode no longer wanted: its pixels are freed when it ends.</summary>
    private static void Forget(Decoding decoding) =>
        decoding.Task?.ContinueWith(t => Raylib.UnloadImage(t.Result), TaskScheduler.Default);

    private void Release(PageKey key)
    {
        if (_loaded.Remove(key, out LoadedPage old))
        {
            Raylib.UnloadTexture(old.Texture);
        }
    }

    // Apart from Request, which runs for every page of every frame and would otherwise allocate this closure each time.
    private void StartDecoding(Atlas atlas, PageKey key, int scale, bool mipmaps)
    {
        string path = atlases.PagePath(atlas, key.Page, scale);
        _decoding[key] = new Decoding(scale, mipmaps, path, Task.Run(() => Decode(path, mipmaps)));
    }

    public static Image Decode(string path, bool mipmaps)
    {
        if (!File.Exists(path))
        {
            return default;
        }
        Image image = RaylibFiles.LoadImage(path);
        if (mipmaps && Raylib.IsImageValid(image))
        {
            // Made here, not by the graphics driver: a software driver first compiles a shader for that, which
            // costs the first frame far more than the worker spends on them.
            Raylib.ImageMipmaps(ref image);
        }
        return image;
    }

    private readonly record struct Decoding(int Scale, bool Mipmapped, string Path, Task<Image> Task);
}

/// <summary>One page of one atlas.</summary>
internal readonly record struct PageKey(string Atlas, int Page);

/// <summary>A page at a scale, with or without mipmaps: what to decode for it, and its file once known.</summary>
internal readonly record struct PagePlan(PageKey Page, int Scale, bool Mipmapped, string Path = "");

/// <summary>A page uploaded as a texture, the scale of the page it came from, and whether it has mipmaps.</summary>
internal readonly record struct LoadedPage(Texture2D Texture, int Scale, bool Mipmapped);
