namespace Zorbel.World.Effects;

/// <summary>Anything that animates itself over the world: server effects, darts, speech boxes.</summary>
internal abstract class Effect2
{
    /// <summary>Drawn over the characters.</summary>
    public static readonly MyVector<Effect2> vEffect2 = new();

    /// <summary>The panel's own effects; the panel updates and draws them.</summary>
    public static readonly MyVector<Effect2> vEffect3 = new();

    /// <summary>Drawn over all the others.</summary>
    public static readonly MyVector<Effect2> vEffect2Outside = new();

    /// <summary>Left out with low graphics.</summary>
    public static readonly MyVector<Effect2> vAnimateEffect = new();

    /// <summary>Drawn under the characters.</summary>
    public static readonly MyVector<Effect2> vEffectFeet = new();

    public virtual void update()
    {
    }

    public virtual void paint(mGraphics g)
    {
    }
}
