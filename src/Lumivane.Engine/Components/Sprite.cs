using System.Numerics;

namespace Lumivane.Engine;

/// <summary>A picture from an atlas, centred on its object. Without a sprite name it fills its rectangle with its colour.</summary>
public sealed class Sprite : Widget
{
    private string _atlas = "";
    private string _spriteName = "";
    private float _width = 100f;
    private float _height = 100f;

    public string Atlas
    {
        get => _atlas;
        set => Set(ref _atlas, value);
    }

    public string SpriteName
    {
        get => _spriteName;
        set => Set(ref _spriteName, value);
    }

    public float Width
    {
        get => _width;
        set => Set(ref _width, value);
    }

    public float Height
    {
        get => _height;
        set => Set(ref _height, value);
    }

    public override Vector2 Size => new(_width, _height);

    /// <summary>A plain filled rectangle rather than a picture.</summary>
    public bool IsSolid => _spriteName.Length == 0;

    /// <summary>Sets the size to the natural size of the picture ("fit").</summary>
    public void MakePixelPerfect()
    {
        if (World?.Atlases.TryGetSprite(_atlas, _spriteName, out AtlasSprite? sprite) == true)
        {
            Width = sprite.Width;
            Height = sprite.Height;
        }
        else
        {
            Log.Error($"Sprite \"{_spriteName}\" is not in atlas \"{_atlas}\" (object \"{Name}\").");
        }
    }
}
