namespace Zorbel.World.Characters.Movement;

/// <summary>On one map, the first other character paces up and down beside the standing player and chatters.</summary>
internal static class Pacer
{
    private const int Map = 50;
    private const int Offset = 45;
    private const string Line = "Varnek trùm mod game hihi";

    private static int _side = -1;

    public static void Update(Char player)
    {
        if (TileMap.mapID != Map || GameScr.vCharInMap.elementAt(0) is not { } pacer)
            return;

        if (int.Abs(player.cx + (_side * Offset) - pacer.cx) <= 10)
            _side = -_side;
        if (pacer is { statusMe: not Char.A_RUN, currentMovePoint: null, vMovePoints.Count: 0 })
            pacer.moveTo(player.cx + (_side * Offset), player.cy, 0);
        if (Fx.Every(100))
            pacer.addInfo(Line);
    }
}
