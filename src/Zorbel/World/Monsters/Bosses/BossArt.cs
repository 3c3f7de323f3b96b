namespace Zorbel.World.Monsters.Bosses;

/// <summary>The packaged frame sets of the bosses and their frame lists.</summary>
internal static class BossArt
{
    private static readonly Dictionary<int, EffectData?> Sets = [];

    public static Table Lists { get; } = ArtTable.Load<Table>("boss-frames");

    public static EffectData? FrameSet(int id)
    {
        if (!Sets.TryGetValue(id, out var set))
            Sets[id] = set = Load(id);
        return set;
    }

    private static EffectData? Load(int id)
    {
        // The frames are measured in game pixels, so every larger zoom level shares those of the second.
        if (Assets.Read($"res/x{int.Min(mGraphics.zoomLevel, 2)}/boss/{id}/data") is not { } frames)
            return null;

        var set = new EffectData { ID = id, img = GameCanvas.loadImage($"/boss/{id}/img.png") };
        set.readData(frames);
        return set;
    }

    public sealed record Table(
        Dictionary<string, int[]> BachTuoc,
        Dictionary<string, int[]> BigBoss2,
        Dictionary<string, int[]> BigBoss,
        Dictionary<string, int[]> Grummo);
}
