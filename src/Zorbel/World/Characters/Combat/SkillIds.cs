namespace Zorbel.World.Characters.Combat;

/// <summary>The skill templates that have rules of their own.</summary>
internal static class SkillIds
{
    public const int Flash = 6;
    public const int Heal = 7;
    public const int GatherEnergy = 8;
    public const int Rush = 9;
    public const int AirCharge = 10;
    public const int GroundCharge = 11;
    public const int Summon = 12;
    public const int Transform = 13;
    public const int Detonate = 14;
    public const int Shield = 19;
    public const int Whistle = 21;
    public const int Hold = 23;
}

/// <summary>What the player announces when it uses a skill that has no single target.</summary>
internal static class SkillSignal
{
    public const int Flash = 0;
    public const int StartGathering = 1;
    public const int StopGathering = 3;
    public const int Charge = 4;
    public const int Transform = 6;
    public const int Detonate = 7;
    public const int Summon = 8;
    public const int Shield = 9;
    public const int Whistle = 10;

    public static void Send(int signal) => Service.gI().skill_not_focus(signal);
}
