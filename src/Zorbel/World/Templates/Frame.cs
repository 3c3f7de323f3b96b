namespace Zorbel.World.Templates;

/// <summary>One frame of an effect or a monster: for each of its pieces, the offset and the index of its picture region.</summary>
internal sealed class Frame
{
    public int id;
    public int[] dx = [];
    public int[] dy = [];
    public int[] idImg = [];
}
