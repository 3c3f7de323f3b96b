namespace Zorbel.World.Templates;

/// <summary>One level of a skill.</summary>
internal sealed class Skill
{
    public const int ATT_STAND = 0;
    public const int ATT_FLY = 1;

    public const int SKILL_AUTO_USE = 0;
    public const int SKILL_CLICK_USE_ATTACK = 1;
    public const int SKILL_CLICK_USE_BUFF = 2;
    public const int SKILL_CLICK_NPC = 3;
    public const int SKILL_CLICK_LIVE = 4;

    /// <summary>The <see cref="curExp"/> of a mastered level.</summary>
    public const int FullExp = 1000;

    private const int IconSize = 20;
    private const int ShadeColor = 0x298861;
    private const int FlashColor = 0x0D613E;

    /// <summary>The template of a skill that has none, such as a pet's locked skill slot.</summary>
    private static readonly SkillTemplate Blank = new() { id = -1, iconId = -1 };

    private long? refusedAt;

    public SkillTemplate template = Blank;

    /// <summary>The id of this very level, and its key in <see cref="Skills"/>.</summary>
    public int skillId;

    /// <summary>The level.</summary>
    public int point;

    public long powRequire;

    /// <summary>Milliseconds between two uses.</summary>
    public int coolDown;

    public long lastTimeUseThisSkill;

    /// <summary>The reach, in game pixels.</summary>
    public int dx, dy;

    /// <summary>The most targets that one use hits.</summary>
    public int maxFight;

    public int manaUse;
    public int damage;
    public string moreInfo = "";
    public int price;

    /// <summary>Progress towards the next level, in tenths of a per cent.</summary>
    public int curExp;

    public bool IsBlank => template == Blank;

    public bool IsCoolingDown => mSystem.currentTimeMillis() - lastTimeUseThisSkill < coolDown;

    /// <summary>Set when the skill is tried during its cooldown; the icon then flashes, and the mark ends with that cooldown.</summary>
    public bool paintCanNotUseSkill
    {
        get => refusedAt >= lastTimeUseThisSkill && IsCoolingDown;
        set => refusedAt = value ? mSystem.currentTimeMillis() : null;
    }

    /// <summary>The progress towards the next level, as text.</summary>
    public string strCurExp()
    {
        if (curExp >= FullExp)
            return "MAX";
        return curExp % 10 == 0 ? $"{curExp / 10}%" : $"{curExp / 10}.{curExp % 10}%";
    }

    /// <summary>The cooldown in seconds, as text.</summary>
    public string strTimeReplay()
    {
        var (seconds, millis) = int.DivRem(coolDown, 1000);
        if (millis == 0)
            return $"{seconds}";

        int hundredths = millis / 10;
        return hundredths % 10 == 0 ? $"{seconds}.{hundredths / 10}" : $"{seconds}.{hundredths:00}";
    }

    /// <summary>Draws the icon centred on a point, under a shade that shrinks as the cooldown runs out.</summary>
    public void paint(int x, int y, mGraphics g)
    {
        SmallImage.drawSmallImage(g, template.iconId, x, y, 0, mGraphics.VCENTER | mGraphics.HCENTER);

        long elapsed = long.Max(0, mSystem.currentTimeMillis() - lastTimeUseThisSkill);
        if (elapsed >= coolDown)
            return;

        if (paintCanNotUseSkill && GameCanvas.gameTick % 6 >= 3)
            g.setColor(FlashColor);
        else
            g.setColor(ShadeColor, 0.7f);

        int uncovered = (int)(elapsed * IconSize / coolDown);
        g.fillRect(x - IconSize / 2, y - IconSize / 2 + uncovered, IconSize, IconSize - uncovered);
    }
}
