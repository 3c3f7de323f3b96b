/*
 * Builds a dense, lively scene around an auto-training hero, for measuring the client under load.
 * The constructor fills the zone with monsters, brings the hero in, starts the training, and adds
 * bots and effects; after that, repeated tasks on the world keep the bots busy and the items
 * topped up. Play then runs a caller's frame in place of the client's tick and checks afterwards
 * that the scene was still full. AnySpot keeps whatever is placed within Reach of Middle.
 */
using Zorbel.Automation.Combat;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Support;

/// <summary>
/// The player training in the middle of a crowd that fits on one screen. The other players walk, strike and talk, and the monsters
/// strike back, die and return.
/// </summary>
internal sealed class CrowdedMap
{
    public const int Characters = 60, Monsters = 40, Items = 80, Effects = 30;

    private const int Village = 0, Middle = 640, Reach = 110;
    private const int MonsterKinds = 8, MonsterHp = 600;
    private const int MillisBetweenDeeds = 3_000;

    private static readonly int[] FrameEffects = [0, 12, 19, 22, 33, 39, 41, 105];
    private static readonly int[] Litter = [ItemCatalog.Coins, ItemCatalog.Bean, ItemCatalog.Stone, ItemCatalog.Crystal, ItemCatalog.Gloves];
    private static readonly string[] Remarks = ["Lovely day for it.", "Has anyone seen my snail?", "Xin chào!"];

    /// <summary>
    /// The huge HP keeps the hero alive among 40 monsters. Being a field initialiser, this runs
    /// before the constructor body, which relies on play.
    /// </summary>
    private readonly Playthrough play = Playthrough.InWorld(hero => hero.Hp = hero.Base[BaseStat.Hp] = 1_000_000);
    private readonly GameWorld world;
    private readonly Zone zone;

    public CrowdedMap()
    {
        world = play.Server.World;
        zone = world.ZoneOf(Village);
        zone.Monsters.Clear();
        // With 40 monsters and 8 kinds, the remainder gives five of each kind.
        for (int i = 0; i < Monsters; i++)
            zone.Monsters.Add(new Monster(zone, MonsterCatalog.All[i % MonsterKinds], AnySpot()) { MaxHp = MonsterHp, Hp = MonsterHp });
        play.GoTo(Village, Middle);
        Client.Automate("Auto Train", "Tàn Sát Tất Cả");

        for (int i = 0; i < Characters; i++)
            AddPlayer(i);
        for (int i = 0; i < Effects; i++)
            AddEffect(FrameEffects[i % FrameEffects.Length], layer: 1 + i % 3);
        world.Repeat(100, KeepUp);
        // The wait lets the scene fill up: KeepUp adds at most 4 items a call, so 80 take 20 calls
        // at 100 ms, about two seconds of the three.
        Client.Wait(MillisBetweenDeeds);
        Client.TicksPerFrame = 0;
    }

    public TestClient Client => play.Client;

    /// <summary>
    /// Plays for so many seconds, in which <paramref name="frame"/> has to tick the client and may paint it.
    /// Fails if the scene was not what it claims to be, since an emptier one would measure better.
    /// </summary>
    public void Play(int seconds, Action<Main> frame)
    {
        var plainTick = Client.RunTick;
        // Only attacks made during this call count, so the earlier total is subtracted. The bar is
        // one attack per two seconds: Play(10, ...) needs at least 5.
        int attacksBefore = play.Server.Received.Count(Op.AttackMonster);
        Client.RunTick = frame;
        Client.Wait(seconds * 1000);
        Client.RunTick = plainTick;

        Assert.InRange(play.Server.Received.Count(Op.AttackMonster) - attacksBefore, seconds / 2, int.MaxValue);
        Assert.True(AutoTrain.isAutoTrain && !GameScr.IsCovered);
        Assert.InRange(GameScr.vCharInMap.Count(other => IsOnScreen(other.cx)), Characters, int.MaxValue);
        Assert.InRange(GameScr.vMob.Count, Monsters, int.MaxValue);
        // A tenth may be missing, so 72 of 80 are enough, because vanished items are replaced only
        // at the next KeepUp.
        Assert.InRange(GameScr.vItemMap.Count(item => IsOnScreen(item.x)), Items - Items / 10, int.MaxValue);
        Assert.InRange(EffecMn.vEff.Count(effect => IsOnScreen(effect.x)), Effects, int.MaxValue);
    }

    /// <summary>
    /// Only the horizontal position is tested, with both edges included.
    /// </summary>
    private static bool IsOnScreen(int x) => x >= GameScr.cmx && x <= GameScr.cmx + GameCanvas.w;

    private Spot AnySpot() => zone.GroundAt(Middle + world.Random.Next(-Reach, Reach));

    private void AddPlayer(int number)
    {
        var bot = new Bot(world, $"{(char)('A' + number % 26)}wanderer{number}", Folk.All[number % Folk.All.Length]);
        bot.Enter(zone, AnySpot());
        // Each bot gets its own interval of 1,500 ms up to just under 4,500 ms, which keeps the
        // crowd from acting in unison.
        world.Repeat(MillisBetweenDeeds / 2 + world.Random.Next(MillisBetweenDeeds), () => Act(bot));
    }

    private bool Act(Bot bot)
    {
        // At most one deed is done per call, tried in this order. If the monster picked for a
        // strike is dead, the bot does nothing this time.
        if (world.Chance(3))
            bot.Chat(world.Pick(Remarks));
        else if (world.Chance(50))
            bot.MoveTo(AnySpot());
        else if (world.Pick(zone.Monsters) is { IsDead: false } prey)
            zone.Show(new Packet(Op.AttackMonster).Int(bot.Id).Byte(SkillCatalog.Of(bot.Folk)[world.Random.Next(2)].LevelId(1)).Byte(prey.Id));
        return true;
    }

    private void AddEffect(int id, int layer)
    {
        const int Forever = -1;
        zone.Show(new Packet((int)Cmd.SERVER_EFFECT).Byte(Forever).Byte(layer).Byte(id).At(AnySpot()).Short(1));
    }

    /// <summary>Replaces the items that have vanished, and keeps the player fit.</summary>
    private bool KeepUp()
    {
        // The cap of 80 / 20 = 4 per call spreads a large refill over several calls.
        for (int added = 0; zone.Ground.Count < Items && added < Items / 20; added++)
            zone.AddItem(new ItemStack(world.Pick(Litter)), AnySpot().X);
        // Low Ki is the only trigger, but HP is refilled along with it.
        if (play.Hero is var hero && hero.Ki < hero.MaxKi / 2)
            hero.Restore(hero.MaxHp, hero.MaxKi);
        return true;
    }
}
