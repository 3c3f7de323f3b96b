namespace Zorbel.Art.World;

/// <summary>In the order of a head part's three images.</summary>
internal enum Mood
{
    Calm,
    Fierce,
    Hurt,
}

/// <summary>The one face that people and creatures share, looking a little to the right.</summary>
internal static class Face
{
    /// <summary>Draws eyes, cheeks and mouth about the point between the eyes.</summary>
    public static void Draw(Pen pen, float x, float y, Mood mood, float scale = 1, SKColor? iris = null)
    {
        using var place = pen.At(x, y, scale: scale);
        pen.Fill(Oval(-4.6f, 2.6f, 1.4f, 0.85f), Coral.Fade(0.55f));
        pen.Fill(Oval(4.2f, 2.6f, 0.9f, 0.8f), Coral.Fade(0.55f));
        Eyes(pen, mood, iris ?? Bark);
        switch (mood)
        {
            case Mood.Calm:
                pen.Line("M-0.9 3 Q0.2 4.1 1.3 3", Ink, 0.6f);
                break;
            case Mood.Fierce:
                pen.Fill("M-1.3 2.9 L1.7 2.7 Q1.5 5 0.2 5 Q-1.2 5 -1.3 2.9Z", Plum.Shade(0.5f));
                pen.Fill(Oval(0.2f, 4.4f, 0.9f, 0.5f), Coral);
                break;
            case Mood.Hurt:
                pen.Fill(Oval(0.2f, 3.8f, 1, 1.2f), Plum.Shade(0.5f));
                break;
        }
    }

    public static void Eyes(Pen pen, Mood mood, SKColor iris)
    {
        if (mood == Mood.Hurt)
        {
            pen.Line("M-3.8 -1.4 L-1.5 0 L-3.8 1.3 M3.7 -1.4 L1.7 0 L3.7 1.3", Ink, 0.9f);
            return;
        }

        foreach (var x in (ReadOnlySpan<float>)[-2.5f, 2.6f])
        {
            pen.Fill(Oval(x, 0, 1.3f, mood == Mood.Fierce ? 1.6f : 1.95f), Ink);
            pen.Fill(Oval(x, 0.85f, 0.8f, 0.65f), iris);
            pen.Dot(x + 0.35f, -0.7f, 0.55f, White);
        }

        if (mood == Mood.Fierce)
            pen.Line("M-4.2 -2.5 L-1.1 -1.4 M4.1 -2.5 L1.3 -1.4", Ink, 0.9f);
    }
}
