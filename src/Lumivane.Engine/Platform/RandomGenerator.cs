namespace Lumivane.Engine;

/// <summary>Xorshift128: small, fast, and the same sequence for a seed on every platform and runtime.</summary>
public sealed class RandomGenerator : IRandom
{
    private uint _x;
    private uint _y;
    private uint _z;
    private uint _w;

    public RandomGenerator(int seed) => InitState(seed);

    public RandomGenerator()
        : this(Environment.TickCount)
    {
    }

    public void InitState(int seed)
    {
        // Spread the seed over the four words (as in the Mersenne Twister's seeding) so that near seeds differ at once.
        _x = (uint)seed;
        _y = (1812433253u * _x) + 1;
        _z = (1812433253u * _y) + 1;
        _w = (1812433253u * _z) + 1;
    }

    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }
        return min + (int)(NextUInt() % (uint)((long)max - min));
    }

    public float Range(float min, float max) => min + ((max - min) * Value);

    public float Value => (NextUInt() & 0x7FFFFF) / (float)0x7FFFFF;

    private uint NextUInt()
    {
        uint t = _x ^ (_x << 11);
        _x = _y;
        _y = _z;
        _z = _w;
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }
}
