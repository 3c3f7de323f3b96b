/*
 * Trims each frame to a sprite, packs the sprites on one sheet and writes the bytes that locate
 * and play them. The constructor does all the work, so Sheet and Data match each other. Serve then
 * hands both out under one path, differing only in extension.
 */
namespace Zorbel.Art.World;

/// <summary>The sheet and frame data of a monster, a boss or a frame effect. Every frame is one region of the sheet.</summary>
internal sealed class FrameSet
{
    public FrameSet(IEnumerable<Action<Pen>> frames, int ticksPerFrame = 1)
    {
        var sprites = frames.Select(Sprite.Trim).ToArray();
        var shelves = Shelves.Atlas();
        var data = new Blob().SignedByte(sprites.Length);
        foreach (var (region, sprite) in sprites.Index())
        {
            var corner = shelves.Add(sprite.Picture) ?? throw new InvalidOperationException("The frames do not fit on one sheet.");
            data.SignedByte(region).Byte(corner.X).Byte(corner.Y).Byte(sprite.Picture.Width).Byte(sprite.Picture.Height);
        }

        data.Short(sprites.Length);
        // A frame here is a single part: its trimmed offsets and the region with the frame's own
        // number.
        foreach (var (region, sprite) in sprites.Index())
            data.SignedByte(1).Short(sprite.Left).Short(sprite.Top).SignedByte(region);

        // Repeats each frame's index ticksPerFrame times: three frames at 2 ticks give 0 0 1 1 2
        // 2.
        data.Shorts([.. Enumerable.Range(0, sprites.Length * ticksPerFrame).Select(tick => tick / ticksPerFrame)]);
        Sheet = shelves.ToPicture();
        Data = data.ToArray();
    }

    public Picture Sheet { get; }

    public byte[] Data { get; }

    public void Serve(ArtOutput output, string path)
    {
        output.Served($"{path}.png", Sheet);
        output.ServedData($"{path}.bin", Data);
    }
}
