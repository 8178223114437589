/*
 * Holds a set of layers as 32 bits, one for each possible Layer.Index, so that membership, union
 * and removal are plain bit operations.
 */
namespace Engine;

/// <summary>A set of layers; write it as <c>dough | table</c>.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Index 1 converts to the bit value 2, leaving 0xFFFFFFFD.
    /// </summary>
    public static LayerMask DefaultRaycast => All.Without(Layer.IgnoreRaycast);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
