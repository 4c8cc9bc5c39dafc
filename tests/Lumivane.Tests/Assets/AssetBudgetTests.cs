namespace Lumivane.Tests.Assets;

public sealed class AssetBudgetTests
{
    // The game ships as a small download: atlases, fonts and sounds together stay under 12 MB.
    private const long MaxAssetBytes = 12_000_000;

    [Fact]
    public void Shipped_assets_fit_the_download_budget()
    {
        var assets = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "Assets"));

        var files = assets.EnumerateFiles("*", SearchOption.AllDirectories).ToList();
        var total = files.Sum(file => file.Length);

        Assert.Contains(files, file => file.Extension == ".ttf");
        Assert.Contains(files, file => file.Extension == ".wav");
        Assert.True(total < MaxAssetBytes, $"assets take {total:N0} bytes");
    }
}
