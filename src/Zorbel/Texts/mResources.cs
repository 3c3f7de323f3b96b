/*
 * Holds the wording of the interface in static fields and exchanges it when the language changes.
 * On first use the field initializers run, then the static constructor calls T1.load, so no caller
 * has to load a language first. Later, loadLanguague stores the chosen number and calls the load
 * method of T1, T2 or T3; T2.load writes straight into these fields, which is why they are not
 * readonly. Code that reads a field each time it draws gets the new wording, while a stored copy
 * of the reference keeps the old one.
 */
namespace Zorbel.Texts;

/// <summary>Every text of the interface, in the language last loaded.</summary>
internal static class mResources
{
    /// <summary>
    /// Zero is also the starting value of language, and the case for this number calls T1.load just
    /// as the static constructor does. Number and texts therefore agree before anyone has chosen a
    /// language; renumbering the constants would break that.
    /// </summary>
    public const int VIETNAM = 0;
    /// <summary>
    /// The choice made by loadLanguague without an argument.
    /// </summary>
    public const int ENGLISH = 1;
    /// <summary>
    /// The highest number that loadLanguague knows. A further language needs a constant, a case in
    /// the switch and a load method that sets the same fields as T2.load.
    /// </summary>
    public const int INDONESIA = 2;

    /// <summary>The client type whose races and hair styles go by other names.</summary>
    public const int SkywyrmClientType = 7;

    /// <summary>
    /// The number last passed to loadLanguague, or 0 before the first call. Assigning it directly
    /// changes no text, so a change of language has to go through that method.
    /// </summary>
    public static int language;

    // Servers, skills, the album, the pet and combining
    public static string chooseDefaultsv = "", winLose = "", learnSkill = "", updSkill = "", proficiency = "", delacc = "",
        notiINAPP = "", notiRuby = "", equip = "", unlock = "", radaCard = "", not_enough_money_1 = "", napngoc = "",
        functionMaintain1 = "", tang = "", kquaVongQuay = "", useGem = "", autoFunction = "", choitiep = "", attack = "", defend = "",
        follow = "", status = "", gohome = "", pet = "", maychutathoacmatsong = "", cauhinhthap = "", cauhinhcao = "",
        combineSpell = "", combineFail = "", combineSuccess = "", turnOnAnalog = "", turnOffAnalog = "", analog = "",
        inventory_Pass = "", input_Inventory_Pass = "", input_Inventory_Pass_wrong = "";

    // Registration, login, messages, connection and loading
    public static string REGISTOPROTECT = "", turnOnSound = "", turnOffSound = "", REGISTERING = "", SENDINGMSG = "", SENTMSG = "",
        NOSENDMSG = "", sendMsgSuccess = "", cannotSendMsg = "", sendGuessMsgSuccess = "", sendMsgFail = "", ALERT_PRIVATE_PASS_1 = "",
        ALERT_PRIVATE_PASS_2 = "", INPUT_PRIVATE_PASS = "", change_account = "", alreadyHadAccount1 = "", alreadyHadAccount2 = "",
        userBlank = "", passwordBlank = "", accTooShort = "", phoneInvalid = "", emailInvalid = "", registerNewAcc = "",
        selectServer = "", selectServer2 = "", forgetPass = "", password = "", msg = "", no_msg = "", cancelAccountProtection = "",
        plsCheckAcc = "", phone = "", email = "", acc = "", pwd = "", goToWebForPassword = "", zorbel = "", character = "",
        account = "", account_server = "", char_name_blank = "", char_name_short = "", char_name_long = "", changeNameChar = "",
        char_name = "", login = "", login2 = "", register = "", WAIT = "", PLEASEWAIT = "", CONNECTING = "", LOGGING = "", LOADING = "",
        downloading_data = "", select_server = "", pls_restart_game_error = "", pls_restart_game_error2 = "", lost_connection = "",
        check_3G = "", UPDATE = "", change_zone = "", select_zone = "", website = "", server = "", planet = "";
    /// <summary>
    /// Arrays start empty rather than null, so a loop over one that has not been filled does
    /// nothing, though reading index 0 would fail. These initial values are set before the static
    /// constructor runs and so cannot wipe out what a load has written.
    /// </summary>
    public static string[] LOGINLABELS = [], msgg = [];

    // Menus, tabs, skill keys, tasks, tips and number words
    public static string SKILL_FAIL = "", HP_EMPTY = "", ZONE_HERE = "", TASK_INPUT_CLASS = "", SERI_NUM = "", CARD_CODE = "",
        pay_card = "", pay_card2 = "", serial_blank = "", card_code_blank = "", billion = "", million = "";
    /// <summary>
    /// Entries are found by position, so each language must keep the same order and length. After
    /// T2.load, key_skill and key_skill_qwerty are one and the same array, and a write to an entry
    /// of either shows in both.
    /// </summary>
    public static string[] MENUME = [], MENUNEWCHAR = [], MENUGENDER = [], CHAR_ORDER = [], key_skill_qwerty = [], key_skill = [],
        DES_TASK = [], DIES = [], SYNTHESIS = [], tips = [];
    /// <summary>
    /// Each inner array is one caption in two pieces. T2.load makes mainTab2 the same array as
    /// mainTab1, and gives petMainTab2 the first two pairs of petMainTab, so treat the entries as
    /// read-only.
    /// </summary>
    public static string[][] mainTab1 = [], mainTab2 = [], petMainTab = [], petMainTab2 = [];

    // Captions, currencies and units of time
    public static string MENU = "", CLOSE = "", ON = "", OFF = "", ENABLE = "", DELETE = "", VIEW = "", CONTINUE = "", NEXTSTEP = "",
        USE = "", SORT = "", YES = "", NO = "", EXIT = "", CHAT = "", REVENGE = "", OK = "", retry = "", uncheck = "", remember = "",
        ACCEPT = "", CANCEL = "", SELECT = "", enter = "", open_link = "", DOYOUWANTEXIT = "", NEWCHAR = "", BACK = "", LOCKED = "",
        KILL = "", KILLBOSS = "", NOLOCK = "", XU = "", LUONG = "", RUBY = "", PK_NOW = "", CUU_SAT = "", NOT_ENOUGH_MP = "",
        you_receive = "", MONTH = "", WEEK = "", DAY = "", HOUR = "", SECOND = "", MINUTE = "", LEARN_SKILL = "";

    // Rankings, friends, world chat and options
    public static string rank = "", active_point = "", friend = "", enemy = "", no_friend = "", chat_world = "", change_flag = "",
        gameInfo = "", quayso = "", option = "", high = "", medium = "", low = "", increase_vga = "", decrease_vga = "",
        serverchat_off = "", serverchat_on = "", x2Screen = "", x1Screen = "", changeSizeScreen = "", aura_off = "", aura_on = "",
        aura_off_2 = "", aura_on_2 = "", hat_off = "", hat_on = "";

    // Chest, bag, maps, zones and items
    public static string chest = "", zone = "", map = "", item_receive2 = "", item = "", give_upper = "", receive_upper = "",
        receive_all = "", no_map = "", go_to_quest = "", from_earth = "", from_ossari = "", from_tervan = "", expire = "",
        pow_request = "", your_pow = "", used = "", place = "", FOREVER = "", NOUPGRADE = "", NOTUPGRADE = "", UPGRADE = "",
        UPGRADING = "", make_shortcut = "", into_place = "", move_to_chest = "", move_to_chest2 = "";
    /// <summary>
    /// Captions in two pieces, the second of which may be empty. Those with a doubled last letter,
    /// such as chestt, mapp and zonee, stand beside a plain string of nearly the same name; mixing
    /// them up gives an array where a text is wanted.
    /// </summary>
    public static string[] chestt = [], inventory = [], combine = [], mapp = [], item_give = [], item_receive = [], zonee = [];

    // Prompts, online state, clan points and beans
    public static string press_chat_querty = "", press_chat = "", saying = "", miss = "", donate = "", receive = "", press_twice = "",
        can_harvest = "", do_accept_qwerty = "", do_accept = "", plsRestartGame = "", is_online = "", is_offline = "", make_friend = "",
        chat_player = "", chat_with = "", clan_capsuledonate = "", clan_capsuleself = "", clan_point = "", give_pea = "",
        receive_pea = "", request_pea = "", time = "", received = "", power = "", join_date = "", clan_leader = "", clan_coleader = "",
        power_point = "", member = "";

    // Clans
    public static string level = "", clan_birthday = "", clan_list = "", create = "", find = "", leave = "", not_join_clan = "",
        input_clan_name = "", clan_name = "", chat_clan = "", input_clan_name_to_create = "", input_clan_slogan = "",
        do_u_want_join_clan = "", select_clan_icon = "", request_join_clan = "", view_clan_member = "", create_clan_co_leader = "",
        create_clan_leader = "", disable_clan_mastership = "", kick_clan_mem = "", clan_name_blank = "", clan_slogan_blank = "",
        cannot_find_clan = "", ago = "", findingClan = "";
    /// <summary>
    /// The lengths differ: in T2.load khau_hieuu and bieu_tuongg get one piece, clanEmpty gets five
    /// lines and the others two. Loops should go by Length and not by a fixed number.
    /// </summary>
    public static string[] memberr = [], chatClan = [], leaveClan = [], createClan = [], findClan = [], khau_hieuu = [],
        bieu_tuongg = [], request_pea2 = [], clanEmpty = [];

    // Trade and shop
    public static string trade = "", not_lock_trade = "", not_lock_trade_upper = "", locked_trade = "", locked_trade_upper = "",
        lock_trade = "", wait_opp_lock_trade = "", press_done = "", THROW = "", SPLIT = "", done = "", opponent = "", you = "",
        mlock = "", money_trade = "", GETOUT = "", MOVEOUT = "", MOVEFORPET = "", GETOUTMONEY = "", GETINMONEY = "", SENDMONEY = "",
        GETIN = "", SALE = "", SALES = "", SALEALL = "", BUY = "", BUYS = "", input_money_to_trade = "", input_money = "",
        input_money_wrong = "", not_enough_money = "", input_quantity_to_trade = "", input_quantity = "", input_quantity_wrong = "",
        already_has_item = "", unlock_item_to_trade = "", root = "", need = "", need_upper = "", free = "", free1 = "", free2 = "",
        select_item = "", random = "", say_hello = "", say_wat_do_u_want_to_buy = "", say_wat_do_u_want_to_buy2 = "",
        do_u_sure_to_trade = "", learn_with = "", buy_with = "", can_not_do_when_die = "", use_for_combine = "", use_for_trade = "",
        not_enough_luong_world_channel = "", world_channel_5_luong = "", want_to_trade = "", hasJustUpgrade1 = "", hasJustUpgrade2 = "";

    // Potential, statistics, skills, missions and switches
    public static string potential_to_learn = "", potential_point = "", achievement_point = "", increase = "", increase_upper = "",
        not_enough_potential_point1 = "", not_enough_potential_point2 = "", use_potential_point_for1 = "",
        use_potential_point_for2 = "", for_HP = "", for_KI = "", for_hit_point = "", for_armor = "", for_crit = "",
        can_buy_from_Orlan1 = "", can_buy_from_Orlan2 = "", can_buy_from_Orlan3 = "", HP = "", KI = "", hit_point = "", armor = "",
        vitality = "", critical = "", cap_do = "", KI_consume = "", cooldown = "", milisecond = "", max_level_reach = "",
        next_level_require = "", potential = "", not_learn = "", learn_require = "", learn = "", to_gain_20hp = "", to_gain_20mp = "",
        to_gain_1pow = "", hp_ki_full = "", quest_place = "", no_mission = "", reward_mission = "", achievement_mission = "",
        trangbi = "", wat_do_u_want = "", off = "", on = "", select_map = "", offPlease = "", onPlease = "";
    /// <summary>
    /// Race first, then style. T2.load fills it with three rows of three and puts other names in
    /// when the client type is SkywyrmClientType, so [0][0] is "Sprout" or "Stone horn".
    /// </summary>
    public static string[][] hairStyleName = [];

    // Consignment, downloads, quick play and fusion
    public static string choigame = "", no_enemy = "", kigui = "", kiguiXu = "", kiguiLuong = "", kiguiXuchat = "", kiguiLuongchat = "",
        huykigui = "", nhantien = "", dangban = "", daban = "", num = "", upTop = "", page = "", getDown = "", getUp = "",
        notYetSell = "", charger = "", finishQuorvo = "", note = "", regNote = "", remain = "", faster = "", fasterQuestion = "",
        chuacotaikhoan = "", taidulieudechoi = "", huy = "", taidulieu = "", xoadulieu = "", deletaDataNote = "", playNew = "",
        playAcc = "", vuilongnhapduthongtin = "", not_register_yet = "", nhanngoc = "", fusion = "", sure_fusion = "",
        fusionForever = "", xinchucmung = "", den = "", nhatvatpham = "", confirmChangeServer = "", cauhinhthuong = "",
        countDown_waitingroom = "", potential_to_learn_tuyetKi = "", giamsatthuong = "", critdame = "";

    // The first screens are built before a server has chosen the language.
    static mResources() => T1.load();

    /// <summary>
    /// If this is the first use of the class, the static constructor calls T1.load before this body
    /// runs, and T2.load then replaces the texts it sets.
    /// </summary>
    public static void loadLanguague() => loadLanguague(ENGLISH);

    /// <summary>Puts <paramref name="replacement"/> in place of every "#".</summary>
    public static string replace(string str, string replacement) => str.Replace("#", replacement);

    /// <summary>An unknown number is remembered but loads nothing.</summary>
    public static void loadLanguague(int newLanguage)
    {
        // Stored before the switch, so it changes even when no case fits: after a call with 5,
        // language is 5 while the texts remain those loaded before. Code that runs during a load
        // already sees the new number.
        language = newLanguage;
        // There is no default case, so a number outside 0 to 2 passes through without an error and
        // the interface keeps its wording.
        switch (newLanguage)
        {
            // Not made needless by the call in the static constructor, which happens only once:
            // this one is needed to come back after another language was loaded.
            case VIETNAM:
                T1.load();
                break;
            // T2.load also looks at mSystem.clientType, so that has to be set before this call for
            // the race and hair names to fit the client.
            case ENGLISH:
                T2.load();
                break;
            // As in the other cases, the fields are overwritten in place and nothing is cleared
            // first, so a text that the load method does not set stays in the previous language.
            case INDONESIA:
                T3.load();
                break;
        }
    }
}
