/*
 * Lets training, picking and go-back work together for an hour of the client's clock, with a death
 * in every round.
 */
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios.Automation.Combat;

public class TrainingHourTests
{
    private const int Hunting = 2, Zone = 3, Hour = 3_600_000;

    [Scenario]
    public void Training_kills_picks_up_and_comes_back_from_every_death_for_an_hour()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        client.TicksPerFrame = 120;
        play.GoTo(Hunting, x: 100, zone: Zone);
        var kills = 0;
        server.World.Answers.Killed += (_, _) => kills++;

        client.Automate("Auto Pick", "Auto Nhặt");
        client.Automate("Auto Train", "Goback", "Goback\n");
        client.Automate("Auto Train", "Tàn Sát Tất Cả");

        // Each round waits five minutes and then adds a death and the way back, so the hour holds
        // at most 12 rounds.
        for (var end = client.Clock.Now + Hour; client.Clock.Now < end;)
        {
            var (killsBefore, goldBefore) = (kills, hero.Gold);
            client.Wait(300_000);
            // Both counts are compared with the round's start, so a standstill after any one
            // return is noticed.
            Assert.True(kills > killsBefore + 10, $"Only {kills - killsBefore} kills in five minutes.");
            Assert.True(hero.Gold > goldBefore);

            hero.Kill();
            client.Until(() => hero.Zone.Map.IsHome);
            client.Until(() => (hero.Zone.Map.Id, hero.Zone.Number) == (Hunting, Zone), seconds: 60);
        }
    }
}
