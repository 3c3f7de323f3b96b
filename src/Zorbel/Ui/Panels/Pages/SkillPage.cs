/*
 * Puts three kinds of rows in one list: stats, then the intrinsic skill, then the class skills,
 * told apart by comparing the index with IntrinsicRow. PaintRow and Fire must split the rows in
 * the same way. Choosing a stat leads through OfferSteps to a refusal, a question or a menu worded
 * by PotentialTexts, and only Spend sends the request. Choosing a skill opens a menu that explains
 * where to get the next level or sets a shortcut.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The five base figures that potential is spent on, the intrinsic skill, and the skills of the player's class.</summary>
internal sealed class SkillPage(Panel panel) : PanelPage(panel)
{
    /// <summary>
    /// With five stats in rows 0 to 4, this is row 5 and the skills begin at row 6.
    /// </summary>
    private const int IntrinsicRow = PotentialStat.Count;
    private const int FirstSkillRow = IntrinsicRow + 1;
    private const int ProficiencyBarWidth = 50;
    private const int IntrinsicTextWidth = 120;

    /// <summary>
    /// Without a class the list simply ends after the intrinsic row.
    /// </summary>
    private static SkillTemplate[] Templates => Me.nClass?.skillTemplates ?? [];

    protected override int RowCount => FirstSkillRow + Templates.Length;

    protected override int RowHeight => 30;

    public override void PaintHeader(PanelHeader header)
    {
        // Makes the amount of potential bounce: 0 for ticks 0 to 10, 1 for 11 to 13, 2 for 14 to
        // 17, then 1 for 18 and 19. It is subtracted from the height at which the number is
        // written.
        int hop = (GameCanvas.gameTick % 20) switch { < 11 => 0, < 14 or > 17 => 1, _ => 2 };
        header.PlayerPortrait();
        header.Centered(2, Captions.Of($"Top {Me.rank}"), mFont.sans_7_white);
        header.Centered(14, mResources.potential_point, mFont.sans_7_yellow);
        header.Centered(26 - hop, Captions.Grouped(Me.cTiemNang), mFont.sans_7_white);
        header.Centered(38, Captions.Of($"{mResources.active_point}: {Me.cNangdong}"), mFont.sans_7_yellow);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        // Done before the row is handed on, so that the painting methods below get the same box
        // width.
        row = row with { BoxWidth = 28 };
        // The intrinsic row has its own pair of colours, selected and plain, to stand out between
        // the stats and the skills.
        int color = row.Index == IntrinsicRow ? (row.IsSelected ? 0xFFFB84 : 0xFFD084) : row.IsSelected ? Palette.SelectedRow : Palette.Row;
        new Area(row.X + 30, row.Y, row.Width - 30, row.Height).Fill(g, color);
        g.drawImage(GameScr.imgSkill, row.X, row.Y, mGraphics.TOP | mGraphics.LEFT);

        if (row.Index < IntrinsicRow)
            PaintStat(g, row, new PotentialStat(row.Index, Me));
        else if (row.Index == IntrinsicRow)
            PaintIntrinsic(g, row);
        else
            PaintSkill(g, row, Templates[row.Index - FirstSkillRow]);
    }

    protected override void Fire(int row)
    {
        // Comes before the split, so it holds back all three kinds of rows.
        if (RefusesTheDead())
            return;

        if (row < IntrinsicRow)
            OfferSteps(row);
        else if (row == IntrinsicRow)
            Service.gI().speacialSkill(0);
        else
            OfferSkill(Templates[row - FirstSkillRow]);
    }

    /// <summary>The level that comes after the learned one, or null at the highest.</summary>
    private static Skill? NextLevel(SkillTemplate template, Skill? learned) =>
        (learned?.point ?? 0) is var level && level < template.maxPoint && (uint)level < template.skills.Length ? template.skills[level] : null;

    private static void PaintIcon(mGraphics g, ListRow row, int icon) =>
        SmallImage.drawSmallImage(g, icon, row.X + 4, row.Y + 4, 0, mGraphics.TOP | mGraphics.LEFT);

    private static void PaintStat(mGraphics g, ListRow row, PotentialStat stat)
    {
        string unit = row.Index == PotentialStat.Critical ? "%" : "";
        // The critical stat has its own price format here, as it has in PotentialTexts.
        string cost = row.Index == PotentialStat.Critical ? Captions.Price(stat.CostOf(1)) : Captions.Grouped(stat.CostOf(1));
        PaintIcon(g, row, stat.Icon);
        row.Write(g, mFont.sans_7b_blue, Captions.Of($"{stat.Name} {mResources.root}: {Captions.Grouped(stat.Value)}{unit}"), row.Y + 3);
        row.Write(g, mFont.sans_7_green2, Captions.Of($"{cost} {mResources.potential}: {mResources.increase} {stat.Gain}{unit}"), row.Y + 15);
    }

    private static void PaintIntrinsic(mGraphics g, ListRow row)
    {
        PaintIcon(g, row, Panel.spearcialImage);
        var lines = Captions.Lines(mFont.sans_7, Panel.specialInfo, IntrinsicTextWidth);
        // A third line would start 27 pixels down in a row 30 high, so text beyond two lines is
        // dropped.
        for (int line = 0; line < int.Min(2, lines.Length); line++)
            row.Write(g, mFont.sans_7_green2, lines[line], row.Y + 3 + 12 * line);
    }

    private static void PaintSkill(mGraphics g, ListRow row, SkillTemplate template)
    {
        PaintIcon(g, row, template.iconId);
        var learned = Me.getSkill(template);
        // Levels count from 1 and the array from 0, so the learned level is also the index of the
        // next one: at level 3 the next is skills[3], which is level 4. An unlearned skill counts
        // as level 0 and gets skills[0].
        var next = NextLevel(template, learned);
        // A learned skill at its highest level has no next one; the 0 is then not shown, because
        // the outlook below says that the maximum is reached.
        string price = Captions.Price(next?.powRequire ?? 0);
        if (learned is null)
        {
            string purpose = template.isSkillSpec() ? mResources.potential_to_learn_tuyetKi : mResources.potential_to_learn;
            row.Write(g, mFont.sans_7b_green, template.name, row.Y + 3);
            row.Write(g, mFont.sans_7_green2, Captions.Of($"{mResources.need_upper} {price} {purpose}"), row.Y + 15);
            return;
        }

        // Only the top line moves down by 2; the second line is still placed from the unshifted
        // row.
        var topLine = row with { Y = row.Y + 2 };
        topLine.WriteTopRight(g, mFont.sans_7_blue, Captions.Of($"{mResources.level}: {learned.point}"))
            .WriteTop(g, mFont.sans_7b_blue, template.name);
        // For these skills the second line shows proficiency instead of the cost of the next
        // level.
        if (template.isSkillSpec())
        {
            PaintProficiency(g, row, learned);
            return;
        }

        string outlook = next is null
            ? mResources.max_level_reach
            : Captions.Of($"{mResources.level} {learned.point + 1} {mResources.need} {price} {mResources.potential}");
        row.Write(g, mFont.sans_7_green2, outlook, row.Y + 15);
    }

    private static void PaintProficiency(mGraphics g, ListRow row, Skill skill)
    {
        // The filled part multiplies before the integer division, so half of FullExp fills 25 of
        // the 50 pixels; dividing first would give 0 until the bar is full. The clamp keeps the
        // filling inside the bar.
        var bar = new Area(row.Right - ProficiencyBarWidth - 4, row.Y + 19, ProficiencyBarWidth, 5);
        bar.Fill(g, 0x6D646E);
        (bar with { Width = int.Clamp(skill.curExp, 0, Skill.FullExp) * ProficiencyBarWidth / Skill.FullExp }).Fill(g, 0xB6FD36);
        row.Write(g, mFont.sans_7_green2, Captions.Of($"{mResources.proficiency}: ({Captions.Proficiency(skill)})"), row.Y + 15);
    }

    private void OfferSteps(int row)
    {
        var stat = new PotentialStat(row, Me);
        // An empty offer means that no step can be bought, so the refusal is shown. Exactly one
        // offer of a single step needs only a yes or no. Anything else becomes a menu with an
        // entry per amount: offers of 1, 10 and 100 give three.
        switch (stat.StepsOnOffer())
        {
            case []:
                GameCanvas.startOKDlg(PotentialTexts.Refusal(row, stat, Me.cTiemNang));
                break;
            case [1]:
                PanelCommand.Confirm(PotentialTexts.Question(row, stat), () => Spend(1), mResources.increase_upper, mResources.CANCEL);
                break;
            case var offers:
                OpenMenu(
                    PotentialTexts.Detail(row, stat, Me),
                    offers.Select(steps => new Command(PotentialTexts.Entry(row, stat, steps), () => Spend(steps))));
                break;
        }

        void Spend(int steps)
        {
            // The row number itself tells the server which stat to raise, so the order of the stat
            // rows must not change on its own.
            Service.gI().upPotential(row, steps);
            InfoDlg.showWait();
        }
    }

    private void OfferSkill(SkillTemplate template)
    {
        var learned = Me.getSkill(template);
        var next = NextLevel(template, learned);
        var shortcut = new Command(mResources.make_shortcut, () => GameScr.doSetKeySkill(template));
        // With neither a learned nor a next level there is nothing to offer. An unlearned skill
        // gets only the explanation, as a shortcut needs a learned one. At the highest level the
        // shortcut stays and a closing entry takes the place of the upgrade. In the last two cases
        // that explain, next is known not to be null.
        OpenMenu(SkillDetails.Of(template, learned, next), (learned, next) switch
        {
            (null, null) => [],
            (null, _) => [Explain(mResources.learn, next, mResources.learnSkill)],
            (_, null) => [shortcut, PanelCommand.Dismiss()],
            _ => [Explain(mResources.UPGRADE, next, mResources.updSkill), shortcut],
        });

        // Skills are taught in the world, so these entries only say where.
        Command Explain(string caption, Skill level, string forSpecial) => new Command(caption, () => GameCanvas.startOKDlg(
            template.isSkillSpec()
                ? forSpecial
                : $"{mResources.can_buy_from_Orlan1}{level.powRequire}"
                    + $"{mResources.can_buy_from_Orlan2}{level.moreInfo}{mResources.can_buy_from_Orlan3}"));
    }
}
