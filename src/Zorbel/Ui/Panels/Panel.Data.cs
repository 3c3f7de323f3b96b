namespace Zorbel.Ui.Panels;

// What the server fills and the pages show. Pages read it live, so a change needs no further call.
internal sealed partial class Panel
{
    /// <summary>The ways that the server moves an item, from one container to another.</summary>
    public const int BOX_BAG = 0, BAG_BOX = 1, BOX_BODY = 2, BODY_BOX = 3, BAG_BODY = 4, BODY_BAG = 5, BAG_PET = 6, PET_BAG = 7;

    private const int ChatLogSize = 20;

    public static readonly ShopStock Shop = new();
    public static readonly TradeTable Trade = new();
    public static readonly CombineBench Combine = new();
    public static readonly ClanView Clans = new();
    public static readonly PanelPrompt Prompt = new();

    /// <summary>World and private chat lines, newest first.</summary>
    public static readonly MyVector<InfoItem> logChat = new();

    /// <summary>The news.</summary>
    public static readonly MyVector<GameInfo> vGameInfo = new();

    public static int WIDTH_PANEL = 240;

    /// <summary>The stored low-graphics level.</summary>
    public static int graphics;

    /// <summary>Whether the server allows topping up.</summary>
    public static bool CanNapTien;

    /// <summary>Whether the planet map can be opened.</summary>
    public static bool isPaintMap = true;

    /// <summary>Whether world chat also shows over the world.</summary>
    public static bool isViewChatServer = true;

    /// <summary>The text and the icon of the player's intrinsic skill.</summary>
    public static string specialInfo = "";
    public static int spearcialImage = -1;

    public readonly MyVector<InfoItem> vFriend = new(), vEnemy = new();
    public readonly MyVector<TopInfo> vTop = new();
    public readonly MyVector<Item> vFlag = new();

    /// <summary>What can be done to <see cref="charMenu"/>.</summary>
    public readonly MyVector<Command> vPlayerMenu = new();

    /// <summary>The menu ids of the last entries of <see cref="vPlayerMenu"/>, which are the server's.</summary>
    public readonly List<int> vPlayerMenu_id = [];

    /// <summary>The other player: the subject of the player menu, or the partner of a trade.</summary>
    public Char? charMenu;

    public string topName = "";
    public string[] mapNames = [], planetNames = [];
    public string[][] speacialTabName = [];

    /// <summary>The clan-emblem chooser, while it is open.</summary>
    public TabClanIcon? tabIcon;

    public void addChatMessage(InfoItem line)
    {
        logChat.insertElementAt(line, 0);
        if (logChat.Count > ChatLogSize)
            logChat.removeElementAt(ChatLogSize);

        // The selection follows its line, so that a click which has yet to fire still means the line that was clicked.
        if (Page is ChatLogPage && selected > 0)
            selected = selected < logChat.Count ? selected + 1 : -1;
    }

    public void addPlayerMenu(Command command) => vPlayerMenu.addElement(command);

    /// <summary>Asks the server's question about using (action 0) or throwing away an item.</summary>
    public void itemRequest(int itemAction, string info, int where, int index)
    {
        GameCanvas.endDlg();
        PanelCommand.Confirm(info, () => Service.gI().useItem(itemAction == 0 ? ItemSlot.ConfirmUse : ItemSlot.ConfirmThrow, where, index, -1));
    }

    /// <summary>Asks the server's question about selling an item.</summary>
    public void saleRequest(int type, string info, int id) => PanelCommand.Confirm(info, () => Service.gI().saleItem(1, type, id));

    /// <summary>When the open detail is about this bean request, its last line says how many beans it has received so far.</summary>
    public void updateRequest(ClanMessage request)
    {
        if (cp is { says: [.. var above, _] } popup && Detail.Subject is ClanMessage shown && shown.id == request.id)
            popup.says = [.. above, Captions.Of($"{mResources.received} {request.recieve}/{request.maxCap}")];
    }

    /// <summary>Opens the prompt for a private line to the sender of a chat line.</summary>
    public void ChatWith(InfoItem line)
    {
        if (line.charInfo is not { } sender)
            return;

        Prompt.Ask(mResources.chat_player, $"{mResources.chat_with} {sender.cName}", text =>
        {
            if (sender.charID != Char.myCharz().charID)
                Service.gI().chatPlayer(text, sender.charID);
        });
    }
}
