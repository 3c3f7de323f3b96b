/*
 * Checks how clicks, taps, keys and the on-screen pad turn into walking, focusing and requests,
 * and which of several possible receivers gets an input. A scenario places objects near the player
 * at x 700, sends the input through the test client, and lets ticks carry it out. The outcome is
 * read from the player's position and focus and from stage.Requests(), whose payloads are
 * hexadecimal. Clicks and taps use screen positions, so map positions are reduced by the camera
 * first.
 */
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Screen;

public class WorldInputTests
{
    [ScenarioTheory]
    [InlineData(Ground - 100)]
    [InlineData(Ground + 30)]
    public void A_click_above_or_in_the_ground_walks_there(int y)
    {
        var stage = new Stage();

        stage.ClickInMap(780, y);
        // Wherever the click falls in height, the player ends up standing on the ground at the
        // clicked x.
        stage.Client.Tick(60);

        Assert.Equal((780, Ground), (Me.cx, Me.cy));
    }

    [Scenario]
    public void A_press_that_began_under_a_dialog_never_reaches_the_world()
    {
        var stage = new Stage();
        GameCanvas.startOKDlg("Hold on");

        stage.Client.MouseDown(400, 60);
        stage.Client.Tick(2);
        // The dialog goes away while the button is still down. The release that follows must not
        // count as a click on the map, or the player would leave 700.
        GameCanvas.currentDialog = null;
        stage.Client.Tick(2);
        stage.Client.MouseUp(400, 60);
        stage.Client.Tick(30);

        Assert.Equal(700, Me.cx);
    }

    [ScenarioTheory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void One_tap_focuses_an_item_and_a_quick_second_picks_it_up(int millisApart, bool isPicked)
    {
        var stage = new Stage();
        var item = ItemMap.Lying(-1, 5, 0, 730, Ground, 0);
        GameScr.vItemMap.addElement(item);
        var taps = new WorldTaps(WorldScreen);

        taps.Tap(730 - GameScr.cmx, Ground - GameScr.cmy);
        Assert.Same(item, Me.itemFocus);
        stage.Client.Clock.Now += millisApart;
        // The second tap picks the item up after 299 milliseconds but not after 300, so the limit
        // itself is already too late. The payload 0005 is the item's number.
        taps.Tap(730 - GameScr.cmx, Ground - GameScr.cmy);

        Assert.Equal(isPicked ? ["-20:0005"] : [], stage.Requests());
    }

    [Scenario]
    public void A_slots_key_and_a_click_on_it_select_the_skill_that_it_shows()
    {
        var stage = new Stage();
        (GameScr.keySkill[1], GameScr.keySkill[9], GameScr.onScreenSkill[1]) = (Learn(2), Learn(4), Learn(6));
        stage.Client.Tick(1);

        // Slot 1 holds skill 2 in keySkill and skill 6 in onScreenSkill, and the click must select
        // the 2. Key 0 stands for the last slot, index 9, which holds skill 4.
        stage.Client.Click(HudLayout.Slot(1).MiddleX, HudLayout.Slot(1).MiddleY);
        stage.Client.Press('0');
        stage.Client.Tick(20);

        Assert.Equal(["34:0002", "34:0004"], stage.Requests());
        // A click on the slot must not pass through to the map and start a walk.
        Assert.Equal(700, Me.cx);
    }

    [ScenarioTheory]
    [InlineData("npc", "33:0001")]
    [InlineData("monster", "54:0001")]
    [InlineData("player", "-79:00000003")]
    [InlineData("item", "-20:0005")]
    [InlineData("nothing", "-23:")]
    public void Return_in_a_door_deals_with_the_focus_and_takes_the_door_only_with_nothing_focused(string focus, string request)
    {
        var stage = new Stage();
        // The door spans 680 to 720, so the player at 700 stands in it and could enter at any
        // time.
        _ = new Waypoint(680, Ground - 48, 720, Ground, isEnter: true, isOffline: false, "Inn");
        GameScr.sks = [new SkillPaint { skillStand = [new(), new()], skillfly = [new(), new()] }];
        Me.myskill = Learn(0);
        Npc.arrNpcTemplate = [new NpcTemplate(), new NpcTemplate { npcTemplateId = 1, name = "Elder" }];
        Mob.arrMobTemplate = [new MobTemplate()];
        IMapObject? target = focus switch
        {
            "npc" => Listed(GameScr.vNpc, new Npc(1, Char.A_STAND, 720, Ground, 1, 0)),
            "monster" => Listed(GameScr.vMob, new Mob(0, false, false, false, false, false, 0, 0, 100, 1, 100, 720, Ground, Mob.MA_WALK, 0)),
            "player" => AddPlayer(3, 720),
            "item" => Listed(GameScr.vItemMap, ItemMap.Lying(-1, 5, 0, 720, Ground, 0)),
            _ => null,
        };

        if (target is not null)
            Me.focusManualTo(target);
        stage.Client.Press(HostKey.Return);
        stage.Client.Tick(10);

        var sent = stage.Requests();
        Assert.Contains(request, sent);
        // The door's request must be sent with nothing focused and must be absent in the other
        // cases, even though the player stands in the door throughout.
        Assert.Equal(target is null, sent.Contains("-23:"));

        static T Listed<T>(MyVector<T> list, T entry)
        {
            list.addElement(entry);
            return entry;
        }
    }

    /// <summary>
    /// Shift makes the typed letter a capital, for the automation's keys, but Q still picks up. An item out of reach is walked to,
    /// and the fire that ends the walk picks it up, whichever skill is selected.
    /// </summary>
    [ScenarioTheory]
    [InlineData(700, false)]
    [InlineData(700, true)]
    [InlineData(860, false)]
    public void Q_picks_up_the_focused_item_at_the_players_feet_or_walks_up_to_it_with_or_without_shift(int x, bool shift)
    {
        var stage = new Stage();
        GameScr.vItemMap.addElement(ItemMap.Lying(-1, 5, 0, x, Ground, 0));
        Me.itemFocus = GameScr.vItemMap[0];

        stage.Client.Press((HostKey)'q', shift);
        stage.Client.Tick(90);

        // Other requests may be sent during the walk, so the check keeps those of the pick-up and
        // demands exactly one.
        Assert.Equal(["-20:0005"], stage.Requests().Where(request => request.StartsWith("-20:")));
    }

    [ScenarioTheory]
    [InlineData(1, 0, 1, true)]
    [InlineData(0, 0, 1, false)] // the first quest has no menus
    [InlineData(0, 2, 3, true)] // but for those of its lessons on talking
    [InlineData(0, 3, 4, true)]
    [InlineData(0, 3, 1, false)]
    public void Return_beside_an_NPC_asks_for_its_menu_except_in_the_first_quest(int quest, int step, int npc, bool asks)
    {
        var stage = new Stage();
        Npc.arrNpcTemplate = [.. Enumerable.Range(0, 5).Select(id => new NpcTemplate { npcTemplateId = id, name = "Elder" })];
        var elder = new Npc(npc, Char.A_STAND, 720, Ground, npc, 0);
        GameScr.vNpc.addElement(elder);
        // Five entries are given for the steps because the cases go up to step 3, which must be a
        // valid index.
        Me.taskMaint = new Task(quest, step, "", "", ["", "", "", "", ""], [0, 0, 0, 0, 0], 0, ["", "", "", "", ""]);
        Me.focusManualTo(elder);

        stage.Client.Press(HostKey.Return);
        stage.Client.Tick(10);

        Assert.Equal(asks, stage.Requests().Contains($"33:{npc:x4}"));
        // The lock goes with the request: it is set while the menu is awaited and must stay off
        // when nothing was asked, or the player would wait for no answer.
        Assert.Equal(asks, InfoDlg.isLock);
    }

    [ScenarioTheory]
    [InlineData(96, 0, false)]
    [InlineData(97, 0, true)] // far enough that the jump is reported from where it starts
    public void The_up_key_reports_the_position_before_a_jump_only_from_far_off(int movedX, int movedY, bool reports)
    {
        var stage = new Stage();
        (Me.cx, Me.cy) = (700 + movedX, Ground - movedY);

        stage.Client.Press(HostKey.Up);

        Assert.Equal(Char.A_JUMP, Me.statusMe);
        // The last reported x is 700. At a distance of 96 it stays so, while at 97 the jump first
        // reports the current position.
        Assert.Equal(reports ? Me.cx : 700, Me.cxSend);
    }

    [Scenario]
    public void The_pad_steers_while_it_is_held_and_lets_go_with_the_pointer()
    {
        var stage = new Stage();
        GameScr.isAnalog = 1;
        stage.Client.MouseDown(80, 200);
        stage.Client.Tick(1);
        // The knob is pulled 40 pixels to the left of where the press began, and that offset gives
        // the direction.
        stage.Client.MoveMouse(40, 200);
        stage.Client.Tick(20);
        stage.Client.MouseUp(40, 200);
        stage.Client.Tick(10);
        var stoppedAt = Me.cx;

        stage.Client.Tick(20);

        // The distance is measured in steps of the player's speed: 20 held ticks may give 10 to 27
        // of them, which leaves room for starting and stopping.
        Assert.InRange((700 - stoppedAt) / Me.cspeed, 10, 27);
        Assert.Equal(stoppedAt, Me.cx);
    }

    /// <summary>
    /// Angles grow from right through down, left and up. The edges are sharp: 200 holds left alone
    /// and 201 left with up, 339 holds right with up and 340 right alone. At 30 no key is held.
    /// </summary>
    [Theory]
    [InlineData(0, KeySlot.Right, null)]
    [InlineData(30, null, null)]
    [InlineData(45, KeySlot.Right, null)]
    [InlineData(70, null, KeySlot.Down)]
    [InlineData(200, KeySlot.Left, null)]
    [InlineData(201, KeySlot.Left, KeySlot.Up)]
    [InlineData(250, null, KeySlot.Up)]
    [InlineData(339, KeySlot.Right, KeySlot.Up)]
    [InlineData(340, KeySlot.Right, null)]
    public void The_pad_holds_the_keys_that_its_knob_points_to(int angle, int? sideways, int? upright) =>
        Assert.Equal((sideways, upright), GamePad.KeysFor(angle));

    [Scenario]
    public void A_captcha_takes_typed_and_clicked_letters_and_nothing_else_hears_them()
    {
        var stage = new Stage();
        (WorldScreen.mobCapcha, WorldScreen.strCapcha, WorldScreen.keyCapcha) = (new Mob(), "AB", new int[2]);

        stage.Client.Press('r');
        stage.Client.Click(HudLayout.CaptchaKey(1, 2).MiddleX, HudLayout.CaptchaKey(1, 2).MiddleY);
        stage.Client.Tick(2);

        // The typed r is sent as capital R (52), and the second of the two clicked keys sends B
        // (42).
        Assert.Equal(["-85:0052", "-85:0042"], stage.Requests());
        // The input is five places wide and fills from the right, with dashes for the places still
        // empty.
        Assert.Equal("---RB", WorldScreen.keyInput);
        Assert.False(ChatTextField.gI().isShow);
    }
}
