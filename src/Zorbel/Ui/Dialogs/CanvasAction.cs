/*
 * Gives the numbers by which a Command names its effect. A Command built with GameCanvas.instance
 * hands its number to GameCanvas.perform, which passes it to CanvasActions.Perform for a look-up
 * in two tables. The numbers must stay distinct, because a repeated key would silently replace an
 * earlier entry or hide one in the second table.
 */
namespace Zorbel.Ui.Dialogs;

/// <summary>The actions of commands whose listener is the canvas.</summary>
internal static class CanvasAction
{
    public const int CloseBanner = 999;
    public const int OpenWebPage = 8881;
    /// <summary>
    /// Stops automatic reconnecting as well as closing the dialog; Dismiss only closes.
    /// </summary>
    public const int Close = 8882;
    public const int ShowLogin = 8884;
    public const int Quit = 8885;
    public const int AddFriend = 8886;
    public const int AcceptPartyInvite = 8887;
    public const int DeclinePartyInvite = 8888;
    public const int AcceptPartyRequest = 8889;
    public const int FinishDownload = 9000;
    public const int ReconnectAndLogIn = 9999;
    public const int AcceptTrade = 88810;
    public const int DeclineTrade = 88811;
    public const int CollectCrystals = 88814;
    public const int ChooseNpcEntry = 88817;
    public const int SubmitTextBox = 88818;
    public const int ChooseMenuId = 88819;
    public const int OpenNpcSubmenu = 88820;
    /// <summary>
    /// The payload is the entry picked in the first menu; the submenu entry is read from the menu
    /// itself.
    /// </summary>
    public const int ChooseNpcSubmenuEntry = 88821;
    public const int ChooseServerNpcEntry = 88822;
    public const int MessageSent = 88823;
    public const int MessageNotSent = 88824;
    public const int MessageDelivered = 88825;
    public const int MessageUndeliverable = 88826;
    public const int GuessSent = 88827;
    public const int SendingFailed = 88828;
    public const int ChangeName = 88829;
    public const int AskProtectionCode = 88836;
    public const int UnlockProtection = 88837;
    public const int AskToClearProtection = 88839;
    public const int Dismiss = 101024;
    public const int ShowServerList = 101025;
    public const int ActivateProtection = 888361;
    /// <summary>
    /// Carries the typed code as its payload, whereas ActivateProtection reads it from the input
    /// box.
    /// </summary>
    public const int ClearProtection = 888391;
    public const int ChooseTreeEntry = 888392;
    public const int LogIn = 888393;
    public const int DismissNotice = 888394;
    public const int DismissOffer = 888395;
    public const int DeclinePurchase = 888396;
    public const int AcceptPurchase = 888397;
}
