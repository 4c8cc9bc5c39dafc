using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The shop's class-wide state: the screen its back button returns to.</summary>
public sealed partial class Shop
{
    public static string reffMenu { get => Session.Current.ReturnScreen; set => Session.Current.ReturnScreen = value; }
}
