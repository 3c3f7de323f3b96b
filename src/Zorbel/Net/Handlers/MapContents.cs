/*
 * Reads the body of a map message in one pass and puts what it finds into the lists that the game
 * screen and the tile map hold. MapHandlers calls loadInfoMap once the map header is consumed and
 * the tiles are loaded, then reads the arrival byte from the same payload before it calls
 * MapArrival. The helpers share that payload's position, so they must run in the order in which
 * the data was written. Each reads its section to the end even when it shows none of it; otherwise
 * everything after it would be misread.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Fills a freshly entered map: the player's place, exits, monsters, non-player characters, items and scenery.</summary>
internal static class MapContents
{
    /// <summary>A player who arrives this close to a side of the map faces away from it.</summary>
    private const int EdgeWidth = 100;

    /// <summary>
    /// These three templates choose their own class ahead of the boss flag in the message.
    /// </summary>
    private const int BigBossTemplate = 70, OctopusTemplate = 71, SecondBigBossTemplate = 72;
    private const int MagicTreeTemplate = 4;
    private const int AskTreeState = 2;

    /// <summary>
    /// Low graphics hides the scenery, except on maps that isVoDaiMap accepts and on maps 45 to 48,
    /// where it is shown regardless.
    /// </summary>
    private static bool ShowsScenery => !GameCanvas.lowGraphic || TileMap.isVoDaiMap() || TileMap.mapID is >= 45 and <= 48;

    /// <summary>
    /// Needs TileMap.tmw to be set already, because PlacePlayer works out the map's width from it.
    /// </summary>
    public static void loadInfoMap(myReader payload)
    {
        // C# evaluates arguments from left to right, so the first short is x and the second is y.
        PlacePlayer(payload.readShort(), payload.readShort());
        ReadExits(payload);
        ReadMonsters(payload);
        // Nothing uses this byte, but it must be consumed so that the next one read is the count
        // of non-player characters.
        payload.readByte();
        ReadNpcs(payload);
        ReadGroundItems(payload);
        ReadScenery(payload);
        TileMap.bgType = payload.readByte();
    }

    /// <summary>
    /// Runs before MapArrival loads the camera, so the camera position used here is the one from
    /// before that call.
    /// </summary>
    private static void PlacePlayer(int x, int y)
    {
        var me = Char.myCharz();
        // The three copies of each coordinate start out equal, so none of them still holds a place
        // on the previous map.
        me.cx = me.cxSend = me.xSd = x;
        me.cy = me.cySend = me.ySd = y;

        var width = TileMap.tmw * TileMap.size;
        // With a width of 1000, an x from 0 to 100 faces right and one from 900 to 1000 faces
        // left. Anywhere else, including outside the map, the old direction stays. On a map
        // narrower than 200 both ranges can match, and the left side wins.
        if (x is >= 0 and <= EdgeWidth)
            me.cdir = 1;
        else if (x >= width - EdgeWidth && x <= width)
            me.cdir = -1;

        if (!GameScr.info1.isDone)
            (GameScr.info1.cmx, GameScr.info1.cmy) = (x - GameScr.cmx, y - GameScr.cmy);
    }

    /// <summary>An exit lists itself with the map.</summary>
    private static void ReadExits(myReader payload) => payload.ReadList(_ => new Waypoint(
        minX: payload.readShort(),
        minY: payload.readShort(),
        maxX: payload.readShort(),
        maxY: payload.readShort(),
        isEnter: payload.readBoolean(),
        isOffline: payload.readBoolean(),
        name: payload.readUTF()));

    private static void ReadMonsters(myReader payload)
    {
        // Each is listed before the next is made, which keeps its pictures safe from the trimming of the cache.
        int count = payload.readByte();
        // A monster's id is its position in the message, counted from 0. A count of zero or less
        // adds nothing.
        for (var id = 0; id < count; id++)
            GameScr.vMob.addElement(ReadMonster(payload, id));

        var me = Char.myCharz();
        // The player's own monster is not taken from this message, so it is added again at the
        // player's position unless the list already holds it.
        if (me.mobMe is { } summon && !GameScr.vMob.contains(summon))
        {
            summon.getData();
            (summon.x, summon.y) = (me.cx, me.cy);
            GameScr.vMob.addElement(summon);
        }
    }

    /// <summary>
    /// Every field is read before a class is chosen, so the payload ends at the same place
    /// whichever monster is made.
    /// </summary>
    private static Mob ReadMonster(myReader payload, int id)
    {
        bool isDisable = payload.readBoolean(), isDontMove = payload.readBoolean();
        bool isFire = payload.readBoolean(), isIce = payload.readBoolean(), isWind = payload.readBoolean();
        int templateId = payload.readByte(), sys = payload.readByte();
        int hp = payload.readInt(), level = payload.readByte(), maxHp = payload.readInt();
        int x = payload.readShort(), y = payload.readShort();
        int status = payload.readByte(), levelBoss = payload.readByte();
        var isBoss = payload.readBoolean();

        // The arms are tried from the top: template 70 gives a BigBoss even when isBoss is set,
        // and NewBoss takes only bosses with other templates. Only the plain Mob receives the
        // movement and element flags, level, status and boss level, and only it is scattered.
        return templateId switch
        {
            BigBossTemplate => new BigBoss(id, x, y, templateId, hp, maxHp, sys),
            OctopusTemplate => new BachTuoc(id, x, y, templateId, hp, maxHp, sys),
            SecondBigBossTemplate => new BigBoss2(id, x, y, templateId, hp, maxHp, 3),
            _ when isBoss => new NewBoss(id, x, y, templateId, hp, maxHp, sys),
            _ => Scatter(
                new Mob(id, isDisable, isDontMove, isFire, isIce, isWind, templateId, sys, hp, level, maxHp, x, y, status, levelBoss)),
        };
    }

    /// <summary>Keeps monsters that can move from marching in step.</summary>
    private static Mob Scatter(Mob monster)
    {
        (monster.xSd, monster.ySd) = (monster.x, monster.y);
        // A monster without a template fails this test as well and stays exactly where the server
        // put it; xSd and ySd keep the unshifted place in both cases.
        if (monster.getTemplate() is { type: not Mob.TYPE_DUNG })
        {
            // The shift depends on the id alone: 0 moves by +10, 10 by 0 and 19 by -9, and 20
            // starts again at +10.
            monster.x += 10 - monster.mobId % 20;
            // Ids 0, 3, 6 and so on face left, the others right.
            monster.dir = monster.mobId % 3 == 0 ? -1 : 1;
        }

        return monster;
    }

    private static void ReadNpcs(myReader payload)
    {
        int count = payload.readByte();
        // The id counts every entry in the message, including those withheld below, so the numbers
        // in vNpc can have gaps.
        for (var id = 0; id < count; id++)
        {
            int status = payload.readByte(), x = payload.readShort(), y = payload.readShort();
            int templateId = payload.readByte(), avatar = payload.readShort();
            if (templateId == MagicTreeTemplate)
            {
                // The tree is kept in two places: the list, and the game screen's own field, which
                // BeginEntry has set to null for the new map.
                var tree = GameScr.gI().magicTree = new MagicTree(id, status, x, y, templateId, avatar);
                GameScr.vNpc.addElement(tree);
                Service.gI().magicTree(AskTreeState);
            }
            else if (!IsWithheld(templateId, Char.myCharz().taskMaint))
            {
                // Skipping a withheld character is harmless to the payload, since its fields are
                // already read. Templates 7 to 9, for example, are held back at quest 7 with index
                // 1 and appear at index 2; without a quest only template 6 is withheld.
                GameScr.vNpc.addElement(new Npc(id, status, x, y + 3, templateId, avatar));
            }
        }
    }

    /// <summary>Some non-player characters appear only once the main quest has got far enough.</summary>
    private static bool IsWithheld(int templateId, Task? quest) => templateId switch
    {
        6 => true,
        7 or 8 or 9 => quest is { taskId: < 7 } or { taskId: 7, index: <= 1 },
        16 => quest is { taskId: < 6 },
        _ => false,
    };

    private static void ReadGroundItems(myReader payload)
    {
        foreach (var item in payload.ReadList(_ => GroundItemHandlers.ReadLyingItem(payload)))
        {
            // An item whose id can already be found is dropped, so the one listed first stays.
            if (GroundItemHandlers.Find(item.itemMapID) is null)
                GameScr.vItemMap.addElement(item);
        }
    }

    private static void ReadScenery(myReader payload)
    {
        // Both lists are read before the check on scenery, because the background type that
        // follows them is needed even when nothing is drawn.
        var decorations = payload.ReadArray(payload.readShort(), _ => (payload.readShort(), payload.readShort(), payload.readShort()));
        var settings = payload.ReadArray(payload.readShort(), _ => (Key: payload.readUTF(), Value: payload.readUTF()));

        // Comes before the early return, so decorations of the previous map do not linger when
        // scenery is off.
        TileMap.vCurrItem.removeAllElements();
        if (!ShowsScenery)
            return;

        // Placing happens between BeginMap and DropUnused, so that the second call comes only
        // after this map's decorations have been looked up.
        DecorationImages.BeginMap();
        foreach (var (position, (id, x, y)) in decorations.Index())
            PlaceDecoration(id, x, y, isOdd: position % 2 == 1);
        DecorationImages.DropUnused();

        EffecMn.vEff.removeAllElements();
        BackgroudEffect.vBgEffect.removeAllElements();
        foreach (var (key, value) in settings)
            keyValueAction(key, value);
    }

    private static void PlaceDecoration(int id, int column, int row, bool isOdd)
    {
        // An id without a template is skipped, yet it still takes up a position and so counts
        // towards odd and even for those after it.
        if (TileMap.getBIById(id) is not { } template)
            return;

        // Only a decoration at an odd position is mirrored, and only if isExistMoreOne holds for
        // its id; on map 45 none is.
        var isMirrored = isOdd && TileMap.mapID != 45 && TileMap.isExistMoreOne(id);
        TileMap.vCurrItem.addElement(template.PlaceAt(column, row, isMirrored));
    }

    private static void keyValueAction(string key, string value)
    {
        // "eff" needs a graphics setting of 0 or below, while "beff" still works at 1. Unknown
        // keys and values that do not parse are ignored without an error.
        if (key == "eff" && Panel.graphics <= 0 && ParseEffect(value) is { } effect)
            EffecMn.addEff(effect);
        else if (key == "beff" && Panel.graphics <= 1 && int.TryParse(value, out var weather))
            BackgroudEffect.addEffect(weather);
    }

    /// <summary>"id.layer.x.y", then optionally ".loop.loopCount", ".kind" and ".firstFrame.lastFrame"; null when malformed.</summary>
    private static Effect? ParseEffect(string text)
    {
        var parts = text.Split('.');
        // Five parts are refused because a loop needs its loopCount beside it. Each part must be a
        // whole number, which is why the parsing below cannot throw.
        if (parts.Length is < 4 or 5 || !parts.All(part => int.TryParse(part, out _)))
            return null;

        var numbers = Array.ConvertAll(parts, int.Parse);
        var (loop, loopCount) = numbers.Length > 4 ? (numbers[4], numbers[5]) : (-1, 1);
        var effect = new Effect(numbers[0], numbers[2], numbers[3], numbers[1], loop, loopCount);
        if (numbers.Length > 6)
            effect.typeEff = numbers[6];
        if (numbers.Length > 7)
            effect.indexFrom = numbers[7];
        if (numbers.Length > 8)
            effect.indexTo = numbers[8];
        return effect;
    }
}
