/*
 * Sets up static game state for character tests and advances it by hand. The constructor fills
 * TileMap, GameScr and the player, after which the static helpers add characters and monsters or
 * select a skill, so an Arena is built before they are called. Tick then moves the clock and
 * updates the other characters, the player, the monsters and their darts, in that order. What the
 * player would have sent is counted from the client's debug log.
 */
using System.Text.RegularExpressions;

namespace Zorbel.Tests.World.Characters;

/// <summary>A small map drawn in text ('#' rock, '-' a thin ledge) whose inhabitants are ticked without a server.</summary>
internal sealed class Arena
{
    public const int Ground = 10 * TileMap.size;

    private readonly TestClient _client = new(new() { Settings = new ClientOptions().Settings with { DebugLog = true } });

    /// <summary>The rows stand on a floor whose top edge is at <see cref="Ground"/>.</summary>
    public Arena(params string[] rows)
    {
        const int Columns = 40;
        // Blank rows go on top until there are ten, then four rows of rock: two given rows yield
        // eight blank ones above them. More than ten rows make the count negative and throw.
        // PadRight does not cut, so a row of over 40 characters would shift the cells after it in
        // the flat arrays.
        string[] map =
        [
            .. Enumerable.Repeat("", 10 - rows.Length).Concat(rows).Select(row => row.PadRight(Columns)),
            .. Enumerable.Repeat(new string('#', Columns), 4),
        ];
        (TileMap.tmw, TileMap.tmh, TileMap.pxw, TileMap.pxh) = (Columns, map.Length, Columns * TileMap.size, map.Length * TileMap.size);
        TileMap.maps = [.. string.Concat(map).Select(cell => cell == ' ' ? 0 : 1)];
        // The flat index is split back into column and row: cell 85 is column 5 of row 2.
        TileMap.types = [.. Enumerable.Range(0, TileMap.maps.Length).Select(cell => TypeOf(map, cell % Columns, cell / Columns))];
        TileMap.mapID = 2;
        (Me.charID, Me.cx, Me.cy, Me.statusMe) = (1, 60, Ground, Char.A_STAND);
        Me.cHP = Me.cHPFull = Me.cMP = Me.cMPFull = 1_000;
        GameScr.darts = [new DartInfo { nUpdate = 1, va = 4_096 }];
        GameScr.arrs = [new Arrowpaint()];
    }

    public static Char Me => Char.myCharz();

    /// <summary>
    /// The word boundary keeps command 1 from also counting 12. The count covers the log so far,
    /// not just the last Tick.
    /// </summary>
    public static int Sent(int command) => Regex.Count(Scenario.LogText, $@"SEND MSG: {command}\b");

    public static Char AddCharacter(int x, Char? kind = null)
    {
        // Numbers start at 100, clear of the player's 1, and stay distinct as long as no character
        // is removed from the list.
        var other = kind ?? new Char();
        (other.charID, other.cx, other.cy, other.cHP, other.cHPFull) = (100 + GameScr.vCharInMap.Count, x, Ground, 500, 500);
        GameScr.vCharInMap.addElement(other);
        return other;
    }

    /// <summary>A monster of a new template whose pictures, 20 pixels square, have arrived.</summary>
    public static Mob AddMonster(int x, int gait = Mob.TYPE_DUNG, int speed = 0)
    {
        var art = new EffectData { img = Image.createImage(1, 1), width = 20, height = 20 };
        Mob.arrMobTemplate = [.. Mob.arrMobTemplate, new MobTemplate { type = gait, speed = speed, data = art }];
        var template = Mob.arrMobTemplate.Length - 1;
        var monster = new Mob(GameScr.vMob.Count, false, false, false, false, false, template, 0, 100, 1, 100, x, Ground, Mob.MA_WALK, 0);
        GameScr.vMob.addElement(monster);
        return monster;
    }

    /// <summary>Selects a skill of four steps, the last of which may throw a projectile.</summary>
    public static Skill SelectSkill(int templateId, int projectile = 0)
    {
        SkillInfoPaint[] steps = [new(), new(), new(), new() { arrowId = projectile }];
        GameScr.sks = [new SkillPaint { skillStand = steps, skillfly = steps }];
        return Me.myskill = new Skill { template = new SkillTemplate { id = templateId, type = 1 }, coolDown = 2_000, manaUse = 30 };
    }

    public FakeAudio Audio => _client.Audio;

    public void Tick(int count = 1, Action? each = null)
    {
        // A tick lasts 17 ms, so 60 of them make 1,020 ms. The callback runs before the updates:
        // it sees where the previous tick left everyone, and keys steered in it count in the same
        // tick.
        for (var i = 0; i < count; i++)
        {
            GameCanvas.gameTick++;
            _client.Clock.Now += 17;
            each?.Invoke();
            foreach (var other in GameScr.vCharInMap)
                other.update();
            Me.update();
            foreach (var monster in GameScr.vMob)
                monster.update();
            foreach (var dart in Effect2.vEffect2.OfType<MonsterDart>())
                dart.update();
        }
    }

    private static int TypeOf(string[] map, int x, int y)
    {
        if (map[y][x] != '#')
            return map[y][x] == '-' ? TileMap.T_TOP : TileMap.T_EMPTY;

        // Rock gets a flag for each side that faces a blank or a ledge. A floor cell under open
        // air gets T_TOP; a neighbour beyond the map is neither, so the map's edge adds no flag.
        return TileMap.T_SOLIDGROUND | Side(0, -1, TileMap.T_TOP) | Side(0, 1, TileMap.T_BOTTOM)
            | Side(-1, 0, TileMap.T_LEFT) | Side(1, 0, TileMap.T_RIGHT);

        int Side(int dx, int dy, int flag) => map.ElementAtOrDefault(y + dy)?.ElementAtOrDefault(x + dx) is ' ' or '-' ? flag : 0;
    }
}
