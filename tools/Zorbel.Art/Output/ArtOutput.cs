namespace Zorbel.Art.Output;

/// <summary>Writes the files of one group into the repository, every picture at every zoom level.</summary>
internal sealed class ArtOutput(string repository)
{
    public static readonly int[] Zooms = [1, 2];

    private const string Resources = "assets/res";
    private const string Sandbox = "tools/Zorbel.Sandbox/served";

    public string Repository => repository;

    /// <summary>The pictures written so far, for the contact sheet.</summary>
    public List<Picture> Pictures { get; } = [];

    /// <summary>Composed scenes that only go beside the contact sheet.</summary>
    public Dictionary<string, Picture> Previews { get; } = [];

    public int FileCount { get; private set; }

    /// <summary>A picture that the client loads by this path, such as "mainImage/hole.png".</summary>
    public void Packaged(string path, Picture picture) => WritePicture(Resources, path, picture);

    /// <summary>A picture that the client uses only while no server has sent its own.</summary>
    public void Fallback(string path, Picture picture) => WritePicture($"{Resources}/fallback", path, picture);

    /// <summary>A picture that the client stretches, and so needs only once, at the highest zoom. The path has no extension.</summary>
    public void Stretchable(string path, Picture picture)
    {
        Pictures.Add(picture);
        PackagedData($"{path}.png", picture.ToPng(Zooms[^1]));
    }

    /// <summary>A picture that the sandbox sends to the client.</summary>
    public void Served(string path, Picture picture) => WritePicture(Sandbox, path, picture);

    /// <summary>Any other file under assets/res.</summary>
    public void PackagedData(string path, byte[] bytes) => Write($"{Resources}/{path}", bytes);

    public void ServedData(string path, byte[] bytes) => Write($"{Sandbox}/data/{path}", bytes);

    private void WritePicture(string folder, string path, Picture picture)
    {
        Pictures.Add(picture);
        foreach (var zoom in Zooms)
            Write($"{folder}/x{zoom}/{path}", picture.ToPng(zoom));
    }

    private void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(repository, path));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
        FileCount++;
    }
}
