namespace Pizza.Content;

/// <summary>
/// The head that everybody shares, centred on the origin. Places on it go by degrees: the azimuth from the face (+z) towards +x,
/// and the elevation.
/// </summary>
static class Skull
{
    const float FaceDegrees = 110, FaceTop = 48;
    const int Columns = 32, Rows = 18;

    static readonly Vector3 Radii = new(6.9f, 6.6f, 6.2f);

    public static Vector3 At(float azimuth, float elevation, float lift = 0)
    {
        var reach = MathF.Abs(elevation) == 90 ? 0 : Maths.CosDeg(elevation);
        return new Vector3(Maths.SinDeg(azimuth) * reach, Maths.SinDeg(elevation),
            Maths.CosDeg(azimuth) * reach) * (Radii + new Vector3(lift));
    }

    /// <summary>Sets a shape that faces +z on the head.</summary>
    public static Shape OnHead(this Shape shape, float azimuth, float elevation, float lift = 0) =>
        shape.Turn(-elevation, azimuth, 0).Move(At(azimuth, elevation, lift));

    /// <summary>The bare head, with the face's picture on its front and that picture's plain edge everywhere else.</summary>
    public static Mesh Bare(Person person)
    {
        // The seam lies at the back, a hair short of closing, so that each side of it keeps its own texture coordinates.
        var (columns, rows) = (Detail.Of(Columns, least: 12), Detail.Of(Rows, least: 8));
        var head = Shape.Sheet(columns, rows, (u, v) => At((0.5f - u) * 359.9f, (v - 0.5f) * 179.9f))
            .MapUvs(point => FaceUv(point / Radii))
            .Deform(point =>
            {
                var cheek = MathF.Exp(-MathF.Pow((point.Y + 3.4f) / 2.8f, 2));
                return point * new Vector3(1 + (person.Jowls + 0.03f) * cheek, point.Y < 0 ? 0.95f : 1, 1 + 0.06f * cheek);
            });
        var (shade, plain) = (Color.Hex(0xF0C8BC), new Vector2(0.02f, 0.98f));
        var ear = Shape.Merge(
            Shape.Ellipsoid(1.25f, 1.5f, 0.7f, 10),
            Shape.Ellipsoid(0.65f, 0.85f, 0.35f, 8).Move(0.15f, 0, 0.48f).Paint(shade)).Turn(0, 22, -10).Move(At(86, -12, 0.55f));
        var nose = Shape.Ellipsoid(0.85f, 0.66f, 0.75f, 12).Scale(person.Nose).Gradient(shade, Color.Hex(0xFFEDE6))
            .OnHead(0, -15, 0.25f);
        Mesh mesh = head.Add(ear.Mirror().Add(nose).MapUvs(_ => plain));

        // Lit as if it were tipped up to the light, the lower half of a face stays fresh instead of sinking into shade.
        mesh.Normals = [.. mesh.Normals.ToArray().Select(normal => (normal + new Vector3(0, 0.45f, 0.3f)).Normalized)];
        return mesh;
    }

    static Vector2 FaceUv(Vector3 direction) => new(
        0.5f - MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg / FaceDegrees,
        1 - (FaceTop - MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Maths.RadToDeg) / FaceDegrees);
}
