namespace Zorbel.World.Items;

/// <summary>Names the item that a pending request is about.</summary>
internal sealed class ItemObject
{
    public int id;

    /// <summary>0 on the body, 1 in the bag.</summary>
    public int where;

    public int type;
}
