namespace Zorbel.EventPanel;

/// <summary>What the event panel asks of the game server.</summary>
internal static class EventRequests
{
    /// <summary>Coming from the server, these two ids are clan messages.</summary>
    private const sbyte EVENT_BOARD_OPEN = -52, EVENT_WHEEL_OPEN = -53;

    public static void RequestOpenMilestoneBoard() => new Request(EVENT_BOARD_OPEN).Send();

    public static void RequestOpenTreasureWheel() => new Request(EVENT_WHEEL_OPEN).Send();

    public static void RequestClaimMilestone(int tabIndex, int milestoneIndex) =>
        new Request(Cmd.EVENT_BOARD).Byte(tabIndex).Short(milestoneIndex).Send();

    public static void RequestSpinTreasureWheel(int count) => new Request(Cmd.EVENT_WHEEL).Byte(count).Send();
}
