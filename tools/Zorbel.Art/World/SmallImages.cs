namespace Zorbel.Art.World;

/// <summary>The sandbox's numbered small images. Animation frames also go into the atlases, so that none is missing when first shown.</summary>
internal sealed class SmallImages
{
    private const int AtlasCount = 5;

    /// <summary>An index entry this wide tells the client to ask for the image by its id.</summary>
    private const int NotInAtlas = 256;

    private readonly SortedDictionary<int, Picture> images = [];
    private readonly List<int> frames = [];

    /// <summary>Adds an image that the client or the sandbox knows by its number. These come before any frame.</summary>
    public void Put(int id, Picture picture) => images.Add(id, picture);

    /// <summary>Adds an animation frame under the next free id.</summary>
    public int Add(Picture picture)
    {
        var id = frames.LastOrDefault();
        while (images.ContainsKey(id))
            id++;
        images.Add(id, picture);
        frames.Add(id);
        return id;
    }

    public void Write(ArtOutput output)
    {
        foreach (var (id, picture) in images)
            output.Served($"small/{id}.png", picture);

        var atlases = Enumerable.Range(0, AtlasCount).Select(_ => Shelves.Atlas()).ToArray();
        var places = new Dictionary<int, (int Atlas, SKPointI Corner)>();
        foreach (var id in frames.OrderBy(id => images[id].Height))
        {
            for (var atlas = 0; atlas < AtlasCount && !places.ContainsKey(id); atlas++)
            {
                if (atlases[atlas].Add(images[id]) is { } corner)
                    places[id] = (atlas, corner);
            }
        }

        for (var atlas = 0; atlas < AtlasCount; atlas++)
            output.Served($"res/Big{atlas}.png", atlases[atlas].ToPicture());

        var index = new Blob().Short(frames[^1] + 1);
        for (var id = 0; id <= frames[^1]; id++)
        {
            if (places.TryGetValue(id, out var place))
                index.Byte(place.Atlas).Short(place.Corner.X).Short(place.Corner.Y).Short(images[id].Width).Short(images[id].Height);
            else
                index.Byte(0).Short(0).Short(0).Short(NotInAtlas).Short(NotInAtlas);
        }

        output.ServedData("image.bin", index.ToArray());
    }
}
