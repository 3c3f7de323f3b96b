namespace Zorbel.World.Maps;

/// <summary>An airship that lands to bring a character or to take one away.</summary>
internal sealed class Teleport
{
    public const int Departure = 0;

    private const int LargeShip = 3;
    private const int SearchDepth = 1200;
    private const int CraterTicks = 80;
    private const int LandingBlast = 92;

    public static readonly MyVector<Teleport> vTeleport = new();

    /// <summary>Where the passenger's head shows in each race's ship.</summary>
    private static readonly (int X, int Y)[] Cockpits = [(15, -40), (7, -55), (18, -52)];
    private static readonly Image?[] SmallShips = new Image?[LargeShip];
    private static Image? largeClosed, largeOpen, crater;

    /// <summary>0 for a departure, 1 for an arrival.</summary>
    public readonly int type;

    /// <summary>The passenger is the player.</summary>
    public readonly bool isMe;

    /// <summary>The passenger's character id.</summary>
    public int id;

    /// <summary>The other character who leaves with this ship.</summary>
    public Char? Char;

    private readonly int x, landingY, headId, dir, model;
    private int ticksOnGround, ticksGone;
    private bool hasLeft;

    /// <param name="planet">0 to 2 for the small ship of a race, more for the large ship.</param>
    public Teleport(int x, int y, int headId, int dir, int type, bool isMe, int planet)
    {
        (this.x, this.headId, this.dir, this.type, this.isMe) = (x, headId, dir, type, isMe);
        model = int.Clamp(planet, 0, LargeShip);
        landingY = int.Min(TileMap.GroundBelow(x, y) ?? TileMap.pxh, y + SearchDepth) + (IsLarge ? 4 : 0);
        LoadImages();
        if (IsWellInView && landingY > 100 && !SoundMn.gI().isPlayRain())
            SoundMn.gI().airShip();
    }

    private bool IsLarge => model == LargeShip;

    /// <summary>The other character that this ship brings in, while it is still aboard.</summary>
    private Char? Passenger => type != Departure && !isMe && !hasLeft && GameScr.findCharInMap(id) is { isTeleport: true } aboard ? aboard : null;

    private bool IsInView => x >= GameScr.cmx && x <= GameScr.cmx + GameCanvas.w;

    /// <summary>Inside the view and not on its edge: only such a landing is heard.</summary>
    private bool IsWellInView => x > GameScr.cmx && x < GameScr.cmx + GameCanvas.w;

    public static void addTeleport(Teleport p) => vTeleport.addElement(p);

    public void update()
    {
        AutomationHooks.OnShipTick(this);
        if (hasLeft)
            Leave();
        else
            StandOnGround();
    }

    public void paint(mGraphics g)
    {
        if (Characters.Char.isLoadingMap || !IsInView || hasLeft || ticksOnGround == 0)
            return;

        if (!IsLarge && Passenger is not null)
            PaintHead(g);

        if (!IsLarge)
            PaintShip(g, SmallShips[model], x, landingY);
        else if (ticksOnGround <= 10)
            PaintShip(g, largeClosed, x, landingY);
        else
            PaintShip(g, largeOpen, x - 11 * dir, landingY + 2);
    }

    public void paintHole(mGraphics g)
    {
        if (IsLarge && ticksOnGround > 0)
            g.drawImage(crater, x, landingY + 20, StaticObj.BOTTOM_HCENTER);
    }

    private void StandOnGround()
    {
        // An arriving passenger waits unseen in the ship, just above it, and drops out as the ship takes off again.
        var passenger = Passenger;
        if (passenger is not null)
            (passenger.cx, passenger.cy, passenger.statusMe) = (x, landingY - 30, Characters.Char.A_FALL);

        if (IsLarge && ticksOnGround == 0)
        {
            ServerEffect.addServerEffect(LandingBlast, x + 4, landingY + 14, 1);
            GameScr.shock_scr = 10;
        }

        hasLeft = ++ticksOnGround >= (IsLarge ? 31 : 11);
        if (hasLeft && passenger is not null)
            passenger.isTeleport = false;
        if (!IsLarge || hasLeft)
            SoundMn.gI().pauseAirShip();
    }

    private void Leave()
    {
        if (type == Departure && Char is not null)
            GameScr.vCharInMap.removeElement(Char);
        if (!IsLarge || ++ticksGone > CraterTicks)
            vTeleport.removeElement(this);
    }

    private void PaintHead(mGraphics g)
    {
        // The server may describe a part with fewer frames than a head has.
        if (GameScr.PartOf(headId)?.FrameAt(Characters.Char.CharInfo[0][0][0]) is not { } face)
            return;

        var (offsetX, offsetY) = Cockpits[model];
        SmallImage.drawSmallImage(g, face.id, x + offsetX * dir, landingY + offsetY, dir == 1 ? 0 : mGraphics.TRANS_MIRROR, StaticObj.TOP_CENTER);
    }

    private void PaintShip(mGraphics g, Image? image, int shipX, int shipY)
    {
        if (image is not null)
            g.drawRegion(image, 0, 0, image.getWidth(), image.getHeight(), dir == 1 ? mGraphics.TRANS_MIRROR : 0, shipX, shipY, StaticObj.BOTTOM_HCENTER);
    }

    private void LoadImages()
    {
        if (!IsLarge)
        {
            SmallShips[model] ??= GameCanvas.loadImage($"/mainImage/myTexture2dmaybay{model + 1}.png");
            return;
        }

        largeClosed ??= GameCanvas.loadImage("/mainImage/myTexture2dmaybay4a.png");
        largeOpen ??= GameCanvas.loadImage("/mainImage/myTexture2dmaybay4b.png");
        crater ??= GameCanvas.loadImage("/mainImage/hole.png");
    }
}
