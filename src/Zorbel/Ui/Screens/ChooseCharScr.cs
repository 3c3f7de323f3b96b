/*
 * Lists the characters in the static playerData as slots on a centred panel, with one button to
 * enter the game and one to go back to the server screen. After playerData is filled,
 * updateChooseCharacter must run: it sets the slot count, corrects the focus and places the
 * buttons. From then on update moves the focus to the slot under the pointer, paint draws the
 * slots, and Enter sends the focused character's id to the server.
 */
namespace Zorbel.Ui.Screens;

/// <summary>Shows the account's characters and enters the game with the chosen one.</summary>
internal sealed class ChooseCharScr : mScreen
{
    private const int NoSlot = -1;
    private const int PanelWidth = 300, LeastPanelHeight = 200;
    private const int TopMargin = 15, ButtonRowHeight = 30;
    private const int SlotHeight = 60, SlotStep = 70;

    /// <summary>Where a slot's figure stands, from the slot's top left corner, and how far its texts end from its right edge.</summary>
    private const int FigureX = 20, FigureY = 35, TextMargin = 5, TextLineStep = 12;

    public static PlayerData[] playerData = [];

    /// <summary>The chosen slot, or -1.</summary>
    public int focus;

    private Command[] buttons = [];
    private string[] powerTexts = [];

    private static int PanelX => GameCanvas.hw - PanelWidth / 2;

    /// <summary>
    /// Depends on the slot count through PanelHeight. Two slots need 15 + 140 + 30 = 185, so the
    /// panel keeps its least height of 200; three need 255, which a screen 240 high cuts to 240.
    /// </summary>
    private int PanelY => GameCanvas.hh - PanelHeight / 2;

    /// <summary>The panel grows, as far as the screen lets it, so that the buttons stay below the slots.</summary>
    private int PanelHeight => int.Min(GameCanvas.h, int.Max(LeastPanelHeight, TopMargin + powerTexts.Length * SlotStep + ButtonRowHeight));

    public override void switchToMe()
    {
        ServerListScreen.isWait = ServerListScreen.waitToLogin = false;
        Char.isLoadingMap = LoginScr.isContinueToLogin = false;
        GameScr.gI().initSelectChar();
        base.switchToMe();
    }

    /// <summary>Lays out the first <paramref name="len"/> characters of <see cref="playerData"/>.</summary>
    public void updateChooseCharacter(int len)
    {
        // Set before the buttons are placed, since its length decides the panel's height. A len
        // beyond the end of playerData just gives fewer slots.
        powerTexts = [.. playerData.Take(len).Select(player => $"{mResources.power_point} {Res.formatNumber2(player.powpoint)}")];
        // A focus that still fits is kept, so a refresh does not move the player's choice.
        if (focus < 0 || focus >= powerTexts.Length)
            focus = powerTexts.Length > 0 ? 0 : NoSlot;

        var (rightEdge, y) = (PanelX + PanelWidth, PanelY + PanelHeight - ButtonRowHeight);
        buttons = [new Command("Vào game", Enter).At(rightEdge - 160, y), new Command("Trờ ra", Leave).At(rightEdge - 80, y)];
    }

    public override void update()
    {
        // The end of a long list lies under the buttons.
        foreach (var button in buttons)
        {
            StartScreens.PerformIfClicked(button);
            // Tested against where the press began, so that pressing a button does not also focus
            // the slot beneath it.
            if (Res.inRect(button.x, button.y, Command.ButtonWidth, button.h, GameCanvas.pxFirst, GameCanvas.pyFirst))
                return;
        }

        for (var slot = 0; slot < powerTexts.Length; slot++)
        {
            if (GameCanvas.isPointerHoldIn(PanelX - 15, SlotTop(slot), PanelWidth, SlotHeight))
                focus = slot;
        }
    }

    public override void updateKey() => GameCanvas.clearKeyPressed();

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        PopUp.paintPopUp(g, PanelX - 10, PanelY, PanelWidth + 20, PanelHeight, 0xFFFFFF, isButton: true);
        // Both lengths are checked because playerData can be replaced by a shorter array before
        // the slots are laid out again.
        for (var slot = 0; slot < powerTexts.Length && slot < playerData.Length; slot++)
            PaintSlot(g, slot);
        foreach (var button in buttons)
            button.paint(g);
        base.paint(g);
    }

    private int SlotTop(int slot) => PanelY + TopMargin + slot * SlotStep;

    private static void Leave()
    {
        AutomationHooks.OnLogout();
        GameCanvas.instance.doResetToLoginScr(GameCanvas.serverScreen);
    }

    private void Enter()
    {
        // With no slots the focus is -1, which must not reach the index below.
        if (focus == NoSlot)
            return;

        LoginScr.ShowCurtain();
        Service.gI().finishUpdate(playerData[focus].playerID);
    }

    private void PaintSlot(mGraphics g, int slot)
    {
        var player = playerData[slot];
        var top = SlotTop(slot);
        PopUp.paintPopUp(g, PanelX, top, PanelWidth, SlotHeight, 0xFFFFFF, isButton: false);
        StandingFigure.Paint(g, player.head, player.body, player.leg, GameCanvas.gameTick % 10 > 2 ? 1 : 0, PanelX + FigureX, top + FigureY);

        // Texts of a slot that reaches below the buttons' top end left of the buttons instead of
        // at the panel's edge. On a screen 240 high with three slots, the last one ends at 215 and
        // the buttons start at 210.
        var isUnderButtons = top + SlotHeight > buttons[0].y;
        var x = (isUnderButtons ? buttons[0].x : PanelX + PanelWidth) - TextMargin;
        PaintText(g, player.name, x, top, slot == focus);
        PaintText(g, powerTexts[slot], x, top + TextLineStep, slot == focus);
    }

    private static void PaintText(mGraphics g, string text, int x, int y, bool focused)
    {
        if (focused)
            mFont.sans_7b_yellow.drawStringBorder(g, text, x, y, mFont.RIGHT, mFont.sans_7b_dark);
        else
            mFont.sans_7b_dark.drawString(g, text, x, y, mFont.RIGHT);
    }
}
