namespace Zorbel.Net.Requests;

// Login, registration, characters and account protection.
internal sealed partial class Service
{
    /// <summary>
    /// The account that this client last logged in to; "" for quick play. The remembered login may name another one, because all
    /// clients on a machine share it.
    /// </summary>
    public static string AccountInPlay { get; private set; } = "";

    public void login(string username, string pass, string version, int type)
    {
        AccountInPlay = type == LoginScr.QuickPlayLogin ? "" : username.Trim().ToLowerInvariant();
        messageNotLogin(Cmd.LOGIN).Text(username).Text(pass).Text(version).Byte(type).Send();
    }

    /// <summary>Asks for a quick-play account.</summary>
    public void login2(string user) => To(Cmd.LOGIN2).Text(user).Byte(1).Send();

    /// <summary>Registers an account, which takes over the quick-play user <paramref name="usernameAo"/> if there is one.</summary>
    public void requestRegister(string username, string pass, string? usernameAo, string? passAo, string version)
    {
        var request = messageNotLogin(Cmd.REGISTER).Text(username).Text(pass);
        if (!string.IsNullOrEmpty(usernameAo))
            request.Text(usernameAo).Text(Settings.Current.QuickPlayPassword);
        request.Send();
    }

    public void createChar(string name, int gender, int hair) =>
        messageNotMap(Cmd.CREATE_PLAYER).Text(name).Byte(gender).Byte(hair).Send();

    public void selectCharToPlay(string charname) => messageNotMap(Cmd.SELECT_PLAYER).Text(charname).Send();

    public void finishUpdate() => To(Cmd.FINISH_UPDATE).Send();

    /// <summary>Enters the world with one of the account's characters.</summary>
    public void finishUpdate(int playerID) => To(Cmd.FINISH_UPDATE).Int(playerID).Send();

    /// <summary>The personal form: birth date, address, identity card number, its date and place of issue, phone and name.</summary>
    public void charInfo(
        string day, string month, string year, string address, string cmnd, string dayCmnd, string noiCapCmnd, string sdt, string name) =>
        To(Cmd.USER_INFO).Text(day).Text(month).Text(year).Text(address)
            .Text(cmnd).Text(dayCmnd).Text(noiCapCmnd).Text(sdt).Text(name).Send();

    public void changeName(string name, int id) => messageNotMap(Cmd.CHANGE_NAME).Int(id).Text(name).Send();

    public void sendDelAcc() => To(Cmd.DEL_ACC).Send();

    public void activeAccProtect(int pass) => messageNotMap(Cmd.ME_ACTIVE).Int(pass).Send();

    public void clearAccProtect(int pass) => messageNotMap(Cmd.ME_CLEAR_LOCK).Int(pass).Send();

    public void openLockAccProtect(int pass2) => messageNotMap(Cmd.ME_OPEN_LOCK).Int(pass2).Send();

    public void updateActive(int passOld, int passNew) => messageNotMap(Cmd.ME_UPDATE_ACTIVE).Int(passOld).Int(passNew).Send();

    public void setLockInventory(int pass) => To(Cmd.LOCK_INVENTORY).Int(pass).Send();

    /// <summary>Redeems a prepaid card by its serial and its code.</summary>
    public void sendCardInfo(string NAP, string PIN) => messageNotMap(Cmd.INPUT_CARD).Text(NAP).Text(PIN).Send();
}
