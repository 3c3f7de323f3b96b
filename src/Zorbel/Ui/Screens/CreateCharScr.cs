/*
 * Runs the form for a new character: a name field, a row of races and a row of hair styles, drawn
 * over a scene in which the figure stands. The static selected row decides what the left and right
 * keys change, and clicks set the row and the choice together through the same Pick. Changing the
 * race also installs that race's scene from CreationScenes, which the constructor has loaded.
 * Create checks the name with AccountRules and sends the name, race and head to the server.
 */
namespace Zorbel.Ui.Screens;

/// <summary>Lets the player name a new character and pick its race and hair, while it stands in a scene of its planet.</summary>
internal sealed class CreateCharScr : mScreen
{
    private const int NameRow = 0, RaceRow = 1, HairRow = 2, RowCount = 3;
    private const int Choices = 3, ChoiceWidth = 78;
    /// <summary>
    /// Positions in the scene's own coordinates, not the screen's; PaintScene subtracts the camera.
    /// </summary>
    private const int FigureX = 480, CameraY = 350, FeetY = CameraY + 45;
    private const int BackLayer = 1, FrontLayer = 3;
    private const int FrameRound = 31;
    private const int ArrowBlinkTicks = 8;

    /// <summary>
    /// Indexed by indexGender, in the same order as the scenes and the hair style names. Each race
    /// needs as many heads as there are choices, because indexHair is kept when the race changes.
    /// </summary>
    private static readonly (int[] Heads, int Body, int Leg)[] Races =
    [
        ([64, 30, 31], 1, 2),
        ([9, 29, 32], 12, 13),
        ([6, 27, 28], 7, 8),
    ];

    public static CreateCharScr? instance;

    /// <summary>The server has asked for a new character since this login.</summary>
    public static bool isCreateChar;

    public readonly TField tAddName = new(GameCanvas.hw - 80, 35, 160, ITEM_HEIGHT + 2);

    private readonly NameTyping typedName;

    /// <summary>The row that the keys act on. It outlives the screen, so a player who comes back finds the row they left.</summary>
    public static int selected;

    /// <summary>The chosen race and hair style.</summary>
    public int indexGender, indexHair;

    /// <summary>The figure's body frame, 0 or 1: it steps on a round of <see cref="FrameRound"/> ticks.</summary>
    public int cf;

    /// <summary>
    /// Tick counter from 0 to 30, from which the body frame is worked out.
    /// </summary>
    private int cp1;

    private string serverLine = "";

    private CreateCharScr()
    {
        CreationScenes.Load();
        typedName = new NameTyping(tAddName);
    }

    private static bool IsLandscape => GameCanvas.h < GameCanvas.w;

    private static int FormLeft => GameCanvas.hw - Choices * ChoiceWidth / 2;

    public static CreateCharScr gI() => instance ??= new CreateCharScr();

    public override void switchToMe()
    {
        LoginScr.isContinueToLogin = GameCanvas.menu.showMenu = Char.isLoadingMap = false;
        ServerListScreen.countDieConnect = 0;
        GameCanvas.endDlg();
        base.switchToMe();

        center = new Command(mResources.NEWCHAR, Create);
        left = new Command(mResources.BACK, GoBack);
        tAddName.name = mResources.char_name;
        serverLine = $"{mResources.server} {LoginScr.serverName}";
        // The race is drawn before doChangeMap, which installs the scene for it. The typed name is
        // not cleared here.
        indexGender = Res.random(0, Choices);
        indexHair = Res.random(0, Choices);
        doChangeMap();
        // Lasts only if the remembered row is the name row; otherwise the next update takes the
        // focus away again.
        tAddName.setFocus(true);
    }

    /// <summary>
    /// Must follow every change of indexGender: the decorations are painted by that index, but the
    /// tiles come from the current map, and the two would otherwise show different scenes.
    /// </summary>
    public void doChangeMap()
    {
        CreationScenes.Install(indexGender);
        GameScr.loadCamera(false, FigureX, CameraY);
    }

    public override void update()
    {
        cp1 = (cp1 + 1) % FrameRound;
        // Frame 0 shows for counts 0 to 4, 15 to 19 and 30, frame 1 for the rest. Count 30 runs
        // into the next round, so frame 0 then lasts six ticks.
        cf = cp1 % 15 > 4 ? 1 : 0;
        if (selected != NameRow)
            tAddName.isFocus = false;
        tAddName.update();

        // The name is the only thing on this screen to type into, so it takes the letters whichever row the arrows are on.
        if (!tAddName.isFocus && GameCanvas.currentDialog is null)
            TextEntry.Claim(typedName);
    }

    public override void updateKey()
    {
        selected = Cycle(selected, KeySlot.Up, KeySlot.Down, RowCount);

        // On the name row the field ticks once more, so its caret blinks at twice its usual pace there.
        if (selected == NameRow)
            tAddName.update();
        else
            Pick(Cycle(selected == RaceRow ? indexGender : indexHair, KeySlot.Left, KeySlot.Right, Choices));
        // Handled after the keys, so a click has the last word on the row and the choice in that
        // tick.
        if (GameCanvas.isPointerJustRelease)
            HandleClick();

        base.updateKey();
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        if (Char.isLoadingMap)
            return;

        PaintScene(g);
        // Centres of the button rows. They belong with the click bands in HandleClick, so move
        // both together.
        var (raceY, hairY) = IsLandscape ? (100, 145) : (110, 170);
        PaintChoices(g, RaceRow, mResources.MENUGENDER, indexGender, raceY);
        PaintChoices(g, HairRow, mResources.hairStyleName[indexGender], indexHair, hairY);
        mFont.sans_7b_white.drawString(g, mResources.char_name, GameCanvas.hw, tAddName.y - 14, mFont.CENTER, mFont.sans_7b_dark);
        tAddName.paint(g);
        mFont.sans_7b_white.drawString(g, serverLine, 5, 5, mFont.LEFT, mFont.sans_7b_dark);
        base.paint(g);
    }

    private static int Cycle(int value, int backKey, int forwardKey, int count)
    {
        // The back key wins when both are down. Adding count keeps the remainder from going
        // negative: back from 0 of 3 gives (0 - 1 + 3) % 3 = 2.
        var step = GameCanvas.keyPressed[backKey] ? -1 : GameCanvas.keyPressed[forwardKey] ? 1 : 0;
        return (value + step + count) % count;
    }

    private static bool IsPointerInBand(int y, int height) => GameCanvas.isPointerHoldIn(FormLeft, y, Choices * ChoiceWidth, height);

    private static void GoBack()
    {
        // A quick-play login is asked to confirm first; without a login screen, or with an
        // ordinary account, the player leaves at once.
        if (GameCanvas.loginScr is { isLogin2: true })
            GameCanvas.startYesNoDlg(mResources.note, new Command(mResources.YES, Leave), new Command(mResources.NO, GameCanvas.endDlg));
        else
            Leave();
    }

    private static void Leave()
    {
        GameCanvas.endDlg();
        GameCanvas.serverScreen.DisconnectAndShow();
    }

    private void HandleClick()
    {
        var (raceTop, hairTop) = IsLandscape ? (70, 115) : (80, 145);
        // The bands overlap, so the order decides. The name band runs from 15 to 95, but in
        // landscape the race band starts at 70 and takes the clicks from there on.
        int? row = IsPointerInBand(hairTop, 65) ? HairRow
            : IsPointerInBand(raceTop, hairTop - raceTop) ? RaceRow
            : IsPointerInBand(15, 80) ? NameRow
            : null;
        if (row is null)
            return;

        selected = row.Value;
        if (selected == NameRow)
            tAddName.isFocus = true;
        // A click 100 pixels into the form gives 100 / 78 = 1. The cap keeps one on the far right
        // edge, 234 / 78 = 3, on the last choice. On the name row Pick does nothing.
        Pick(int.Min((GameCanvas.px - FormLeft) / ChoiceWidth, Choices - 1));
    }

    private void Pick(int choice)
    {
        if (selected == HairRow)
        {
            // Called every tick by updateKey on the race and hair rows, even with no key pressed.
            // Hence the race branch acts only on a real change, or the scene would be reloaded
            // each tick.
            indexHair = choice;
        }
        else if (selected == RaceRow && choice != indexGender)
        {
            indexGender = choice;
            doChangeMap();
        }
    }

    private void Create()
    {
        if (AccountRules.FaultOfCharacterName(tAddName.text) is { } fault)
        {
            GameCanvas.startOKDlg(fault);
            return;
        }

        InfoDlg.showWait();
        // Sends the head's number rather than the hair index: race 1 with hair 2 sends 32.
        Service.gI().createChar(tAddName.text, indexGender, Races[indexGender].Heads[indexHair]);
    }

    private void PaintScene(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        // From here to resetTrans, drawing is in scene coordinates. The order sets the depth: back
        // decorations, tiles, figure, then front decorations over the figure. The form is painted
        // after the reset, in screen coordinates.
        g.translate(-GameScr.cmx, -GameScr.cmy);
        CreationScenes.PaintDecorations(g, indexGender, BackLayer);
        if (!GameCanvas.lowGraphic)
            TileMap.paintTilemap(g);

        var (heads, body, leg) = Races[indexGender];
        g.drawImage(TileMap.bong, FigureX, FeetY, StaticObj.VCENTER_HCENTER);
        StandingFigure.Paint(g, heads[indexHair], body, leg, cf, FigureX, FeetY);
        CreationScenes.PaintDecorations(g, indexGender, FrontLayer);
        GameCanvas.resetTrans(g);
    }

    private void PaintChoices(mGraphics g, int row, string[] names, int chosen, int y)
    {
        // Shown for 8 ticks and hidden for the next 8.
        var isArrowShown = row == selected && GameCanvas.gameTick / ArrowBlinkTicks % 2 == 0;
        for (var i = 0; i < Choices; i++)
        {
            var x = FormLeft + i * ChoiceWidth + ChoiceWidth / 2;
            g.drawImage(i == chosen ? GameScr.imgLbtnFocus : GameScr.imgLbtn, x, y, StaticObj.VCENTER_HCENTER);
            mFont.sans_7b_dark.drawString(g, names[i], x, y - 5, mFont.CENTER);
            if (i == chosen && isArrowShown)
                g.drawRegion(GameScr.arrow, 0, 0, 13, 16, Sprite.TRANS_ROT90, x, y - 20, StaticObj.VCENTER_HCENTER);
        }
    }

    /// <summary>Typing into the name while it has no focus: the left and right arrows are left to the race and hair rows.</summary>
    private sealed class NameTyping(TField field) : ITextTarget
    {
        public bool TakesArrows => false;

        public void Insert(string text) => field.Insert(text);

        public void Backspace() => field.Backspace();

        public void RepeatBackspace() => field.RepeatBackspace();

        public void MoveCaret(int steps) => field.MoveCaret(steps);
    }
}
