namespace Lumivane.Desktop.Store;

/// <summary>What opening the profile did about a damaged or lost file.</summary>
internal enum ProfileRepair
{
    /// <summary>The profile opened as it was, or a first run made it.</summary>
    None,

    /// <summary>The damaged or lost profile was replaced by its newest good backup.</summary>
    Restored,

    /// <summary>The damaged profile was set aside and, with no good backup, a fresh one started.</summary>
    Renewed,
}
