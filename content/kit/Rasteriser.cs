/*
 * Turns posed mesh parts into a small picture without the graphics card. The constructor fits the
 * frame into a grid of samples, Draw adds parts to it one by one, and Develop, called last, makes
 * pixels of the samples. Draw and Develop share two buffers, the nearest depth and the lit colour
 * of each sample, where colour 0 means that nothing was drawn. Smaller depths are nearer.
 */
namespace Pizza.Content;

/// <summary>Draws and lights the triangles of a <see cref="Snapshot"/>, with four samples to a pixel.</summary>
sealed class Rasteriser
{
    /// <summary>A run of a mesh's triangles, posed in the view's space.</summary>
    public readonly record struct Part(Mesh Mesh, Range Triangles, Material Material, Matrix4x4 Pose);

    /// <summary>
    /// Position is in samples, with depth at the same scale; Normal stays in the view's space for
    /// lighting.
    /// </summary>
    record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv);

    const int Fineness = 2;

    /// <summary>
    /// Halfway is built from ToLight, so it must stay after it: static fields are set in the order
    /// they are written.
    /// </summary>
    static readonly Vector3 ToLight = new Vector3(-0.45f, 0.6f, -0.66f).Normalized, Halfway = (ToLight + Vector3.Back).Normalized;
    static readonly Vector3 Shade = new(0.6f, 0.53f, 0.56f), Sunlit = new(1.07f, 1.05f, 1.01f);

    readonly int width, height;
    readonly Matrix4x4 toSamples;
    readonly float[] depths;
    readonly uint[] colors;

    public Rasteriser(int pixelsWide, int pixelsHigh, Bounds frame, float margin)
    {
        (width, height) = (pixelsWide * Fineness, pixelsHigh * Fineness);
        // The smaller ratio lets the frame fit both ways undistorted. For 100 by 100 pixels, a
        // margin of 10 and a frame of 2 by 1, it is 40 pixels or 80 samples to a unit.
        var zoom = Fineness * MathF.Min((pixelsWide - 2 * margin) / frame.Size.X, (pixelsHigh - 2 * margin) / frame.Size.Y);
        toSamples = Matrix4x4.CreateTranslation(-frame.Center) * Matrix4x4.CreateScale(zoom)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);
        (depths, colors) = (new float[width * height], new uint[width * height]);
        Array.Fill(depths, float.MaxValue);
    }

    public void Draw(Part part)
    {
        var (mesh, pose, tint) = (part.Mesh, part.Pose * toSamples, part.Material.Color);
        var corners = new Corner[mesh.VertexCount];
        for (var i = 0; i < corners.Length; i++)
        {
            // A mesh without normals is lit as if it faced up, and one without colours takes the
            // material's alone.
            corners[i] = new(
                Vector3.Transform(mesh.Vertices[i], pose),
                Vector3.TransformNormal(mesh.Normals.IsEmpty ? Vector3.Up : mesh.Normals[i], part.Pose),
                (mesh.Colors.IsEmpty ? tint : mesh.Colors[i] * tint).ToVector4(),
                mesh.Uvs.IsEmpty ? default : mesh.Uvs[i]);
        }
        // The range counts indices, not triangles, so its length must be a multiple of three.
        var indices = mesh.Triangles[part.Triangles];
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], part.Material);
    }

    /// <summary>Darkens the creases, adds the outline and averages the samples into pixels.</summary>
    public void Develop(Span<uint> pixels, float outline)
    {
        var distances = outline > 0 ? DistancesToModel() : null;
        var ink = Palette.Cocoa.ToVector4();
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Fineness * Fineness; sample++)
            {
                // In a picture 100 pixels wide, pixel 203 is column 3 of row 2, and its sample 3
                // lies at x 7, y 5.
                int x = pixel % (width / Fineness) * Fineness + sample % Fineness,
                    y = pixel / (width / Fineness) * Fineness + sample / Fineness;
                var at = y * width + x;
                if (colors[at] != 0) sum += Color.FromPixel(colors[at]).Darker(Occlusion(x, y)).ToVector4();
                else if (distances is not null) sum += ink * Maths.Clamp01(outline * Fineness + 0.5f - distances[at]);
            }
            // W adds up the coverage, so dividing by it keeps empty samples from darkening an
            // edge. An empty pixel takes the ink's colour at alpha 0, which avoids dividing by
            // zero.
            var color = sum.W > 0 ? sum / sum.W : ink;
            pixels[pixel] = new Color(color.X, color.Y, color.Z, sum.W / (Fineness * Fineness)).ToPixel();
        }
    }

    /// <summary>
    /// Twice the signed area of a, b and the point: positive when they run clockwise with y up, the
    /// opposite sign to Outline.Turn.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, float x, float y) => (b.Y - a.Y) * (x - a.X) - (b.X - a.X) * (y - a.Y);

    static Color Light(Vector3 color, Vector3 normal, Material material)
    {
        if (material.Shading == Shading.Lit)
        {
            // Negative values are cut off first, since squaring would turn them into a highlight.
            // Five squarings raise the rest to the power 32.
            var shine = MathF.Max(Vector3.Dot(normal, Halfway), 0);
            for (var i = 0; i < 5; i++) shine *= shine;
            color = color * Maths.Lerp(Shade, Sunlit, Vector3.Dot(normal, ToLight) * 0.65f + 0.42f)
                + new Vector3(shine * material.Gloss * 0.5f);
        }
        return new(color.X + material.Emission.R, color.Y + material.Emission.G, color.Z + material.Emission.B);
    }

    void Fill(in Corner a, in Corner b, in Corner c, Material material)
    {
        var area = Area(a.Position, b.Position, c.Position.X, c.Position.Y);
        // An area of zero would be divided by below; a negative one is a triangle seen from
        // behind.
        if (area == 0 || area < 0 && !material.DoubleSided) return;
        Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)),
            max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        int left = Math.Max((int)min.X, 0), right = Math.Min((int)max.X, width - 1), top = Math.Min((int)max.Y, height - 1);
        for (var y = Math.Max((int)min.Y, 0); y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                // Each weight is the share of the area opposite its corner, taken at the sample's
                // centre. Dividing by the signed area makes the weights positive inside, whichever
                // way the triangle winds.
                float u = Area(b.Position, c.Position, x + 0.5f, y + 0.5f) / area,
                    v = Area(c.Position, a.Position, x + 0.5f, y + 0.5f) / area;
                var w = 1 - u - v;
                var depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                // The small tolerance keeps samples on a shared edge from being missed by both
                // triangles. At equal depth the one drawn first stays.
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f || depth >= depths[y * width + x]) continue;

                var color = a.Color * u + b.Color * v + c.Color * w;
                if (material.MainTexture is { } texture) color *= texture.Sample(a.Uv * u + b.Uv * v + c.Uv * w).ToVector4();
                depths[y * width + x] = depth;
                colors[y * width + x] =
                    Light(color.AsVector3(), (a.Normal * u + b.Normal * v + c.Normal * w).Normalized, material)
                    .ToPixel();
            }
        }
    }

    // A sample lies in a crease when it is behind the line between its neighbours; a mere slope is on that line.
    float Occlusion(int x, int y)
    {
        // Eight terms of at most 1 limit the darkening to 0.44. A picture 200 pixels wide has 400
        // samples across, so it looks 4 and then 8 samples away.
        var (reach, depth, sum) = (Math.Max(width / 90, 2), depths[y * width + x], 0f);
        for (var step = reach; step <= 2 * reach; step += reach)
            sum += Behind(step, 0) + Behind(0, step) + Behind(step, step) + Behind(step, -step);
        return sum * 0.055f;

        // On a slope the two neighbours cancel out. An empty one has a huge depth, which clamps
        // the term to 0, so the model's rim is not darkened.
        float Behind(int dx, int dy) => Maths.Clamp01((2 * depth - Depth(x + dx, y + dy) - Depth(x - dx, y - dy)) / (4 * reach));
    }

    float Depth(int x, int y) => depths[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    float[] DistancesToModel()
    {
        // Estimates how far each empty sample is from the model by adding up short steps; width
        // stands for far away.
        var distances = Array.ConvertAll(colors, color => color != 0 ? 0f : width);
        (int Offset, float Length)[] steps =
        [
            (1, 1), (width, 1), (width - 1, 1.41f), (width + 1, 1.41f),
            (width - 2, 2.24f), (width + 2, 2.24f), (2 * width - 1, 2.24f), (2 * width + 1, 2.24f),
        ];
        // The steps only look back, so the second sweep runs over the reversed array to bring
        // distances from the other side. The second reversal restores the order.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            // The longest step back is 2 * width + 1, so starting there keeps the index from going
            // below zero.
            for (var i = 2 * width + 1; i < distances.Length; i++)
            {
                if (distances[i] == 0) continue;
                foreach (var (offset, length) in steps)
                    distances[i] = float.MinNative(distances[i], distances[i - offset] + length);
            }
            Array.Reverse(distances);
        }
        return distances;
    }
}
