namespace Lumivane.Platform;

/// <summary>What the game asks of the computer or phone it runs on.</summary>
public interface IDevice
{
    /// <summary>Opens a web address or store link with the system's opener.</summary>
    void OpenUrl(string address);

    /// <summary>Offers a recommendation to send: the player chooses where it goes.</summary>
    void Share(string subject, string text);

    /// <summary>Sends the game to the background; on a desktop the game ends, saving first.</summary>
    void MoveTaskToBack();

    /// <summary>Whether a launcher for the game with this package identifier exists here.</summary>
    bool IsAppInstalled(string packageId);

    /// <summary>The country of the user's locale, as two capital letters ("PL"); empty when unknown.</summary>
    string Country { get; }
}
