using System.Text.Json;

namespace Zorbel.World.Characters;

/// <summary>Reads the packaged tables, such as the frames of the art, which the owner of a server may replace.</summary>
internal static class ArtTable
{
    public static T Load<T>(string name)
    {
        var path = $"data/{name}.json";
        var text = Assets.ReadText(path) ?? throw new FileNotFoundException($"The table assets/{path} is missing.");
        return JsonSerializer.Deserialize<T>(text, JsonSerializerOptions.Web) ?? throw new InvalidDataException($"assets/{path} is empty.");
    }

    /// <summary>The entry of a list that loops; 0 for an empty list.</summary>
    public static int Cycle(int[] list, int position) => list.Length == 0 ? 0 : list[position % list.Length];

    /// <summary>The entry of a list that stops on its last one; 0 for an empty list.</summary>
    public static int Hold(int[] list, int position) => list.Length == 0 ? 0 : list[int.Min(position, list.Length - 1)];
}
