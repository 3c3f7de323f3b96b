/*
 * Sends the player's choices in menus, forms, quests and side games to the server. The methods
 * start a request for one command, append its fields in the order and width the command expects,
 * and send it without waiting for an answer. Some leave out a trailing field when its argument
 * holds a special value, which makes the payload shorter.
 */
namespace Zorbel.Net.Requests;

// Server menus and forms, quests, the pet and the side games.
internal sealed partial class Service
{
    public void openMenu(int npcId) => To(Cmd.OPEN_UI_MENU).Short(npcId).Send();

    /// <summary>
    /// The NPC id is a short here but a single byte in menu; the width belongs to the command.
    /// </summary>
    public void confirmMenu(int npcID, int select) => To(Cmd.OPEN_UI_CONFIRM).Short(npcID).Byte(select).Send();

    public void menu(int npcId, int menuId, int optionId) => To(Cmd.MENU).Byte(npcId).Byte(menuId).Byte(optionId).Send();

    public void menuId(int menuId) => To(Cmd.OPEN_MENU_ID).Short(menuId).Send();

    /// <summary>
    /// A null or overlong text makes Send drop the request and log it.
    /// </summary>
    public void textBoxId(int menuId, string str) => To(Cmd.OPEN_TEXT_BOX_ID).Short(menuId).Text(str).Send();

    /// <summary>
    /// Two fields give the byte 2 and then two texts. A null array or entry throws inside Build,
    /// which drops the whole request.
    /// </summary>
    public void sendClientInput(TField[] t) => Request.Build(() =>
    {
        var request = To(Cmd.CLIENT_INPUT).Byte(t.Length);
        foreach (var field in t)
            request.Text(field.getText());
        request.Send();
    });

    public void magicTree(int type) => To(Cmd.MAGIC_TREE).Byte(type).Send();

    public void getMagicTree(int action) => magicTree(action);

    public void getTask(int npcTemplateId, int menuId, int optionId)
    {
        var request = To(Cmd.TASK_GET).Byte(npcTemplateId).Byte(menuId);
        // A negative option is left out, so 7, 1, -1 sends two bytes; option 0 is sent as a third.
        if (optionId >= 0)
            request.Byte(optionId);
        request.Send();
    }

    public void clearTask() => messageNotMap(Cmd.CLEAR_TASK).Send();

    public void petInfo() => To(Cmd.PET_INFO).Send();

    public void petStatus(int status) => To(Cmd.PET_STATUS).Byte(status).Send();

    /// <summary>Claims an achievement's reward.</summary>
    public void getArchivemnt(int index) => To(Cmd.ARCHIVEMENT).Byte(index).Send();

    public void sendTop(string topName, int selected) => To(Cmd.TOP).Text(topName).Byte(selected).Send();

    /// <summary>Plays the ball game with <paramref name="soluong"/> balls.</summary>
    public void SendCrackBall(int type, int soluong)
    {
        var request = To(Cmd.LUCKY_ROUND).Byte(type);
        // A count of 0 is left out, and the type goes alone.
        if (soluong != 0)
            request.Byte(soluong);
        request.Send();
    }

    /// <summary>Asks for the card album, or acts on one card.</summary>
    public void SendRada(int i, int id)
    {
        var request = To(Cmd.RADA_CARD).Byte(i);
        // Only -1 means no card; id 0 is sent.
        if (id != -1)
            request.Short(id);
        request.Send();
    }

    /// <summary>Asks about the number draw.</summary>
    public void getQuayso() => To(Cmd.QUAYSO).Send();

    public void requestPean() => To(Cmd.REQUEST_PEAN).Send();
}
