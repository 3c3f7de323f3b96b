/*
 * Composes the quest texts as lines of the base text page and places the map button above them
 * when the current map allows it. HasMap governs the layout, the painting, the input and the
 * opening alike, so the button cannot be used where it is not drawn. Input goes to the button
 * first and otherwise to the base page.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The main quest with its steps, and the side quests, under the button that opens the planet map.</summary>
internal sealed class QuestPage(Panel panel) : TextPage(panel)
{
    private const int ButtonWidth = 70;
    private const int ButtonHeight = 24;

    /// <summary>
    /// Set on each ReadInput and read by Paint to choose the pressed look.
    /// </summary>
    private bool isButtonPressed;

    public Area MapButton => new(PageArea.CenterX - ButtonWidth / 2, PageArea.Y + 2, ButtonWidth, ButtonHeight);

    private static bool HasMap => Panel.isPaintMap && !GameScr.isMapOutpost() && !GameScr.isMapOuter();

    protected override int RowHeight => 12;

    protected override Area ListArea
    {
        get
        {
            // With the button, the list starts 29 pixels below the top of the page (2 + 24 + 3);
            // without it, 3.
            int top = HasMap ? MapButton.Bottom + 3 : PageArea.Y + 3;
            return PageArea with { Y = top, Height = PageArea.Bottom - top };
        }
    }

    public override void Open() => List.Rewind();

    public override void ReadInput()
    {
        var (x, y, width, height) = MapButton;
        // A drag of the list that passes over the button must not press it.
        isButtonPressed = HasMap && !List.IsDragging && GameCanvas.isPointer(x, y, width, height);
        // Only a finished click is kept from the base page; while the button is merely held, the
        // base still reads input.
        if (isButtonPressed && GameCanvas.IsClickIn(x, y, width, height))
        {
            SoundMn.gI().buttonClick();
            FireSelection();
        }
        else
        {
            base.ReadInput();
        }
    }

    public override void FireSelection()
    {
        if (HasMap)
            Panel.setTypeMap();
    }

    public override void Paint(mGraphics g)
    {
        if (HasMap)
        {
            PageArea.Clip(g);
            var (button, font) = isButtonPressed ? (GameScr.imgLbtnFocus, mFont.sans_7b_green2) : (GameScr.imgLbtn, mFont.sans_7b_dark);
            Pictures.Centered(g, button, MapButton.CenterX, MapButton.CenterY);
            font.drawString(g, mResources.map, MapButton.CenterX, MapButton.CenterY - 5, mFont.CENTER);
        }

        base.Paint(g);
    }

    protected override void Compose()
    {
        var quest = Me.taskMaint;
        if (quest is null && Me.taskOrders.Count == 0)
            Write(mFont.sans_7_grey, mResources.no_mission, isCentered: true);

        // A null quest gives an empty loop here, so that the side quests below are still written
        // before the early return.
        foreach (string line in quest?.names ?? [])
            Write(mFont.sans_7b_dark, line, isCentered: true);
        foreach (var order in Me.taskOrders)
        {
            // An order at 5/5 is white, one at 4/5 blue.
            var font = order.count >= order.maxCount ? mFont.sans_7_white : mFont.sans_7_blue;
            Write(font, Captions.Of($"{order.name} ({order.count}/{order.maxCount})"));
        }

        if (quest is null)
            return;

        foreach (string line in quest.details)
            Write(mFont.sans_7_grey, line);
        SkipLine();
        for (int step = 0; step < quest.subNames.Length; step++)
            WriteStep(quest, step);
    }

    private void WriteStep(Task quest, int step)
    {
        string name = quest.subNames[step];
        // The counts array may be shorter than the steps; -1 then stands for a step without a
        // count.
        int target = step < quest.counts.Length ? quest.counts[step] : -1;
        // Steps before quest.index are done and shown in full, and later ones are hidden as dots.
        // The current one adds its progress, such as 3/10, only when its target is above 0.
        if (step < quest.index)
            Write(mFont.sans_7_green2, Captions.Of($"- {name}"));
        else if (step > quest.index)
            Write(mFont.sans_7_grey, "- ...");
        else
            Write(mFont.sans_7b_blue, target > 0 ? Captions.Of($"- {name} {quest.count}/{target}") : Captions.Of($"- {name}"));
    }
}
