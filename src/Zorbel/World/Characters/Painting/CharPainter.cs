/*
 * Draws a character in the world from back to front. Paint drops concealed characters, then
 * PaintFigure goes from pet and mount through effects and after-image to the body and quest
 * pointer, stopping early for one that is aboard or vanished. While a skill plays, PaintFigure
 * leaves the body out and PaintWithSkill has to be called for it; both routes end in PaintBody.
 * The shadow has its own entry point as well.
 */
namespace Zorbel.World.Characters.Painting;

/// <summary>The layers of a character in the world, from the pet behind it to the quest pointer in front.</summary>
internal static class CharPainter
{
    private const int HoldLineColour = 0xF6F900;
    private const int BehindLayer = 0;

    public static void Paint(mGraphics g, Char c)
    {
        if (IsConcealed(c))
            return;

        if (c.isKelvra)
        {
            PaintWithoutSkill(g, c);
            return;
        }

        if (Fx.IsInView(c.cx, c.cy))
            PaintFigure(g, c);

        // These may be on the screen while their owner is not.
        c.arr?.paint(g);
        c.dart?.paint(g);
        c.Hits.Paint(g);
    }

    /// <summary>
    /// Makes no visibility checks of its own; Paint and PaintFigure have made theirs before they
    /// call it.
    /// </summary>
    public static void PaintWithoutSkill(mGraphics g, Char c) => PaintBody(g, c, c.cf);

    public static void PaintWithSkill(mGraphics g, Char c)
    {
        // During a skill the frame comes from the skill's current step instead of c.cf. This
        // relies on IsPlayingSkill being true only while skillInfoPaint() is not null and
        // indexSkill lies within it.
        if (!IsConcealed(c) && !IsAway(c) && !c.isKelvra)
            PaintBody(g, c, c.IsPlayingSkill ? c.skillInfoPaint()![c.indexSkill].status : c.cf);
    }

    public static void PaintShadow(mGraphics g, Char c)
    {
        if (c.isShadown && !IsConcealed(c) && !IsAway(c) && c.ySd < TileMap.pxh && (c.me || !c.isInvisiblez))
            g.drawImage(TileMap.bong, c.xSd, c.ySd, StaticObj.VCENTER_HCENTER);
    }

    private static bool IsConcealed(Char c) => c.isHide || c.isGrummoHold || AutomationHooks.HidesChar(c);

    private static bool IsAway(Char c) => IsAboard(c) || IsVanished(c);

    /// <summary>Aboard a ship, or fallen off a map in the air.</summary>
    private static bool IsAboard(Char c) => c.isTeleport || (TileMap.isInAirMap() && c.cy >= TileMap.pxh - 48);

    /// <summary>Hidden or in mid-blink: what trails behind the character still shows, the character itself does not.</summary>
    private static bool IsVanished(Char c) => c.statusMe == Char.A_HIDE || c.moveFast is [> 0, ..];

    private static void PaintFigure(mGraphics g, Char c)
    {
        if (c.me || !AutomationHooks.HidesOtherPets)
            c.petFollow?.paint(g);
        c.Mount.PaintBehind(g);
        // The two halves of IsAway are tested apart because they stop at different depths: aboard,
        // only the pet and the rear of the mount are drawn, while a vanished character also keeps
        // its hold lines, rear effects and after-image.
        if (IsAboard(c))
            return;

        if (c.holder && Fx.Every(2))
            PaintHoldLines(g, c);
        PaintEffects(g, c, front: false);
        PaintAfterImage(g, c);
        if (IsVanished(c))
            return;

        OverheadPainter.Paint(g, c);
        if (!c.IsPlayingSkill)
            PaintWithoutSkill(g, c);

        c.Mount.PaintFront(g);
        PaintEffects(g, c, front: true);
        PaintQuestPointer(g, c);
    }

    /// <summary>
    /// Of every 50 ticks an invisible character shows for the last 25 if it is the player's own,
    /// and for the last 2 otherwise. The animation's effects are drawn regardless.
    /// </summary>
    private static void PaintBody(mGraphics g, Char c, int frame)
    {
        // An invisible character is only glimpsed; the player sees more of itself than others do.
        if (!c.isInvisiblez || GameCanvas.gameTick % 50 >= (c.me ? 25 : 48))
            BodyPainter.Paint(g, c, new Stance(c.cx, c.cy + c.fy, c.cdir, frame), withBackItem: true);
        c.Animation.PaintEffects(g);
    }

    private static void PaintHoldLines(mGraphics g, Char c)
    {
        g.setColor(HoldLineColour);
        if (c.charHold is { } character)
            g.drawLine(c.cx, c.cy - (c.ch / 2), character.cx, character.cy - (character.ch / 2));
        if (c.mobHold is { } monster)
            g.drawLine(c.cx, c.cy - (c.ch / 2), monster.x, monster.y - (monster.h / 2));
    }

    private static void PaintAfterImage(mGraphics g, Char c)
    {
        // The two poses take turns. The second needs a shadowLife of at least 6, so a fading image
        // first loses that pose and then flickers in the other until its life is below 1.
        var (lifeNeeded, frame) = Fx.Every(2) ? (1, Pose.AfterImage) : (6, Pose.Rise);
        if (c.shadowLife >= lifeNeeded)
            BodyPainter.Paint(g, c, new Stance(c.shadowX, c.shadowY, c.cdir, frame), withBackItem: true);
    }

    private static void PaintEffects(mGraphics g, Char c, bool front)
    {
        var feet = new Stance(c.cx, c.cy + 3, c.cdir);
        var resting = c.statusMe is Char.A_STAND or Char.A_NOTHING;
        var auraWanted = c.me ? Char.isPaintAura && !AutomationHooks.HidesMyAura : !AutomationHooks.HidesOtherAuras;
        if (c.idEff_Set_Item >= 0 && resting && (!c.me || Char.isPaintAura2))
            CharArt.PaintLayer(g, "set_eff_", c.idEff_Set_Item, front, feet);
        if (c.idAuraEff >= 0 && resting && auraWanted && !GameCanvas.panel.isShow)
            CharArt.PaintLayer(g, "aura_", c.idAuraEff, front, feet);

        foreach (var effect in c.vEffChar)
        {
            // PaintFigure calls this once per side, and the comparison gives each effect to just
            // one of them: layer 0 and pet effects go behind, the others in front.
            var behind = effect.layer == BehindLayer || effect.typeEff == Effect.CHAR_PET_EFF;
            if (behind != front)
                effect.paint(g);
        }
    }

    private static void PaintQuestPointer(mGraphics g, Char c)
    {
        // A zero in either coordinate means that there is no hint. The pointer blinks, showing in
        // ticks 5 to 9 of every ten.
        if (c.x_hint == 0 || c.y_hint == 0 || c.isPaintNewSkill || c.IsDead || GameCanvas.gameTick % 10 < 5)
            return;

        var (dx, dy) = (c.x_hint - c.cx, c.y_hint - c.cy);
        if (int.Abs(dx) < 50)
            g.drawImage(Panel.imgBantay, c.x_hint, c.y_hint);
        if (int.Abs(dx) <= 100)
            return;

        // Only reached when the target is more than 100 pixels away sideways, so the sign of dx is
        // never 0. For dx 300 and dy -100 the arrow sits 30 to the right of the character; for dy
        // -200 it sits 75 above the feet.
        var (x, y, transform) = int.Abs(dy) <= 150 ? (c.cx + (30 * int.Sign(dx)), c.cy - 15, Fx.Facing(int.Sign(dx)))
            : dy < 0 ? (c.cx, c.cy - 75, mGraphics.TRANS_MIRROR_ROT90)
            : (c.cx, c.cy + 45, mGraphics.TRANS_ROT90);
        g.drawRegion(GameScr.arrow, 0, 0, 13, 16, transform, x, y, StaticObj.VCENTER_HCENTER);
    }
}
