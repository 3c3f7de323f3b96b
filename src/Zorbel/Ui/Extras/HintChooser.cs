/*
 * Turns the quest's task and index into the one spot the tutorial should point at, or null when
 * there is none. Hint.update asks for it on each of its ticks, and hint() passes the choice to a
 * helper per lesson, which builds the target from the panel, the signs, the monsters or the items
 * on the ground. Choosing has side effects: the lessons set flags in Hint that later calls read,
 * and the picked monster is remembered between calls.
 */
namespace Zorbel.Ui.Extras;

/// <summary>What the tutorial points at, in world or screen coordinates.</summary>
internal readonly record struct HintTarget(
    int X, int Y, bool IsInWorld = false, bool IsDoubleTap = false, bool IsMirrored = false, bool ShowsHand = true);

/// <summary>Picks the tutorial's target from the quest step and what is on screen.</summary>
internal static class HintChooser
{
    private const int TabRowY = 65;

    private const int IgnoredItem = 73;

    /// <summary>
    /// Kept between calls so that the hand does not hop to another monster while this one lives.
    /// </summary>
    private static Mob? hintedMonster;

    private static Panel OpenPanel => GameCanvas.panel;

    private static HintTarget CloseButton => new(OpenPanel.cmdClose.x + 5, OpenPanel.cmdClose.y + 5);

    public static HintTarget? hint()
    {
        var player = Char.myCharz();
        if (GameCanvas.currentScreen is not GameScr || player.taskMaint is not { } task)
            return null;

        var isInDialog = ChatPopup.currChatPopup is not null || player.statusMe == Char.A_DEAD;
        // Arms are tried from the top, so a dialog or death outranks the lessons of tasks 0 to 3,
        // and the arms for a single step must stay above the wildcard of their task.
        var target = (task.taskId, task.index) switch
        {
            ( >= 0 and <= 3, _) when isInDialog => new HintTarget(GameCanvas.hw, GameCanvas.h - 15),
            (0, var step) => FirstSteps(step),
            (1, 1) => TileMap.isOfflineMap() ? clickNpc() : nextMap(1),
            (1, _) => TileMap.isOfflineMap() ? nextMap(0) : clickMob(),
            (2 or 3, 1) => null,
            (2, _) => MapLesson(),
            (3, _) => PotentialLesson(),
            (9, 2) => SkySign(),
            _ => null,
        };
        // An empty cMP replaces a target already found; a step without one still gives null.
        return target is not null && player.cMP <= 0 ? new HintTarget(GameScr.xHP + 5, GameScr.yHP + 13) : target;
    }

    /// <summary>
    /// Order matters here: at step 4 an open panel wins over an open menu, and with neither open it
    /// falls through to the NPC, as steps 2 and 5 do and step 3 without the panel.
    /// </summary>
    private static HintTarget? FirstSteps(int step) => step switch
    {
        0 => TileMap.vGo.elementAt(0) is { } exit ? new HintTarget(exit.minX - 100, exit.minY + 40, IsInWorld: true) : null,
        1 => nextMap(0),
        3 when OpenPanel.isShow => ChestLesson(),
        4 when OpenPanel.isShow => CloseButton,
        4 when GameCanvas.menu.showMenu => new HintTarget(GameCanvas.hw, GameCanvas.h - 20),
        <= 5 => clickNpc(),
        _ => null,
    };

    private static HintTarget ChestLesson()
    {
        if (OpenPanel.currentTabIndex != 0)
            return Tab(0);
        return OpenPanel.cp is not null && GameCanvas.menu.showMenu
            ? new HintTarget(OpenPanel.xScroll + 25, OpenPanel.yScroll + 60)
            : new HintTarget(OpenPanel.xScroll + (OpenPanel.wScroll / 2), OpenPanel.yScroll + 20);
    }

    private static HintTarget? MapLesson()
    {
        // Standing on a map that is not offline counts as having seen the map page, so the lesson
        // moves on without opening it.
        if (!TileMap.isOfflineMap())
            Hint.isViewMap = true;
        if (Hint.isViewMap || !OpenPanel.isShow)
            return Lesson(Hint.isViewMap);
        return OpenPanel.Page is QuestPage { MapButton: var button } ? new HintTarget(button.CenterX, button.CenterY) : Tab(Panel.QuestTab);
    }

    private static HintTarget? PotentialLesson() => Hint.isViewPotential || !OpenPanel.isShow ? Lesson(Hint.isViewPotential) : Tab(Panel.SkillTab);

    /// <summary>The way into the panel until its page has been seen; then out of it, and on to the quest's monsters.</summary>
    private static HintTarget? Lesson(bool hasSeenPage)
    {
        // Once isCloseMap is set, opening the panel again gives no target instead of the close
        // button.
        if (OpenPanel.isShow)
            return Hint.isCloseMap ? null : CloseButton;
        if (!hasSeenPage)
            return new HintTarget(GameScr.gI().cmdMenu.x, GameScr.gI().cmdMenu.y + 13, IsMirrored: true);

        Hint.isCloseMap = true;
        // On the quest's map, an item that belongs to the player comes before the next monster;
        // elsewhere the first sign leads on.
        return TileMap.mapID == GameScr.getTaskMapId() ? isHaveItem() ?? clickMob() : nextMap(0);
    }

    private static HintTarget Tab(int index) => new(OpenPanel.startTabPos + (index * OpenPanel.TAB_W) + 10, TabRowY);

    private static HintTarget? clickNpc() => GameScr.getNpcTask() is { } npc ? DoubleTap(npc.cx, npc.cy) : null;

    /// <summary>
    /// A hidden sign, or one behind the open panel, stays a target and loses only the hand, so
    /// Hint.paint can still draw the edge arrow towards it.
    /// </summary>
    private static HintTarget? nextMap(int index) =>
        PopUp.vPopups.elementAt(index) is { } sign ? Sign(sign, sign.isPaint && !sign.isHide && !OpenPanel.isShow) : null;

    private static HintTarget? SkySign()
    {
        foreach (var sign in PopUp.vPopups)
        {
            if (sign.cy <= 24)
                return Sign(sign, showsHand: false);
        }
        return null;
    }

    /// <summary>Stays with one monster until it dies.</summary>
    private static HintTarget? clickMob()
    {
        // Picks anew when there is no monster yet, when it has died, or when it has left the list
        // without being marked dead.
        if (hintedMonster is not { status: not Mob.MA_INHELL } || !GameScr.vMob.contains(hintedMonster))
            hintedMonster = GameScr.vMob.FirstOrDefault(monster => monster.status != Mob.MA_INHELL);
        return hintedMonster is null ? null : DoubleTap(hintedMonster.x, hintedMonster.y + 5);
    }

    private static HintTarget? isHaveItem()
    {
        foreach (var item in GameScr.vItemMap)
        {
            if (item.playerId == Char.myCharz().charID && item.template.id != IgnoredItem)
                return DoubleTap(item.x, item.y);
        }
        return null;
    }

    /// <summary>
    /// Aims at the sign's middle, below its top: cx 100, cy 24 and sayWidth 60 give (130, 54).
    /// </summary>
    private static HintTarget Sign(PopUp sign, bool showsHand) => new(sign.cx + (sign.sayWidth / 2), sign.cy + 30, IsInWorld: true, ShowsHand: showsHand);

    private static HintTarget DoubleTap(int x, int y) => new(x, y, IsInWorld: true, IsDoubleTap: true, ShowsHand: !OpenPanel.isShow);
}
