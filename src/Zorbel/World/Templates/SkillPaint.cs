namespace Zorbel.World.Templates;

/// <summary>The animation of a skill.</summary>
internal sealed class SkillPaint
{
    public int id;

    /// <summary>The effect shown on the monsters that are hit.</summary>
    public int effectHappenOnMob;

    public int numEff;
    public SkillInfoPaint[] skillStand = [];
    public SkillInfoPaint[] skillfly = [];
}

/// <summary>One step of a skill animation: a pose, then three effects and a projectile, each with its offset.</summary>
internal sealed class SkillInfoPaint
{
    public int status;
    public int effS0Id, e0dx, e0dy;
    public int effS1Id, e1dx, e1dy;
    public int effS2Id, e2dx, e2dy;
    public int arrowId, adx, ady;
}
