/*
 * Paints the clan tab: its button bar, its title, and rows for clans, members and messages. The
 * methods hold no state and draw where the given ListRow lies.
 */
namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Draws the rows of the clan tab.</summary>
internal static class ClanRows
{
    public static void PaintBar(mGraphics g, ListRow row, ClanButton[] buttons, int buttonWidth, int pressed)
    {
        for (int index = 0; index < buttons.Length; index++)
        {
            // One pixel narrower than its step, which leaves a gap between neighbours. A pressed
            // value outside the array highlights no button.
            var button = new Area(row.X + index * buttonWidth, row.Y, buttonWidth - 1, row.Height);
            button.Fill(g, index == pressed ? Palette.SelectedRow : Palette.Row);
            Pictures.TwoLineCaption(g, mFont.sans_7b_dark, buttons[index].Caption, button.CenterX, row.Y);
        }
    }

    public static void PaintTitle(mGraphics g, ListRow row, ClanView view)
    {
        // The player's own clan and the viewed clan come from different places; if either is null,
        // the title has no name after the word for members.
        string title = view.Shown switch
        {
            ClanList.Search => mResources.clan_list,
            ClanList.Board => mResources.msg,
            ClanList.OwnMembers => Captions.Of($"{mResources.member} {Char.myCharz().clan?.name}"),
            _ => Captions.Of($"{mResources.member} {view.currClan?.name}"),
        };
        // Without a report the title has the row to itself, centred and cut to fit. With one, the
        // two share the row as separate lines.
        if (view.clanReport.Length == 0)
        {
            row.PaintCaption(g, title);
            return;
        }

        row.Fill(g);
        mFont.sans_7b_dark.drawString(g, title, row.X + row.Width / 2, row.Y + 1, mFont.CENTER);
        mFont.sans_7_grey.drawString(g, view.clanReport, row.X + row.Width / 2, row.Y + 11, mFont.CENTER);
    }

    public static void Paint(mGraphics g, ListRow row, Clan clan)
    {
        row.FillWithIcon(g, Pictures.EmblemOf(clan.imgID));
        // The count goes first because WriteTopRight returns a row with a wider margin, so a long
        // name is cut before reaching it. The slogan uses the unchanged row and keeps the full
        // width.
        row.WriteTopRight(g, mFont.sans_7_green2, Captions.Of($"{clan.currMember}/{clan.maxMember}"))
            .WriteTop(g, mFont.sans_7b_green2, clan.name);
        row.WriteBottom(g, mFont.sans_7_blue, clan.slogan);
    }

    public static void Paint(mGraphics g, ListRow row, Member member)
    {
        row.FillWithIcon(g, Pictures.FaceOf(member.headICON, member.head));
        row.WriteTopRight(g, mFont.sans_7_grey, Member.getRole(member.role)).WriteTop(g, Member.FontOf(member.role), member.name);
        row.WriteBottom(g, mFont.sans_7_blue, Captions.Of($"{mResources.power}: {member.powerPoint}"));
    }

    public static void Paint(mGraphics g, ListRow row, ClanMessage message, int pressed)
    {
        row.Fill(g);
        message.paint(g, row.X, row.Y);
        for (int index = 0; index < message.option.Length; index++)
        {
            // Margins count from the right end, so the first option is leftmost: three options get
            // margins of 80, 40 and 0.
            var place = row with { Margin = (message.option.Length - 1 - index) * ListRow.ButtonWidth };
            place.PaintButton(g, message.option[index], index == pressed);
        }
    }
}
