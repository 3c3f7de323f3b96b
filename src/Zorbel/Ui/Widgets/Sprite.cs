namespace Zorbel.Ui.Widgets;

/// <summary>The ways a picture can be mirrored and turned.</summary>
internal static class Sprite
{
    public const int TRANS_NONE = 0;
    public const int TRANS_MIRROR_ROT180 = 1;
    public const int TRANS_MIRROR = 2;
    public const int TRANS_ROT180 = 3;
    public const int TRANS_MIRROR_ROT270 = 4;
    public const int TRANS_ROT90 = 5;
    public const int TRANS_ROT270 = 6;
    public const int TRANS_MIRROR_ROT90 = 7;
}
