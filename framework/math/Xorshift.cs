namespace Pendrel;

/// <summary>A xorshift-128 generator, for sequences that must not depend on the game's own randomness.</summary>
public sealed class Xorshift(uint seed)
{
    uint x = 123456789, y = 362436069, z = 521288629, w = seed;

    public Xorshift() : this((uint)Clock.Now.Ticks) { }

    /// <summary>The decimal digit at a place counted from the units, but at least the tens.</summary>
    public static int GetDigit(uint num, int digitNum)
    {
        for (var i = 0; i < Math.Max(1, digitNum); i++) num /= 10;
        return (int)(num % 10);
    }

    public uint Next()
    {
        var t = x ^ x << 11;
        (x, y, z) = (y, z, w);
        return w = w ^ w >> 19 ^ t ^ t >> 8;
    }

    public int GetRand(int max, int randomId) => GetDigit(Next(), randomId - 1) is var digit && max == 0 ? digit : digit % max;
}
