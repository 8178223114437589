/*
 * Wraps a Skia path as a shape that can be built, joined and moved. Simple shapes come from Built,
 * the operators go through Combined and the movers through Transformed. None of them alters the
 * path of a figure it is given, so one figure can be used several times within an expression.
 */
using SkiaSharp;

namespace Pizza.Content;

/// <summary>
/// A flat shape for a <see cref="Pen"/>. The origin is at the top left, y runs down, and angles turn clockwise.
/// </summary>
public sealed class Figure(SKPath path)
{
    public SKPath Outline => path;

    /// <summary>From SVG path data, such as "M10 10 L90 10 Q90 90 10 90 Z".</summary>
    public static Figure Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not a path."));

    /// <summary>A stroke with round ends along SVG path data.</summary>
    public static Figure Line(string data, float width) => Path(data).Stroked(width);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(builder => builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float width, float height, float radius = 0) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(left, top, width, height), radius, radius));

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Built(builder => builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray()));

    /// <summary>Straight lines through points, to be stroked.</summary>
    public static Figure Open(IEnumerable<Vector2> points) =>
        Built(builder => builder.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: false));

    /// <summary>
    /// Corners alternate between the two radii, 180 / points degrees apart: five points give ten
    /// corners, 36 degrees from one to the next.
    /// </summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(x, y) + Vector3.OnCircle(180f * i / points - 90).XZ * (i % 2 == 0 ? outer : inner)));

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);
    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);
    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// The default pivot here and in Scaled is the middle of an icon's 100 x 100 square, not of the
    /// figure.
    /// </summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float factor, float x = 50, float y = 50) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>
    /// Flips about a vertical axis: with the default one, x = 17 goes to 2 * 50 - 17 = 83.
    /// </summary>
    public Figure Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Swollen all round, which also rounds its corners.</summary>
    public Figure Grown(float amount) => this + Stroked(2 * amount);

    public Figure Stroked(float width)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var stroke = paint.GetFillPath(path, resScale: 4);
        // A stroke's outline can overlap itself where the line bends or crosses. Simplify merges
        // the overlaps; if it fails, the raw outline serves.
        return new(stroke.Simplify() ?? stroke);
    }

    static Figure Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    /// <summary>
    /// Op gives null when it fails, and the left operand's shape then stands unchanged.
    /// </summary>
    Figure Combined(Figure other, SKPathOp operation) => new(path.Op(other.Outline, operation) ?? path);

    Figure Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it gets a copy; otherwise buzz + buzz.Mirrored()
        // would spoil its own left side.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new(copy);
    }
}
