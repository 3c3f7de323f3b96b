/*
 * Picks the player's focus automatically, once per tick through CharTick, with Search running
 * before SearchItem. Search first drops targets that are gone, then decides whether the remaining
 * focus may be replaced, and only then looks for the nearest candidate. The shared _chosen field
 * remembers its own last pick, which is how it tells that pick from a focus set elsewhere.
 * Candidates pass through a Best, which applies reach, distance and the player's filter.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>Focuses whatever is nearest while the player has chosen nothing, and lets go of what has gone.</summary>
internal static class AutoFocus
{
    private const int ItemReach = 48;
    private const int TalkReach = 60;
    private const int MonsterReach = 100;

    /// <summary>What the search itself chose last. Any other focus was somebody's decision and is respected.</summary>
    private static IMapObject? _chosen;

    public static void Search(Char player)
    {
        // The target must not change while a skill animation or a projectile of the player is
        // still under way.
        if (player.skillPaint != null || player.dart != null || player.arr != null || player.isPaintNewSkill)
            return;

        DropWhatHasGone(player);
        var current = player.Focused;
        // An empty focus ends the manual choice, so the search may take over again. An existing
        // focus is open to replacement only if it is the search's own pick and the player is
        // neither walking to a point nor in auto mode.
        if (current == null)
            Char.isManualFocus = false;
        else if (Char.isManualFocus || current != _chosen || player.currentMovePoint != null || GameScr.gI().auto > 0)
            return;

        // Letting go takes more distance than picking up: a monster focused at 100 is kept at 150
        // if nothing else is in reach, and dropped beyond 200. The gap keeps the focus from
        // flickering at the edge.
        if (Nearest(player) is { } nearest)
            Targeting.Focus(player, _chosen = nearest);
        else if (current != null && Distance(player, current) > 2 * MonsterReach)
            player.ClearAllFocus();
    }

    public static void SearchItem(Char player) => player.itemFocus ??= NearestItem(player);

    private static void DropWhatHasGone(Char player)
    {
        if (player.mobFocus is { } monster && (!monster.IsAlive || !GameScr.vMob.contains(monster) || IsLeftBehind(player, monster)))
            player.mobFocus = null;
        if (player.npcFocus is { } npc && (!npc.IsPresent || IsLeftBehind(player, npc)))
            player.npcFocus = null;
        if (player.charFocus is { } other && (!GameScr.vCharInMap.contains(other) || other.isHide || IsLeftBehind(player, other)))
            player.charFocus = null;
        if (player.itemFocus is { } item && (!GameScr.vItemMap.contains(item) || IsLeftBehind(player, item)))
            player.itemFocus = null;

        // An item that was only noticed in passing does not stay beside another focus.
        if (player.itemFocus is { } passed && player.Focused != passed && Distance(player, passed) > ItemReach)
            player.itemFocus = null;
    }

    /// <summary>Only the player's own steps leave a target behind; one that is being walked to, or fought in a duel, stays.</summary>
    private static bool IsLeftBehind(Char player, IMapObject target) =>
        player is { statusMe: Char.A_RUN or Char.A_FLY, currentMovePoint: null }
        && !player.isAttacPlayerStatus()
        && Distance(player, target) > int.Max(GameCanvas.w, 2 * MonsterReach);

    private static IMapObject? Nearest(Char player)
    {
        var best = new Best(player);
        var duelling = player.isAttacPlayerStatus();
        // An item in reach wins outright, even over a closer monster: one at 40 beats a monster at
        // 10. In a duel, items and non-player characters are both left out.
        if (!duelling && NearestItem(player) is { } item)
            return item;

        foreach (var monster in GameScr.vMob)
        {
            // The selected skill's range can widen the reach beyond 100 but never narrow it.
            if (monster is { IsAlive: true, isHide: false } && GameScr.isMeCanAttackMob(monster) && monster != player.mobMe)
                best.Offer(monster, int.Max(MonsterReach, player.myskill?.dx ?? 0));
        }

        foreach (var npc in GameScr.vNpc)
        {
            if (!duelling && npc.IsPresent)
                best.Offer(npc, TalkReach);
        }

        // Passers-by must not steal the focus from a monster or a shopkeeper.
        var peaceful = best.Found == null;
        // Whether peaceful characters count was settled before this loop, so one character found
        // here does not shut out the next. Hostile ones always compete by distance with what was
        // found before.
        foreach (var other in GameScr.vCharInMap)
        {
            var hostile = player.isMeCanAttackOtherPlayer(other);
            if (Targeting.IsSelectable(other, player) && (hostile || (peaceful && !other.isPet && !other.isMiniPet)))
                best.Offer(other, hostile ? MonsterReach : TalkReach);
        }

        return best.Found;
    }

    private static ItemMap? NearestItem(Char player)
    {
        var best = new Best(player);
        // In auto mode with a full bag, only gold is worth focusing.
        var goldOnly = GameScr.gI().auto > 0 && GameScr.isBagFull();
        foreach (var item in GameScr.vItemMap)
        {
            if (!item.IsPicked && !item.IsAura && (!goldOnly || item.template.type == Item.TYPE_GOLD))
                best.Offer(item, ItemReach);
        }

        return best.Found as ItemMap;
    }

    /// <summary>
    /// The larger of the two axis gaps, not the straight line: 30 across and 45 up count as 45, so
    /// each reach is a square around the player.
    /// </summary>
    private static int Distance(Char player, IMapObject target) => int.Max(int.Abs(target.getX() - player.cx), int.Abs(target.getY() - player.cy));

    private struct Best(Char player)
    {
        private int _distance = int.MaxValue;

        public IMapObject? Found { get; private set; }

        public void Offer(IMapObject candidate, int reach)
        {
            var distance = Distance(player, candidate);
            // The strict comparison lets the first offer win a tie, so at equal distance monsters
            // precede non-player characters, and those precede other characters.
            if (distance <= reach && distance < _distance && !Targeting.IsFilteredOut(candidate))
                (Found, _distance) = (candidate, distance);
        }
    }
}
