/*
 * Gives commands the numbers that link the menus and questions offering them to WorldActions,
 * where Perform matches them against several switches. SkillBars and PlayerWalk build commands
 * with these numbers too, so a changed value has to stay different from the others.
 */
namespace Zorbel.World.Screen.Actions;

/// <summary>The action ids of commands that the world screen performs.</summary>
internal static class WorldAction
{
    public const int CloseDialog = 1;
    public const int HideMenu = 2;
    public const int AcceptDuel = 2000;
    /// <summary>
    /// Has no effect in WorldActions beyond closing the dialog.
    /// </summary>
    public const int CancelDuel = 2001;
    public const int OfferDuel = 2003;
    public const int OfferPractice = 2004;
    public const int AcceptPractice = 2005;
    public const int EndPractice = 2006;
    public const int CloseAndExit = 2007;
    public const int Decline = 2009;
    public const int FireOnArrival = 8002;
    public const int MainMenu = 11000;
    public const int NextFocus = 11001;
    public const int HidePanel = 11002;
    public const int DeathMenu = 11038;
    public const int NpcChoice = 11057;
    public const int UseSelectedSkill = 11059;
    public const int ChangeZone = 11067;
    public const int PlayerMenu = 11111;
    public const int AddFriend = 11112;
    public const int OfferTrade = 11113;
    public const int AcceptTrade = 11114;
    public const int ServerPlayerAction = 11115;
    public const int AssignOnScreenSkill = 11120;
    /// <summary>
    /// Also makes SkillBars label the slots with key names instead of numbered places.
    /// </summary>
    public const int AssignKeySkill = 11121;
    public const int ClanPanel = 12000;
    public const int CancelClan = 12001;
    public const int AcceptClan = 12002;
    public const int DeclineClan = 12003;
    public const int BuffPlayer = 12004;
    public const int ChooseServer = 12005;
    public const int Exit = 12006;
    public const int MainPanel = 110001;
    public const int CloseMenu = 110004;
    /// <summary>
    /// No switch in WorldActions has a case for it, so the choice sends the server nothing.
    /// </summary>
    public const int StayDead = 110381;
    public const int ReturnToTown = 110382;
    public const int Revive = 110383;
    public const int InviteToClan = 110391;
    public const int FusePetForGood = 888351;
}
