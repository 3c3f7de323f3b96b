namespace Zorbel.Bench;

/// <summary>One measurement and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Target, string Unit, string Detail)
{
    public bool IsMet => Value <= Target;

    public override string ToString() =>
        $"{Name,-44}{Value,8:0.###} {Unit,-6} at most {Target + " " + Unit,-10} {(IsMet ? "met" : "MISSED")}\n    {Detail}";
}
