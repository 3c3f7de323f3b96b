namespace Zorbel.Automation.Travel.Routes;

/// <summary>One way from a map to its neighbour <see cref="MapID"/>.</summary>
internal abstract record NextMap(int MapID);

/// <summary>Through the exit whose sign bears the neighbour's name.</summary>
internal sealed record ExitLink(int MapID) : NextMap(MapID);

/// <summary>Through a non-player character's menu, one choice for each level.</summary>
internal sealed record MenuLink(int MapID, int Npc, params int[] Choices) : NextMap(MapID);

/// <summary>By walking to a point, where the game changes the map of its own accord.</summary>
internal sealed record WalkLink(int MapID, int X, int Y) : NextMap(MapID);
