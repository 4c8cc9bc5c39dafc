using System.Numerics;
using Lumivane.Engine;

namespace Lumivane.FreePlay;

/// <summary>The objects of the free-play screen's month calendar, which the screen fills for the month shown.</summary>
public sealed class CalendarView
{
    /// <summary>One slot of the month's grid: its plate (the clickable object), its day number and its tick.</summary>
    public sealed record Slot(SceneObject Plate, Label Number, Sprite Tick);

    /// <summary>The panel over the board's place, hidden until "Calendar" is pressed; beside the board in a wide window.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>Where the panel lies in the board's place, and beside everything else in a wide window.</summary>
    public required Vector3 InPlaceAt { get; init; }

    public required Vector3 BesideAt { get; init; }

    /// <summary>Where the streak stands: beside "CalendarBtn", or over the panel while it lies beside the rest.</summary>
    public required Vector3 StreakInPlaceAt { get; init; }

    public required Vector3 StreakBesideAt { get; init; }

    /// <summary>The visible width, in layout units, from which the panel fits beside the rest and stays shown.</summary>
    public required float BesideFrom { get; init; }

    /// <summary>"CalendarBtn", which a wide window does without.</summary>
    public required SceneObject Toggle { get; init; }

    public required Label MonthLabel { get; init; }

    public required SceneObject PreviousMonth { get; init; }

    public required SceneObject NextMonth { get; init; }

    /// <summary>The ring around today's slot.</summary>
    public required SceneObject TodayRing { get; init; }

    public required Label ToggleCaption { get; init; }

    public required Label StreakLabel { get; init; }

    /// <summary>The colours of a day's plate and number while it is not lit.</summary>
    public required Color OpenPlate { get; init; }

    public required Color OpenNumber { get; init; }

    /// <summary>The slots, row by row from Monday; <see cref="MonthGrid.Slots"/> of them.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }
}
