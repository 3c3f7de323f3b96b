/*
 * Draws the panels of the world screen and the bars that fill them. Draw makes frames and fills as
 * separate pictures, whose sizes have to agree, and hands them to the output through its local
 * Add. Board, Well and Liquid from Theme give the materials. Bars of variable length are cut into
 * an end and a repeating middle by EndAndMiddle, so that both come from one drawing.
 */
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Interface;

/// <summary>The status panel and every bar of the world screen.</summary>
internal static class Gauges
{
    /// <summary>
    /// The size of one piece of the battle bar; Segment uses it too.
    /// </summary>
    private const int PieceWidth = 6, PieceHeight = 15;

    public static void Draw(ArtOutput output)
    {
        var lettering = new Lettering(output);
        Add("statusPanel", new(155, 46, StatusPanel));
        Add("staminaPanel", new(90, 14, pen =>
        {
            Board(pen, SKRect.Create(21, 0, 69, 14), 4);
            Well(pen, SKRect.Create(25, 2, 61, 10), 2, Night);
        }));
        // Each fill has the size of its well: 66 by 10 and 59 by 6 in StatusPanel, 61 by 10 in the
        // stamina panel above. A change to one needs the same change to the other.
        Add("barHp", Bar(66, 10, Red.Shade(0.1f)));
        Add("barHpLost", Bar(66, 10, Peach));
        Add("barMp", Bar(59, 6, Blue));
        Add("barMpLost", Bar(59, 6, Silver));
        Add("barStamina", Bar(61, 10, Pine));
        foreach (var (name, colour) in ((string, SKColor)[])[("Red", Red), ("Orange", Orange), ("Grey", Slate), ("Green", Lime)])
        {
            Add($"monsterBar{name}", new(20, 4, pen =>
            {
                pen.Fill(Box(0, 0, 20, 4, 1.5f), Ink);
                pen.Gradient(Box(0.5f, 0.5f, 19, 3, 1), colour.Light(), colour, colour.Shade());
            }));
        }

        Add("compactFrame", new(70, 46, pen =>
        {
            Board(pen, SKRect.Create(70, 46), 5);
            Well(pen, SKRect.Create(3, 3, 64, 40), 3, Parchment);
            pen.Fill(Box(3, 18, 64, 13), Night);
        }));
        // The bars are 64 wide, like the dark band across the compact frame.
        Add("compactBars", Picture.Strip(Bar(64, 5, Blue), Bar(64, 5, Red)));
        // Six pieces in this order: trough end and middle, red tip and fill, pale tip and fill.
        Add("i_pve_bar_0", Picture.Strip([.. Trough(), .. TipAndFill(Red.Mix(Plum, 0.5f)), .. TipAndFill(Ice.Light(0.5f))]));
        Add("battleSegments", Picture.Strip(Segment(Slate), Segment(Blue), Segment(Red)));
        Add("i_pve_bar_1", new(38, 21, pen =>
        {
            Board(pen, SKRect.Create(38, 21), 4);
            Well(pen, SKRect.Create(3, 3, 32, 15), 2, Night);
        }));
        Add("versus", Picture.Centred(20, 16, pen =>
        {
            var word = lettering.Shape("VS", 13);
            // The outline goes first, so the coloured face covers the part of it that falls inside
            // the letters.
            pen.Outline(word, Ink, 1.4f);
            pen.Gradient(word, Lemon, Orange);
        }));
        // Frame 0 is the grey heart of a lost life, frame 1 the coral one.
        Add("lives", Picture.Strip(10, 10, 2, (pen, kept) =>
            pen.Solid("M0 4 Q-4.2 1 -4.1 -1.6 A2.1 2.1 0 0 1 0 -2 A2.1 2.1 0 0 1 4.1 -1.6 Q4.2 1 0 4Z", kept == 1 ? Coral : Slate, 0.7f)));

        void Add(string name, Picture picture) => output.Packaged($"mainImage/{name}.png", picture);
    }

    /// <summary>In a duel the panel is shown from x 60 on, so the name plate must look whole without its left part.</summary>
    private static void StatusPanel(Pen pen)
    {
        // The right board goes first: the left one covers it from x 70 to 81 and hides its left
        // corners.
        Board(pen, SKRect.Create(70, 1, 84, 29), 6);
        Board(pen, SKRect.Create(1, 1, 80, 41), 8);
        Well(pen, SKRect.Create(4, 4.5f, 74, 33.5f), 5, Parchment);
        Well(pen, SKRect.Create(83, 5, 66, 10), 2, Night);
        Well(pen, SKRect.Create(83, 20, 59, 6), 2, Night);
        // The lower well is 7 pixels shorter than the upper one, which leaves room for the stud.
        Stud(pen, 147.5f, 23, 2);
    }

    private static Picture Bar(int width, int height, SKColor colour) => new(width, height, pen => Liquid(pen, SKRect.Create(width, height), 2, colour));

    /// <summary>The end cap, then the repeating piece.</summary>
    private static Picture[] Trough() => EndAndMiddle(pen =>
    {
        Board(pen, SKRect.Create(-20, 0, 38, PieceHeight), 5);
        Well(pen, SKRect.Create(-20, 2.5f, 34, 10), 2, Night);
    });

    private static Picture[] TipAndFill(SKColor colour) => EndAndMiddle(pen => Liquid(pen, SKRect.Create(-20, 2.5f, 38, 10), 2, colour));

    /// <summary>
    /// Draws three pieces' width, 18 pixels, and takes the last 6 as the end and the first 6 as the
    /// middle. The callers start their boxes at x -20, so the rounded left end falls outside and
    /// the first piece is plain enough to repeat.
    /// </summary>
    private static Picture[] EndAndMiddle(Action<Pen> draw)
    {
        var bar = new Picture(3 * PieceWidth, PieceHeight, draw);
        return [bar.Cut(2 * PieceWidth, 0, PieceWidth, PieceHeight), bar.Cut(0, 0, PieceWidth, PieceHeight)];
    }

    /// <summary>
    /// Half a pixel is left free on either side, so segments laid side by side show a one-pixel
    /// gap.
    /// </summary>
    private static Picture Segment(SKColor colour) => new(PieceWidth, PieceHeight, pen => Liquid(pen, SKRect.Create(0.5f, 3, 5, 9), 1, colour));
}
