/*
 * Builds a finished patch of melted cheese in one go. Make picks a random size, shapes the outline
 * by noise, then lets Drape fit each spoke to the dough, which moves the vertices but not yet the
 * mesh. Only when all spokes fit are the vertices shown and the colours from Roast set; otherwise
 * the node is destroyed. Init must come before Make, as Roast reads its colours.
 */
namespace Pizza;

/// <summary>A patch with a ragged outline and roasted spots, draped over the dough once and for all.</summary>
public sealed class MeltedCheese : MeltedDisc
{
    /// <summary>Above this height lies the top of the crust, where no patch may hang.</summary>
    const float CrustTop = 0.8f;

    const float CrustSide = 0.7f;
    const float SpotChance = 0.3f;
    const int InnermostSpotRing = 5;

    Color bakeColor, roasetedColor;

    public override void Init(Color bakeColor, Color roasetedColor) =>
        (this.bakeColor, this.roasetedColor) = (bakeColor, roasetedColor);

    public override void Make(Node orgTrans, Material mat, float minRadius, float maxRadius)
    {
        var (range, seed, arc) = (Rng.Range(minRadius, maxRadius), Rng.Value() * 256, Rng.Range(180f, 360f));
        CreateMesh(slot => range * Noise.Perlin(seed, Maths.SinDeg(arc * slot / AngleNum)));
        if (!Enumerable.Range(0, AngleNum).All(Drape))
        {
            Node.DestroyLater();
            return;
        }

        ShowVertices();
        Node.SetParent(orgTrans.Parent);
        (Node.Get<MeshRenderer>().SharedMaterial, Node.Layer) = (mat, Layers.Cheese);
        MyMesh.Colors = Roast();
    }

    /// <returns>False when the spoke hangs over the top of the crust.</returns>
    bool Drape(int slot)
    {
        var (isStopped, isSunk) = (false, false);
        // Starts at the second ring, since a stopped vertex copies the one a ring further in.
        for (var ring = 2; ring <= DistanceDivisionNum; ring++)
        {
            var index = Grid.Index(ring, slot);
            if (!isStopped && FindSurface(index, Layers.Dough, 5, out var height, out var rise))
            {
                if (rise < -0.08f && height > CrustTop) return false;

                // Dough more than 0.02 above the vertex ends the spoke: this ring and those beyond
                // collapse onto the last free vertex.
                isStopped = rise > 0.02f;
                // Closes 90% of the gap: with the dough 0.2 below, the vertex drops 0.18. Once one
                // ring has sunk, those further out may follow at lower heights too.
                if (rise < -0.1f && (isSunk || height > CrustSide))
                    (vertices[index].Y, isSunk) = (vertices[index].Y + 0.9f * rise, true);
            }
            else if (!isStopped && FindSurface(index, Layers.SauceSurface, 5, out height, out _) && height > CrustTop)
            {
                return false;
            }

            if (isStopped) vertices[index] = vertices[index - AngleNum];
        }

        return true;
    }

    Color[] Roast()
    {
        var colors = Array.ConvertAll(vertices, _ => bakeColor);
        // Offsets can run past either end of the mesh, so the index is clamped. A tint starts from
        // bakeColor, so it replaces an earlier one instead of blending with it.
        void Tint(int index, float share) =>
            colors[Math.Clamp(index, 0, colors.Length - 1)] = Maths.Lerp(bakeColor, roasetedColor, share);

        ReadOnlySpan<(int Offset, float Share)> halo =
            [(AngleNum, 0.8f), (4, 0.65f), (2 * AngleNum, 0.5f), (3 * AngleNum, 0.25f)];
        for (var slot = 0; slot < AngleNum; slot++)
        {
            if (Rng.Value() >= SpotChance) continue;

            var spot = Grid.Index(Rng.Range(InnermostSpotRing, DistanceDivisionNum) + 1, slot);
            Tint(spot, 1);
            if (Rng.Value() < 0.03f) Tint(spot + (Rng.Value() < 0.5f ? 1 : -1), 0.9f);
            foreach (var (offset, share) in halo)
            {
                Tint(spot + offset, share);
                Tint(spot - offset, share);
            }
        }

        return colors;
    }
}
