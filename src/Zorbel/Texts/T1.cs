/*
 * Writes the Vietnamese wording into the static members of mResources, which the static using lets
 * load assign by bare name; T1 keeps no state itself. Other code then reads those members, as
 * Res.formatNumber does with billion and million. Some texts are whole captions, others are
 * fragments whose outer spaces belong to a sentence built around a name or number, and array
 * entries are told apart by index. The base texts come first and the client-specific ones last, so
 * mSystem.clientType must be set before load runs; a later change shows only after another call.
 */
using static Zorbel.Texts.mResources;

namespace Zorbel.Texts;

/// <summary>The Vietnamese texts.</summary>
internal static class T1
{
    /// <summary>
    /// Each call assigns the full set again with new arrays, so it undoes the client-specific
    /// wording of an earlier call, while an array fetched before the call keeps its old texts.
    /// </summary>
    public static void load()
    {
        // Servers, skills, the album, the pet and combining
        chooseDefaultsv = "Chọn máy chủ mặc định";
        winLose = "Thắng/Thua";
        learnSkill = "Hãy gặp sư phụ của bạn để học kỹ năng này.";
        updSkill = "Hãy luyện đủ độ thành thạo rồi gặp sư phụ để nâng cấp.";
        proficiency = "Thành thạo";
        delacc = "Xóa tài khoản";
        notiINAPP = "Giao dịch đang được xử lý, vui lòng chờ.";
        notiRuby = "Ký gửi bằng ngọc sẽ tốn phí. Bạn có muốn tiếp tục không?";
        equip = "Trang bị";
        unlock = "Mở khóa";
        radaCard = "Sổ sưu tầm";
        not_enough_money_1 = "Bạn không đủ";
        napngoc = "Nạp ngọc";
        functionMaintain1 = "Chức năng này đang bảo trì.";
        tang = "Tầng";
        kquaVongQuay = "Kết quả";
        useGem = "Tự dùng ngọc";
        autoFunction = "Tự động";
        choitiep = "Chơi tiếp";
        attack = "Tấn công";
        defend = "Bảo vệ";
        follow = "Đi theo";
        status = "Trạng thái";
        gohome = "Về nhà";
        pet = "Đệ tử";
        maychutathoacmatsong = "Không kết nối được máy chủ, vui lòng thử lại";
        cauhinhthap = "Cấu hình thấp";
        cauhinhcao = "Cấu hình cao";
        combineSpell = "Lửa nổi lên, sắt thép hãy hòa làm một!";
        combineFail = "Tiếc quá, lần này thất bại rồi.";
        combineSuccess = "Thành công rồi, chúc mừng con!";
        turnOnAnalog = "Bật cần điều khiển";
        turnOffAnalog = "Tắt cần điều khiển";
        analog = "Cần điều khiển";
        inventory_Pass = "Mã bảo vệ";
        // The 6 digits are only wording, repeated in input_Inventory_Pass_wrong and
        // ALERT_PRIVATE_PASS_1. Nothing is checked here, so another length means changing these
        // three texts together with the code that tests the input.
        input_Inventory_Pass = "Nhập mã bảo vệ gồm 6 chữ số";
        input_Inventory_Pass_wrong = "Mã bảo vệ phải gồm đúng 6 chữ số.";

        // Registration, login, messages, connection and loading
        REGISTOPROTECT = "Hãy đăng ký để bảo vệ tài khoản của bạn.";
        turnOnSound = "Bật âm thanh";
        turnOffSound = "Tắt âm thanh";
        REGISTERING = "Đang đăng ký";
        SENDINGMSG = "Đang gửi tin nhắn";
        SENTMSG = "Đã gửi tin nhắn.";
        NOSENDMSG = "Không gửi được tin nhắn.";
        sendMsgSuccess = "Đã gửi tin nhắn, vui lòng chờ trả lời.";
        cannotSendMsg = "Hiện không thể gửi tin nhắn.";
        sendGuessMsgSuccess = "Đã gửi dự đoán của bạn.";
        sendMsgFail = "Gửi tin nhắn thất bại.";
        ALERT_PRIVATE_PASS_1 = "Mã bảo vệ phải có 6 chữ số.";
        ALERT_PRIVATE_PASS_2 = "Mã bảo vệ chỉ được gồm chữ số.";
        INPUT_PRIVATE_PASS = "Nhập mã bảo vệ";
        change_account = "Đổi tài khoản";
        alreadyHadAccount1 = "Nếu đã có tài khoản,";
        alreadyHadAccount2 = "hãy đăng nhập tại đây.";
        userBlank = "Bạn chưa nhập tên tài khoản.";
        passwordBlank = "Bạn chưa nhập mật khẩu.";
        accTooShort = "Tên tài khoản quá ngắn.";
        phoneInvalid = "Số điện thoại không hợp lệ.";
        emailInvalid = "Địa chỉ email không hợp lệ.";
        registerNewAcc = "Đăng ký tài khoản";
        selectServer = "Chọn máy chủ";
        selectServer2 = "Máy chủ";
        // "M.khẩu", like "T.khoản" in acc and "Đ.nhập" in login2, is a cut-down form of words that
        // password, account and login spell out; the long form would be wider wherever the text is
        // drawn.
        forgetPass = "Quên M.khẩu";
        password = "Mật khẩu";
        LOGINLABELS = ["Chưa có tài khoản?", "Hãy đăng ký miễn phí."];
        msg = "Tin nhắn";
        msgg = ["Tin", "nhắn"];
        no_msg = "Chưa có tin nhắn nào";
        cancelAccountProtection = "Bạn có chắc muốn hủy bảo vệ tài khoản không?";
        // The closing line break puts whatever is appended on a line of its own; trimming it would
        // run the two together.
        plsCheckAcc = "Vui lòng kiểm tra lại thông tin\n";
        phone = "Số điện thoại";
        email = "Email";
        acc = "T.khoản";
        pwd = "M.khẩu";
        goToWebForPassword = "Hãy vào trang web của trò chơi để lấy lại mật khẩu.";
        zorbel = "Zorbel";
        character = "Nhân vật";
        account = "Tài khoản";
        account_server = "Tài khoản máy chủ";
        char_name_blank = "Bạn chưa nhập tên nhân vật";
        char_name_short = "Tên nhân vật quá ngắn";
        char_name_long = "Tên nhân vật không được quá 15 kí tự";
        changeNameChar = "Đổi tên nhân vật";
        char_name = "Tên nhân vật";
        login = "Đăng nhập";
        login2 = "Đ.nhập";
        register = "Đăng ký";
        WAIT = "Đang chờ";
        PLEASEWAIT = "Xin chờ";
        CONNECTING = "Đang kết nối";
        LOGGING = "Đang đăng nhập";
        LOADING = "Đang tải";
        downloading_data = "Đang tải ";
        select_server = "Chọn máy chủ";
        pls_restart_game_error = "Có lỗi! Vui lòng mở lại trò chơi.";
        pls_restart_game_error2 = "Dữ liệu bị lỗi. Vui lòng mở lại trò chơi.";
        lost_connection = "Mất kết nối";
        check_3G = "Vui lòng kiểm tra kết nối mạng.";
        UPDATE = "Cập nhật";
        change_zone = "Đổi khu vực";
        select_zone = "Chọn khu vực";
        website = "Trang web";
        server = "Máy chủ";
        planet = "Hành tinh";

        // Menus, tabs, skill keys, tasks, tips and number words
        MENUME = ["Hành trang", "Kỹ năng", "Tiềm năng", "Thông tin", "Trang bị"];
        MENUNEWCHAR = ["", "Chủng tộc", "Kiểu tóc"];
        // Index 0 to 2 picks the group, and the rows of hairStyleName use the same order, so a
        // reordering must be made in both. from_earth, from_ossari and from_tervan name the same
        // three.
        MENUGENDER = ["Trái Đất", "Ossari", "Tervan"];
        // Entries have no key but their position, 0 for "Thách đấu" to 9 for "Đi theo", so an
        // insertion in the middle shifts the later ones. The help text in clanEmpty quotes "Mời
        // vào bang", index 4, and has to keep the same wording.
        CHAR_ORDER =
        [
            "Thách đấu", "Luyện tập", "Cừu sát", "Kết bạn", "Mời vào bang", "Xin vào bang", "Thông tin", "Chat riêng", "Giao dịch",
            "Đi theo",
        ];
        mainTab1 =
        [
            ["Nhiệm", "Vụ"], ["Hành", "Trang"], ["Kỹ", "Năng"], ["Bang", "Hội"], ["Giao", "Diện"], ["Rương", "Đồ"], ["Chức", "Năng"],
        ];
        // Both names refer to one array, so writing an entry through either changes the other;
        // separate wording for mainTab2 needs an array of its own. key_skill and key_skill_qwerty
        // share theirs in the same way.
        mainTab2 = mainTab1;
        petMainTab = [["Đệ", "Tử"], ["Trạng", "Thái"], ["Hành", "Trang"]];
        // The range copies indexes 0 and 1 into a new outer array, leaving out "Hành Trang" at
        // index 2. petMainTab has to be assigned first, and since the inner pairs are shared, a
        // change inside a pair shows in both.
        petMainTab2 = petMainTab[..2];
        // The list follows the key row, not the digits: index 0 is key 1, index 8 is key 9 and
        // index 9 is key 0.
        key_skill_qwerty = ["Phím 1", "Phím 2", "Phím 3", "Phím 4", "Phím 5", "Phím 6", "Phím 7", "Phím 8", "Phím 9", "Phím 0"];
        key_skill = key_skill_qwerty;
        SKILL_FAIL = "Bạn chưa học kỹ năng này.";
        // Says that the beans are used up, not that HP is at zero; the first entry of tips
        // explains that beans restore HP and KI.
        HP_EMPTY = "Bạn đã hết đậu.";
        ZONE_HERE = "Bạn đang ở khu vực này.";
        // The first three entries are pieces of one sentence, with a person after the first and a
        // place after the second: "Hãy đến gặp Orlan ở Trái Đất để nhận nhiệm vụ". Their outer
        // spaces do the separating. The fourth stands alone, for when no task is left.
        DES_TASK = ["Hãy đến gặp ", " ở ", " để nhận nhiệm vụ", "Bạn đã hoàn thành mọi nhiệm vụ"];
        DIES = ["Kiệt sức", "Nằm chờ", "Về nhà", "Hồi sinh ngay (1 ngọc)"];
        SYNTHESIS = ["Bản đồ", "Nhiệm vụ", "Gia tộc"];
        // Some tips name keys, R for chat and 1 to 0 for skills, as press_chat_querty and
        // key_skill_qwerty also do, so a changed key binding has to be followed in all three.
        tips =
        [
            "Ăn đậu để hồi HP và KI.", "Nâng cấp cây đậu ở nhà để có nhiều đậu hơn.", "Dùng điểm tiềm năng để mạnh hơn.",
            "Nhấp đúp vào quái để tấn công.", "Nhấn R để trò chuyện.", "Phím 1 đến 0 chọn kỹ năng.", "Bay sẽ tiêu hao KI.",
            "Khu vực đông quá? Hãy đổi khu.", "Cất đồ quý vào rương ở nhà.", "Vào bang hội để xin đậu.",
            "Đừng đưa mật khẩu cho bất kỳ ai.", "Kiểm tra kỹ trước khi khóa giao dịch.", "Hãy nghỉ ngơi sau mỗi giờ chơi.",
        ];
        TASK_INPUT_CLASS = "Hãy đến gặp sư phụ để nhập môn.";
        SERI_NUM = "Số seri";
        CARD_CODE = "Mã thẻ";
        pay_card = "Nạp thẻ";
        pay_card2 = "Nạp";
        serial_blank = "Bạn chưa nhập số seri.";
        card_code_blank = "Bạn chưa nhập mã thẻ.";
        // Res.formatNumber and formatNumber2 append this and million straight to the digits, so
        // the leading space is the only gap: 1,500,000,000 gives "1,5 Tỉ", and 2,340,000 gives
        // "2,3 Tr" from the first and "2,34 Tr" from the second. FormatCompact has its own letters
        // and uses neither.
        billion = " Tỉ";
        million = " Tr";

        // Captions, currencies and units of time
        MENU = "Menu";
        CLOSE = "Đóng";
        ON = "Bật";
        OFF = "Tắt";
        ENABLE = "Kích hoạt";
        DELETE = "Xóa";
        VIEW = "Xem";
        CONTINUE = "Tiếp tục";
        NEXTSTEP = "Tiếp";
        USE = "Sử dụng";
        SORT = "Sắp xếp";
        YES = "Có";
        NO = "Không";
        EXIT = "Thoát";
        CHAT = "Chat";
        REVENGE = "Trả thù";
        OK = "OK";
        retry = "Thử lại";
        uncheck = "Bỏ chọn";
        remember = "Ghi nhớ";
        ACCEPT = "Đồng ý";
        CANCEL = "Hủy";
        SELECT = "Chọn";
        enter = "Vào";
        open_link = "Mở liên kết";
        DOYOUWANTEXIT = "Bạn có muốn thoát không?";
        NEWCHAR = "Tạo mới";
        BACK = "Quay lại";
        LOCKED = "Đã khóa";
        KILL = "Tiêu diệt";
        KILLBOSS = "Tiêu diệt boss";
        NOLOCK = "Không khóa";
        // Currency names are in lower case, to fit inside a sentence or after an amount. The words
        // differ from the member names: XU is gold, LUONG is gems and RUBY is red gems.
        XU = "vàng";
        LUONG = "ngọc";
        RUBY = "hồng ngọc";
        PK_NOW = "Điểm hiếu chiến hiện tại:";
        CUU_SAT = " đang cừu sát bạn";
        // What member names call MP is KI in the texts the player sees, here and in to_gain_20mp.
        NOT_ENOUGH_MP = "Không đủ KI để sử dụng";
        you_receive = "Bạn nhận được";
        // The unit names carry no spaces, so the joiner puts one after the number, as in "3 ngày".
        // mSystem.getTimeCountDown and KestaUtil.getTime write fixed letters such as d and h
        // instead.
        MONTH = "tháng";
        WEEK = "tuần";
        DAY = "ngày";
        HOUR = "giờ";
        SECOND = "giây";
        MINUTE = "phút";
        LEARN_SKILL = "Bạn đã học được";

        // Rankings, friends, world chat and options
        rank = "Hạng";
        active_point = "Điểm năng động";
        friend = "Bạn bè";
        enemy = "Kẻ thù";
        no_friend = "Chưa có bạn bè";
        chat_world = "Chat thế giới";
        change_flag = "Đổi cờ";
        gameInfo = "Thông báo";
        quayso = "Quay số may mắn";
        option = "Cấu hình";
        high = "Cao";
        medium = "Vừa";
        low = "Thấp";
        increase_vga = "Tăng đồ họa";
        decrease_vga = "Giảm đồ họa";
        serverchat_off = "Tắt thông báo máy chủ";
        serverchat_on = "Bật thông báo máy chủ";
        x2Screen = "Cửa sổ lớn";
        x1Screen = "Cửa sổ nhỏ";
        changeSizeScreen = "Đổi cỡ cửa sổ sẽ xóa mọi dữ liệu, kể cả các tài khoản đã lưu, rồi thoát trò chơi. Bạn có đồng ý không?";
        aura_off = "Tắt hào quang";
        aura_on = "Bật hào quang";
        aura_off_2 = "Tắt hào quang 2";
        aura_on_2 = "Bật hào quang 2";
        hat_off = "Ẩn nón";
        hat_on = "Hiện nón";

        // Chest, bag, maps, zones and items
        chest = "Rương đồ";
        // chestt, mapp and memberr hold a caption in two parts, where chest, map and member hold
        // it in one string. inventory and combine are pairs as well, without a doubled letter, so
        // check the type before passing one on.
        chestt = ["Rương", "đồ"];
        inventory = ["Hành", "trang"];
        combine = ["Vật", "phẩm"];
        mapp = ["Bản", "đồ"];
        item_give = ["Vật phẩm", "cho"];
        item_receive = ["Vật phẩm", "nhận"];
        zonee = ["Khu", "vực"];
        zone = "Khu";
        map = "Bản đồ";
        item_receive2 = "Vật phẩm nhận";
        item = "Vật phẩm";
        give_upper = "Cho";
        receive_upper = "Nhận";
        receive_all = "Nhận tất cả";
        no_map = "Nơi này không có trên bản đồ";
        go_to_quest = "Hãy đến nơi làm nhiệm vụ";
        from_earth = "Dành cho Trái Đất";
        from_ossari = "Dành cho Ossari";
        from_tervan = "Dành cho Tervan";
        expire = "Hạn sử dụng";
        pow_request = "Sức mạnh yêu cầu";
        your_pow = "Sức mạnh của bạn";
        used = "Đã dùng";
        place = "Địa điểm";
        FOREVER = "Vĩnh viễn";
        NOUPGRADE = "Không thể nâng cấp";
        NOTUPGRADE = "Chưa nâng cấp";
        UPGRADE = "Nâng cấp";
        UPGRADING = "Đang nâng cấp";
        make_shortcut = "Gán phím tắt";
        into_place = "Vào ô ";
        move_to_chest = "Cất vào rương";
        move_to_chest2 = "Cởi và cất vào rương";

        // Prompts, online state, clan points and beans
        press_chat_querty = "Nhấn R để chat";
        press_chat = "Nhấn # để chat";
        saying = "Nói chuyện";
        miss = "Hụt";
        donate = "Cho";
        receive = "Nhận";
        press_twice = "Nhấp đúp";
        can_harvest = "Có thể thu hoạch";
        // Stops after an opening bracket, so what follows has to supply both the content and the
        // closing bracket, as in "Nhấn Y để đồng ý (15)". do_accept works alike for the # key.
        do_accept_qwerty = "Nhấn Y để đồng ý (";
        do_accept = "Nhấn # để đồng ý (";
        plsRestartGame = "Vui lòng mở lại trò chơi để cập nhật dữ liệu";
        is_online = "Đang trực tuyến";
        is_offline = "Ngoại tuyến";
        make_friend = "Kết bạn";
        chat_player = "Chat riêng";
        chat_with = "Chat với";
        clan_capsuledonate = "Capsule đã góp";
        clan_capsuleself = "Capsule cá nhân";
        clan_point = "Điểm bang";
        give_pea = "Cho đậu";
        receive_pea = "Nhận đậu";
        request_pea = "Xin đậu";
        // Counts occurrences, not clock time: 3 followed by this text gives "3 lần".
        time = " lần";
        received = "Đã nhận";
        power = "Sức mạnh";
        join_date = "Ngày gia nhập";
        clan_leader = "Bang chủ";
        clan_coleader = "Phó bang";
        power_point = "Sức mạnh";
        member = "Thành viên";

        // Clans
        memberr = ["Thành", "viên"];
        chatClan = ["Chat", "bang"];
        leaveClan = ["Rời", "bang"];
        createClan = ["Lập", "bang"];
        findClan = ["Tìm", "bang"];
        khau_hieuu = ["Khẩu", "hiệu"];
        bieu_tuongg = ["Biểu", "tượng"];
        request_pea2 = ["Xin", "đậu"];
        level = "Cấp";
        clan_birthday = "Ngày thành lập";
        clan_list = "Danh sách bang hội";
        create = "Tạo";
        find = "Tìm";
        leave = "Rời";
        not_join_clan = "Chưa có bang hội";
        // One message broken by hand into five lines; the second to fourth run on as a single
        // sentence, so they must stay together and in order.
        clanEmpty =
        [
            "Bang hội chỉ mới có mình bạn.", "Hãy mời thêm người chơi khác:", "chọn một người, mở menu", "rồi chọn Mời vào bang.",
            "Đông vui, bang mới mạnh!",
        ];
        input_clan_name = "Nhập tên bang cần tìm";
        clan_name = "Tên bang hội";
        chat_clan = "Chat bang hội";
        input_clan_name_to_create = "Đặt tên cho bang hội mới";
        input_clan_slogan = "Nhập khẩu hiệu của bang";
        do_u_want_join_clan = "Bạn có muốn xin vào bang ";
        select_clan_icon = "Chọn biểu tượng";
        request_join_clan = "Xin vào bang";
        view_clan_member = "Xem thành viên";
        create_clan_co_leader = "Phong phó bang";
        create_clan_leader = "Phong bang chủ";
        disable_clan_mastership = "Cắt chức";
        kick_clan_mem = "Loại khỏi bang";
        clan_name_blank = "Bạn chưa nhập tên bang hội";
        clan_slogan_blank = "Bạn chưa nhập khẩu hiệu";
        cannot_find_clan = "Không tìm thấy bang hội nào";
        // Has no leading space, unlike time, so a gap must be added after a text such as that of
        // KestaUtil.getTimeAgo: 300 seconds give "5ph", then "5ph trước".
        ago = "trước";
        findingClan = "Đang tìm bang hội...";

        // Trade and shop
        trade = "Giao dịch";
        not_lock_trade = " chưa khóa";
        not_lock_trade_upper = "Chưa khóa";
        locked_trade = " đã khóa";
        locked_trade_upper = "Đã khóa";
        lock_trade = "Khóa giao dịch";
        wait_opp_lock_trade = "Chờ đối phương khóa";
        press_done = "Nhấn Xong";
        THROW = "Vứt";
        SPLIT = "Tách";
        done = "Xong";
        opponent = "Đối phương";
        you = "Bạn";
        mlock = "Khóa";
        money_trade = "Vàng giao dịch";
        GETOUT = "Lấy ra";
        MOVEOUT = "Vứt bỏ";
        MOVEFORPET = "Cho đệ tử";
        GETOUTMONEY = "Rút vàng";
        GETINMONEY = "Cất vàng";
        SENDMONEY = "Gửi vàng";
        GETIN = "Cất vào";
        SALE = "Bán";
        SALES = "Bán nhiều";
        SALEALL = "Bán hết";
        BUY = "Mua";
        BUYS = "Mua nhiều";
        input_money_to_trade = "Nhập số vàng muốn giao dịch";
        input_money = "Số tiền";
        input_money_wrong = "Số tiền không hợp lệ";
        not_enough_money = "Bạn không đủ tiền";
        input_quantity_to_trade = "Nhập số lượng muốn giao dịch";
        input_quantity = "Nhập số lượng";
        input_quantity_wrong = "Số lượng không hợp lệ";
        already_has_item = "Vật phẩm này đã được chọn";
        unlock_item_to_trade = "Giao dịch đã khóa, không thể thêm vật phẩm";
        root = "gốc";
        need = "cần";
        need_upper = "Cần";
        free = " miễn phí";
        free1 = "Miễn";
        free2 = "phí";
        select_item = "Chọn vật phẩm";
        random = "Ngẫu nhiên";
        say_hello = "Xin chào!";
        say_wat_do_u_want_to_buy = "Bạn muốn mua gì?";
        say_wat_do_u_want_to_buy2 = "Con muốn học gì?";
        do_u_sure_to_trade = "Bạn có chắc muốn giao dịch không?";
        learn_with = "Học bằng";
        buy_with = "Mua bằng";
        can_not_do_when_die = "Không thể thực hiện khi đang kiệt sức";
        use_for_combine = "Chọn để nâng cấp";
        use_for_trade = "Chọn giao dịch";
        // The price of 5 gems is written out here and again in world_channel_5_luong, so both
        // texts have to follow the price that is charged.
        not_enough_luong_world_channel = "Bạn cần 5 ngọc để chat thế giới";
        world_channel_5_luong = "Chat thế giới (5 ngọc)";
        want_to_trade = " muốn giao dịch với bạn";
        hasJustUpgrade1 = " vừa nâng cấp ";
        hasJustUpgrade2 = " lên cấp ";

        // Potential, statistics, skills, missions and switches
        potential_to_learn = "tiềm năng để học";
        potential_point = "Điểm tiềm năng";
        achievement_point = "Điểm thành tích";
        increase = "tăng";
        increase_upper = "Tăng";
        not_enough_potential_point1 = "Bạn chỉ có ";
        not_enough_potential_point2 = " điểm tiềm năng. Hãy luyện tập thêm để có đủ ";
        // Opens a question joined from this text, the cost, use_potential_point_for2, the gain and
        // one of the for_ endings: 100 points for 20 HP read "Bạn có muốn dùng 100 tiềm năng để
        // tăng 20 HP gốc không?". for_crit begins with the percent sign instead of a space, so a
        // gain of 1 becomes "1% chí mạng".
        use_potential_point_for1 = "Bạn có muốn dùng ";
        use_potential_point_for2 = " tiềm năng để tăng ";
        for_HP = " HP gốc không?";
        for_KI = " KI gốc không?";
        for_hit_point = " sức đánh gốc không?";
        for_armor = " giáp gốc không?";
        for_crit = "% chí mạng không?";
        can_buy_from_Orlan1 = "Khi có đủ ";
        can_buy_from_Orlan2 = " tiềm năng, hãy đến gặp Orlan để học ";
        can_buy_from_Orlan3 = " nhé.";
        HP = "HP";
        KI = "KI";
        hit_point = "Sức đánh";
        armor = "Giáp";
        vitality = "Thể lực";
        critical = "Chí mạng";
        cap_do = "Cấp độ";
        KI_consume = "KI tiêu hao: ";
        cooldown = "Hồi chiêu";
        milisecond = "mili giây";
        max_level_reach = "Đã đạt cấp tối đa";
        next_level_require = "Cấp tiếp theo cần ";
        potential = "tiềm năng";
        not_learn = "Chưa học";
        learn_require = "Để học cần ";
        learn = "Học";
        to_gain_20hp = "để tăng 20 HP";
        to_gain_20mp = "để tăng 20 KI";
        to_gain_1pow = "để tăng 1 điểm";
        // Rows follow the order of MENUGENDER and columns are the styles, so [1][2] is "Vỏ ốc" for
        // Ossari.
        hairStyleName = [["Chồi non", "Đuôi ngựa", "Tóc xoăn"], ["San hô", "Rong biển", "Vỏ ốc"], ["Tóc rối", "Khăn quấn", "Tóc bím"]];
        hp_ki_full = "HP và KI đã đầy";
        quest_place = "Nơi làm nhiệm vụ";
        no_mission = "Chưa có nhiệm vụ";
        reward_mission = "Thưởng ";
        achievement_mission = "Thành tích";
        trangbi = "Trang bị";
        wat_do_u_want = "Bạn muốn làm gì?";
        off = "Tắt";
        on = "Bật";
        select_map = "Chọn nơi đến";
        // The name gives the action on offer, the text the present state: offPlease is for a
        // switch that is on, onPlease for one that is off.
        offPlease = "Đang bật, nhấn để tắt";
        onPlease = "Đang tắt, nhấn để bật";

        // Consignment, downloads, quick play and fusion
        choigame = "Chơi game";
        no_enemy = "Chưa có kẻ thù";
        kigui = "Ký gửi";
        kiguiXu = "Ký gửi lấy vàng";
        kiguiLuong = "Ký gửi lấy ngọc";
        kiguiXuchat = "Nhập giá bán (vàng)";
        kiguiLuongchat = "Nhập giá bán (ngọc)";
        huykigui = "Hủy ký gửi";
        nhantien = "Nhận tiền";
        dangban = "Đang bán";
        daban = "Đã bán";
        num = "Số lượng";
        upTop = "Đưa lên đầu";
        page = "Trang";
        // Pulling down leads to the previous page and pulling up to the next, so the two names
        // give the direction of the drag, not of the page number.
        getDown = "Kéo xuống để về trang trước";
        getUp = "Kéo lên để sang trang sau";
        notYetSell = "Chưa có gì để bán";
        charger = "Nạp tiền";
        finishQuorvo = "Hãy hoàn thành nhiệm vụ của Quorvo trước đã.";
        note = "Bạn sẽ mất tài khoản này vĩnh viễn nếu đổi sang tài khoản khác. Bạn có muốn tiếp tục không?";
        regNote = "Đăng ký để giữ nhân vật của bạn";
        remain = "Còn lại";
        faster = "Tăng tốc";
        fasterQuestion = "Bạn có muốn dùng 1 ngọc để đến nơi ngay không?";
        chuacotaikhoan = "Chưa có tài khoản";
        taidulieudechoi = "Vui lòng tải dữ liệu để chơi";
        huy = "Hủy";
        taidulieu = "Tải dữ liệu";
        xoadulieu = "Xóa dữ liệu";
        deletaDataNote = "Khi dữ liệu bị lỗi, bạn nên xóa dữ liệu. Sau khi xóa, bạn phải tải lại và các tài khoản đã lưu cũng mất. Bạn có muốn xóa không?";
        playNew = "Chơi mới";
        playAcc = "Chơi TK";
        vuilongnhapduthongtin = "Vui lòng nhập đủ thông tin";
        not_register_yet = "Chưa đăng ký";
        nhanngoc = "Nhận ngọc";
        fusion = "Hợp thể";
        sure_fusion = "Hợp thể vĩnh viễn sẽ làm mất đệ tử. Bạn có chắc không?";
        fusionForever = "Hợp thể vĩnh viễn";
        xinchucmung = "Xin chúc mừng";
        den = "Đến";
        nhatvatpham = "Bạn có muốn nhặt vật phẩm này không?";
        confirmChangeServer = " Bạn có muốn đổi máy chủ không?";
        cauhinhthuong = "Cấu hình thường";
        countDown_waitingroom = "Bắt đầu sau";
        potential_to_learn_tuyetKi = "tiềm năng để học tuyệt kỹ";
        giamsatthuong = "Giảm ST";
        critdame = "Sát thương chí mạng";

        // Has to come after the base texts, because these arrays overwrite them; placed earlier,
        // the block would be overwritten in turn. Any other client type keeps the names assigned
        // above.
        if (mSystem.clientType == SkywyrmClientType)
        {
            // Both arrays are replaced whole and together because their indexes match: index 2 is
            // "Xích Long" with "Mào lửa", "Mào than" and "Mào son". They keep the base shape of
            // three groups with three styles each, so an index valid for one client type is valid
            // for the other.
            MENUGENDER = ["Thổ Long", "Lục Long", "Xích Long"];
            hairStyleName = [["Sừng đá", "Sừng cát", "Sừng đồng"], ["Bờm lá", "Bờm rêu", "Bờm ngọc"], ["Mào lửa", "Mào than", "Mào son"]];
        }
    }
}
