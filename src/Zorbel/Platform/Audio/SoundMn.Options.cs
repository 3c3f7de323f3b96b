namespace Zorbel.Platform.Audio;

/// <summary>The switches of the options list, each saved as a record.</summary>
internal sealed partial class SoundMn
{
    /// <summary>Whether the server offers to delete the account.</summary>
    public static bool IsDelAcc;

    public void AuraToolOption() => Flip(ref Char.isPaintAura, "isPaintAura");

    public void AuraToolOption2() => Flip(ref Char.isPaintAura2, "isPaintAura2");

    public void soundToolOption()
    {
        Flip(ref GameCanvas.isPlaySound, "isPlaySound");
        if (GameCanvas.isPlaySound)
            loadSound();
        else
            stopAll();
    }

    /// <summary>Switches low graphics.</summary>
    public void CaseSizeScr()
    {
        Flip(ref GameCanvas.lowGraphic, "lowGraphic");
        GameCanvas.startOKDlg(mResources.plsRestartGame);
    }

    /// <summary>Switches the server's chat banners. The record keeps the setting as it was before.</summary>
    public void chatVipToolOption()
    {
        Rms.saveRMSInt("serverchat", GameScr.isPaintChatVip ? 1 : 0);
        GameScr.isPaintChatVip = !GameScr.isPaintChatVip;
    }

    public void CaseAnalog() => analogToolOption();

    /// <summary>Switches the on-screen pad.</summary>
    public void analogToolOption()
    {
        GameScr.isAnalog = GameScr.isAnalog == 0 ? 1 : 0;
        Rms.saveRMSInt("analog", GameScr.isAnalog);
        GameScr.setSkillBarPosition();
    }

    private static void Flip(ref bool flag, string record)
    {
        flag = !flag;
        Rms.saveRMSInt(record, flag ? 1 : 0);
    }
}
