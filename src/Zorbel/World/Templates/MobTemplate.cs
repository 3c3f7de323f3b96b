namespace Zorbel.World.Templates;

/// <summary>A kind of monster.</summary>
internal sealed class MobTemplate
{
    public int mobTemplateId;

    /// <summary>How far it walks from its post.</summary>
    public int rangeMove;

    public int speed;
    public int type;
    public int hp;
    public string name = "";

    /// <summary>Its pictures and frames, loaded on demand.</summary>
    public EffectData? data;

    /// <summary>The projectile it throws.</summary>
    public int dartType;
}
