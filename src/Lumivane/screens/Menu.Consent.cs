using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    /// <summary>The countries whose players are asked whether ads may be personalised.</summary>
    private static readonly HashSet<string> s_consentCountries =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    /// <summary>Notes whether the locale's country needs the consent question, and asks it until it is answered.</summary>
    public static void GetConsent()
    {
        string country = Device.Current.Country.ToUpperInvariant();
        if (country.Length == 0)
        {
            Log.Info("The locale names no country; the consent test keeps its last answer.");
        }
        else
        {
            Prefs.SetInt(ProfileKeys.FromEEA, s_consentCountries.Contains(country) ? 1 : 0);
        }
        if (Prefs.GetInt(ProfileKeys.FromEEA) == 1 && !Prefs.HasKey(ProfileKeys.EAAConsented))
        {
            instance?.ShowConsent();
        }
    }

    /// <summary>Ads may be personalised.</summary>
    public void OnConsentYes() => Answer(nonPersonalised: false);

    public void OnConsentNo() => Answer(nonPersonalised: true);

    /// <summary>The answer holds for every later request, and the question is not asked again.</summary>
    private void Answer(bool nonPersonalised)
    {
        Sound.Find()?.PlayButton();
        Admob.NPA = nonPersonalised;
        Prefs.SetInt(ProfileKeys.EAAConsented, 1);
        Prefs.SetInt(ProfileKeys.NPA, nonPersonalised ? 1 : 0);
        FogPanel?.SetActive(false);
        ConsentPanel?.SetActive(false);
    }
}
