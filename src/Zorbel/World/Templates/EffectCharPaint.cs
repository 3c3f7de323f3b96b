namespace Zorbel.World.Templates;

/// <summary>The frames of one character effect.</summary>
internal sealed class EffectCharPaint
{
    public int idEf;
    public EffectInfoPaint[] arrEfInfo = [];
}

/// <summary>One frame of a character effect: a small image and its offset.</summary>
internal sealed class EffectInfoPaint
{
    public int dx, dy;
    public int idImg;
}
