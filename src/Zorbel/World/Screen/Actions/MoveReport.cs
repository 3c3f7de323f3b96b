namespace Zorbel.World.Screen.Actions;

/// <summary>Tells the server how long every hundred position reports took, so that it can check the player's speed.</summary>
internal static class MoveReport
{
    private const int Reports = 100;

    private static long since;

    public static void Update()
    {
        if (GameScr.tickMove <= 1)
        {
            since = mSystem.currentTimeMillis();
        }
        else if (GameScr.tickMove >= Reports)
        {
            GameScr.tickMove = 0;
            Service.gI().checkMMove((int)((mSystem.currentTimeMillis() - since) / 1000));
        }
    }
}
