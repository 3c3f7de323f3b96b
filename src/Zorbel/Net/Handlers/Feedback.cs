namespace Zorbel.Net.Handlers;

/// <summary>The flying texts and small effects with which handlers show what the server reported.</summary>
internal static class Feedback
{
    private const int FollowerCheer = 55;

    public static void Notice(string text) => GameScr.info1.addInfo(text, 0);

    public static string Signed(long amount) => amount > 0 ? "+" + amount : amount.ToString();

    public static void OverHead(Char character, string text, int dy, int color) =>
        GameScr.startFlyText(text, character.cx, character.cy - character.ch, 0, dy, color);

    public static void OverHead(Mob monster, string text, int color) =>
        GameScr.startFlyText(text, monster.x, monster.y - monster.h, 0, -2, color);

    public static void Damage(Mob monster, int damage, bool isCritical) =>
        OverHead(monster, "-" + damage, isCritical ? mFont.FATAL : mFont.ORANGE);

    public static void Miss(Mob monster) => OverHead(monster, mResources.miss, mFont.MISS);

    /// <summary>Plays the effect that the server names for a hit, unless that is -1.</summary>
    public static void HitEffect(int id, int x, int y)
    {
        if (id != -1)
            Fx.Animate(id, x, y);
    }

    /// <summary>Lets the player's follower cheer if it is the one with this picture.</summary>
    public static void CheerIfFollowedBy(int followerImage)
    {
        var me = Char.myCharz();
        if (me.petFollow is not { } follower || follower.smallID != followerImage)
            return;

        ServerEffect.addServerEffect(FollowerCheer, follower.cmx, follower.cmy, 1);
        ServerEffect.addServerEffect(FollowerCheer, me.cx, me.cy, 1);
    }
}
