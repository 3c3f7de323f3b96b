namespace Zorbel.Ui.Panels;

/// <summary>What a detail pop-up shows: a text in the pop-up's markup, and at most one picture or figure in its top left corner.</summary>
internal sealed record Detail(string Text)
{
    /// <summary>The item or message that it is about.</summary>
    public object? Subject { get; init; }

    public int Icon { get; init; } = -1;

    /// <summary>A figure put together from parts, for a list that knows only those.</summary>
    public FigureParts? Figure { get; init; }

    /// <summary>A character, drawn as the world draws its body, back item, hats and all.</summary>
    public Char? Character { get; init; }

    /// <summary>
    /// Where the figure's feet stand, from the pop-up's top left corner; each list that shows one has its own. The rest stand it low enough
    /// for its head, some 40 pixels above its feet, and far enough right for its back item, which reaches some 24 pixels behind them, to
    /// lie inside the pop-up, which cuts off whatever reaches out of it.
    /// </summary>
    public (int X, int Y) FigureFeet { get; init; } = (27, 47);

    /// <summary>How much better the item is than the worn one.</summary>
    public int Compare { get; init; }

    /// <summary>Its star slots; those from the eighth up to <c>EnhancedUpTo</c> are enhanced.</summary>
    public (int Filled, int Total, int EnhancedUpTo) Stars { get; init; }
}

/// <summary>The pop-up that describes the chosen row above its menu.</summary>
internal sealed class DetailPopup(Panel panel)
{
    private const int Width = 208;
    private const int TextWidth = Width - 10;
    private const int LineHeight = 12;
    private const int HighestTop = 10;
    private const int Forever = 10_000_000;

    private Detail? shown;

    public object? Subject => shown?.Subject;

    /// <summary>Opens the pop-up above the menu, and pushes the menu down when there is no room.</summary>
    public void Show(Detail detail)
    {
        var lines = mFont.sans_7_red.splitFontArray(detail.Text, TextWidth);
        int height = int.Min(lines.Length * LineHeight + 18, GameCanvas.h - 80);
        var menu = GameCanvas.menu;
        menu.menuY = int.Max(menu.menuY, HighestTop + height);

        shown = detail;
        panel.cp = new ChatPopup
        {
            sayWidth = Width,
            says = lines,
            delay = Forever,
            cx = panel.X == 0 ? 3 : panel.X + 11 - int.Abs(Width - panel.W),
            cy = menu.menuY - height,
            ch = height,
            lim = int.Max(0, lines.Length * LineHeight - height + 17),
            isClip = true,
            starSlot = detail.Stars.Filled,
            maxStarSlot = detail.Stars.Total,
        };
        for (int slot = ChatPopup.numSlot; slot < int.Min(detail.Stars.EnhancedUpTo, panel.cp.EnhancedSlots.Length); slot++)
            panel.cp.EnhancedSlots[slot] = true;
    }

    public void Paint(mGraphics g)
    {
        if (panel.cp is not { } popup || shown is null)
            return;

        GameCanvas.resetTrans(g);
        popup.paint(g);
        GameCanvas.resetTrans(g);
        g.setClip(popup.cx, popup.cy + 1, popup.sayWidth, popup.ch - 2);
        g.translate(0, -popup.cmyText);
        var (feetX, feetY) = (popup.cx + shown.FigureFeet.X, popup.cy + shown.FigureFeet.Y);
        if (shown.Character is { } character)
            character.paintCharBody(g, feetX, feetY, 1, Pose.Stand, true);
        else if (shown.Figure is { } figure)
            figure.Paint(g, feetX, feetY);
        else
            SmallImage.drawSmallImage(g, shown.Icon, popup.cx + 8, popup.cy + 2, 0, mGraphics.TOP | mGraphics.LEFT);
        PaintComparison(g, shown.Compare, popup.cx + 13, popup.cy + 11);
        GameCanvas.resetTrans(g);
    }

    private static void PaintComparison(mGraphics g, int compare, int x, int y)
    {
        if (compare == 0)
            return;

        var (arrow, font) = compare > 0 ? (Panel.imgUp, mFont.sans_7b_green) : (Panel.imgDown, mFont.sans_7b_red);
        Pictures.Centered(g, arrow, x - 7, y + 13);
        font.drawString(g, NumberText.Of(long.Abs(compare)), x + 1, y + 8, mFont.LEFT);
    }
}
