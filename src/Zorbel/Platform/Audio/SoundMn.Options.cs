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
        GameCanvas.startOK(mResources.plsRestartGame, 8885, null);
    }

    /// <summary>Switches the on-screen pad.</summary>
    public void CaseAnalog()
    {
        GameScr.isAnalog = GameScr.isAnalog == 0 ? 1 : 0;
        Rms.saveRMSInt("analog", GameScr.isAnalog);
        GameScr.setSkillBarPosition();
        getStrOption();
    }

    /// <summary>Rebuilds the captions of the options list.</summary>
    public void getStrOption() => Panel.strCauhinh =
    [
        Ticked(Char.isPaintAura, mResources.aura_on),
        Ticked(Char.isPaintAura2, mResources.aura_on_2),
        Ticked(GameCanvas.isPlaySound, mResources.turnOnSound),
        Ticked(mGraphics.zoomLevel > 1, mResources.x2Screen),
        Ticked(GameCanvas.lowGraphic, mResources.cauhinhthap),
        Ticked(GameScr.isAnalog != 0, mResources.analog),
    ];

    private static string Ticked(bool isOn, string caption) => (isOn ? "[x]   " : "[  ]   ") + caption;

    private void Flip(ref bool flag, string record)
    {
        flag = !flag;
        Rms.saveRMSInt(record, flag ? 1 : 0);
        getStrOption();
    }
}
