/*
 * Applies the server's news about single monsters. Nearly every handler is wrapped by OfMonster,
 * which reads the monster at the start of the payload and calls the handler only if it exists. Hit
 * points go through SetHp so that the bar follows the number, and items left behind go through
 * Drop. A monster in the state MA_INHELL is already gone: Die and TurnIntoItem ignore it, and
 * Return brings it back.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Monsters being hurt, dying, returning and changing state.</summary>
internal static class MonsterHandlers
{
    private const int IceShatter = 77;

    /// <summary>The damage by which the server corrects hit points without showing a hit.</summary>
    private const int SilentDamage = 1;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.MOB_HP, OfMonster(Hurt));
        table.On(Cmd.NPC_MISS, OfMonster(Dodge));
        table.On(Cmd.NPC_DIE, OfMonster(Die));
        table.On(Cmd.NPC_CHANGE, OfMonster(TurnIntoItem));
        table.On(Cmd.NPC_LIVE, OfMonster(Return));
        table.On(Cmd.NPC_BOSS, OfMonster((monster, payload) => SetBossLevel(monster, payload.readByte())));
        table.On(Cmd.MOB_MAX_HP, OfMonster((monster, payload) => monster.maxHp = payload.readInt()));
        table.On(Cmd.NPC_IS_DISABLE, OfMonster((monster, payload) => monster.isDisable = payload.readBoolean()));
        table.On(Cmd.NPC_IS_MOVE, OfMonster((monster, payload) => monster.isDontMove = payload.readBoolean()));
        table.On(Cmd.NPC_IS_FIRE, OfMonster((monster, payload) => monster.isFire = payload.readBoolean()));
        table.On(Cmd.NPC_IS_WIND, OfMonster((monster, payload) => monster.isWind = payload.readBoolean()));
        table.On(Cmd.NPC_IS_ICE, OfMonster(SetFrozen));
        // Not wrapped in OfMonster, because its payload begins with the action and names the
        // monster second.
        table.On(Cmd.CHAGE_MOD_BODY, ChangeBody);
    }

    /// <summary>
    /// Setting hp directly would leave the bar showing the old value.
    /// </summary>
    public static void SetHp(Mob monster, int hp)
    {
        monster.hp = hp;
        monster.updateHp_bar();
    }

    /// <summary>A handler for a message that begins by naming a monster, and does nothing when there is no such monster.</summary>
    private static Action<myReader> OfMonster(Action<Mob, myReader> handle) => payload =>
    {
        // When the monster is missing, the rest of the payload stays unread.
        if (payload.ReadMonster() is { } monster)
            handle(monster, payload);
    };

    private static void Hurt(Mob monster, myReader payload)
    {
        SetHp(monster, payload.readInt());
        var damage = payload.readInt();
        // A correction ends here: the critical flag and the effect are not read, and no number
        // appears.
        if (damage == SilentDamage)
            return;

        if (damage > 0)
            monster.setInjure();

        var isCritical = payload.readBoolean();
        Feedback.HitEffect(payload.readByte(), monster.x, monster.y);
        // A critical hit shows its number whatever the damage. Otherwise 20 shows a number, 0
        // shows a miss and a negative value shows neither.
        if (isCritical || damage > 0)
            Feedback.Damage(monster, damage, isCritical);
        else if (damage == 0)
            Feedback.Miss(monster);
    }

    private static void Dodge(Mob monster, myReader payload)
    {
        SetHp(monster, payload.readInt());
        Feedback.Miss(monster);
    }

    private static void Die(Mob monster, myReader payload)
    {
        // Stops a repeated death from playing again and dropping its items twice.
        if (monster.status == Mob.MA_INHELL)
            return;

        monster.startDie();
        Feedback.Damage(monster, payload.readInt(), payload.readBoolean());
        // Each item is followed by its playerId. C# evaluates the call on the left before the
        // value on the right, so Drop reads the item first and the id comes after it.
        for (int left = payload.readByte(); left > 0; left--)
            Drop(monster, payload).playerId = payload.readInt();
    }

    /// <summary>
    /// Skips the dying that startDie begins: the state is set at once, and a single item without a
    /// playerId takes the monster's place.
    /// </summary>
    private static void TurnIntoItem(Mob monster, myReader payload)
    {
        if (monster.status == Mob.MA_INHELL)
            return;

        monster.status = Mob.MA_INHELL;
        Fx.Play(Fx.Puff, monster.x, monster.y);
        Drop(monster, payload);
    }

    private static ItemMap Drop(Mob monster, myReader payload)
    {
        var item = GroundItemHandlers.ReadThrownItem(payload, monster.x, monster.y);

        // Loot at the player's feet is more interesting than whoever stands by.
        var me = Char.myCharz();
        // Near means less than one tile away on both axes; a distance of exactly one tile keeps
        // the focus.
        if (Math.abs(item.x - me.cx) < TileMap.size && Math.abs(item.y - me.cy) < TileMap.size)
            me.charFocus = null;
        return item;
    }

    private static void Return(Mob monster, myReader payload)
    {
        monster.sys = payload.readByte();
        // Level and element are read before the hit points, in the order of the payload.
        SetBossLevel(monster, payload.readByte());
        (monster.x, monster.y) = (monster.xFirst, monster.yFirst);
        monster.status = Mob.MA_WALK;
        monster.injureThenDie = false;
        var hp = payload.readInt();
        // One number serves as both maximum and current value, so a monster returns with full
        // health.
        monster.maxHp = hp;
        SetHp(monster, hp);
        Fx.Play(Fx.Puff, monster.x, monster.y);
    }

    private static void SetBossLevel(Mob monster, int level)
    {
        monster.levelBoss = level;
        // Level 0 leaves typeSuperEff at its old value; any other level draws a new one at random.
        if (level != 0)
            monster.typeSuperEff = Res.random(0, 3);
    }

    private static void SetFrozen(Mob monster, myReader payload)
    {
        monster.isIce = payload.readBoolean();
        // The shatter plays each time the message says that the monster is not frozen; freezing
        // itself plays nothing here.
        if (!monster.isIce)
            ServerEffect.addServerEffect(IceShatter, monster.x, monster.y - 9, 1);
    }

    private static void ChangeBody(myReader payload)
    {
        var act = payload.readByte();
        var monster = GameScr.findMobInMap(payload.readByte());
        // The new body follows only for action 1. When the monster is missing, the ?. also skips
        // the argument, so that short is not read. Actions other than 0 and 1 do nothing.
        if (act == 1)
            monster?.setBody(payload.readShort());
        else if (act == 0)
            monster?.clearBody();
    }
}
