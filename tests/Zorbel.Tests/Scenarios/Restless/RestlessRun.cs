/*
 * Through builds a client and a sandbox from the seed and the area, and PlayOn spends the budget
 * of inputs on them. For each place, TryOpen first gets the client on the right side of the login,
 * then a bout of RestlessPlayer.Act follows, and WayBack.Find must get out again. If the client
 * quits, PlayOn calls itself on the restarted client with the same server, Random and inputsAt, so
 * the counts run on and Through can judge the whole.
 */
using Xunit.Abstractions;
using Zorbel.Sandbox.Model;

namespace Zorbel.Tests.Scenarios.Restless;

/// <summary>
/// Bouts of random input from each place of an area in turn, with a check of the way back after each. The variable
/// RESTLESS_SEED chooses another run.
/// </summary>
internal static class RestlessRun
{
    private const int Inputs = 20_000, LongestBout = 120;

    private static int Seed => int.Parse(Environment.GetEnvironmentVariable("RESTLESS_SEED") ?? "1");

    public static void Through(Area area, ITestOutputHelper output)
    {
        var client = new ClientOptions { Seed = Seed, SmallWindow = (Seed + (int)area) % 3 == 0 };
        var play = new Playthrough(client, sandbox: new() { Seed = Seed, Lively = true });
        Dictionary<string, int> inputsAt = [];
        PlayOn(play, (int)area, new Random(Seed * 10 + (int)area), inputsAt);

        output.WriteLine(string.Join(", ", inputsAt.OrderBy(place => place.Key).Select(place => $"{place.Key}: {place.Value}")));
        // The budget is checked before a bout, not within it: one that starts at 19,999 can add
        // 120 inputs and end at 20,119.
        Assert.InRange(inputsAt.Values.Sum(), Inputs, Inputs + LongestBout);
        Assert.Empty(Places.Of(area).Select(place => place.Name).Except(inputsAt.Keys));
    }

    /// <summary>Takes only what can be carried into the client's next start.</summary>
    private static void PlayOn(Playthrough play, int area, Random chance, Dictionary<string, int> inputsAt)
    {
        var (client, server) = (play.Client, play.Server);
        var player = new RestlessPlayer(client, chance);
        var wasAsked = false;
        // Noted before each tick, because the dialog may be gone by the time HasQuit is seen.
        client.BeforeTick += () => wasAsked = GameCanvas.currentDialog is not null;

        WayBack.Find(play);
        while (!client.HasQuit && inputsAt.Values.Sum() < Inputs)
        {
            // TakeWhile asks again before each place, so a spent budget ends the round midway.
            foreach (var place in Places.Of((Area)area).OrderBy(_ => chance.Next()).TakeWhile(_ => inputsAt.Values.Sum() < Inputs))
            {
                if (!TryOpen(play, (Area)area, place))
                    break;
                for (var left = chance.Next(LongestBout); left >= 0 && !client.HasQuit; left--)
                {
                    inputsAt[Places.Current] = inputsAt.GetValueOrDefault(Places.Current) + 1;
                    player.Act();
                }

                WayBack.Find(play);
            }
        }

        if (!client.HasQuit)
            return;
        Assert.True(wasAsked, "The client quit without a word.");
        client.Restart(again => PlayOn(new Playthrough(again, server), area, chance, inputsAt));
    }

    /// <summary>False when the client has quit.</summary>
    private static bool TryOpen(Playthrough play, Area area, Place place)
    {
        var wantsWorld = area != Area.StartScreens;
        // Reads as (currentScreen is GameScr) != wantsWorld: it repeats while the client is on the
        // wrong side of the login.
        for (var attempt = 0; !play.Client.HasQuit && GameCanvas.currentScreen is GameScr != wantsWorld; attempt++)
        {
            Assert.True(attempt < 5, $"Still at {Places.Current} ({Situation.Describe()}), which shows: {play.Client.Paint()}");
            if (wantsWorld)
                Places.LogIn(play, Account.Single);
            else
                LogOut();
            play.Client.Tick(60);
            WayBack.Find(play);
        }

        if (play.Client.HasQuit)
            return false;
        place.Open(play);
        // Arriving late is no failure here; inputs count under Places.Current, and Through reports
        // a place that was not reached.
        for (var tick = 0; tick < 120 && Places.Current != place.Name; tick++)
            play.Client.Tick();
        return true;
    }

    private static void LogOut()
    {
        AutomationHooks.OnLogout();
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
    }
}
