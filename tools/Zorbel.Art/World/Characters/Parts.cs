/*
 * Renders the cast's heads, bodies and legs in their poses, hands the trimmed pictures to
 * SmallImages and writes a table of what came back. Build collects the parts by id first, because
 * the table is written in id order and an entry's position is its only id. An entry holds its kind
 * and then an image number and offsets for each frame, with no frame count.
 */
namespace Zorbel.Art.World.Characters;

/// <summary>Cuts the cast into the client's table of head, body and legs parts.</summary>
internal static class Parts
{
    private const int Count = 100;
    private const int StandingBodyPoses = 2;

    /// <summary>The part that fills the ids nobody uses.</summary>
    private const int Filler = 64;

    private enum Kind
    {
        Head,
        Body,
        Legs,
    }

    public static byte[] Build(SmallImages images)
    {
        // Add throws on a repeated id, which catches an outfit whose legs would take another
        // part's number.
        var parts = new Dictionary<int, (Kind Kind, (int Id, Sprite Sprite)[] Frames)>();
        foreach (var (id, (head, _)) in Cast.Heads)
            parts.Add(id, (Kind.Head, Frames(Enum.GetValues<Mood>(), head.Draw, int.MaxValue)));
        foreach (var (id, outfit) in Cast.Outfits)
            AddOutfit(id, outfit, int.MaxValue, int.MaxValue);
        foreach (var (id, outfit) in Cast.VillagerOutfits)
            AddOutfit(id, outfit, StandingBodyPoses, 1);

        var blob = new Blob().Short(Count);
        for (var id = 0; id < Count; id++)
        {
            var (kind, frames) = parts.GetValueOrDefault(id, parts[Filler]);
            blob.Byte((int)kind);
            foreach (var (image, sprite) in frames)
                blob.Short(image).SignedByte(sprite.Left).SignedByte(sprite.Top);
        }

        return blob.ToArray();

        void AddOutfit(int id, Outfit outfit, int bodyPoses, int legsPoses)
        {
            parts.Add(id, (Kind.Body, Frames(Poses.Body, outfit.DrawBody, bodyPoses)));
            parts.Add(id + 1, (Kind.Legs, Frames(Poses.Legs, outfit.DrawLegs, legsPoses)));
        }

        (int, Sprite)[] Frames<TPose>(TPose[] poses, Action<Pen, TPose> draw, int drawnPoses)
        {
            var drawn = poses.Take(drawnPoses)
                .Select(pose => Sprite.Trim(pen => draw(pen, pose)))
                .Select(sprite => (images.Add(sprite.Picture), sprite))
                .ToArray();
            // Undrawn poses repeat the first image, so parts of one kind have equally many frames.
            // A villager's body has 2 drawn frames and 15 repeats.
            return [.. drawn, .. Enumerable.Repeat(drawn[0], poses.Length - drawn.Length)];
        }
    }
}
