using Zorbel.Automation.Combat;

namespace Zorbel;

/// <summary>The whole list of places where the base game reaches the automation layer and the event panel.</summary>
internal static class AutomationHooks
{
    // Start-up and session

    /// <summary>The game's logo.</summary>
    public static Image? Logo => field ??= GameCanvas.loadImage("/mainImage/logo1E.png");

    public static void LoadData() { }

    /// <summary>Every tick of the server list and the login screen.</summary>
    public static void UpdateAutoLogin() { }

    /// <summary>The player chose to leave the account, as opposed to losing the connection.</summary>
    public static void OnLogout() { }

    // World screen

    public static void Update() { }

    /// <summary>Every tick, with the typed character or 0.</summary>
    public static void UpdateKey(int character) { }

    /// <summary>True when an overlay took the press, which then must not reach the world.</summary>
    public static bool UpdateTouch() => false;

    /// <summary>In world coordinates.</summary>
    public static void PaintInWorld(mGraphics g) { }

    /// <summary>Status lines, then the event panel's top bar.</summary>
    public static void PaintOverlay(mGraphics g) { }

    public static void PaintModals(mGraphics g) { }

    public static void ShowMenu() { }

    /// <summary>True when the typed line was a command and goes no further.</summary>
    public static bool HandleChat(string text, string to) => false;

    /// <summary>A typed line held "admin".</summary>
    public static void ToggleBuffPanel() { }

    /// <summary>An announcement that starts with "BOSS".</summary>
    public static void OnBossNotice(string text) { }

    public static bool IsTravelling => false;

    public static bool ShowsSky => true;

    public static bool ShowsTerrainGrid => false;

    // Characters

    public static bool HidesChar(Char character) => false;

    public static bool HidesOtherPets => false;

    public static bool HidesOtherBackItems => false;

    public static bool HidesMyAura => false;

    public static bool HidesOtherAuras => false;

    public static bool HidesTitles => false;

    public static bool ShowsIds => false;

    public static bool IgnoresMobs => MucTieu.deselectMob;

    public static bool IgnoresNpcs => MucTieu.deselectNpc;

    public static bool IgnoresChars => MucTieu.deselectChar;

    /// <summary>Every speech-bubble line.</summary>
    public static void OnSpeech(Char speaker, string line) => mobProMore.OnSpeech(speaker, line);

    /// <summary>Every ticker text, repeats included.</summary>
    public static void OnTickerText(string text) { }

    // Main panel

    /// <summary>The summary of an item's tracked options, ending at <paramref name="x"/>.</summary>
    public static void PaintOptionSummary(mGraphics g, Item item, int x, int y) { }

    /// <summary>Adds the equipment-set, automatic-use and discard entries to a bag item's menu.</summary>
    public static void AddBagMenuEntries(MyVector<Command> menu, Item item, bool onFirstPanel) => BagMenuEntries.AddTo(menu, item, onFirstPanel);

    public static string Version => "2.6";

    public static IReadOnlyList<string> TabCaptions => [];

    public static bool IsTabRowOn(int row) => false;

    public static void ToggleTabRow(int row) { }

    // Messages

    public static void HandleMilestoneBoard(Message message) { }

    public static void HandleTreasureWheel(Message message) { }
}
