namespace Zorbel.Ui.Extras;

/// <summary>A form whose title and fields the server names.</summary>
internal sealed class ClientInput : FormScreen
{
    private static ClientInput? instance;

    public static ClientInput gI() => instance ??= new ClientInput();

    /// <summary>Makes blank fields; the caller then sets each one's name and input type.</summary>
    public void setInput(int fieldCount, string title)
    {
        fieldCount = int.Max(fieldCount, 0);
        var lines = mFont.sans_7b_dark.splitFontArray(title, Width - 20);
        Build(lines, fieldCount, GameCanvas.h - HeightOf(lines, fieldCount) - (LineHeight * lines.Length) - 20, mResources.OK);
    }

    protected override void Confirm()
    {
        if (tf.Any(field => field.getText().Length == 0))
        {
            GameCanvas.startOKDlg(mResources.vuilongnhapduthongtin);
            return;
        }

        Service.gI().sendClientInput(tf);
        GameScr.gI().switchToMe();
    }

    protected override void clearScreen() => instance = null;
}
