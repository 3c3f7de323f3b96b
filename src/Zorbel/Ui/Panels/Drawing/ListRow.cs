namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Where one row of a list is, and the ways that rows are drawn: an icon box on the left, and two lines of text.</summary>
internal readonly record struct ListRow(int Index, int X, int Y, int Width, int Height, bool IsSelected)
{
    /// <summary>The width at a row's right end that a button takes.</summary>
    public const int ButtonWidth = 40;

    public int BoxWidth { get; init; } = 34;

    /// <summary>The width at the right end that the two lines leave free.</summary>
    public int Margin { get; init; }

    public int Right => X + Width;

    public int CenterY => Y + Height / 2;

    public int TextX => X + BoxWidth + 7;

    public Area IconBox => new(X, Y, BoxWidth, Height);

    public void Fill(mGraphics g, int color = Palette.Row) => new Area(X, Y, Width, Height).Fill(g, IsSelected ? Palette.SelectedRow : color);

    /// <summary>Fills the row, and its icon box in exactly the given colour.</summary>
    public void FillWithBox(mGraphics g, int boxColor, int color = Palette.Row)
    {
        IconBox.Fill(g, boxColor);
        (this with { X = X + BoxWidth + 2, Width = Width - BoxWidth - 2 }).Fill(g, color);
    }

    public void FillWithIcon(mGraphics g, int icon, int color = Palette.Row, int boxColor = Palette.IconBox)
    {
        FillWithBox(g, IsSelected ? Palette.SelectedIconBox : boxColor, color);
        Pictures.Centered(g, icon, IconBox.CenterX, CenterY);
    }

    /// <summary>Draws a row that is nothing but a centred caption.</summary>
    public void PaintCaption(mGraphics g, string caption)
    {
        Fill(g);
        mFont.sans_7b_dark.drawString(g, Captions.Fit(mFont.sans_7b_dark, caption, Width - 4), X + Width / 2, CenterY - 5, mFont.CENTER);
    }

    public void WriteTop(mGraphics g, mFont font, string text) => Write(g, font, text, Y + 1);

    public void WriteMiddle(mGraphics g, mFont font, string text) => Write(g, font, text, CenterY - 5);

    public void WriteBottom(mGraphics g, mFont font, string text) => Write(g, font, text, Y + 11);

    public void Write(mGraphics g, mFont font, string text, int y) =>
        font.drawString(g, Captions.Fit(font, text, Right - Margin - 2 - TextX), TextX, y, mFont.LEFT);

    /// <summary>Writes at the right end of the top line, and gives the row with the room that is left on that line.</summary>
    public ListRow WriteTopRight(mGraphics g, mFont font, string text) => WriteRight(g, font, text, Y + 1);

    public ListRow WriteBottomRight(mGraphics g, mFont font, string text) => WriteRight(g, font, text, Y + 11);

    /// <summary>Draws a button whose right edge is <see cref="Margin"/> from the row's end.</summary>
    public void PaintButton(mGraphics g, string caption, bool isPressed)
    {
        int centerX = Right - Margin - ButtonWidth / 2 - 2;
        Pictures.Centered(g, isPressed ? GameScr.imgLbtnFocus2 : GameScr.imgLbtn2, centerX, CenterY);
        (isPressed ? mFont.sans_7b_green2 : mFont.sans_7b_dark).drawString(g, caption, centerX, CenterY - 5, mFont.CENTER);
    }

    private ListRow WriteRight(mGraphics g, mFont font, string text, int y)
    {
        font.drawString(g, text, Right - Margin - 3, y, mFont.RIGHT);
        return this with { Margin = Margin + font.getWidth(text) + 5 };
    }
}
