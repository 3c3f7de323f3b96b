/*
 * Lays out and draws the card for one reward. The constructor wraps the texts, then runs the head,
 * requirements, options and description steps in that order, because they share the cursor y and
 * each starts where the one before stopped. The results are text lines and rules whose positions
 * are relative to the card's corner, so Paint adds the frame's position and measures nothing.
 * Space for the description and footer is set aside before the options are placed, so a long
 * option list is cut rather than pushing them off the card.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>The pop-up that describes one reward, laid out once, from top to bottom, and then placed beside the reward's slot.</summary>
internal sealed class PreviewCard
{
    private const int LineHeight = 11, RequirementsHeight = 13, FooterHeight = 22, OptionsPadding = 6;
    private const int Margin = 8, TitleLeft = 39, ScreenMargin = 6;

    private static readonly Skin Card = Skin.Flat(0x101828, 0xF5C842), IconBox = Skin.Flat(0x1E2D47, 0xE6B84C);
    private static readonly mFont Remark = mFont.sans_7_blue;

    /// <summary>
    /// Leaves at least 8 pixels on either side of the card. The height limit never drops below 110,
    /// even on a screen less than 122 high.
    /// </summary>
    private readonly int width = int.Min(GameCanvas.w - 16, 236), tallest = int.Max(110, GameCanvas.h - 12);
    private readonly List<(string Text, mFont Font, int X, int Y)> lines = [];
    private readonly List<(int Color, int Y)> rules = [];
    private readonly ItemTemplate? template;
    private readonly Rect frame;

    /// <summary>How far down the card has been filled.</summary>
    private int y;

    public PreviewCard(RewardItem reward, Rect slot)
    {
        template = ItemTemplates.get(reward.itemId);
        // Wrapped before anything is placed, because the number of wrapped lines decides whether
        // the description gets four lines or two.
        var options = reward.options.SelectMany(WrapOption).ToList();
        var about = template?.description is { Length: > 0 } own ? own : "Vật phẩm phần thưởng sự kiện.";
        var description = mFont.sans_7_white.splitFontArray(about, TextWidth).Take(options.Count == 0 ? 4 : 2).ToList();
        var below = LineHeight * description.Count + FooterHeight;

        AddHead(reward);
        AddRequirements();
        rules.Add((0x6E531A, y + 1));
        // Room counts text lines. On a screen 240 high, tallest is 228; with a one-line title and
        // no requirements y is 36, and two description lines make below 44, so (228 - 36 - 44 - 6)
        // / 11 gives 12 lines.
        AddOptions(options, room: int.Max(0, (tallest - y - below - OptionsPadding) / LineHeight));
        frame = PlaceBeside(slot, int.Min(tallest, y + below));
        // The height was taken before this gap, so these 6 pixels come out of FooterHeight.
        y += 6;
        foreach (var line in description)
            AddLine(line, mFont.sans_7_white);
    }

    public bool IsHit => frame.IsHit;

    private int TextWidth => width - 2 * Margin;

    public void Paint(mGraphics g)
    {
        g.Fill(frame with { X = frame.X + 2, Y = frame.Y + 2 }, 0x000000, alpha: 0.35f);
        Card.Paint(g, frame);
        g.Outline(frame.Grown(-1), 0x5A3F10);

        var icon = new Rect(frame.X + 7, frame.Y + 7, 26, 26);
        IconBox.Paint(g, icon);
        if (template is not null)
            g.ItemIcon(template.iconID, icon);

        foreach (var rule in rules)
            g.Fill(new Rect(frame.X + Margin, frame.Y + rule.Y, TextWidth, 1), rule.Color);
        foreach (var line in lines)
            line.Font.drawString(g, line.Text, frame.X + line.X, frame.Y + line.Y, mFont.LEFT);
        Remark.drawString(g, "(Bấm để đóng)", frame.MiddleX, frame.Bottom - 12, mFont.CENTER);
    }

    private void AddHead(RewardItem reward)
    {
        var title = template?.name is { Length: > 0 } name ? name : $"Vật phẩm #{reward.itemId}";
        y = 6;
        foreach (var line in mFont.sans_7b_yellow.splitFontArray(title, width - 48).Take(2))
            AddLine(line, mFont.sans_7b_yellow, TitleLeft);
        lines.Add(($"SL: x{int.Max(1, reward.quantity)}  |  ID: {reward.itemId}", mFont.sans_7_green, TitleLeft, y + 1));
        // The icon box ends at 33, so what follows starts no higher than 34. One title line brings
        // y to 36, two bring it to 47.
        y = int.Max(34, y + 19);
    }

    private void AddRequirements()
    {
        // An empty text leaves y alone, so the next section moves up.
        if (RewardTexts.Requirements(template) is not { Length: > 0 } text)
            return;

        lines.Add((Wording.FitText(mFont.sans_7_yellow, text, TextWidth), mFont.sans_7_yellow, Margin, y));
        y += RequirementsHeight;
    }

    private void AddOptions(List<RenderedOptLine> options, int room)
    {
        if (room == 0)
            return;

        y += OptionsPadding;
        // When the lines don't fit, one is given up for the note: with 15 lines and room for 12,
        // 11 are drawn and the note says +4. It counts wrapped lines, not options.
        var drawn = options.Count <= room ? options.Count : int.Max(1, room - 1);
        foreach (var option in options.Take(drawn))
            AddLine(option.text, option.warn ? mFont.sans_7_red : mFont.sans_7_green);
        if (options.Count == 0)
            AddLine("Không có chỉ số cộng thêm", Remark);
        else if (drawn < options.Count)
            AddLine($"... +{options.Count - drawn} dòng chỉ số khác", mFont.sans_7_yellow);
        rules.Add((0x403110, y + 1));
    }

    private void AddLine(string text, mFont font, int x = Margin)
    {
        lines.Add((text, font, x, y));
        y += LineHeight;
    }

    /// <summary>
    /// Wraps 6 pixels narrower than TextWidth to leave space for the prefix. The warning flag goes
    /// on every part, so a wrapped option keeps one colour.
    /// </summary>
    private IEnumerable<RenderedOptLine> WrapOption(OptionPair option) =>
        mFont.sans_7_green.splitFontArray(RewardTexts.FormatItemOption(option.id, option.param), width - 22)
            .Select((part, i) => new RenderedOptLine((i == 0 ? "- " : "  ") + part, RewardTexts.IsWarningOption(option.id)));

    /// <summary>To the right of the slot, else to its left, else in the middle of the screen.</summary>
    private Rect PlaceBeside(Rect slot, int height)
    {
        // On a screen 320 wide the card is 236 wide. A slot at X 30 puts it at 58; a slot at 260
        // has no space to the right and gives 18; a slot at 200 fits neither side, so the card is
        // centred at 42.
        var left = slot.X + 28;
        if (left + width > GameCanvas.w - ScreenMargin)
            left = slot.X - width - 6;
        if (left < ScreenMargin)
            left = (GameCanvas.w - width) / 2;
        // The upper limit is applied last, so a card too tall for the screen keeps its top edge in
        // view.
        var top = int.Max(ScreenMargin, int.Min(slot.Y - 8, GameCanvas.h - height - ScreenMargin));
        return new Rect(left, top, width, height);
    }

    private readonly record struct RenderedOptLine(string text, bool warn);
}
