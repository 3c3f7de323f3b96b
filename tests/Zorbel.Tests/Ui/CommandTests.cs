/*
 * Checks when a Command calls its listener, by the screen's soft keys and corners in one test and
 * by performAction directly in the other. Recorder keeps the action numbers in the order they
 * arrive, so one list shows both what ran and what stayed silent.
 */
namespace Zorbel.Tests.Ui;

public sealed class CommandTests
{
    [Scenario]
    public void Soft_keys_answer_their_key_and_their_corner_and_a_placed_button_only_its_own_place()
    {
        var client = BlankScreen.Start();
        var screen = GameCanvas.currentScreen!;
        var done = new Recorder();
        screen.left = new Command("Left", done, 1);
        // With y at 0 the command does not count as placed, and it still answers at the middle of
        // the bottom edge.
        screen.center = new Command("Centre", done, 2) { y = 0, x = 300 };
        screen.right = new Command("Right", done, 3, null, 200, 100);

        client.Press(HostKey.F1);
        Click(client, 10, GameCanvas.h - 10);
        Click(client, GameCanvas.w / 2, GameCanvas.h - 10);
        Click(client, GameCanvas.w - 10, GameCanvas.h - 10);
        Click(client, 210, 110);
        client.Press(HostKey.F2);

        // F1 and the left corner give 1 and 1, and the bottom middle gives 2. The right corner
        // gives nothing, because that command was placed at 200, 100; the click there and F2 give
        // 3 and 3.
        Assert.Equal([1, 1, 2, 3, 3], done.Actions);
    }

    [Scenario]
    public void A_command_clicks_unless_its_caption_says_nothing_and_acts_only_with_a_positive_action()
    {
        var client = BlankScreen.Start();
        var done = new Recorder();
        new Command("Zero", done, 0).performAction();
        new Command("", done, 4).performAction();
        new Command(mResources.saying, done, 5).performAction();
        new Command("Six", done, 6).performAction();

        Assert.Equal([4, 5, 6], done.Actions);
        // The two clicks come from "Zero" and "Six": action 0 makes the sound without reaching the
        // listener, while the empty caption and the saying one act in silence.
        Assert.Equal(2, client.Audio.Played.Count(sound => sound.Name == $"sound/{SoundMn.BUTTON_CLICK}"));
    }

    private static void Click(TestClient client, int x, int y)
    {
        client.Click(x, y);
        client.Tick();
    }

    private sealed class Recorder : IActionListener
    {
        public List<int> Actions { get; } = [];

        public void perform(int idAction, object? p) => Actions.Add(idAction);
    }
}
