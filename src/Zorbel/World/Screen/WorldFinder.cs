namespace Zorbel.World.Screen;

/// <summary>Looks things up in the world's lists, without allocating, since painters ask too.</summary>
internal static class WorldFinder
{
    /// <summary>How far beside an object a click still means it.</summary>
    private const int ClickSlack = 8;

    public static Char? Character(int id) => First(GameScr.vCharInMap, id, static character => character.charID);

    /// <summary>The player or another character.</summary>
    public static Char? Anyone(int id) => Char.myCharz().charID == id ? Char.myCharz() : Character(id);

    public static Mob? Monster(int id) => First(GameScr.vMob, id, static monster => monster.mobId);

    public static Npc? Npc(int templateId) => First(GameScr.vNpc, templateId, static npc => npc.template.npcTemplateId);

    public static void RemoveCharacter(int id) => GameScr.vCharInMap.RemoveAll(character => character.charID == id);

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

    /// <summary>What a click at a map position means: of all that it touches, the one whose middle is nearest.</summary>
    public static IMapObject? ObjectAt(int x, int y)
    {
        IEnumerable<IMapObject> visible =
        [
            .. GameScr.vMob.Where(monster => monster.IsAlive && !monster.isHide && !monster.isInvisible()),
            .. GameScr.vNpc.Where(IsShown),
            .. GameScr.vItemMap,
            .. GameScr.vCharInMap.Where(IsShown),
        ];
        return visible
            .Where(thing => Math.abs(x - thing.getX()) <= thing.getW() / 2 + ClickSlack)
            .Where(thing => y >= thing.getY() - thing.getH() - ClickSlack && y <= thing.getY() + ClickSlack)
            .MinBy(thing => Math.abs(x - thing.getX()) + Math.abs(y - (thing.getY() - thing.getH() / 2)));
    }

    private static bool IsShown(Char character) => character is { isHide: false, isInvisiblez: false, statusMe: not Char.A_HIDE };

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
