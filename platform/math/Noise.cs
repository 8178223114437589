/*
 * Hashes each lattice corner to a slope and blends the eight corners around a point, so the same
 * point needs no stored table to give the same value.
 */
namespace Engine;

/// <summary>Smooth gradient noise in 0..1 that always gives the same value for the same point.</summary>
public static class Noise
{
    /// <summary>
    /// Every corner that carries weight at a lattice point has a zero offset, so such points give
    /// exactly 0.5. A depth of 0.37 keeps flat lookups off them.
    /// </summary>
    public static float Perlin(float x, float y) => Perlin(new Vector3(x, y, 0.37f));

    public static float Perlin(Vector3 point)
    {
        var cell = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var f = point - cell;
        var fade = f * f * f * (f * (f * 6 - new Vector3(15)) + new Vector3(10));

        float Corner(int i, int j, int k) => Slope(x + i, y + j, z + k, f - new Vector3(i, j, k));
        float Edge(int j, int k) => Maths.Lerp(Corner(0, j, k), Corner(1, j, k), fade.X);
        float Face(int k) => Maths.Lerp(Edge(0, k), Edge(1, k), fade.Y);
        return Maths.Clamp01(0.5f + 0.7f * Maths.Lerp(Face(0), Face(1), fade.Z));
    }

    static float Slope(int x, int y, int z, Vector3 offset)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        // Three hash bytes become a slope whose parts run from -1 to 1.
        return Vector3.Dot(new Vector3(hash & 255, hash >> 8 & 255, hash >> 16 & 255) / 127.5f - Vector3.One, offset);
    }
}
