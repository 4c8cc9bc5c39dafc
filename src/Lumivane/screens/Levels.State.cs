using Lumivane.Board;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The level pages' class-wide state: the set whose pages are shown.</summary>
public sealed partial class Levels
{
    public static Difficulties Difficulty { get => Session.Current.PagesSet; set => Session.Current.PagesSet = value; }
}
