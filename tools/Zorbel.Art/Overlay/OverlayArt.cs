/*
 * Draws the overlay's windows, keys, slots and wheel parts and writes each as a single PNG at the
 * highest zoom, since the client stretches them. Draw first lets TopBarIcons add its pictures to
 * the same output, then passes its own through Gilded and Wheel, which only prepend a folder.
 * Windows and keys are built from nested fills, each inset a little further than the last, so the
 * painting order decides which borders remain visible. The bag slot and its glow are drawn frame
 * by frame from an angle, in steps that bring the last frame round to the first.
 */
using Zorbel.Art.Interface;
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Overlay;

/// <summary>Windows, rows and keys of the automation overlay and the event panel, each at the size to which it is usually stretched.</summary>
internal static class OverlayArt
{
    /// <summary>
    /// Shared by the slot and the glow, so both animations have the same number of files.
    /// </summary>
    private const int SlotFrames = 8;

    /// <summary>Under white and yellow captions.</summary>
    private static readonly SKColor Cocoa = Bark.Shade(0.3f);

    public static void Draw(ArtOutput output)
    {
        TopBarIcons.Draw(output);

        // The client writes no title on the reward board or the wheel.
        var lettering = new Lettering(output, "bold");
        Gilded("panel_bg", Titled(Window(430, 230), lettering.Shape("PHÚC LỢI", 13)));
        Gilded("mod_panel_bg", Window(346, 214));
        Gilded("btn_close", PanelIcons.Close(18));
        Gilded("tab_active", KeyOf(76, 19, Honey));
        Gilded("tab_inactive", KeyOf(76, 19, Cocoa));
        Gilded("btn_claim", KeyOf(56, 20, Honey));
        Gilded("btn_claimed", KeyOf(56, 20, Pine));
        Gilded("btn_locked", KeyOf(56, 20, Slate));
        Gilded("btn_nav", KeyOf(42, 17, Cocoa));
        Gilded("item_slot", Slot(22));

        // Rows and a tall box share this one, so it has no edge that stretching could distort.
        Gilded("row_bg", new(200, 36, pen => pen.Gradient(Box(0, 0, 200, 36, 2), Cocoa.Mix(Night, 0.45f), Cocoa.Mix(Night, 0.75f))));

        Wheel("bgtambao", Titled(new(356, 232, WheelWindow), lettering.Shape("VÒNG QUAY TẦM BẢO", 12)));
        Wheel("bgitem", Slot(28));
        Wheel("imgclose", PanelIcons.Close(20));
        Wheel("nutquay0", KeyOf(74, 22, Honey));
        Wheel("khungkey", new(224, 18, pen =>
        {
            pen.Fill(Inset(SKRect.Create(224, 18), 0, 9), Gold);
            pen.Fill(Inset(SKRect.Create(224, 18), 1, 9), Parchment);
        }));

        output.Stretchable("mod_quib/iconchucnang/imgx", PanelIcons.Close(18));
        output.Stretchable("mod_quib/mainimage/menuchat", Window(336, 206));
        // The slot advances 45 degrees a frame and the glow 22.5. Frame 8 would be 360 and 180
        // degrees, which look like frame 0 in both, so the files numbered 0 to 7 repeat without a
        // jump.
        for (var frame = 0; frame < SlotFrames; frame++)
        {
            output.Stretchable($"mod_quib/inven/bg/{frame}", BagSlot(frame * 360f / SlotFrames));
            output.Stretchable($"mod_quib/inven/eff/{frame}", BagGlow(frame * 180f / SlotFrames));
        }

        void Gilded(string name, Picture picture) => output.Stretchable($"phucloi_gold/{name}", picture);

        void Wheel(string name, Picture picture) => output.Stretchable($"ostrel_ui/tambao/{name}", picture);
    }

    private static Picture KeyOf(int width, int height, SKColor colour) => new(width, height, pen =>
    {
        var box = SKRect.Create(width, height);
        pen.Fill(Inset(box, 0, 4), Rim);
        pen.Gradient(Inset(box, 1, 4), colour.Light(0.45f), colour.Shade(0.3f));
        // Only the exact colour Honey gets the strong highlight of 0.4. Any other value, even a
        // shade of Honey, takes 0.08 and looks almost flat.
        pen.Gradient(Inset(box, 1.75f, 4), colour.Light(colour == Honey ? 0.4f : 0.08f), colour);
    });

    private static Picture Window(int width, int height) => new(width, height, pen =>
    {
        var box = SKRect.Create(width, height);
        Board(pen, box, 9);
        pen.Fill(Inset(box, 3, 9), Rim);
        pen.Gradient(Inset(box, 3.5f, 9), Parchment.Light(), Parchment, Sand.Light());
        // The band runs from y 3 to 29 over the full width, and its square ends would cover the
        // frame without this clip to the inner panel. It fades to nothing, so no line shows where
        // it stops.
        using (pen.Clip(Inset(box, 3.5f, 9)))
            pen.Gradient(Box(0, 3, width, 26), Honey, Honey.Fade(0.7f), Honey.Fade(0));
        Studs(pen, box);
    });

    /// <summary>
    /// Takes the size of the picture it is given and paints that first, so it serves both kinds of
    /// window.
    /// </summary>
    private static Picture Titled(Picture window, SKPath title) => new(window.Width, window.Height, pen =>
    {
        window.Draw(pen);
        using var top = pen.At(window.Width / 2f, 13.5f);
        // The outline goes first, so that the letters' own fill covers the part of it that lies
        // inside them.
        pen.Outline(title, Rim, 1.6f);
        pen.Gradient(title, White, Lemon, Gold);
    });

    private static void WheelWindow(Pen pen)
    {
        var box = SKRect.Create(356, 232);
        Board(pen, box, 9);
        pen.Fill(Inset(box, 3, 9), Rim);
        pen.Gradient(Inset(box, 3.5f, 9), Plum.Shade(0.3f), Navy.Shade(0.4f));
        using (pen.Clip(Inset(box, 3.5f, 9)))
        {
            // Twelve rays turn about the centre. Each is 60 wide at length 230, about 15 degrees,
            // so rays and gaps are nearly equal. The length exceeds the 212 or so from the centre
            // to a corner, and the clip trims the excess.
            for (var turn = 0; turn < 360; turn += 30)
            {
                using var ray = pen.At(box.MidX, box.MidY, turn);
                pen.Fill("M0 0 L230 -30 V30Z", Lilac.Fade(0.07f));
            }
        }

        // Drawn after the clip has ended, because the studs sit on the frame outside the inner
        // panel.
        Studs(pen, box);
    }

    /// <summary>
    /// Expects a box that starts at 0, 0, since the left and top places are fixed numbers. A box of
    /// 430 by 230 gets studs at x 4.5 and 425.5 and y 4.5 and 225.5.
    /// </summary>
    private static void Studs(Pen pen, SKRect box)
    {
        foreach (var x in (float[])[4.5f, box.Right - 4.5f])
        {
            Stud(pen, x, 4.5f, 2);
            Stud(pen, x, box.Bottom - 4.5f, 2);
        }
    }

    private static Picture Slot(int side) => Picture.Centred(side, side, pen =>
    {
        pen.Gradient(Inset(Square(side), 0, 4), Honey, Tan);
        pen.Gradient(Inset(Square(side), 1, 4), Navy, Navy.Mix(Violet, 0.45f));
    });

    private static Picture BagSlot(float phase) => Picture.Centred(35, 35, pen =>
    {
        pen.Fill(Inset(Square(35), 0, 5), Rim);
        // The share of Mint swings between 0.18 and 0.42: frames 0 and 4 give 0.3, frame 2 the
        // most and frame 6 the least.
        pen.Fill(Inset(Square(35), 1, 5), Teal.Mix(Mint, 0.3f + 0.12f * Sin(phase)));
        pen.Gradient(Inset(Square(35), 2, 5), Night, Navy);
    });

    /// <summary>Two glints opposite each other, so half a turn closes the cycle.</summary>
    private static Picture BagGlow(float turn) => Picture.Centred(29, 29, pen =>
    {
        pen.Glow(0, 0, 14.5f, Lemon.Fade(0.35f));
        // The distance of 11.5 plus the glint's size of 2.8 stays within the half side of 14.5.
        foreach (var place in (SKPoint[])[Polar(turn, 11.5f), Polar(turn + 180, 11.5f)])
            pen.Sparkle(place.X, place.Y, 2.8f, Cream);
    });
}
