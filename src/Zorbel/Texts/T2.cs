/*
 * Fills the text fields of mResources with English wording; the using static line lets the code
 * name them without their class. mResources.loadLanguague calls load when ENGLISH is chosen. The
 * static constructor of mResources calls T1.load and finishes before these assignments take
 * effect, so they replace what was there. The order of statements matters where one array is made
 * from another, and at the end, where the client type decides whether two texts are overwritten.
 * Code that kept an earlier string or array still holds the old wording after a load.
 */
using static Zorbel.Texts.mResources;

namespace Zorbel.Texts;

/// <summary>The English texts.</summary>
internal static class T2
{
    /// <summary>
    /// May be run again at any time: for the same client type it gives the same wording, in newly
    /// made arrays. A field left out here would keep the value it had, which after a change of
    /// language is wording in another language. A new text in mResources therefore needs its own
    /// assignment here.
    /// </summary>
    public static void load()
    {
        // Servers, skills, the album, the pet and combining
        chooseDefaultsv = "Choose the default server";
        winLose = "Won/Lost";
        learnSkill = "Meet your master to learn this skill.";
        updSkill = "Reach full proficiency, then meet your master to upgrade.";
        proficiency = "Proficiency";
        delacc = "Delete account";
        notiINAPP = "Your purchase is being processed, please wait.";
        notiRuby = "Consigning for gems costs a fee. Do you want to go on?";
        equip = "Equip";
        unlock = "Unlock";
        radaCard = "Collection book";
        // Not a whole sentence, unlike not_enough_money: it has no full stop and no blank at the
        // end. Followed by a blank and LUONG it reads "You do not have enough gems".
        not_enough_money_1 = "You do not have enough";
        napngoc = "Buy gems";
        functionMaintain1 = "This feature is under maintenance.";
        tang = "Floor";
        kquaVongQuay = "Result";
        useGem = "Use gems automatically";
        autoFunction = "Automatic";
        choitiep = "Continue";
        attack = "Attack";
        defend = "Defend";
        follow = "Follow";
        status = "Status";
        gohome = "Go home";
        // The player sees "Disciple", not "pet". The same word stands in petMainTab, MOVEFORPET
        // and sure_fusion, so a new wording has to be put in all of them.
        pet = "Disciple";
        maychutathoacmatsong = "Connect fail, please try again";
        cauhinhthap = "Low graphics";
        cauhinhcao = "High graphics";
        combineSpell = "Rise, fire! Let these become one!";
        combineFail = "What a pity, it failed this time.";
        combineSuccess = "It worked, congratulations!";
        turnOnAnalog = "Turn the pad on";
        turnOffAnalog = "Turn the pad off";
        analog = "Control pad";
        inventory_Pass = "Protection code";
        // The 6 is plain text and checks nothing. It is repeated in input_Inventory_Pass_wrong and
        // ALERT_PRIVATE_PASS_1, so a code of another length means changing these three together.
        input_Inventory_Pass = "Enter a protection code of 6 digits";
        input_Inventory_Pass_wrong = "The protection code must have exactly 6 digits.";

        // Registration, login, messages, connection and loading
        REGISTOPROTECT = "Register to protect your account.";
        turnOnSound = "Sound on";
        turnOffSound = "Turn sound off";
        REGISTERING = "Registering";
        SENDINGMSG = "Sending the message";
        SENTMSG = "The message was sent.";
        NOSENDMSG = "The message could not be sent.";
        sendMsgSuccess = "Message sent, please wait for the answer.";
        cannotSendMsg = "Messages cannot be sent right now.";
        sendGuessMsgSuccess = "Your guess was sent.";
        sendMsgFail = "Sending the message failed.";
        // This text and the next answer different mistakes: "12345" is one digit short and fits
        // this one, while "12a456" has the right length and fits the one about digits only.
        ALERT_PRIVATE_PASS_1 = "The protection code needs 6 digits.";
        ALERT_PRIVATE_PASS_2 = "The protection code may hold digits only.";
        INPUT_PRIVATE_PASS = "Enter the protection code";
        change_account = "Change account";
        // First half of a sentence that alreadyHadAccount2 completes: "If you have an account, log
        // in here." Neither half carries the blank between them, so it has to be added when both
        // go on one line.
        alreadyHadAccount1 = "If you have an account,";
        alreadyHadAccount2 = "log in here.";
        userBlank = "Please enter your account name.";
        passwordBlank = "Please enter your password.";
        accTooShort = "The account name is too short.";
        phoneInvalid = "That is not a valid phone number.";
        emailInvalid = "That is not a valid e-mail address.";
        registerNewAcc = "Register an account";
        selectServer = "Choose server";
        selectServer2 = "Server";
        forgetPass = "Forget pwd";
        password = "Password";
        // The question is at index 0 and the offer that answers it at index 1; swapping them would
        // turn the meaning round.
        LOGINLABELS = ["No account yet?", "Register for free."];
        msg = "Messages";
        // The word of msg as a caption in two pieces. The second piece is empty but present, so
        // reading index 1 gives an empty text and not an index error.
        msgg = ["Messages", ""];
        no_msg = "No messages yet";
        cancelAccountProtection = "Do you really want to stop protecting your account?";
        // Ends in a line break, so whatever is appended starts on a line of its own.
        plsCheckAcc = "Please check your details\n";
        phone = "Phone";
        email = "E-mail";
        acc = "Name";
        pwd = "Pwd";
        goToWebForPassword = "Visit the game's web page to recover your password.";
        zorbel = "Zorbel";
        character = "Character";
        account = "Account";
        account_server = "Server account";
        char_name_blank = "Please enter a character name";
        char_name_short = "The character name is too short";
        // The limit of 15 is written into the sentence and not taken from a constant, so it does
        // not follow a change of the limit by itself.
        char_name_long = "A character name has at most 15 letters";
        changeNameChar = "Rename the character";
        char_name = "Character name";
        // Has the same wording as login2, but the two are separate fields: changing one leaves the
        // other as it is.
        login = "Log in";
        login2 = "Log in";
        register = "Register";
        WAIT = "Waiting";
        PLEASEWAIT = "Please wait";
        CONNECTING = "Connecting";
        LOGGING = "Logging in";
        LOADING = "Loading";
        // The blank at the end keeps an appended value apart from the word: with 40 it gives
        // "Downloading 40".
        downloading_data = "Downloading ";
        select_server = "Choose a server";
        pls_restart_game_error = "Error! please restart game.";
        pls_restart_game_error2 = "The data are damaged. Please restart the game.";
        lost_connection = "Connection lost";
        check_3G = "Please check your network connection.";
        UPDATE = "Update";
        change_zone = "Change zone";
        select_zone = "Choose a zone";
        website = "Web page";
        server = "Server";
        planet = "Planet";

        // Menus, tabs, skill keys, tasks, tips and number words
        MENUME = ["Inventory", "Skills", "Potential", "Information", "Equipment"];
        // Index 0 is left blank on purpose of position: "Race" is at 1 and "Hair" at 2, and
        // removing the blank entry would move both.
        MENUNEWCHAR = ["", "Race", "Hair"];
        // These are races, whatever the field is called. The order Earth, Ossari, Tervan is also
        // that of from_earth, from_ossari and from_tervan. The block at the end of the method
        // replaces this array for the skywyrm client.
        MENUGENDER = ["Earth", "Ossari", "Tervan"];
        // Ten entries at indexes 0 to 9, known only by their position. A new entry in the middle
        // would shift those after it, for example "Trade" from 8 to 9. The label "Invite to clan"
        // at index 4 is also quoted in clanEmpty.
        CHAR_ORDER =
        [
            "Challenge", "Practise", "Feud", "Befriend", "Invite to clan", "Ask to join clan", "Information", "Private chat", "Trade",
            "Follow",
        ];
        // Seven tabs, each a caption in two pieces. A long word is broken by hand with a hyphen,
        // as in "Inven-" and "tory"; a short one leaves the second piece empty, so each tab still
        // has two entries.
        mainTab1 = [["Quest", ""], ["Inven-", "tory"], ["Skill", ""], ["Clan", ""], ["View", ""], ["Chest", ""], ["Func-", "tion"]];
        // Both fields now refer to one array, not to two copies: an entry replaced through
        // mainTab1 is also changed in mainTab2. It must follow the assignment above, or it would
        // pick up the array of the language loaded before.
        mainTab2 = mainTab1;
        petMainTab = [["Disciple", ""], ["Status", ""], ["Inventory", ""]];
        // Takes indexes 0 and 1, "Disciple" and "Status", and leaves out "Inventory". The slice is
        // a new outer array, but its pairs are the same objects as in petMainTab, so a changed
        // caption inside a pair shows in both.
        petMainTab2 = petMainTab[..2];
        // The labels follow the row of number keys, so the index is one less than the digit: index
        // 0 is "Key 1", index 8 is "Key 9", and the last one, index 9, is "Key 0".
        key_skill_qwerty = ["Key 1", "Key 2", "Key 3", "Key 4", "Key 5", "Key 6", "Key 7", "Key 8", "Key 9", "Key 0"];
        // Shares the array of key_skill_qwerty. To give the two different labels, assign a new
        // array here; changing single entries would alter both.
        key_skill = key_skill_qwerty;
        SKILL_FAIL = "You have not learned this skill yet.";
        HP_EMPTY = "You have no beans left.";
        ZONE_HERE = "You are in this zone.";
        // Indexes 0 to 2 are pieces with blanks where values go between them: with a person and a
        // place they read "Go and find Orlan at home to get the quest". Index 3 is a whole message
        // of its own.
        DES_TASK = ["Go and find ", " at ", " to get the quest", "You have finished every quest"];
        // The price of 1 gem at index 3 is only wording; nothing here ties it to the amount that
        // is charged.
        DIES = ["Exhausted", "Wait", "Go home", "Revive now (1 gem)"];
        SYNTHESIS = ["Map", "Quest", "Family"];
        // Thirteen separate tips. Some name keys outright, such as R for chat, which
        // press_chat_querty names too, and the keys 1 to 0, which match key_skill_qwerty. If a key
        // changes, these sentences have to change with it.
        tips =
        [
            "Eat a bean to restore HP and KI.", "Upgrade the tree at home to grow more beans.", "Spend potential to grow stronger.",
            "Double-click a monster to attack it.", "Press R to chat.", "The keys 1 to 0 select skills.", "Flying uses up KI.",
            "Too crowded? Change the zone.", "Keep valuables in the chest at home.", "Join a clan to ask for beans.",
            "Never give your password to anyone.", "Look twice before you lock a trade.", "Take a break every hour.",
        ];
        TASK_INPUT_CLASS = "Meet a master to begin your training.";
        SERI_NUM = "Serial number";
        CARD_CODE = "Card code";
        pay_card = "Top up by card";
        pay_card2 = "Top up";
        serial_blank = "Please enter the serial number.";
        card_code_blank = "Please enter the card code.";
        // A bare suffix without a blank, like million below it: placed right after a number it
        // gives "2B" or "2M".
        billion = "B";
        million = "M";

        // Captions, currencies and units of time
        MENU = "Menu";
        CLOSE = "Close";
        ON = "On";
        OFF = "Off";
        ENABLE = "Enable";
        DELETE = "Delete";
        VIEW = "View";
        CONTINUE = "Continue";
        NEXTSTEP = "Next";
        USE = "Use";
        SORT = "Sort";
        YES = "Yes";
        NO = "No";
        EXIT = "Exit";
        CHAT = "Chat";
        REVENGE = "Revenge";
        OK = "OK";
        retry = "Try again";
        uncheck = "Untick";
        remember = "Remember";
        ACCEPT = "Accept";
        CANCEL = "Cancel";
        SELECT = "Select";
        enter = "Enter";
        open_link = "Open link";
        DOYOUWANTEXIT = "Do you want to quit?";
        NEWCHAR = "Create";
        BACK = "Back";
        LOCKED = "Locked";
        KILL = "Defeat";
        KILLBOSS = "Defeat the boss";
        NOLOCK = "Not locked";
        // Written in small letters, like LUONG and RUBY, so that it can stand inside a sentence
        // after an amount, as in "500 gold".
        XU = "gold";
        LUONG = "gems";
        RUBY = "rubies";
        PK_NOW = "Your aggression is now";
        // Starts with a blank because a name goes directly before it; trimming the text would join
        // the name to "has".
        CUU_SAT = " has started a feud with you";
        NOT_ENOUGH_MP = "Not enough KI";
        you_receive = "You receive";
        MONTH = "months";
        WEEK = "weeks";
        DAY = "days";
        HOUR = "hours";
        SECOND = "seconds";
        MINUTE = "minutes";
        LEARN_SKILL = "You have learned";

        // Rankings, friends, world chat and options
        rank = "Rank";
        active_point = "Activity points";
        friend = "Friends";
        enemy = "Enemies";
        no_friend = "No friends yet";
        chat_world = "World chat";
        change_flag = "Change flag";
        gameInfo = "News";
        quayso = "Lucky draw";
        option = "Options";
        high = "High";
        medium = "Medium";
        low = "Low";
        increase_vga = "Raise graphics";
        decrease_vga = "Lower graphics";
        serverchat_off = "Hide server announcements";
        serverchat_on = "Show server announcements";
        x2Screen = "Large window";
        x1Screen = "Small window";
        changeSizeScreen = "Changing the window size deletes all stored data, saved accounts too, and quits the game. Go on?";
        aura_off = "Turn the aura off";
        aura_on = "Aura on";
        aura_off_2 = "Turn the second aura off";
        aura_on_2 = "Second aura on";
        hat_off = "Hide the hat";
        hat_on = "Show the hat";

        // Chest, bag, maps, zones and items
        chest = "Chest";
        chestt = ["Chest", ""];
        inventory = ["Inventory", ""];
        combine = ["Combine", ""];
        mapp = ["Map", ""];
        // Two pieces that read "You give"; item_receive is built the same way. The undivided form
        // of the latter is item_receive2, "You get", so a new wording belongs in both.
        item_give = ["You", "give"];
        item_receive = ["You", "get"];
        zonee = ["Zone", ""];
        zone = "Zone";
        map = "Map";
        item_receive2 = "You get";
        item = "Item";
        give_upper = "Give";
        receive_upper = "Take";
        receive_all = "Take all";
        no_map = "This place is not on the map";
        go_to_quest = "Go to the place of your quest";
        from_earth = "For the people of Earth";
        from_ossari = "For the Ossari";
        from_tervan = "For the Tervan";
        expire = "Expires";
        pow_request = "Power required";
        your_pow = "Your power";
        used = "Used";
        place = "Place";
        FOREVER = "Permanent";
        NOUPGRADE = "Cannot be upgraded";
        NOTUPGRADE = "Not upgraded";
        UPGRADE = "Upgrade";
        UPGRADING = "Upgrading";
        make_shortcut = "Put on a key";
        // Keeps a blank at the end for the number that follows: "Slot " and 3 give "Slot 3".
        into_place = "Slot ";
        move_to_chest = "Put in the chest";
        move_to_chest2 = "Take off and store";

        // Prompts, online state, clan points and beans
        press_chat_querty = "Press R to chat";
        // The "#" marks the place of the key name, which mResources.replace fills in. With "R" the
        // result is "Press R to chat", the same text as press_chat_querty. A translation without
        // the mark would show no key at all.
        press_chat = "Press # to chat";
        saying = "Talk";
        miss = "Miss";
        donate = "Give";
        receive = "Accept";
        press_twice = "Double-click";
        can_harvest = "Ready to harvest";
        do_accept_qwerty = "Press Y to accept (";
        // Also has a "#" for mResources.replace; with "Y" it becomes the text of do_accept_qwerty.
        // The bracket stays open, so the code that appends a value must close it.
        do_accept = "Press # to accept (";
        plsRestartGame = "Please restart game to update data";
        is_online = "Online";
        is_offline = "Offline";
        make_friend = "Befriend";
        chat_player = "Private chat";
        chat_with = "Chat with";
        clan_capsuledonate = "Capsules given";
        clan_capsuleself = "Own capsules";
        clan_point = "Clan points";
        give_pea = "Beans given";
        receive_pea = "Beans received";
        request_pea = "Asked for beans";
        // Begins with a blank so that it can follow a number directly, as in "3 times".
        time = " times";
        received = "Received";
        power = "Power";
        join_date = "Joined";
        clan_leader = "Leader";
        clan_coleader = "Deputy";
        power_point = "Power";
        member = "Member";

        // Clans
        memberr = ["Members", ""];
        chatClan = ["Clan", "chat"];
        leaveClan = ["Leave", "clan"];
        createClan = ["Start", "a clan"];
        findClan = ["Find", "a clan"];
        // Only one piece, as in bieu_tuongg, while the clan captions above have two. Reading index
        // 1 here would fail.
        khau_hieuu = ["Slogan"];
        bieu_tuongg = ["Icon"];
        request_pea2 = ["Ask for", "beans"];
        level = "Level";
        clan_birthday = "Founded";
        clan_list = "List of clans";
        create = "Create";
        find = "Find";
        leave = "Leave";
        not_join_clan = "Not in a clan";
        // One message broken by hand into five lines, to be shown in this order. The fourth line
        // quotes the menu entry "Invite to clan" from CHAR_ORDER and must keep the same words, or
        // the player will look for an entry that is not there.
        clanEmpty =
        [
            "You are the only member so far.", "To invite another player,", "select them, open the menu", "and choose Invite to clan.",
            "A clan grows strong together!",
        ];
        input_clan_name = "Name of the clan to find";
        clan_name = "Clan name";
        chat_clan = "Clan chat";
        input_clan_name_to_create = "Name your new clan";
        input_clan_slogan = "Enter the clan's slogan";
        // The name of the clan goes after the final blank. The question mark is not part of this
        // text and has to come after the name.
        do_u_want_join_clan = "Do you want to join the clan ";
        select_clan_icon = "Choose an icon";
        request_join_clan = "Ask to join";
        view_clan_member = "View members";
        create_clan_co_leader = "Make deputy";
        create_clan_leader = "Make leader";
        disable_clan_mastership = "Demote";
        kick_clan_mem = "Expel";
        clan_name_blank = "Please enter a clan name";
        clan_slogan_blank = "Please enter a slogan";
        cannot_find_clan = "No clan was found";
        ago = "ago";
        findingClan = "Looking for clans...";

        // Trade and shop
        trade = "Trade";
        // Starts with a colon because it follows the name of a trader, giving "Name: not locked".
        // The form ending in _upper stands alone and so has a capital letter and no colon.
        // locked_trade and locked_trade_upper differ in the same way.
        not_lock_trade = ": not locked";
        not_lock_trade_upper = "Not locked";
        locked_trade = ": locked";
        locked_trade_upper = "Locked";
        lock_trade = "Lock the trade";
        wait_opp_lock_trade = "Wait for the other to lock";
        press_done = "Press Done";
        THROW = "Throw away";
        SPLIT = "Split";
        done = "Done";
        opponent = "Partner";
        you = "You";
        mlock = "Lock";
        money_trade = "Gold to trade";
        GETOUT = "Take out";
        MOVEOUT = "Throw away";
        MOVEFORPET = "Give to disciple";
        GETOUTMONEY = "Withdraw gold";
        GETINMONEY = "Deposit gold";
        SENDMONEY = "Send gold";
        GETIN = "Put in";
        SALE = "Sell";
        SALES = "Sell several";
        SALEALL = "Sell all";
        BUY = "Buy";
        BUYS = "Buy several";
        input_money_to_trade = "Enter the gold to trade";
        input_money = "Amount";
        input_money_wrong = "That is not a valid amount";
        not_enough_money = "You do not have enough money";
        input_quantity_to_trade = "Enter the quantity to trade";
        input_quantity = "Enter the quantity";
        input_quantity_wrong = "That is not a valid quantity";
        already_has_item = "This item is already chosen";
        unlock_item_to_trade = "The trade is locked, so no item can be added";
        root = "base";
        need = "needs";
        need_upper = "Needs";
        // This one follows other words on the same line and brings its own blank. free1 and free2
        // hold "For" and "free" as two separate pieces without blanks.
        free = " for free";
        free1 = "For";
        free2 = "free";
        select_item = "Choose the items";
        random = "Random";
        say_hello = "Hello!";
        say_wat_do_u_want_to_buy = "What would you like to buy?";
        say_wat_do_u_want_to_buy2 = "What would you like to learn?";
        do_u_sure_to_trade = "Are you sure about this trade?";
        learn_with = "Learn for";
        buy_with = "Buy for";
        can_not_do_when_die = "You cannot do that while exhausted";
        use_for_combine = "Use to upgrade";
        use_for_trade = "Offer in trade";
        // The price of 5 gems stands here and again in world_channel_5_luong. Both are plain text
        // and must name the same amount.
        not_enough_luong_world_channel = "World chat needs 5 gems";
        world_channel_5_luong = "World chat (5 gems)";
        want_to_trade = " wants to trade with you";
        // With hasJustUpgrade2 it frames three values: a name before it, an item between the two,
        // and the level at the end, as in "Name has just upgraded Item to level 5". The blanks at
        // the ends are part of the sentence.
        hasJustUpgrade1 = " has just upgraded ";
        hasJustUpgrade2 = " to level ";

        // Potential, statistics, skills, missions and switches
        potential_to_learn = "potential to learn";
        potential_point = "Potential points";
        achievement_point = "Achievement points";
        increase = "adds";
        increase_upper = "Add";
        // Goes with the next text around two amounts: "You have only 50 potential. Train until you
        // have 100". The sentence ends with the second amount, so a full stop is not included.
        not_enough_potential_point1 = "You have only ";
        not_enough_potential_point2 = " potential. Train until you have ";
        // Opens a question made of three texts and two amounts. Spending 100 potential on 20 HP
        // reads "Do you want to spend 100 potential on 20 base HP?", where the last part comes
        // from for_HP or one of its neighbours.
        use_potential_point_for1 = "Do you want to spend ";
        use_potential_point_for2 = " potential on ";
        for_HP = " base HP?";
        for_KI = " base KI?";
        for_hit_point = " base attack?";
        for_armor = " base armour?";
        // Unlike for_HP and the others it has no blank in front, because the percent sign belongs
        // right behind the number: "1% critical chance?".
        for_crit = "% critical chance?";
        // The three pieces surround an amount and a skill: "Once you have 100 potential, visit
        // Orlan to learn Flying." The third is only the full stop, kept apart because the skill
        // name comes before it.
        can_buy_from_Orlan1 = "Once you have ";
        can_buy_from_Orlan2 = " potential, visit Orlan to learn ";
        can_buy_from_Orlan3 = ".";
        HP = "HP";
        KI = "KI";
        hit_point = "Attack";
        armor = "Armour";
        vitality = "Stamina";
        critical = "Critical";
        cap_do = "Level";
        KI_consume = "KI used: ";
        cooldown = "Cooldown";
        milisecond = "milliseconds";
        max_level_reach = "Highest level reached";
        // The blank at the end is for the amount that follows; learn_require and reward_mission
        // are made the same way.
        next_level_require = "The next level needs ";
        potential = "potential";
        not_learn = "Not learned";
        learn_require = "Learning needs ";
        learn = "Learn";
        to_gain_20hp = "to gain 20 HP";
        to_gain_20mp = "to gain 20 KI";
        to_gain_1pow = "to gain 1 point";
        // The first index picks the race, in the order of MENUGENDER, and the second the style, so
        // [1][2] is "Shell". Each row has three styles.
        hairStyleName = [["Sprout", "Ponytail", "Curls"], ["Coral", "Kelp", "Shell"], ["Tuft", "Head wrap", "Braid"]];
        hp_ki_full = "HP and KI are full";
        quest_place = "Quest place";
        no_mission = "No quest yet";
        reward_mission = "Reward: ";
        achievement_mission = "Achievements";
        trangbi = "Equipment";
        wat_do_u_want = "What do you want to do?";
        off = "Off";
        on = "On";
        select_map = "Choose where to go";
        // The field is named after what a press does, while the text starts with the present
        // state: this one belongs to a switch that is on, and onPlease to one that is off.
        offPlease = "On, press to turn off";
        onPlease = "Off, press to turn on";

        // Consignment, downloads, quick play and fusion
        choigame = "Play";
        no_enemy = "No enemies yet";
        kigui = "Consignment";
        kiguiXu = "Consign for gold";
        kiguiLuong = "Consign for gems";
        kiguiXuchat = "Enter the price in gold";
        kiguiLuongchat = "Enter the price in gems";
        huykigui = "Withdraw";
        nhantien = "Collect";
        dangban = "On sale";
        daban = "Sold";
        num = "Quantity";
        upTop = "Move to top";
        page = "Page";
        getDown = "Pull down for the previous page";
        getUp = "Pull up for the next page";
        notYetSell = "Nothing is on sale";
        charger = "Top up";
        finishQuorvo = "Finish Quorvo's quest first.";
        note = "You will lost your account forever if you change to another account,do you agree ?";
        regNote = "Register to keep your character";
        remain = "Left";
        faster = "Faster";
        // The price of 1 gem is part of the wording, so a different price has to be written in
        // here as well.
        fasterQuestion = "Spend 1 gem to arrive at once?";
        chuacotaikhoan = "No account yet";
        taidulieudechoi = "Please download data to play";
        huy = "Cancel";
        taidulieu = "Download";
        xoadulieu = "Clear data";
        deletaDataNote = "When game have data errors, you should delete data. After delete data, you have to download data to play game.";
        playNew = "New game";
        playAcc = "Play as";
        vuilongnhapduthongtin = "Please fill in every field";
        not_register_yet = "Not registered yet";
        nhanngoc = "Collect gems";
        fusion = "Fuse";
        sure_fusion = "Fusing for ever means losing your disciple. Are you sure?";
        fusionForever = "Fuse for ever";
        xinchucmung = "Congratulations";
        den = "Go to";
        nhatvatpham = "Do you want to pick up this item?";
        confirmChangeServer = "Do you want to change server?";
        cauhinhthuong = "Normal graphics";
        countDown_waitingroom = "Starts in";
        potential_to_learn_tuyetKi = "potential to master";
        giamsatthuong = "Reduction";
        critdame = "Critical damage";

        // Must stay behind the general assignments, which would otherwise put the usual names
        // back. The client type is read once per load, so a later change of it shows only after
        // the next load.
        if (mSystem.clientType == SkywyrmClientType)
        {
            // Keeps the three positions of the general list, so an index that stood for a race
            // before is still valid.
            MENUGENDER = ["Earth skywyrm", "Green skywyrm", "Red skywyrm"];
            // Again three rows of three, in the order of the races above: [1][2] is now "Jade
            // mane". With fewer rows or styles, an index that suits the general table could run
            // past the end.
            hairStyleName =
            [
                ["Stone horn", "Sand horn", "Bronze horn"], ["Leaf mane", "Moss mane", "Jade mane"],
                ["Flame crest", "Coal crest", "Ruby crest"],
            ];
        }
    }
}
