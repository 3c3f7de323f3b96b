/*
 * Drives the screens that choose, create and register a character with clicks and keys, and reads
 * the outcome from their fields or from a painting. The test framework builds the class anew for
 * each test, so each begins with its own client on a blank screen and then switches to the screen
 * it needs. The blinking tests paint once a tick and compare the samples, because a single
 * painting cannot show a change.
 */
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Ui;

public sealed class CharacterScreenTests
{
    private readonly TestClient client = BlankScreen.Start();

    [Scenario]
    public void Pressing_enter_over_the_last_slot_keeps_the_chosen_character_and_a_shorter_list_resets_it()
    {
        var screen = GameCanvas.chooseCharScr;
        ChooseCharScr.playerData = [.. "First Second Third Fourth".Split(' ').Select((name, id) => new PlayerData(id, name, 0, 1, 2, 1000))];
        screen.switchToMe();
        screen.updateChooseCharacter(4);
        client.ClickText("Second");
        client.ClickText("Vào game");
        // The focus counts from 0, so "Second" is 1.
        Assert.Equal(1, screen.focus);
        Assert.True(Char.isLoadingMap);

        // With one character left, index 1 would point past the end of the list, so the focus has
        // to return to 0.
        screen.updateChooseCharacter(1);
        Assert.Equal(0, screen.focus);
    }

    [Scenario]
    public void Three_characters_leave_both_buttons_clear_of_their_slots()
    {
        ChooseCharScr.playerData = [.. "First Second Third".Split(' ').Select((name, id) => new PlayerData(id, name, 0, 1, 2, 1000))];
        GameCanvas.chooseCharScr.switchToMe();
        GameCanvas.chooseCharScr.updateChooseCharacter(3);

        var screen = client.Paint();
        // The slots are recognised by their opaque white fills. Their number is checked first,
        // because the overlap check below would pass on an empty array.
        var slots = screen.Fills.Where(fill => fill.Color == 0xFFFFFFFF).Select(fill => fill.Box).ToArray();
        Assert.Equal(6, slots.Length);
        Assert.All(
            ((string[])["Vào game", "Trờ ra"]).Select(caption => screen.Text(caption).Box),
            button => Assert.DoesNotContain(slots, slot => slot.Overlaps(button)));
    }

    [Scenario]
    public void Creation_changes_the_scene_with_the_race_and_refuses_a_short_name()
    {
        var screen = CreateCharScr.gI();
        screen.switchToMe();
        client.Tick();
        client.Type("Abcd");
        client.ClickText(mResources.MENUGENDER[0]);
        Assert.Equal(46, TileMap.tileID);

        // From race 0, Left wraps round to the last of the three, index 2, and the scene's tile
        // set goes from 46 to 9 with it.
        client.Press(HostKey.Left);
        Assert.Equal((2, 9), (screen.indexGender, TileMap.tileID));

        // The name is still the "Abcd" typed above, and four letters are too few.
        client.Press(HostKey.Return);
        Assert.True(client.Shows(mResources.char_name_short));
    }

    [Scenario]
    public void Every_letter_and_backspace_reach_the_name_field_on_whichever_row_the_arrows_are()
    {
        var screen = CreateCharScr.gI();
        var field = screen.tAddName;
        screen.switchToMe();
        client.Tick();
        client.Type("Ab");
        client.Press(HostKey.Down);
        // The expected race is counted from the one found here, so the test does not depend on
        // which race the screen begins with.
        var race = screen.indexGender;
        client.Type("cd");
        client.Press(HostKey.Right);
        client.Press(HostKey.Down);
        client.Type("ex");
        client.Press(HostKey.Backspace);
        client.Press(HostKey.Up);
        client.Press(HostKey.Up);
        client.Type("fg");

        // Down, Down, Up and Up end on row 0 again, while Right on the race row moved one race on,
        // modulo 3. Backspace took away the x, so the letters add up to Ab, cd, e and fg.
        Assert.Equal(((race + 1) % 3, 0, "Abcdefg"), (screen.indexGender, CreateCharScr.selected, field.text));
    }

    [Scenario]
    public void Coming_back_to_the_creation_screen_finds_the_row_that_was_left_and_the_name_still_takes_letters()
    {
        var screen = CreateCharScr.gI();
        screen.switchToMe();
        client.Press(HostKey.Down);
        client.Press(HostKey.Down);
        screen.switchToMe();
        client.Tick();
        client.Type("Ab");

        // On row 2 the name field has no focus, so letters must reach it without relying on that
        // flag.
        Assert.Equal((2, false, "Ab"), (CreateCharScr.selected, screen.tAddName.isFocus, screen.tAddName.text));
    }

    [Scenario]
    public void The_caret_of_the_name_blinks_at_twice_the_pace_of_a_field_ticked_once_a_tick()
    {
        var field = new TField(10, 10, 100, 20) { isFocus = true };
        // This counts the changes for a field updated once a tick, as the measure for the creation
        // screen below.
        var alone = CaretChanges(() => field.update(), () => Painting.Of(field.paint));

        CreateCharScr.gI().switchToMe();
        Assert.Equal(2 * alone, CaretChanges(() => client.Tick(), () => client.Paint()));
        // A caret that never changed would satisfy the line above, as 0 is twice 0.
        Assert.NotEqual(0, alone);
    }

    /// <summary>How often the caret appears or goes over 60 ticks, once the steady spell after the last keystroke is over.</summary>
    private static int CaretChanges(Action tick, Func<Painting> paint)
    {
        var shown = new List<bool>();
        for (int i = 0; i < 80; i++)
        {
            tick();
            // The first 20 ticks run without being sampled; a caret is a fill of this colour that
            // is one pixel wide.
            if (i >= 20)
                shown.Add(paint().Fills.Any(fill => fill.Color == 0xFF7A1125 && fill.Box.Width == 1));
        }

        // The 60 samples give 59 neighbouring pairs. Shown, shown, gone, shown counts as two
        // changes.
        return shown.Zip(shown.Skip(1)).Count(pair => pair.First != pair.Second);
    }

    [Scenario]
    public void The_new_character_steps_on_a_round_of_31_ticks_and_the_arrow_over_the_chosen_race_blinks()
    {
        var screen = CreateCharScr.gI();
        screen.switchToMe();
        client.Press(HostKey.Down);
        var frames = new List<int>();
        var arrows = new List<Rect?>();
        // The 62 ticks are two full rounds of 31, so that the second can be compared with the
        // first.
        for (int tick = 0; tick < 62; tick++)
        {
            client.Tick();
            frames.Add(screen.cf);
            // A tick on which the arrow is not painted adds null, and two arrows at once would
            // throw.
            arrows.Add(client.Paint().Images.SingleOrDefault(image => image.Name.Contains("arrow", StringComparison.Ordinal))?.Box);
        }

        Assert.Equal(frames[..31], frames[31..]);
        // A figure that stood still would also give two equal rounds, but 31 times one whole
        // number cannot be 20.
        Assert.Equal(20, frames[..31].Sum());

        // More than one button may be painted as pressed, so the topmost is taken for the race's.
        var chosenRace = client.Paint().Images.Where(image => image.Name.Contains("softKeyPressed", StringComparison.Ordinal)).MinBy(image => image.Box.Y)!.Box;
        Assert.Contains(null, arrows);
        // The arrow's centre lies 20 pixels above the centre of the button; the tolerance of one
        // pixel absorbs halves from odd sizes.
        Assert.All(arrows.OfType<Rect>(), arrow =>
        {
            Assert.Equal(chosenRace.X + chosenRace.Width / 2.0, arrow.X + arrow.Width / 2.0, tolerance: 1);
            Assert.Equal(chosenRace.Y + chosenRace.Height / 2.0 - 20, arrow.Y + arrow.Height / 2.0, tolerance: 1);
        });
        // Asking for exactly one height shows that the arrow does not bob, and also that it was
        // painted at least once, which the check above would not notice.
        Assert.Single(arrows.OfType<Rect>().Select(arrow => arrow.Y).Distinct());
    }

    [Scenario]
    public void The_personal_form_wraps_its_focus_and_wants_every_field()
    {
        var screen = new RegisterScreen(haveName: 1);
        screen.switchToMe();
        client.Click(screen.tfThang.x + 3, screen.tfThang.y + 5);
        Assert.Equal((2, "01"), (screen.focus, screen.tfNgay.text));

        // Three steps up from 2 can end at 8 only by passing the first field and going on from the
        // last.
        for (var i = 0; i < 3; i++)
            client.Press(HostKey.Up);
        Assert.Equal(8, screen.focus);

        // One empty field is enough for Return to be answered with the demand to fill in
        // everything.
        screen.tfNoiCap.clearAllText();
        client.Press(HostKey.Return);
        Assert.True(client.Shows("Vui lòng điền đầy đủ thông tin"));
    }
}
