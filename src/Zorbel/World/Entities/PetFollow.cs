namespace Zorbel.World.Entities;

/// <summary>The small pet that floats along behind a character.</summary>
internal sealed class PetFollow
{
    private const int DefaultSize = 32;
    private const int MapMargin = 100;

    public int smallID, dir = 1;

    /// <summary>Where it is and where it is heading.</summary>
    public int cmx, cmy, cmtoX, cmtoY;

    private int[] _frames = [0, 1, 2, 3];
    private int _position = Res.random(4), _carryX, _carryY;
    private (int Width, int Height)? _size;
    private bool _hasArrived;

    /// <summary>Gives the pet a frame sequence and a frame size of its own.</summary>
    public void SetImg(int fimg, int[] frame, int wimg, int himg)
    {
        if (fimg > 0)
            (_frames, _size) = (frame, (wimg, himg));
    }

    /// <summary>One tick behind its owner.</summary>
    public void Follow(Char owner)
    {
        if (Fx.Every(3) || !_hasArrived)
        {
            cmtoX = int.Clamp(owner.cx - (20 * owner.cdir), MapMargin, int.Max(MapMargin, TileMap.pxw - MapMargin));
            (cmtoY, dir) = (owner.cy - 40, cmx <= owner.cx ? 1 : -1);
            _position = (_position + 1) % int.Max(1, _frames.Length);
        }

        if (!_hasArrived)
            (cmx, cmy, _hasArrived) = (cmtoX, cmtoY, true);
        cmx += Ease(cmtoX - cmx, ref _carryX);
        cmy += Ease(cmtoY - cmy, ref _carryY);
    }

    public void paint(mGraphics g)
    {
        var (width, height) = _size ?? (DefaultSize, DefaultSize);
        var bob = _size == null && GameCanvas.gameTick % 10 > 5 ? 1 : 0;
        var frame = ArtTable.Cycle(_frames, _position);
        SmallImage.drawSmallImage(g, smallID, frame, cmx, cmy + 3 + bob, width, height, Fx.Facing(dir), StaticObj.VCENTER_HCENTER);
    }

    public void remove() => Fx.Play(Fx.Puff, cmx, cmy);

    /// <summary>A quarter of the distance, with the fraction carried over in sixteenths.</summary>
    private static int Ease(int distance, ref int carry)
    {
        var sum = (distance * 4) + carry;
        carry = sum & 0xF;
        return sum >> 4;
    }
}
