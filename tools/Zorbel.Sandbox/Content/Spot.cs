namespace Zorbel.Sandbox.Content;

/// <summary>A place in map pixels; for anything that stands, the point under its feet.</summary>
public readonly record struct Spot(int X, int Y);
