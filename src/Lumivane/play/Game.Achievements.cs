using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>Reaches the achievement once the profile's counter <paramref name="valueName"/> is at least <paramref name="value"/>.</summary>
    public static void CheckAchievement(string achName, string valueName, int value, string achId) =>
        Achievements.Check(achName, valueName, value, achId);

    /// <summary>The same test with the counted value passed in.</summary>
    public static void CheckAchievement(string achName, int valueCurrent, int value, string achId) =>
        Achievements.Check(achName, valueCurrent, value, achId);
}
