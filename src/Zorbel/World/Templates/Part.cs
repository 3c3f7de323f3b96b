namespace Zorbel.World.Templates;

/// <summary>The frames of one head, body, leg or weapon sprite set.</summary>
internal sealed class Part(int type)
{
    public readonly int type = type;

    /// <summary>The frames, ready to be filled in; a part of unknown type has none.</summary>
    public readonly PartImage[] pi = [.. Enumerable.Range(0, FrameCount(type)).Select(_ => new PartImage())];

    /// <summary>The frame with that index, or null when the part has no such frame.</summary>
    public PartImage? FrameAt(int index) => (uint)index < pi.Length ? pi[index] : null;

    private static int FrameCount(int type) => type switch
    {
        0 => 3,
        1 => 17,
        2 => 14,
        3 => 2,
        _ => 0,
    };
}

/// <summary>One frame of a part: a small image and its offset from the part's anchor.</summary>
internal sealed class PartImage
{
    public int id;
    public int dx, dy;
}
