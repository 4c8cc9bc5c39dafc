/*
 * Names six kinds of set, Classic being the zero value.
 */
namespace LevelGen.Generation;

internal enum SetFamily
{
    Classic,
    Borderless,
    Invisible,
    Greedy,
    Kids,
    Transit,
}
