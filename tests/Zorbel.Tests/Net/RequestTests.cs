/*
 * Checks the exact bytes that Service's request methods put on the wire, and which calls put
 * nothing there. Wired joins a live client session to a raw peer; Sends and SendsNothing make one
 * call and then take the frames that reached the peer since the last take. Expected payloads are
 * hexadecimal, with numbers high byte first and spaces only between fields. The scenarios change
 * shared client state, such as the character from Char.myCharz and Controller.isStopReadMessage,
 * so the place of a line within its scenario can matter.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zorbel.Tests.Net;

public sealed class RequestTests
{
    /// <summary>The texts "a" and "b" on the wire.</summary>
    private const string A = "000161", B = "000162";

    /// <summary>
    /// Field initializers run from top to bottom, so the session is connected and has its key
    /// before Service.gI() is called.
    /// </summary>
    private readonly Wired wired = new();
    private readonly Service s = Service.gI();

    [Scenario]
    public void Account_and_download_requests_have_their_exact_bytes()
    {
        // A requestRegister call below ends in 000162 though none of its arguments is "b", so that
        // text can only come from this setting.
        Settings.Current = Settings.Current with { QuickPlayPassword = "b" };
        // Width and height are read from the running canvas and take four bytes each. 0015 is the
        // length of the text that follows, 21 bytes.
        var info = $"02 04 02 00 {GameCanvas.w:X8} {GameCanvas.h:X8} 01 01 0015" + Convert.ToHexString("Pc platform xxx|2.3.6"u8);

        Sends(s.setClientType, -29, info);
        Sends(s.sendCheckController, -120);
        Sends(s.sendCheckMap, -121);
        // The array follows the number behind a two-byte length. With -1 and null the message ends
        // after the number, and a first argument of 0 leaves the single byte 00.
        Sends(() => s.sendServerData(1, 2, [7, 8]), -110, "01 00000002 0002 0708");
        Sends(() => s.sendServerData(1, -1, null), -110, "01 FFFFFFFF");
        Sends(() => s.sendServerData(0, 2, [7]), -110, "00");
        Sends(() => s.checkAd(1), -44, "01");
        // An empty text is still sent here, as the length 0000 with nothing after it.
        Sends(() => s.login("a", "b", "", 1), -29, $"00 {A} {B} 0000 01");
        Sends(() => s.login2("a"), -101, $"{A} 01");
        // Here an empty third text is left out altogether. When it is filled, as on the next line,
        // the message grows by that text and by the quick play password.
        Sends(() => s.requestRegister("a", "b", "", "x", "v"), -29, $"01 {A} {B}");
        Sends(() => s.requestRegister("a", "a", "a", "x", "v"), -29, $"01 {A} {A} {A} {B}");
        // Many requests share the id -28 and differ in their first payload byte, such as 02 here
        // and 01 on the next line.
        Sends(() => s.createChar("a", 1, 2), -28, $"02 {A} 01 02");
        Sends(() => s.selectCharToPlay("a"), -28, $"01 {A}");
        Sends(() => s.finishUpdate(), -38);
        Sends(() => s.finishUpdate(1), -38, "00000001");
        Sends(() => s.charInfo("1", "2", "3", "4", "5", "6", "7", "8", "9"), 42,
            "000131 000132 000133 000134 000135 000136 000137 000138 000139");
        Sends(() => s.changeName("a", 1), -28, $"12 00000001 {A}");
        Sends(s.sendDelAcc, 69);
        Sends(() => s.activeAccProtect(1), -28, "25 00000001");
        Sends(() => s.clearAccProtect(1), -28, "29 00000001");
        Sends(() => s.openLockAccProtect(1), -28, "27 00000001");
        Sends(() => s.updateActive(1, 2), -28, "26 00000001 00000002");
        Sends(() => s.setLockInventory(1), -104, "00000001");
        Sends(() => s.sendCardInfo("a", "b"), -28, $"10 {A} {B}");
        Sends(s.updateData, -87);
        Sends(s.updateMap, -28, "06");
        Sends(s.updateSkill, -28, "07");
        Sends(s.updateItem, -28, "08");
        Sends(s.clientOk, -28, "0D");
        // 170 is more than a signed byte holds, yet it must go out as the one byte AA.
        Sends(() => s.requestMaptemplate(170), -28, "0A AA");
        Sends(() => s.requestModTemplate(1), 11, "01");
        Sends(() => s.getEffData(1), -66, "0001");
        Sends(() => s.getBgTemplate(1), -32, "0001");
        Sends(() => s.requestIcon(1), -67, "00000001");
        // Type 2 parses the texts as numbers and sends a two-byte count, then two bytes for each,
        // so "17" becomes 0011. Type 1 leaves the list out.
        Sends(() => s.getResource(2, ["3", "17"]), -74, "02 0002 0003 0011");
        Sends(() => s.getResource(1, ["3"]), -74, "01");
        Sends(() => s.imageSource([new("a", 9)]), -111, $"0001 {A}");
        Sends(() => s.getImgByName("a"), 66, A);
        Sends(() => s.requestBagImage(1), -63, "01");
        Sends(() => s.clanImage(1), -62, "01");
        Sends(() => s.updateCaption(1), -41, "01");
        Sends(() => s.requestNpcTemplate(1), -28, "0C 01");
        Sends(() => s.requestSkill(1), -28, "09 0001");
        // The data has a four-byte length, unlike the name before it, whose length takes two.
        Sends(() => s.saveRms("a", [7]), -30, $"3C {A} 00000001 07");
        Sends(() => s.loadRMS("a"), -30, $"3D {A}");
        Sends(() => s.test(1, 2), 0, "0001 0002");
        Sends(s.test2, 1);
    }

    [Scenario]
    public void Movement_and_combat_requests_have_their_exact_bytes()
    {
        // These values return in the payloads below: cdir -1 is the FF that ends the attacks, and
        // cx and cy are the 0005 0006 of new_skill_not_focus.
        var me = Char.myCharz();
        (me.cx, me.cy, me.cdir) = (5, 6, -1);
        // A plain monster takes one byte. One with isMobMe is sent as FF and a four-byte id, so
        // 300 arrives as FF 0000012C.
        Mob plain = new() { mobId = 2 }, summoned = new() { mobId = 300, isMobMe = true };
        Char rival = new() { charID = 9 };

        Sends(() => s.checkMMove(1), -78, "00000001");
        Sends(s.requestChangeMap, -23);
        Sends(s.getMapOffline, -33);
        Sends(() => s.requestChangeZone(-1, 2), 21, "FF");
        Sends(s.openUIZone, 29);
        Sends(() => s.requestMapSelect(1), -91, "01");
        Sends(s.transportNow, -105);
        Sends(s.finishLoadMap, -39);
        Sends(() => s.gotoPlayer(1), 18, "00000001");
        Sends(() => s.sendPlayerAttack([plain, summoned], [], 1), 54, "02 FF0000012C FF");
        // The targets choose the id: 54 for monsters alone, -60 for characters alone. With both,
        // the last argument picks -4 for 1 or 67 for 2, and a count of the monsters comes first.
        Sends(() => s.sendPlayerAttack([], [rival], 2), -60, "00000009 FF");
        Sends(() => s.sendPlayerAttack([plain], [rival], 1), -4, "01 02 00000009 FF");
        Sends(() => s.sendPlayerAttack([plain], [rival], 2), 67, "01 02 00000009 FF");
        // Beside monsters a null character is written as id -1, but the same list without
        // monsters, on the next line, drops the request.
        Sends(() => s.sendPlayerAttack([plain], [rival, null!], 1), -4, "01 02 00000009 FFFFFFFF FF");
        SendsNothing(() => s.sendPlayerAttack([], [rival, null!], 2));
        // Nothing is sent for a last argument of 3 or 0 even though there are targets, nor for 1
        // when both lists are empty.
        SendsNothing(() => s.sendPlayerAttack([plain], [rival], 3));
        SendsNothing(() => s.sendPlayerAttack([plain], [], 0));
        SendsNothing(() => s.sendPlayerAttack([], [], 1));
        Sends(() => s.selectSkill(1), 34, "0001");
        Sends(() => s.skill_not_focus(1), -45, "01");
        Sends(() => s.new_skill_not_focus(1, 2, 3, 4), -45, "14 01 0005 0006 02 0003 0004");
        Sends(() => s.speacialSkill(1), 112, "01");
        // Eleven values go in but only the first ten come out, one byte each, so 255 is sent as FF
        // and the final 10 is cut off.
        Sends(() => s.changeOnKeyScr([0, 1, 2, 3, 4, 5, 6, 7, 8, 255, 10]), -113, "000102030405060708FF");
        // The two requests mirror each other in width: upPotential sends a byte and then a short,
        // upSkill a short and then a byte.
        Sends(() => s.upPotential(1, 2), -30, "10 01 0002");
        Sends(() => s.upSkill(1, 2), -30, "11 0001 02");
        Sends(() => s.funsion(1), 125, "01");
        Sends(() => s.player_vs_player(1, 2, 3), -59, "01 02 00000003");
        Sends(() => s.sendThachDau(1), -118, "00000001");
        // The character is U+0141. Only its low eight bits survive, in a two-byte field, hence
        // 0041.
        Sends(() => s.mobCapcha('Ł'), -85, "0041");
        Sends(s.returnTownFromDead, -15);
        Sends(s.wakeUpFromDead, -16);
    }

    [Scenario]
    public void Item_and_trade_requests_have_their_exact_bytes()
    {
        Item In(int slot) => new() { template = ItemTemplates.GetOrBlank(0), indexUI = slot };

        // The fourth argument is sent only when the third is -1, as the next line shows.
        Sends(() => s.useItem(1, 2, 3, 4), -43, "01 02 03");
        Sends(() => s.useItem(1, 2, -1, 4), -43, "01 02 FF 0004");
        Sends(() => s.getItem(1, 2), -40, "01 02");
        Sends(() => s.pickItem(1), -20, "0001");
        Sends(() => s.saleItem(1, 2, 3), 7, "01 02 0003");
        // An amount of 1 is implied and left out; 5 is added as a short.
        Sends(() => s.buyItem(1, 2, 1), 6, "01 0002");
        Sends(() => s.buyItem(1, 2, 5), 6, "01 0002 0005");
        // Action 1 sends a count and the slot of each item. Action 2 ignores the list, so a null
        // list does no harm there, while with action 1 it drops the request.
        Sends(() => s.combine(1, [In(4), In(5)]), -81, "01 02 04 05");
        Sends(() => s.combine(2, [In(4)]), -81, "02");
        Sends(() => s.combine(2, null), -81, "02");
        // Null entries are skipped and no count is sent, so the payload is just the slots 4 and 5.
        Sends(() => s.crystalCollectLock([In(4), null, In(5)]), 13, "04 05");
        Sends(() => s.upgradeItem(In(3), [null, In(5)], true), 14, "01 03 05");
        // The first argument selects how many of the others are sent and which: 0 sends them all,
        // 3 stops before the last, and 4 skips the second.
        Sends(() => s.kigui(0, 1, 2, 3, 4), -100, "00 0001 02 00000003 00000004");
        Sends(() => s.kigui(1, 1, 2, 3, 4), -100, "01 0001");
        Sends(() => s.kigui(2, 1, 2, 3, 4), -100, "02 0001");
        Sends(() => s.kigui(3, 1, 2, 3, 4), -100, "03 0001 02 00000003");
        Sends(() => s.kigui(4, 1, 2, 3, 4), -100, "04 02 03");
        Sends(() => s.kigui(5, 1, 2, 3, 4), -100, "05 0001");
        Sends(() => s.getFlag(0, 2), -103, "00");
        Sends(() => s.getFlag(1, 2), -103, "01 02");
        // This must run before idHat is set to 3, since the same call then sends FF instead of 00,
        // and the call with 1 sends nothing.
        Sends(() => s.sendOptHat(0), 24, "00");
        Char.myCharz().idHat = 3;
        Sends(() => s.sendOptHat(0), 24, "FF");
        SendsNothing(() => s.sendOptHat(1));
        Sends(() => s.throwItem(1), -18, "01");
        Sends(() => s.requestItemInfo(1, 2), 35, "01 02");
        Sends(() => s.requestItemPlayer(1, 2), 90, "00000001 02");
        Sends(() => s.requestItem(1), -30, "16 01");
        Sends(s.boxSort, -30, "13");
        Sends(() => s.boxCoinOut(1), -30, "15 00000001");
        Sends(() => s.getChest(1), -35, "01");
        Sends(() => s.getBag(1), -36, "01");
        Sends(() => s.getBody(1), -37, "01");
        Sends(() => s.doConvertUpgrade(1, 2, 3), -28, "21 01 02 03");
        Sends(() => s.inputNumSplit(1, 2), -28, "28 01 00000002");
        // Actions 0 and 1 send the second argument, 2 sends the last two, 4 sends only the third,
        // and 5 stands alone.
        Sends(() => s.giaodich(0, 1, 2, 3), -86, "00 00000001");
        Sends(() => s.giaodich(1, 1, 2, 3), -86, "01 00000001");
        Sends(() => s.giaodich(2, 1, 2, 3), -86, "02 02 00000003");
        Sends(() => s.giaodich(4, 1, 2, 3), -86, "04 02");
        Sends(() => s.giaodich(5, 1, 2, 3), -86, "05");
        Sends(() => s.acceptInviteTrade(1), 37, "00000001");
        Sends(s.cancelInviteTrade, 50);
        Sends(() => s.tradeInvite(1), 36, "00000001");
        Sends(s.tradeAccept, 39);
        // The count covers the items really sent: two entries, one of them null, give 01.
        Sends(() => s.tradeItemLock(1, [null, In(4)]), 38, "00000001 01 04");
        // The same call sent a message at the top of this scenario, so the silence is due to the
        // dead status. It stays set, so requests that need a living character belong above it.
        Char.myCharz().statusMe = Char.A_DEAD;
        SendsNothing(() => s.useItem(1, 2, 3, 4));
    }

    [Scenario]
    public void Social_and_menu_requests_have_their_exact_bytes()
    {
        var field = new TField();
        field.setText("a");

        // The length counts UTF-8 bytes, not characters: one letter, two bytes.
        Sends(() => s.chat("à"), 44, "0002 C3A0");
        // 16,384 letters of two bytes make 32,768 bytes, one more than short.MaxValue.
        SendsNothing(() => s.chat(new string('à', 16_384)));
        SendsNothing(() => s.chat(null!));
        SendsNothing(() => s.chatPlayer(null!, 1));
        // With the leading byte, the name and the data length, the payload would be 1 + 3 + 4 +
        // 65,535 = 65,543 bytes, more than a two-byte frame length can tell.
        SendsNothing(() => s.saveRms("a", new byte[65_535]));
        Sends(() => s.chatPlayer("a", 1), -72, $"00000001 {A}");
        Sends(() => s.chatGlobal("a"), -71, A);
        Sends(() => s.chatPrivate("a", "b"), 91, A + B);
        Sends(() => s.getClan(1, 2, "a"), -46, "01");
        Sends(() => s.getClan(2, 1, "a"), -46, $"02 01 {A}");
        Sends(() => s.getClan(4, 1, "a"), -46, $"04 01 {A}");
        Sends(() => s.searchClan("a"), -47, A);
        Sends(() => s.joinClan(1, 2), -49, "00000001 02");
        Sends(() => s.clanMember(1), -50, "00000001");
        Sends(() => s.clanMessage(0, "a", 3), -51, $"00 {A}");
        Sends(() => s.clanMessage(1, "a", 3), -51, "01");
        Sends(() => s.clanMessage(2, "a", 3), -51, "02 00000003");
        Sends(() => s.clanDonate(1), -54, "00000001");
        Sends(s.leaveClan, -55);
        Sends(() => s.clanRemote(1, 2), -56, "00000001 02");
        Sends(() => s.clanInvite(0, 1, 2, 3), -57, "00 00000001");
        Sends(() => s.clanInvite(1, 1, 2, 3), -57, "01 00000002 00000003");
        Sends(() => s.clanInvite(2, 1, 2, 3), -57, "02 00000002 00000003");
        Sends(() => s.requestClan(1), -53, "0001");
        Sends(() => s.inviteClanDun("a"), -28, $"22 {A}");
        // -1 means that there is no id to send, so the message ends after the action.
        Sends(() => s.friend(1, -1), -80, "01");
        Sends(() => s.friend(1, 2), -80, "01 00000002");
        Sends(() => s.addFriend("a"), 53, A);
        Sends(() => s.enemy(0, 3), -99, "00");
        Sends(() => s.enemy(2, 3), -99, "02 00000003");
        Sends(() => s.addPartyAccept(1), 76, "00000001");
        Sends(() => s.addPartyCancel(1), 77, "00000001");
        Sends(() => s.acceptPleaseParty("a"), 17, A);
        Sends(() => s.getPlayerMenu(1), -79, "00000001");
        Sends(() => s.messagePlayerMenu(1), -30, "3F 00000001");
        Sends(() => s.playerMenuAction(1, 2), -30, "40 00000001 0002");
        Sends(() => s.pleaseInputParty("a"), 16, A);
        Sends(() => s.addParty("a"), 75, A);
        Sends(s.outParty, 79);
        Sends(() => s.testInvite(1), 59, "00000001");
        Sends(() => s.addCuuSat(1), 62, "00000001");
        Sends(() => s.requestPlayerInfo([new Char { charID = 2 }]), 18, "01 00000002");
        Sends(() => s.openMenu(1), 33, "0001");
        Sends(() => s.confirmMenu(1, 2), 32, "0001 02");
        Sends(() => s.menu(1, 2, 3), 22, "01 02 03");
        Sends(() => s.menuId(1), 27, "0001");
        Sends(() => s.textBoxId(1, "a"), 88, $"0001 {A}");
        Sends(() => s.sendClientInput([field, field]), -125, $"02 {A} {A}");
        Sends(() => s.magicTree(1), -34, "01");
        Sends(() => s.getMagicTree(2), -34, "02");
        // Here -1 leaves the last byte out while 0 is sent. SendCrackBall below differs: its 0 is
        // the value left out.
        Sends(() => s.getTask(1, 2, -1), 40, "01 02");
        Sends(() => s.getTask(1, 2, 0), 40, "01 02 00");
        Sends(s.clearTask, -28, "11");
        Sends(s.petInfo, -107);
        Sends(() => s.petStatus(1), -108, "01");
        Sends(() => s.getArchivemnt(1), -76, "01");
        Sends(() => s.sendTop("a", 1), -96, $"{A} 01");
        Sends(() => s.SendCrackBall(1, 0), -127, "01");
        Sends(() => s.SendCrackBall(1, 2), -127, "01 02");
        Sends(() => s.SendRada(1, -1), 127, "01");
        Sends(() => s.SendRada(1, 2), 127, "01 0002");
        Sends(s.getQuayso, -126);
        Sends(s.requestPean, -114);
    }

    [Scenario]
    public void A_request_that_cannot_be_built_is_dropped_whole_and_only_the_debug_log_hears_of_it()
    {
        // The direction shows up as the closing 01 of the attack sent at the end.
        Char.myCharz().cdir = 1;
        Mob plain = new() { mobId = 2 };
        Char rival = new() { charID = 9 };
        // Several of these fail only after good values have been handled, such as "3" before
        // "seventeen". They show that no half-built message gets out.
        Action[] unusable =
        [
            () => s.sendPlayerAttack(null!, [rival], 1),
            () => s.sendPlayerAttack([plain], null!, 1),
            () => s.sendPlayerAttack([plain, null!], [], 1),
            () => s.sendPlayerAttack([null!], [rival], 2),
            () => s.getResource(2, ["3", "seventeen"]),
            () => s.getResource(2, ["3", null!]),
            () => s.imageSource(null!),
            () => s.imageSource([null!]),
            () => s.requestPlayerInfo([new Char(), null!]),
            () => s.sendClientInput(null!),
            () => s.changeOnKeyScr([1, 2]),
            () => s.saveRms("a", null!),
            () => s.upgradeItem(null!, [], true),
            () => s.tradeItemLock(1, null!),
            () => s.chat(null!),
            () => s.combine(1, null),
            () => s.combine(1, [new Item { template = ItemTemplates.GetOrBlank(0), indexUI = 4 }, null!]),
            () => s.getClan(2, 1, null),
            () => s.getClan(4, 1, null),
            () => s.clanMessage(0, null, 3),
        ];

        // The first round runs with debug logging off and must leave the log exactly as it was.
        var logged = Scenario.LogText;
        foreach (var request in unusable)
            SendsNothing(request);
        Assert.Equal(logged, Scenario.LogText);

        Log.DebugEnabled = true;
        foreach (var request in unusable)
            SendsNothing(request);
        // Only the text added since the first round counts, and it must hold one "was dropped"
        // line per request.
        var debugLog = Scenario.LogText[logged.Length..];
        Assert.Equal(unusable.Length, Regex.Count(debugLog, "was dropped"));
        // A list argument is logged by its number of entries, or as null.
        Assert.Contains("sendPlayerAttack with monsters 1 and characters null was dropped", debugLog);

        // What was built from good arguments meanwhile went out whole.
        Sends(() => s.sendPlayerAttack([plain], [], 1), 54, "02 01");
    }

    [Scenario]
    public void A_position_report_holds_only_what_changed_and_flight_costs_mana()
    {
        (TileMap.tmw, TileMap.tmh, TileMap.types) = (2, 2, [0, 0, TileMap.T_TOP, TileMap.T_TOP]);
        var me = Char.myCharz();
        (me.cx, me.cy, me.cMPGoc, me.cMP) = (10, 24, 300, 5);

        // The first report holds both coordinates. The second call finds nothing changed and stays
        // silent, and after a step sideways only cx is sent.
        Sends(s.charMove, -7, "00 000A 0018");
        SendsNothing(s.charMove);
        me.cx = 11;
        Sends(s.charMove, -7, "00 000B");

        me.cy = 12;
        // While this flag is set, no report goes out and the move is not taken as reported, so it
        // is sent once the flag is cleared.
        Controller.isStopReadMessage = true;
        SendsNothing(s.charMove);
        Controller.isStopReadMessage = false;
        // The leading byte is now 01 for flight. A changed cy brings cx along, although 11 was
        // already reported. The report costs 3 of the 5 mana.
        Sends(s.charMove, -7, "01 000B 000C");
        Assert.Equal(2, me.cMP);

        me.cx = 12;
        // The next flight report would take 3 from the remaining 2, and the mana stops at 0.
        Sends(s.charMove, -7, "01 000C");
        Assert.Equal(0, me.cMP);
    }

    /// <summary>
    /// The call must produce exactly one frame, because the frames found are joined with commas
    /// before the comparison. The source text of the call stands on both sides, so a failed
    /// assertion names the request. The id 3 cannot be expected here, as TakeRequests uses it to
    /// mark the end.
    /// </summary>
    private void Sends(Action request, int id, string payload = "", [CallerArgumentExpression(nameof(request))] string what = "")
    {
        request();
        Assert.Equal($"{what}: {id}:{payload.Replace(" ", "")}", $"{what}: {string.Join(", ", wired.TakeRequests())}");
    }

    /// <summary>
    /// TakeRequests sends its own marker and reads up to it, so an empty list proves silence
    /// without waiting for a timeout.
    /// </summary>
    private void SendsNothing(Action request)
    {
        request();
        Assert.Empty(wired.TakeRequests());
    }
}
