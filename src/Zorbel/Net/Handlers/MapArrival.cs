namespace Zorbel.Net.Handlers;

/// <summary>Finishes a map entry once the map's contents are known: camera, tiles, sky, the player's arrival and the screen.</summary>
internal static class MapArrival
{
    /// <summary>How a character comes or goes. Any higher number is a kind of ship.</summary>
    public const int OnFoot = 0, ByOwnShip = 1, ByAppearing = 2;

    public const int ShipLeaving = 0, ShipLanding = 1;

    /// <summary>A character that the server places this near the top is brought down by ship.</summary>
    private const int SkyHeight = 10;

    private const int AbyssDepth = 100;
    private const int KeyLockEffect = 10;
    private const int MapNameTicks = 30;

    public static void loadCurrMap(int teleport)
    {
        var me = Char.myCharz();
        ResetScreen();
        GameScr.loadCamera(false, teleport == ByOwnShip ? me.cx : -1, teleport == OnFoot ? -1 : 0);
        TileMap.loadMainTile();
        TileMap.loadMap(TileMap.tileID);
        ResetPlayer(me);
        ShowWorld(me);
        Arrive(me, teleport);
        ShowSkywyrm();

        // In this order, because closing the dialog also takes the information box down.
        GameCanvas.endDlg();
        InfoDlg.show(TileMap.mapName, mResources.zone + " " + TileMap.zoneID, MapNameTicks);
        GameCanvas.isLoading = false;
    }

    /// <summary>Starts the ship or the flash with which a character enters the map.</summary>
    public static void Arrive(Char character, int teleport)
    {
        if (teleport == ByAppearing)
        {
            character.show();
        }
        else if (teleport != OnFoot && character.cy <= SkyHeight)
        {
            LaunchShip(character, ShipLanding, teleport);
            character.isTeleport = true;
        }
    }

    public static void LaunchShip(Char passenger, int direction, int teleport)
    {
        var design = teleport == ByOwnShip ? passenger.cgender : teleport;
        var ship = new Teleport(passenger.cx, passenger.cy, passenger.head, passenger.cdir, direction, passenger.me, design);
        if (!passenger.me)
            (ship.id, ship.Char) = (passenger.charID, passenger);
        Teleport.addTeleport(ship);
    }

    /// <summary>A character that far down has nothing to stand on and must fly up.</summary>
    public static bool IsInAbyss(Char character) => character.cy >= TileMap.pxh - AbyssDepth;

    private static void ResetScreen()
    {
        GameScr.gI().auto = 0;
        GameScr.isChangeZone = false;
        CreateCharScr.instance = null;
        GameScr.info1.isUpdate = GameScr.info2.isUpdate = false;
        GameScr.lockTick = 0;
        GameCanvas.panel.hideNow();
        SoundMn.gI().stopAll();
        if (!GameScr.isLoadAllData && !CreateCharScr.isCreateChar)
            GameScr.gI().initSelectChar();
    }

    private static void ResetPlayer(Char me)
    {
        me.cvx = 0;
        me.statusMe = Char.A_FALL;
        me.currentMovePoint = null;
        me.ClearAllFocus();
        me.skillPaint = me.skillPaintRandomPaint = null;
        me.isGrummoHold = false;
        GameCanvas.clearAllPointerEvent();
        if (!IsInAbyss(me))
            return;

        me.isFlyUp = true;
        me.cx += Math.abs(Res.random(0, 80));
        Service.gI().charMove();
    }

    private static void ShowWorld(Char me)
    {
        var world = GameScr.gI();
        world.loadGameScr();
        GameCanvas.loadBG(TileMap.bgID);
        Char.isLockKey = me.vEff.Any(effect => effect.template.type == KeyLockEffect);
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        (world.dHP, world.dMP) = (me.cHP, me.cMP);
        Char.ischangingMap = false;
        world.switchToMe();
    }

    private static void ShowSkywyrm()
    {
        var world = GameScr.gI();
        if (!world.isSkywyrmXuatHien)
            return;

        if (TileMap.mapID == world.mapRID && TileMap.zoneID == world.zoneRID)
            world.callSkywyrm(world.xR, world.yR);
        if (mGraphics.zoomLevel > 1)
            world.doiMauTroi();
    }
}
