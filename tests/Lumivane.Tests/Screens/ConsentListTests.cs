/*
 * Opens the menu on a device that reports a given country code, then checks whether the consent
 * panel shows and what is stored under ProfileKeys.FromEEA. Listed codes store 1 and bring up the
 * panel, while the lookalikes store 0 and do not.
 */
using Lumivane.Profile;

namespace Lumivane.Tests.Screens;

/// <summary>Each of the 31 countries of the consent list, in either case, and the codes that only look like them.</summary>
public sealed class ConsentListTests
{
    public static TheoryData<string> ListedCountries =>
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    [Theory]
    [MemberData(nameof(ListedCountries))]
    public void A_listed_country_is_asked_whichever_case_the_locale_writes_it_in(string country)
    {
        foreach (string written in new[] { country, country.ToLowerInvariant() })
        {
            // Each spelling gets its own host, so the FromEEA stored for the first cannot answer
            // for the second.
            using var menu = new MenuHost();
            menu.Device.Country = written;

            menu.Open();

            Assert.Equal(1, menu.Profile.GetInt(ProfileKeys.FromEEA));
            Assert.True(menu.Host.IsActive("ConsentPanel"), written);
        }
    }

    [Theory]
    [InlineData("UK")] // the United Kingdom is GB
    [InlineData("EL")] // Greece is GR
    [InlineData("EU")]
    [InlineData("CH")]
    [InlineData("MC")]
    public void A_code_outside_the_list_is_not_asked(string country)
    {
        using var menu = new MenuHost();
        menu.Device.Country = country;

        menu.Open();

        Assert.Equal(0, menu.Profile.GetInt(ProfileKeys.FromEEA));
        // An absent key also reads as 0, so only this line shows that the 0 was written.
        Assert.True(menu.Profile.HasKey(ProfileKeys.FromEEA));
        Assert.False(menu.Host.IsActive("ConsentPanel"));
    }
}
