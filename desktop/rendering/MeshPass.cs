using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the framebuffer that is bound.</summary>
sealed class MeshPass(Gpu gpu)
{
    /// <summary>
    /// The least gloss at which a lit surface gets the glossy program; 0.35 itself counts as
    /// glossy.
    /// </summary>
    const float GlossyFrom = 0.35f;

    /// <summary>
    /// The surfaces that the game's scenes draw, made ready before the first frame by <see cref="Rehearse"/>. Any other is
    /// linked when first drawn.
    /// </summary>
    static readonly SurfaceFeatures[] Expected =
    [
        SurfaceFeatures.None, SurfaceFeatures.Opaque, SurfaceFeatures.Textured, SurfaceFeatures.Textured | SurfaceFeatures.Opaque,
        Lit | SurfaceFeatures.Opaque, Lit | SurfaceFeatures.Glossy, Lit | SurfaceFeatures.Opaque | SurfaceFeatures.Glossy,
        Lit | SurfaceFeatures.Opaque | SurfaceFeatures.Worn, Lit | SurfaceFeatures.Opaque | SurfaceFeatures.AtVertices,
        Lit | SurfaceFeatures.Opaque | SurfaceFeatures.Glossy | SurfaceFeatures.Decals,
        LitTextured | SurfaceFeatures.Opaque, LitTextured | SurfaceFeatures.Opaque | SurfaceFeatures.Glossy,
        LitTextured | SurfaceFeatures.Opaque | SurfaceFeatures.Glossy | SurfaceFeatures.TwoSided,
        LitTextured | SurfaceFeatures.Opaque | SurfaceFeatures.AtVertices,
        LitTextured | SurfaceFeatures.Glossy | SurfaceFeatures.Coat,
        LitTextured | SurfaceFeatures.Glossy | SurfaceFeatures.Coat | SurfaceFeatures.Decals,
    ];

    const SurfaceFeatures Lit = SurfaceFeatures.Lit, LitTextured = SurfaceFeatures.Lit | SurfaceFeatures.Textured;

    /// <summary>Stands in for the mask while none is showing.</summary>
    static readonly Mesh Unmasked = new()
    {
        Vertices = [new(-8, 0, -8), new(-8, 0, 8), new(8, 0, 8), new(8, 0, -8)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    readonly GL gl = gpu.Gl;
    /// <summary>
    /// Shared by every batch: Gather replaces its whole content at each Draw, and batches read from
    /// it at their own offsets.
    /// </summary>
    readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Programs whose view uniforms are set for the current Draw. Uniforms stay with a program, so
    /// each needs them once per list rather than once per batch.
    /// </summary>
    readonly HashSet<ShaderProgram> knowTheView = [];
    /// <summary>
    /// Kept apart from the outlines because the same mesh gives a different footprint under a
    /// different ceiling.
    /// </summary>
    readonly RecentCache<Mesh, Footprint> masks = new(mesh => new(mesh, ceiling: 0));
    readonly RecentCache<Mesh, Footprint> outlines = new(mesh => new(mesh, float.PositiveInfinity));
    readonly MeltedCoat melted = new();
    readonly List<DrawItem> items = [];
    /// <summary>
    /// Runs parallel to items and instances; Keep is what adds to the three, so that an index means
    /// the same item in each.
    /// </summary>
    readonly List<bool> solidStandIns = [];
    readonly List<MeshInstance> instances = [];
    readonly List<DrawItem> coarseOnes = [];
    /// <summary>
    /// Set by Gather and read again in SetMaterial, so materials can only be set after gathering.
    /// </summary>
    float pixelsPerUnit;

    public void Draw(DrawList list, in Illumination light, float opacity = 1)
    {
        if (list.Items.IsEmpty) return;
        Gather(list);
        knowTheView.Clear();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);

        // These spans look straight into the lists, so nothing may be added to items or
        // solidStandIns until the loop is over.
        var all = CollectionsMarshal.AsSpan(items);
        var isSolidStandIn = CollectionsMarshal.AsSpan(solidStandIns);
        for (int start = 0, end; start < all.Length; start = end)
        {
            ref var item = ref all[start];
            var (isMirrored, triangles) = (IsMirrored(item), Math.Max(item.Mesh.Triangles.Length / 3, 1));
            // Caps a batch so that a software renderer gets the frame in portions: with 60,000
            // triangles at once, a mesh of 500 goes at most 120 to a batch. A mesh above the cap
            // gives 0 here, yet is still drawn one at a time, as end starts at start + 1. Taking
            // the minimum before adding start keeps the sum from overflowing when there is no cap.
            var limit = start + Math.Min(all.Length - start, gpu.TrianglesAtOnce / triangles);
            end = start + 1;
            while (end < limit && item.CanJoin(all[end]) && IsMirrored(all[end]) == isMirrored
                && isSolidStandIn[end] == isSolidStandIn[start]) end++;

            var features = FeaturesOf(item, isSolidStandIn[start]);
            var program = ProgramFor(features);
            program.Use();
            if (knowTheView.Add(program)) SetView(program, features, list, light);
            SetMaterial(program, features, item, list, opacity);
            // A mirroring transform turns the triangles' winding round; without the switch,
            // culling would remove the faces turned to the viewer.
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gpu.Meshes[item.Mesh].Draw(item.Submesh, instanceBuffer, start, end - start);
            gpu.NoteDrawn((end - start) * triangles);
        }
        // Blending and the depth mask are left as the last batch set them.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Multisample);
    }

    /// <summary>
    /// Links the programs that the scenes draw with, and draws a speck with each into the target that is bound in every blending
    /// that the scenes use it with, so that a software renderer has built its code for them.
    /// </summary>
    public void Rehearse()
    {
        var speck = new Mesh { Vertices = [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // A single instance with the identity as its transform; with the identity as view too, the
        // speck's coordinates are clip coordinates.
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, [new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Color.White)],
            BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Blending is part of the state rehearsed, so textured surfaces come twice without depth
        // writes: once with alpha and once additive.
        var states = Expected
            .Select(features => (features, Has(features, SurfaceFeatures.Opaque) ? Blending.Opaque : Blending.Alpha))
            .Append((SurfaceFeatures.Textured, Blending.Additive));
        foreach (var (features, blending) in states)
        {
            var program = ProgramFor(features);
            program.Use();
            program.Set("viewProjection", Matrix4x4.Identity);
            // Gives every slot a texture, whichever of them the program reads.
            foreach (var slot in Enum.GetValues<TextureSlot>()) gpu.Bind(slot, Texture.White);
            gpu.Blend(blending);
            gl.DepthMask(Has(features, SurfaceFeatures.Opaque));
            gpu.Switch(EnableCap.Multisample, ShowsOutline(features));
            gpu.Meshes[speck].Draw(0, instanceBuffer, 0, 1);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Multisample);
        // The speck is never drawn again, so its buffers need not stay in the cache.
        gpu.Meshes.Forget(speck);
    }

    public void EndFrame()
    {
        // Covers only the footprints held here; the Gpu ends the frame for its own meshes and
        // textures.
        masks.EndFrame();
        outlines.EndFrame();
    }

    /// <summary>
    /// A scale of (-1, 1, 1) has determinant -1 and mirrors; (-1, -1, 1) has 1 and is merely a half
    /// turn.
    /// </summary>
    static bool IsMirrored(in DrawItem item) => item.Transform.GetDeterminant() < 0;

    static float DepthBias(in DrawItem item)
    {
        var (material, t) = (item.Material, item.Transform);
        // A squashed bias shrinks with the item's height relative to its width: scaled by 2 along
        // x and 0.5 along y, it keeps a quarter.
        return material.SquashesDepthBias
            ? material.DepthBias * new Vector3(t.M21, t.M22, t.M23).Length() / new Vector3(t.M11, t.M12, t.M13).Length()
            : material.DepthBias;
    }

    /// <summary>
    /// Without a mask its space is the world's, where the Unmasked square spans -8 to 8 in x and z.
    /// </summary>
    static Matrix4x4 MaskToWorld(DrawList list) => list.Mask?.Node.LocalToWorld ?? Matrix4x4.Identity;

    static SurfaceFeatures FeaturesOf(in DrawItem item, bool isSolidStandIn)
    {
        var material = item.Material;
        var isLit = material.Shading == Shading.Lit;
        // Ensures that at least one projector is running wherever the Decals feature is set, which
        // SetView relies on.
        var takesDecals = material.TakesDecals && Projector.Running.Count > 0;
        var masksDecals = takesDecals && ShownDecals() is ({ IsMasked: true }, _) or (_, { IsMasked: true });
        var features = If(item.Texture is not null, SurfaceFeatures.Textured)
            | If(takesDecals, SurfaceFeatures.Decals)
            | If(masksDecals, SurfaceFeatures.MaskedDecals)
            | If(material.Surface == Surface.Worn, SurfaceFeatures.Worn)
            | (material.Surface is Surface.Painted or Surface.Masked
                ? SurfaceFeatures.Coat | SurfaceFeatures.Lit | SurfaceFeatures.Glossy
                : If(isLit, SurfaceFeatures.Lit)
                    | If(isLit && material.Gloss >= GlossyFrom, SurfaceFeatures.Glossy)
                    | If(isLit && material.DoubleSided, SurfaceFeatures.TwoSided)
                    | If(material.Blending == Blending.Opaque, SurfaceFeatures.Opaque));
        return isSolidStandIn && (features & (SurfaceFeatures.Opaque | SurfaceFeatures.Lit | SurfaceFeatures.Decals))
            == (SurfaceFeatures.Opaque | SurfaceFeatures.Lit)
            ? features & ~SurfaceFeatures.Glossy | SurfaceFeatures.AtVertices
            : features;

        static SurfaceFeatures If(bool condition, SurfaceFeatures feature) => condition ? feature : SurfaceFeatures.None;
    }

    static bool Has(SurfaceFeatures features, SurfaceFeatures feature) => (features & feature) != 0;

    /// <summary>The two that came on last: an earlier pizza may still be on its way out.</summary>
    static (Projector? First, Projector? Second) ShownDecals()
    {
        var running = Projector.Running;
        return (running.Count > 0 ? running[^1] : null, running.Count > 1 ? running[^2] : null);
    }

    // Coats and see-through pictures fade out before their triangles end, so they are spared multisampling.
    // Whatever leaves depth cannot be: a software renderer would leave it in one sample only.
    static bool ShowsOutline(SurfaceFeatures features) =>
        Has(features, SurfaceFeatures.Opaque) || !Has(features, SurfaceFeatures.Textured | SurfaceFeatures.Coat);

    void Gather(DrawList list)
    {
        items.Clear();
        solidStandIns.Clear();
        instances.Clear();
        var hasMelted = false;
        // The length of the matrix's second column is the clip height of one unit, and the clip
        // range of 2 spans the picture. An orthographic view 10 units high has a length of 0.2,
        // which on 1080 pixels makes 108 pixels a unit.
        pixelsPerUnit = PixelsPerUnit(list.ViewProjection);
        var all = list.Items;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var item = ref all[i];
            var isBlob = item.Material.Surface == Surface.Masked;
            // The first blob met has already brought in the sheet made from all of them, at its
            // own place in the order.
            if (isBlob && hasMelted) continue;
            hasMelted |= isBlob;
            if (isBlob) Keep(melted.Merge(list.Items, MaskToWorld(list), MaskOf(list).Area));
            else if (Shown(item, list.ViewProjection, pixelsPerUnit) is var shown && shown == item.Mesh) Keep(item);
            // Solid ones shaded at their vertices wait for the end of their run, so that they make one batch of their own.
            else if (shown.ShadesAtVertices && item.Material.Blending == Blending.Opaque)
                coarseOnes.Add(item with { Mesh = shown });
            else Keep(item with { Mesh = shown });

            if (i + 1 < all.Length && item.CanJoin(all[i + 1])) continue;
            foreach (var coarse in coarseOnes) Keep(coarse, isSolidStandIn: true);
            coarseOnes.Clear();
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    void Keep(in DrawItem item, bool isSolidStandIn = false)
    {
        items.Add(item);
        solidStandIns.Add(isSolidStandIn);
        instances.Add(MeshInstance.Of(item));
    }

    /// <summary>How many pixels a unit at a clip distance of 1 spans, upright on the picture that is bound.</summary>
    float PixelsPerUnit(in Matrix4x4 viewProjection) =>
        new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length() * gpu.PictureHeight / 2;

    /// <summary>
    /// The item's mesh, or the coarsest of its stand-ins at whose size on screen the difference cannot be seen: each one down
    /// the line while the one before it is shown too small.
    /// </summary>
    static Mesh Shown(in DrawItem item, in Matrix4x4 viewProjection, float pixelsPerUnit)
    {
        var mesh = item.Mesh;
        if (mesh.Coarse is null) return mesh;
        var (bounds, t) = (mesh.Bounds, item.Transform);
        var centre = Vector3.Transform(bounds.Center, t);
        // The clip w of the centre: its depth in a perspective view, and the same for all points
        // in an orthographic one.
        var distance = centre.X * viewProjection.M14 + centre.Y * viewProjection.M24 + centre.Z * viewProjection.M34
            + viewProjection.M44;
        // The longest of the three axes, compared squared so that one square root does.
        var stretch = MathF.Max(new Vector3(t.M11, t.M12, t.M13).LengthSquared(),
            MathF.Max(new Vector3(t.M21, t.M22, t.M23).LengthSquared(), new Vector3(t.M31, t.M32, t.M33).LengthSquared()));
        var across = bounds.Size.Length() * MathF.Sqrt(stretch) * pixelsPerUnit;
        // A centre level with the eye or behind it has no size on screen to judge by, so the full
        // mesh stays. Written as a negation, the test catches NaN too.
        if (!(distance > 0)) return mesh;
        while (mesh.Coarse is { } coarse && item.Submesh < coarse.SubmeshCount && across < mesh.CoarseBelow * distance)
            mesh = coarse;
        return mesh;
    }

    Footprint MaskOf(DrawList list) => UpToDate(masks, list.Mask?.Mesh ?? Unmasked);

    static Footprint UpToDate(RecentCache<Mesh, Footprint> footprints, Mesh mesh)
    {
        // A footprint is made for one shape of the mesh; forgetting a stale one makes the lookup
        // below build it anew.
        if (footprints[mesh].ShapeVersion != mesh.ShapeVersion) footprints.Forget(mesh);
        return footprints[mesh];
    }

    ShaderProgram ProgramFor(SurfaceFeatures features)
    {
        if (programs.TryGetValue(features, out var program)) return program;
        // The names of the enum's members become the shader's switches: Lit with Opaque defines
        // LIT and OPAQUE. Renaming a member therefore changes what surface.glsl has to test for.
        var defines = string.Concat($"{features}".ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n"));
        return programs[features] = new(gl, "surface", defines + ShaderProgram.Source("surface.glsl"));
    }

    void SetView(ShaderProgram program, SurfaceFeatures features, DrawList list, in Illumination light)
    {
        // When clip w does not depend on position there is no eye point, so the shader gets a
        // direction with w 0 instead of a point with w 1.
        var isOrthographic = list.ViewProjection is { M14: 0, M24: 0, M34: 0 };
        program.Set("viewProjection", list.ViewProjection);
        program.Set("eye", isOrthographic ? new Vector4(Vector3.Back.Rotated(list.Facing), 0) : new Vector4(list.Eye, 1));
        program.Set("toSun", new Vector4(light.ToSun, 0));
        program.Set("sun", light.Sun);
        program.Set("ambient", light.Ambient);
        if (!Has(features, SurfaceFeatures.Decals)) return;

        var (first, second) = ShownDecals();
        SetDecal(program, first, TextureSlot.FirstDecal, "toFirstDecal", "firstDecalColor");
        SetDecal(program, second, TextureSlot.SecondDecal, "toSecondDecal", "secondDecalColor");
        if (!Has(features, SurfaceFeatures.MaskedDecals)) return;

        var mask = list.Mask is null ? null : MaskOf(list);
        // The first projector cannot be null here, because MaskedDecals is set only along with
        // Decals, and that needs one running.
        program.Set("decalsMasked", new Vector4(first!.IsMasked ? 1 : 0, second is { IsMasked: true } ? 1 : 0, 0, 0));
        Matrix4x4.Invert(MaskToWorld(list), out var toMask);
        // Takes a world point into the mask's space and from there to its texture coordinates.
        program.Set("toMask", toMask * (mask?.ToUv ?? Matrix4x4.Identity));
        gpu.Bind(TextureSlot.Mask, mask?.Texture ?? Texture.White);
    }

    void SetDecal(ShaderProgram program, Projector? projector, TextureSlot slot, string matrixName, string colorName)
    {
        gpu.Bind(slot, projector?.Material.MainTexture ?? Texture.White);
        // A missing projector, or one whose transform cannot be inverted, gets a clear colour. The
        // matrix then keeps its earlier value.
        if (projector is null || !Matrix4x4.Invert(projector.Node.LocalToWorld, out var toLocal))
        {
            program.Set(colorName, Color.Clear);
            return;
        }
        // Centres the picture on the projector: at size 4, local x from -2 to 2 becomes 0 to 1,
        // and z likewise.
        program.Set(matrixName, toLocal * Matrix4x4.CreateScale(1 / projector.Size) * Matrix4x4.CreateTranslation(0.5f, 0, 0.5f));
        program.Set(colorName, projector.Material.Color * Color.White.WithAlpha(projector.Strength));
    }

    void SetMaterial(ShaderProgram program, SurfaceFeatures features, in DrawItem item, DrawList list, float opacity)
    {
        var (material, isOpaque) = (item.Material, Has(features, SurfaceFeatures.Opaque));
        // The height in the mesh's own space that the wear reaches: bounds from 0 to 2 with wear
        // at 0.25 give 0.5.
        var wornUpTo = Has(features, SurfaceFeatures.Worn)
            ? Maths.Lerp(item.Mesh.Bounds.Min.Y, item.Mesh.Bounds.Max.Y, material.GetFloat(Material.WearName))
            : 0;
        program.Set("finish", new Vector4(material.Gloss, DepthBias(item), wornUpTo, opacity));
        program.Set("emission", material.Emission);
        // Coats and anything being faded need alpha blending even if their material is opaque;
        // other blendings stay as they are.
        gpu.Blend(material.Blending == Blending.Opaque && (!isOpaque || opacity < 1) ? Blending.Alpha : material.Blending);
        gpu.Switch(EnableCap.CullFace, !material.DoubleSided);
        // Follows the features and not the opacity, so an opaque surface still writes depth while
        // it fades.
        gl.DepthMask(isOpaque);
        gpu.Switch(EnableCap.Multisample, ShowsOutline(features));
        if (item.Texture is { } texture) gpu.Bind(TextureSlot.MainTexture, texture);
        // The texels that one pixel spans, for a unit-sized mesh at a clip distance of 1.
        if (Has(features, SurfaceFeatures.AtVertices) && item.Texture is { } read)
            program.Set("farTexels", new Vector4(read.Width / (item.Mesh.Bounds.Size.Length() * pixelsPerUnit), 0, 0, 0));
        if (!Has(features, SurfaceFeatures.Coat)) return;

        // Blobs take the mask's footprint and the sheet that Gather has painted by now; a painted
        // surface takes the outline of its own mesh and its material's mask, or white if it has
        // none.
        var (footprint, paint) = material.Surface == Surface.Masked
            ? (MaskOf(list), melted.Paint)
            : (UpToDate(outlines, item.Mesh), material.GetTexture(Material.MaskName) ?? Texture.White);
        program.Set("footprintArea", new Vector4(footprint.Area.Min, footprint.Area.Width, footprint.Area.Height));
        gpu.Bind(TextureSlot.Footprint, footprint.Texture);
        gpu.Bind(TextureSlot.Paint, paint);
    }
}
