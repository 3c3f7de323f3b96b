/*
 * Draws the whole interface by handing one output to each group of pictures in turn.
 */
namespace Zorbel.Art.Interface;

internal static class InterfaceArt
{
    public static void Draw(ArtOutput output)
    {
        Logos.Draw(output);
        Widgets.Draw(output);
        Gauges.Draw(output);
        Controls.Draw(output);
        PanelIcons.Draw(output);
        Album.Draw(output);
        PlanetMaps.Draw(output);
    }
}
