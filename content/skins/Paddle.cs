namespace Pizza.Content;

/// <summary>A paddle skin. The blade's top is at height 0 round the origin, and the handle points to -z.</summary>
/// <param name="Print">Drawn on the blade in 100 x 100 units, which span 14 of the world's.</param>
/// <param name="Fittings">The handle, and whatever else stands out from the blade.</param>
sealed record Paddle(string Name, Func<Vector2[]> Blade, Action<Pen> Print, Func<Shape> Fittings, float Gloss = 0.3f)
{
    const float Thickness = 0.5f, PrintSize = 14;

    Mesh BladeMesh => field ??= Shape.Extrude(Blade(), Thickness, 0.18f).Move(0, -Thickness / 2, 0).PlanarUvs(PrintSize);
    Mesh FittingsMesh => field ??= Fittings();
    // Also made on a worker, for the picture to be painted ahead.
    Material Finish => LazyInitializer.EnsureInitialized(ref field, () => Materials.Textured(Picture.Icon(Print, 384).Texture, Gloss));

    internal Texture Printed => Finish.MainTexture!;

    public Template MakeTemplate() => new(Name, root =>
    {
        root.Model("Blade", BladeMesh, Finish);
        root.Model("Handle", FittingsMesh, Materials.Satin);
        root.Add(new ReplicaSkin());
    });
}
