/*
 * Turns combat messages into animations, aim and injuries for the characters and monsters on the
 * map. Register binds each command to a private handler, which reads its payload strictly in
 * order; handlers that look up an attacker or victim stop when it is not found. Attacks by
 * characters run through PlaySkill, then a list of targets, then an AimAt overload that leaves the
 * aim on the attacker. Blows by monsters go through Strike. Char.isLockKey is shared between
 * messages: a deadly blow on the player sets it and the next monster attack on the player clears
 * it.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Shows the blows that the server has decided, and the deaths and revivals that follow.</summary>
internal static class AttackHandlers
{
    private const int MaxTrailingTargets = 10;
    private const int AfterImageTicks = 10;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.PLAYER_ATTACK_NPC, AttackMonsters);
        table.On(Cmd.PLAYER_ATTACK_N_P, AttackMonstersAndCharacters);
        table.On(Cmd.PLAYER_ATTACK_PLAYER, AttackCharacters);
        table.On(Cmd.HAVE_ATTACK_PLAYER, ShowHit);
        table.On(Cmd.NPC_ATTACK_ME, MonsterAttacksPlayer);
        table.On(Cmd.NPC_ATTACK_PLAYER, MonsterAttacksOther);
        table.On(Cmd.ME_DIE, PlayerDies);
        table.On(Cmd.ME_LIVE, PlayerRevives);
        table.On(Cmd.PLAYER_DIE, OtherDies);
        table.On(Cmd.RETURN_POINT_MAP, ReviveAtPoint);
    }

    /// <summary>Starts a skill's animation in its standing or its flying form.</summary>
    public static void PlaySkill(Char character, int skill) => character.setSkillPaint(GameScr.SkillPaintOf(skill), Casting.StanceOf(character));

    /// <summary>
    /// An x equal to the character's own counts as being to the right, so the result is 1 or -1 and
    /// not 0.
    /// </summary>
    public static void Face(Char character, int x) => character.cdir = character.cx <= x ? 1 : -1;

    /// <summary>The damage lands with the monster's blow, or at once while it is still busy with an earlier one.</summary>
    public static void Strike(Mob monster, Char victim, long damage, long manaDamage)
    {
        // Storing the new damage in a busy monster would overwrite the damage of the blow still
        // under way, so the victim takes it directly and the monster's fields stay untouched.
        if (monster.isBusyAttackSomeOne)
        {
            victim.doInjure(damage, manaDamage);
            return;
        }

        (monster.dame, monster.dameMp) = (damage, manaDamage);
        monster.setAttack(victim);
    }

    private static void AttackMonsters(myReader payload)
    {
        if (payload.ReadOtherCharacter() is not { } attacker)
            return;

        PlaySkill(attacker, payload.readUnsignedByte());
        AimAt(attacker, ReadTrailingTargets(payload, payload.ReadMonster));
    }

    private static void AttackMonstersAndCharacters(myReader payload)
    {
        if (payload.ReadOtherCharacter() is not { } attacker)
            return;

        PlaySkill(attacker, payload.readUnsignedByte());
        var monsters = payload.ReadList(_ => payload.ReadMonster());
        AimAt(attacker, monsters);
        // Characters follow only when at least one monster was listed. If some are known, the
        // second AimAt moves the focus from the monster to a character, while attMobs stays; if
        // none are, the focus on the monster stands.
        if (monsters.Length > 0)
            AimAt(attacker, ReadTrailingTargets(payload, payload.ReadCharacter));
    }

    /// <summary>The targets up to the first unknown one. A crowd sends many of these a second, hence no query.</summary>
    private static T[] ReadTrailingTargets<T>(myReader payload, Func<T?> read)
        where T : class
    {
        var targets = payload.ReadToEnd(read);
        // IndexOf gives -1 when no target is unknown, and then the whole list counts. For A, B,
        // null, C it gives 2, so A and B are kept and C is dropped although it is known.
        var known = targets.IndexOf(null) is >= 0 and var firstUnknown ? firstUnknown : targets.Count;
        // Fourteen known targets are cut to ten here; an unknown first target leaves an empty
        // array.
        var kept = new T[int.Min(known, MaxTrailingTargets)];
        targets.CopyTo(0, kept, 0, kept.Length);
        return kept;
    }

    private static void AimAt(Char attacker, Mob?[] monsters)
    {
        attacker.attMobs = monsters;
        attacker.charFocus = null;
        // The focus becomes null when the array is empty or its first monster is unknown, and the
        // attacker then keeps its direction. Null entries can occur, because the counted list is
        // passed on unfiltered.
        attacker.mobFocus = monsters.FirstOrDefault();
        if (attacker.mobFocus is { } first)
            Face(attacker, first.x);
    }

    private static void AimAt(Char attacker, Char[] characters)
    {
        // An empty list keeps the earlier aim, unlike the overload for monsters, which clears it.
        // AttackMonstersAndCharacters relies on this after it has aimed at the monsters.
        if (characters.Length == 0)
            return;

        attacker.attChars = [.. characters];
        attacker.mobFocus = null;
        attacker.charFocus = characters[0];
        Face(attacker, characters[^1].cx);
    }

    private static void AttackCharacters(myReader payload)
    {
        if (payload.ReadCharacter() is not { } attacker)
            return;

        var victim = attacker.me ? ReadOwnVictim(payload) : StartAttackOnCharacters(attacker, payload);
        // The damage part is optional. Available bytes are checked before the flag is read, so
        // that a message ending after its targets is not read past its end.
        if (victim is null || payload.available() == 0 || !payload.ReadIsOne())
            return;

        payload.readByte(); // The kind of skill.
        var damage = payload.readInt();
        var isDeadly = payload.readBoolean();
        // The lock is only ever added here: a later blow that is not deadly, or that hits somebody
        // else, does not release it.
        Char.isLockKey |= victim.me && isDeadly;
        victim.doInjure(damage, 0, isCrit: payload.readBoolean());
    }

    /// <summary>The player's own animation is already playing, so the skill and the count are of no interest.</summary>
    private static Char? ReadOwnVictim(myReader payload)
    {
        // These two bytes are the skill and the count that StartAttackOnCharacters reads for other
        // attackers. Skipping them puts the reader at the first target.
        payload.ReadBytes(2);
        return payload.ReadCharacter();
    }

    /// <summary>Returns the first target, to which the damage applies.</summary>
    private static Char? StartAttackOnCharacters(Char attacker, myReader payload)
    {
        // An attacker still on its way is put at the end of its move. The shadow is made first,
        // while cx and cy still hold the old place, and the jump comes before AimAt, which
        // compares cx with the target to turn the attacker.
        if (attacker.currentMovePoint is { } goal)
        {
            attacker.createShadow(attacker.cx, attacker.cy, AfterImageTicks);
            (attacker.cx, attacker.cy) = (goal.xEnd, goal.yEnd);
        }

        PlaySkill(attacker, payload.readUnsignedByte());
        var targets = payload.ReadList(_ => payload.ReadCharacter());
        if (targets.Contains(Me))
            FleeIfUnattended();

        // Unknown targets are dropped for the aim but not for the result. With null, B the
        // attacker aims at B, yet null is returned, so B does not take damage that was meant for
        // the first target.
        AimAt(attacker, targets.OfType<Char>().ToArray());
        return targets.FirstOrDefault();
    }

    private static void FleeIfUnattended()
    {
        // The flag set below stops further attacks from sending more requests for as long as it
        // stays set.
        if (GameScr.isChangeZone || !GameScr.isAutoPlay || !GameScr.canAutoPlay)
            return;

        Service.gI().requestChangeZone(-1);
        GameScr.isChangeZone = true;
    }

    private static void ShowHit(myReader payload)
    {
        if (payload.ReadCharacter() is not { } victim)
            return;

        // Health is taken from the message as it is. The damage read next only decides what is
        // shown, which is why doInjure is called without an amount.
        victim.cHP = payload.readInt();
        var damage = payload.readInt();
        if (damage != 0)
            victim.doInjure();

        var isCritical = payload.readBoolean();
        Feedback.HitEffect(payload.readByte(), victim.cx, victim.cy);
        // Such a victim still gets the injury and the hit effect; only the text overhead is left
        // out.
        if (victim.cTypePk == Char.PK_LUYENTAP)
            return;

        if (damage == 0)
            Feedback.OverHead(victim, mResources.miss, -3, mFont.MISS);
        else
            Feedback.OverHead(victim, "-" + damage, -3, isCritical ? mFont.FATAL : mFont.ORANGE);
    }

    private static void MonsterAttacksPlayer(myReader payload)
    {
        if (payload.ReadMonster() is not { } monster)
            return;

        Char.isLockKey = false;
        Strike(monster, Me, payload.readInt(), payload.readInt());
    }

    private static void MonsterAttacksOther(myReader payload)
    {
        if (payload.ReadMonster() is not { } monster || payload.ReadOtherCharacter() is not { } victim)
            return;

        var hpLeft = payload.readInt();
        victim.cMP = payload.readInt();
        // The message gives the health that is left, so the damage is the difference: 500 before
        // and 420 left make 80. Mana was already set directly, hence no mana damage.
        Strike(monster, victim, victim.cHP - hpLeft, 0);
    }

    private static void PlayerDies(myReader payload)
    {
        Me.meDead = true;
        Me.cPk = payload.readByte();
        Me.startDie(payload.readShort(), payload.readShort());
        Me.cPower = payload.readLong();
        Me.applyCharLevelPercent();
        Me.countKill = 0;
    }

    private static void PlayerRevives(myReader payload)
    {
        // Both values at zero count as no place given, and the player then revives where it lies.
        // One value other than zero is enough to move it.
        if (Me.wdx != 0 || Me.wdy != 0)
            (Me.cx, Me.cy) = (Me.wdx, Me.wdy);
        Me.liveFromDead();
    }

    private static void OtherDies(myReader payload)
    {
        if (payload.ReadOtherCharacter() is not { } character)
            return;

        character.cPk = payload.readByte();
        character.waitToDie(payload.readShort(), payload.readShort());
    }

    private static void ReviveAtPoint(myReader payload)
    {
        if (payload.ReadCharacter() is not { } character)
            return;

        (character.cx, character.cy) = (payload.readShort(), payload.readShort());
        character.liveFromDead();
    }
}
