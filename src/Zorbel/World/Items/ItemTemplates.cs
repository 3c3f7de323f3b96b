namespace Zorbel.World.Items;

/// <summary>Every known kind of item, by id.</summary>
internal static class ItemTemplates
{
    private static readonly Dictionary<int, ItemTemplate> ById = [];

    public static void add(ItemTemplate it) => ById[it.id] = it;

    public static void clear() => ById.Clear();

    public static ItemTemplate? get(int id) => ById.GetValueOrDefault(id);

    /// <summary>The template of an id, or a nameless one without an icon, so that an item we do not know still holds its slot.</summary>
    public static ItemTemplate GetOrBlank(int id) =>
        get(id) ?? new ItemTemplate(id, type: -1, gender: 3, "", "", level: 0, strRequire: 0, iconID: -1, part: -1, isUpToUp: false);
}
