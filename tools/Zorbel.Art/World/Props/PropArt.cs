/*
 * Produces the packaged pictures of the world. The simple ones are held in a dictionary, keyed by
 * file name and rendered when the class is first used. Draw writes these out, then calls the other
 * classes of props in turn, so it is the single entry point for the whole group.
 */
using Zorbel.Art.World.Effects;

namespace Zorbel.Art.World.Props;

/// <summary>The world's packaged pictures, which no server supplies.</summary>
internal static class PropArt
{
    /// <summary>
    /// The index is the marker's row in the strip, so the order matters. This field must stay above
    /// Small, whose initialiser reads it, because static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly SKColor[] MarkerColours = [Lime, Lemon, Orange, Red, Gold];

    private static readonly Dictionary<string, Picture> Small = new()
    {
        ["myTexture2dbong"] = Shadow(22, 6),
        ["shadowBig"] = Shadow(64, 12),
        ["myTexture2dmobHP"] = Picture.Strip(9, 6, MarkerColours.Length, (pen, row) => pen.Flat(Svg("M-3.2 -2.2 H3.2 L0 2Z"), MarkerColours[row])),
        ["myTexture2dflare"] = Picture.Centred(24, 24, Flare),
        ["myTexture2dhatdau"] = Picture.Centred(7, 9, pen => pen.Solid("M0 -3.6 C4 -3.6 3.4 3.6 -0.6 3.6 C-4 3.6 -1 0 -2 -1.6 Q-2.4 -3.6 0 -3.6Z", Lemon)),
        ["myTexture2ditemaura1"] = Picture.Centred(30, 30, pen => Motifs.Orb(pen, 8, Lilac)),
        ["myTexture2ditemaura2"] = Picture.Centred(7, 7, pen => Motifs.Orb(pen, 2, Lilac)),
        ["myTexture2ditemaura3"] = Picture.Centred(5, 5, pen => pen.Sparkle(0, 0, 2.5f, White)),
        ["myTexture2dmat-trai-dat"] = GlowingEyes(Red),
        ["myTexture2dmat-ossari"] = GlowingEyes(Violet),
        ["myTexture2dmobCapcha"] = Picture.Strip(40, 40, 3, Riddler),
    };

    public static void Draw(ArtOutput output)
    {
        foreach (var (name, picture) in Small)
            output.Packaged($"mainImage/{name}.png", picture);
        Ships.Draw(output);
        Mounts.Draw(output);
        Weather.Draw(output);
        EndEffects.Draw(output);
    }

    /// <summary>
    /// Divides by 2f to keep the half of an odd size, which whole-number division would drop.
    /// </summary>
    private static Picture Shadow(int width, int height) =>
        Picture.Centred(width, height, pen => pen.Fill(Oval(0, 0, width / 2f, height / 2f), Ink.Fade(0.3f)));

    private static Picture GlowingEyes(SKColor colour) => Picture.Centred(10, 5, pen =>
    {
        pen.Fill(Union(Oval(-2.5f, 0, 1.4f, 2), Oval(2.6f, 0, 1.4f, 2)), colour);
        pen.Fill(Puffs((-2.3f, -0.4f, 0.6f), (2.8f, -0.4f, 0.6f)), White);
    });

    private static void Flare(Pen pen)
    {
        // The glow goes down first, so the four-pointed star stays crisp on top.
        pen.Glow(0, 0, 12, Lemon.Fade(0.85f));
        pen.Fill(Star(0, 0, 11, 2, 4), White.Fade(0.9f));
    }

    /// <summary>The winged puffball that puts the "are you human" question.</summary>
    private static void Riddler(Pen pen, int frame)
    {
        // Frames 0, 1 and 2 give offsets of -1, 0 and 1. Wings, body and face are all drawn inside
        // it and bob as one.
        using var bob = pen.At(0, frame - 1);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The turn is mirrored by side: in frame 0 the right wing is at -20 and the left at
            // 20, and in frame 1 both are level. The body comes later and covers the roots.
            using var wing = pen.At(side * 9, 4, side * (frame - 1) * 20, side);
            pen.Solid("M0 -2 Q5 -7 9.5 -4 Q8 4 0 4Z", Cream);
        }

        pen.Solid(Star(0, 3, 12, 10.6f, 14), Lilac);
        Face.Draw(pen, 1, 2, Mood.Calm, 1.3f, Violet);
        pen.Flat(Union(Tube("M9 -15 C9 -19 16 -19 15.4 -15 Q15 -13.4 12.6 -12.6", 1.5f), Circle(12.4f, -9.4f, 1)), Gold);
    }
}
