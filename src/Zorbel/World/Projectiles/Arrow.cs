namespace Zorbel.World.Projectiles;

/// <summary>An arrow on its way to its shooter's focus. Its end is the shooter's hit.</summary>
internal sealed class Arrow(Char shooter, Arrowpaint look, int x, int y)
{
    private int _life = 10, _x = x, _y = y, _carryX, _carryY;
    private Heading _heading = Heading.Of(shooter.cdir == 1 ? 0 : 180);

    public void update()
    {
        if (((IMapObject?)shooter.mobFocus ?? shooter.charFocus) is not { } target)
        {
            endMe();
            return;
        }

        // A character is hit on its own body, which is narrower than the box that it is picked by.
        var (width, height) = target is Char body ? (body.cw, body.ch) : (target.getW(), target.getH());
        var (aimX, aimY) = (target.getX(), target.getY() - (height / 4));
        var (dx, dy) = (aimX - _x, aimY - _y);
        var shift = dx + dy < 60 ? 3 : 4;
        _x += Step(dx, shift, ref _carryX);
        _y += Step(dy, shift, ref _carryY);
        _heading = Heading.Of(Res.angle(aimX - _x, _y - aimY));
        if (--_life <= 0 || (int.Abs(aimX - _x) <= width / 4 && int.Abs(aimY - _y) <= height / 4))
            endMe();
    }

    public void paint(mGraphics g) => _heading.Paint(g, look.imgId, _x, _y);

    private static int Step(int distance, int shift, ref int carry)
    {
        if (int.Abs(distance) <= 4)
            return distance;

        var sum = carry + (4 * distance);
        carry = sum & 0xF;
        return sum >> shift;
    }

    private void endMe()
    {
        shooter.arr = null;
        shooter.setAttack();
    }
}
