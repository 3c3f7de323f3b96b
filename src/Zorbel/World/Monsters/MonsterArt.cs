namespace Zorbel.World.Monsters;

/// <summary>Loads the pictures of monster templates on demand and keeps only a few, never dropping one that the map still shows.</summary>
internal static class MonsterArt
{
    private const int CrowdedAt = 10;
    private const int Remembered = 16;

    private static readonly Table Lists = ArtTable.Load<Table>("monster-frames");
    private static readonly MonsterFrames Common = new(Lists.Stand, Lists.Move, Lists.Attack1, Lists.Attack2, Lists.Hurt);
    private static readonly MonsterFrames Unflinching = Lists.OwnFrameSet with { Hurt = Lists.OwnFrameSet.Attack1 };

    /// <summary>The templates whose pictures were loaded, oldest first.</summary>
    private static readonly List<MobTemplate> Recent = [];

    public static MonsterFrames FramesOf(int templateId) => templateId switch
    {
        76 => Unflinching,
        58 or (>= 66 and <= 68) or >= 73 => Lists.OwnFrameSet,
        _ => Common,
    };

    /// <summary>Starts afresh when too many templates hold pictures.</summary>
    public static void Trim(MobTemplate? wanted)
    {
        if (Mob.arrMobTemplate.Count(template => template.data != null) < CrowdedAt)
            return;

        foreach (var template in Mob.arrMobTemplate.Where(template => template != wanted && !IsShown(template)))
            template.data = null;
    }

    public static void Clear()
    {
        foreach (var template in Mob.arrMobTemplate)
            template.data = null;
    }

    public static void Load(int templateId, MobTemplate template)
    {
        if (template.data != null)
            return;

        template.data = new EffectData();
        if (template.data.readData($"/x{mGraphics.zoomLevel}/Mob/{templateId}/data"))
            template.data.img = GameCanvas.loadImage($"/Mob/{templateId}/img.png");
        else
            Service.gI().requestModTemplate(templateId);

        Recent.Remove(template);
        Recent.RemoveAll(known => known.data == null);
        if (Recent.Count >= Remembered && Recent.Find(known => !IsShown(known)) is { } oldest)
            oldest.data = null;
        Recent.Add(template);
    }

    private static bool IsShown(MobTemplate template) => GameScr.vMob.Any(monster => monster.getTemplate() == template);

    private sealed record Table(int[] Stand, int[] Move, int[] Attack1, int[] Attack2, int[] Hurt, MonsterFrames OwnFrameSet);
}

/// <summary>The frame lists of a monster's states; the first attack is the close one, the second the ranged one.</summary>
internal sealed record MonsterFrames(int[] Stand, int[] Move, int[] Attack1, int[] Attack2, int[] Hurt);
