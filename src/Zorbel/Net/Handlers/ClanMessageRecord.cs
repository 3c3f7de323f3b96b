namespace Zorbel.Net.Handlers;

/// <summary>One entry of the clan's board: a chat line, a request for beans or a request to join.</summary>
internal static class ClanMessageRecord
{
    /// <summary>The server sends times less this many seconds.</summary>
    private const long TimeBase = 1_000_000_000;

    private const int TextMargin = 10;

    private static Char Me => Char.myCharz();

    /// <summary>Reads one entry; a damaged one is only logged, so that what the message holds after it is still read.</summary>
    public static void readClanMsg(myReader payload, int index, sbyte command = Cmd.CLAN_MESSAGE)
    {
        try
        {
            Read(payload, index);
        }
        catch (Exception error)
        {
            Res.outz("LOI TAI CMD -= " + command + " " + error.Message);
        }
    }

    private static void Read(myReader payload, int index)
    {
        var message = new ClanMessage
        {
            type = payload.readByte(),
            id = payload.readInt(),
            playerId = payload.readInt(),
            playerName = payload.readUTF(),
            role = payload.readByte(),
            time = payload.readInt() + TimeBase,
        };
        var isNews = message.type switch
        {
            ClanMessage.Chat => ReadChat(message, payload),
            ClanMessage.BeanRequest => ReadBeanRequest(message, payload),
            ClanMessage.JoinRequest => OfferVerdict(message),
            _ => false,
        };

        var panel = GameCanvas.panel;
        var isBoardInView = panel.isShow && panel.currentTabIndex == Panel.ClanTab;
        GameScr.isNewClanMessage = isNews && GameCanvas.currentScreen is GameScr && !isBoardInView;
        ClanMessage.addMessage(message, index, upToTop: isNews && message.type == ClanMessage.BeanRequest);
    }

    // Each of the three returns whether the entry deserves the player's attention.
    private static bool ReadChat(ClanMessage message, myReader payload)
    {
        message.chat = mFont.sans_7.splitFontArray(payload.readUTF(), Panel.WIDTH_PANEL - TextMargin);
        message.color = payload.readByte();
        return true;
    }

    private static bool ReadBeanRequest(ClanMessage message, myReader payload)
    {
        message.recieve = payload.readByte();
        message.maxCap = payload.readByte();
        if (message.playerId != Me.charID && message.recieve < message.maxCap)
            message.option = [mResources.donate];

        GameCanvas.panel.updateRequest(message);
        return payload.ReadIsOne();
    }

    private static bool OfferVerdict(ClanMessage message)
    {
        if (Me.role != Member.Leader)
            return false;

        message.option = [mResources.CANCEL, mResources.receive];
        return true;
    }
}
