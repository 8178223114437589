/*
 * Assembles the dough's node tree from a template: components on the root work on the dough
 * itself, while child nodes hold the two projectors, the sauce spawner and the molder. The
 * materials, the freckle texture and the crust curve are static, so the doughs built from the
 * template share them. The components find each other either through references set in the
 * initialisers or by a lookup on the root, as the shadow does.
 */
namespace Pizza.Content;

/// <summary>The ball of dough, with everything that it needs on its way to becoming a pizza.</summary>
public static class DoughTemplate
{
    /// <summary>
    /// Has to stay above Baking, which reads its colour: static initialisers run from top to
    /// bottom, and Raw would still be null.
    /// </summary>
    static readonly Material Raw = new() { Color = Palette.Dough.Lighter(0.25f), Gloss = 0.08f };

    // The oven's vertex colours start at white and multiply this, so the change of material does not show.
    static readonly Material Baking = new() { Color = Raw.Color, Gloss = 0.36f, TakesDecals = true };

    static readonly Material Molder = new() { Surface = Surface.Mask };

    static readonly Material Film = new() { Color = Color.Hex(0xFFF6E8) };

    static readonly Material Freckles = new()
    {
        MainTexture = Texture.From(256, 256, uv =>
        {
            // Broad patches plus finer grain; the weights add up to 1, so the sum keeps the
            // noise's own range and the thresholds below fit it.
            var blister = 0.65f * Noise.Perlin(uv.X * 13, uv.Y * 13) + 0.35f * Noise.Perlin(uv.X * 34 + 9, uv.Y * 34);
            // Opacity sets in before the darker colour does, which gives each blister a pale, soft
            // rim: at 0.58 it is half opaque and still wholly the light colour, at 0.74 opaque and
            // fully dark.
            return Color.Hex(0xFFC878).Mix(Color.Hex(0xC8702C), Maths.SmoothStep(0.6f, 0.74f, blister))
                .WithAlpha(Maths.SmoothStep(0.5f, 0.66f, blister));
        }),
    };

    /// <summary>The blisters that baking brings out.</summary>
    internal static IEnumerable<Texture> DearPictures() => [Freckles.MainTexture!];

    /// <summary>Thin in the middle, with a plump crust that comes down to the table at the rim.</summary>
    static readonly Curve Profile = Curve.Through((0, 0.2f), (0.72f, 0.2f), (0.79f, 1), (0.85f, 0.92f), (0.91f, 0.04f));

    public static Template Dough { get; } = new("Dough", root =>
    {
        (root.Layer, root.Tag) = (Layers.Dough, Tags.Dough);
        root.Add(new MeshRenderer { SharedMaterial = Raw });
        root.Add(new MeshCollider());
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new DoughStretcher());
        // Looks up NeoDough on its own node at each late update, so both must sit on the root,
        // though NeoDough is added later.
        root.Add(new DoughShadow());
        // Both projectors start disabled, each on its own child node.
        root.Add(new DoughBaker
        {
            bakedMat = Baking,
            bakedColor = Color.Hex(0xFFE2A6),
            roastedColor = Color.Hex(0xEBA456),
            moreRoastedColor = Color.Hex(0xC8773A),
            burntColor = Color.Hex(0xA85C30),
            projector = root.Child("Film").Add(new Projector { Material = Film, FadeIn = 1, Enabled = false }),
            decalProjector = root.Child("Freckles").Add(new Projector
            {
                Material = Freckles,
                Size = 11,
                FadeIn = 3.2f,
                Enabled = false,
            }),
            firstBakeSmokeEffect = Effects.Steam(root),
            lastBakeSmokeEffect = Effects.BlackSmoke(root),
        });
        // The initialiser runs first, so the surface manager is on the root before NeoDough is.
        root.Add(new NeoDough
        {
            edgeCurve = Profile,
            attenuation = 0.6f,
            steamEffect = Effects.Steam(root),
            surfaceManager = root.Add(new DoughSurfaceManager
            {
                surfaceSpawner = root.Child("Sauces").Add(new Spawner { prefab = SauceLayerTemplate.Layer }),
            }),
        });
        AddMolder(root.Child("Molder"));
    });

    static void AddMolder(Node molder)
    {
        var innerDough = molder.Child("InnerDough");
        innerDough.Layer = Layers.DoughMolder;
        innerDough.Add(new MeshCollider());
        // Uses the same layer template as the sauce spawner, so a change to that template reaches
        // both.
        molder.Add(new CheeseMolder
        {
            molderMat = Molder,
            sauceSurfacePrefab = SauceLayerTemplate.Layer,
            miniMeshTrans = innerDough,
        });
    }
}
