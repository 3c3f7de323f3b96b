/*
 * Turns each panel type into a set of tabs and hands them to Open, which resets the title, the way
 * back, the prompt and the second panel, then selects the tab remembered for that type. What an
 * opener adds to any of these must therefore come after Open. IsWide decides the layout: a
 * companion page such as the bag gets a second panel on a wide canvas and is otherwise one more
 * tab. The second panel is shown here, while the main one waits for its caller.
 */
namespace Zorbel.Ui.Panels;

// Which pages make up each type. An opener lays the panel out, second panel included; the caller then shows it.
internal sealed partial class Panel
{
    /// <summary>
    /// The value is also the key of lastTabIndex, so two types with the same number would share
    /// their remembered tab.
    /// </summary>
    public const int TYPE_MAIN = 0, TYPE_SHOP = 1, TYPE_BOX = 2, TYPE_ZONE = 3, TYPE_MAP = 4, TYPE_BODY = 7, TYPE_MESS = 8;
    public const int TYPE_ARCHIVEMENT = 9, PLAYER_MENU = 10, TYPE_FRIEND = 11, TYPE_COMBINE = 12, TYPE_GIAODICH = 13, TYPE_MAPTRANS = 14;
    public const int TYPE_TOP = 15, TYPE_ENEMY = 16, TYPE_KIGUI = 17, TYPE_FLAG = 18, TYPE_OPTION = 19, TYPE_ACCOUNT = 20;
    public const int TYPE_PET_MAIN = 21, TYPE_AUTO = 22, TYPE_GAMEINFO = 23, TYPE_GAMEINFOSUB = 24, TYPE_SPEACIALSKILL = 25;

    /// <summary>Tabs of the main type.</summary>
    public const int QuestTab = 0, BagTab = 1, SkillTab = 2, ClanTab = 3, ToolsTab = 6;

    /// <summary>
    /// The comparison is strict: with WIDTH_PANEL at 240, a canvas of 480 is narrow and one of 481
    /// is wide.
    /// </summary>
    private static bool IsWide => GameCanvas.w > 2 * WIDTH_PANEL;

    public bool isTypeShop() => type == TYPE_SHOP;

    public void setTypeMain()
    {
        // Captions and pages are paired by position, and Zip stops at the shorter list. The order
        // must agree with the tab constants: ToolsPage is seventh because ToolsTab is 6.
        PanelPage[] pages =
        [
            new QuestPage(this), new BagPage(this, BagUse.Own), new SkillPage(this), new ClanPage(this),
            new AutomationPage(this), new ChestPage(this), new ToolsPage(this),
        ];
        Open(TYPE_MAIN, [.. mResources.mainTab2.Zip(pages, (caption, page) => new PanelTab(caption, page))]);
    }

    public void setTypeShop(int typeShop)
    {
        Shop.typeShop = typeShop;
        // Without this, a newly opened shop would start on the tab left selected in the previous
        // one; now it starts on tab 0.
        lastTabIndex.Remove(TYPE_SHOP);
        PanelTab[] tabs = [.. Shop.shopTabName.Select((caption, tab) => new PanelTab(caption, new ShopPage(this, tab)))];
        // The market leaves out the tabs from OwnGoodsTab on, because OpenMarket gives the
        // player's own goods a page of another kind.
        if (typeShop == ShopStock.Market)
            OpenMarket([.. tabs.Take(ShopStock.OwnGoodsTab)]);
        else
            OpenWithBag(TYPE_SHOP, tabs, IsWide ? BagUse.BesideShop : BagUse.SellOnly);
    }

    /// <summary>Back to the top of the list, for a market page that has just arrived.</summary>
    public void setTabShop()
    {
        // If another tab is on show, such as the bag on a narrow canvas, its scrolling is left
        // alone.
        if (Page is ShopPage)
            Page.List.Rewind();
    }

    public void setTypeBox() => OpenWithBag(TYPE_BOX, mResources.chest, new(mResources.chestt, new ChestPage(this)), BagUse.Chest);

    public void setTypeCombine()
    {
        // Cleared before Open, which already opens and refreshes the first page.
        Combine.Clear();
        OpenWithBag(TYPE_COMBINE, mResources.UPGRADE, new(mResources.combine, new CombinePage(this)), BagUse.Combine);
    }

    public void setTypePetMain()
    {
        var captions = mResources.petMainTab;
        OpenWithBag(TYPE_PET_MAIN, [new(captions[0], new PetPage(this)), new(captions[1], new PetOrdersPage(this))], BagUse.Pet);
        // Set last, since OpenWithBag passes no way back and Open would have reset it to null.
        goBack = setTypeMain;
    }

    /// <summary>Begins a trade.</summary>
    public void setTypeGiaoDich(Char partner)
    {
        Trade.Clear();
        PanelTab[] tabs = [BagTabFor(BagUse.Trade), new(mResources.item_give, new OwnOfferPage(this))];
        // A wide canvas has two tabs here and the partner's offer in the second panel; a narrow
        // one has all three as tabs.
        Open(TYPE_GIAODICH, IsWide ? tabs : [.. tabs, new(mResources.item_receive, new PartnerOfferPage(this))]);
        if (IsWide)
            OpenSecond(TYPE_GIAODICH, mResources.item_receive2, second => new PartnerOfferPage(second));
        charMenu = partner;
    }

    public void setTypeZone() => Open(TYPE_ZONE, mResources.select_zone, new ZonePage(this), setTypeMain);

    /// <summary>The list of places to travel to.</summary>
    public void setTypeMapTrans() => Open(TYPE_MAPTRANS, mResources.select_map, new DestinationPage(this), setTypeMain);

    public void setTypeMap()
    {
        // Returning here leaves the panel's former type and tabs in place.
        if (GameScr.isMapOuter() || !isPaintMap)
            return;

        if (Hint.isOnTask(2, 0))
        {
            Hint.isViewMap = true;
            GameScr.info1.addInfo(mResources.go_to_quest, 0);
        }

        if (Hint.isOnTask(3, 0))
            Hint.isViewPotential = true;
        Open(TYPE_MAP, mResources.map, new PlanetMapPage(this), setTypeMain);
    }

    /// <summary>
    /// The way back forms a chain: hiding the messages opens the account list, hiding that opens
    /// the main type, and hiding the main type slides the panel out. Openers that give no way back
    /// slide out at the first hide.
    /// </summary>
    public void setTypeMessage() => Open(TYPE_MESS, mResources.msg, new ChatLogPage(this), setTypeAccount);

    public void setTypeFriend() => Open(TYPE_FRIEND, mResources.friend, new FriendPage(this), setTypeAccount);

    public void setTypeEnemy() => Open(TYPE_ENEMY, mResources.enemy, new EnemyPage(this), setTypeAccount);

    public void setTypeArchivement() => Open(TYPE_ARCHIVEMENT, mResources.achievement_mission, new AchievementPage(this));

    public void setTypePlayerMenu(Char c)
    {
        Open(PLAYER_MENU, mResources.wat_do_u_want, new PlayerMenuPage(this));
        // Stays set until the panel has finished closing, which clears it along with the menu's
        // entries.
        charMenu = c;
    }

    /// <param name="challenge">Other than 0 when the players of the ranking can be challenged.</param>
    public void setTypeTop(int challenge) => Open(TYPE_TOP, topName, new RankingPage(this, isThachDau: challenge != 0));

    public void setTypeFlag() => Open(TYPE_FLAG, mResources.change_flag, new FlagPage(this), setTypeMain);

    public void setTypeOption() => Open(TYPE_OPTION, mResources.option, new OptionsPage(this), setTypeMain);

    public void setTypeAccount() => Open(TYPE_ACCOUNT, mResources.account, new AccountPage(this), setTypeMain);

    public void setTypeAuto() => Open(TYPE_AUTO, mResources.autoFunction, new BlankPage(this));

    public void setTypeGameInfo() => Open(TYPE_GAMEINFO, mResources.gameInfo, new NewsPage(this), setTypeMain);

    public void setTypeGameSubInfo(GameInfo entry) =>
        Open(TYPE_GAMEINFOSUB, mResources.gameInfo, new NewsTextPage(this, entry), setTypeGameInfo);

    public void setTypeSpeacialSkill()
    {
        // The tab names can differ from the last time, so the remembered tab is dropped and the
        // first one is selected.
        lastTabIndex.Remove(TYPE_SPEACIALSKILL);
        Open(TYPE_SPEACIALSKILL, OrBlank([.. speacialTabName.Select((name, tab) => new PanelTab(name, new SpecialSkillPage(this, tab)))]));
    }

    /// <summary>Starts the clan tab afresh, if it is on show: the player has joined or left a clan, or the clan has changed.</summary>
    public void setTabClans()
    {
        if (isShow && Page is ClanPage)
            Page.Open();
    }

    /// <summary>Opens the chooser for a new emblem of the player's clan.</summary>
    public void changeIcon()
    {
        // UpdateShown gives the input to a shown prompt before the chooser, so an open prompt
        // would keep the chooser from responding.
        Prompt.Close();
        tabIcon = new TabClanIcon(emblem => Service.gI().getClan(ClanView.ChangeLooks, emblem.ID, ""));
    }

    /// <summary>Stands the bag beside this panel, if the canvas has room for it.</summary>
    public void OpenBagBeside(BagUse use)
    {
        // On a narrow canvas this does nothing, so a caller that needs the bag there must supply
        // it as a tab.
        if (IsWide)
            OpenSecond(TYPE_BODY, mResources.trangbi, second => new BagPage(second, use));
    }

    private static void OpenSecond(int type, string title, Func<Panel, PanelPage> page)
    {
        // A new panel is made each time, with no remembered tabs. Its own Open leaves the main
        // panel's state alone, because only the main panel drops what belongs to the type. The
        // next Open of the main panel removes it again.
        var second = new Panel(position: 1);
        second.Open(type, title, page(second));
        second.show();
        GameCanvas.panel2 = second;
    }

    private void OpenMarket(PanelTab[] tabs)
    {
        if (IsWide)
        {
            // The market's tabs may be empty once the player's own goods are left out, hence the
            // blank page.
            Open(TYPE_SHOP, OrBlank(tabs));
            OpenSecond(TYPE_KIGUI, mResources.kigui, second => new ConsignmentPage(second));
            return;
        }

        // Falls back to the inventory caption when the shop has too few tab names to reach
        // OwnGoodsTab.
        var caption = Shop.shopTabName.ElementAtOrDefault(ShopStock.OwnGoodsTab) ?? mResources.inventory;
        Open(TYPE_SHOP, [.. tabs, new PanelTab(caption, new ConsignmentPage(this))]);
    }

    private void OpenWithBag(int type, string title, PanelTab tab, BagUse use)
    {
        // The title is set after Open has cleared it, and only on a wide canvas, where this panel
        // has a single page. On a narrow one the bag makes a second tab, so the tabs' own captions
        // are needed.
        OpenWithBag(type, [tab], use);
        if (IsWide)
            Title = title;
    }

    /// <summary>Opens some tabs and the bag: beside them on a wide canvas, and as one more tab on a narrow one.</summary>
    private void OpenWithBag(int type, PanelTab[] tabs, BagUse use)
    {
        // The narrow layout needs no blank page, as the bag is a tab even when no others are
        // given. The bag beside must follow, because Open sets panel2 to null.
        Open(type, IsWide ? OrBlank(tabs) : [.. tabs, BagTabFor(use)]);
        OpenBagBeside(use);
    }

    private PanelTab BagTabFor(BagUse use) => new(mResources.inventory, new BagPage(this, use));

    /// <summary>
    /// A panel must have at least one tab: with none, SelectTab would clamp between 0 and -1, which
    /// throws, and Page would have nothing to index.
    /// </summary>
    private PanelTab[] OrBlank(PanelTab[] tabs) => tabs.Length > 0 ? tabs : [new PanelTab([], new BlankPage(this))];
}
