/*
 * Runs the mount of one character in two phases. TryStart puts it 100 behind the rider, Update
 * closes that gap and then carries the rider, and once the rider is low or dead Update lets the
 * mount fly straight on until it vanishes. ReadFromGear settles which mount it is, and the two
 * paint methods draw its layers from that.
 */
namespace Zorbel.World.Characters;

/// <summary>The creature that swoops in under an airborne rider and flies off when the ground comes near.</summary>
internal sealed class Mount(Char c)
{
    private const int Speed = 20;
    private const int SwoopDistance = 100;
    private const int DepartureDistance = 300;
    private const int DismountHeight = 23;

    /// <summary>Higher than any plain jump.</summary>
    private const int MountHeight = 58;

    private bool _leaving;
    /// <summary>
    /// While approaching, _gap is the distance left to the rider; while leaving, it is the distance
    /// flown since parting.
    /// </summary>
    private int _x, _y, _dir, _gap;

    public bool IsShown { get; private set; }

    private int Height => c.ySd - c.cy;

    private CharArt.MountLook? Look
    {
        get
        {
            var looks = c.isMountVip || c.isSpeacialMount ? CharArt.Mounts.Special : CharArt.Mounts.Plain;
            // The cast to uint turns a negative cgender into a huge number, so one comparison
            // rejects both ends; null draws nothing.
            return c.isEventMount ? CharArt.Mounts.Event : (uint)c.cgender < looks.Length ? looks[c.cgender] : null;
        }
    }

    /// <summary>Takes the kind of mount from the worn items; false when none is worn.</summary>
    public bool ReadFromGear()
    {
        var worn = Array.Find(c.arrItemBody, static item => item?.template.type is Item.TYPE_MOUNT or Item.TYPE_MOUNT_VIP)?.template;
        var id = worn == null ? -1 : worn.part < 0 ? worn.id : worn.part + Char.ID_NEW_MOUNT;
        (c.isMountVip, c.isEventMount, c.isSpeacialMount) = (id is >= 349 and <= 351, id == 396, id == 532);
        // At -1, Paint falls back on Look.
        c.idMount = id >= Char.ID_NEW_MOUNT ? id : -1;
        return worn != null;
    }

    public void TryStart()
    {
        if (IsShown && !_leaving)
            return;

        if (c.me)
            c.isHaveMount = ReadFromGear();
        c.isHaveMount &= !TileMap.isVoDaiMap();
        // Both limits are at least DismountHeight, so a mount never starts at a height that would
        // send it off at once.
        if (c.isHaveMount && Height > (c.statusMe == Char.A_FLY ? DismountHeight : MountHeight))
            (IsShown, _leaving, _gap) = (true, false, SwoopDistance);
    }

    public void Update()
    {
        if (!IsShown)
            return;

        if (!_leaving && (Height <= DismountHeight || c.IsDead))
            (_leaving, _gap) = (true, 0);

        if (_leaving)
        {
            _gap += Speed;
            _x += _dir * Speed;
            // At 20 a tick, the fifteenth step reaches 300 and hides the mount.
            IsShown = _gap < DepartureDistance;
            return;
        }

        // The gap runs 80, 60, 40, 20, 0, so the rider sits from the fifth tick.
        _gap = int.Max(0, _gap - Speed);
        (_x, _y, _dir) = (c.cx - (_gap * c.cdir), c.cy, c.cdir);
        if (_gap == 0 && c.isInjure == 0)
            (c.cf, c.fy) = (CharArt.Mounts.RiderFrame, 0);
    }

    public void PaintBehind(mGraphics g) => Paint(g, front: false);

    public void PaintFront(mGraphics g) => Paint(g, front: true);

    private void Paint(mGraphics g, bool front)
    {
        if (!IsShown || c.isTeleport)
            return;

        if (c.idMount >= Char.ID_NEW_MOUNT)
        {
            CharArt.PaintLayer(g, "mount_", c.idMount - Char.ID_NEW_MOUNT, front, new Stance(_x, _y, _dir), StaticObj.VCENTER_HCENTER);
        }
        else if ((front ? Look?.Front : Look?.Behind) is { } layer)
        {
            var frame = ArtTable.Cycle(CharArt.Mounts.Sequence, GameCanvas.gameTick);
            layer.Strip().drawFrame(frame, _x + (layer.X * _dir), _y + layer.Y, Fx.Facing(_dir), StaticObj.VCENTER_HCENTER, g);
        }
    }
}
