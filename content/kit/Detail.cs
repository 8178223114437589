namespace Pizza.Content;

/// <summary>
/// How finely the kit divides curves while a model is built. A coarse stand-in is the same model built at a share of the
/// usual detail: circles, arcs and smooth outlines get fewer points, and everything else stays where it was.
/// </summary>
public static class Detail
{
    // Models are built on more than one thread: each build keeps its own level.
    [ThreadStatic] static float share;

    /// <summary>Builds a model with a share of its curves' points, 0.5 for about half as many triangles.</summary>
    public static T Coarsely<T>(float share, Func<T> build)
    {
        var before = Detail.share;
        Detail.share = share;
        try
        {
            return build();
        }
        finally
        {
            Detail.share = before;
        }
    }

    /// <summary>
    /// The model's mesh with a stand-in built at a share of its detail, which a renderer shows while the mesh spans fewer
    /// pixels on screen than <paramref name="below"/> gives for the size of its bounds; none if the share saves less than a
    /// quarter of the triangles.
    /// </summary>
    public static Mesh WithStandIn(Func<Mesh> model, float share, Func<float, float> below)
    {
        var mesh = Ready(model());
        return StandIn(mesh, Coarsely(share, model), below(mesh.Bounds.Size.Length()));
    }

    /// <summary>
    /// Gives the mesh a stand-in that a renderer shows while the mesh spans fewer than <paramref name="below"/> pixels on
    /// screen, if it saves a quarter of the triangles.
    /// </summary>
    public static Mesh StandIn(Mesh mesh, Mesh standIn, float below)
    {
        if (standIn.SubmeshCount == Ready(mesh).SubmeshCount && Ready(standIn).Triangles.Length < mesh.Triangles.Length * 3 / 4)
            (mesh.Coarse, mesh.CoarseBelow) = (standIn, below);
        return mesh;
    }

    /// <summary>Works out the mesh's bounds now: it would on first use, which two threads must not do at once.</summary>
    internal static Mesh Ready(Mesh mesh)
    {
        _ = mesh.Bounds;
        return mesh;
    }

    /// <summary>
    /// How much further out to set the fewer points of a round figure so that it covers as much as the figure that was asked
    /// for: a coarse piece should not look thinner.
    /// </summary>
    internal static float Fullness(int asked, int given) => given == asked ? 1 : MathF.Sqrt(Area(asked) / Area(given));

    static float Area(int corners) => corners * MathF.Sin(2 * MathF.PI / corners);

    /// <summary>The points to give a curve that was asked for <paramref name="count"/>, but never fewer than <paramref name="least"/>.</summary>
    internal static int Of(int count, int least) =>
        share is 0 or >= 1 || count <= least ? count : Math.Max(least, (int)MathF.Round(count * share));
}
