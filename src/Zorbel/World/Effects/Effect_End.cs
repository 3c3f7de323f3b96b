/*
 * Gives the end effects their common life cycle. Create plays a sound and picks the subclass from
 * the setup's kind; after that each update raises Age and calls the subclass's Step. An effect
 * ends itself through removeEff, which sets isRemove, and EffectManager then drops it from its
 * list. Lifetimes are measured in ticks by Age, in clock time by IsTimeUp, or by both together.
 */
namespace Zorbel.World.Effects;

/// <summary>A scripted effect: the banner at the end of a fight, a shower of particles, or a stage of a special skill.</summary>
internal abstract class Effect_End(EndEffectSetup setup)
{
    /// <summary>
    /// ResultBanner adds this number to EndEffectStrips.FirstBanner to find its strip, so 0 to 2
    /// must keep the order of the pictures: a draw loads strip 4 + 2 = 6.
    /// </summary>
    public const int End_String_Lose = 0;
    public const int End_String_Win = 1;
    public const int End_String_Draw = 2;
    public const int End_FireWork = 3;
    public const int End_line_in = 9;
    public const int End_e8_rock = 10;
    public const int End_e8_ice = 11;
    /// <summary>
    /// Create matches 16 to 23 as one range, so any kind numbered between them becomes a SkillGlow.
    /// The numbers of the skill kinds are also part of the names of the server's strips.
    /// </summary>
    public const int End_SUB_Kelvra = 16;
    public const int End_SUB_Destroy = 17;
    public const int End_POW_VoskBeam = 18;
    public const int End_POW_Destroy = 19;
    public const int End_POW_Kelvra = 20;
    public const int End_GONG_VoskBeam = 21;
    public const int End_GONG_Destroy = 22;
    public const int End_GONG_Kelvra = 23;
    public const int End_Skill_VoskBeam = 24;
    public const int End_Skill_Destroy = 25;
    public const int End_Skill_Kelvra = 26;

    public const int Lvlpaint_Front = 0;
    public const int Lvlpaint_Mid = 1;
    public const int Lvlpaint_Mid_2 = 2;
    public const int Lvlpaint_Behind = 3;

    private readonly long startTime = mSystem.currentTimeMillis();

    public bool isRemove { get; private set; }

    public int Level => Setup.Level;

    protected EndEffectSetup Setup { get; } = setup;

    /// <summary>Ticks since the start.</summary>
    protected int Age { get; private set; }

    /// <summary>
    /// True from the start for an effect made by Spawn, whose Duration is 0, so subclasses that use
    /// it also demand a least number of ticks.
    /// </summary>
    protected bool IsTimeUp => mSystem.currentTimeMillis() - startTime >= Setup.Duration;

    /// <summary>Plays the kind's sound and makes its effect; null for a kind that has none, or when it cannot be set up.</summary>
    public static Effect_End? Create(EndEffectSetup setup)
    {
        Guard.Run("ERR setSoundSkill_END", setup.Kind, static kind =>
        {
            if (SoundOf(kind) is { } sound)
                SoundMn.playSound(sound, SoundMn.volume);
        });

        // Subclasses load strips and look up captives in their initialisers; an exception there is
        // reported and becomes null, and EffectManager.Start then adds nothing.
        try
        {
            return setup.Kind switch
            {
                End_String_Lose or End_String_Win or End_String_Draw => new ResultBanner(setup),
                End_FireWork => new SparkBurst(setup),
                End_line_in => new ConvergingLines(setup),
                End_e8_rock or End_e8_ice => new DebrisShower(setup),
                >= End_SUB_Kelvra and <= End_GONG_Kelvra => new SkillGlow(setup),
                End_Skill_VoskBeam => new SkillBeam(setup),
                End_Skill_Destroy => new SkillBlast(setup),
                End_Skill_Kelvra => new SkillSeal(setup),
                _ => null,
            };
        }
        catch (Exception error)
        {
            Guard.Report("ERR create_Effect", error);
            return null;
        }
    }

    public void update()
    {
        // Raised before Step, so the first Step sees 1; SkillSeal relies on this to catch its
        // captives once.
        Age++;
        try
        {
            Step();
        }
        catch (Exception error)
        {
            Guard.Report("ERR update", error);
            isRemove = true;
        }
    }

    public abstract void paint(mGraphics g);

    /// <summary>
    /// Reached both from Step at the natural end and from EffectManager.remove, so an override that
    /// gives something back covers both.
    /// </summary>
    public virtual void removeEff() => isRemove = true;

    protected abstract void Step();

    /// <summary>Starts another kind of effect at a point, on the same level.</summary>
    protected void Spawn(int kind, int x, int y) => EffectManager.Start(Setup with { Kind = kind, X = x, Y = y, Duration = 0 });

    private static int? SoundOf(int kind) => kind switch
    {
        End_FireWork => SoundMn.FIREWORK,
        End_SUB_Kelvra => SoundMn.KELVRA_2,
        End_SUB_Destroy => SoundMn.DESTROY_2,
        End_GONG_VoskBeam => SoundMn.VOSK_BEAM_0,
        End_GONG_Destroy => SoundMn.DESTROY_0,
        End_GONG_Kelvra => SoundMn.KELVRA_0,
        End_Skill_VoskBeam => SoundMn.VOSK_BEAM_1,
        End_Skill_Destroy => SoundMn.DESTROY_1,
        End_Skill_Kelvra => SoundMn.KELVRA_1,
        _ => null,
    };
}
