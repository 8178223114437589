/*
 * Scatters sixty flat balls of cheese over a sauced dough, widens them until they merge, and then
 * darkens the scene through a projector. Open fills blobs and hangs film on a projector; Tour
 * later changes those same objects, so it depends on Open having run.
 */
namespace Pizza.Robot.Gallery;

/// <summary>Blobs that run together inside a mask, with a decal of freckles, and then one that blackens everything.</summary>
sealed class MeltingExhibit : Exhibit
{
    readonly List<Node> blobs = [];
    readonly Material film = new() { Color = Color.Hex(0xFFF4E0) };

    public override string Name => "rendering-melting";

    public override void Open()
    {
        var (root, dice) = (Studio.Open(), new Dice(3));
        Studio.SaucedDough(root, Texture.White);
        // The profile drops to -2 within a radius of 3.4 and stands at 0.75 outside. Rings lie a
        // third apart, so the step falls between 3.33 and 3.67.
        Studio.Show(root, Studio.Turned(rate => new(rate * 8, rate * 8 <= 3.4f ? -2 : 0.75f)), new() { Surface = Surface.Mask });
        var cheese =
            new Material
            {
                Surface = Surface.Masked,
                Color = Color.Hex(0xFFDA78),
                Gloss = 0.6f,
                RenderQueue = 2100,
                TakesDecals = true,
            };
        // The list outlives a scene, so nodes of an earlier Open are dropped before new ones go
        // in.
        blobs.Clear();
        for (var i = 0; i < 60; i++)
            blobs.Add(
                Studio.Show(root, Primitives.Ball, cheese, (dice.InsideUnitCircle() * 3.6f).OnGround, new(1, 0.3f, 1)).Node);

        // Noise up to 0.62 leaves the decal clear, and from 0.85 it is fully opaque.
        var freckles =
            Texture.From(256, 256, uv => Color.Hex(0xD9853B, Maths.SmoothStep(0.62f, 0.85f, Noise.Perlin(uv.X * 22, uv.Y * 22))));
        root.Add(new Projector { Material = film });
        root.Add(new Projector { Material = new() { MainTexture = freckles }, IsMasked = true, FadeIn = 2 });
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Step();
        photograph("begun");
        foreach (var blob in blobs) blob.LocalScale = new(3, 0.3f, 3);
        host.Run(2);
        photograph("melted");
        // The projector holds this same material, so the new colour reaches the picture without
        // adding anything to the scene.
        film.Color = Color.Grey(0.2f);
        photograph("burnt");
    }
}
