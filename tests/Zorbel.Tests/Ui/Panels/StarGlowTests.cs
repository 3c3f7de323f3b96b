namespace Zorbel.Tests.Ui.Panels;

public sealed class StarGlowTests
{
    [Scenario]
    public void Each_light_keeps_its_own_size_along_its_whole_tail()
    {
        var fills = Painting.Of(g => StarGlow.Paint(g, new Area(10, 10, 34, 23), stars: 10)).Fills;

        // Two lights of six shades each: the first drawn in dots of 2 pixels, the second in dots of 1.
        Assert.Equal(12, fills.Count);
        foreach (var shade in fills.GroupBy(fill => fill.Color))
            Assert.Equal([2, 1], shade.Select(fill => fill.Box.Width).Order().Reverse());
    }
}
