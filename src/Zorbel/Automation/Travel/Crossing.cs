using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Automation.Travel;

/// <summary>Passes one link of a route, which takes several steps. If the map does not change, it starts over.</summary>
internal sealed class Crossing(int from, NextMap link)
{
    private const int PauseAtNpc = 300;

    /// <summary>During this quest the pilot of the city lists the flight to Tolmar first.</summary>
    private const int City = 19, TolmarGate = 68, TolmarQuest = 23;

    /// <summary>The way down from the top of the tower cannot be entered as other exits are.</summary>
    private const int TowerTop = 166, BelowTowerTop = 155;

    private ExitEntry? _entry;
    private long? _reachedNpcAt;

    public int From => from;

    public NextMap Link => link;

    public void GotoMap()
    {
        switch (link)
        {
            case WalkLink walk:
                Player.Me.currentMovePoint = new MovePoint(walk.X, walk.Y);
                break;
            case MenuLink menu:
                Talk(menu);
                break;
            case ExitLink when GetWayPoint() is { } exit:
                Enter(exit);
                break;
        }
    }

    private void Talk(MenuLink menu)
    {
        if (_reachedNpcAt is not { } reachedAt)
        {
            Player.teleNPC(menu.Npc);
            _reachedNpcAt = mSystem.currentTimeMillis();
        }
        else if (mSystem.currentTimeMillis() - reachedAt >= PauseAtNpc)
        {
            _reachedNpcAt = null;
            NpcMenu.Pick(menu.Npc, (from, menu.MapID, GameScr.QuestId) == (City, TolmarGate, TolmarQuest) ? [0] : menu.Choices);
        }
    }

    private Waypoint? GetWayPoint() =>
        MapIds.KnownName(link.MapID) is { } name ? TileMap.vGo.FirstOrDefault(exit => string.Join(' ', exit.popup.says).Trim() == name) : null;

    private void Enter(Waypoint exit)
    {
        if (_entry is null)
        {
            _entry = new ExitEntry();
        }
        else if (_entry.IsDue && (from, link.MapID) == (TowerTop, BelowTowerTop))
        {
            AutoMap.LoadMapLeft();
            _entry = null;
        }
        else if (_entry.IsDue && !_entry.Advance(exit))
        {
            _entry = null;
        }
    }
}
