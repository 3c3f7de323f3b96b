/*
 * Draws the game's name at two sizes from one drawing. Draw centres each picture on the origin and
 * calls Name, scaled by 1.7 for the larger one. Name builds the letters and the planet's disc as
 * one shape for the outlines, then paints from back to front, so the order of its steps matters.
 */
namespace Zorbel.Art.Interface;

/// <summary>The game's name, whose "o" is a ringed planet.</summary>
internal static class Logos
{
    public static void Draw(ArtOutput output)
    {
        var lettering = new Lettering(output);
        output.Packaged("mainImage/logo1E.png", Picture.Centred(156, 52, pen => Name(pen, lettering)));
        output.Packaged("gamelogo.png", Picture.Centred(280, 120, pen =>
        {
            using var size = pen.At(0, 0, scale: 1.7f);
            Name(pen, lettering);
        }));
    }

    private static void Name(Pen pen, Lettering lettering)
    {
        using var centre = pen.At(2, 0);
        const float planetX = -25, planetY = 2, planetRadius = 12.5f, baseline = 15;
        (string Text, float Size, float Left)[] runs = [("Z", 46, -70), ("rbel", 38, -7)];
        var letters = Union(runs.Select(run =>
        {
            // Shape centres the ink on a point, so the first call only measures it. Half its width
            // and height then put its left edge at Left and its bottom on the baseline.
            var ink = lettering.Shape(run.Text, run.Size).TightBounds;
            return lettering.Shape(run.Text, run.Size, run.Left + ink.Width / 2, baseline - ink.Height / 2);
        }));
        var whole = Union(letters, Circle(planetX, planetY, planetRadius));

        using (pen.At(0, 2.5f))
            pen.Outline(whole, Ink, 4.5f);
        pen.Outline(whole, Ink, 4.5f);
        pen.Outline(whole, Plum, 3.5f);
        // The darker copy, 1.5 lower, shows beneath the gradient face as the letters' thickness.
        using (pen.At(0, 1.5f))
            pen.Solid(letters, Clay, 0);
        pen.Outline(letters, Cream, 0.7f);
        pen.Gradient(letters, Lemon.Light(), Gold, Orange);
        // The planet comes after the letters, so its ring can pass over those beside it.
        using (pen.At(planetX, planetY))
            Symbols.RingedPlanet(pen, planetRadius);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(-22, -19, 4.5f), (-11, -20, 2.5f), (46, -17, 3.5f)])
            pen.Flat(Star(x, y, radius, radius * 0.4f, 4), Lemon);
    }
}
