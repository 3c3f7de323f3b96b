/*
 * Plays an effect by stepping through the images of its template, one per update. The static
 * methods fill in a place or a target together with a number of passes or an end time, and Add
 * attaches the images and registers the effect in vEffect2. From there update removes it when it
 * is over, and paint reads the target's position anew so that the image follows it.
 */
namespace Zorbel.World.Effects;

/// <summary>A run of small images from the server's effect table, played at a point, on a monster or on a character.</summary>
internal sealed class ServerEffect : Effect2
{
    private const int MostPerFrameAtZoom1 = 7;

    private EffectInfoPaint[] frames = [];
    private Char? character;
    private Mob? monster;
    private int frame, x, y, passes, trans;

    /// <summary>0 for an effect that counts its passes instead.</summary>
    private long endTime;

    public static void addServerEffect(int id, int cx, int cy, int loopCount, int trans = 0) =>
        Add(id, new() { x = cx, y = cy, passes = loopCount, trans = trans });

    public static void addServerEffect(int id, Mob m, int loopCount) => Add(id, new() { monster = m, passes = loopCount });

    public static void addServerEffect(int id, Char c, int loopCount, int trans = 0) =>
        Add(id, new() { character = c, passes = loopCount, trans = trans });

    public static void addServerEffectWithTime(int id, int cx, int cy, int seconds) =>
        Add(id, new() { x = cx, y = cy, endTime = After(seconds) });

    public static void addServerEffectWithTime(int id, Char c, int seconds) => Add(id, new() { character = c, endTime = After(seconds) });

    public override void update()
    {
        frame = (frame + 1) % frames.Length;
        // A pass is counted only when frame wraps to 0, so 5 images and 2 passes last 10 updates;
        // a count of 0 or less still plays one pass.
        var isOver = endTime != 0 ? mSystem.currentTimeMillis() > endTime : frame == 0 && --passes <= 0;
        if (isOver || (GameCanvas.gameTick % 11 == 0 && HasCharacterLeft()))
            vEffect2.removeElement(this);
    }

    public override void paint(mGraphics g)
    {
        // Counted before the screen test below, so effects out of view use up the allowance too.
        if (mGraphics.zoomLevel == 1 && ++GameScr.countEff > MostPerFrameAtZoom1)
            return;

        var (atX, atY) = character is not null ? (character.cx, character.cy + GameCanvas.transY)
            : monster is not null ? (monster.x, monster.y + GameCanvas.transY)
            : (x, y);
        var shown = frames[frame];
        if (GameCanvas.isPaint(atX + shown.dx, atY + shown.dy))
            SmallImage.drawSmallImage(g, shown.idImg, atX + shown.dx, atY + shown.dy, trans, StaticObj.VCENTER_HCENTER);
    }

    /// <summary>
    /// The player's own character is exempt from the list test.
    /// </summary>
    private bool HasCharacterLeft() => character is not null && character != Char.myCharz() && !GameScr.vCharInMap.contains(character);

    /// <summary>
    /// The long factor keeps the product from overflowing int.
    /// </summary>
    private static long After(int seconds) => mSystem.currentTimeMillis() + seconds * 1000L;

    private static void Add(int id, ServerEffect effect)
    {
        // An unknown or empty effect is dropped here; update divides by frames.Length and needs at
        // least one image.
        if (GameScr.EffectOf(id) is not { arrEfInfo.Length: > 0 } template)
            return;

        effect.frames = template.arrEfInfo;
        vEffect2.addElement(effect);
    }
}
