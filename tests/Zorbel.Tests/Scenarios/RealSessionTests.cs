using Zorbel.Engine.Drawing;
using Zorbel.Sandbox;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Scenarios.EventPanel;
using Zorbel.Tests.Scenarios.Fighting;

namespace Zorbel.Tests.Scenarios;

/// <summary>The real program in its real window, played by real input. Every step is judged by what the sandbox receives.</summary>
public sealed class RealSessionTests : IDisposable
{
    /// <summary>None of its letters is a hotkey, in case it is typed once too often.</summary>
    private const string Name = "whyhw";

    private const int TurnipHill = 1;

    private static readonly Op[] Downloads = [Op.Resources, Op.FrameData, Op.MapData, Op.SkillData, Op.ItemData];

    private readonly SandboxServer sandbox = new();

    /// <summary>Where each thing is to be clicked, as a windowless run has shown.</summary>
    private readonly Dictionary<Button, Rect> buttons = [];

    private enum Button { Region, Server, Play, NameField, ToolsTab, FlagRow, Wheel, Spin }

    private Hero Hero => sandbox.Hero;

    [Scenario]
    public void A_first_session_goes_from_an_empty_folder_to_the_event_wheel_and_a_second_downloads_nothing()
    {
        Rehearse();
        var (folder, servers) = (Scenario.NewFolder(), ClientOptions.ServerListFor(sandbox.Port));

        // An unanswered request for the friend list shows that keys reach the world, and opens nothing.
        sandbox.Mute(Op.Friends);
        using (var window = new RealWindow(folder, servers))
        {
            Assert.Contains("1024x600", window.Geometry);
            CreateCharacter(window);
            WalkToTheNextMap(window);
            FightAndPickUp(window);
            UsePanel(window);
            Train(window);
            SpinTheWheel(window);
            Quit(window);
        }

        var downloaded = Downloads.Select(op => sandbox.Received.Count(op)).ToList();
        Assert.DoesNotContain(0, downloaded);
        StartAgain(folder, servers);
        Assert.Equal(downloaded, Downloads.Select(op => sandbox.Received.Count(op)));
        Assert.Empty(sandbox.Faults);
    }

    public void Dispose() => sandbox.Dispose();

    private static void Quit(RealWindow window)
    {
        Assert.Equal(0, window.Close());
        Assert.Contains("APP QUIT", window.Log);
        Assert.False(window.Log.Contains("[guard]"), window.Log);
    }

    private void Rehearse()
    {
        var play = new Playthrough();
        var client = play.Client;
        NoteAndClick(Button.Region, "GLOBAL");
        NoteAndClick(Button.Server, "Sandbox");
        play.ReachServerList();
        NoteAndClick(Button.Play, mResources.playNew);
        client.UntilShown(mResources.char_name);
        var field = CreateCharScr.gI().tAddName;
        buttons[Button.NameField] = new Rect(field.x, field.y, field.width, field.height);
        client.Type(Name);
        client.Press(HostKey.Return);
        play.UntilInWorld();

        client.OpenMainPanel(Panel.ToolsTab);
        var panel = GameCanvas.panel;
        buttons[Button.ToolsTab] = new Rect(panel.startTabPos + panel.TAB_W * Panel.ToolsTab, 60, panel.TAB_W, 10);
        buttons[Button.FlagRow] = client.Paint().Text(mResources.change_flag).Box;
        panel.hideNow();

        buttons[Button.Wheel] = client.Paint().Image(EventSteps.WheelButton).Box;
        client.Click(buttons[Button.Wheel]);
        NoteAndClick(Button.Spin, "Quay x1");

        void NoteAndClick(Button button, string text)
        {
            client.UntilShown(text);
            client.Click(buttons[button] = client.Paint().Text(text).Box);
        }
    }

    private void CreateCharacter(RealWindow window)
    {
        window.Repeat(() => Click(window, Button.Region, Button.Server), until: () => sandbox.Received.Count(Op.Resources) > 0);
        window.Repeat(() => Click(window, Button.Play), until: () => sandbox.Received.Count(Op.QuickPlay) > 0);
        window.Until(() => sandbox.Received.Count(Op.ClientOk) > 0);

        // A name typed in part, before the screen was up, is refused as too short. The next Return then closes that message.
        Request(window, Op.CreateCharacter, () =>
        {
            Click(window, Button.NameField);
            window.Press([.. Name.Select(_ => "BackSpace")]);
            window.Type(Name);
            window.Press("Return");
        });
        UntilKeysReachTheWorld(window);
        Assert.Equal(Name, Hero.Name);
    }

    private void WalkToTheNextMap(RealWindow window)
    {
        var village = Hero.Zone.Map;
        window.Repeat(() => window.Hold("Right", seconds: 3), until: () => Hero.Zone.Map != village);
        Assert.True(sandbox.Received.Count(Op.Move) > 0);
        UntilKeysReachTheWorld(window);
    }

    private void FightAndPickUp(RealWindow window)
    {
        MeetHog(window, zone: 1, distance: 40);

        // Once only: the keys reach the world, so the press is taken. Fire also picks up the item in focus, and the drop is focused
        // as it lands, so a second Return that the client took after the blow would pick up the drop before Q does.
        var attacks = sandbox.Received.Count(Op.AttackMonster);
        window.Press("Return");
        window.Until(() => sandbox.Received.Count(Op.AttackMonster) > attacks && DropWithinReach(), "the hog's drop, within reach");

        // Q finds nothing when it comes before the drop has reached the client. Keys are taken in order, and Q asks for an item at
        // hand in the tick of its key, so once the friend list has been asked for after Q, either the pick-up has been too or Q
        // found nothing and is pressed again. An item a step away is walked to first, and another Q only sets out again.
        var pickUps = sandbox.Received.Count(Op.PickUp);
        window.Until(
            () =>
            {
                lock (sandbox.Gate)
                {
                    if (sandbox.Received.Count(Op.PickUp) > pickUps)
                        return true;
                    Assert.True(DropWithinReach(), "The drop left the ground, but not for the player.");
                }

                window.Press("q");
                Request(window, Op.Friends, () => window.Press("b"));
                return false;
            },
            "a pick-up request");
    }

    /// <summary>Whether an item lies on the ground near enough to the hero for Q to find it.</summary>
    private bool DropWithinReach()
    {
        const int Reach = 48;
        lock (sandbox.Gate)
        {
            var hero = Hero.Spot;
            return Hero.Zone.Ground.Exists(lying => int.Abs(lying.Spot.X - hero.X) <= Reach && int.Abs(lying.Spot.Y - hero.Y) <= Reach);
        }
    }

    private void UsePanel(RealWindow window)
    {
        UntilKeysReachTheWorld(window);
        window.Press("F1");
        Request(window, Op.Flag, () => Click(window, Button.ToolsTab, Button.FlagRow));
    }

    private void Train(RealWindow window)
    {
        MeetHog(window, zone: 2, distance: 300);
        Request(window, Op.AttackMonster, () => window.Press("t"));
    }

    private void SpinTheWheel(RealWindow window) => Request(window, Op.Wheel, () => Click(window, Button.Wheel, Button.Spin));

    private void StartAgain(string folder, string servers)
    {
        using var window = new RealWindow(folder, servers, ("SDL_AUDIO_DRIVER", "none at all"));
        Request(window, Op.Login, () => window.Press("Return"));
        UntilKeysReachTheWorld(window);
        Assert.Equal(Name, Hero.Name);
        Quit(window);
    }

    /// <summary>Moves the player to a zone whose only monster falls to one blow.</summary>
    private void MeetHog(RealWindow window, int zone, int distance)
    {
        UntilKeysReachTheWorld(window);
        var loaded = sandbox.Received.Count(Op.MapLoaded);
        lock (sandbox.Gate)
        {
            var field = sandbox.World.ZoneOf(TurnipHill, zone);
            field.Monsters.Clear();
            var spot = field.GroundAt(FightSteps.StartX + distance);
            field.Monsters.Add(new Monster(field, MonsterCatalog.All[FightSteps.Hog], spot) { Hp = 1 });
            Hero.GoTo(TurnipHill, FightSteps.StartX, zone);
        }

        window.Until(() => sandbox.Received.Count(Op.MapLoaded) > loaded);
        UntilKeysReachTheWorld(window);
    }

    /// <summary>Closes whatever is open. Input is taken in order, so all that came before has then had its effect.</summary>
    private void UntilKeysReachTheWorld(RealWindow window) => Request(window, Op.Friends, () => window.Press("F2", "b"));

    private void Request(RealWindow window, Op request, Action input)
    {
        var before = sandbox.Received.Count(request);
        window.Repeat(input, until: () => sandbox.Received.Count(request) > before, $"request {request}");
    }

    private void Click(RealWindow window, params Button[] targets) => Array.ForEach(targets, button => window.Click(buttons[button]));
}
