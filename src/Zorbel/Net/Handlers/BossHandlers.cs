/*
 * Steers the bosses by messages in which an act number usually selects what happens. The big
 * bosses and numbered bosses are looked up through Mob, while Grummo is a character and is found
 * among those on the map. Attacks that name their victims share ReadTargets, which yields targets
 * and damages as two arrays with matching places. A boss that is not there makes its message do
 * nothing. The Grummo handlers also set grip and progress state on characters, GameScr and Npc.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The moves and attacks of the big bosses, the numbered bosses and Grummo.</summary>
internal static class BossHandlers
{
    private const int FarOutside = -1000;

    /// <summary>The acts of a numbered boss: a move, ten attacks, a flight and its death.</summary>
    private const int Move = 10, FirstAttack = 11, LastAttack = 20, Fly = 21, Die = 23, LastAct = 29;

    /// <summary>
    /// The message's byte is cast straight to this type, so the order of the names is part of the
    /// protocol: Release is 0 and Progress is 3.
    /// </summary>
    private enum Grip
    {
        Release,
        Hold,
        Eat,
        Progress,
    }

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.BIG_BOSS, DirectBigBoss);
        table.On(Cmd.BIG_BOSS_2, DirectOtherBosses);
        table.On(Cmd.BOSS_SKILL, UseGrummoSkill);
        table.On(Cmd.GRUMMO_HOLD, ChangeGrummoGrip);
        table.On(Cmd.GRUMMO, SetGrummoProgress);
    }

    private static void DirectBigBoss(myReader payload)
    {
        if (Mob.getBigBoss() is not { } boss)
            return;

        int act = payload.readByte();
        switch (act)
        {
            case 0 or 1 or 2 or 4:
                Attack(boss, act, payload);
                break;
            case 3:
                // The new goal is stored before the flight starts.
                ReadNewHome(boss, payload);
                boss.setFly();
                break;
            case 5:
                boss.haftBody = true;
                boss.status = Mob.MA_STANDWAIT;
                break;
            case 6:
                boss.getDataB2();
                (boss.x, boss.y) = (payload.readShort(), payload.readShort());
                break;
            case 7:
                // This attack comes without a list of victims, so nothing more is read and both
                // arrays are empty.
                boss.setAttack([], [], act);
                break;
            case 8:
                ReadNewHome(boss, payload);
                boss.status = Mob.MA_STANDWAIT;
                break;
            case 9:
                Banish(boss);
                break;
        }
    }

    private static void DirectOtherBosses(myReader payload)
    {
        int act = payload.readByte();
        switch (act)
        {
            case 0 or 1 or 2:
                Attack(Mob.getBigBoss2(), act, payload);
                break;
            case 6:
                Banish(Mob.getBigBoss2());
                break;
            case 3 or 4:
                Attack(Mob.getBachTuoc(), act, payload);
                break;
            case 5:
                Mob.getBachTuoc()?.move(payload.readShort());
                break;
            case 7:
                Banish(Mob.getBachTuoc());
                break;
            // The guard reads the boss number only after the act has matched the range, so the
            // other acts do not lose a byte to it. Acts 22 and 24 to 29 get through but have no
            // case in readActionBoss, and so change nothing.
            case >= Move and <= LastAct when Mob.getNewBoss(payload.readByte()) is { } boss:
                readActionBoss(boss, act, payload);
                break;
        }
    }

    private static void readActionBoss(NewBoss boss, int act, myReader payload)
    {
        switch (act)
        {
            case Move:
                boss.move(payload.readShort(), payload.readShort());
                break;
            case >= FirstAttack and <= LastAttack:
                var (targets, damages) = ReadTargets(payload);
                // Acts 11 to 20 become attack kinds 1 to 10; act 13, for example, gives 13 - 10 =
                // 3. The last byte stands behind the target list, so ReadTargets has to run first.
                boss.setAttack(targets, damages, act - Move, payload.readByte());
                break;
            case Fly:
                (boss.xTo, boss.yTo) = (payload.readShort(), payload.readShort());
                boss.setFly();
                break;
            case Die:
                boss.setDie();
                break;
        }
    }

    private static void Attack(BossMob? boss, int kind, myReader payload)
    {
        var (targets, damages) = ReadTargets(payload);
        boss?.setAttack(targets, damages, kind);
    }

    private static void ReadNewHome(BossMob boss, myReader payload)
    {
        // Home and goal become the same point, while x and y keep the boss's present place.
        boss.xFirst = boss.xTo = payload.readShort();
        boss.yFirst = boss.yTo = payload.readShort();
    }

    /// <summary>Takes a boss out of sight; it must stay in the list, where its place is its id.</summary>
    private static void Banish(BossMob? boss)
    {
        // Place, home and goal are moved together, so that none of them still points into the map.
        if (boss is not null)
            boss.x = boss.y = boss.xFirst = boss.yFirst = boss.xTo = boss.yTo = FarOutside;
    }

    private static (Char?[] Targets, int[] Damages) ReadTargets(myReader payload)
    {
        var hits = payload.ReadList(_ => (Target: payload.ReadCharacter(), Damage: payload.readInt()));
        // An unknown target stays in as null, which keeps the two arrays in step: (A, 30) and
        // (null, 50) become A, null and 30, 50.
        return ([.. hits.Select(hit => hit.Target)], [.. hits.Select(hit => hit.Damage)]);
    }

    private static void UseGrummoSkill(myReader payload)
    {
        if (payload.ReadOtherCharacter() is not Grummo grummo)
            return;

        int skill = payload.readByte(), x = payload.readShort(), y = payload.readShort();
        var (targets, damages) = ReadTargets(payload);
        grummo.setSkill(skill, x, y, targets, damages);
    }

    private static void ChangeGrummoGrip(myReader payload)
    {
        // A byte outside the enum, or a character that is not found, matches no case and the
        // message is ignored.
        switch ((Grip)payload.readByte())
        {
            case Grip.Release when payload.ReadCharacter() is { } victim:
                victim.isGrummoHold = false;
                // The message names only the victim and not who holds it, so each Grummo on the
                // map is told to let go.
                foreach (var captor in GameScr.vCharInMap.OfType<Grummo>())
                    captor.LetGo(victim);
                break;
            case Grip.Hold when payload.ReadCharacter() is { } victim:
                victim.isGrummoHold = true;
                (victim.cx, victim.cy) = (payload.readShort(), payload.readShort());
                break;
            case Grip.Eat when payload.ReadOtherCharacter() is Grummo grummo:
                grummo.eat(payload.readInt());
                break;
            case Grip.Progress:
                GameScr.grummoPercent = payload.readByte();
                break;
        }
    }

    private static void SetGrummoProgress(myReader payload)
    {
        var world = GameScr.gI();
        world.tGrummoEff = 0;
        world.percentGrummo = payload.readByte();
        // Only the exact values 100 and 101 raise these flags, one each. A lower value leaves them
        // as they are, since nothing is cleared here.
        world.grummoEff |= world.percentGrummo == 100;
        Npc.grummoEff |= world.percentGrummo == 101;
    }
}
