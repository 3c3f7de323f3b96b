/*
 * Drives one automation through starting, quick toggling, a lost connection, an account switch and
 * a switch-off, and checks at each stage what the client sent to the sandbox server. The
 * constructor prepares two accounts in the same situation; Run then goes through the stages in a
 * fixed order, each relying on the state that the one before left. The request checks read the
 * server's list of received messages, less the client's own housekeeping, so that list has to be
 * cleared at the start of whatever is being measured.
 */
using System.Runtime.CompilerServices;
using Zorbel.Automation;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Scenarios.Automation.Travel;

namespace Zorbel.Tests.Scenarios.Automation.Stopping;

/// <summary>Takes one duty through every way of starting and stopping, on two characters in the same situation.</summary>
internal sealed class DutyTrial
{
    private const string Twin = "twin";

    /// <summary>Longer than the longest pause of any duty.</summary>
    private const int Watch = 13_000;

    /// <summary>
    /// In milliseconds from the switch-off: a request named in EndSteps still passes with a time of
    /// up to stoppedAt + 1,000.
    /// </summary>
    private const int TimeForEndSteps = 1_000;
    /// <summary>
    /// A Flag request whose first payload byte has this value counts as housekeeping; other Flag
    /// requests count as the automation's own.
    /// </summary>
    private const int FlagPicture = 2;

    /// <summary>What the client sends by itself in order to log in and to show a map.</summary>
    private static readonly Op[] Housekeeping =
    [
        Op.ClientInfo, Op.Login, Op.ClientOk, Op.FinishUpdate, Op.Resources, Op.FrameData, Op.Icon, Op.EffectData, Op.DecorationImage,
        Op.MonsterData, Op.NamedImage, Op.BackItemImages, Op.EmblemImages, Op.MapData, Op.SkillData, Op.ItemData, Op.MapTiles, Op.MapLoaded,
        Op.SkillKeys, Op.SelectSkill, Op.LevelNames, Op.BeanTree,
    ];

    private readonly Duty duty;
    private readonly Playthrough play = new();
    /// <summary>
    /// Only grows, tick by tick, so that a mode that was busy for a single tick is still known at
    /// the end of Run.
    /// </summary>
    private readonly HashSet<string> modesSeen = [];

    /// <summary>
    /// The name must match exactly one row, or Single throws. Each account is brought to the duty's
    /// map and dropped again, which leaves the client outside the world, ready for the next login.
    /// </summary>
    public DutyTrial(string name)
    {
        duty = Duties.All.Single(row => row.Name == name);
        Duties.Client = Client;
        Client.TicksPerFrame = 0;

        // The roast at home is picked up by default, whatever else is on.
        TravelSettings.isEatChicken.IsOn = false;
        Client.AfterTick += () => modesSeen.UnionWith(BusyModes);
        Server.World.AddAccount(Twin, Account.SamplePassword, "Linnet");
        foreach (var account in new[] { Account.Single, Twin })
        {
            var hero = Server.World.Accounts[account].Heroes[0];
            TravelSteps.DropCapsules(hero);
            duty.Outfit?.Invoke(hero);
            LogIn(account);
            play.GoTo(duty.Map);
            Drop();
        }
        CreateAllModes();
    }

    private static IEnumerable<string> BusyModes => Routines.Modes.Where(mode => mode.IsOn || mode.IsRunning).Select(mode => mode.Name);

    private TestClient Client => play.Client;

    private SandboxServer Server => play.Server;

    /// <summary>
    /// Evaluated afresh at each use, so it follows the server's list as that grows or is cleared.
    /// </summary>
    private IEnumerable<ClientMessage> Requests => Server.Received.All.Where(request => !IsHousekeeping(request));

    /// <summary>A module makes its modes when it is first used.</summary>
    public static void CreateAllModes()
    {
        // Running the static constructors by hand fills Routines.Modes before any module is used.
        // Types with open generic parameters are left out because their constructors cannot be
        // run, and a type that is already initialised is not run twice.
        foreach (var type in typeof(Workers).Assembly.GetTypes())
        {
            if (type.Namespace?.StartsWith(typeof(Workers).Namespace!, StringComparison.Ordinal) == true && !type.ContainsGenericParameters)
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
    }

    public void Run()
    {
        // Must come before the login, so that not even the first request is answered.
        Array.ForEach(duty.Asks, LeaveUnanswered);
        Enter(() => LogIn(Account.Single));
        duty.Switch(true);
        var pace = CountAsks();

        // Once within a tick, and once with a tick between.
        duty.Switch(false);
        duty.Switch(true);
        duty.Switch(false);
        Client.Tick();
        duty.Switch(true);
        // Two workers at once would roughly double the pace. With a pace of 8 the limit is 8 + 1 +
        // 2 = 11, well under the 16 that a doubled worker would reach.
        Assert.InRange(CountAsks(), 0, pace + 1 + pace / 4);

        Drop();
        // The same character returns and the duty is not switched on again: it has to take up its
        // work by itself.
        Enter(() => LogIn(Account.Single));
        UntilAsked();

        // Cleared before the switch, because ExpectSilence clears nothing and judges everything
        // since this point.
        Server.Received.Clear();
        Enter(() => ModQuibMenu.SwitchToAccount(Twin, Account.SamplePassword));
        ExpectEndAndStartAgain("an account switch");

        Drop();
        Enter(() => LogIn(Account.Single));
        ExpectEndAndStartAgain("another character's login");

        duty.Switch(false);
        Server.Received.Clear();
        Array.ForEach(duty.Asks, Server.Restore);
        var stoppedAt = Client.Clock.Now;
        ExpectSilence("being switched off", request => duty.EndSteps.Contains(request.Op) && request.Time <= stoppedAt + TimeForEndSteps);
        // Each mode that the row lists must have been busy at least once; further modes do not
        // fail the check.
        Assert.Subset(modesSeen, duty.Modes.ToHashSet());
    }

    /// <summary>
    /// The payload is looked at only for Flag requests, which need at least one byte.
    /// </summary>
    private static bool IsHousekeeping(ClientMessage request) =>
        Housekeeping.Contains(request.Op) || (request.Op == Op.Flag && request.Payload[0] == FlagPicture);

    /// <summary>
    /// An operation can serve both the duty and the client itself. If Flag is among the asks, its
    /// housekeeping form still gets its answer, while the duty's form gets none.
    /// </summary>
    private void LeaveUnanswered(Op op) => Server.Override(op, request =>
    {
        if (IsHousekeeping(request))
            Server.Answer(request);
    });

    private void LogIn(string account)
    {
        play.ReachServerList();
        play.LogIn(account);
        play.UntilInWorld();
    }

    private void Drop()
    {
        Server.DropAll();
        Server.Received.Clear();
        Client.Until(() => GameCanvas.currentScreen is not GameScr);
        Client.Wait(3_000);
        GameCanvas.endDlg();
    }

    /// <summary>Goes into the world, and finds that nothing was asked for on the way there.</summary>
    private void Enter(Action logIn)
    {
        var hasEntered = false;
        Client.BeforeTick += Check;
        logIn();
        play.UntilInWorld();
        Client.BeforeTick -= Check;
        duty.Scene?.Invoke(play.Hero);
        Client.Tick(2);

        void Check()
        {
            hasEntered |= Workers.IsInWorld;
            if (!hasEntered && GameCanvas.currentScreen is not GameScr && Requests.Any())
                Assert.Fail($"Sent from outside the world: {string.Join(", ", Requests)}");
        }
    }

    private void ExpectEndAndStartAgain(string after)
    {
        if (!duty.OutlastsLogout)
        {
            ExpectSilence(after, _ => false);
            duty.Switch(true);
        }
        UntilAsked();
    }

    /// <summary>
    /// Silence on the wire is not enough: no mode may be on or running either, and no travel or
    /// training pause may be left over.
    /// </summary>
    private void ExpectSilence(string after, Func<ClientMessage, bool> isAllowed)
    {
        Client.Wait(Watch);
        Assert.True(Requests.All(isAllowed), $"Sent after {after}: {string.Join(", ", Requests.Take(20))}");
        Assert.Empty(BusyModes);
        Assert.False(AutoMap.isTravelling || AutoTrain.TrainingPause.IsActive || AutoTrain.GoBackPause.IsActive);
    }

    /// <summary>
    /// Waits for the first of Asks alone. A duty that asks for nothing just gets three seconds.
    /// </summary>
    private void UntilAsked()
    {
        Server.Received.Clear();
        if (duty.Asks is [var first, ..])
            Client.Until(() => Requests.Any(request => request.Op == first), seconds: 120, $"request {first}");
        else
            Client.Wait(3_000);
    }

    /// <summary>
    /// The count includes the request that ended UntilAsked, so the measured time begins with an
    /// ask and not with a pause.
    /// </summary>
    private int CountAsks()
    {
        UntilAsked();
        Client.Wait(Watch);
        return Requests.Count(request => request.Op == duty.Asks.FirstOrDefault());
    }
}
