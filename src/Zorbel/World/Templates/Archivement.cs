namespace Zorbel.World.Templates;

/// <summary>One achievement and its reward in gems.</summary>
internal sealed class Archivement
{
    public string info1 = "";
    public string info2 = "";
    public int money;
    public bool isFinish;

    /// <summary>Whether the reward has been taken.</summary>
    public bool isRecieve;
}
