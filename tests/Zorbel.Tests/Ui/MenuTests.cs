/*
 * Works the shared GameCanvas.menu over a blank screen with clicks, keys and drags, and collects
 * in chosen the entries that ran. Open fills the menu with numbered entries and waits until the
 * strip has stopped sliding. A chosen entry runs only when the buttons have fallen, so the tests
 * wait for showMenu to turn false before they read chosen.
 */
namespace Zorbel.Tests.Ui;

public sealed class MenuTests
{
    private readonly TestClient client = BlankScreen.Start();
    private readonly List<int> chosen = [];

    private static Menu Menu => GameCanvas.menu;

    [Scenario]
    public void An_entry_runs_once_the_buttons_have_fallen_and_a_click_beside_them_runs_nothing()
    {
        Open(3);
        client.ClickText("Entry 2");
        Assert.Empty(chosen);
        client.Until(() => !Menu.showMenu);
        Assert.Equal([2], chosen);

        Open(3);
        client.Click(10, 10);
        client.Until(() => !Menu.showMenu);
        // The list is not emptied between the two halves, so an unchanged list shows that the
        // click only closed the menu.
        Assert.Equal([2], chosen);
    }

    [Scenario]
    public void Keys_wrap_to_the_far_end_and_a_menu_without_close_button_insists_on_a_choice()
    {
        Open(12);
        Menu.disableClose = true;
        // Neither a click beside the buttons nor F2 may close this menu; the Left that follows
        // still finds it open and wraps from entry 0 to entry 11.
        client.Click(10, 10);
        client.Press(HostKey.F2);
        client.Press(HostKey.Left);
        // At the far end the scroll is the width of the whole strip less that of the screen.
        Assert.Equal(12 * Menu.ButtonSize - GameCanvas.w, Menu.cmx);

        client.Press(HostKey.Return);
        client.Until(() => !Menu.showMenu);
        Assert.Equal([11], chosen);
    }

    [Scenario]
    public void A_drag_flings_the_strip_without_choosing()
    {
        Open(20);
        client.Drag(400, Menu.menuY + 30, 300, Menu.menuY + 30, ticks: 5);
        client.Tick(60);

        // The pointer travels only 100 pixels, so the rest of the scroll is the strip running on
        // after the release.
        Assert.InRange(Menu.cmx, 150, 220);
        Assert.True(Menu.showMenu);
        Assert.Empty(chosen);
    }

    [Scenario]
    public void A_tap_that_slips_past_the_last_button_chooses_nothing()
    {
        Open(2);
        client.MouseDown(Menu.menuX + Menu.w - 1, Menu.menuY + 30);
        // The press lands on the last button's edge, and the release 8 pixels further right,
        // beyond the strip.
        client.MouseUp(Menu.menuX + Menu.w + 7, Menu.menuY + 30);
        client.Tick(40);

        Assert.Equal(-1, Menu.menuSelectedItem);
        Assert.Empty(chosen);
    }

    [Scenario]
    public void A_lone_saying_entry_runs_at_once_as_entry_zero()
    {
        // The leftover 2 shows that startAt sets the selection to 0 before it runs the lone entry,
        // which notes the selection it sees.
        Menu.menuSelectedItem = 2;
        Menu.startAt([new Command(mResources.saying, () => chosen.Add(Menu.menuSelectedItem))]);

        Assert.Equal([0], chosen);
        Assert.False(Menu.showMenu);
        Assert.True(InfoDlg.isLock);
    }

    [Scenario]
    public void Captions_wrap_to_stay_on_their_buttons_without_breaking_a_word()
    {
        string[] captions = ["Top-up card", "Throw away", "Countdown", "Pocket money"];
        Menu.startAt([.. captions.Select(caption => new Command(caption, () => { }))]);
        client.Until(() => !Menu.isScrolling());
        client.Tick(30);

        var painting = client.Paint();
        for (int i = 0; i < captions.Length; i++)
        {
            int left = Menu.menuX + i * Menu.menuW;
            // A line belongs to the button in whose column it begins.
            var lines = painting.Texts.Where(text => text.Box.X >= left && text.Box.X < left + Menu.menuW && text.Box.Y >= Menu.menuY).ToList();
            // Joining with spaces undoes the wrapping; a broken word would come back with a space
            // inside and differ from its caption.
            Assert.Equal(captions[i], string.Join(' ', lines.Select(line => line.Text)));
            Assert.All(lines, line => Assert.InRange(line.Box.X, left + 5, left + Menu.menuW - 5 - line.Box.Width));
        }
    }

    private void Open(int entries)
    {
        Menu.startAt([.. Enumerable.Range(0, entries).Select(i => new Command($"Entry {i}", () => chosen.Add(i)))]);
        // A click by position is dependable only once the buttons stand still.
        client.Until(() => !Menu.isScrolling());
    }
}
