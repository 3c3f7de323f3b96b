namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    /// <summary>How far below their positions characters are drawn, so that they stand in the ground's surface and not on its edge.</summary>
    public static int transY;

    /// <summary>The kind of sky that is loaded.</summary>
    public static int typeBg;

    public static void loadBG(int typeBG) => Backdrop.Load(typeBG);

    public static void paintBGGameScr(mGraphics g) => Backdrop.Paint(g);

    /// <summary>Advances the sky; called once a tick on every screen.</summary>
    public static void updateBG() => Backdrop.Update();
}
