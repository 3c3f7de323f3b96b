namespace Zorbel.World.Templates;

/// <summary>One news entry.</summary>
internal sealed class GameInfo
{
    public int id;

    /// <summary>The title.</summary>
    public string main = "";

    public string content = "";
    public bool hasRead;
}
