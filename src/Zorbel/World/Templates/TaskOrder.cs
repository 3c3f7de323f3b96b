namespace Zorbel.World.Templates;

/// <summary>A daily or boss quest: kill so many monsters of template <see cref="killId"/> on one map.</summary>
internal sealed class TaskOrder(int taskId, int count, int maxCount, string name, string description, int killId, int mapId)
{
    public int taskId = taskId;
    public int count = count;
    public int maxCount = maxCount;
    public string name = name;
    public string description = description;
    public int killId = killId;
    public int mapId = mapId;
}
