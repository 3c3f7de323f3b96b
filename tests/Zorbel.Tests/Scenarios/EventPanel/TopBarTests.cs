/*
 * Presses the bar at the top of the screen and the windows it opens, and checks who gets each
 * press: the bar, a window, a dialog or the world. Buttons are found by picture, by caption when
 * the pictures are removed, or by offsets from the bar's left and right ends. The bar has two tabs
 * and can be folded away, so a button can be pressed only while its tab is in view. Other
 * scenarios check the bar during a duel, the order of painting and the memory that a frame
 * allocates. The open windows are static state, which is why some steps close them before going
 * on.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using static Zorbel.Tests.Scenarios.EventPanel.EventSteps;

namespace Zorbel.Tests.Scenarios.EventPanel;

public class TopBarTests
{
    [Scenario]
    public void The_tools_travel_train_and_use_items()
    {
        // The earring is taken out of the bag before the world is entered, so that its button has
        // nothing to use and must say so.
        var play = Playthrough.InWorld(hero => hero.Bag[hero.Bag.IndexOf(ItemCatalog.Earring)] = null);
        var (client, server, hero) = play;
        hero.Give(ItemCatalog.EndlessCapsule);
        client.ClickImage("btntab2");

        client.ClickImage("btnpelvar");
        Toasts.AssertQueued("Không có Bông tai Pelvar trong hành trang!");
        foreach (var (button, map) in new[] { ("btnnextmap", 1), ("btnpremap", 0), ("btnmidmap", 21) })
        {
            client.ClickImage(button);
            client.Until(() => hero.Zone.Map.Id == map);
            // The journey has to be over before the next button is pressed, since each one is
            // meant to start from the map just reached.
            play.Settle();
        }

        play.GoTo(0);
        client.ClickImage("imgtansat");
        Assert.True(AutoTrain.isAutoTrain);
        // A second press turns the training off, or it would go on acting during the steps that
        // follow.
        client.ClickImage("imgtansat");

        server.Mute(Op.ZoneList);
        client.ClickImage("btnzone");
        client.ClickText("Clover Village - Khu 0");
        Assert.Equal(2, server.Received.Count(Op.ZoneList));

        client.ClickImage("btncapsule");
        // The last byte is the capsule's slot in the bag, looked up here because it depends on
        // what the hero carries.
        Assert.Equal([0, 1, (byte)hero.Bag.IndexOf(ItemCatalog.EndlessCapsule)], server.Received.Last(Op.UseItem).Payload.ToArray());
        client.Until(() => GameCanvas.panel.isShow);
        // The game's own panel is open now, and the bar is not painted with it.
        Assert.False(client.Paint().ShowsImage("btncapsule"));
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_pictures_every_button_is_lettered_and_the_dark_windows_have_light_text(bool smallWindow)
    {
        RemoveTextures();
        var client = Playthrough.InWorld(client: new() { SmallWindow = smallWindow }).Client;
        // Both ends of the bar, from which the offsets below are counted.
        var (left, right) = (OstrelUI.GetModBtnX(), GameCanvas.w - 42);
        Assert.Equal((left + 13, 10), TopCentre(client.Paint().Text("MOD")));
        (string Button, string Text)[] windows = [("P.Lợi", "Điểm hiện tại"), ("V.Quay", "Giá: 4"), ("Donate", "Lỗi kết nối máy chủ Auto Bank!")];
        foreach (var (button, text) in windows)
        {
            client.ClickText(button);
            client.UntilShown(text);
            // White, because the dark window is drawn without its picture and darker letters would
            // be hard to read.
            Assert.Equal(0xFFFFFF, client.Paint().Text(text).Color);
            client.ClickText("X");
            Assert.False(client.Shows(text));
        }

        client.ClickText("Tab2");
        Assert.True(client.Shows("TS >> ^ << Khu BT CS T1"));
        Assert.Equal((right - 159, 10), TopCentre(client.Paint().Text("T1")));
        // This folds the bar away and "<" brings it back on the same tab. T1 then returns to the
        // first tab, which Donate proves.
        client.ClickText(">");
        Assert.False(client.Shows("T1"));
        client.ClickText("<");
        client.ClickText("T1");
        Assert.True(client.Shows("Donate"));
        client.ClickText("MOD");
        Assert.True(ModQuibUI.showIconHub);
    }

    [Scenario]
    public void Each_key_of_the_bar_answers_out_to_the_edges_of_its_area()
    {
        var client = Playthrough.InWorld().Client;
        var (left, right) = (OstrelUI.GetModBtnX(), GameCanvas.w - 42);

        client.Click(left + 26, 29);
        Assert.True(ModQuibUI.showIconHub);
        // An open window keeps presses from the bar, so it is closed before the next key is tried.
        ModQuibUI.CloseAll();
        client.Click(left + 56, 29);
        Assert.True(ModQuibUI.showAccountSwitcher);
        ModQuibUI.CloseAll();

        // The key that folds the bar reaches out to here on the first tab and to right - 169 on
        // the second, which has more keys. The key at right - 4 unfolds it on both.
        client.Click(right - 117, 29);
        Assert.False(client.Paint().ShowsImage(DonateButton));
        client.Click(right - 4, 29);
        client.ClickImage("btntab2");
        client.Click(right - 169, 29);
        Assert.False(client.Paint().ShowsImage("btntab1"));
        client.Click(right - 4, 29);
        // T1 is centred at right - 159, so this is 13 pixels to the right of its middle and close
        // to its upper edge.
        client.Click(right - 146, 5);
        Assert.True(client.Paint().ShowsImage(DonateButton));
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_keeps_clear_of_a_duel(bool smallWindow)
    {
        const int Arena = 51, RightHeadFromEdge = 137;
        var client = Playthrough.InWorld(client: new() { SmallWindow = smallWindow }).Client;
        var usual = client.Paint().Image("Settings").Box;
        (TileMap.mapID, Char.myCharz().cTypePk) = (Arena, 3);

        var inDuel = client.Paint();
        // The button has moved to the right, clear of the fighter's head that ends 137 pixels from
        // the edge.
        Assert.True(inDuel.Image("Settings").Box.X > GameCanvas.w - RightHeadFromEdge + 12);
        Assert.False(inDuel.ShowsImage(DonateButton) || inDuel.ShowsImage("ostrel_ui/logo"));
        client.ClickImage("Settings");
        Assert.True(ModQuibUI.showIconHub);

        // The map is still the arena, so the end of the duel alone must bring the bar back to its
        // usual place.
        Char.myCharz().cTypePk = Char.PK_NORMAL;
        Assert.Equal((usual, true), (client.Paint().Image("Settings").Box, client.Paint().ShowsImage(DonateButton)));
    }

    [Scenario]
    public void No_timer_is_written_across_a_window()
    {
        var client = Playthrough.InWorld().Client;
        Char.vItemTime.addElement(new ItemTime(idIcon: 2754, s: 600));
        client.ClickImage(DonateButton);

        var texts = client.Paint().Texts.Select(line => line.Text).ToList();
        // 600 seconds are written as 10'. A missing timer gives -1 and fails the lower bound, and
        // one painted after the window's Web button fails the upper one.
        Assert.InRange(texts.IndexOf("10'"), 0, texts.IndexOf("Web"));
    }

    [Scenario]
    public void No_press_reaches_the_world_or_the_bar_through_a_window()
    {
        var (client, server, _) = Playthrough.InWorld();
        var (me, camera, modButton) = (Char.myCharz(), GameScr.cmx, client.Paint().Image("Settings").Box);
        var spot = (me.cx, me.cy);
        client.ClickImage(BoardButton);
        client.Until(() => OstrelUI.showMilestoneBoard);

        // Two clicks on the world at the hero's height, then a drag across it and a click on the
        // bar. Let through, they could make him walk, shift the camera or open the hub, which is
        // what the last assertions look at.
        client.Click(GameCanvas.w - 10, me.cy - GameScr.cmy);
        client.Click(GameCanvas.w - 10, me.cy - GameScr.cmy);
        client.Drag(300, 250, 100, 250);
        client.Click(modButton);
        client.ClickImage("btn_close");
        // Gives a walk that was wrongly begun the time to show itself and be reported to the
        // server.
        client.Wait(1_000);

        Assert.Equal((spot, camera, false), ((me.cx, me.cy), GameScr.cmx, ModQuibUI.IsAnyOpen));
        Assert.Equal(0, server.Received.Count(Op.Move));
    }

    [Scenario]
    public void A_press_stays_with_the_bar_or_the_world_that_it_began_on()
    {
        var (client, server, _) = Playthrough.InWorld();
        // The camera has to be at rest, or its own movement would look like the work of the drag.
        client.Wait(2_000);
        var (camera, button) = (GameScr.cmx, client.Paint().Image(WheelButton).Box);
        var (x, y) = (button.X + 10, button.Y + 10);

        // Begins on the wheel's button and ends over the world, so it must not pull the camera
        // along.
        client.Drag(x, y, x - 200, y + 100);
        Assert.Equal(camera, GameScr.cmx);

        // The same way back: begun on the world, it must not press the button on which it is let
        // go. The camera is not compared here, as this drag belongs to the world.
        client.Drag(x - 200, y + 100, x, y);
        client.Wait(1_000);
        Assert.False(client.Shows("Quay x10"));
        Assert.Equal(0, server.Received.Count(Op.Move));
    }

    [Scenario]
    public void A_click_while_a_dialog_is_up_never_presses_the_window_behind_it()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.ClickImage(WheelButton);
        client.UntilShown("Quay x10");
        GameCanvas.startOKDlg("Wait");

        // The caption is still painted behind the dialog, which gives the exact place where a
        // press could fall through.
        client.Click(client.Paint().Text("Quay x10").Box);
        client.Press(HostKey.Return);
        // Return has closed the dialog, and these ticks would bring out a click that was only put
        // off until then.
        client.Tick(5);

        Assert.Null(GameCanvas.currentDialog);
        Assert.Equal(0, server.Received.Count(Op.Wheel));
    }

    [Scenario]
    public void The_bar_and_every_window_paint_without_allocating()
    {
        var (play, _) = WithDonationService();
        // The renderer draws nothing, so the bytes counted are those of the bar and the windows.
        var (client, g) = (play.Client, new mGraphics(new NullRenderer()));
        Action[] openers =
        [
            EventRequests.RequestOpenMilestoneBoard, EventRequests.RequestOpenTreasureWheel, OstrelUI.OpenDonateModal, ModQuibUI.ToggleIconHub,
            ModQuibUI.OpenGridBag, ModQuibUI.OpenChatCommandsPanel, ModQuibUI.OpenAccountSwitcher,
        ];
        foreach (var open in openers)
        {
            open();
            client.AwaitWeb();
            client.Tick(30);
            // What is made only once, such as the answers from the service and things built at the
            // first painting, must be done before the counting starts.
            Frame();

            var allocated = Allocation.EveryTime(Frame);
            Assert.True(allocated == 0, $"{allocated} bytes after {open.Method.Name}");
        }

        void Frame()
        {
            // Updating and touch handling are measured along with the painting, since they run in
            // a frame as well.
            OstrelUI.Update();
            OstrelUI.UpdateTouch();
            OstrelUI.Paint(g);
            OstrelUI.PaintModals(g);
            UnifiedAutoMenu.Paint(g);
        }
    }

    /// <summary>Where a centred caption was drawn from.</summary>
    private static (int X, int Y) TopCentre(DrawnText caption) => (caption.Box.X + caption.Box.Width / 2, caption.Box.Y);
}
