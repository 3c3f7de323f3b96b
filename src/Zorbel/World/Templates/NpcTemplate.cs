namespace Zorbel.World.Templates;

/// <summary>A kind of non-player character.</summary>
internal sealed class NpcTemplate
{
    public int npcTemplateId;
    public string name = "";
    public int headId, bodyId, legId;

    /// <summary>Its own menu: each row is a caption followed by the captions of its sub-menu.</summary>
    public string[][] menu = [];
}
