namespace Zorbel.World.Effects;

/// <summary>A kind of timed status effect.</summary>
internal sealed class EffectTemplate
{
    public int type { get; init; }
}
