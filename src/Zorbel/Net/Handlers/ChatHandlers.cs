/*
 * Passes text from the server on to speech bubbles, chat lines and notices. Simple messages are
 * handled by lambdas in Register; world chat and timed notices have methods of their own, because
 * they must tell apart several cases.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Speech bubbles, chat lines and notices.</summary>
internal static class ChatHandlers
{
    public static void Register(HandlerTable table)
    {
        table.On(Cmd.CHAT_MAP, payload => payload.ReadCharacter()?.addInfo(payload.readUTF()));
        table.On(Cmd.NPC_CHAT, payload => GameScr.findNPCInMap(payload.readShort())?.addInfo(payload.readUTF()));
        table.On(Cmd.CHAT_THEGIOI_SERVER, ShowWorldChat);
        table.On(Cmd.CHAT_VIP, payload => GameScr.gI().chatVip(payload.readUTF()));
        table.On(Cmd.SERVER_MESSAGE, ShowNotice);
        table.On(Cmd.SERVER_ALERT, ShowNotice);
        table.On(Cmd.MESSAGE_TIME, SetTimedNotice);
    }

    private static void ShowNotice(myReader payload) => Feedback.Notice(payload.readUTF());

    private static void ShowWorldChat(myReader payload)
    {
        if (GameCanvas.currentScreen is GameScr)
            GameCanvas.endDlg();

        var name = payload.readUTF();
        var text = payload.readUTF();
        InfoDlg.hide();
        // An empty name means that there is no sender: the text becomes a plain notice and no
        // sender fields are read.
        if (name.Length == 0)
        {
            Feedback.Notice(text);
            return;
        }

        // The initializer runs in written order, which is the order of the fields in the message;
        // rearranging its lines would mix up the values. This character only carries the sender's
        // looks to the chat line.
        var sender = new Char
        {
            cName = name,
            charID = payload.readInt(),
            head = payload.readShort(),
            headICON = payload.readShort(),
            body = payload.readShort(),
            bag = payload.readShort(),
            leg = payload.readShort(),
        };
        GameScr.info2.addInfoWithChar(text, sender, payload.readByte() == 0);
    }

    private static void SetTimedNotice(myReader payload)
    {
        int id = payload.readByte();
        var text = payload.readUTF();
        int seconds = payload.readShort();

        var notice = ItemTime.getMessageById(id);
        // A new id gets an entry of its own. For a known one, zero seconds takes it off the list,
        // and any other time reuses the entry with the new text.
        if (notice is null)
            GameScr.textTime.addElement(notice = new ItemTime());
        else if (seconds == 0)
            GameScr.textTime.removeElement(notice);
        notice.initTimeText(id, text, seconds);
    }
}
