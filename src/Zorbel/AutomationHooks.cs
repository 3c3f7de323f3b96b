using Zorbel.Automation;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Shell.Display;
using Zorbel.Automation.Travel;
using Zorbel.EventPanel;

namespace Zorbel;

/// <summary>The whole list of places where the base game reaches the automation layer and the event panel.</summary>
internal static class AutomationHooks
{
    // Start-up and session

    /// <summary>The game's logo.</summary>
    public static Image? Logo => DoHoa.imgLogo;

    public static void LoadData() => MainMod.LoadData();

    /// <summary>Every tick of the server list and the login screen.</summary>
    public static void UpdateAutoLogin() => Guard.Run("automatic login", ModQuibMenu.UpdateAutoLogin);

    /// <summary>The player chose to leave the account, as opposed to losing the connection.</summary>
    public static void OnLogout()
    {
        Workers.EndAll();
        DoHoa.isShowMenuVIP = GameScr.isAutoPlay = false;
    }

    // World screen

    public static void Update()
    {
        MainMod.Update();
        OstrelUI.Update();
    }

    /// <summary>Every tick, with the typed character or 0.</summary>
    public static void UpdateKey(int character) => MainMod.UpdateKey(character);

    /// <summary>True when an overlay took the press, which then must not reach the world.</summary>
    public static bool UpdateTouch() => OstrelUI.UpdateTouch() || Guard.Ask("status overlay", MainMod.updateTouch);

    /// <summary>In world coordinates.</summary>
    public static void PaintInWorld(mGraphics g) => Guard.Run("world markers", g, ModQuibMenu.PaintInWorld);

    /// <summary>Status lines, then the event panel's top bar.</summary>
    public static void PaintOverlay(mGraphics g)
    {
        Guard.Run("status overlay", g, MainMod.Paint);
        OstrelUI.Paint(g);
    }

    public static void PaintModals(mGraphics g)
    {
        if (DoHoa.isShowMenuVIP && !GameScr.isPaintOther)
            Guard.Run("buff panel", g, UnifiedAutoMenu.Paint);
        OstrelUI.PaintModals(g);
    }

    public static void ShowMenu() => MainMod.ShowMenu();

    /// <summary>True when the typed line was a command and goes no further.</summary>
    public static bool HandleChat(string text) => ModQuibMenu.HandleChat(text) || ModProVarnek.onChatFromMe(text);

    /// <summary>A typed line held "admin".</summary>
    public static void ToggleBuffPanel() => DoHoa.isShowMenuVIP = !DoHoa.isShowMenuVIP;

    /// <summary>An announcement that starts with "BOSS".</summary>
    public static void OnBossNotice(string text) => Boss.Record(text);

    public static bool IsTravelling => AutoMap.isTravelling;

    public static bool ShowsSky => DoHoa.HienThiBackground;

    public static bool ShowsTerrainGrid => DoHoa.MapLuoi;

    // Characters

    public static bool HidesChar(Char character) => ModQuibMenu.ShouldHideChar(character);

    public static bool HidesOtherPets => ModQuibMenu.isHideOtherPet;

    public static bool HidesOtherBackItems => ModQuibMenu.isHideOtherBack;

    public static bool HidesMyAura => ModQuibMenu.isHideMyAura;

    public static bool HidesOtherAuras => ModQuibMenu.isHideOtherAura;

    public static bool HidesTitles => ModQuibMenu.isHideDanhHieu;

    public static bool ShowsIds => ModQuibMenu.isShowIdNpcItem;

    public static bool IgnoresMobs => MucTieu.deselectMob;

    public static bool IgnoresNpcs => MucTieu.deselectNpc;

    public static bool IgnoresChars => MucTieu.deselectChar;

    /// <summary>First in every tick of an airship.</summary>
    public static void OnShipTick(Teleport ship) => ModProVarnek.XoaTauBay(ship);

    /// <summary>Every speech-bubble line.</summary>
    public static void OnSpeech(Char speaker, string line) => mobProMore.OnSpeech(speaker, line);

    /// <summary>Every ticker text, repeats included.</summary>
    public static void OnTickerText(string text) => AutoQuorvo.OnTickerText(text);

    // Main panel

    /// <summary>An item's percentage bonuses in short; empty when it has none.</summary>
    public static string SummaryOfOptions(Item item) => OptionSummary.getOptionInfo(item);

    /// <summary>Adds the equipment-set, automatic-use and discard entries to a bag item's menu.</summary>
    public static void AddBagMenuEntries(MyVector<Command> menu, Item item, bool onFirstPanel) => BagMenuEntries.AddTo(menu, item, onFirstPanel);

    public static string Version => MainMod.VersionMod;

    public static IReadOnlyList<string> TabCaptions => MenuGiaoDien.menuMod;

    public static bool IsTabRowOn(int row) => MenuGiaoDien.IsOn(row);

    public static void ToggleTabRow(int row) => MenuGiaoDien.Toggle(row);

    // Messages

    /// <summary>The server's question about a sale is one that automatic selling has answered in advance.</summary>
    public static bool HasConfirmedSale => TrashSelling.HasConfirmedSale;

    public static void HandleMilestoneBoard(Message message) => OstrelUI.HandleMilestoneBoard(message);

    public static void HandleTreasureWheel(Message message) => OstrelUI.HandleTreasureWheel(message);
}
