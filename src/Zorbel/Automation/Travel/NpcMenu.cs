namespace Zorbel.Automation.Travel;

/// <summary>Goes through a non-player character's menu without waiting to see it.</summary>
internal static class NpcMenu
{
    /// <summary>Opens the menu and makes one choice on each level.</summary>
    public static void Pick(int npc, params ReadOnlySpan<int> choices)
    {
        Service.gI().openMenu(npc);
        Choose(npc, choices);
    }

    public static void Choose(int npc, params ReadOnlySpan<int> choices)
    {
        foreach (var choice in choices)
            Service.gI().confirmMenu(npc, choice);
    }
}
