namespace Lumivane.Board;

/// <summary>The sixteen level sets; the value is the first piece of a level string and the name its folder.</summary>
public enum Difficulties
{
    Easy = 1,
    Normal = 2,
    Hard = 3,
    VeryHard = 4,
    EasyHard = 5,
    NormalHard = 6,
    EasyInvis = 7,
    NormalInvis = 8,
    HardInvis = 9,
    EasyGreedy = 10,
    NormalGreedy = 11,
    HardGreedy = 12,
    Kids = 13,
    EasyTransit = 14,
    NormalTransit = 15,
    HardTransit = 16,
}
