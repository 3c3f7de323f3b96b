/*
 * Joins two arrays into one list: body items come first, and skill rows start at
 * arrItemBody.Length. Only a filled item row reacts when chosen.
 */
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

        // With 8 body slots, row 10 is skill 2. A null skill still gets its row filled, with icon
        // -1, but no text.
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
        // Gives null for an empty slot and for a skill row past the array, so neither opens a
        // menu.
        if (Pet.arrItemBody.ElementAtOrDefault(row) is { } item)
        {
            // Worded as taking out, since the item goes back to the player's bag and is not thrown away.
            OpenMenu(ItemDetails.Of(item), new Command(mResources.GETOUT, () =>
            {
                // The request names only the row, so the slot is checked again when the command
                // runs, in case its item changed while the menu was open.
                if (ItemSlot.StillHolds(Pet.arrItemBody, row, item))
                    Service.gI().getItem(Panel.PET_BAG, row);
            }));
        }
    }
}
