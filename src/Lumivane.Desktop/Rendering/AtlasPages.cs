using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// The atlas pages as textures, at the scale the window needs. Files are decoded on worker threads; only the
/// upload runs on the main thread, which owns the graphics context.
/// </summary>
internal sealed class AtlasPages(AtlasLibrary atlases) : IDisposable
{
    private readonly Dictionary<string, LoadedPage> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Decoding> _decoding = new(StringComparer.Ordinal);
    private readonly HashSet<(string Atlas, int Scale)> _missing = [];
    private readonly List<string> _finished = [];

    /// <summary>The scale pages are wanted at; a page of another scale is drawn until the wanted one is ready.</summary>
    public int WantedScale { get; set; } = 1;

    /// <summary>A decode is under way whose upload waits for a frame.</summary>
    public bool IsBusy => _decoding.Count > 0;

    /// <summary>The page to draw the atlas from now, if it has one; asks for the wanted scale when it is not there yet.</summary>
    public bool TryGet(Atlas atlas, out LoadedPage page)
    {
        bool found = _loaded.TryGetValue(atlas.Name, out page);
        if (!found || page.Scale != atlas.ScaleFor(WantedScale))
        {
            Request(atlas);
        }
        return found;
    }

    public bool IsAtWantedScale(Atlas atlas) =>
        _loaded.TryGetValue(atlas.Name, out LoadedPage page) && page.Scale == atlas.ScaleFor(WantedScale);

    /// <summary>Starts decoding the atlas's page at the wanted scale unless it is loaded, under way or missing.</summary>
    public void Request(Atlas atlas)
    {
        int scale = atlas.ScaleFor(WantedScale);
        if ((_loaded.TryGetValue(atlas.Name, out LoadedPage page) && page.Scale == scale)
            || (_decoding.TryGetValue(atlas.Name, out Decoding under) && under.Scale == scale)
            || _missing.Contains((atlas.Name, scale)))
        {
            return;
        }
        // A decode of another scale still under way is no longer wanted; its pixels are freed when it ends.
        under.Task?.ContinueWith(t => Raylib.UnloadImage(t.Result), TaskScheduler.Default);
        StartDecoding(atlas, scale);
    }

    /// <summary>Waits for the pages of these atlases that have nothing to draw yet, then uploads every finished decode.</summary>
    public void WaitFor(HashSet<Atlas> needed)
    {
        foreach (Atlas atlas in needed)
        {
            if (!_loaded.ContainsKey(atlas.Name) && _decoding.TryGetValue(atlas.Name, out Decoding decoding))
            {
                decoding.Task.Wait();
            }
        }
        UploadFinished();
    }

    /// <summary>Uploads the decodes that have finished; the newest of an atlas replaces its page.</summary>
    public void UploadFinished()
    {
        _finished.Clear();
        foreach ((string name, Decoding decoding) in _decoding)
        {
            if (decoding.Task.IsCompleted)
            {
                _finished.Add(name);
            }
        }
        foreach (string name in _finished)
        {
            _decoding.Remove(name, out Decoding decoding);
            Image image = decoding.Task.Result;
            if (!Raylib.IsImageValid(image))
            {
                Log.Error($"Atlas \"{name}\" has no readable page picture \"{decoding.Path}\".");
                _missing.Add((name, decoding.Scale));
                continue;
            }
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Release(name);
            _loaded[name] = new LoadedPage(texture, decoding.Scale);
        }
    }

    /// <summary>Frees the pages of the atlases the predicate does not keep.</summary>
    public void ReleaseUnless(Func<string, bool> keep)
    {
        _finished.Clear();
        _finished.AddRange(_loaded.Keys.Where(name => !keep(name)));
        foreach (string name in _finished)
        {
            Release(name);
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

    private void Release(string name)
    {
        if (_loaded.Remove(name, out LoadedPage old))
        {
            Raylib.UnloadTexture(old.Texture);
        }
    }

    // Apart from Request, which runs for every atlas of every frame and would otherwise allocate this closure each time.
    private void StartDecoding(Atlas atlas, int scale)
    {
        string path = atlases.PagePath(atlas, scale);
        _decoding[atlas.Name] = new Decoding(scale, path, Task.Run(() => Decode(path)));
    }

    private static Image Decode(string path)
    {
        if (!File.Exists(path))
        {
            return default;
        }
        Image image = RaylibFiles.LoadImage(path);
        if (Raylib.IsImageValid(image))
        {
            // Made here, not by the graphics driver: a software driver first compiles a shader for that, which
            // costs the first frame far more than the worker spends on them.
            Raylib.ImageMipmaps(ref image);
        }
        return image;
    }

    private readonly record struct Decoding(int Scale, string Path, Task<Image> Task);
}

/// <summary>A page uploaded as a texture, and the scale of the page it came from.</summary>
internal readonly record struct LoadedPage(Texture2D Texture, int Scale);
