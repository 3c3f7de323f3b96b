namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Draws an item as a row of a list: its icon in a box, its name, and its first two options.</summary>
internal readonly struct ItemRow(Item? item)
{
    private const int PowerOption = 21;
    private const int StarsWidth = 28;

    /// <summary>The box of a star, moon and sun item, and the same when selected.</summary>
    private static readonly int[] color1 = [0x2382D0, 0x890EB7, 0xFF0606], color2 = [0x45EFFF, 0xFF1CFF, 0xFF0C0C];

    /// <summary>The plain overlay of an icon box (34 by 23), then those of the three grades.</summary>
    private static readonly Lazy<Image?[]> Overlays = new(() =>
        [.. Enumerable.Range(0, 4).Select(grade => GameCanvas.loadImage($"/mainImage/o_{grade}.png"))]);

    /// <summary>In the lighter colours, as things that are carried and not worn.</summary>
    public bool IsLight { get; init; }

    public bool IsLocked { get; init; }

    /// <summary>With a dark box, as picked for a trade or an upgrade.</summary>
    public bool IsPicked { get; init; }

    /// <summary>With lights running round the box of an item that has rare stars.</summary>
    public bool Glows { get; init; }

    /// <summary>With the level worded as its option, and not as "+n".</summary>
    public bool SpellsOutLevel { get; init; }

    public void Paint(mGraphics g, ListRow row)
    {
        PaintBox(g, row);
        if (item is null)
            return;

        var slots = item.FindOption(Item.OPT_MAXSTARSLOT);
        PaintName(g, slots is null ? row : row with { Margin = StarsWidth });
        PaintOptions(g, slots is null ? row : PaintSummary(g, row, item));
        if (slots is null)
            return;

        var font = GameCanvas.lowGraphic ? mFont.sans_7 : mFont.sans_7b_dark;
        font.drawString(g, NumberText.Of(slots.param), row.Right - 15, row.Y, mFont.RIGHT);
        g.drawImage(Panel.imgStar, row.Right - 14, row.Y, mGraphics.TOP | mGraphics.LEFT);
    }

    /// <summary>The background, and the icon with its quantity.</summary>
    public void PaintBox(mGraphics g, ListRow row)
    {
        int grade = Grade();
        row.FillWithBox(g, BoxColor(grade, row.IsSelected), IsLocked ? Palette.LockedRow : IsLight ? Palette.LightRow : Palette.Row);
        if (item is null)
            return;

        var box = row.IconBox;
        bool isStack = item.quantity > 1;
        Pictures.Centered(g, item.template.iconID, box.CenterX - (isStack ? 8 : 0), box.CenterY);
        if (grade > 0)
            Pictures.Centered(g, Overlays.Value[grade] ?? Overlays.Value[0], box.CenterX, box.CenterY);
        if (Glows && item.FindOption(Item.OPT_STARSLOT) is { param: > ChatPopup.numSlot } stars)
            StarGlow.Paint(g, box, stars.param);
        if (isStack)
            mFont.sans_7_yellow.drawString(g, Captions.Of($"x{item.quantity}"), box.Right, row.Y + 13, mFont.RIGHT, mFont.sans_7_grey);
    }

    public void PaintName(mGraphics g, ListRow row)
    {
        if (item is null)
            return;

        string name = item.template.name;
        if (item.FindOption(Item.OPT_LVITEM) is { } level)
            name = SpellsOutLevel ? Captions.Of($"{name} [{Captions.Option(level)}]") : Captions.Of($"{name} [+{level.param}]");
        row.WriteTop(g, mFont.sans_7_green2, name);
    }

    public void PaintOptions(mGraphics g, ListRow row)
    {
        if (item?.itemOption is not [var first, ..] options)
            return;

        string text = IsStarOption(first) ? "" : Captions.Option(first);
        if (options is [_, var second, ..] && !IsStarOption(second) && second.optionTemplate.id != PowerOption)
            text = text.Length == 0 ? Captions.Option(second) : Captions.Of($"{text},{Captions.Option(second)}");

        bool isWorse = item.compare < 0 && item.template.type != Item.TYPE_HAIR;
        row.WriteBottom(g, isWorse ? mFont.sans_7_red : mFont.sans_7_blue, text);
    }

    /// <summary>Gives the row with the room that the summary leaves on the bottom line.</summary>
    private static ListRow PaintSummary(mGraphics g, ListRow row, Item item) =>
        AutomationHooks.SummaryOfOptions(item) is { Length: > 0 } summary
            ? row.WriteBottomRight(g, mFont.sans_7_blue, Captions.Fit(mFont.sans_7_blue, summary, row.Right - 3 - row.TextX))
            : row;

    private static bool IsStarOption(ItemOption option) => option.optionTemplate.id is Item.OPT_STARSLOT or Item.OPT_MAXSTARSLOT;

    /// <summary>1 to 3 for a star, moon or sun item; 0 for any other.</summary>
    private int Grade()
    {
        for (int option = Item.OPT_SUN; option >= Item.OPT_STAR; option--)
        {
            if (item?.isHaveOption(option) == true)
                return option - Item.OPT_STAR + 1;
        }

        return 0;
    }

    private int BoxColor(int grade, bool isSelected)
    {
        if (IsPicked)
            return isSelected ? Palette.SelectedPickedIconBox : Palette.PickedIconBox;
        if (grade > 0)
            return (isSelected ? color2 : color1)[grade - 1];
        return isSelected ? Palette.SelectedIconBox : IsLight ? Palette.LightIconBox : Palette.IconBox;
    }
}
