/*
 * Turns a press of "fire" into a deed that depends on the player's focus. Fire deals with doors
 * and with states that forbid acting, then IsAttack sorts the focus: it talks, picks up or opens a
 * menu itself, and returns true when a skill should strike, which Attack carries out. What is out
 * of reach goes to PlayerWalk.ThenFire, whose command fires again on arrival, so one press can
 * lead to a second pass. Update has to be called regularly, as it counts talkDelay down.
 */
namespace Zorbel.World.Screen.Actions;

/// <summary>What "fire" does with the focus: attack it, talk to it, pick it up, or first walk there.</summary>
internal sealed class FireAction(GameScr world)
{
    private const int SilentNpcMap = 51;
    private const int GuardedItem = 673;
    private const int FirstQuest = 0;
    private const int TalkReach = 59, PickReach = 40, HeightReach = 39;
    private const int LeastMargin = 20, WidestMargin = 60;
    private const int TicksBetweenTalks = 50, HoverTicks = 20;

    /// <summary>
    /// Updates left until the next talk; TalkTo sets it and Update stops it at 0, so that repeated
    /// firing does not send a request each time.
    /// </summary>
    private int talkDelay;

    private static Char Me => Char.myCharz();

    /// <summary>
    /// Gives false for no monster. With PK_TUDO the player may attack even their own summoned
    /// monster, as that test comes first. One whose owner is not found on the map, or has PK_TUDO,
    /// may be attacked too.
    /// </summary>
    public static bool MayAttack(Mob? monster)
    {
        if (monster is null)
            return false;
        if (Me.cTypePk == Char.PK_TUDO)
            return true;
        if (!monster.isMobMe)
            return !Me.isAttacPlayerStatus();

        // A summoned monster bears its owner's id, and is protected as its owner is.
        return monster != Me.mobMe
            && (GameScr.findCharInMap(monster.mobId) is not { cTypePk: not Char.PK_TUDO } owner || Me.isMeCanAttackOtherPlayer(owner));
    }

    public void Update() => talkDelay = int.Max(0, talkDelay - 1);

    public void Fire(bool isShortcut, bool skipWaypoint)
    {
        if (AutomationHooks.IsTravelling)
            return;

        // A door opens with no monster in focus or with one of template 0; another focused monster
        // keeps the press for the fight. The online point is asked for when the offline one gives
        // null.
        if (!skipWaypoint && Me.mobFocus is not { templateId: not 0 } && (Me.isInEnterOfflinePoint() ?? Me.isInEnterOnlinePoint()) is { } door)
        {
            door.popup.command?.performAction();
            return;
        }

        if ((TileMap.mapID == SilentNpcMap && Me.npcFocus is not null) || Me.statusMe == Char.A_DEAD)
            return;

        (Me.cvx, Me.cvy) = (0, 0);
        if (Me.isSelectingSkillUseAlone() && Me.focusToAttack())
        {
            if (world.checkSkillValid())
                Me.useSkillNotFocus();
        }
        else if (IsAttack() && Me.myskill is { } skill)
        {
            Attack(skill, isShortcut);
        }

        if (Me.isSelectingSkillBuffToPlayer())
            world.auto = 0;
    }

    public void PickUp()
    {
        if (Me.itemFocus is not { } item)
            return;

        Face(item.x);
        if (!IsWithin(item, PickReach, HeightReach))
        {
            PlayerWalk.ThenFire(item.x, item.y);
            return;
        }

        WorldKeys.ReleaseAll();
        if (item.template.id == GuardedItem)
            WorldMenus.AskToPick(item);
        else
            Service.gI().pickItem(item.itemMapID);
    }

    private void Attack(Skill skill, bool isShortcut)
    {
        if (!Me.isUseChargeSkill())
        {
            Me.setSkillPaint(GameScr.SkillPaintOf(skill.skillId), Casting.StanceOf(Me));
            if (!Me.IsOnGround)
                Me.delayFall = HoverTicks;
        }
        else if (isShortcut && (Me.isStandAndCharge || Me.isFlyAndCharge))
        {
            Me.stopUseChargeSkill();
        }
        else if (world.checkSkillValid())
        {
            Me.sendUseChargeSkill();
        }
    }

    /// <summary>True when the skill should be used now. Every other meaning of "fire" is carried out here.</summary>
    private bool IsAttack()
    {
        if (ChatTextField.gI().isShow || InfoDlg.isLock || Char.isLockKey || Me.skillPaint is not null)
            return false;

        // The order of the cases matters: a selected buff skill claims a player before the test
        // for attack does, and a player who fits neither gets a menu.
        switch (Me.Focused)
        {
            case Mob monster:
                return IsReadyToAttack(monster);
            case Npc npc:
                TalkTo(npc);
                return false;
            case Char other when Me.isSelectingSkillBuffToPlayer():
                return world.checkSkillValid() && IsInReach(other);
            case Char other when Me.isMeCanAttackOtherPlayer(other):
                return IsInReach(other);
            case Char other:
                OpenMenuOf(other);
                return false;
            default:
                PickUp();
                return false;
        }
    }

    private bool IsReadyToAttack(Mob monster)
    {
        if (monster.isBigBoss() && monster.status == Mob.MA_STANDFLY)
        {
            Me.mobFocus = null;
            PlayerWalk.Cancel();
            return false;
        }

        GameScr.isAutoPlay = true;
        if (!MayAttack(monster))
        {
            Res.outz("can not attack");
            return false;
        }

        // IsInReach stands last because it turns the player and may send them walking, which must
        // not happen unless the other conditions hold.
        return monster.IsAlive
            && world.mobCapcha is null
            && !Me.isSelectingSkillUseAlone()
            && IsInReach(monster);
    }

    /// <summary>When the selected skill does not reach, the player walks up and fires again.</summary>
    private static bool IsInReach(IMapObject target)
    {
        if (Me.myskill is not { } skill)
            return false;

        Face(target.getX());
        if (IsWithin(target, skill.dx, skill.dy))
            return true;

        // Well inside the reach, as the target may move on; but a thrower has no need to come any closer than that.
        var gap = int.Max(0, skill.dx - int.Clamp(skill.dx / 2, LeastMargin, WidestMargin));
        // With dx 100 the margin and the gap are both 50; with dx 30 the margin is raised to 20
        // and the gap is 10; with dx 300 it is capped at 60 and the gap is 240. The minimum keeps
        // a player who is already nearer from stepping back when just the height is out of reach.
        Approach(target, int.Min(gap, Math.abs(target.getX() - Me.cx)));
        return false;
    }

    private static void Approach(IMapObject target, int gap)
    {
        // cdir must already point at the target, which Face sees to, so that the spot lies on the
        // player's side: target at 500, facing right, gap 50 gives 450.
        int x = target.getX() - Me.cdir * gap, y = target.getY();
        var isInWall = TileMap.IsEarth(x, y - 1) || TileMap.IsEarth(x, y - Me.ch);
        var isOverEdge = TileMap.tileTypeAt(target.getX(), y, TileMap.T_TOP) && !TileMap.tileTypeAt(x, y, TileMap.T_TOP);
        PlayerWalk.ThenFire(isInWall || isOverEdge ? target.getX() : x, y);
    }

    private void TalkTo(Npc npc)
    {
        if (npc.isHide)
            return;

        Face(npc.cx);
        npc.cdir = -Me.cdir;
        // A larger height difference is closed by setting cy directly, not by walking: an npc at
        // 300 and a player at 200 gives 260.
        if (Math.abs(npc.cy - Me.cy) > 40)
            Me.cy = npc.cy - 40;
        if (Math.abs(npc.cx - Me.cx) > TalkReach)
        {
            // The stop lies 20 to 40 short of the npc, which is under TalkReach, so the next fire
            // gets past this test.
            PlayerWalk.ThenFire(npc.cx - Me.cdir * (20 + Res.random(0, 20)), Me.cy);
            return;
        }

        WorldKeys.ReleaseAll();
        if (talkDelay > 0)
            return;

        talkDelay = TicksBetweenTalks;
        var asks = MayAskForMenu(npc.template.npcTemplateId);
        if (asks)
            InfoDlg.showWait();
        Service.gI().charMove();
        if (asks)
            Service.gI().openMenu(npc.template.npcTemplateId);
    }

    /// <summary>In the first quest only the two teachers of its lessons on talking have a menu; no answer would end the wait.</summary>
    private static bool MayAskForMenu(int npcTemplateId) =>
        Me.taskMaint is not { taskId: FirstQuest } quest || (quest.index is 2 or 3 && npcTemplateId is 3 or 4);

    private static void OpenMenuOf(Char other)
    {
        Face(other.cx);
        if (IsWithin(other, TalkReach, HeightReach))
            WorldMenus.OpenPlayerMenu(other);
        else
            Approach(other, gap: 30);
    }

    private static void Face(int x) => Me.cdir = Me.cx <= x ? 1 : -1;

    private static bool IsWithin(IMapObject target, int dx, int dy) =>
        Math.abs(target.getX() - Me.cx) <= dx && Math.abs(target.getY() - Me.cy) <= dy;
}
