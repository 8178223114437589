namespace Engine;

/// <summary>A line through points of its node's space, drawn as a ribbon that faces the view.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set; }

    internal override void Submit(DrawList list)
    {
        for (var i = 1; i < Points.Count + (Loop ? 1 : 0); i++)
        {
            Vector3 from = Node.TransformPoint(Points[i - 1]), to = Node.TransformPoint(Points[i % Points.Count]), middle = (from + to) / 2;
            var across = Vector3.Cross(middle - list.Eye, to - from).Normalized * Width;
            var segment = Matrix4x4.Create(new(to - from, 0), new(across, 0), new((middle - list.Eye).Normalized, 0), new(middle, 1));
            list.Add(Primitives.Quad, SharedMaterial ?? SpriteRenderer.Flat, segment, Color.White);
        }
    }
}
