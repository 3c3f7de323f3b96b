namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the pet wears, followed by its skills.</summary>
internal sealed class PetPage(Panel panel) : PanelPage(panel)
{
    private static Char Pet => Char.myPetz();

    protected override int RowCount => Pet.arrItemBody.Length + Pet.arrPetSkill.Length;

    public override void PaintHeader(PanelHeader header) => header.Character(Pet);

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        if (row.Index < Pet.arrItemBody.Length)
        {
            new ItemRow(Pet.arrItemBody[row.Index]) { Glows = true }.Paint(g, row);
            return;
        }

        var skill = Pet.arrPetSkill[row.Index - Pet.arrItemBody.Length];
        row.FillWithIcon(g, skill?.template.iconId ?? -1, Palette.LightRow, Palette.LightIconBox);
        if (skill is { IsBlank: false })
        {
            row.WriteTop(g, mFont.sans_7b_blue, skill.template.name);
            row.WriteBottom(g, mFont.sans_7_green2, Captions.Of($"{mResources.level}: {skill.point}"));
        }
        else if (skill is not null)
        {
            row.WriteMiddle(g, mFont.sans_7_green2, skill.moreInfo);
        }
    }

    protected override void Fire(int row)
    {
        if (Pet.arrItemBody.ElementAtOrDefault(row) is { } item)
            OpenMenu(ItemDetails.Of(item), new Command(mResources.GETOUT, () => Service.gI().getItem(Panel.PET_BAG, row)));
    }
}

/// <summary>The orders that the pet can be given; a row's number is the order's.</summary>
internal sealed class PetOrdersPage(Panel panel) : PanelPage(panel)
{
    private const int Fuse = 4;
    private const int FuseForGood = 5;

    private readonly string[] strStatus =
        [mResources.follow, mResources.defend, mResources.attack, mResources.gohome, mResources.fusion, mResources.fusionForever];

    protected override int RowCount => Me.cgender == Char.C_OSSARI_1 ? strStatus.Length : FuseForGood;

    public override void PaintHeader(PanelHeader header) => header.Figures(Char.myPetz());

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        row.PaintCaption(g, strStatus[row.Index]);
        if (row.Index == Char.myPetz().petStatus)
            Pictures.Centered(g, Panel.imgStar, row.X + 12, row.CenterY);
    }

    protected override void Fire(int row)
    {
        if (row == FuseForGood)
        {
            PanelCommand.Confirm(mResources.sure_fusion, () => GameScr.gI().actionPerform(WorldAction.FusePetForGood, null));
            return;
        }

        Service.gI().petStatus(row);
        if (row < Fuse)
            Char.myPetz().petStatus = row;
    }
}
