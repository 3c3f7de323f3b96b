namespace Zorbel.World.Characters;

/// <summary>The body frames that the code names; skill animations bring their own.</summary>
internal static class Pose
{
    public const int Stand = 0;
    public const int Breathe = 1;

    /// <summary>The first of five running frames.</summary>
    public const int Run = 2;
    public const int Rise = 7;
    public const int Fly = 8;
    public const int Somersault = 11;
    public const int Fall = 12;
    public const int Charge = 17;
    public const int Hurt = 23;
    public const int AfterImage = 25;
    public const int AirCharge = 32;
}
