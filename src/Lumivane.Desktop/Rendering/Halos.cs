using Lumivane.Engine;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// Which pictures have a halo: a picture of the same atlas named with the suffix "_halo". Answers are kept,
/// so that a frame asks without building names.
/// </summary>
internal sealed class Halos(AtlasLibrary atlases)
{
    public const string Suffix = "_halo";

    private readonly Dictionary<(string Atlas, string Name), AtlasSprite?> _known = [];

    public AtlasSprite? Of(Sprite sprite)
    {
        if (sprite.IsSolid)
        {
            return null;
        }
        (string, string) key = (sprite.Atlas, sprite.SpriteName);
        if (!_known.TryGetValue(key, out AtlasSprite? halo))
        {
            halo = atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName + Suffix, out AtlasSprite? found) ? found : null;
            _known[key] = halo;
        }
        return halo;
    }
}
