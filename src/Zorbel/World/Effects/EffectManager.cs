/*
 * Keeps the running end effects in four lists, one per paint level, held in static fields. Start
 * builds an effect and files it under its level, update steps the lists and drops finished
 * effects, and paintAll draws one level. An effect may start another from inside its own step.
 */
namespace Zorbel.World.Effects;

/// <summary>The end effects of one paint level.</summary>
internal sealed class EffectManager
{
    public static readonly EffectManager hiEffects = new(), midEffects = new(), mid_2Effects = new(), lowEffects = new();

    /// <summary>
    /// Indexed by the Lvlpaint constants. Static initialisers run in text order, so this must stay
    /// below the instances.
    /// </summary>
    private static readonly EffectManager[] ByLevel = [hiEffects, midEffects, mid_2Effects, lowEffects];
    private static readonly EffectManager[] UpdateOrder = [hiEffects, mid_2Effects, midEffects, lowEffects];

    private readonly List<Effect_End> effects = [];

    public int Count => effects.Count;

    public static void Start(EndEffectSetup setup)
    {
        if (Effect_End.Create(setup) is { } effect)
            (ByLevel.ElementAtOrDefault(effect.Level) ?? lowEffects).effects.Add(effect);
    }

    public static void update()
    {
        foreach (var level in UpdateOrder)
            level.updateAll();
    }

    /// <summary>Ends every effect.</summary>
    public static void remove()
    {
        foreach (var level in ByLevel)
        {
            // removeEff must not start an effect, since ForEach throws when its list changes.
            level.effects.ForEach(effect => effect.removeEff());
            level.effects.Clear();
        }
    }

    public void paintAll(mGraphics g)
    {
        foreach (var effect in effects)
        {
            if (!effect.isRemove)
                effect.paint(g);
        }
    }

    private void updateAll()
    {
        // Going backwards keeps i right when an item is removed or a step appends a new effect,
        // which then waits for the next update.
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            effects[i].update();
            if (effects[i].isRemove)
                effects.RemoveAt(i);
        }
    }
}
