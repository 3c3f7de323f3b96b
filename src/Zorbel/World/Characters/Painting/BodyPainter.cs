/*
 * Draws one body at a given Stance, whose X and Y are the point between the feet that all offsets
 * start from. Paint stacks the layers from back to front, or hands a dead character to PaintDead,
 * which shows a ghost and halo with only the head. Each part's picture is found through the frame
 * table in CharArt and the part's own frames; a picture that is not there is skipped, so the rest
 * of the body still appears.
 */
using static Zorbel.World.Characters.Painting.CharArt;

namespace Zorbel.World.Characters.Painting;

/// <summary>Puts a body together from its head, legs and trunk, with the back item, hats, eyes and flag.</summary>
internal static class BodyPainter
{
    private const int Ghost = 834;
    private const int Halo = 79;

    public static void Paint(mGraphics g, Char c, Stance at, bool withBackItem)
    {
        if (c.statusMe == Char.A_DEAD)
        {
            PaintDead(g, c, at);
            return;
        }

        if (withBackItem && (c.me || !AutomationHooks.HidesOtherBackItems))
            PaintBackItem(g, c, at);

        // The order decides what covers what: the rear hat layer lies under the head, the trunk
        // over the legs, and the front hat layer over the eyes.
        PaintHat(g, c, at, front: false);
        PaintPart(g, c.Face.Head, HeadSlot, at);
        PaintPart(g, c.leg, LegSlot, at);
        PaintPart(g, c.body, BodySlot, at);
        c.Face.PaintEyes(g, at);
        PaintHat(g, c, at, front: true);
        if ((c.isStandAndCharge || c.isFlyAndCharge || c.isCharge) && !Fx.Every(4))
            g.drawImage(ItemMap.imageFlare, at.X + (8 * at.Dir), at.Y - c.chh, StaticObj.VCENTER_HCENTER);
        PaintFlag(g, c, at);
    }

    /// <summary>The y at which the head's picture begins.</summary>
    public static int HeadTop(Char c, Stance at)
    {
        var place = FrameOf(at.Frame)[HeadSlot];
        // Screen y grows downwards, so the table's height is subtracted and the picture's own dy
        // added. Without a picture the character's height stands in for it.
        return Picture(c.head, place) is { } picture ? at.Y - place[2] + picture.dy : at.Y - c.ch;
    }

    public static void PaintPortrait(mGraphics g, int head, int x, int y, int look)
    {
        if (Picture(head, FrameOf(Pose.Stand)[HeadSlot]) is { } picture)
            SmallImage.drawSmallImage(g, picture.id, x, y, look == 0 ? 0 : mGraphics.TRANS_MIRROR, mGraphics.RIGHT | mGraphics.VCENTER);
    }

    public static void PaintLooseHead(mGraphics g, int head, int x, int y, int transform)
    {
        var place = FrameOf(Pose.Stand)[HeadSlot];
        if (Picture(head, place) is { } picture)
            SmallImage.drawSmallImage(g, picture.id, x + place[1] + picture.dx - 3, y + 3, transform, StaticObj.BOTTOM_LEFT);
    }

    /// <summary>
    /// Looks through the head, leg and trunk pictures of all body frames, not just the current one.
    /// A missing picture yields a null id, which matches no number.
    /// </summary>
    public static bool UsesPicture(Char c, int id)
    {
        foreach (var frame in BodyFrames)
        {
            if (Picture(c.head, frame[HeadSlot])?.id == id || Picture(c.leg, frame[LegSlot])?.id == id || Picture(c.body, frame[BodySlot])?.id == id)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The first number of a place picks the frame within the part; the second is the sideways
    /// offset and the third the height above the feet. Null means that the part or its frame is not
    /// available, and callers must check for it.
    /// </summary>
    private static PartImage? Picture(int partId, int[] place) => GameScr.PartOf(partId)?.FrameAt(place[0]);

    private static void PaintPart(mGraphics g, int partId, int slot, Stance at)
    {
        var place = FrameOf(at.Frame)[slot];
        if (Picture(partId, place) is not { } picture)
            return;

        // Offset and anchor are mirrored together around at.X. With at.X 100, a place offset of -5
        // and dx 2, the left edge is at 97 when facing right, and the right edge at 103 when
        // facing left.
        var (x, y) = (at.X + ((place[1] + picture.dx) * at.Dir), at.Y - place[2] + picture.dy);
        SmallImage.drawSmallImage(g, picture.id, x, y, Fx.Facing(at.Dir), at.Dir == 1 ? StaticObj.TOP_LEFT : StaticObj.TOP_RIGHT);
    }

    private static void PaintDead(mGraphics g, Char c, Stance at)
    {
        if (!Fx.Every(4))
            g.drawImage(ItemMap.imageFlare, at.X, at.Y - c.ch - 11, StaticObj.VCENTER_HCENTER);

        // Moves the ghost down for certain heads: with the head's top at 200 it starts at 198, but
        // at 221 for head 1291.
        var tallHead = c.head switch { 457 or 89 or (>= 460 and <= 466) => 15, 1291 => 23, _ => 0 };
        var ghostTop = HeadTop(c, at) - 2 + tallHead;
        SmallImage.drawSmallImage(g, Ghost, at.X, ghostTop, Fx.Facing(at.Dir), StaticObj.TOP_CENTER);
        SmallImage.drawSmallImage(g, Halo, at.X, at.Y - c.ch - 8, 0, StaticObj.BOTTOM_HCENTER);
        PaintHat(g, c, at, front: false);
        PaintPart(g, c.Face.Head, HeadSlot, at);
        PaintHat(g, c, at, front: true);
        PaintFlag(g, c, at);
    }

    private static void PaintBackItem(mGraphics g, Char c, Stance at)
    {
        // The first call for an unknown item registers an empty entry and sends a request, so
        // nothing is drawn until the entry has pictures.
        if (Outfit.FetchBackItem(c.bag) is not { idImage.Length: > 0 } item)
            return;

        var trunk = FrameOf(at.Frame)[BodySlot];
        var picture = ArtTable.Cycle(item.idImage, GameCanvas.gameTick / 8);
        var (x, y) = (at.X + ((trunk[1] - 8) * at.Dir), at.Y - int.Min(trunk[2], c.chh) - 12);
        SmallImage.drawSmallImage(g, picture, x, y, Fx.Facing(at.Dir), StaticObj.VCENTER_HCENTER);
    }

    private static void PaintHat(mGraphics g, Char c, Stance at, bool front)
    {
        // The cast turns a negative frame into a huge number, so one comparison rejects frames on
        // both sides of the table.
        if (c.idHat < 0 || (uint)at.Frame >= HatOffsets.Length)
            return;

        var prefix = (front, lyingFlat: at.Frame == Pose.Fly) switch
        {
            (true, true) => "hat_truoc_ngang_",
            (true, false) => "hat_truoc_",
            (false, true) => "hat_sau_ngang_",
            (false, false) => "hat_sau_",
        };
        var offset = HatOffsets[at.Frame];
        PaintLayer(g, prefix, c.idHat, front, at with { X = at.X + (offset[0] * at.Dir), Y = at.Y - offset[1] });
    }

    private static void PaintFlag(mGraphics g, Char c, Stance at)
    {
        if (c.cFlag is 0 or 255 or -1 || c.flagImage <= 0)
            return;

        // The flag hangs still for ticks 0 to 10 of every 20, then shifts by one pixel and back,
        // changing every two ticks.
        var dip = GameCanvas.gameTick % 20 > 10 ? GameCanvas.gameTick % 4 / 2 : 0;
        var x = at.Dir == 1 ? at.X - 10 : at.X;

        // Clear of the name, which follows the head's height and stands higher on a focused character.
        var y = at.Y - c.DrawnHeight - (Char.myCharz().charFocus == c ? 40 : 30);
        SmallImage.drawSmallImage(g, c.flagImage, x, y + dip, Fx.Facing(-at.Dir), StaticObj.TOP_LEFT);
    }
}
