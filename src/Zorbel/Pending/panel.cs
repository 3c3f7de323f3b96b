namespace Zorbel.Ui.Panels;

// Pages read their lists live: after changing a list there is no need to call a setTab... or init... operation, so those don't exist.
internal sealed partial class Panel : IChatable
{
    public const int TYPE_MAIN = 0, TYPE_SHOP = 1, TYPE_BOX = 2, TYPE_ZONE = 3, TYPE_MAP = 4, TYPE_BODY = 7, TYPE_MESS = 8;
    public const int TYPE_COMBINE = 12, TYPE_GIAODICH = 13, TYPE_MAPTRANS = 14, TYPE_PET_MAIN = 21;
    public const int BOX_BAG = 0, BAG_BOX = 1, BOX_BODY = 2, BODY_BOX = 3, BAG_BODY = 4, BODY_BAG = 5, BAG_PET = 6, PET_BAG = 7;

    public static readonly ShopStock Shop = new();
    public static readonly TradeTable Trade = new();
    public static readonly CombineBench Combine = new();
    public static readonly ClanView Clans = new();
    public static readonly MyVector<InfoItem> logChat = new();
    public static readonly MyVector<GameInfo> vGameInfo = new();

    public static int WIDTH_PANEL = 240;
    public static int graphics;
    public static bool CanNapTien;
    public static bool isPaintMap = true;
    public static bool isViewChatServer = true;
    public static string specialInfo = "";
    public static int spearcialImage = -1;
    public static Image? imgBantay, imgX, imgXu, imgLuong, imgLuongKhoa, imgUp, imgDown, imgNew, imgTicket;

    // star.png, starE.png (an empty slot), star8.png, star9.png, starCH.png (an enhanced slot)
    public static Image? imgStar, imgMaxStar, imgStar8, imgStar9, imgStarCuongHoa;

    public readonly MyVector<InfoItem> vFriend = new(), vEnemy = new();
    public readonly MyVector<TopInfo> vTop = new();
    public readonly MyVector<Item> vFlag = new();
    public readonly MyVector<Command> vPlayerMenu = new();

    // The menu ids of the last entries of vPlayerMenu (the server's ones).
    public readonly List<int> vPlayerMenu_id = [];
    public Char? charMenu;
    public string topName = "";
    public string[] mapNames = [], planetNames = [];
    public string[][] speacialTabName = [];

    public bool isShow;
    public int type, position, X, Y, W, H, xScroll, yScroll, wScroll, hScroll, TAB_W, startTabPos, currentTabIndex, selected, cmy;
    public ChatPopup? cp;
    public Command cmdClose = null!;
    public ChatTextField? chatTField;

    public bool isDoneCombine => throw new NotImplementedException();

    /// <summary>Whether the panel's text prompt is open.</summary>
    public bool IsPromptShown => throw new NotImplementedException();

    public static void loadBg() => throw new NotImplementedException();
    public static mFont GetFont(int color) => throw new NotImplementedException();
    public static mFont setTextColor(int color, int kind) => throw new NotImplementedException();

    // For the canvas, while GameCanvas.panel.isShow: one tick of both panels (update, focus, keys once, prompts, the tap beside them).
    public static void UpdateShown() => throw new NotImplementedException();

    // For the canvas, while GameCanvas.panel.isShow: both panels, then their prompts.
    public static void PaintShown(mGraphics g) => throw new NotImplementedException();

    // For the return to login: everything about the panels (first tab, selection, panel2, combine list, hidden, icon chooser).
    public void init() => throw new NotImplementedException();

    public void show() => throw new NotImplementedException();
    public void hide() => throw new NotImplementedException();
    public void hideNow() => throw new NotImplementedException();
    public void updateScroolMouse(int delta) => throw new NotImplementedException();
    public bool isTypeShop() => throw new NotImplementedException();
    public void addChatMessage(InfoItem line) => throw new NotImplementedException();
    public void addPlayerMenu(Command command) => throw new NotImplementedException();
    public int getCompare(Item? item) => throw new NotImplementedException();

    // Each opener also opens the second panel, or adds the bag tab, as the canvas's width asks. Call show() afterwards.
    public void setTypeMain() => throw new NotImplementedException();
    public void setTypeShop(int typeShop) => throw new NotImplementedException();
    public void setTypeBox() => throw new NotImplementedException();
    public void setTypePetMain() => throw new NotImplementedException();
    public void setTypeCombine() => throw new NotImplementedException();
    public void setTypeGiaoDich(Char partner) => throw new NotImplementedException();
    public void setTypeZone() => throw new NotImplementedException();
    public void setTypeMapTrans() => throw new NotImplementedException();
    public void setTypeMessage() => throw new NotImplementedException();
    public void setTypeArchivement() => throw new NotImplementedException();
    public void setTypePlayerMenu(Char c) => throw new NotImplementedException();
    public void setTypeFriend() => throw new NotImplementedException();
    public void setTypeEnemy() => throw new NotImplementedException();
    public void setTypeTop(int challenge) => throw new NotImplementedException();
    public void setTypeFlag() => throw new NotImplementedException();
    public void setTypeSpeacialSkill() => throw new NotImplementedException();

    // After a consignment page has arrived: back to the top of the list.
    public void setTabShop() => throw new NotImplementedException();

    // After the player joined or left a clan: shows the board, or the clan search. Does nothing unless the clan tab is on show.
    public void setTabClans() => throw new NotImplementedException();
    public void changeIcon() => throw new NotImplementedException();
    public TabClanIcon? tabIcon;

    public void itemRequest(int itemAction, string info, int where, int index) => throw new NotImplementedException();
    public void saleRequest(int type, string info, int id) => throw new NotImplementedException();

    // Refreshes the open detail when it is about this bean request.
    public void updateRequest(ClanMessage request) => throw new NotImplementedException();

    // Opens the private-chat prompt to the sender of a chat line (the panel must be shown).
    public void ChatWith(InfoItem line) => throw new NotImplementedException();

    public void onChatFromMe(string text, string to) => throw new NotImplementedException();
    public void onCancelChat() => throw new NotImplementedException();
}

internal sealed class TabClanIcon;

internal sealed class ShopStock
{
    // The server's tab names only, each in one or two lines: the panel adds the bag tab, and cuts the market's tabs, itself.
    public string[][] shopTabName = [];
    public int[] currPageShop = [], maxPageShop = [];
    public string strWantToBuy = "";
}

// One for both panels.
internal sealed class TradeTable
{
    public readonly MyVector<Item> vMyGD = new(), vFriendGD = new();
    public int friendMoneyGD;
    public bool isFriendLock;

    // The server refused the offered item of this bag slot.
    public void Withdraw(int indexUI) => throw new NotImplementedException();
}

internal sealed class CombineBench
{
    public const int Idle = -1, Success = 0, Failure = 1;

    public readonly MyVector<Item> vItemCombine = new();
    public string[] combineInfo = [], combineTopInfo = [];
    public int combineSuccess = Idle, iconID1 = -1, iconID3 = -1, xS, yS, idNPC = -1;

    public void setCombineEff(int typeCombine) => throw new NotImplementedException();
    public void cleanCombine() => throw new NotImplementedException();
}

internal sealed class ClanView
{
    // The members of the player's own clan.
    public readonly MyVector<Member> myMember = new();

    // An empty result shows "cannot find".
    public void ShowSearchResult(Clan[] found) => throw new NotImplementedException();

    // The members of the clan that was asked about.
    public void ShowMembers(IEnumerable<Member> members) => throw new NotImplementedException();
}
