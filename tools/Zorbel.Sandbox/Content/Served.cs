using System.Collections.Concurrent;
using System.Text.Json;

namespace Zorbel.Sandbox.Content;

/// <summary>The pictures and frame data that the art tool leaves in the "served" folder.</summary>
internal static class Served
{
    private const int VersionModulus = 127;

    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "served");
    private static readonly ConcurrentDictionary<string, byte[]> VersionTables = [];

    /// <summary>Frame counts by picture name. Only names listed here are ever turned into a path.</summary>
    public static IReadOnlyDictionary<string, int> NamedPictures =>
        field ??= JsonSerializer.Deserialize<Dictionary<string, int>>(Data("named.json")) ?? [];

    public static byte[] Data(string name) => File.ReadAllBytes(Path.Combine(Root, "data", name));

    public static byte[]? Picture(int zoom, string kind, object name)
    {
        var path = Path.Combine(Folder(zoom, kind), $"{name}.png");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    public static FileInfo[] Pictures(int zoom, string kind) =>
        [.. new DirectoryInfo(Folder(zoom, kind)).GetFiles("*.png").OrderBy(file => file.Name, StringComparer.Ordinal)];

    /// <summary>One byte for each numbered picture, by which a client tells whether its stored copy is current.</summary>
    public static byte[] Versions(int zoom, string kind) => VersionTables.GetOrAdd(Folder(zoom, kind), _ =>
    {
        var lengths = Pictures(zoom, kind).ToDictionary(file => int.Parse(Path.GetFileNameWithoutExtension(file.Name)), file => file.Length);
        return [.. Enumerable.Range(0, lengths.Keys.Max() + 1).Select(id => (byte)(lengths.GetValueOrDefault(id) % VersionModulus))];
    });

    private static string Folder(int zoom, string kind) => Path.Combine(Root, zoom >= 2 ? "x2" : "x1", kind);
}
