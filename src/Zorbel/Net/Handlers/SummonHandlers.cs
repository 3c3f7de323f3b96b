/*
 * Creates summoned monsters, shows their attacks and removes them. Update reads the act and the
 * owner's id, looks up the owner and the summon, and leaves the remaining bytes to the branch for
 * that act. A summon is held both in GameScr.vMob and in its owner's mobMe, so Hatch sets both and
 * Leave clears both. The owner may be unknown, and then only the list holds the monster.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Monsters that characters have summoned. Such a monster goes by its owner's id.</summary>
internal static class SummonHandlers
{
    private const int HatchEffect = 18, HatchTicks = 30, HatchDistance = 40;
    private const int OutOfSight = -100;

    private enum Act
    {
        Hatch = 0,
        AttackMonster = 1,
        AttackCharacter = 2,
        HitMonster = 3,
        OwnerHitsMonster = 5,
        Die = 6,
        Leave = 7,
    }

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.MOB_ME_UPDATE, Update);
        // If the character or its summon is missing, the chain stops and the target is not read.
        table.On(Cmd.SUMON_ATTACK, payload => payload.ReadOtherCharacter()?.mobMe?.attackOtherMob(payload.ReadMonster()));
    }

    private static void Update(myReader payload)
    {
        var act = (Act)payload.readByte();
        var ownerId = payload.readInt();
        var owner = PayloadRecords.FindCharacter(ownerId);
        var summon = owner?.mobMe;
        switch (act)
        {
            case Act.Hatch:
                Hatch(ownerId, owner, payload.readShort(), payload.readInt());
                break;
            // The target's id is a single byte in this act but an int in HitMonster and
            // OwnerHitsMonster.
            case Act.AttackMonster:
                summon?.attackOtherMob(GameScr.findMobInMap(payload.readByte()));
                break;
            // The conditions run from left to right, so nothing is read from the payload unless
            // there is a summon.
            case Act.AttackCharacter when summon is not null && payload.ReadCharacter() is { } victim:
                AttackHandlers.Strike(summon, victim, damage: payload.readInt(), manaDamage: 0);
                break;
            case Act.HitMonster when summon is not null && GameScr.findMobInMap(payload.readInt()) is { } target:
                summon.attackOtherMob(target);
                ShowHit(target, payload);
                break;
            case Act.OwnerHitsMonster when owner is not null:
                HitByOwner(owner, payload);
                break;
            // Only starts the death; taking the monster out of vMob and mobMe is the work of
            // Leave.
            case Act.Die:
                summon?.startDie();
                break;
            case Act.Leave when summon is not null:
                GameScr.vMob.removeElement(summon);
                owner?.mobMe = null;
                break;
        }
    }

    private static void Hatch(int ownerId, Char? owner, int templateId, int hp)
    {
        SoundMn.gI().explode_1();
        // With no owner to hold the summon, a monster already listed under this id means that it
        // has hatched, and a second one would share its id.
        if (owner is null && GameScr.findMobInMap(ownerId) is not null)
            return;

        // An unknown owner puts the summon at -100, -100. The player's own appears 40 ahead: with
        // cx 300 that is 340 for cdir 1, otherwise 260. Anyone else's starts at the owner's
        // position.
        var (x, y) = owner switch
        {
            null => (OutOfSight, OutOfSight),
            { me: true } => (owner.cx + (owner.cdir == 1 ? HatchDistance : -HatchDistance), owner.cy),
            _ => (owner.cx, owner.cy),
        };
        // The owner's id is used as the monster's id, so the same number finds either of them.
        var summon = new Mob(ownerId, false, false, false, false, false, templateId, 1, hp, 0, hp, x, y, Mob.MA_STANDFLY, 0)
        {
            isMobMe = true,
        };
        GameScr.vMob.addElement(summon);
        owner?.mobMe = summon;
        if (owner is { me: true })
        {
            EffecMn.addEff(new Effect(HatchEffect, x, y, 2, 10, -1));
            owner.tMobMeBorn = HatchTicks;
        }
    }

    private static void HitByOwner(Char owner, myReader payload)
    {
        // Played before the target is looked up, so the owner's skill shows even if the monster is
        // not found.
        AttackHandlers.PlaySkill(owner, payload.readByte());
        if (GameScr.findMobInMap(payload.readInt()) is not { } target)
            return;

        owner.mobFocus = target;
        AttackHandlers.Face(owner, target.x);
        ShowHit(target, payload);
    }

    private static void ShowHit(Mob target, myReader payload)
    {
        // The new hit points come before the damage in the message and are applied even when the
        // damage is 0 and a miss is shown.
        MonsterHandlers.SetHp(target, payload.readInt());
        var damage = payload.readInt();
        if (damage == 0)
            Feedback.Miss(target);
        else
            Feedback.Damage(target, damage, isCritical: false);
    }
}
