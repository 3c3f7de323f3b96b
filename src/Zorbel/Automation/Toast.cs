namespace Zorbel.Automation;

/// <summary>One-line reports in the info ticker, and the wordings of a switch's state.</summary>
internal static class Toast
{
    public static void Show(string text) => GameScr.info1.addInfo(text, 0);

    /// <summary>Shows a caption with its "[STATUS: …]" line.</summary>
    public static void ShowStatus(string caption, bool isOn) => Show(WithStatus(caption, isOn));

    public static string WithStatus(string caption, bool isOn) => caption + (isOn ? "\n[STATUS: ON]" : "\n[STATUS: OFF]");

    public static string OnOff(bool isOn) => isOn ? "ON" : "OFF";

    public static string BatTat(bool isOn) => isOn ? "Bật" : "Tắt";
}
