/*
 * Shows the skills that arrive through the one command SKILL_NOT_FOCUS. UseSkill reads the kind,
 * the user and a skill number, then picks a branch, and that branch reads whatever else its kind
 * carries. Several branches skip an animation or sound when the user is the local player. Freezes
 * and charges store a duration together with a start time from the local clock.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Skills that have no single target: area skills, charges and the skills that are aimed at a point.</summary>
internal static class SkillUseHandlers
{
    private const int FirstFreezingSkill = 42, LastFreezingSkill = 48;
    private const int HoverTicks = 20;

    /// <summary>The player's own charge has been running for about this long when the server's time for it arrives.</summary>
    private const int ChargeHeadStartMillis = 1000;

    private enum Use
    {
        Area = 0,
        StartRecovery = 1,
        StopRecovery = 3,
        Charge = 4,
        StopCharge = 5,
        Transform = 6,
        ChargeOnGround = 7,
        Cast = 8,
        BeginAimed = 20,
        ReleaseAimed = 21,
    }

    public static void Register(HandlerTable table) => table.On(Cmd.SKILL_NOT_FOCUS, UseSkill);

    private static void UseSkill(myReader payload)
    {
        var use = (Use)payload.readByte();
        if (payload.ReadCharacter() is not { } user)
            return;

        // Read for every kind, even those that make no use of it, because the fields after it
        // depend on its being consumed.
        int skill = payload.readShort();
        switch (use)
        {
            case Use.Area:
                CastArea(user, skill, payload);
                break;
            // The guard leaves the player's own recovery untouched, whereas StopRecovery applies
            // to everyone and also pauses the sound for the player.
            case Use.StartRecovery when !user.me:
                user.isCharge = true;
                break;
            case Use.StopRecovery:
                user.isCharge = false;
                if (user.me)
                    SoundMn.gI().taitaoPause();
                break;
            case Use.Charge:
                Charge(user, skill, payload);
                break;
            case Use.StopCharge:
                user.stopUseChargeSkill();
                break;
            case Use.Transform:
                user.setAutoSkillPaint(GameScr.SkillPaintOf(skill), Skill.ATT_STAND);
                if (!user.me)
                    SoundMn.gI().gong();
                break;
            case Use.ChargeOnGround:
                ChargeOnGround(user, payload);
                break;
            case Use.Cast when !user.me:
                user.setAutoSkillPaint(GameScr.SkillPaintOf(skill), Skill.ATT_STAND);
                break;
            case Use.BeginAimed:
                BeginAimed(user, skill, payload);
                break;
            case Use.ReleaseAimed:
                ReleaseAimed(user, skill, payload);
                break;
        }
    }

    private static void CastArea(Char user, int skill, myReader payload)
    {
        if (!user.me)
        {
            AttackHandlers.PlaySkill(user, skill);
            if (!user.IsOnGround)
                user.delayFall = HoverTicks;
        }

        // Only skills 42 to 48 carry the two lists below. For skill 41 or 49 the method ends here,
        // as the next byte would not be a count.
        if (skill is < FirstFreezingSkill or > LastFreezingSkill)
            return;

        // Monsters come first, then characters, each list with its own count. Both arguments are
        // read before Freeze tests for null, so a target that is not found does not shift the next
        // entry. A count of zero or less skips the loop.
        for (int left = payload.readByte(); left > 0; left--)
            Freeze(payload.ReadMonster(), payload.readByte());
        for (int left = payload.readByte(); left > 0; left--)
            Freeze(payload.ReadCharacter(), payload.readByte());
    }

    private static void Freeze(Mob? monster, int seconds)
    {
        if (monster is null)
            return;

        monster.isFreez = true;
        monster.seconds = seconds;
        monster.last = mSystem.currentTimeMillis();
    }

    private static void Freeze(Char? character, int seconds)
    {
        if (character is null)
            return;

        character.isFreez = true;
        character.freezSeconds = character.seconds = seconds;
        character.lastFreez = mSystem.currentTimeMillis();
        // Locks movement for the local player only; the |= keeps a lock that is already set.
        character.isLockMove |= character.me;
    }

    private static void Charge(Char user, int skill, myReader payload)
    {
        if (!user.me)
        {
            // These two genders start the charge here, C_OSSARI_1 on the ground and C_TRAIDAT_0
            // not. Any other gender skips the call but still gets the skill to use after the
            // charge.
            if (user.cgender is Char.C_TRAIDAT_0 or Char.C_OSSARI_1)
                user.useChargeSkill(isGround: user.cgender == Char.C_OSSARI_1);
            user.skillTemplateId = skill;
            user.isUseSkillAfterCharge = true;
        }

        // A time of 3000 is stored as 2000 for the player and as 3000 for anyone else.
        TimeCharge(user, payload.readShort() - (user.me ? ChargeHeadStartMillis : 0));
    }

    private static void ChargeOnGround(Char user, myReader payload)
    {
        if (!user.me)
        {
            user.useChargeSkill(isGround: true);
            SoundMn.gI().gong();
        }

        TimeCharge(user, payload.readShort());
    }

    /// <summary>
    /// The field named seconds gets milliseconds here, counted from last. Freeze stores its own
    /// count of seconds in the same field, so a reader has to know which state the character is in.
    /// </summary>
    private static void TimeCharge(Char user, int millis) => (user.seconds, user.last) = (millis, mSystem.currentTimeMillis());

    /// <summary>
    /// Named arguments are evaluated in the order written, which is the order of the message.
    /// Moving one would assign the wrong bytes without a compile error.
    /// </summary>
    private static void BeginAimed(Char user, int skill, myReader payload) => user.SetSkillPaint_NEW(
        skill,
        typeFrame: payload.readByte(),
        dir: payload.readByte(),
        timeGong: payload.readShort(),
        isFly: payload.readByte() != 0,
        typePaint: payload.readByte(),
        typeItem: payload.readByte());

    /// <summary>
    /// As in BeginAimed, the order of the arguments is the order of the message: x before y, and
    /// the victims between typePaint and typeItem.
    /// </summary>
    private static void ReleaseAimed(Char user, int skill, myReader payload) => user.SetSkillPaint_STT(
        1,
        skill,
        targetDame: new Point(payload.readShort(), payload.readShort()),
        timeDame: payload.readShort(),
        rangeDame: payload.readShort(),
        typePaint: payload.readByte(),
        listObj: payload.ReadList(_ => ReadVictim(payload)),
        typeItem: payload.readByte());

    /// <summary>Type 0 is a monster, any other a character.</summary>
    private static Point ReadVictim(myReader payload)
    {
        int type = payload.readByte();
        // The width of the id depends on the type read just before: one byte for a monster, four
        // for a character. The wrong width would spoil the remaining victims and typeItem.
        return new Point { type = type, id = type == 0 ? payload.readByte() : payload.readInt() };
    }
}
