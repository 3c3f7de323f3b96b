namespace Zorbel.Ui.Widgets;

/// <summary>Drawing that screens and dialogs share: the soft-key bar, frames and the tick box.</summary>
internal sealed class Paint
{
    public const int COLORBACKGROUND = 0xF0E6C3;

    private const int FrameOutline = 0xCE5E0C;
    private const int FrameFill = 0xDAC9B4;
    private const int SimpleFrameOutline = 0x664400;
    private const int MessageOutline = 0x8E855B;
    private const int MessageHighlight = 0xDFD08F;

    /// <summary>The height of the soft-key bar.</summary>
    public static int hTab = 24;

    /// <summary>
    /// The message box's ornaments, which fill the gaps in its outline: the corners (22 × 14) top left, bottom left, top right
    /// and bottom right, then the middle (66 × 8) of the top edge and of the bottom edge.
    /// </summary>
    public static readonly Image?[] goc = new Image?[6];

    /// <summary>The tick box, four rows of 20 × 18: empty, empty and focused, ticked, ticked and focused.</summary>
    public static Image? imgCheck;

    public static void loadbg()
    {
        for (int i = 0; i < goc.Length; i++)
            goc[i] = GameCanvas.loadImage($"/mainImage/myTexture2dgoc{i + 1}.png");
        imgCheck = GameCanvas.loadImage("/mainImage/myTexture2dcheck.png");
    }

    public void paintCmdBar(mGraphics g, Command? left, Command? center, Command? right)
    {
        PaintSoftKey(g, left, mScreen.LeftKeyTouched, 1, 35);
        PaintSoftKey(g, center, mScreen.CenterKeyTouched, GameCanvas.hw - 35, GameCanvas.hw);
        PaintSoftKey(g, right, mScreen.RightKeyTouched, GameCanvas.w - 71, GameCanvas.w - 35);
    }

    /// <summary>The frame of message boxes.</summary>
    public static void paintPopUp(int x, int y, int w, int h, mGraphics g)
    {
        int half = (w - 36) / 2;
        int leftX = x + 18, leftW = half - 32;
        int rightX = x + half + 49, rightW = (w - 38) / 2 - 22;

        g.setColor(MessageOutline);
        g.drawRect(leftX, y, leftW, h);
        g.drawRect(rightX + 1, y, half - 22, h);
        g.drawRect(x, y + 8, w, h - 17);

        g.setColor(COLORBACKGROUND);
        g.fillRect(leftX, y + 3, leftW, h - 4);
        g.fillRect(rightX, y + 3, rightW, h - 4);
        g.fillRect(x + 1, y + 6, w - 1, h - 11);

        g.setColor(MessageHighlight);
        g.fillRect(leftX, y + 1, leftW, 2);
        g.fillRect(rightX, y + 1, rightW, 2);
        g.fillRect(leftX, y + h - 2, leftW, 2);
        g.fillRect(rightX, y + h - 2, rightW, 2);
        g.fillRect(x + 1, y + 11, 2, h - 18);
        g.fillRect(x + w - 2, y + 11, 2, h - 18);

        g.drawImage(goc[0], x - 3, y - 2, StaticObj.TOP_LEFT);
        g.drawImage(goc[2], x + w + 3, y - 2, StaticObj.TOP_RIGHT);
        g.drawImage(goc[1], x - 3, y + h + 3, StaticObj.BOTTOM_LEFT);
        g.drawImage(goc[3], x + w + 4, y + h + 2, StaticObj.BOTTOM_RIGHT);
        g.drawImage(goc[4], x + w / 2, y, StaticObj.TOP_CENTER);
        g.drawImage(goc[5], x + w / 2, y + h + 1, StaticObj.BOTTOM_HCENTER);
    }

    /// <summary>A box with a doubled outline and an ornament in each corner.</summary>
    public void paintFrame(int x, int y, int w, int h, mGraphics g)
    {
        const int Corner = 16;
        g.setColor(FrameFill);
        g.fillRect(x, y, w, h);
        g.setColor(FrameOutline);
        g.drawRect(x, y, w - 1, h - 1);
        g.drawRect(x + 2, y + 2, w - 5, h - 5);
        PaintCorners(g, GameCanvas.imgBorder, Corner, Corner, x, y, w, h);
    }

    public void paintInputDlg(mGraphics g, int x, int y, int w, int h, string[] lines)
    {
        paintFrame(x, y, w, h, g);
        int lineHeight = mFont.sans_8b.getHeight();
        for (int i = 0; i < lines.Length; i++)
            mFont.sans_8b.drawString(g, lines[i], x + w / 2, y + 20 + (i - 1) * lineHeight, mFont.CENTER);
    }

    public void paintFrameSimple(int x, int y, int w, int h, mGraphics g)
    {
        g.setColor(SimpleFrameOutline);
        g.fillRect(x, y, w, h);
        g.setColor(FrameFill);
        g.fillRect(x + 1, y + 1, w - 2, h - 2);
    }

    /// <summary>Draws a tick box.</summary>
    public void paintCheckPass(mGraphics g, int x, int y, bool check, bool focus)
    {
        const int Width = 20, Height = 18;
        int row = (check ? 2 : 0) + (focus ? 1 : 0);
        g.drawRegion(imgCheck, 0, row * Height, Width, Height, Sprite.TRANS_NONE, x, y, StaticObj.TOP_LEFT);
    }

    /// <summary>Draws a top-left corner piece in all four corners of a box, mirrored to fit.</summary>
    public static void PaintCorners(mGraphics g, Image? piece, int pieceW, int pieceH, int x, int y, int w, int h)
    {
        g.drawRegion(piece, 0, 0, pieceW, pieceH, Sprite.TRANS_NONE, x, y, StaticObj.TOP_LEFT);
        g.drawRegion(piece, 0, 0, pieceW, pieceH, Sprite.TRANS_MIRROR, x + w, y, StaticObj.TOP_RIGHT);
        g.drawRegion(piece, 0, 0, pieceW, pieceH, Sprite.TRANS_MIRROR_ROT180, x, y + h, StaticObj.BOTTOM_LEFT);
        g.drawRegion(piece, 0, 0, pieceW, pieceH, Sprite.TRANS_ROT180, x + w, y + h, StaticObj.BOTTOM_RIGHT);
    }

    private static void PaintSoftKey(mGraphics g, Command? command, int key, int buttonX, int captionX)
    {
        if (command is null || command.caption.Length == 0)
            return;
        if (command.IsPlaced)
        {
            command.paint(g);
            return;
        }

        int y = GameCanvas.h - mScreen.cmdH;
        g.drawImage(mScreen.keyTouch == key ? GameScr.imgLbtnFocus : GameScr.imgLbtn, buttonX, y - 1);
        mFont.sans_7b_dark.drawString(g, command.caption, captionX, y + 6, mFont.CENTER);
    }
}
