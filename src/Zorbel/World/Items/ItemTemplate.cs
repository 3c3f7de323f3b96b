namespace Zorbel.World.Items;

/// <summary>A kind of item.</summary>
internal sealed class ItemTemplate(
    int templateID, int type, int gender, string name, string description, int level, int strRequire, int iconID, int part, bool isUpToUp)
{
    public readonly int id = templateID;

    /// <summary>One of the <c>TYPE_</c> constants of <see cref="Item"/>.</summary>
    public readonly int type = type;

    /// <summary>The race that may use it; above 2, anyone.</summary>
    public readonly int gender = gender;

    public readonly string name = name;
    public readonly string description = description;
    public readonly int level = level;

    /// <summary>The power needed to use it.</summary>
    public readonly int strRequire = strRequire;

    public readonly int iconID = iconID;

    /// <summary>The body part it shows on its wearer.</summary>
    public readonly int part = part;

    /// <summary>Whether it stacks.</summary>
    public readonly bool isUpToUp = isUpToUp;
}
