using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The run's ad controller, once the main menu has created it.</summary>
    public static Admob? admob { get => Session.Current.AdController; set => Session.Current.AdController = value; }
}
