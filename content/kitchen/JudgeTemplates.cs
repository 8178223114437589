namespace Pizza.Content;

/// <summary>The dashed outline that the dough is stretched to, and the points that measure it.</summary>
public static class JudgeTemplates
{
    /// <summary>The rim stops at 0.91 of the outline, so a point on the outline has to reach this far to be touched.</summary>
    const float PointRadius = 0.72f;

    static readonly Material Chalk = new() { Shading = Shading.Unlit };

    public static Template OutlinePart { get; } = Part("OutlinePart", width: 1.05f, Dash(0.5f));

    // The heart's parts lie close and unevenly, so they show as round dots, which no turn or crowding spoils.
    public static Template HeartPart { get; } = Part("HeartPart", width: 0.6f, Dash(0.2f, 0.2f));

    public static Template JudgePoint { get; } = new("JudgePoint", root =>
    {
        root.Layer = Layer.IgnoreRaycast;
        root.Add(new SphereCollider { Radius = PointRadius, IsTrigger = true });
        root.Add(new JudgePoint());
    });

    public static Template TapJudgePoint { get; } = new("TapJudgePoint", root =>
    {
        root.Layer = Layers.JudgePoint;
        root.Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
        var ghost = root.Child("Ghost", Vector3.Down * 0.8f).Add(new MeshRenderer
        {
            SharedMaterial = new() { Blending = Blending.Alpha },
        });
        root.Add(new TapJudgePoint { meshRenderer = ghost });
    });

    static Mesh Dash(float length, float thickness = 0.16f) =>
        Shape.Flat(Outline.RoundedRect(length, thickness, thickness / 2 - 0.005f, 6)).Move(0, 0.02f, 0).Paint(Palette.Flour);

    // The colliders are wider than the dashes, so that together they close the outline against the dough's rays.
    static Template Part(string name, float width, Mesh dash) => new(name, root =>
    {
        root.Layer = Layers.StretchJudgement;
        root.Show(dash, Chalk);
        root.Add(new BoxCollider { Size = new(width, 1, 0.04f), IsTrigger = true });
        root.Add(new JudgementParts());
    });
}
