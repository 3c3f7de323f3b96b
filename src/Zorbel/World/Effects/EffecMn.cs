/*
 * Holds the map's effects and passes each update and paint call on to them. Effects may also take
 * themselves off vEff when their passes run out.
 */
namespace Zorbel.World.Effects;

/// <summary>The frame effects of the current map.</summary>
internal static class EffecMn
{
    public static readonly MyVector<Effect> vEff = new();

    public static void addEff(Effect me) => vEff.addElement(me);

    /// <summary>
    /// Gives the first match or null. EffectCache asks this before evicting, so a listed effect
    /// keeps its cached frames.
    /// </summary>
    public static Effect? getEffById(int id) => vEff.FirstOrDefault(effect => effect.effId == id);

    public static void removeEff(int id)
    {
        if (getEffById(id) is { } effect)
            vEff.removeElement(effect);
    }

    public static void update()
    {
        foreach (var effect in vEff)
            effect.update();
    }

    public static void paintLayer1(mGraphics g) => PaintLayer(g, 1, 0, 0);

    public static void paintLayer2(mGraphics g) => PaintLayer(g, 2, 0, 0);

    public static void paintLayer3(mGraphics g) => PaintLayer(g, 3, 0, 0);

    public static void paintLayer4(mGraphics g) => PaintLayer(g, 4, 0, 0);

    /// <summary>Draws the effects that belong to a layer of the sky.</summary>
    public static void paintBackGroundUnderLayer(mGraphics g, int x, int y, int layer) => PaintLayer(g, -layer, x, y);

    /// <summary>
    /// Sky layers are stored negated: sky layer 2 draws effects whose layer is -2, shifted by x and
    /// y.
    /// </summary>
    private static void PaintLayer(mGraphics g, int layer, int x, int y)
    {
        foreach (var effect in vEff)
        {
            if (effect.layer == layer)
                effect.paintUnderBackground(g, x, y);
        }
    }
}
