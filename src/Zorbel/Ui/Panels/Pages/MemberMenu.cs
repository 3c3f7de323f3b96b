/*
 * Builds the menu from the two roles, where a lower number is a higher rank. Ordinary members, and
 * a player looking at themselves, can only close it.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>What the player may do to another member of their clan.</summary>
internal static class MemberMenu
{
    /// <summary>
    /// Passed to clanRemote in the place of a role.
    /// </summary>
    private const int Expelled = -1;

    public static List<Command> For(Member member, Char me)
    {
        if (member.ID == me.charID || me.role >= Member.Ordinary)
            return [PanelCommand.Dismiss()];

        // A member who already ranks above ordinary cannot be made deputy, so closing takes that
        // first place.
        List<Command> menu = [member.role < Member.Ordinary ? PanelCommand.Dismiss() : Appoint(mResources.create_clan_co_leader, Member.Deputy)];
        if (me.role == Member.Leader)
        {
            menu.Add(Appoint(mResources.create_clan_leader, Member.Leader));
            if (member.role == Member.Deputy)
                menu.Add(Appoint(mResources.disable_clan_mastership, Member.Ordinary));
        }

        // The comparison is strict, so equals cannot expel each other.
        if (me.role < member.role)
            menu.Add(Appoint(mResources.kick_clan_mem, Expelled));
        return menu;

        Command Appoint(string caption, int role) => new Command(caption, () => Service.gI().clanRemote(member.ID, role));
    }
}
