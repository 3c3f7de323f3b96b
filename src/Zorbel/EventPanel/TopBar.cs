/*
 * Draws the bar and turns a press on it into an action. Positions are computed on demand from the
 * screen width, the panel picture and the fold and tool flags, so painting and hit testing follow
 * a change of state without a layout step. ActionAtPointer looks up the action under the pointer
 * without running it: IsHit asks whether there is one, and Tap invokes it. The strip shows events
 * or tools, and is neither drawn nor tested while folded.
 */
using Zorbel.Automation;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>The bar across the top of the world: two panel buttons, the map's name, and a strip of event buttons or of tools.</summary>
internal static class TopBar
{
    private const int PillFill = 0x1E2A45, Gold = 0xE6B84C;
    /// <summary>
    /// TrainingTool is an index into Tools and must follow the "TS" entry if that list is
    /// reordered.
    /// </summary>
    private const int TrainingTool = 0, PanelButtonsWidth = 60;

    /// <summary>
    /// These skins, like those of the buttons below, take their pictures once, when the class is
    /// initialised. A picture loaded after that would not reach them.
    /// </summary>
    private static readonly Skin Lit = new(Textures.BarKeyLit, 0x7A4B08, 0xFFF2A8, mFont.sans_7b_yellow);
    private static readonly Skin Unlit = new(Textures.BarKey, GoldSkins.Brown, Gold, mFont.sans_7b_yellow);
    private static readonly Skin ModPill = Skin.Flat(PillFill, 0xF5D27A), Arrow = new(Textures.FoldKey, 0xFF7A18, 0x141414);
    private static readonly Skin BackToEvents = new(Textures.texTab1, 0x8F4B12, 0xFFE28A);

    /// <summary>From right to left, as are the tools.</summary>
    private static readonly Button[] Events =
    [
        new(Textures.texDonate, "Donate", OstrelUI.OpenDonateModal),
        new(Textures.texVongQuay, "V.Quay", EventRequests.RequestOpenTreasureWheel),
        new(Textures.texPhucLoi, "P.Lợi", EventRequests.RequestOpenMilestoneBoard),
        new(Textures.texTab2, "Tab2", () => showsTools = true),
    ];

    /// <summary>
    /// The position in this list sets the place on screen: ToolButton puts index 0 at the right
    /// end.
    /// </summary>
    private static readonly Button[] Tools =
    [
        new(Textures.texTanSat, "TS", ModQuibMenu.ToggleAutoTrain),
        new(Textures.texNextMap, ">>", AutoMap.LoadMapRight),
        new(Textures.texMidMap, "^", AutoMap.LoadMapCenter),
        new(Textures.texPreMap, "<<", AutoMap.LoadMapLeft),
        new(Textures.texZone, "Khu", AskForZones),
        new(Textures.texPelvar, "BT", QuickItems.UseEarring),
        new(Textures.texCapsule, "CS", QuickItems.UseCapsule),
    ];

    /// <summary>
    /// The fold state is kept separately for contests, where the bar starts folded, and for other
    /// times, where it starts open. The choice between events and tools is shared by both.
    /// </summary>
    private static bool isFolded, isFoldedInContest = true, showsTools;

    /// <summary>The panel buttons make way for a contest's bars by joining the strip.</summary>
    public static int Left => HudLayout.ShowsContest ? StripLeft - PanelButtonsWidth : GameScr.imgPanel?.getWidth() + 6 ?? 146;

    /// <summary>
    /// Folded, the strip is just the arrow. Four event buttons reach left to Right - 116, and the
    /// arrow in front of them ends at Right - 120. Seven tools reach Right - 145, the back button
    /// starts at Right - 169, and the arrow ends at Right - 172. Adding a button means changing
    /// these widths.
    /// </summary>
    public static int StripLeft => Right - (topBarCollapsed ? 14 : showsTools ? 185 : 132);

    /// <summary>
    /// Returned by reference so that the arrow's toggle writes to whichever flag is in force when
    /// it runs.
    /// </summary>
    private static ref bool topBarCollapsed => ref HudLayout.ShowsContest ? ref isFoldedInContest : ref isFolded;

    private static int Right => GameCanvas.w - 42;

    /// <summary>
    /// The addition binds tighter than ??, so without a panel picture the result is 48, not 50.
    /// </summary>
    private static int MapPillY => GameScr.imgPanel?.getHeight() + 2 ?? 48;

    private static Rect ModButton => new(Left - 1, 4, 26, 26);

    private static Rect TabButton => new(Left + 27, 4, 28, 26);

    /// <summary>The keys answer a pixel to the right of where they are drawn.</summary>
    private static Rect ModButtonArea => ModButton with { X = Left };

    private static Rect TabButtonArea => TabButton with { X = Left + 28 };

    private static Rect BackButton => new(Right - 169, 6, 21, 21);

    private static Rect BackButtonArea => new(Right - 169, 5, 23, 23);

    private static Rect ArrowButton => topBarCollapsed || showsTools ? new(StripLeft + 1, 8, 12, 16) : new(StripLeft, 9, 12, 16);

    /// <summary>
    /// The arrow is drawn at Y 8 or 9 depending on the state; the fixed Y keeps the top of its tap
    /// area in one place.
    /// </summary>
    private static Rect ArrowArea => ArrowButton.Grown(4) with { Y = 5 };

    /// <summary>The same however long the map's name is.</summary>
    private static Rect MapPillArea => new(2, MapPillY - 1, 130, 18);

    public static bool IsHit => ActionAtPointer() is not null;

    public static void Paint(mGraphics g)
    {
        PaintModButton(g);
        (ModQuibUI.showAccountSwitcher ? Lit : Unlit).PaintButton(g, TabButton, "TAB");
        if (!topBarCollapsed && showsTools)
            PaintTools(g);
        else if (!topBarCollapsed)
            PaintEvents(g);

        Arrow.PaintButton(g, ArrowButton, topBarCollapsed ? "<" : ">");
        PaintMapPill(g);
    }

    /// <summary>A press that began on the bar has been released, wherever on the screen.</summary>
    public static void Tap() => ActionAtPointer()?.Invoke();

    /// <summary>
    /// The order of the tests settles overlaps: the panel buttons come first, then the open strip,
    /// then the arrow with its enlarged area, and the map pill last.
    /// </summary>
    private static Action? ActionAtPointer()
    {
        if (ModButtonArea.IsHit)
            return ModQuibUI.ToggleIconHub;
        if (TabButtonArea.IsHit)
            return ModQuibUI.OpenAccountSwitcher;
        if (!topBarCollapsed && StripActionAtPointer() is { } action)
            return action;
        if (ArrowArea.IsHit)
            return () => topBarCollapsed = !topBarCollapsed;
        return MapPillArea.IsHit ? AskForZones : null;
    }

    private static Action? StripActionAtPointer()
    {
        // A miss returns null rather than ending the search, so ActionAtPointer goes on to the
        // arrow and the map pill.
        if (!showsTools)
            return Boxes.FirstHit(Events.Length, EventButton) is { } index ? Events[index].Run : null;
        if (Boxes.FirstHit(Tools.Length, ToolButton) is { } tool)
            return Tools[tool].Run;
        return BackButtonArea.IsHit ? () => showsTools = false : null;
    }

    private static void AskForZones() => Service.gI().openUIZone();

    private static void PaintModButton(mGraphics g)
    {
        // Without its picture the button becomes a lettered pill, drawn over the tap area and not
        // one pixel to its left; it then doesn't show whether the icon hub is open.
        if (Textures.texModFuc is null)
        {
            ModPill.PaintButton(g, Flattened(ModButtonArea), "MOD");
            return;
        }

        (ModQuibUI.showIconHub ? Lit : Unlit).Paint(g, ModButton);
        g.Stretch(Textures.texModFuc, ModButton.Grown(-3));
    }

    private static void PaintEvents(mGraphics g)
    {
        for (var i = 0; i < Events.Length; i++)
            Events[i].Paint(g, Events[i].Picture is null ? Flattened(EventButton(i)) : EventButton(i));
    }

    private static void PaintTools(mGraphics g)
    {
        for (var i = 0; i < Tools.Length; i++)
            Tools[i].Paint(g, ToolButton(i));
        // Drawn after the buttons so that the outline lies on top of them.
        if (AutoTrain.isAutoTrain)
            g.Outline(ToolButton(TrainingTool).Grown(1), 0xFFD700);
        BackToEvents.PaintIcon(g, Textures.texTab1 is null ? BackButton with { Y = 7, Height = 17 } : BackButton, "T1");
    }

    private static void PaintMapPill(mGraphics g)
    {
        // A map without a known name gets no pill.
        if (MapIds.KnownName(TileMap.mapID) is not { } name)
            return;

        var text = Captions.Of($"{name} - Khu {TileMap.zoneID}");
        // The pill grows with its text: 14 pixels are added to the text's width, 10 of them on the
        // left, where the green mark sits.
        var pill = new Rect(4, MapPillY, mFont.sans_7b_white.getWidth(text) + 14, 14);
        g.Fill(pill, 0x0B1320, alpha: 0.72f);
        g.Outline(pill, 0xD4A24C);
        g.Fill(new Rect(7, pill.Y + 4, 4, 6), 0x44FF66);
        mFont.sans_7b_white.drawString(g, text, 14, pill.Y + 1, mFont.LEFT);
    }

    /// <summary>
    /// Steps of 30 leave 4 pixels between buttons 26 wide: index 0 starts at Right - 26, index 3 at
    /// Right - 116.
    /// </summary>
    private static Rect EventButton(int index) => new(Right - 26 - 30 * index, 4, 26, 26);

    private static Rect ToolButton(int index) => new(Right - 19 - 21 * index, 7, 19, 19);

    /// <summary>The lettered pill that stands in for a square picture.</summary>
    private static Rect Flattened(Rect button) => button with { Y = 7, Height = 18 };

    private sealed record Button(Image? Picture, string Letters, Action Run)
    {
        private readonly Skin skin = new(Picture, PillFill, Gold, mFont.sans_7b_white);

        public void Paint(mGraphics g, Rect box) => skin.PaintIcon(g, box, Letters);
    }
}
