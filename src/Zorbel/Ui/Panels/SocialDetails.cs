/*
 * Builds the marked-up text of a Detail from game objects, without keeping any state. Text lines
 * start with codes between bars, and a line of two dashes divides the heading from the body where
 * there is one. Beside the text, a method sets what goes with it: an icon, a figure, or the
 * message or player that the detail is about.
 */
using System.Text.RegularExpressions;

namespace Zorbel.Ui.Panels;

/// <summary>Words the details of clans, members, messages and other players.</summary>
internal static partial class SocialDetails
{
    public static Detail Of(Clan clan) => new(
        $"|0|1|{clan.name}\n|2|{clan.slogan}\n--"
        + $"\n|7|{mResources.clan_leader}: {clan.leaderName}"
        + $"\n|1|{mResources.power_point}: {clan.powerPoint}"
        + $"\n|4|{mResources.member}: {clan.currMember}/{clan.maxMember}")
    {
        Icon = Pictures.EmblemOf(clan.imgID),
    };

    public static Detail Of(Member member) => new(
        $"|0|1|{member.name}\n|7|1|{Member.getRole(member.role)}"
        + $"\n|2|1|{mResources.power}: {member.powerPoint}\n--"
        + $"\n|5|{mResources.clan_capsuledonate}: {member.clanPoint}"
        + $"\n|5|{mResources.clan_capsuleself}: {member.curClanPoint}"
        + $"\n|6|{mResources.join_date}: {member.joinTime}")
    {
        Figure = new FigureParts(member.head, member.body, member.leg),
        FigureFeet = (21, 40),
    };

    public static Detail Of(ClanMessage message)
    {
        // Each case starts with a line break because the text before it ends in the dashes. Only
        // the default case reads the chat lines, and an empty chat adds nothing.
        string body = message.type switch
        {
            ClanMessage.BeanRequest => $"\n|6|{mResources.give_pea}: {message.recieve}/{message.maxCap}{mResources.time}",
            ClanMessage.JoinRequest => $"\n|6|{mResources.request_join_clan}",
            _ => string.Concat(message.chat.Select(line => $"\n|6|{line}")),
        };
        return new Detail($"|0|1|{message.playerName}\n|1|{Member.getRole(message.role)}\n--{body}") { Subject = message };
    }

    public static Detail Of(TopInfo row) => new($"|0|1|{row.name}\n|1|Top {row.rank}\n|1|{row.info}\n|2|{row.info2}")
    {
        Figure = new FigureParts(row.headID, row.body, row.leg),
        FigureFeet = (18, 37),
    };

    /// <summary>A friend or an enemy, whose text is their power or the cause of the feud.</summary>
    public static Detail OfAcquaintance(InfoItem entry, Char player)
    {
        string presence = entry.isOnline ? $"|4|1|{mResources.is_online}" : $"|3|1|{mResources.is_offline}";
        return new Detail($"|0|1|{player.cName}\n{presence}\n--\n|5|{entry.s}") { Character = player };
    }

    /// <summary>
    /// The line with a lone space stands where OfAcquaintance puts the presence. The text gets its
    /// own |5|, so the server's code has to go first.
    /// </summary>
    public static Detail OfChatLine(InfoItem line, Char sender) =>
        new($"|0|1|{sender.cName}\n \n--\n|5|{WithoutMarkup(line.s)}") { Character = sender };

    /// <summary>A chat line without the colour code that the server puts in front of it.</summary>
    public static string WithoutMarkup(string text) => LeadingColorCode().Replace(text, "");

    /// <summary>
    /// Matches only at the very start, so codes further on stay. The second code is optional and a
    /// single digit: |5|1|hi becomes hi, but |5|12|hi becomes 12|hi.
    /// </summary>
    [GeneratedRegex(@"^\|-?\d+\|(\d\|)?")]
    private static partial Regex LeadingColorCode();
}
