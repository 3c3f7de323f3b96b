namespace Zorbel.World.Templates;

/// <summary>The player's current main quest.</summary>
internal sealed class Task(
    int taskId, int index, string name, string detail, string[] subNames, int[] counts, int count, string?[] contentInfo)
{
    public int taskId = taskId;

    /// <summary>The current step.</summary>
    public int index = index;

    /// <summary>The progress of the current step.</summary>
    public int count = count;

    /// <summary>The count that each step asks for.</summary>
    public int[] counts = counts;

    /// <summary>The quest's name, in lines.</summary>
    public string[] names = mFont.sans_7b_green2.splitFontArray(name, TextWidth);

    /// <summary>The description, in lines.</summary>
    public string[] details = mFont.sans_7.splitFontArray(detail, TextWidth);

    /// <summary>The name of each step.</summary>
    public string[] subNames = subNames;

    /// <summary>The further advice of each step, where it has any.</summary>
    public string?[] contentInfo = contentInfo;

    private static int TextWidth => Panel.WIDTH_PANEL - 20;
}
