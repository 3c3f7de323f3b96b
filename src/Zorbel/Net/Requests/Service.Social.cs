namespace Zorbel.Net.Requests;

// Chat, clans, friends, parties and other players.
internal sealed partial class Service
{
    public void chat(string text) => To(Cmd.CHAT_MAP).Text(text).Send();

    public void chatPlayer(string text, int id) => To(Cmd.CHAT_PLAYER).Int(id).Text(text).Send();

    public void chatGlobal(string text) => To(Cmd.CHAT_THEGIOI_CLIENT).Text(text).Send();

    public void chatPrivate(string to, string text) => To(Cmd.CHAT_PRIVATE).Text(to).Text(text).Send();

    /// <summary>Actions 1 and 3 ask for the emblems; 2 founds a clan and 4 changes its emblem and slogan.</summary>
    public void getClan(int action, int id, string? text)
    {
        var request = To(Cmd.CLAN_CREATE_INFO).Byte(action);
        if (action is 2 or 4)
            request.Byte(id).Text(text);
        request.Send();
    }

    public void searchClan(string text) => To(Cmd.CLAN_SEARCH).Text(text).Send();

    /// <summary>Answers a request to join the player's clan.</summary>
    public void joinClan(int id, int action) => To(Cmd.CLAN_JOIN).Int(id).Byte(action).Send();

    public void clanMember(int id) => To(Cmd.CLAN_MEMBER).Int(id).Send();

    /// <summary>Type 0 is a chat line, 1 asks for beans and 2 asks to join a clan.</summary>
    public void clanMessage(int type, string? text, int clanID)
    {
        var request = To(Cmd.CLAN_MESSAGE).Byte(type);
        request = type switch
        {
            0 => request.Text(text),
            2 => request.Int(clanID),
            _ => request,
        };
        request.Send();
    }

    public void clanDonate(int id) => To(Cmd.CLAN_DONATE).Int(id).Send();

    public void leaveClan() => To(Cmd.CLAN_LEAVE).Send();

    /// <summary>Gives a member another role.</summary>
    public void clanRemote(int id, int role) => To(Cmd.CLAN_REMOTE).Int(id).Byte(role).Send();

    /// <summary>Action 0 invites a player; 1 and 2 answer an invitation.</summary>
    public void clanInvite(int action, int playerID, int clanID, int code)
    {
        var request = To(Cmd.CLAN_INVITE).Byte(action);
        request = action switch
        {
            0 => request.Int(playerID),
            1 or 2 => request.Int(clanID).Int(code),
            _ => request,
        };
        request.Send();
    }

    public void requestClan(int id) => To(Cmd.CLAN_INFO).Short(id).Send();

    public void inviteClanDun(string name) => messageNotMap(Cmd.INVITE_CLANDUN).Text(name).Send();

    public void friend(int action, int playerId)
    {
        var request = To(Cmd.FRIEND).Byte(action);
        if (playerId != -1)
            request.Int(playerId);
        request.Send();
    }

    public void addFriend(string name) => To(Cmd.FRIEND_INVITE).Text(name).Send();

    public void enemy(int b, int charID)
    {
        var request = To(Cmd.ENEMY_LIST).Byte(b);
        if (b is 1 or 2)
            request.Int(charID);
        request.Send();
    }

    public void addPartyAccept(int charId) => To(Cmd.PARTY_ACCEPT).Int(charId).Send();

    public void addPartyCancel(int charId) => To(Cmd.PARTY_CANCEL).Int(charId).Send();

    public void acceptPleaseParty(string str) => To(Cmd.ACCEPT_PLEASE_PARTY).Text(str).Send();

    /// <summary>Asks for another character's power and level.</summary>
    public void getPlayerMenu(int playerID) => To(Cmd.PLAYER_MENU).Int(playerID).Send();

    /// <summary>Asks for the server's own entries in another character's menu.</summary>
    public void messagePlayerMenu(int charId) => messageSubCommand(Cmd.GET_PLAYER_MENU).Int(charId).Send();

    public void playerMenuAction(int charId, int select) => messageSubCommand(Cmd.PLAYER_MENU_ACTION).Int(charId).Short(select).Send();

    public void pleaseInputParty(string str) => To(Cmd.PLEASE_INPUT_PARTY).Text(str).Send();

    public void addParty(string name) => To(Cmd.PARTY_INVITE).Text(name).Send();

    public void outParty() => To(Cmd.PARTY_OUT).Send();

    public void testInvite(int charId) => To(Cmd.TEST_INVITE).Int(charId).Send();

    /// <summary>Declares a kill on a character.</summary>
    public void addCuuSat(int charId) => To(Cmd.ADD_CUU_SAT).Int(charId).Send();

    public void requestPlayerInfo(MyVector<Char> chars) => Request.Build(() =>
    {
        var request = To(Cmd.REQUEST_PLAYERS).Byte(chars.Count);
        foreach (var character in chars)
            request.Int(character.charID);
        request.Send();
    });
}
