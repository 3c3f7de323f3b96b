using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel.DailyQuest;

/// <summary>The ways in which the kinds of daily quest are done.</summary>
internal static class QuestWorkers
{
    /// <summary>Each race has a quiet map of its own, where the player can die unseen.</summary>
    private const int FirstHideout = 42, LastHideout = 44;

    private const int FirstTolmarMap = 63, LastTolmarMap = 83, TolmarZone = 1;
    private const int FirstQuietZone = 2;
    private const int ZoneRetry = 1_100;
    private const int GoldReach = 100, TriesPerPile = 3;

    private static readonly int[] GoldTemplates = [76, 188, 189, 190];

    /// <summary>Skill templates, by race.</summary>
    private static readonly int[] BasicAttacks = [0, 2, 4];

    /// <summary>The monster to train on in a gold map, where one is preferred.</summary>
    private static readonly Dictionary<int, int> GoldMonsters = new() { [68] = 39, [77] = 53 };

    private static int Hideout => FirstHideout + Player.Race;

    /// <summary>A monster quest: sets training on the monster that the text names.</summary>
    public static async ValueTask nvTrainQuai(Routine routine, string text)
    {
        if (MobInfo.GetMapModID(text, Mob.arrMobTemplate.Select(template => template.name)) is not { IdMap: not MobInfo.Nowhere } monster)
        {
            AutoQuorvo.StopForUnknownMonster();
            return;
        }

        await routine.InsistOnTravelTo(monster.IdMap);
        if (TileMap.mapID is >= FirstTolmarMap and <= LastTolmarMap)
            await routine.EnterZone(TolmarZone, ZoneRetry);
        else
            await LeaveZonesBelow(routine, FirstQuietZone);

        await routine.Wait(200);
        AutoTrain.GoBackToHere();
        AutoTrain.TrainOn(monster.IdMob);
    }

    /// <summary>A gold quest: sets training and pick-up going on the gold map.</summary>
    public static async ValueTask nvTrainVang(Routine routine)
    {
        await routine.InsistOnTravelTo(QuestSettings.GoldMap);
        await LeaveZonesBelow(routine, 1);
        AutoTrain.GoBackToHere();
        (AutoPick.isAutoPick, AutoPick.pickByList) = (true, AutoPick.OwnItems);
        TravelSettings.isEatChicken.IsOn = true;

        await routine.Wait(200);
        if (GoldMonsters.TryGetValue(TileMap.mapID, out var template))
            AutoTrain.TrainOn(template);
        else
            AutoTrain.TrainOnAll();
    }

    /// <summary>A gold quest: dies again and again, and picks up the gold that was dropped the time before.</summary>
    public static ValueTask nvTrainVang2(Routine routine) => DieRepeatedly(routine, interval: 3_000, async () =>
    {
        await routine.Wait(100);
        await LumVang(routine);
    });

    /// <summary>A player quest: the server counts a death by one's own hand as a player beaten.</summary>
    public static ValueTask nvPemNguoi(Routine routine) => DieRepeatedly(routine, interval: 2_300, async () =>
    {
        selectSkill();
        await routine.Wait(300);
    });

    /// <summary>Go-back brings the player here again after each death.</summary>
    private static async ValueTask DieRepeatedly(Routine routine, int interval, Func<ValueTask> prepare)
    {
        TravelSettings.isEatChicken.IsOn = false;
        await routine.InsistOnTravelTo(Hideout);
        await LeaveZonesBelow(routine, FirstQuietZone);
        AutoTrain.GoBackToHere();

        var zone = TileMap.zoneID;
        while (!AutoQuorvo.FinishQuorvo)
        {
            if (!ModProVarnek.suicide && !Player.IsDown && TileMap.mapID is >= FirstHideout and <= LastHideout)
            {
                await routine.EnterZone(zone, ZoneRetry, static () => TileMap.zoneID >= FirstQuietZone);
                await prepare();
                ModProVarnek.suicide = !AutoQuorvo.FinishQuorvo;
                await routine.Until(static () => !ModProVarnek.suicide);
            }
            await routine.Wait(interval);
        }
    }

    private static ValueTask LeaveZonesBelow(Routine routine, int lowest) =>
        routine.EnterZone(Res.random(lowest, Zones.Last + 1), ZoneRetry, () => TileMap.zoneID >= lowest);

    /// <summary>Selects the basic attack of the player's race.</summary>
    private static void selectSkill()
    {
        if (SkillChoice.Slowest(static skill => skill.template.id == BasicAttacks[Player.Race]) is { } basicAttack)
            GameScr.gI().doSelectSkill(basicAttack, isShortcut: true);
    }

    /// <summary>Picks up the gold that lies near, and leaves any that the server will not give.</summary>
    private static async ValueTask LumVang(Routine routine)
    {
        var tries = new Dictionary<ItemMap, int>();
        while (GameScr.vItemMap.Where(item => IsGoldInReach(item) && tries.GetValueOrDefault(item) < TriesPerPile).ToList() is [_, ..] piles)
        {
            foreach (var pile in piles)
            {
                var me = Player.Me;
                (me.mobFocus, me.charFocus, me.npcFocus, me.itemFocus) = (null, null, null, pile);
                Service.gI().pickItem(pile.itemMapID);
                tries[pile] = tries.GetValueOrDefault(pile) + 1;
            }
            await routine.Wait(200);
        }
    }

    private static bool IsGoldInReach(ItemMap item) => Math.abs(item.x - Player.Me.cx) <= GoldReach && GoldTemplates.Contains(item.template.id);
}
