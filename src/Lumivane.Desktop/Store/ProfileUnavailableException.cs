namespace Lumivane.Desktop.Store;

/// <summary>The profile cannot be used as it stands; the message is the one line the player reads.</summary>
internal sealed class ProfileUnavailableException(string message) : Exception(message);
