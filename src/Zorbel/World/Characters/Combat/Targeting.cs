/*
 * Sets what the player has in focus and decides what can be chosen. Focus is the base: it fills
 * one of four fields and clears the others. FocusByHand adds the filters and the mark of a manual
 * choice, and FocusNext steps through the list that Candidates builds and hands its pick to
 * FocusByHand. PlaceMenuButton works apart from these, reading charFocus to show or hide one
 * shared button.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>The player's own choice of focus, by tap or by key.</summary>
internal static class Targeting
{
    private const int UntouchableId = -114;
    private const int TieredArena = 129;

    private static Command? _menuButton;

    public static void KeepOnly(Char c, int kind)
    {
        // The kept target is read before Focus clears the fields. Other kinds leave the focus as
        // it is.
        if (kind is >= 0 and <= 3)
            Focus(c, kind switch { 0 => c.mobFocus, 1 => c.npcFocus, 2 => c.charFocus, _ => c.itemFocus });
    }

    /// <summary>Makes <paramref name="target"/> the one thing in focus.</summary>
    public static void Focus(Char c, IMapObject? target) =>
        (c.mobFocus, c.npcFocus, c.charFocus, c.itemFocus) = (target as Mob, target as Npc, target is Npc ? null : target as Char, target as ItemMap);

    /// <summary>
    /// Npc is asked before Char, and Focus likewise keeps an Npc out of charFocus, so that it does
    /// not fall under the rule for characters.
    /// </summary>
    public static bool IsFilteredOut(IMapObject target) => target switch
    {
        Mob => AutomationHooks.IgnoresMobs,
        Npc => AutomationHooks.IgnoresNpcs,
        Char => AutomationHooks.IgnoresChars,
        _ => false,
    };

    /// <summary>
    /// On the tiered arena map it is the player's own height that counts: nobody can be selected
    /// while its cy is below 265.
    /// </summary>
    public static bool IsSelectable(Char other, Char player) =>
        other is { statusMe: not Char.A_HIDE, isHide: false, isInvisiblez: false, charID: not UntouchableId }
        && (TileMap.mapID != TieredArena || player.cy >= 265);

    public static void FocusByHand(Char player, object? target)
    {
        if (target is IMapObject chosen && !IsFilteredOut(chosen))
        {
            // This must come before Focus, which would clear npcFocus and leave DropNpc with
            // nothing to see, so the chat popup would stay open.
            if (chosen is Char)
                DropNpc(player);
            Focus(player, chosen);
        }

        // Set even when the target is null or filtered out; the old focus then stays and counts as
        // chosen by hand.
        Char.isManualFocus = true;
    }

    public static void DropNpc(Char c)
    {
        if (c is not { me: true, npcFocus: not null })
            return;

        c.npcFocus = null;
        if (!GameCanvas.menu.showMenu)
            Char.chatPopup = null;
    }

    public static void FocusNext(Char player)
    {
        // In attack status the focus is first reduced to an attackable monster or else the
        // character, so the search below goes on from that one.
        if (player.isAttacPlayerStatus())
            Focus(player, GameScr.isMeCanAttackMob(player.mobFocus) && player.mobFocus != null ? player.mobFocus : player.charFocus);

        var candidates = player.focus;
        candidates.removeAllElements();
        foreach (var candidate in Candidates(player).Where(candidate => !IsFilteredOut(candidate)))
            candidates.addElement(candidate);

        if (candidates.Count == 0)
        {
            player.ClearAllFocus();
            return;
        }

        // With nothing in focus the index is -1, so the next is 0, the first candidate. From index
        // 3 of 4 the remainder leads back to 0.
        var current = player.Focused is { } focused ? candidates.indexOf(focused) : -1;
        FocusByHand(player, candidates[(current + 1) % candidates.Count]);
    }

    /// <summary>Floats the menu button over a focused player who is within arm's reach.</summary>
    public static void PlaceMenuButton(Char player)
    {
        if (player.charFocus is not { } other || !OffersMenu(player, other))
        {
            player.cmdMenu = null;
            return;
        }

        // One button is made on first use and then reused, so its place is set again on each call,
        // from world to screen coordinates by taking off the camera position.
        player.cmdMenu = _menuButton ??= new Command(mResources.MENU, WorldAction.PlayerMenu);
        (player.cmdMenu.x, player.cmdMenu.y) = (other.cx - GameScr.cmx, other.cy - other.ch - 30 - GameScr.cmy);
    }

    private static bool OffersMenu(Char player, Char other) =>
        other.charID >= 0
        && other.cx > 100 && other.cx < TileMap.pxw - 100
        && int.Abs(other.cx - player.cx) <= 60 && int.Abs(other.cy - player.cy) <= 40
        && player.isInWaypoint() == null
        && !player.isAttacPlayerStatus()
        && TileMap.mapID is not (51 or 52)
        && GameCanvas.panel.vPlayerMenu.Count > 0
        && GameScr.gI().popUpYesNo == null;

    /// <summary>
    /// The order of joining is the order of stepping: characters, items, monsters, then npcs. In
    /// attack status only characters and attackable monsters remain, and the monsters are not
    /// tested for being on screen.
    /// </summary>
    private static IEnumerable<IMapObject> Candidates(Char player)
    {
        IEnumerable<IMapObject> characters = GameScr.vCharInMap.Where(other => IsSelectable(other, player) && IsOnScreen(other));
        var monsters = GameScr.vMob.Where(monster => monster.IsAlive);
        if (player.isAttacPlayerStatus())
            return characters.Concat(monsters.Where(GameScr.isMeCanAttackMob));

        var npcs = GameScr.vNpc.Where(npc => npc.IsPresent);
        return characters.Concat(GameScr.vItemMap.Concat<IMapObject>(monsters).Concat(npcs).Where(IsOnScreen));
    }

    private static bool IsOnScreen(IMapObject target) =>
        Res.inRect(GameScr.cmx, GameScr.cmy, GameCanvas.w, GameCanvas.h, target.getX(), target.getY());
}
