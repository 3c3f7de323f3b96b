/*
 * Holds the panel's colours as 0xRRGGBB numbers; Header and IconBox share one value, as do Footer
 * and LightIconBox, so a change of shade may have to be made in both.
 */
namespace Zorbel.Ui.Panels.Drawing;

/// <summary>The panel's colours.</summary>
internal static class Palette
{
    public const int Header = 0x987B55;
    public const int Footer = 0xB49F84;
    public const int Rule = 0xCE5E0C;

    public const int Row = 0xE7DFD2;
    public const int LightRow = 0xEFECE7;
    public const int LockedRow = 0xD1C9BB;
    public const int SelectedRow = 0xF9FF4A;

    public const int IconBox = 0x987B55;
    public const int LightIconBox = 0xB49F84;
    public const int SelectedIconBox = 0x919600;
    public const int PickedIconBox = 0x5C482D;
    public const int SelectedPickedIconBox = 0x6B6F0B;
}
