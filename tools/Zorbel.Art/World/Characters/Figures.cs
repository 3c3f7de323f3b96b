/*
 * Loads the frame table once, when constructed, and then builds a character from the head and
 * outfit that Cast holds. In each of a frame's three arrays the first number picks the mood or
 * pose, the second moves the part right and the third moves it up. Parade calls Draw repeatedly to
 * fill one sheet.
 */
using System.Text.Json;

namespace Zorbel.Art.World.Characters;

/// <summary>Puts whole characters together from the client's own frame table, for previews.</summary>
internal sealed class Figures(ArtOutput output)
{
    private readonly Frame[] frames = JsonSerializer.Deserialize<Table>(
        File.ReadAllText(Path.Combine(output.Repository, "assets/data/character-frames.json")), JsonSerializerOptions.Web)!.Frames;

    /// <summary>Draws a character with its feet at the point.</summary>
    public void Draw(Pen pen, float x, float y, int headId, int frameNumber, int? body = null)
    {
        var frame = frames[frameNumber];
        var outfit = Cast.OutfitOf(body ?? Cast.Heads[headId].Body);
        using (pen.At(x + frame.Head[1], y - frame.Head[2]))
            Cast.Heads[headId].Head.Draw(pen, (Mood)frame.Head[0]);
        // The legs come before the body, so that the torso covers the top of the trousers.
        using (pen.At(x + frame.Legs[1], y - frame.Legs[2]))
            outfit.DrawLegs(pen, Poses.Legs[frame.Legs[0]]);
        using (pen.At(x + frame.Body[1], y - frame.Body[2]))
            outfit.DrawBody(pen, Poses.Body[frame.Body[0]]);
    }

    /// <summary>The whole cast standing, then every frame of each race, enlarged.</summary>
    public Picture Parade() => new(960, 600, pen =>
    {
        const int columns = 17;
        pen.Canvas.DrawColor(Ice.Shade(0.1f));
        using var enlarged = pen.At(0, 0, scale: 1.6f);
        foreach (var (column, head) in Cast.Heads.Keys.Index())
            Draw(pen, 20 + column * 35, 48, head, 0);
        foreach (var (row, (head, body)) in new[] { (64, 1), (29, 16), (6, 7) }.Index())
        {
            // Seventeen frames fill a line, so frame 20 stands fourth in the second line. Each
            // race has two lines, enough for 34 frames.
            for (var frame = 0; frame < frames.Length; frame++)
                Draw(pen, 20 + frame % columns * 35, 100 + (row * 2 + frame / columns) * 52, head, frame, body);
        }
    });

    private sealed record Frame(int[] Head, int[] Legs, int[] Body);

    private sealed record Table(Frame[] Frames);
}
