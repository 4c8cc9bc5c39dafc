namespace Lumivane.Desktop.Tests;

/// <summary>The consent question's country: the locale's, else the system's region setting, as Windows gives it.</summary>
public sealed class UserRegionTests
{
    public static TheoryData<string?, string?, string?, string> Cases => new()
    {
        // LC_ALL, LANG, the system's region: the country
        { "pl_PL.UTF-8", "de_DE.UTF-8", "US", "PL" },
        { null, "fr_FR@euro", "US", "FR" },
        { "", "en-gb", null, "GB" },
        // No country in the locale (Windows sets no locale variables; Wine passes "C.UTF-8" on): the system's region.
        { null, null, "DE", "DE" },
        { null, "C.UTF-8", "fr", "FR" },
        { "en", null, "SE", "SE" },
        // Neither names one: the world ("001"), the invariant region, or a system without a region setting.
        { null, null, "001", "" },
        { null, null, "IV", "" },
        { null, "C", null, "" },
        { null, "en_USA", null, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_country_comes_from_the_locale_else_from_the_systems_region(string? all, string? lang, string? region, string country)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LANG"] = lang };
        Assert.Equal(country, UserRegion.Country(name => environment.GetValueOrDefault(name), () => region));
    }
}
