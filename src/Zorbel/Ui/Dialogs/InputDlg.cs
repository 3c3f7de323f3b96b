/*
 * Wraps a single reusable text field in a modal box. Its own show places and resets the field,
 * wires the three commands and then opens the box through Dialog.show. A caller that wants a mask
 * must therefore set it after show, while a length limit set by a caller is put back by
 * GameCanvas.endDlg.
 */
namespace Zorbel.Ui.Dialogs;

/// <summary>A modal box that asks for one line of text.</summary>
internal sealed class InputDlg : Dialog
{
    private const int Height = 69;

    public readonly TField tfInput = new() { isFocus = true, KeepsFocus = true };

    public string[] info = [];

    /// <summary>
    /// A canvas 176 wide leaves a box of 156, one 240 wide a box of 160.
    /// </summary>
    private static int Margin => GameCanvas.w <= 176 ? 10 : 40;

    private static int Width => GameCanvas.w - 2 * Margin;

    /// <summary>Opens the box with an empty field of the given input type.</summary>
    public void show(string info, Command ok, int type)
    {
        tfInput.x = Margin + 10;
        tfInput.y = GameCanvas.h - mScreen.ITEM_HEIGHT - 43;
        tfInput.width = Width - 20;
        tfInput.height = mScreen.ITEM_HEIGHT + 2;
        tfInput.clearAllText();
        tfInput.SecretFrom = null;
        tfInput.setIputType(type);

        this.info = mFont.sans_8b.splitFontArray(info, Width);
        left = new Command(mResources.CLOSE, GameCanvas.instance, CanvasAction.Close);
        center = ok;
        right = tfInput.cmdClear;
        right.caption = mResources.DELETE;
        show();
    }

    public override void update()
    {
        // Comes first because base.update ends by clearing the pressed and held keys.
        tfInput.update();
        base.update();
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        GameCanvas.paintz.paintInputDlg(g, Margin, GameCanvas.h - mScreen.cmdH - 77, Width, Height, info);
        tfInput.paint(g);
        base.paint(g);
    }
}
