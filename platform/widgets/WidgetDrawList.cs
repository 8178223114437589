using System.Runtime.InteropServices;

namespace Engine;

public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of vertices with one texture or, without a texture, a run of renderers that sit among the widgets.</summary>
public record struct WidgetBatch(Texture? Texture, Rect Clip, int Start, int Count, float Alpha);

/// <summary>The widgets of a frame as triangles in screen pixels, back to front.</summary>
public sealed class WidgetDrawList
{
    readonly List<WidgetVertex> vertices = [];
    readonly List<WidgetBatch> batches = [];
    readonly List<Renderer> renderers = [];
    Matrix4x4 transform;
    Rect clip;
    float alpha;

    /// <summary>
    /// Whether text may wait for a worker to paint it. A frame on show may; a picture taken of the screen must be complete.
    /// </summary>
    public bool MayPaintLate { get; set; }

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    /// <summary>How many times the list has been filled, which is once a frame drawn.</summary>
    public long Fills { get; private set; }

    public void Fill()
    {
        Fills++;
        vertices.Clear();
        batches.Clear();
        renderers.Clear();
        foreach (var canvas in Canvas.InOrder) Visit(canvas.Node, 1, new(Vector2.Zero, Screen.Size));
    }

    public void Quad(Texture texture, Rect area, Rect uv, Color color)
    {
        Triangle(texture, color, [area.Min, new(area.X, area.Max.Y), area.Max], [uv.Min, new(uv.X, uv.Max.Y), uv.Max]);
        Triangle(texture, color, [area.Min, area.Max, new(area.Max.X, area.Y)], [uv.Min, uv.Max, new(uv.Max.X, uv.Y)]);
    }

    public void Triangle(Texture texture, Color color, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs)
    {
        Extend(texture, vertices.Count, 3);
        var tint = color.WithAlpha(color.A * alpha).ToPixel();
        for (var i = 0; i < 3; i++) vertices.Add(new(Vector2.Transform(corners[i], transform), uvs[i], tint));
    }

    void Visit(Node node, float nodeAlpha, Rect nodeClip)
    {
        nodeAlpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (!node.Active || nodeAlpha <= 0 || node.LocalScale.X == 0) return;
        (transform, alpha, clip) = (node.LocalToWorld, nodeAlpha, nodeClip);
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic) graphic.Draw(this);
            if (component is not Renderer { Enabled: true } renderer || renderer is ParticleSystem { Count: 0 }) continue;
            Extend(null, renderers.Count, 1);
            renderers.Add(renderer);
        }
        if (node.Find<Clipper>() is { } clipper) nodeClip = nodeClip.Intersect(clipper.ScreenArea);
        foreach (var child in node.Children) Visit(child, nodeAlpha, nodeClip);
    }

    void Extend(Texture? texture, int start, int count)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + count };
        else batches.Add(new(texture, clip, start, count, alpha));
    }
}
