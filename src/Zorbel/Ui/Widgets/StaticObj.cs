/*
 * Joins one vertical and one horizontal flag of mGraphics into a single anchor value, as
 * PopUpFrame passes to drawRegion for its tiles and TField to drawImage for its clear icon.
 */
namespace Zorbel.Ui.Widgets;

/// <summary>The anchors that pictures are placed by.</summary>
internal static class StaticObj
{
    public const int TOP_CENTER = mGraphics.TOP | mGraphics.HCENTER;
    public const int TOP_LEFT = mGraphics.TOP | mGraphics.LEFT;
    public const int TOP_RIGHT = mGraphics.TOP | mGraphics.RIGHT;
    public const int BOTTOM_HCENTER = mGraphics.BOTTOM | mGraphics.HCENTER;
    public const int BOTTOM_LEFT = mGraphics.BOTTOM | mGraphics.LEFT;
    public const int BOTTOM_RIGHT = mGraphics.BOTTOM | mGraphics.RIGHT;
    public const int VCENTER_HCENTER = mGraphics.VCENTER | mGraphics.HCENTER;
}
