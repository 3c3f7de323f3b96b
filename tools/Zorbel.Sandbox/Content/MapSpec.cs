namespace Zorbel.Sandbox.Content;

public enum ExitKind { Edge, Door, HomeDoor }

/// <summary>A way out of a map: a box one tile high that stands on <see cref="Spot"/>.</summary>
public sealed record MapExit(int To, ExitKind Kind, Spot Spot)
{
    public int HalfWidth => Kind == ExitKind.Edge ? 18 : 24;
}

public sealed record MapSpec(int Id, string Name, Folk Folk, Landscape Landscape)
{
    public List<MapExit> Exits { get; } = [];

    public bool IsHome => Id == Folk.Home;

    public IEnumerable<(int Id, Spot Spot)> Npcs => NpcCatalog.On(Id).Zip(Landscape.NpcPlaces);
}
