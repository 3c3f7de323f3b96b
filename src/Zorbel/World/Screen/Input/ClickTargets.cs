namespace Zorbel.World.Screen.Input;

/// <summary>Finds the monster, character or item that a click means, by where each is drawn.</summary>
internal static class ClickTargets
{
    /// <summary>How far beside an object a click still means it.</summary>
    private const int Slack = 8;

    /// <summary>Of all that a click at a map position touches, the one whose middle is nearest.</summary>
    public static IMapObject? At(int x, int y)
    {
        IEnumerable<IMapObject> visible =
        [
            .. GameScr.vMob.Where(monster => monster.IsAlive && !monster.isHide && !monster.isInvisible()),
            .. GameScr.vNpc.Where(npc => npc.IsPresent),
            .. GameScr.vItemMap.Where(item => !item.IsPicked),
            .. GameScr.vCharInMap.Where(other => other is { isHide: false, isInvisiblez: false, statusMe: not Char.A_HIDE }),
        ];
        return visible
            .Where(thing => Touches(BoxOf(thing), x, y))
            .MinBy(thing => Math.abs(x - BoxOf(thing).MiddleX) + Math.abs(y - BoxOf(thing).MiddleY));
    }

    /// <summary>The part of the map that an object covers on the screen.</summary>
    public static Box BoxOf(IMapObject thing)
    {
        if (thing is MagicTree tree)
            return tree.Outline;

        // Non-player characters stand at the back of the path, everything else on it.
        var feet = thing.getY() + (thing is Npc ? 0 : GameCanvas.transY);
        var height = thing is Char figure ? figure.DrawnHeight : thing.getH();
        return new Box(thing.getX() - thing.getW() / 2, feet - height, thing.getW(), height);
    }

    private static bool Touches(Box box, int x, int y) =>
        Res.inRect(box.X - Slack, box.Y - Slack, box.Width + 2 * Slack, box.Height + 2 * Slack, x, y);
}
