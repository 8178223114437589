/*
 * Tests the shape builder and what is made from it: coarse builds, merged meshes and snapshots.
 * Solids are judged mainly by signed volume, which Volume sums from the triangles, and by their
 * bounds. Coarse and merged forms are compared with the fine form that they come from. The
 * snapshot tests read single pixels of the finished picture.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class ShapeTests : EngineTest
{
    /// <summary>
    /// An L of area 3, a square of 2 by 2 less one of 1 by 1, so extruding it by 2 gives the volume
    /// 6 expected below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // The signed volume is right only when a solid is closed and every face looks outwards.
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        (Shape Solid, float Volume)[] cases =
        [
            (Shape.Box(1, 2, 3), 6), (Shape.RoundedBox(1, 2, 3, 0.05f), 6),
            (Shape.Sphere(1, 48), 4.19f), (Shape.Cylinder(1, 2, 0.05f, 48), 6.28f),
            (Shape.Cone(1, 3, sides: 48), 3.14f), (Shape.Torus(2, 0.5f, 48, 32), 9.87f), (Shape.Extrude(Ell, 2, 0.03f), 6),
            (Shape.Tube([Vector3.Zero, Vector3.Up, Vector3.Up * 2], 1, 48), 10.47f),
            (Shape.Box(1, 1, 1).Move(2, 0, 0).Mirror(), 2),
        ];
        // The tube's 10.47 is a cylinder of 2π, about 6.28, plus two half spheres of together 4.19
        // at its ends. The mirrored case expects 2 because the box of volume 1 stays and its
        // reflection joins it; a reflection with its faces turned inwards would count as -1 and
        // bring the sum to 0.
        foreach (var (solid, expected) in cases) Assert.InRange(Volume(solid), expected * 0.98f, expected * 1.02f);
    }

    // A coarse build stays closed, keeps its size and material runs, and gets fewer triangles only from its curves.
    [Fact]
    public void A_coarse_build_of_a_model_is_the_same_solid_in_fewer_triangles()
    {
        (Func<Shape> Build, bool HasCurves)[] cases =
        [
            (() => Shape.Sphere(1, 24), true), (() => Shape.Torus(2, 0.5f, 24, 12), true),
            (() => Shape.Tube(Spline.Through([Vector3.Zero, Vector3.Up, new(1, 2, 0)]), 0.3f, 12), true),
            (() => Shape.Extrude(Outline.Round(Ell, 0.2f), 0.5f, 0.1f).NextMaterial().Add(Shape.Cylinder(1, 1, 0.2f)), true),
            (() => Shape.Box(1, 2, 3), false), (() => Shape.Sphere(1, 6), false),
        ];
        foreach (var (build, hasCurves) in cases)
        {
            // The cases hold functions, not finished shapes, because the detail has to be lowered
            // while the shape is being built.
            var (fine, coarse) = (build(), Detail.Coarsely(0.5f, build));
            // Checks both ways: a curved shape must drop below three quarters of its triangles,
            // and the others must not. The sphere of 6 sides counts as having no curves to spare.
            Assert.Equal(hasCurves, coarse.TriangleCount < fine.TriangleCount * 3 / 4);
            Assert.InRange(Volume(coarse), Volume(fine) * 0.92f, Volume(fine) * 1.08f);
            AssertNear(fine.Bounds.Size, coarse.Bounds.Size, fine.Bounds.Size.Length() * 0.06f);
            Assert.Equal(fine.ToMesh().SubmeshCount, coarse.ToMesh().SubmeshCount);
            // Building once more after the coarse build shows that the lowered detail ended with
            // Coarsely.
            Assert.Equal(fine.TriangleCount, build().TriangleCount);
        }
    }

    // A thin disc of two colours, and a second material beside it: what a piece shown tiny is like.
    [Fact]
    public void A_merged_mesh_keeps_its_bounds_faces_colours_and_materials_in_far_fewer_triangles()
    {
        var (red, blue) = (Color.Hex(0xD02010), Color.Hex(0x2040C0));
        Mesh fine = Shape.Cylinder(1, 0.15f, 0.03f, 64).Paint(point => point.X < 0.2f ? red : blue)
            .NextMaterial().Add(Shape.Sphere(0.3f, 24).Move(1.2f, 0.2f, 0).Paint(Color.White));
        var merged = VertexClusters.Merge(fine, 5);

        // The lower bound of 1 keeps an empty mesh from passing as a very good reduction.
        Assert.InRange(merged.Triangles.Length, 1, fine.Triangles.Length / 4);
        Assert.Equal(fine.SubmeshCount, merged.SubmeshCount);
        AssertNear(fine.Bounds.Min, merged.Bounds.Min, 1e-4f);
        AssertNear(fine.Bounds.Max, merged.Bounds.Max, 1e-4f);
        Color[] given = [red, blue, Color.White];
        // Every colour must be one of the three painted ones, so a blend of red and blue where
        // they meet at X = 0.2 fails.
        Assert.All(merged.Colors.ToArray(), color => Assert.Contains(given, one => Vector4.Distance(
            new(one.R, one.G, one.B, one.A), new(color.R, color.G, color.B, color.A)) < 1e-4f));
        // The top and the bottom stay apart, and each keeps its light.
        var (vertices, normals) = (merged.Vertices.ToArray(), merged.Normals.ToArray());
        Assert.Contains(normals, normal => normal.Y > 0.9f);
        Assert.Contains(normals, normal => normal.Y < -0.9f);
        // The limit of 0.8 leaves out the sphere, which begins at X = 1.2 - 0.3 = 0.9 and is not
        // centred on height 0 as the disc is.
        for (var i = 0; i < vertices.Length; i++)
            if (MathF.Abs(normals[i].Y) > 0.9f && vertices[i].X < 0.8f) Assert.Equal(normals[i].Y > 0, vertices[i].Y > 0);
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle, a sixth
    /// of the triple product of its corners. Faces that look inwards count as negative.
    /// </summary>
    static float Volume(Shape solid)
    {
        // A missing face whose plane runs through the origin would add nothing and go unnoticed,
        // so the solid is first moved away from there. The move is made on a copy because callers
        // go on using their shape.
        var mesh = solid.Copy().Move(3, 4, 5).ToMesh();
        return Enumerable.Range(0, solid.TriangleCount).Select(mesh.Corners)
            .Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;
    }

    [Fact]
    public void A_snapshot_shows_the_model_upright_inside_its_outline()
    {
        var picture = new Snapshot(64) { Pitch = 0, Outline = 4 }.Of(() => Shape.Sphere(1).Gradient(new(0, 0, 1), new(1, 0, 0)))
            .Texture;
        // The red end of the gradient must show in row 52 and the blue end in row 12; a picture
        // upside down would swap them.
        Assert.True(picture[32, 52].R > picture[32, 52].B && picture[32, 12].B > picture[32, 12].R);
        Assert.Equal(Palette.Cocoa.ToPixel(), picture[32, 4].ToPixel());
        Assert.Equal(0, picture[2, 2].A);
    }

    // A fleeting picture is painted anew whenever it is copied out; a photograph that showed it must not make it keep pixels.
    [Fact]
    public void A_snapshot_shows_a_fleeting_picture_without_keeping_it()
    {
        var paints = 0;
        var red = new Texture(4, 4, pixels =>
        {
            paints++;
            pixels.Fill(new Color(1, 0, 0).ToPixel());
        })
        { IsFleeting = true };
        var model = new Node("Model");
        model.Show(Shape.Quad(1, 1), Materials.Textured(red));

        var photo = new Snapshot(16) { Pitch = 90 }.OfNode(() => model).Texture;
        Assert.True(photo[8, 8] is { R: > 0.5f, G: < 0.2f });
        // The count is taken after the photograph, so it doesn't matter how often that painted.
        // Had the texture kept its pixels, CopyTo would not paint again and the count would stand
        // still.
        var (before, copy) = (paints, new uint[16]);
        red.CopyTo(copy);
        Assert.Equal(before + 1, paints);
    }
}
