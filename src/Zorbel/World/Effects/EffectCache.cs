namespace Zorbel.World.Effects;

/// <summary>The frame data of effects: loaded from the package or asked of the server, and kept for the most recent map effects.</summary>
internal static class EffectCache
{
    private const int Capacity = 21;

    /// <summary>The five spectators share one folder.</summary>
    private const int SpectatorFolder = 106;

    private static readonly Dictionary<int, EffectData> ById = [];

    /// <summary>The ids of map effects, oldest first.</summary>
    private static readonly List<int> MapEffects = [];

    public static EffectData? Find(int id) => ById.GetValueOrDefault(id);

    public static EffectData ForCharacter(int id) => Find(id) ?? (ById[id] = Load(id));

    public static EffectData ForMap(int id)
    {
        if (Find(id) is { } cached)
            return cached;

        while (MapEffects.Count >= Capacity && MapEffects.FindIndex(held => !IsInUse(held)) is >= 0 and var oldest)
        {
            ById.Remove(MapEffects[oldest]);
            MapEffects.RemoveAt(oldest);
        }

        MapEffects.Add(id);
        return ById[id] = Load(id);
    }

    /// <summary>The picture is decoded only once some effect has taken the frames, so that a message with bad frames costs little.</summary>
    public static void Receive(int folder, byte[] data, int kind, Func<Image?> decodePicture)
    {
        Lazy<Image?> picture = new(decodePicture, LazyThreadSafetyMode.None);
        foreach (var entry in ById.Values.Where(entry => FolderOf(entry.ID) == folder))
        {
            if (kind == 0)
                entry.readData(data);
            else
                entry.readDataNewBoss(data, kind);
            entry.img = picture.Value;
        }
    }

    public static void Clear()
    {
        ById.Clear();
        MapEffects.Clear();
    }

    private static int FolderOf(int id) => Effect.IsSpectator(id) ? SpectatorFolder : id;

    private static bool IsInUse(int id) =>
        EffecMn.getEffById(id) is not null || GameScr.vCharInMap.Append(Char.myCharz()).Any(character => character.getEffById(id) is not null);

    private static EffectData Load(int id)
    {
        var folder = FolderOf(id);
        var data = new EffectData { ID = id };
        var path = $"/x{mGraphics.zoomLevel}/effectdata/{folder}/data";
        if (folder is > 100 and < 200 ? data.readData2(path) : data.readData(path))
            data.img = GameCanvas.loadImage($"/effectdata/{folder}/img.png");
        else
            Service.gI().getEffData(folder);
        return data;
    }
}
