/*
 * Declares travel between maps, the hunt switches and the notices about bosses. AutoMap publishes
 * its progress through properties that others can only read, and its TeleportTo hands over to
 * Player. The hunt switches are independent static values: setting one changes no other. Commands
 * here return without effect, and TravelTo completes at once with false.
 */
namespace Zorbel.Automation.Travel;

internal static partial class AutoMap
{
    /// <summary>
    /// The setter is private, so a trip can be marked as running or ended only from within AutoMap;
    /// other code just polls this.
    /// </summary>
    public static bool isTravelling { get; private set; }
    /// <summary>
    /// Starts at 0, so 0 alone doesn't tell a chosen map from none; read it together with
    /// isTravelling.
    /// </summary>
    public static int IdMapEnd { get; private set; }
    public static bool hasNoRoute { get; private set; }
    public static void StartRunToMapId(int mapID) { }
    public static void FinishTravel() { }
    public static void Update() { }
    public static void TeleportTo(int x, int y) => Player.TeleportTo(x, y);
    /// <summary>
    /// The x is ignored: 0 and 500 both give 770.
    /// </summary>
    public static int GetYGround(int x) => 770;
    public static void LoadMapLeft() { }
    public static void LoadMapCenter() { }
    public static void LoadMapRight() { }
    public static void ShowMenu() { }
    public static void ShowPlanetMenu() { }
    /// <summary>
    /// The ValueTask is already complete, so awaiting it doesn't suspend the routine, and the
    /// result is false for any map id. As an extension method it is called on the routine itself.
    /// </summary>
    public static ValueTask<bool> TravelTo(this Routine routine, int mapId) => new(false);
}

/// <summary>The item queries are on Bag; teleNPC is on Player.</summary>
internal static partial class ModProVarnek
{
    /// <summary>
    /// Plain fields, unlike the properties below, so these can also be passed by ref.
    /// </summary>
    public static bool petw, charw, hienThiDoKH;
    public static bool DoBoss { get; set; }
    public static bool findBossMod { get; set; }
    public static bool aGimBoss { get; set; }
    public static bool aDravo { get; set; }
    public static bool DoSatBossBrusk { get; set; }
    public static bool AutoteleBoss { get; set; }
    public static bool tieuDietNguoiBatCo { get; set; }
    public static bool tanCongBoss { get; set; }
    public static bool banDo { get; set; }
    public static bool catDoVIP { get; set; }
    /// <summary>The buff panel's skill row: starts or stops the self-heal that shows no toast.</summary>
    public static void SetQuietHealing(bool isOn) { }
    /// <summary>Key s, with its toast.</summary>
    public static void ToggleBossFocus() { }
    /// <summary>All of Shift+U, the daily quest included.</summary>
    public static void StopHunts() { }
    public static void ShowMenu() { }
    public static void Update() { }
    public static bool onChatFromMe(string text) => false;
}

internal static partial class Velloc
{
    public static void update() { }
}

internal static partial class AutoQuorvo
{
    public static bool autoQuorvo { get; private set; }
    public static void loadData() { }
    public static void ShowMenu() { }
}

internal sealed partial class Boss
{
    /// <summary>The latest five notices, oldest first: what MainMod.listBosses gives.</summary>
    public static readonly List<Boss> Recent = [];
    /// <summary>
    /// Without a setter, this can be assigned only by its initializer or a constructor; a notice in
    /// Recent keeps the name it was built with.
    /// </summary>
    public string NameBoss { get; } = "";
    public string MapName { get; } = "";
    public int MapId { get; }
    public void Paint(mGraphics g, int x, int y, int align) { }
}
