namespace Lumivane.Screens;

/// <summary>The shop's class-wide state: the screen its back button returns to.</summary>
public sealed partial class Shop
{
    public static string reffMenu { get; set; } = SceneNames.Main;

    public static void ResetClassState() => reffMenu = SceneNames.Main;
}
