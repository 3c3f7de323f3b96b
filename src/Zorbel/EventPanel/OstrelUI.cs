using Zorbel.Automation;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.EventPanel.Donation;

namespace Zorbel.EventPanel;

/// <summary>
/// The front door to the server's event panel: its top bar and its three windows. It also decides in which order they and the
/// overlay panels are painted and touched. All of them give way to the main panel.
/// </summary>
internal static class OstrelUI
{
    public static readonly MilestoneBoard Board = new();
    public static readonly TreasureWheel Wheel = new();
    public static readonly DonationSession Donation = new();

    private static readonly ItemPreview Preview = new();
    private static readonly ModalWindow DonateWindow = new DonationWindow(Donation);
    private static readonly ModalWindow BoardWindow = new MilestoneWindow(Board, Preview);
    private static readonly ModalWindow WheelWindow = new WheelWindow(Wheel, Preview);

    /// <summary>Of those that are open, only the first is shown.</summary>
    private static readonly ModalWindow[] Windows = [DonateWindow, BoardWindow, WheelWindow];

    private static bool hasSeenPress, pressBeganOnBar;

    static OstrelUI()
    {
        Workers.OnLogout(CloseWindows);
        Workers.OnLogout(ModQuibUI.CloseAll);
        Workers.OnLogout(Wheel.wheelLastSpinResults.Clear);
    }

    public static bool showDonateModal => DonateWindow.IsOpen;

    public static bool showMilestoneBoard => BoardWindow.IsOpen;

    public static bool showTreasureWheel => WheelWindow.IsOpen;

    private static ModalWindow? OpenWindow => Array.Find(Windows, static window => window.IsOpen);

    private static bool IsHidden => GameCanvas.panel.isShow;

    /// <summary>The left edge of the top bar's "MOD" button.</summary>
    public static int GetModBtnX() => TopBar.Left;

    /// <summary>The left end of the top bar's right-hand strip.</summary>
    public static int GetTopBarLeftX() => TopBar.StripLeft;

    public static void CloseWindows()
    {
        foreach (var window in Windows)
            window.Close();
    }

    public static void OpenDonateModal()
    {
        CloseWindows();
        ModQuibUI.CloseAll();
        DonateWindow.Open();
    }

    public static void HandleMilestoneBoard(Message message)
    {
        Board.Read(message.reader());
        WheelWindow.Close();
        BoardWindow.Open();
    }

    public static void HandleTreasureWheel(Message message)
    {
        var payload = message.reader();
        switch (payload.readByte())
        {
            case TreasureWheel.Content:
                Wheel.ReadContent(payload);
                BoardWindow.Close();
                WheelWindow.Open();
                break;
            case TreasureWheel.SpinResult:
                Wheel.ReadSpinResult(payload);
                break;
        }
    }

    public static void Update()
    {
        if (showDonateModal)
            Guard.Run("donation", static () => Donation.Update(mayAsk: !IsHidden));
    }

    public static void Paint(mGraphics g)
    {
        if (IsHidden)
            return;

        Guard.Run("top bar", g, TopBar.Paint);
        Guard.Run("status lines", g, ModQuibMenu.PaintHudStatus);
    }

    public static void PaintModals(mGraphics g)
    {
        if (!IsHidden)
            Guard.Run("event windows", g, PaintWindows);
    }

    /// <summary>True when the pointer is taken, as it always is while a window or an overlay panel is open.</summary>
    public static bool UpdateTouch() => Guard.Ask("event panel touch", RouteTouch);

    private static void PaintWindows(mGraphics g)
    {
        OpenWindow?.Paint(g);
        ModQuibUI.Paint(g);
        Preview.Paint(g);
    }

    private static bool RouteTouch()
    {
        var window = ModQuibUI.OpenPanel ?? OpenWindow;

        // A press stays with whoever it began on: a drag of the camera or the pad that ends on the bar presses nothing there.
        if (!hasSeenPress)
            pressBeganOnBar = GameCanvas.isPointerDown && window is null && TopBar.IsHit;
        var isTapped = TakeRelease();
        if (GameScr.IsCovered || (window is null && !pressBeganOnBar))
            return false;

        if (GameCanvas.isPointerJustRelease)
            GameCanvas.clearAllPointerEvent();
        if (isTapped && window is not null)
            window.Tap();
        else if (isTapped)
            TopBar.Tap();
        return true;
    }

    /// <summary>A release stays noted until it is cleared, and one whose press was a dialog's or a menu's must not count here.</summary>
    private static bool TakeRelease()
    {
        var isTapped = hasSeenPress && GameCanvas.isPointerJustRelease;
        hasSeenPress = (hasSeenPress || GameCanvas.isPointerDown) && !GameCanvas.isPointerJustRelease && !GameScr.IsCovered;
        return isTapped;
    }
}
