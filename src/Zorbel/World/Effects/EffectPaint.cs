namespace Zorbel.World.Effects;

/// <summary>A skill's hit effect on one target.</summary>
internal sealed class EffectPaint
{
    public int index;
    public Mob? eMob;
    public Char? eChar;
    public EffectCharPaint? effCharPaint;
    public bool isFly;

    /// <summary>The small image of the current frame; -1, which draws nothing, when there is none.</summary>
    public int getImgId() => effCharPaint is { } effect && index < effect.arrEfInfo.Length ? effect.arrEfInfo[index].idImg : -1;
}
