namespace Zorbel.Sandbox.Topics;

/// <summary>The big monsters, and the two bosses that are characters. None returns after its death.</summary>
public static class BossTopic
{
    /// <summary>The clan id by which the client knows a character to be Grummo.</summary>
    internal const int GrummoMark = -100;

    internal static readonly Figure RivalFigure = new(85, 86, 87);

    private static readonly Figure GrummoFigure = new(88, 89, 90);

    private const int ColossusFlies = 3, ColossusHalves = 5, ColossusReforms = 6, KrakenWalks = 5, TuskerWalks = 10;
    private const int GrummoDashes = 0, GrummoLeaps = 1, GrummoReleases = 0, GrummoSwallows = 2, SwallowTime = 1_400;

    /// <summary>Each boss's message, the acts it goes through in turn, and the act that clears it away.</summary>
    private static readonly Dictionary<int, (Op Op, int[] Acts, int Vanish)> Scripts = new()
    {
        [MonsterCatalog.Colossus] = (Op.BigBoss, [0, 1, 2, ColossusFlies], 9),
        [MonsterCatalog.Kraken] = (Op.OtherBoss, [3, 4, KrakenWalks], 7),
        [MonsterCatalog.Kettle] = (Op.OtherBoss, [0, 1, 2], 6),
        [MonsterCatalog.Tusker] = (Op.OtherBoss, [TuskerWalks, 11, 12], 23),
    };

    /// <summary>Adds a boss that looks like a player, and announces it in the words that the client's boss list reads.</summary>
    public static Bot AddRival(this Zone zone, int x, string name = "Masked Rival", int hp = 3_000) =>
        Unleash(new Bot(zone.World, name, Folk.All[2], hp, -zone.World.NextId(), RivalFigure), zone, x);

    public static Bot AddGrummo(this Zone zone, int x) =>
        Unleash(new Bot(zone.World, "Grummo", Folk.All[0], 3_000, -zone.World.NextId(), GrummoFigure) { ClanId = GrummoMark }, zone, x);

    internal static void TakeTurn(Monster boss, Hero foe, int turn)
    {
        var acts = Scripts[boss.Spec.Id].Acts;
        var act = acts[turn % acts.Length];
        var packet = Act(boss, act);
        if ((boss.Spec.Id, act) is (MonsterCatalog.Colossus, ColossusFlies) or (MonsterCatalog.Kraken, KrakenWalks) or (_, TuskerWalks))
        {
            boss.Spot = boss.Zone.GroundAt(foe.Spot.X + (boss.Spot.X < foe.Spot.X ? -50 : 50));
            boss.Zone.Show(act == TuskerWalks ? packet.Short(boss.Spot.X).Short(Character.None) : packet.At(boss.Spot));
            return;
        }
        var facing = boss.Spot.X < foe.Spot.X ? 1 : -1;
        foe.Suffer(boss.Damage, damage => boss.Zone.Show(packet.Byte(1).Int(foe.Id).Int(damage).Byte(facing)));
    }

    /// <summary>The colossus is left reeling at two thirds of its hit points, and takes a new shape at one third.</summary>
    internal static void Crumble(Monster colossus, int hpBefore)
    {
        if (HasFallenTo(2))
            colossus.Zone.Show(Act(colossus, ColossusHalves));
        if (HasFallenTo(1))
            colossus.Zone.Show(Act(colossus, ColossusReforms).At(colossus.Spot));

        bool HasFallenTo(int thirds) => colossus.MaxHp * thirds / 3 is var mark && hpBefore > mark && colossus.Hp <= mark;
    }

    /// <summary>A shock wave, a leap and a swallow, in turn.</summary>
    internal static void TakeGrummoTurn(Bot grummo, Hero foe, int turn)
    {
        var skill = turn % 3;
        if (skill is not (GrummoDashes or GrummoLeaps))
        {
            Swallow(grummo, foe);
            return;
        }

        if (skill == GrummoLeaps)
            grummo.Spot = foe.Spot;
        var packet = new Packet(Op.GrummoSkill).Int(grummo.Id).Byte(skill).At(foe.Spot);
        foe.Suffer(grummo.Damage, damage => grummo.Zone.Show(packet.Byte(1).Int(foe.Id).Int(damage)));
        if (skill == GrummoLeaps)
            grummo.World.After(SwallowTime / 2, () => StepBack(grummo));
    }

    internal static void Fade(Monster boss) => boss.Zone.World.After(2_500, () =>
    {
        const int FarOutside = -1000;
        if (boss.Id < 0)
            return;

        // The tusker's last act only stills it, so it is carried off first.
        if (boss.Spec.Id == MonsterCatalog.Tusker)
            boss.Zone.Show(Act(boss, TuskerWalks).At(new Spot(FarOutside, FarOutside)));
        boss.Zone.Show(Act(boss, Scripts[boss.Spec.Id].Vanish));
    });

    internal static void Defeat(Bot boss, Hero winner)
    {
        winner.Gain(boss.MaxHp);
        winner.Zone.AddItem(new ItemStack(ItemCatalog.GiftBox), boss.Spot.X, winner);
        boss.World.Announce($"!{winner.Name} has defeated {boss.Name}");
        boss.World.After(3_000, boss.Leave);
    }

    private static void StepBack(Bot grummo)
    {
        const int Distance = 45;
        if (grummo is { IsDead: false, IsPresent: true })
            grummo.MoveTo(grummo.Zone.GroundAt(grummo.Spot.X + (grummo.Spot.X > 4 * Distance ? -Distance : Distance)));
    }

    private static void Swallow(Bot grummo, Hero foe)
    {
        var zone = grummo.Zone;
        zone.Show(new Packet(Op.GrummoGrip).Byte(GrummoSwallows).Int(grummo.Id).Int(foe.Id));
        foe.Spot = grummo.Spot;
        grummo.World.After(SwallowTime, () => zone.Show(new Packet(Op.GrummoGrip).Byte(GrummoReleases).Int(foe.Id)));
    }

    private static Packet Act(Monster boss, int act)
    {
        var packet = new Packet(Scripts[boss.Spec.Id].Op).Byte(act);
        return boss.Spec.Id == MonsterCatalog.Tusker ? packet.Byte(boss.Id) : packet;
    }

    private static Bot Unleash(Bot boss, Zone zone, int x)
    {
        (boss.PkMode, boss.Damage) = (PkMode.Hostile, 40);
        boss.Enter(zone, zone.GroundAt(x));
        zone.World.Announce($"BOSS {boss.Name} appear at {zone.Map.Name}");
        return boss;
    }
}
