/*
 * Turns the landing of a skill into effects on its targets and, for the player, into an attack
 * request. Strike takes the player's targets from the current focus and those of others from
 * attMobs or attChars. Both ways end in Show, which fills the list that Update advances and Paint
 * draws.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>The moment a character's skill lands: the player's one attack request, and the effect on each target.</summary>
internal sealed class Hits(Char c)
{
    private readonly List<EffectPaint> _effects = [];

    public void Strike()
    {
        // The dart's own animation comes first, because the character's may already have ended and
        // been set to null while the dart was flying.
        if ((c.dart?.skillPaint ?? c.skillPaintRandomPaint) is not { } animation)
            return;

        var effect = GameScr.EffectOf(animation.effectHappenOnMob);
        if (c.me)
            StrikeFocus(effect);
        else
            StrikeReported(effect);
    }

    public void Clear() => _effects.Clear();

    public void Update()
    {
        for (var i = _effects.Count - 1; i >= 0; i--)
        {
            // Show admits only effects with at least one frame, so index 0 can be painted at once.
            // An effect of 3 frames goes on its third update, before Paint could read index 3.
            // Walking backwards keeps the removal from skipping an entry.
            if (++_effects[i].index >= _effects[i].effCharPaint?.arrEfInfo.Length)
                _effects.RemoveAt(i);
        }
    }

    public void Paint(mGraphics g)
    {
        foreach (var hit in _effects)
        {
            if (((IMapObject?)hit.eMob ?? hit.eChar) is { } target && hit.effCharPaint?.arrEfInfo[hit.index] is { } frame)
                SmallImage.drawSmallImage(g, frame.idImg, target.getX() + frame.dx, target.getY() + frame.dy, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    private void StrikeFocus(EffectCharPaint? effect)
    {
        var usedAlone = c.isSelectingSkillUseAlone();
        var (monsters, characters) = (new MyVector<Mob>(), new MyVector<Char>());
        if (c.charFocus is { } character)
        {
            characters.addElement(character);
            Show(effect, character);
        }
        else if (c.mobFocus is { } monster)
        {
            monsters.addElement(monster);
            Show(effect, usedAlone ? null : monster);
        }
        else if (!usedAlone)
        {
            // Without a focus the charge is dropped, yet the request below still goes out, with
            // empty lists and kind 0.
            c.stopUseChargeSkill();
        }

        if (usedAlone || c.hasSendAttack)
            return;

        // SkillAnimation.Start clears this flag, so a further strike in the same animation shows
        // its effect but sends nothing.
        c.hasSendAttack = true;
        Service.gI().sendPlayerAttack(monsters, characters, c.mobFocus != null ? 1 : c.charFocus != null ? 2 : 0);
    }

    private void StrikeReported(EffectCharPaint? effect)
    {
        // Characters count only when no monsters were reported. Both lists are then emptied, so
        // that the next strike does not hit the same targets again.
        foreach (var target in c.attMobs is { Length: > 0 } ? c.attMobs : (IMapObject?[]?)c.attChars ?? [])
            Show(effect, target);
        (c.attMobs, c.attChars) = (null, null);
    }

    private void Show(EffectCharPaint? effect, IMapObject? target)
    {
        if (target is Mob monster)
            monster.injureBy = c;
        if (target != null && effect is { arrEfInfo.Length: > 0 })
            _effects.Add(new EffectPaint { effCharPaint = effect, eMob = target as Mob, eChar = target as Char });
    }
}
