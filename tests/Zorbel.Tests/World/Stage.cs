/*
 * Sets up the client in a small world for the scenarios and offers helpers to fill and read it.
 * The constructor builds the map and places the player before it loads the camera and switches to
 * the world screen, then lets the client run and throws away the requests made so far. Tests add
 * players or skills, drive Client and read Requests(). The map, the player and the screen are
 * reached through static members, so they are not held by the stage itself.
 */
using Zorbel.Tests.Net;

namespace Zorbel.Tests.World;

/// <summary>The whole client on the world screen, standing on a flat map that was built by hand, with its requests recorded.</summary>
internal sealed class Stage
{
    public const int Ground = 408;

    private readonly Wired wire = new();

    public Stage(int columns = 60)
    {
        BuildMap(columns, rows: 22);
        (Me.charID, Me.cName, Me.cx, Me.cy, Me.statusMe) = (7, "Rowan", 700, Ground, Char.A_STAND);
        (Me.cxSend, Me.cySend, Me.cHP, Me.cHPFull, Me.cMP, Me.cMPFull) = (Me.cx, Me.cy, 100, 100, 100, 100);
        GameScr.loadCamera(false, -1, -1);
        WorldScreen.switchToMe();
        Client.Tick(30);
        // Taking the requests empties the record, so a test sees only what it caused itself.
        Requests();
    }

    public static Char Me => Char.myCharz();

    public static GameScr WorldScreen => GameScr.gI();

    public TestClient Client => wire.Client;

    /// <summary>Tile 1 is the ground's surface, tile 2 the earth under it.</summary>
    public static void BuildMap(int columns, int rows)
    {
        const int SurfaceRow = Ground / TileMap.size;
        // Sign gives -1, 0 or 1 for a row above, at or below the surface, so adding 1 yields 0 for
        // air, 1 for the surface and 2 for earth.
        var cells = Enumerable.Range(0, columns * rows).Select(cell => (byte)(int.Sign(cell / columns - SurfaceRow) + 1));
        // The size goes into single bytes, so neither columns nor rows may exceed 255.
        TileMap.ReadGrid(new myReader([(byte)columns, (byte)rows, .. cells]));
        (TileMap.mapID, TileMap.tileID, TileMap.tileType, TileMap.tileIndex) = (2, 1, [[TileMap.T_TOP, TileMap.T_SOLIDGROUND]], [[[1], [2]]]);
        TileMap.loadMap(1);
    }

    public static Char AddPlayer(int id, int x)
    {
        var player = new Char { charID = id, cName = $"Player{id}", cx = x, cy = Ground, statusMe = Char.A_STAND, cHP = 50, cHPFull = 50, clanID = -1 };
        GameScr.vCharInMap.addElement(player);
        return player;
    }

    public static Skill Learn(int templateId, int manaUse = 0, int manaUseType = 0)
    {
        var template = new SkillTemplate { id = templateId, type = Skill.SKILL_CLICK_USE_ATTACK, manaUseType = manaUseType };
        var skill = new Skill { template = template, point = 1, dx = 40, dy = 20, manaUse = manaUse };
        Me.vSkill.addElement(skill);
        Me.vSkillFight.addElement(skill);
        return skill;
    }

    public static byte[] Png(int width, int height, int rgb) =>
        Image.createRGBImage([.. Enumerable.Repeat(rgb, width * height)], width, height).ToPng();

    /// <summary>The requests since the last call, each as "id:payload", without position reports and picture downloads.</summary>
    public List<string> Requests() => [.. wire.TakeRequests().Where(request => request.Split(':')[0] is not ("-7" or "-67" or "-66" or "66"))];

    /// <summary>
    /// Takes map coordinates and subtracts the camera's position, so the point has to be in view
    /// when this is called.
    /// </summary>
    public void ClickInMap(int x, int y) => Client.Click(x - GameScr.cmx, y - GameScr.cmy);
}
