using Zorbel.Automation.Travel;

namespace Zorbel.Automation;

/// <summary>What every automation asks of, and does with, the player's character.</summary>
internal static class Player
{
    public static Char Me => Char.myCharz();

    /// <summary>Dead, or falling dead.</summary>
    public static bool IsDown => Me.meDead || !IsAlive(Me);

    /// <summary>0 to 2, whatever the server has sent.</summary>
    public static int Race => int.Clamp(Me.cgender, 0, 2);

    public static int HomeMap => MapIds.EarthHome + Race;

    public static bool IsAtHome => TileMap.mapID is >= MapIds.EarthHome and <= MapIds.TervanHome;

    public static bool IsInStarOrbMap => TileMap.mapID is >= MapIds.FirstStarOrb and <= MapIds.LastStarOrb;

    public static bool IsAlive(Char character) => character.cHP > 0 && character.statusMe is not (Char.A_DEAD or Char.A_DEADFLY);

    /// <summary>Steps across plus steps up or down.</summary>
    public static int DistanceTo(int x, int y) => Math.abs(x - Me.cx) + Math.abs(y - Me.cy);

    /// <summary>No further than <paramref name="reach"/> on either axis.</summary>
    public static bool IsWithin(int reach, int x, int y) => Math.abs(x - Me.cx) <= reach && Math.abs(y - Me.cy) <= reach;

    public static void Face(int x) => Me.cdir = x < Me.cx ? -1 : 1;

    /// <summary>A move carries its row only when the row has changed, so the middle move makes sure that the server gets it.</summary>
    public static void TeleportTo(int x, int y)
    {
        MoveTo(x, y);
        MoveTo(x, y + 1);
        MoveTo(x, y);
    }

    public static void MoveTo(int x, int y)
    {
        (Me.cx, Me.cy) = (x, y);
        Service.gI().charMove();
    }

    /// <summary>Focuses one character and nothing else.</summary>
    public static void Focus(Char character) => (Me.charFocus, Me.mobFocus, Me.npcFocus, Me.itemFocus) = (character, null, null, null);

    /// <summary>Focuses one monster and nothing else.</summary>
    public static void Focus(Mob monster) => (Me.charFocus, Me.mobFocus, Me.npcFocus, Me.itemFocus) = (null, monster, null, null);

    public static void Attack(Mob monster, int type) => Service.gI().sendPlayerAttack([monster], [], type);

    public static void Attack(Char character, int type) => Service.gI().sendPlayerAttack([], [character], type);

    public static Npc? FindNpc(int templateId)
    {
        foreach (var npc in GameScr.vNpc)
        {
            if (npc.template.npcTemplateId == templateId)
                return npc;
        }
        return null;
    }

    /// <summary>Focuses the map's non-player character of that template, if there is one, and teleports to it.</summary>
    public static void teleNPC(int templateId)
    {
        if (FindNpc(templateId) is not { } npc)
            return;
        Me.npcFocus = npc;
        AutoMap.TeleportTo(npc.cx, npc.cy - 3);
    }
}
