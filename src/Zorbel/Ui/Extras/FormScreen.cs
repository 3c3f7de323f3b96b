namespace Zorbel.Ui.Extras;

/// <summary>A titled box of text fields over the running world, with a close and a confirm button.</summary>
internal abstract class FormScreen : mScreen, IActionListener
{
    protected const int LineHeight = 20;
    protected const int FieldStep = 35;

    private const int CloseAction = 1;
    private const int ConfirmAction = 2;

    public TField[] tf = [];

    private string[] strPaint = [];
    private int x, y, h, focus;

    protected static int Width => int.Min(GameCanvas.w - 20, 320);

    public override void switchToMe()
    {
        Focus(0);
        base.switchToMe();
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == ConfirmAction)
        {
            Confirm();
            return;
        }

        GameScr.gI().switchToMe();
        clearScreen();
    }

    public override void update()
    {
        GameScr.gI().update();
        foreach (var field in tf)
            field.update();
    }

    public override void updateKey()
    {
        var next = focus;
        if (GameCanvas.TakeKey(KeySlot.Up))
            next--;
        else if (GameCanvas.TakeKey(KeySlot.Down))
            next++;

        for (var i = 0; i < tf.Length; i++)
        {
            if (GameCanvas.isPointerJustRelease && GameCanvas.isPointerHoldIn(tf[i].x, tf[i].y, tf[i].width, tf[i].height))
                next = i;
        }

        // Every field's focus follows the form's, also after a click beside the fields, which takes it from none of them.
        Focus(next);
        base.updateKey();
        GameCanvas.clearKeyPressed();

        // The field's own tick saw such a click as leaving it and let its hold on the typing go, so the hold is taken again.
        if (tf.Length > 0 && GameCanvas.currentScreen == this && GameCanvas.currentDialog is null)
            TextEntry.Claim(tf[focus]);
    }

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        GameCanvas.resetTrans(g);
        PopUp.paintPopUp(g, x, y, Width, h, -1, true);
        for (var i = 0; i < strPaint.Length; i++)
            mFont.sans_7b_green2.drawString(g, strPaint[i], GameCanvas.hw, y + 15 + (LineHeight * i), mFont.CENTER);
        foreach (var field in tf)
            field.paint(g);
        base.paint(g);
    }

    /// <summary>Lays the form out with its top at <paramref name="top"/>, which may lie above the screen: a form taller than the
    /// screen runs off its top, so that the buttons stay in reach and the arrows still lead to the fields up there.</summary>
    protected void Build(string[] title, int fieldCount, int top, string confirmCaption)
    {
        strPaint = title;
        (x, y, h) = ((GameCanvas.w - Width) / 2, top, HeightOf(title, fieldCount));
        tf = new TField[fieldCount];
        for (var i = 0; i < fieldCount; i++)
        {
            tf[i] = new TField
            {
                x = x + 10,
                y = y + (LineHeight * title.Length) + 15 + (FieldStep * i),
                width = Width - 20,
                height = ITEM_HEIGHT + 2,
            };
        }

        left = new Command(mResources.CLOSE, this, CloseAction, null, GameCanvas.hw - 85, y + h + 5);
        center = new Command(confirmCaption, this, ConfirmAction, null, GameCanvas.hw + 18, y + h + 5);
    }

    protected static int HeightOf(string[] title, int fieldCount) => (FieldStep * fieldCount) + (LineHeight * title.Length) + 20;

    protected abstract void Confirm();

    /// <summary>Drops the single instance, so that the next form starts blank.</summary>
    protected abstract void clearScreen();

    private void Focus(int index)
    {
        focus = tf.Length == 0 ? 0 : (index + tf.Length) % tf.Length;
        for (var i = 0; i < tf.Length; i++)
            tf[i].isFocus = i == focus;
    }
}
