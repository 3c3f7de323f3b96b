/*
 * Slides in a box listing the emblems in ClanImage.vClanImage and passes the chosen one to the
 * callback given at construction. The owner calls Update once a tick until it returns false, and
 * Paint to draw. Update moves the slide offset and lays out the list, so Paint shows what the last
 * Update left. Both buttons end in hide, which only sets a flag; the following ticks do the
 * sliding out.
 */
namespace Zorbel.Ui.Panels;

/// <summary>The box that slides in over the panel to choose a clan emblem from those that the server offers.</summary>
internal sealed class TabClanIcon
{
    private const int Size = 170;
    private const int RowHeight = 24;
    private const int TitleHeight = 24;
    private const int SlideSnap = 10;

    private readonly Command left, right;
    private readonly Action<ClanImage> onChosen;
    private readonly int x = (GameCanvas.w - Size) / 2;
    private readonly int y = (GameCanvas.h - Size) / 2 - (GameCanvas.h < 240 ? 10 : 0);

    /// <summary>How far left of its place the box is.</summary>
    private int cmx;

    private bool isClosing;

    public TabClanIcon(Action<ClanImage> onChosen)
    {
        this.onChosen = onChosen;
        cmx = x;
        left = new Command(mResources.SELECT, Choose).At(GameCanvas.hw - Command.ButtonWidth - 4, y + Size + 3);
        right = new Command(mResources.CLOSE, hide).At(GameCanvas.hw + 4, y + Size + 3);
    }

    public ScrollList List { get; } = new();

    public void hide() => isClosing = true;

    /// <summary>One tick; false once the box has slid out.</summary>
    public bool Update()
    {
        int target = isClosing ? x + Size : 0;
        // Halves the distance each tick and snaps within 10 pixels: opening from 75 gives 37, 18,
        // 9, 0. Without the snap, integer halving would stall one short of the closing target and
        // Update would go on returning true.
        cmx = int.Abs(target - cmx) <= SlideSnap ? target : (cmx + target) / 2;
        if (isClosing)
            return cmx != target;

        List.Lay(new Area(x + 5, y + TitleHeight, Size - 10, Size - TitleHeight - 5), ClanImage.vClanImage.Count, RowHeight);
        List.Tick();
        if (GameCanvas.TakeKey(KeySlot.LeftSoft) || GameCanvas.TakeKey(KeySlot.Fire) || left.isPointerPressInside())
            left.performAction();
        else if (GameCanvas.TakeKey(KeySlot.RightSoft) || right.isPointerPressInside())
            right.performAction();
        else
            List.ReadInput();
        return true;
    }

    public void Paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        g.translate(-cmx, 0);
        PopUp.paintPopUp(g, x, y, Size, Size, -1, true);
        mFont.sans_7b_dark.drawString(g, mResources.select_clan_icon, x + Size / 2, y + 7, mFont.CENTER);
        left.paint(g);
        right.paint(g);

        // Clipped only now, because the buttons lie below the list's area and would be cut off.
        List.Area.Clip(g);
        var (first, end) = List.Visible;
        for (int index = first; index < end; index++)
        {
            if (ClanImage.vClanImage.elementAt(index) is { } emblem)
                PaintRow(g, List.RowAt(index), emblem);
        }

        ScrollArrows.Paint(g, List);
    }

    private static void PaintRow(mGraphics g, ListRow row, ClanImage emblem)
    {
        row.FillWithIcon(g, Pictures.EmblemOf(emblem.ID));
        row.WriteTop(g, mFont.sans_7b_dark, emblem.name);
        // The luong price shows only when there is no xu price; an emblem with both shows xu, and
        // one with neither shows 0 xu.
        string price = emblem.xu <= 0 && emblem.luong > 0
            ? Captions.Of($"{emblem.luong} {mResources.LUONG}")
            : Captions.Of($"{emblem.xu} {mResources.XU}");
        row.WriteBottomRight(g, mFont.sans_7_blue, price);
    }

    private void Choose()
    {
        // With no emblem at the selected index the box stays open and the callback is not called.
        if (ClanImage.vClanImage.elementAt(List.Selected) is not { } emblem)
            return;

        hide();
        onChosen(emblem);
    }
}
