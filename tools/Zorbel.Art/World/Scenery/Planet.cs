namespace Zorbel.Art.World.Scenery;

internal enum Flora
{
    Trees,
    Mushrooms,
    Palms,
}

/// <summary>The colours of a planet's ground and plants, and the numbers under which the client knows its pictures.</summary>
internal sealed record Planet(
    int TileSet, int SkyKind, int CreationTileSet, int CreationScene, Flora Flora, SKColor Turf, SKColor Soil, SKColor Foliage, SKColor Accent)
{
    public static readonly Planet[] All =
    [
        new(1, 0, 46, 39, Flora.Trees, Leaf.Mix(Lime, 0.4f), Wood.Shade(0.08f), Leaf, Red),
        new(5, 7, 5, 40, Flora.Mushrooms, Mint.Mix(Teal, 0.35f), Slate.Mix(Violet, 0.3f), Pink.Mix(Violet, 0.2f), Sky),
        new(9, 8, 9, 41, Flora.Palms, Sand.Mix(Gold, 0.3f), Clay.Shade(0.08f), Teal.Mix(Leaf, 0.4f), Teal),
    ];
}
