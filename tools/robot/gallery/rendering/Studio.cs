/*
 * Builds the camera, table, meshes and textures that the rendering exhibits share. Open comes
 * first and returns the root on which callers hang their props through Show. Turned makes round
 * meshes from a profile, and Ball and SaucedDough are built on it. Ball and Dot are kept and
 * shared, so a change to either would show in every prop that uses it.
 */
namespace Pizza.Robot.Gallery;

/// <summary>The plain set and props on which the renderer's exhibits stand.</summary>
static class Studio
{
    const int Spokes = 40, Rings = 24;

    /// <summary>
    /// Built on first use. The profile goes from (0, 0.5) at the top through (0.5, 0) to (0, -0.5),
    /// a ball of diameter 1, so a prop's scale is its size.
    /// </summary>
    public static Mesh Ball => field ??= Turned(rate => new(0.5f * Maths.SinDeg(rate * 180), 0.5f * Maths.CosDeg(rate * 180)));

    /// <summary>
    /// The edges are given in falling order: alpha is 1 within 0.2 of the centre and 0 from 0.5
    /// outwards, which leaves the corners clear.
    /// </summary>
    public static Texture Dot { get; } =
        Texture.From(64, 64, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.2f, Vector2.Distance(uv, new(0.5f)))));

    /// <summary>A chequered table under the game's working view.</summary>
    public static Node Open()
    {
        var root = Scene.Create("Studio");
        var view = root.Child("View", new(0, 21.5f, -8.7f));
        view.Rotation = Quaternion.Euler(68, 0, 0);
        view.Add(new Camera { FieldOfView = 52 });
        // Squares alternate by the parity of column plus row, 16 each way: column 1, row 0 is odd
        // and gets the second colour.
        var cloth = Texture.From(256, 256, uv =>
            Color.Hex(((int)(uv.X * 16) + (int)(uv.Y * 16)) % 2 == 0 ? 0xC98F5Au : 0xD39C68u));
        // The upright quad is laid flat, just below height 0, where the dough's rim ends, so the
        // two do not share a plane.
        Show(root, Primitives.Quad, new() { MainTexture = cloth }, new(0, -0.02f, 0), new(40)).Node.Rotation =
            Quaternion.Euler(90, 0, 0);
        return root;
    }

    public static MeshRenderer Show(Node parent, Mesh mesh, Material material, Vector3 position = default, Vector3? scale = null)
    {
        var node = parent.Child("Prop", position);
        node.LocalScale = scale ?? Vector3.One;
        return node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    /// <summary>
    /// A profile of radius and height, from the top outwards, turned about the upright axis and textured from above.
    /// </summary>
    public static Mesh Turned(Func<float, Vector2> profile)
    {
        List<Vector3> points = [];
        List<int> triangles = [];
        for (var i = 0; i < (Rings + 1) * Spokes; i++)
        {
            // Integer division gives the ring, so all 40 points of a ring share one rate. The
            // neighbour wraps within its ring: i = 79 gives 79 - 39 + 0 = 40, not 80.
            var (at, next) = (profile(i / Spokes / (float)Rings), i - i % Spokes + (i + 1) % Spokes);
            points.Add(Vector3.OnCircle(i * 360f / Spokes) * at.X + Vector3.Up * at.Y);
            // The innermost ring has nothing inside it to join. Later points add two triangles
            // towards the previous ring: i = 79 gives (79, 39, 0) and (79, 0, 40).
            if (i >= Spokes) triangles.AddRange(i, i - Spokes, next - Spokes, i, next - Spokes, next);
        }
        // Dividing by the full width maps the widest ring onto the edge of the texture, whatever
        // the profile's size.
        var width = Bounds.Around([.. points]).Size.X;
        var mesh = new Mesh
        {
            Vertices = [.. points],
            Uvs = [.. points.Select(point => point.XZ / width + new Vector2(0.5f))],
            Triangles = [.. triangles],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A dough with a layer of sauce on it, which shows where the mask is painted.</summary>
    public static void SaucedDough(Node parent, Texture mask)
    {
        var crust = Curve.Through((0, 0.2f), (0.76f, 0.2f), (0.9f, 0.75f), (0.97f, 0.5f), (1, 0));
        var dough = new Material { Color = Color.Hex(0xF6DDB0), TakesDecals = true };
        // The square root crowds the rings towards the rim, where the crust bends: ring 12 of 24
        // is already at 0.71 of the radius.
        Show(parent, Turned(rate => new(MathF.Sqrt(rate) * 4.3f, crust.Evaluate(MathF.Sqrt(rate)))), dough);

        var sauce = new Material
        {
            Surface = Surface.Painted,
            Color = Color.Hex(0xDC3D20),
            Gloss = 0.8f,
            RenderQueue = 2001,
            TakesDecals = true,
            DepthBias = 0.1f,
        };
        sauce.SetTexture(Material.MaskName, mask);
        // The height is read from the crust at the same distance, as a share of the dough's 4.3,
        // and raised by 0.01 to lie on top of it.
        Show(parent, Turned(rate => new(rate * 3.6f, crust.Evaluate(rate * 3.6f / 4.3f) + 0.01f)), sauce);
    }
}
