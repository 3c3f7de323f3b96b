using System.Collections.Concurrent;

namespace Zorbel.Platform;

/// <summary>
/// The files packaged in "assets" beside the program, by paths such as "res/mymap/39" or "data/hats.json". Paths are looked up in an
/// index, so they are case-exact on every system and none can lead out of the folder.
/// </summary>
internal static class Assets
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly HashSet<string> Index = ListFiles();
    private static readonly ConcurrentDictionary<string, bool> Misses = [];

    /// <summary>The paths that were asked for and are not packaged.</summary>
    public static ICollection<string> Missing => Misses.Keys;

    /// <summary>Asks without counting as a miss.</summary>
    public static bool Exists(string path) => Index.Contains(path);

    /// <summary>Where the file lies on disk, or null.</summary>
    public static string? Locate(string path)
    {
        if (Exists(path))
            return Path.Combine(Folder, path);

        Misses[path] = true;
        return null;
    }

    public static byte[]? Read(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    private static HashSet<string> ListFiles() => Directory.Exists(Folder)
        ? [.. Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories).Select(file => file[(Folder.Length + 1)..].Replace('\\', '/'))]
        : [];
}
