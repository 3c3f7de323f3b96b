/*
 * Steps a character through its skill animation, whose state lies partly in the character
 * (skillPaint, indexSkill, sType) and partly here. Start resets both, and each Update then plays
 * one step until End or Cancel. The effects that steps start live in three slots with a pace of
 * their own, so they can outlast the step, and even the animation. The hit comes from setAttack on
 * the last step, unless a dart was thrown.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>Plays the steps of a skill, one a tick: the pose, up to three effects, a projectile, and the hit at the end.</summary>
internal sealed class SkillAnimation(Char c)
{
    /// <summary>A step's projectile id from here on names a dart; below, an arrow.</summary>
    private const int FirstDart = 100;

    private readonly Slot[] _slots = new Slot[3];
    private bool _started, _threwDart;

    /// <summary>
    /// Null means that no skill is playing, which is how Update notices an animation ended by other
    /// code.
    /// </summary>
    public static SkillInfoPaint[]? StepsOf(Char c) => c is { skillPaint: not null, skillPaintRandomPaint: { } frames }
        ? c.sType == Skill.ATT_STAND ? frames.skillStand : frames.skillfly
        : null;

    /// <summary>
    /// A null animation changes nothing, so one already playing goes on.
    /// </summary>
    public void Start(SkillPaint? animation, int stance)
    {
        if (animation == null)
            return;

        (c.skillPaint, c.skillPaintRandomPaint, c.sType, c.indexSkill, c.hasSendAttack) = (animation, animation, stance, 0, false);
        (_started, _threwDart) = (false, false);
    }

    public void Update()
    {
        // The slots are structs, so the loop must take them by reference; a copy would advance and
        // be lost. It runs before the check for steps so that effects play out after the skill has
        // ended.
        foreach (ref var slot in _slots.AsSpan())
            slot.Advance();

        if (StepsOf(c) is not { } steps)
        {
            // A dart or a map change may end the animation from outside.
            c.telePortSkill = false;
            return;
        }

        if (c.IsDead || IsTargetGone())
        {
            Cancel();
            return;
        }

        // The first update must play step 0, so the index moves only from the second on. With 4
        // steps, the fourth update plays step 3 and hits, and the fifth ends the animation.
        if (_started)
            c.indexSkill++;
        _started = true;

        // Another character's charge outside the view is cut off here, before the step is played,
        // so it starts no effects and no hit.
        var unseenCharge = !c.me && c.skillPaint is { id: >= 70 and <= 83 } && !Fx.IsInView(c.cx, c.cy);
        if (c.indexSkill >= steps.Length || unseenCharge)
            End();
        else
            Play(steps[c.indexSkill], isLast: c.indexSkill == steps.Length - 1);
    }

    public void PaintEffects(mGraphics g)
    {
        foreach (var slot in _slots)
        {
            if (slot.Frame is { } frame)
            {
                // The horizontal offset is mirrored with the facing: 10 to the right of a
                // character with cdir 1 becomes 10 to the left with cdir -1.
                var (x, y) = (c.cx + ((slot.X + frame.dx) * c.cdir), c.cy + slot.Y + frame.dy);
                SmallImage.drawSmallImage(g, frame.idImg, x, y, Fx.Facing(c.cdir), StaticObj.VCENTER_HCENTER);
            }
        }
    }

    private bool IsTargetGone()
    {
        if (c.mobFocus is { status: Mob.MA_INHELL })
            return true;

        // The player's own helping skill may go on with a dead character in focus; any other skill
        // is cancelled when its enemy falls.
        var helping = c.me && c.myskill is { } skill && !FightRules.IsOffensive(skill);
        return c.charFocus is { statusMe: Char.A_DEAD } fallen && !helping && FightRules.AreEnemies(c, fallen);
    }

    private void Play(SkillInfoPaint step, bool isLast)
    {
        _slots[0].Show(step.effS0Id, step.e0dx, step.e0dy);
        _slots[1].Show(step.effS1Id, step.e1dx, step.e1dy);
        _slots[2].Show(step.effS2Id, step.e2dx, step.e2dy);
        if (c.indexSkill == 1 && c.skillPaint is { id: (>= 0 and <= 6) or (>= 14 and <= 20) or (>= 28 and <= 34) } && Fx.IsAudible(c.cx))
            SoundMn.gI().charPunch(c.sType != Skill.ATT_STAND, Footfall.Volume(c));

        var (x, y) = (c.cx + (step.adx * c.cdir), c.cy + step.ady);
        // An id of 103 throws dart type 3, an id of 5 looks up arrow 4, and 0 launches nothing.
        if (step.arrowId >= FirstDart)
            ThrowDart(step.arrowId - FirstDart, x, y);
        else if (step.arrowId > 0 && GameScr.ArrowOf(step.arrowId - 1) is { } look)
            c.arr = new Arrow(c, look, x, y);

        // The flag holds for the whole animation, so a dart thrown at any step keeps the last one
        // from hitting as well.
        if (isLast && !_threwDart)
            c.setAttack();
    }

    private void ThrowDart(int dartType, int x, int y)
    {
        _threwDart = true;
        if (Fx.IsAudible(c.cx))
            PlayBeamSound();
        PlayerDart.Throw(c, dartType, x, y);
    }

    private void PlayBeamSound()
    {
        if (c.cgender == Char.C_TRAIDAT_0)
            SoundMn.gI().traidatVosk();
        else if (c.cgender == Char.C_OSSARI_1)
            SoundMn.gI().ossariVosk();
        else
            SoundMn.gI().tervanVosk();
    }

    private void End()
    {
        (c.skillPaint, c.skillPaintRandomPaint, c.indexSkill, c.telePortSkill) = (null, null, 0, false);

        // With no dart in the air nothing else would release the locks of a charge.
        if (c is { dart: null, isStandAndCharge: false, isFlyAndCharge: false } && (c.isCreateDark || c.isUseSkillAfterCharge))
            c.stopUseChargeSkill();
    }

    /// <summary>
    /// Unlike End, this also wipes the running effects, the hits, the focus and the arrow. A dead
    /// character returns before its status is touched, so that its death motion is not overwritten
    /// by standing or falling.
    /// </summary>
    private void Cancel()
    {
        End();
        Array.Clear(_slots);
        c.Hits.Clear();
        c.stopUseChargeSkill();
        (c.mobFocus, c.charFocus, c.currentMovePoint, c.arr) = (null, null, null, null);
        if (c.IsDead)
            return;

        if (!c.me)
            (c.statusMe, c.cp3) = (c.IsOnGround ? Char.A_STAND : Char.A_NOTHING, 0);
        if (!c.IsOnGround)
            c.delayFall = 5;
    }

    /// <summary>One of the effects that a step can start.</summary>
    private struct Slot
    {
        public int X, Y;
        private EffectCharPaint? _effect;
        private int _index;

        /// <summary>
        /// With no effect set the comparison with null is false, so an empty slot yields no frame,
        /// just as a finished one does.
        /// </summary>
        public readonly EffectInfoPaint? Frame => _index < _effect?.arrEfInfo.Length ? _effect.arrEfInfo[_index] : null;

        public void Show(int effectId, int x, int y)
        {
            // Id 0 leaves the slot alone, so an effect from an earlier step plays on; any other id
            // replaces it from its first frame.
            if (effectId != 0)
                (_effect, _index, X, Y) = (GameScr.EffectOf(effectId), 0, x, y);
        }

        public void Advance()
        {
            if (Frame != null)
                _index++;
        }
    }
}
