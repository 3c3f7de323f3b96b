/*
 * Takes a prepaid card's serial number and code and sends both to the server once neither is
 * empty. One instance is kept between openings until Forget drops it, after which gI builds a
 * blank form.
 */
namespace Zorbel.Ui.Extras;

/// <summary>The form for a prepaid top-up card.</summary>
internal sealed class MoneyCharge : FormScreen
{
    private static MoneyCharge? instance;

    private MoneyCharge()
    {
        var title = mFont.sans_7b_green2.splitFontArray(mResources.pay_card, Width - 20);
        // The title is wrapped first because its line count sets the position: each extra line
        // takes one more LineHeight off the third argument.
        Build(title, 2, GameCanvas.h - (LineHeight * title.Length) - 130, mResources.pay_card2);
        tfSerial.name = mResources.SERI_NUM;
        tfCode.name = mResources.CARD_CODE;
    }

    private TField tfSerial => tf[0];

    private TField tfCode => tf[1];

    public static MoneyCharge gI() => instance ??= new MoneyCharge();

    /// <summary>Drops the form with whatever was typed into it.</summary>
    public static void Forget() => instance = null;

    protected override void Confirm()
    {
        // The serial is checked first, so two empty fields bring up one dialog, not two.
        if (tfSerial.getText().Length == 0)
            GameCanvas.startOKDlg(mResources.serial_blank);
        else if (tfCode.getText().Length == 0)
            GameCanvas.startOKDlg(mResources.card_code_blank);
        else
            Service.gI().sendCardInfo(tfSerial.getText(), tfCode.getText());
    }

    protected override void clearScreen() => Forget();
}
