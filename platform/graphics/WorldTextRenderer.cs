namespace Engine;

/// <summary>A line of text standing in the world, centred on its node and facing the node's back.</summary>
public sealed class WorldTextRenderer : Renderer
{
    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public int FontSize { get; set; } = 60;
    public Color Color { get; set; } = Color.White;

    internal override void Submit(DrawList list)
    {
        if (Value.Length == 0) return;
        var picture = Lettering.Picture(Font, Value, FontSize, 0);
        var size = new Vector3(picture.Width, picture.Height, 1) / SpriteRenderer.PixelsPerUnit;
        list.Add(Primitives.Quad, SpriteRenderer.Flat, Matrix4x4.CreateScale(size) * Node.LocalToWorld, Color, picture);
    }
}
