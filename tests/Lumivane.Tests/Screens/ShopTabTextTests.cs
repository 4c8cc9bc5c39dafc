namespace Lumivane.Tests.Screens;

/// <summary>The shop's two tabs carry the word for houses and the word for themes in each language, never the other way round.</summary>
public sealed class ShopTabTextTests
{
    [Theory]
    [InlineData("English", "Houses", "Themes")]
    [InlineData("Russian", "Дома", "Темы")]
    [InlineData("Ukrainian", "Будинки", "Теми")]
    [InlineData("Polish", "Domy", "Motywy")]
    [InlineData("Spanish", "Casas", "Temas")]
    [InlineData("Portuguese", "Casas", "Temas")]
    public void The_houses_tab_and_the_themes_tab_read_their_own_words(string language, string houses, string themes)
    {
        var shop = new ShopHost();
        shop.Host.World.SystemLanguage = language;

        shop.Host.Load(SceneNames.Shop);

        Assert.Equal(houses, shop.Shop.housesLbl!.Text);
        Assert.Equal(themes, shop.Shop.themesLbl!.Text);
    }
}
