namespace Zorbel.Art.Drawing;

/// <summary>Draws in the house style, in game pixels whatever the zoom: a dark outline, one shadow below and one rim of light above.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const float OutlineWidth = 0.75f;

    public SKCanvas Canvas => canvas;

    /// <summary>An outlined, shaded shape. <paramref name="depth"/> is the thickness of its shadow; by default it follows the size.</summary>
    public void Solid(SKPath shape, SKColor colour, float? depth = null)
    {
        Outline(shape, colour.Edge());
        Shaded(shape, colour, depth);
    }

    public void Solid(string shape, SKColor colour, float? depth = null) => Solid(Svg(shape), colour, depth);

    /// <summary>A shaded shape with no outline.</summary>
    public void Shaded(SKPath shape, SKColor colour, float? depth = null)
    {
        var bounds = shape.TightBounds;
        var shadow = depth ?? float.Clamp(float.Min(bounds.Width, bounds.Height) * 0.17f, 0.5f, 5);
        Fill(shape, colour.Shade());
        using var inside = Clip(shape);
        canvas.Translate(-shadow * 0.35f, -shadow);
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawColor(colour.Light(), SKBlendMode.SrcOver);
        canvas.Translate(shadow * 0.55f, shadow * 1.55f);
        Fill(shape, colour);
    }

    /// <summary>An outlined shape of one flat colour, for things too small to shade.</summary>
    public void Flat(SKPath shape, SKColor colour)
    {
        Outline(shape, colour.Edge());
        Fill(shape, colour);
    }

    /// <summary>Half of the stroke lies inside the shape, so fill it afterwards.</summary>
    public void Outline(SKPath shape, SKColor colour, float width = OutlineWidth) => Line(shape, colour, width * 2);

    public void Fill(SKPath shape, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    public void Fill(string shape, SKColor colour) => Fill(Svg(shape), colour);

    public void Dot(float x, float y, float radius, SKColor colour) => Fill(Circle(x, y, radius), colour);

    public void Line(SKPath path, SKColor colour, float width = OutlineWidth)
    {
        using var paint = Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    public void Line(string path, SKColor colour, float width = OutlineWidth) => Line(Svg(path), colour, width);

    /// <summary>Fills the shape with colours spread evenly from its top to its bottom.</summary>
    public void Gradient(SKPath shape, params SKColor[] colours)
    {
        var bounds = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A soft light that fades to nothing at the radius.</summary>
    public void Glow(float x, float y, float radius, SKColor colour)
    {
        SKColor[] colours = [colour, colour.Fade(0.5f), colour.Fade(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float x, float y, float radius, SKColor colour) => Fill(Star(x, y, radius, radius * 0.3f, 4), colour);

    /// <summary>Moves the origin, then turns and scales about it, until the result is disposed.</summary>
    public Scope At(float x, float y, float turn = 0, float scale = 1, float? scaleY = null)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale, scaleY ?? MathF.Abs(scale));
        return scope;
    }

    public Scope Clip(SKPath shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    /// <summary>Everything drawn until the result is disposed is made translucent as a whole.</summary>
    public Scope Faded(float opacity)
    {
        using var paint = new SKPaint { Color = White.Fade(opacity) };
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    internal readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
