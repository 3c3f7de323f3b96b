/*
 * Bombards the client with cut, extreme, spoiled and shuffled messages and checks that it keeps
 * running. The samples come from the siege's book, grouped in chapters; each has a message under
 * test and others to send before and after it. ForEachSample walks through them, Play sends one
 * with a chosen payload, and the siege then watches the client for some time. Random choices
 * follow the seed, so a run can be repeated.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net.Hostile;

/// <summary>The run is short unless HOSTILE_ROUNDS says otherwise; HOSTILE_SEED varies it.</summary>
public sealed class HostileServerTests
{
    private const int ExtremesInARound = 24;

    /// <summary>
    /// Both are 1 when unset. A value that is no number fails in this initialiser, and with it the
    /// whole class.
    /// </summary>
    private static readonly int Rounds = Setting("HOSTILE_ROUNDS"), Seed = Setting("HOSTILE_SEED");

    [Scenario]
    public void Every_route_has_a_sample_that_is_read_to_its_end()
    {
        var siege = new Siege(Seed);
        var routes = Controller.gI().Handlers.Routes.Select(route => new Op(route.Id, route.SubCommand ?? Op.NoSub));
        // A route without a sample fails here, so a new handler needs a sample in the book.
        Assert.Empty(routes.Except(siege.Book.All.Select(sample => sample.Subject.Op)));

        ForEachSample(siege, sample =>
        {
            siege.SetStage();
            siege.Send(sample.Before);
            var reader = siege.Send(sample.Subject.Op, sample.Subject.Payload);
            siege.Send(sample.After);
            // A refused message gives no reader, and null differs from any number, so this one
            // test catches refusals as well as wrong lengths.
            if (reader?.available() != sample.Subject.UnreadBytes)
                siege.Note(sample.Line, reader is null ? "The message was refused." : $"{reader.available()} bytes were left unread.");

            siege.Watch(30);
        });
    }

    [Scenario]
    public void A_message_cut_at_any_length_leaves_the_client_running()
    {
        var siege = new Siege(Seed);
        ForEachSample(siege, sample =>
        {
            // The stage is set once per sample, so the effects of the shorter cuts are still there
            // when the longer ones arrive.
            siege.SetStage();
            for (int length = 0; length < sample.Subject.Payload.Length; length++)
            {
                // Starts with an empty payload and stops one byte short of the whole.
                Play(siege, sample, sample.Subject.Payload[..length], goOnIfRefused: false);
                siege.Watch(1);
            }
        });
    }

    [Scenario]
    public void A_field_at_an_extreme_leaves_the_client_running()
    {
        var siege = new Siege(Seed);
        var random = new Random(Seed);
        ForEachSample(siege, sample =>
        {
            var payloads = Saboteur.Extremes(sample.Subject).ToArray();
            // Shuffled because just the first 24 per round are tried; another seed picks others.
            random.Shuffle(payloads);
            foreach (byte[] payload in payloads.Take(ExtremesInARound * Rounds))
            {
                siege.SetStage();
                Play(siege, sample, payload, goOnIfRefused: true);
                siege.Watch(Rounds > 1 ? 40 : 5);
                if (Rounds > 1)
                    siege.LeafThroughPanel();
            }
        });
    }

    [Scenario]
    public void A_spoiled_message_leaves_the_client_running()
    {
        var siege = new Siege(Seed);
        ForEachSample(siege, sample =>
        {
            // The more fields a message has, the more tries it takes to hit each.
            int tries = Rounds * int.Clamp(sample.Subject.Fields.AndAllParts().Count() / 10, 1, 8);
            for (int left = tries; left > 0; left--)
            {
                siege.SetStage();
                Play(siege, sample, siege.Saboteur.Spoil(sample.Subject), goOnIfRefused: true);
                // Every tenth try, counted from the end, is watched for longer. A single round has
                // at most 8 tries and so never gets there; 24 tries do at 20 and at 10.
                siege.Watch(left % 10 == 0 ? 200 : 15);
                siege.Fidget(3);
                siege.LeafThroughPanel();
                siege.Watch(5);
                siege.Fidget(3);
            }
        });
    }

    [Scenario]
    public void Messages_in_any_order_leave_the_client_running()
    {
        var siege = new Siege(Seed);
        var random = new Random(Seed);
        // The samples from the first PLAYER_ADD onwards. The order of the book matters here, and
        // without such a sample the list is empty and the random draw throws.
        Sample[] all = [.. siege.Book.All], inWorld = [.. all.SkipWhile(sample => sample.Subject.Op != Cmd.PLAYER_ADD)];
        siege.Run(() =>
        {
            for (int bout = 0; bout < 8 * Rounds; bout++)
            {
                siege.Trying = $"bout {bout}";
                // In each four bouts the first starts at the login screen with all samples, the
                // third on the stage with all, and the second and fourth on the stage with the
                // later samples.
                if (bout % 4 == 0)
                    GameCanvas.gI().doResetToLoginScr(GameCanvas.serverScreen);
                else
                    siege.SetStage();

                // In half of the bouts nothing leads away from the world, so that faults can pile up there.
                var samples = bout % 2 == 0 ? all : inWorld;
                // Draws 40 with repeats and sends the messages alone, without those that belong
                // before and after them.
                foreach (var script in random.GetItems(samples, 40).Select(sample => sample.Subject))
                {
                    siege.Send(script.Op, random.Next(2) == 0 ? script.Payload : siege.Saboteur.Spoil(script));
                    siege.Watch(3);
                    siege.Fidget(random.Next(2));
                }

                siege.LeafThroughPanel();
                siege.LogInAfresh();
            }
        });
    }

    private static int Setting(string name) => int.Parse(Environment.GetEnvironmentVariable(name) ?? "1");

    private static void ForEachSample(Siege siege, Action<Sample> test) => siege.Run(() =>
    {
        foreach (var chapter in siege.Book.Chapters)
        {
            foreach (var sample in chapter)
            {
                // Set before the test, so that a fault is reported with the sample that was being
                // tried.
                siege.Trying = sample.Line;
                test(sample);
            }

            // State may pass from sample to sample within a chapter, but not into the next login.
            siege.LogInAfresh();
        }
    });

    private static void Play(Siege siege, Sample sample, byte[] payload, bool goOnIfRefused)
    {
        siege.Send(sample.Before);
        // The call comes first in the condition, so the payload is sent in either case. The
        // follow-up is skipped just when the message was refused and the caller does not want to
        // go on.
        if (siege.Send(sample.Subject.Op, payload) is not null || goOnIfRefused)
            siege.Send(sample.After);
    }
}
