/*
 * Builds the paths that a Pen fills, strokes or clips to. Simple outlines come from a path builder
 * or from SVG text, and the richer ones are put together from them: Star from Polygon, Puffs from
 * Circle and Union. Since y grows downwards, an angle of 90 points down and -90 points up. Text
 * that cannot be parsed raises a FormatException.
 */
namespace Zorbel.Art.Drawing;

/// <summary>Outlines to draw with a <see cref="Pen"/>, in game pixels. Angles are degrees, clockwise from the right.</summary>
internal static class Shapes
{
    /// <summary>A shape in SVG path notation.</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return builder.Detach();
    }

    /// <summary>
    /// A corner radius of 0 leaves the corners square.
    /// </summary>
    public static SKPath Box(float left, float top, float width, float height, float corner = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner);
        return builder.Detach();
    }

    public static SKPath Polygon(IEnumerable<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners], true);
        return builder.Detach();
    }

    /// <summary>
    /// Outer and inner corners take turns, 180 / points degrees apart. With five points and the
    /// default turn, the first tip is at -90, straight up, and the first notch at -54.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5, float turn = -90) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => new SKPoint(x, y) + Polar(turn + i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>The area that a round-ended stroke along the path covers: limbs, stems, handles.</summary>
    public static SKPath Tube(string data, float width)
    {
        // Only the width and the round ends and joins shape the result; the ink colour has no
        // effect on it.
        using var paint = Pen.Stroke(Ink, width);
        return paint.GetFillPath(Svg(data), 8) ?? throw new FormatException($"Not a stroke: {data}");
    }

    /// <summary>
    /// A shape that cannot be joined is left out and the union so far is kept. There is no starting
    /// value, so an empty sequence throws.
    /// </summary>
    public static SKPath Union(params IEnumerable<SKPath> shapes) => shapes.Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);

    /// <summary>Overlapping circles as one shape: clouds, crowns of trees, curls.</summary>
    public static SKPath Puffs(params IEnumerable<(float X, float Y, float Radius)> circles) =>
        Union(circles.Select(circle => Circle(circle.X, circle.Y, circle.Radius)));

    public static SKPoint Polar(float degrees, float length) => new(Cos(degrees) * length, Sin(degrees) * length);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>
    /// Each call advances the generator, so with a seeded Random the order of calls decides which
    /// value goes where.
    /// </summary>
    public static float Between(this Random chance, float low, float high) => low + chance.NextSingle() * (high - low);
}
