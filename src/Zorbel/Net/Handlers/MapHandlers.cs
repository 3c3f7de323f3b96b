/*
 * Takes the player from one map to the next in up to two steps. BeginEntry reads the map's header
 * and parks the rest of the payload in Controller's messWait; if the tiles load from a resource,
 * FinishEntry runs at once. Otherwise the tiles are requested, and ReceiveTiles picks the parked
 * payload up when they come. FinishEntry then has MapContents fill the map and MapArrival show it.
 * The other handlers replace the decoration and tile tables or open the travel screens.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Leaving one map and entering the next, and the tables that maps are built from.</summary>
internal static class MapHandlers
{
    /// <summary>
    /// Applies when the game screen is already showing; an entry from any other screen gets the
    /// longer limit.
    /// </summary>
    private const int MapChangeTimeoutMillis = 3_000;
    private const int FirstEntryTimeoutMillis = 30_000;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.MAP_CLEAR, LeaveMap);
        // Both steps of an entry run under LoadOrGiveUp, as either of them may reach FinishEntry.
        table.On(Cmd.MAP_INFO, payload => LoadOrGiveUp(BeginEntry, payload));
        table.On(Cmd.NOT_MAP, Cmd.REQUEST_MAPTEMPLATE, payload => LoadOrGiveUp(ReceiveTiles, payload));
        table.On(Cmd.ITEM_BACKGROUND, SetDecorationTemplates);
        table.On(Cmd.TILE_SET, SetTileSets);
        table.On(Cmd.TRANSPORT, StartJourney);
        table.On(Cmd.MAP_TRASPORT, ShowDestinations);
        table.Forward(Cmd.OPEN_UI_ZONE, message => GameScr.gI().openUIZone(message));
    }

    private static void LeaveMap(myReader payload)
    {
        // Both flags stay set until MapArrival shows the new world, which clears the first and
        // works the key lock out afresh from the player's effects.
        Char.ischangingMap = Char.isLockKey = true;
        MapChangeWatch.Heard();
        var me = Char.myCharz();
        me.ClearAllFocus();
        me.focus.removeAllElements();
        me.testCharId = me.killCharId = Char.Nobody;
        GameScr.gI().resetButton();
        GameScr.gI().center = null;
    }

    /// <summary>A half-built map cannot be played in, so a failure leads back to the server list.</summary>
    private static void LoadOrGiveUp(Action<myReader> load, myReader payload)
    {
        try
        {
            // An exception from any depth of the loading ends here and is not passed on to the
            // caller.
            load(payload);
        }
        catch (Exception error)
        {
            Guard.Report("[error] [TAI LOADMAP INFO]", error);
            GameCanvas.gI().doResetToLoginScr(GameCanvas.serverScreen);
            GameCanvas.startOKDlg(mResources.maychutathoacmatsong);
        }
    }

    private static void BeginEntry(myReader payload)
    {
        var timeout = GameCanvas.currentScreen is GameScr ? MapChangeTimeoutMillis : FirstEntryTimeoutMillis;
        // Stored as a point in time, not a duration: the current milliseconds plus 3000 or 30000.
        GameCanvas.timeBreakLoading = mSystem.currentTimeMillis() + timeout;
        Char.isLoadingMap = GameCanvas.isLoading = true;
        GameScr.gI().magicTree = null;
        // The clearing must come before FinishEntry, since MapContents only appends monsters,
        // characters and items to the lists.
        GameScr.resetAllvector();
        GameCanvas.endDlg();
        TileMap.vGo.removeAllElements();
        PopUp.vPopups.removeAllElements();
        mSystem.gcc();

        // Read unsigned, so map ids run from 0 to 255.
        TileMap.mapID = payload.readUnsignedByte();
        TileMap.planetID = payload.readByte();
        TileMap.tileID = payload.readByte();
        TileMap.bgID = payload.readByte();
        TileMap.typeMap = payload.readByte();
        TileMap.mapName = payload.readUTF();
        TileMap.zoneID = payload.readByte();

        // Parked with its position just after the zone, where MapContents has to start. It is set
        // before the tiles are requested so that the reply finds it.
        Controller.gI().messWait = payload;
        if (TileMap.loadMapFromResource(TileMap.mapID))
            FinishEntry(payload);
        else
            Service.gI().requestMaptemplate(TileMap.mapID);
    }

    private static void ReceiveTiles(myReader payload)
    {
        // Tiles that arrive while no entry is waiting are ignored.
        if (Controller.gI().messWait is not { } held)
            return;

        Char.isLoadingMap = GameCanvas.isLoading = true;
        mSystem.gcc();
        TileMap.ReadGrid(payload);
        // The exception is caught by LoadOrGiveUp, so an empty grid leads back to the server list.
        if (TileMap.tmw == 0 || TileMap.tmh == 0)
            throw new InvalidDataException($"A map cannot be {TileMap.tmw} by {TileMap.tmh} tiles.");

        FinishEntry(held);
    }

    private static void FinishEntry(myReader payload)
    {
        // Cleared first, so that another tile message cannot run the entry again on a payload that
        // is already used up.
        Controller.gI().messWait = null;
        MapContents.loadInfoMap(payload);
        // The arrival byte lies behind the contents, so it can be read only after loadInfoMap
        // returns.
        MapArrival.loadCurrMap(payload.readByte());
        Char.isLoadingMap = false;
        // This last byte is optional; without it the map is not double.
        TileMap.isMapDouble = payload.available() > 0 && payload.readByte() != 0;
        // Puts the camera's x straight at its target.
        GameScr.cmx = GameScr.cmtoX;
    }

    private static void SetDecorationTemplates(myReader payload)
    {
        TileMap.vItemBg.removeAllElements();
        int count = payload.readShort();
        // A template's id is its position in the message; nothing in the payload states it.
        for (var id = 0; id < count; id++)
        {
            TileMap.vItemBg.addElement(new BgItem
            {
                id = id,
                idImage = payload.readShort(),
                layer = payload.readByte(),
                dx = payload.readShort(),
                dy = payload.readShort(),
            });
            // The count is read first and then two bytes are skipped for each tile, so a count of
            // 3 skips 6. Without this the next template would start in the wrong place.
            payload.ReadBytes(2 * payload.readByte()); // The tiles that it covers, which nothing uses.
        }
    }

    private static void SetTileSets(myReader payload)
    {
        // Each set is a list of groups, and each group is a type with its tile numbers.
        var sets = payload.ReadList(_ => payload.ReadList(_ => (
            Type: payload.readInt(),
            Tiles: payload.ReadList(_ => payload.readUnsignedByte()))));
        // The two tables run parallel: tileType[s][g] is the type of the tiles in tileIndex[s][g],
        // so they must be replaced together.
        TileMap.tileType = [.. sets.Select(set => set.Select(group => group.Type).ToArray())];
        TileMap.tileIndex = [.. sets.Select(set => set.Select(group => group.Tiles).ToArray())];
    }

    private static void StartJourney(myReader payload)
    {
        var journey = TransportScr.gI();
        journey.time = 0;
        journey.maxTime = payload.readShort();
        // The journey is timed from the moment this message is handled.
        journey.last = mSystem.currentTimeMillis();
        journey.type = payload.readByte();
        journey.switchToMe();
    }

    private static void ShowDestinations(myReader payload)
    {
        var destinations = payload.ReadList(_ => (Map: payload.readUTF(), Planet: payload.readUTF()));
        var panel = GameCanvas.panel;
        // Both arrays share one index, so a destination's map and planet are found at the same
        // position.
        panel.mapNames = [.. destinations.Select(destination => destination.Map)];
        panel.planetNames = [.. destinations.Select(destination => destination.Planet)];
        panel.setTypeMapTrans();
        panel.show();
    }
}
