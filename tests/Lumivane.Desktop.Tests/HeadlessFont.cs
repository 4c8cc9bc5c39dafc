using Lumivane.Desktop.Rendering;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The label font's metrics without a window, measured by the same call the host measures with.</summary>
internal sealed class HeadlessFont(Font metrics) : ITextMeasurer
{
    public static HeadlessFont? Load() => FontSet.Rasterise() is { } font ? new HeadlessFont(font.Metrics()) : null;

    public float MeasureWidth(string text, float fontSize) => Raylib.MeasureTextEx(metrics, text, fontSize, 0f).X;
}
