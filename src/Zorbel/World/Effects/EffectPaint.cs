namespace Zorbel.World.Effects;

/// <summary>A skill's hit effect on one target.</summary>
internal sealed class EffectPaint
{
    public int index;
    public Mob? eMob;
    public Char? eChar;
    public EffectCharPaint? effCharPaint;
}
