namespace Zorbel.World.Entities;

/// <summary>An item in the map: it hops out of whoever dropped it, lies on the ground, and flies to whoever picks it up.</summary>
internal sealed class ItemMap : IMapObject
{
    private const int AtRest = 1, Flying = 2;
    private const int HopHeight = 12;
    private const int AuraType = 22;
    private const int AuraDots = 12;

    public int x, y, xEnd, yEnd, itemMapID;

    /// <summary>Who may pick it up; -1 for everybody.</summary>
    public int playerId;

    /// <summary>0 and below: the height of its hop. 1: falling or lying. 2: flying to a picker.</summary>
    public int status;
    public readonly ItemTemplate template;

    private int _vx, _vy, _auraRadius, _auraAngle;

    /// <summary>An item that has just been dropped at (x, y).</summary>
    public ItemMap(int itemMapID, int itemTemplateID, int x, int y, int xEnd, int yEnd)
    {
        (this.itemMapID, this.x, this.y, this.xEnd, this.yEnd) = (itemMapID, xEnd, y, xEnd, yEnd);
        (template, _vx, _vy) = (ItemTemplates.GetOrBlank(itemTemplateID), (xEnd - x) >> 2, 5);
    }

    /// <summary>24 x 24.</summary>
    public static Image? imageFlare => field ??= GameCanvas.loadImage("/mainImage/myTexture2dflare.png");

    public bool IsPicked => status == Flying;

    /// <summary>An item that works on everyone within a ring of dots around it.</summary>
    public bool IsAura => template.type == AuraType;

    // The glow (30 x 30) and the two kinds of dot.
    private static Image?[] AuraImages =>
        field ??= [.. Enumerable.Range(1, 3).Select(n => GameCanvas.loadImage($"/mainImage/myTexture2ditemaura{n}.png"))];

    /// <summary>An item that already lies in the map; <paramref name="r"/> is the radius of its aura.</summary>
    public static ItemMap Lying(int playerId, int itemMapID, int itemTemplateID, int x, int y, int r) =>
        new(itemMapID, itemTemplateID, x, y, x, y) { playerId = playerId, status = AtRest, _auraRadius = r };

    public int getX() => x;

    public int getY() => y;

    public int getW() => 20;

    public int getH() => 20;

    public void stopMoving()
    {
    }

    public bool isInvisible() => false;

    /// <summary>Sends the item flying to whoever picked it up.</summary>
    public void setPoint(int xEnd, int yEnd) => (this.xEnd, this.yEnd, _vx, _vy, status) = (xEnd, yEnd, (xEnd - x) / 4, (yEnd - y) / 4, Flying);

    public void update()
    {
        if (IsPicked && x == xEnd && y == yEnd)
        {
            GameScr.vItemMap.removeElement(this);
            if (Char.myCharz().itemFocus == this)
                Char.myCharz().itemFocus = null;
            return;
        }

        if (status >= AtRest)
            (x, y) = (Approach(x, xEnd, _vx), Approach(y, yEnd, _vy));
        else if ((status -= 4) < -HopHeight)
            (status, y) = (AtRest, y - HopHeight);
        _auraAngle = (_auraAngle + 2) % 360;
    }

    public void paint(mGraphics g)
    {
        if (IsAura)
        {
            g.drawImage(TileMap.bong, x + 3, y, StaticObj.VCENTER_HCENTER);
            g.drawImage(AuraImages[0], x, y + 3, StaticObj.BOTTOM_HCENTER);
        }
        else if (Fx.Every(4))
        {
            g.drawImage(imageFlare, x, y + status + 13, StaticObj.BOTTOM_HCENTER);
        }

        SmallImage.drawSmallImage(g, template.iconID, x, y + int.Min(status, 0) + 3, 0, StaticObj.BOTTOM_HCENTER);
        if (!IsPicked && Char.myCharz().itemFocus == this)
            Mob.PaintFocusMarker(g, x, y - 17, StaticObj.VCENTER_HCENTER);
    }

    /// <summary>The dots that circle an aura item.</summary>
    public void paintAuraItemEff(mGraphics g)
    {
        if (!IsAura)
            return;

        for (var dot = 0; dot < AuraDots; dot++)
        {
            var angle = _auraAngle + (dot * 360 / AuraDots);
            g.drawImage(AuraImages[1 + (dot % 2)], x + Res.xetVX(angle, _auraRadius), y + Res.xetVY(angle, _auraRadius), StaticObj.VCENTER_HCENTER);
        }
    }

    private static int Approach(int from, int to, int speed) => speed == 0 ? to : from + int.Clamp(to - from, -int.Abs(speed), int.Abs(speed));
}
