namespace Zorbel.Ui.Panels.Drawing;

/// <summary>The three parts that make up a standing character.</summary>
internal readonly record struct FigureParts(int Head, int Body, int Leg)
{
    public void Paint(mGraphics g, int x, int feetY) => StandingFigure.Paint(g, Head, Body, Leg, 0, x, feetY);
}
