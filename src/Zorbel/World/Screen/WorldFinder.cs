namespace Zorbel.World.Screen;

/// <summary>Looks things up in the world's lists, without allocating, since painters ask too.</summary>
internal static class WorldFinder
{
    public static Char? Character(int id) => First(GameScr.vCharInMap, id, static character => character.charID);

    /// <summary>The player or another character.</summary>
    public static Char? Anyone(int id) => Char.myCharz().charID == id ? Char.myCharz() : Character(id);

    public static Mob? Monster(int id) => First(GameScr.vMob, id, static monster => monster.mobId);

    public static Npc? Npc(int templateId) => First(GameScr.vNpc, templateId, static npc => npc.template.npcTemplateId);

    /// <summary>The entry of a table for the quest's current step; -1 when there is none.</summary>
    public static int ForQuestStep(int[] table) =>
        Char.myCharz().taskMaint?.index is { } step && step >= 0 && step < table.Length ? table[step] : -1;

    public static bool IsBagFull() => Array.IndexOf(Char.myCharz().arrItemBag, null) < 0;

    public static void AssignFlagIcon(int charId, int flag)
    {
        if (flag <= 0)
            return;

        if (First(GameScr.vFlag, flag, static known => known.cflag) is { } icon)
            Anyone(charId)?.flagImage = icon.IDimageFlag;
        else
            Service.gI().getFlag(2, flag);
    }

    private static T? First<T>(MyVector<T> list, int id, Func<T, int> idOf)
        where T : class
    {
        foreach (var entry in list)
        {
            if (idOf(entry) == id)
                return entry;
        }

        return null;
    }
}
