/*
 * Draws the keys, slots and direction pad of the world screen. Draw goes through the key states,
 * up and then pressed, and builds each key with Theme.RoundKey or PotionKey, then adds the pieces
 * that have a single state. Its local Add puts pictures under mainImage/, while the chat key and
 * the two "nut" pictures name their own paths. Symbols are drawn about the origin, so one drawing
 * serves keys of different sizes.
 */
using Zorbel.Art.World.Icons;
using static Zorbel.Art.Interface.Symbols;
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Interface;

/// <summary>What the player presses on the world screen.</summary>
internal static class Controls
{
    public static void Draw(ArtOutput output)
    {
        foreach (var isDown in (bool[])[false, true])
        {
            // The pressed picture has the same name with "Pressed" added, except for the chat key,
            // which becomes chat2.
            var state = isDown ? "Pressed" : "";
            output.Packaged(isDown ? "pc/chat2.png" : "pc/chat.png", RoundKey(34, isDown, Speech));
            Add($"playerMenuButton{state}", RoundKey(34, isDown, Person));
            Add($"fireButton{state}", RoundKey(40, isDown, Sized(1.35f, pen => ItemIcons.Fist(pen, Red))));
            Add($"targetButton{state}", RoundKey(40, isDown, Sized(1.1f, Sights)));
            foreach (var name in (string[])["potion", "padPotion"])
                Add($"{name}Button{state}", PotionKey(isDown));
            foreach (var name in (string[])["orb", "padOrb"])
                Add($"{name}Button{state}", RoundKey(34, isDown, PickUp));
        }

        Add("skillSlot", Slot(Tan, Night));
        Add("skillSlotSelected", Slot(Lemon, Pine));
        Add("padBase", Picture.Centred(58, 58, PadBase));
        Add("padKnob", RoundKey(30, isDown: false, pen => pen.Line(Circle(0, 0, 7), Orange.Fade(0.6f), 1)));
        // The key starts at x -10, outside the picture, so its left corners are cut off and it
        // seems to grow from the screen's edge.
        Add("menuTab", new(18, 34, pen =>
        {
            // The top stays clear for the map's name.
            Key(pen, SKRect.Create(-10, 12, 28, 22), 6, isDown: false);
            pen.Line("M3.5 18 H12 M3.5 22 H12 M3.5 26 H12", Bark, 1.8f);
        }));
        output.Packaged("e/nut2.png", Picture.Centred(20, 20, pen => Again(pen, Lime)));
        // The two bars are joined first, so the edge runs round the whole cross and not through
        // its middle.
        output.Packaged("e/nut3.png", Picture.Centred(20, 20, pen => pen.Solid(Union(Tube("M-5 -5 L5 5", 3.6f), Tube("M5 -5 L-5 5", 3.6f)), Coral, 1)));

        void Add(string name, Picture picture) => output.Packaged($"mainImage/{name}.png", picture);
    }

    /// <summary>
    /// Three layers from the outside in: a one-pixel rim, the trim, and a well of 21 pixels in the
    /// middle of the 28.
    /// </summary>
    private static Picture Slot(SKColor trim, SKColor ground) => Picture.Centred(28, 28, pen =>
    {
        pen.Fill(Inset(Square(28), 0, 6), Rim);
        pen.Gradient(Inset(Square(28), 1, 6), trim.Light(), trim, trim.Shade(0.15f));
        Well(pen, Square(21), 3, ground);
    });

    /// <summary>A ring that hides the corners of the square gauge which the client paints beneath it, with a plate for the count.</summary>
    private static Picture PotionKey(bool isDown) => Picture.Centred(34, 34, pen =>
    {
        var window = Inset(Square(20), 0, 7);
        // The clip takes the window out of the key's area, leaving the middle 20 pixels
        // transparent. It ends with this statement, so the pod and the plate below can be drawn
        // over the hole.
        using (pen.Clip(Box(-17, -17, 34, 34).Op(window, SKPathOp.Difference)!))
            Key(pen, Square(32), 13, isDown);
        pen.Line(window, Rim, 1);
        using (pen.At(0, -2, scale: 0.8f))
            ItemIcons.Pod(pen, Leaf);
        pen.Flat(Box(-10, 6, 20, 10, 4.5f), Ink);
    });

    private static void PickUp(Pen pen)
    {
        pen.Solid(Circle(0, 3, 6.5f), Violet);
        pen.Sparkle(-1.5f, 1.5f, 3.5f, White);
        // A quarter turn back makes the right-pointing arrow point up, out of the orb.
        using var above = pen.At(0, -6, -90, 0.8f);
        Arrow(pen, White);
    }

    private static void PadBase(Pen pen)
    {
        // The ring's radius of 27 and half its line of 3 reach 28.5, just inside the picture's
        // half width of 29.
        pen.Dot(0, 0, 27, Night.Fade(0.4f));
        pen.Line(Circle(0, 0, 27), Rim.Fade(0.7f), 3);
        pen.Line(Circle(0, 0, 27), Honey.Fade(0.9f), 1.4f);
        for (var turn = 0; turn < 360; turn += 90)
        {
            // Leaving the loop body undoes the turn, so the angles 0, 90, 180 and 270 don't add
            // up.
            using var side = pen.At(0, 0, turn);
            pen.Fill("M18 -4 L23 0 L18 4Z", Cream.Fade(0.9f));
        }
    }
}
