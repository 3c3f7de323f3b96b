namespace Zorbel.World.Screen.Hud;

/// <summary>Arrows that mark, for a moment, the ground or the object that was clicked.</summary>
internal sealed class TapMarker
{
    private const int Lifetime = 24, LeastTicksApart = 10;
    private const int ArrowGap = 8;

    private int x, y, arrows, ticksLeft;

    public void MarkGround(int groundX, int groundY) => (x, y, arrows, ticksLeft) = (groundX, groundY, 1, Lifetime);

    /// <summary>The further the object is from the player, the more arrows.</summary>
    public void MarkObject(IMapObject target)
    {
        if (ticksLeft > Lifetime - LeastTicksApart)
            return;

        var box = ClickTargets.BoxOf(target);
        MarkGround(box.MiddleX, box.Y - ArrowGap);
        arrows = Math.abs(x - Char.myCharz().cx) switch { <= 80 => 1, <= 200 => 2, _ => 3 };
    }

    public void Update() => ticksLeft = int.Max(0, ticksLeft - 1);

    public void Paint(mGraphics g)
    {
        for (var i = 0; ticksLeft > 0 && i < arrows; i++)
            QuestArrow.PaintArrow(g, x, y - ticksLeft / 3 - 8 * i, mGraphics.TRANS_ROT90);
    }
}
