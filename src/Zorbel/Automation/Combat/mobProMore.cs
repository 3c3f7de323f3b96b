/*
 * Waits for a pet's complaint in chat and answers it with a short worker that teleports to the
 * nearest suitable monster, hits it and hits again after half a second. OnSpeech starts the worker
 * while DeSuaLapem is on; switching that off, which logging out does too, stops it. Go-back is
 * paused throughout, and the player is put back where they stood if that still makes sense.
 */
using Zorbel.Automation.Travel;
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>The pet assist: when the pet complains that its master is idle, hits a monster twice so that the pet joins in.</summary>
internal static class mobProMore
{
    private const int PauseBetweenHits = 500;

    private static readonly Mode Assist = Workers.Add("pet assist", FindMobForPet);

    static mobProMore() => Workers.OnLogout(static () => DeSuaLapem = false);

    /// <summary>The assist is switched on.</summary>
    public static bool DeSuaLapem
    {
        get;
        // Switching on starts nothing by itself: the worker waits for the next complaint.
        set
        {
            field = value;
            if (!value)
                Assist.Stop();
        }
    }

    public static void OnSpeech(Char speaker, string line)
    {
        // A speaker counts as a pet by its flag or by a name that starts with '$'.
        if (DeSuaLapem && (speaker.isPet || speaker.cName.StartsWith('$')) && checkDeKeu(line))
            Assist.Start();
    }

    /// <summary>Whether a line is the pet's complaint.</summary>
    private static bool checkDeKeu(string text) => text.Contains(ServerPhrases.PetComplaint, StringComparison.OrdinalIgnoreCase);

    private static async ValueTask FindMobForPet(Routine routine)
    {
        if (IsDown || Fighting.Nearest(GameScr.vMob, IsLivingOnTheGround, Fighting.SquaredDistanceTo) is not { } monster)
            return;

        // Declared outside the try, so the pause is still held while the finally block teleports
        // back.
        using var paused = AutoTrain.GoBackPause.Begin();
        var (map, x, y) = (TileMap.mapID, Me.cx, Me.cy);
        try
        {
            AutoMap.TeleportTo(monster.x, monster.y);
            Attack(monster, Fighting.AimedAtMonster);
            await routine.Wait(PauseBetweenHits);
            // The wait gives time for the player to fall or the monster to leave the list, so both
            // are checked again before the second hit.
            if (!IsDown && GameScr.vMob.Contains(monster))
                Attack(monster, Fighting.AimedAtMonster);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Toast.Show("❌ Lỗi FindMobForPet: " + error.Message);
            throw;
        }
        finally
        {
            // The old coordinates belong to the old map, so they are dropped after a map change.
            // With go-back on, the return is left out as well.
            if (!AutoTrain.isGoBack && Workers.IsInWorld && !IsDown && TileMap.mapID == map)
                AutoMap.TeleportTo(x, y);
        }
    }

    private static bool IsLivingOnTheGround(Mob monster) => Fighting.IsLiving(monster) && monster.Gait != Mob.TYPE_BAY;
}
