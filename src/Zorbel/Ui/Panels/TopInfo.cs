namespace Zorbel.Ui.Panels;

/// <summary>One row of a ranking.</summary>
internal sealed class TopInfo
{
    public int rank;

    /// <summary>The player's id.</summary>
    public int pId;

    public int headID, body, leg;
    public int headICON = -1;
    public string name = "";
    public string info = "";
    public string info2 = "";
}
