using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Houses.Skins;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Houses;

/// <summary>The standard house of the board and the eight skins of the shop, each unlit and lit.</summary>
internal static class HousePictures
{
    public const float Ground = 11f;

    /// <summary>Scales and offsets by skin number as the play screen applies them.</summary>
    public static IReadOnlyList<HouseSkin> Skins { get; } =
    [
        new(1, 0.52f, 0f, Cottage.Draw),
        new(2, 0.6f, 0f, Apartments.Draw),
        new(3, 0.55f, 0f, Bakery.Draw),
        new(4, 0.6f, 0f, Chapel.Draw),
        new(5, 0.6f, 0f, Observatory.Draw),
        new(6, 0.5f, -5f, Farm.Draw),
        new(7, 0.6f, 0f, CastleTower.Draw),
        new(8, 0.5f, 0f, Lighthouse.Draw),
    ];

    /// <summary>The standard house; its lit picture is the one without "_light" in its name.</summary>
    public static IEnumerable<SpriteArt> Standard()
    {
        yield return Picture("5x5_building@2x", BoardGeometry.HouseScale, 0f, TownHouse.Draw, HouseLook.On);
        yield return Picture("5x5_building_light@2x", BoardGeometry.HouseScale, 0f, TownHouse.Draw, HouseLook.Off);
    }

    public static IEnumerable<SpriteArt> SkinPictures()
    {
        foreach (HouseSkin skin in Skins)
        {
            yield return Picture($"h{skin.Number}", skin.Scale, skin.ShiftX, skin.Draw, HouseLook.Off);
            yield return Picture($"h{skin.Number}_on", skin.Scale, skin.ShiftX, skin.Draw, HouseLook.On);
        }
    }

    private static SpriteArt Picture(string name, float scale, float shiftX, Action<HousePainter> draw, HouseLook look) =>
        BoardGeometry.CellPicture(name, scale, canvas =>
        {
            canvas.Translate(shiftX, 0);
            using (new HaloLayer(canvas, look))
            {
                draw(new HousePainter(canvas, look));
            }
        });

    /// <summary>Everything drawn inside gets a soft warm halo around its silhouette when lit.</summary>
    private readonly struct HaloLayer : IDisposable
    {
        private readonly SKCanvas _canvas;

        public HaloLayer(SKCanvas canvas, HouseLook look)
        {
            _canvas = canvas;
            SKColor halo = look.Lit ? look.Halo : Colors.Hex(0x070B14, 0.35f);
            // Layer filters take their blur in the canvas's own units.
            float sigma = look.Lit ? 2.6f : 0.9f;
            using var filter = SKImageFilter.CreateDropShadow(0, 0, sigma, sigma, halo);
            using var paint = new SKPaint { ImageFilter = filter };
            canvas.SaveLayer(paint);
        }

        public void Dispose() => _canvas.Restore();
    }
}
