/*
 * Owns one instance of each panel and routes opening, closing and painting to them. Show closes
 * the open panel before it opens another, which keeps them exclusive. Which panel is open is not
 * stored here but asked of the panels, so one that closes itself on a tap is gone from OpenPanel
 * at once.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.EventPanel;

namespace Zorbel.Automation.Overlay;

/// <summary>The front door to the four overlay panels, of which at most one is open.</summary>
internal static class ModQuibUI
{
    private static readonly IconHub Hub = new();
    private static readonly GridBag Grid = new();
    private static readonly ChatCommandPanel Commands = new();
    private static readonly AccountSwitcher Switcher = new();
    /// <summary>
    /// Must stay below the four fields: static initialisers run in the order they are written, and
    /// further up this array would be filled with nulls.
    /// </summary>
    private static readonly ModalWindow[] Panels = [Hub, Grid, Commands, Switcher];

    public static bool showIconHub => Hub.IsOpen;

    public static bool showGridBag => Grid.IsOpen;

    public static bool showChatCommands => Commands.IsOpen;

    public static bool showAccountSwitcher => Switcher.IsOpen;

    public static ModalWindow? OpenPanel => Array.Find(Panels, static panel => panel.IsOpen);

    public static bool IsAnyOpen => OpenPanel is not null;

    public static void CloseAll() => OpenPanel?.Close();

    public static void ToggleIconHub() => Toggle(Hub);

    public static void OpenGridBag() => Show(Grid);

    public static void OpenChatCommandsPanel() => Show(Commands);

    /// <summary>Opens the switcher, or closes it when it is open.</summary>
    public static void OpenAccountSwitcher()
    {
        OstrelUI.CloseWindows();
        // Saving is needed only on the way in; a call that closes the switcher skips it.
        if (!Switcher.IsOpen)
            ModQuibMenu.EnsureCurrentAccountSaved();
        Toggle(Switcher);
    }

    public static void Paint(mGraphics g) => OpenPanel?.Paint(g);

    private static void Toggle(ModalWindow panel)
    {
        if (panel.IsOpen)
            panel.Close();
        else
            Show(panel);
    }

    private static void Show(ModalWindow panel)
    {
        // This also applies when the panel itself is the open one: it is closed and opened again,
        // so its Close and Open both run.
        CloseAll();
        panel.Open();
    }
}
