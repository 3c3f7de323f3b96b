/*
 * Trains for many map changes and checks that memory, textures, threads and sockets do not grow.
 * Train divides the stops into periods, takes a Footprint after each visit and merges those of a
 * period into one. The first period sets the measure for the later ones. StartTraining replaces
 * the client's painting so that textures pass through the census, and Reconnect relies on the
 * automatic login switched on there.
 */
using Xunit.Abstractions;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios.Endurance;

/// <summary>
/// Training on a tour of all three planets, among strangers who are never the same twice, with the connection lost now and then.
/// It lasts some minutes of game time; with LONG_RUN=1 in the environment, eight hours.
/// </summary>
public class LongRunTests(ITestOutputHelper output)
{
    private const int Periods = 8;
    private const int MostHeapKilobytes = 64 * 1024;

    /// <summary>Room for chance: rare loot, or a picture that the first period happened not to show. A leak of one a map is far more.</summary>
    private const int SpareKilobytes = 256, SpareTextures = 12;

    /// <summary>
    /// Neighbouring stops lie on different planets: dividing by 7 gives 0 for map 1, 1 for map 8
    /// and 2 for map 15.
    /// </summary>
    private static readonly int[] Tour = [1, 8, 15, 2, 9, 16, 3, 11, 17, 4];

    /// <summary>
    /// The short run stays 480 * 1000 / 160 = 3000 ms on a map, the long one 57,600 ms.
    /// </summary>
    private static readonly Length Run = Environment.GetEnvironmentVariable("LONG_RUN") == "1"
        ? new(Seconds: 8 * 3600, MapChanges: 500, Reconnects: 20)
        : new(Seconds: 480, MapChanges: 160, Reconnects: 16);

    /// <summary>
    /// A process of its own keeps other tests' memory, threads and sockets out of the count.
    /// </summary>
    [Fact]
    public void Heap_textures_threads_and_sockets_stay_where_the_first_period_left_them() =>
        output.WriteLine(OwnProcess.Run(Train, patience: TimeSpan.FromSeconds(Run.Seconds)));

    private static void Train()
    {
        var textures = new TextureCensus();
        var play = StartTraining(new mGraphics(textures));
        int kills = 0;
        play.Server.World.Answers.Killed += (_, _) => kills++;

        Footprint? first = null;
        for (int period = 1, stop = 0; period <= Periods; period++)
        {
            int killsBefore = kills;
            List<Footprint> samples = [];
            // The stop count runs on across periods. In the short run each period has 20 stops; in
            // the long one 500 / 8 is rounded down, so periods have 62 or 63.
            for (; stop < Run.MapChanges * period / Periods; stop++)
            {
                // In the short run 160 / 16 = 10, so the connection is lost before every tenth
                // visit.
                if ((stop + 1) % (Run.MapChanges / Run.Reconnects) == 0)
                    Reconnect(play);
                Visit(play, Tour[stop % Tour.Length], stop, Run.Seconds * 1000 / Run.MapChanges);
                samples.Add(Footprint.Take(textures));
            }

            var now = Footprint.Over(samples);
            first ??= now;
            Console.WriteLine($"{period} of {Periods}: {stop} maps, {kills} kills, {now}");

            // Without kills there would be little load, and a steady footprint would prove
            // nothing.
            Assert.True(kills > killsBefore + Tour.Length, "Training has stalled.");
            Assert.InRange(now.HeapKilobytes, 0, long.Min(MostHeapKilobytes, first.HeapKilobytes + SpareKilobytes));
            Assert.InRange(now.Textures, 1, first.Textures + SpareTextures);
            // Threads and sockets get no spare, since their figures are already the lowest of the
            // period.
            Assert.InRange(now.Threads, 1, first.Threads);
            Assert.InRange(now.Sockets, 1, first.Sockets);
        }
    }

    private static Playthrough StartTraining(mGraphics g)
    {
        Log.Output = TextWriter.Null;
        var play = Playthrough.InWorld(Strengthen, sandbox: new() { LogCapacity = 10, SecondSession = true });
        var client = play.Client;
        ModQuibMenu.isAutoLogin.IsOn = true;
        client.Automate("Auto Pick", "Auto Nhặt");
        client.Automate("Auto Train", "Tàn Sát Tất Cả");

        int framesApart = client.TicksPerFrame;
        // With zero the client paints no frames by itself; RunTick paints at the former interval,
        // through the graphics that count textures.
        client.TicksPerFrame = 0;
        client.RunTick = host =>
        {
            host.Tick();
            if (client.Ticks % framesApart == 0)
                host.Paint(g);
        };
        return play;
    }

    private static void Strengthen(Hero hero)
    {
        hero.Hp = hero.Ki = hero.Base[BaseStat.Hp] = hero.Base[BaseStat.Ki] = 1_000_000;
        hero.Base[BaseStat.Attack] = 400;
    }

    private static void Visit(Playthrough play, int map, int stop, int milliseconds)
    {
        var (client, server, hero) = play;
        // Emptying the bag keeps loot from piling up over the run. The list is copied because
        // Consume changes the bag.
        foreach (var item in hero.Bag.Items.ToList())
            hero.Consume(item.Spec.Id, item.Quantity);
        hero.Stamina = Hero.MaxStamina;
        hero.Restore(hero.MaxHp, hero.MaxKi);
        hero.GoTo(map);
        client.Tick(5);
        client.Until(() => TileMap.mapID == map && !Char.isLoadingMap);

        // Name, chat and announcement differ at each stop, so anything kept per text or per player
        // would show as growth.
        var stranger = new Bot(server.World, $"Stranger{stop}", Folk.All[map / 7]);
        stranger.Enter(hero.Zone, hero.Spot);
        stranger.Chat($"This is visit {stop}.");
        server.World.Announce($"BOSS Rival {stop} vừa xuất hiện tại {hero.Zone.Map.Name}");
        client.Wait(milliseconds);
        stranger.Leave();
        // The record of played sounds would otherwise grow with the run and count as heap.
        client.Audio.Played.Clear();
    }

    private static void Reconnect(Playthrough play)
    {
        play.Server.DropAll();
        // The game screen must be seen to go first, or the next wait could be met by the state
        // before the drop.
        play.Client.Until(() => GameCanvas.currentScreen is not GameScr);
        play.Client.Until(() => play.Server.World.Online is [_] && GameCanvas.currentScreen is GameScr && !Char.isLoadingMap);
        Assert.True(AutoTrain.isAutoTrain);
    }

    private sealed record Length(int Seconds, int MapChanges, int Reconnects);
}
