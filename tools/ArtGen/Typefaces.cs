using SkiaSharp;

namespace Lumivane.ArtGen;

/// <summary>The game's own font files, so that lettering in pictures matches the labels and never depends on the machine's fonts.</summary>
internal sealed class Typefaces : IDisposable
{
    private Typefaces(SKTypeface title, SKTypeface text)
    {
        Title = title;
        Text = text;
    }

    public SKTypeface Title { get; }

    public SKTypeface Text { get; }

    public static Typefaces Load(string fontFolder) => new(
        Load(fontFolder, "Comfortaa-Bold.ttf"),
        Load(fontFolder, "NotoSans-Regular.ttf"));

    public void Dispose()
    {
        Title.Dispose();
        Text.Dispose();
    }

    private static SKTypeface Load(string folder, string file) =>
        SKTypeface.FromFile(Path.Combine(folder, file))
        ?? throw new InvalidOperationException($"Font {file} is missing from the game's font folder.");
}
