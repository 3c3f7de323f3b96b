namespace Zorbel.World.Characters.Painting;

/// <summary>The tables that place a character's parts, hat and mount, and the pictures that the server supplies by name.</summary>
internal static class CharArt
{
    public const int HeadSlot = 0, LegSlot = 1, BodySlot = 2;

    private static readonly Figure Table = ArtTable.Load<Figure>("character-frames");
    private static readonly Dictionary<(string Prefix, int Id, bool Front), string> Names = [];

    public static int[][][] BodyFrames { get; } = [.. Table.Frames.Select(frame => new[] { frame.Head, frame.Legs, frame.Body })];

    public static Blinks Blink => Table.Blink;

    public static int[][] HatOffsets { get; } = ArtTable.Load<Hats>("hats").Offsets;

    public static Stable Mounts { get; } = ArtTable.Load<Stable>("mounts");

    /// <summary>A skill may name a frame that the table lacks; the character then stands.</summary>
    public static int[][] FrameOf(int cf) => BodyFrames[(uint)cf < BodyFrames.Length ? cf : Pose.Stand];

    /// <summary>Draws the current frame of the named strip that goes behind or in front of a character.</summary>
    public static void PaintLayer(mGraphics g, string prefix, int id, bool front, Stance at, int anchor = StaticObj.BOTTOM_HCENTER)
    {
        if (!Names.TryGetValue((prefix, id, front), out var name))
            Names[(prefix, id, front)] = name = $"{prefix}{id}_{(front ? 1 : 0)}";

        if (mSystem.getFraImage(name) is { nFrame: > 0 } strip)
            strip.drawFrame(GameCanvas.gameTick / 4 % strip.nFrame, at.X, at.Y, Fx.Facing(at.Dir), anchor, g);
    }

    public sealed record Blinks(int[] Quick, int[] Slow);

    public sealed record Stable(int RiderFrame, int[] Sequence, MountLook[] Plain, MountLook[] Special, MountLook Event);

    public sealed record MountLook(MountLayer? Behind, MountLayer? Front);

    public sealed record MountLayer(string Image, int Frames, int X, int Y)
    {
        private FrameImage? _strip;

        public FrameImage Strip() => _strip ??= FrameImage.OfStrip(GameCanvas.loadImage(Image), Frames);
    }

    private sealed record Figure(BodyFrame[] Frames, Blinks Blink);

    private sealed record BodyFrame(int[] Head, int[] Legs, int[] Body);

    private sealed record Hats(int[][] Offsets);
}

/// <summary>Where a body is drawn, which way it faces and in which frame.</summary>
internal readonly record struct Stance(int X, int Y, int Dir, int Frame = Pose.Stand);
