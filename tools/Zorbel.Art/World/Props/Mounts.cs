/*
 * Draws each mount as a strip of two frames that swing between opposite poses. Draw turns the
 * frame number into a wave of -1 or 1, and the shapes add multiples of it to the points that
 * should move, leaving the others still. The fins are strips of their own, drawn in the same
 * coordinates as the bodies, so that they can be layered over them.
 */
namespace Zorbel.Art.World.Props;

/// <summary>The mounts: two frames each, facing right, with the rider's feet just above the middle. assets/data/mounts.json pairs their layers.</summary>
internal static class Mounts
{
    /// <summary>
    /// The key ends up in the file name, so renaming one renames the picture.
    /// </summary>
    private static readonly Dictionary<string, Action<Pen, float>> Table = new()
    {
        ["thucuoi10"] = (pen, wave) => LeafGlider(pen, wave, Leaf),
        ["thucuoi11"] = (pen, wave) => LeafGlider(pen, wave, Orange),
        ["thucuoi20"] = (pen, wave) => Ray(pen, wave, Blue),
        ["thucuoi21"] = (pen, wave) => Fin(pen, wave, Blue.Light(0.2f)),
        ["thucuoi22"] = (pen, wave) => Ray(pen, wave, Pink),
        ["thucuoi23"] = (pen, wave) => Fin(pen, wave, Pink.Light(0.2f)),
        ["thucuoi30"] = (pen, wave) => Rug(pen, wave, Clay),
        ["thucuoi31"] = (pen, wave) => Rug(pen, wave, Teal),
        ["eventmount"] = Koi,
        ["eventmountwing"] = (pen, wave) => Fin(pen, wave, Gold),
    };

    public static void Draw(ArtOutput output)
    {
        // Maps frame 0 to wave -1 and frame 1 to wave 1.
        foreach (var (name, draw) in Table)
            output.Packaged($"mainImage/myTexture2d{name}.png", Picture.Strip(60, 36, 2, (pen, frame) => draw(pen, frame * 2 - 1)));
    }

    private static void LeafGlider(Pen pen, float wave, SKColor colour)
    {
        pen.Solid(Tube($"M-18 0 Q-24 0 -27 {wave * 2 - 4}", 1.8f), Bark);
        pen.Solid($"M-20 0 C-12 -8 12 -2 27 {wave - 8} C22 9 -10 11 -20 0Z", colour);
        pen.Line("M-18 0 Q6 5 23 -4 M-8 2 l4 3 M2 2 l5 2 M-4 2 l4 -4", colour.Shade(0.4f), 0.7f);
    }

    private static void Ray(Pen pen, float wave, SKColor colour)
    {
        // The tail's bend and tip move against each other: at wave 1 they are at y 7 and -3, at
        // wave -1 at y -1 and 3.
        pen.Solid(Tube($"M-14 3 Q-22 {3 + wave * 4} -28 {-wave * 3}", 1.8f), colour);
        pen.Solid($"M8 0 Q0 {wave * 3 - 10} -14 {wave * 3 - 10} Q-8 -4 -8 2Z", colour.Shade());
        pen.Solid("M-18 3 C-6 -5 24 -8 24 3 C24 11 -4 10 -18 3Z", colour);
        Face.Draw(pen, 17, 2, Mood.Calm, 0.8f);
    }

    /// <summary>
    /// Drops as the wave rises, in step with the ray's far fin, whose tip goes from y -13 to -7.
    /// Keep the two in phase.
    /// </summary>
    private static void Fin(Pen pen, float wave, SKColor colour) => pen.Solid($"M9 4 Q4 {12 + wave * 3} -12 {12 + wave * 4} Q-6 8 -7 4Z", colour);

    private static void Rug(Pen pen, float wave, SKColor colour)
    {
        pen.Line($"M-23 {wave - 2} l-4 -1 M-24 {wave + 1} l-4 0 M-25 {wave + 4} l-4 1", Gold, 1.2f);
        // The ends ripple in opposition: as the wave goes from -1 to 1, the back edge sinks and
        // the front rises. The fringe above uses the same wave to stay on the back edge.
        pen.Solid($"M-22 {wave - 3} Q-11 {-4 - wave * 2} 0 -3 Q18 -1 25 {-8 - wave} L24 {-wave} Q16 7 -2 5 Q-13 {4 - wave * 2} -25 {wave + 5}Z", colour);
        for (var x = -16; x <= 12; x += 7)
            pen.Sparkle(x, 1.2f, 2.2f, Gold);
    }

    private static void Koi(Pen pen, float wave)
    {
        pen.Solid($"M-14 4 L-28 {wave * 2 - 5} Q-24 4 -28 {wave * 2 + 12}Z", Gold);
        var body = Svg("M-18 4 C-6 -6 25 -8 25 4 C25 14 -6 13 -18 4Z");
        pen.Solid(body, Cream);
        // Trims the red patches to the body. The clip closes before the face is drawn.
        using (pen.Clip(body))
            pen.Fill(Puffs((-6, 0, 5), (6, -3, 6)), Red);
        Face.Draw(pen, 17.6f, 3, Mood.Calm, 0.8f);
    }
}
