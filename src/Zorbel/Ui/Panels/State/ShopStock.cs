namespace Zorbel.Ui.Panels.State;

/// <summary>The shop that the server last opened. Its goods are the player's <see cref="Char.arrItemShop"/>.</summary>
internal sealed class ShopStock
{
    /// <summary>The kinds of shop that behave in their own way.</summary>
    public const int Market = 2, GiftBox = 4, SoldByRow = 8;

    /// <summary>The tab of the market that holds what the player has consigned, or could.</summary>
    public const int OwnGoodsTab = 4;

    private bool isTryingOn;

    public int typeShop;

    /// <summary>The server's tab names, each in one or two lines.</summary>
    public string[][] shopTabName = [];

    /// <summary>For each tab of the market: the page on show, counted from 0, and the number of pages.</summary>
    public int[] currPageShop = [], maxPageShop = [];

    /// <summary>The shopkeeper's question.</summary>
    public string strWantToBuy = "";

    public static Item?[] GoodsOf(int tab) => Char.myCharz().arrItemShop is var tabs && tab < tabs.Length ? tabs[tab] ?? [] : [];

    public int PageOf(int tab) => tab < currPageShop.Length ? currPageShop[tab] : 0;

    /// <summary>The number of pages of a tab; 0 outside the market.</summary>
    public int PageCountOf(int tab) => typeShop == Market && tab < maxPageShop.Length ? maxPageShop[tab] : 0;

    /// <summary>Shows the player in an item's outfit, until the next is tried on or the shop is left.</summary>
    public void TryOn(Item item)
    {
        UndoTryOn();
        if (item is { headTemp: -1, bodyTemp: -1, legTemp: -1, bagTemp: -1 })
            return;

        isTryingOn = true;
        Char.myCharz().setPartOld();
        Char.myCharz().setPartTemp(item.headTemp, item.bodyTemp, item.legTemp, item.bagTemp);
    }

    public void UndoTryOn()
    {
        if (isTryingOn)
            Char.myCharz().resetPartTemp();
        isTryingOn = false;
    }
}
