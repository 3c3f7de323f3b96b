namespace Zorbel.World.Effects;

/// <summary>A timed condition of a character.</summary>
internal sealed class EffectChar(int templateId, int timeStart, int timeLenght, int param)
{
    public static EffectTemplate[] effTemplates = [];

    public readonly EffectTemplate template = effTemplates.ElementAtOrDefault(templateId) ?? new EffectTemplate();
    public readonly int timeStart = timeStart;

    /// <summary>In seconds; the constructor takes milliseconds.</summary>
    public readonly int timeLenght = timeLenght / 1000;
    public readonly int param = param;
}
