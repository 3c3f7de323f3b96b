/*
 * Paints one entry of SkyKinds as a backdrop. The constructor loads the pictures, and Paint runs
 * the kind's steps, which call back into PaintLayer, PaintSun and the other painters with layer
 * numbers counted from 1. Vertical places come from RestingTop, which stacks the layers up from
 * GameScr.gH23, less the Lift that the camera's y gives; Parallax and Drift set the sideways
 * scroll. Colours sampled from the pictures' edges fill the space above and below a layer. The
 * fields stay fixed after construction, while the camera and screen size are read anew at each
 * paint.
 */
namespace Zorbel.World.Sky;

/// <summary>A loaded sky: picture layers that repeat sideways and scroll slower than the map, and the suns among them.</summary>
internal sealed class SkyScene
{
    public const int FallbackColor = 0x6E8FAE;

    private const int SpecialVariant = 100;
    private const int TowerMap = 1;

    private static readonly string[] SpecialPictures = ["/bg/b100.png", "/bg/b82-1.png", "/bg/b93.png"];
    private static readonly int[] SunRowHeights = [130, 100, 150, 140, 80];

    private readonly int id;
    private readonly SkyKind kind;

    /// <summary>Nearest first.</summary>
    private readonly Layer?[] layers;
    private readonly Image?[] suns = [];
    private readonly Image? trunk;

    public SkyScene(int id, int variant, bool withPictures)
    {
        (this.id, kind, WasLoadedWithPictures) = (id, SkyKinds.Of(id), withPictures);
        var suffix = variant == 0 ? "" : $"_{variant}";
        // Runs before the withPictures test, so a scene without pictures still has its background
        // colour. A sampled 0 counts as no colour and gives way to the fallback.
        Color = kind.Color ?? (Load($"/bg/b{id}3{suffix}.png") is { } picture ? new Layer(picture).TopColor : FallbackColor);
        if (Color == 0)
            Color = FallbackColor;
        layers = new Layer?[kind.Overlaps.Length];
        // Leaves every layer null and the suns empty, so the painters must cope with both.
        if (!withPictures)
            return;

        for (var i = 0; i < layers.Length; i++)
        {
            // The special variant replaces the three nearest pictures whatever the id; farther
            // layers keep the usual name with the suffix _100. A picture that fails to load is
            // replaced by the plain nearest one of this sky.
            var path = variant == SpecialVariant && i < SpecialPictures.Length ? SpecialPictures[i] : $"/bg/b{id}{i}{suffix}.png";
            if ((Load(path) ?? Load($"/bg/b{id}0.png")) is { } image)
                layers[i] = new Layer(image);
        }

        suns = [.. kind.Suns.Select(number => Load($"/bg/sun{number}{suffix}.png"))];
        trunk = id == 0 ? Load("/bg/caycot.png") : null;
    }

    public int Color { get; }

    public bool WasLoadedWithPictures { get; }

    public Image? NearestPicture => layers[0]?.Image;

    /// <summary>
    /// The clamp bounds how far a layer can rise on a tall map: with a height of 320, a depth of 2
    /// lifts it by 80 at most.
    /// </summary>
    private static int CameraY => int.Clamp(GameScr.cmy, 0, GameCanvas.h);

    private static bool IsBehindWorld => GameCanvas.currentScreen is GameScr || GameScr.isPaintOther;

    public int? TopColor(int layer) => layers[layer - 1]?.TopColor;

    public int? BottomColor(int layer) => layers[layer - 1]?.BottomColor;

    public void Paint(mGraphics g)
    {
        // The subtraction binds tighter than ??, so a kind without a horizon gets 0. With Horizon
        // 325, cmy 100 and gH23 200 the shift is 25, which puts the base line at screen row 225,
        // or 325 - cmy.
        var shift = kind.Horizon - (GameScr.cmy + GameScr.gH23) ?? 0;
        g.translate(0, shift);
        foreach (var step in kind.Steps)
            step(this, g);
        g.translate(0, -shift);
    }

    /// <param name="depth">The bits by which the camera's y is shifted for this layer; 0 holds it still.</param>
    public void PaintLayer(mGraphics g, int number, int depth, int? colorAbove, int? colorBelow)
    {
        var i = number - 1;
        // Tested before the picture is looked up, so the event sky replaces the farthest layer
        // even when that has no picture.
        if (number == layers.Length && Backdrop.IsEventSky)
        {
            PaintEventSky(g);
            return;
        }

        if (layers[i] is not { } layer)
            return;

        var lift = Lift(depth);
        var top = RestingTop(i) - lift;
        // A layer that stands still is drawn from the screen's edge, but what lives under it still moves with the camera.
        var shifted = (Backdrop.Drift * DriftOf(i) + GameScr.cmx) >> kind.Parallax[i];
        var scroll = kind.Parallax[i] > 0 ? shifted : 0;
        // Starts at or left of the screen's edge for either sign of scroll. With a width of 100, a
        // scroll of 250 starts at -50 and one of -30 at -70.
        for (var x = -(scroll % layer.Width + layer.Width) % layer.Width; x < Backdrop.Width; x += layer.Width)
            g.drawImage(layer.Image, x, top, 0);

        if (colorAbove is { } above)
            FillAbove(g, above, i, top, lift);
        if (colorBelow is { } below)
            FillBelow(g, below, i, top + layer.Height, lift);
        if (number == 3 && TileMap.mapID == TowerMap && IsBehindWorld)
            PaintTrunk(g);
        EffecMn.paintBackGroundUnderLayer(g, -shifted, top + layer.Height, number);
    }

    /// <summary>A layer whose top colour fills all the sky above it, with a short band below.</summary>
    public void PaintCanopy(mGraphics g, int number, int depth)
    {
        if (layers[number - 1] is not { } layer)
            return;

        var top = RestingTop(number - 1) - Lift(depth);
        Band(g, layer.TopColor, 0, top + 1);
        PaintLayer(g, number, depth, null, null);
        Band(g, layer.BottomColor, top + layer.Height - 1, 90);
    }

    public void PaintSun(mGraphics g, int index, int dx, int dy)
    {
        var (x, y) = index == 0 ? (2 * Backdrop.Width / 3, 25) : (Backdrop.Width / 4, 40);
        // The bound matters for skies 2 and 4: PaintEventSky asks for a second sun, but their
        // kinds list one.
        if (index < suns.Length)
            g.drawImage(suns[index], x + dx, y + dy, 0);

        // Like all weather, lightning belongs to the world: behind a form it would only hurt the eyes.
        if (index == 0 && IsBehindWorld && Lightning.IsFlashing)
            Backdrop.Fill(g, 0xFFFFFF);
    }

    public void PaintSunRow(mGraphics g)
    {
        // Centres each sun in an equal share of the width: five suns on 500 pixels stand at 50,
        // 150, 250, 350 and 450. SunRowHeights must have an entry for each sun.
        for (var i = 0; i < suns.Length; i++)
            g.drawImage(suns[i], Backdrop.Width * (2 * i + 1) / (2 * suns.Length), SunRowHeights[i], StaticObj.BOTTOM_HCENTER);
    }

    public void PaintLowMoon(mGraphics g)
    {
        if (IsBehindWorld && suns is [_, var moon])
            g.drawImage(moon, 400 - (GameScr.cmx >> kind.Parallax[0]), RestingTop(0) - CameraY / 4 + 30, StaticObj.BOTTOM_HCENTER);
    }

    /// <summary>The second picture, once, beside its mirror image.</summary>
    public void PaintLandmark(mGraphics g)
    {
        if (!IsBehindWorld || layers[1] is not { } half)
            return;

        int x = 200 - (GameScr.cmx >> kind.Parallax[0]), y = RestingTop(0) + 30 - CameraY / 8;
        g.drawImage(half.Image, x, y, 0);
        g.drawRegion(half.Image, 0, 0, half.Width, half.Height, mGraphics.TRANS_MIRROR, x + half.Width, y, 0);
    }

    private static int Lift(int depth) => depth > 0 ? CameraY >> depth : 0;

    private int DriftOf(int i) => i < kind.Drift.Length ? kind.Drift[i] : 0;

    /// <summary>
    /// A missing picture has no height, yet its overlap still counts in RestingTop. With gH23 200,
    /// heights 100 and 80 and overlaps 70 and 20, the tops rest at 170 and 110.
    /// </summary>
    private int HeightOf(int i) => layers[i]?.Height ?? 0;

    /// <summary>Layers stack upwards from the base line. This is a layer's top while the camera is at the top of the map.</summary>
    private int RestingTop(int i) => (i == 0 ? GameScr.gH23 : RestingTop(i - 1)) - HeightOf(i) + kind.Overlaps[i];

    private void FillAbove(mGraphics g, int color, int i, int top, int lift)
    {
        if (i == layers.Length - 1)
        {
            if (top >= 1)
                Band(g, color, 0, top + 2, Backdrop.Width + 20);
        }
        else if (i > 0)
        {
            // The band runs from the nearer layer's resting bottom, raised by this layer's lift,
            // to four rows into this layer. Usually the layers overlap and the height is negative,
            // so Band draws nothing.
            var from = RestingTop(i - 1) + HeightOf(i - 1);
            Band(g, color, from - lift, top - from + 4 + lift);
        }
    }

    /// <summary>
    /// Under the nearest layer the fill runs past the screen's bottom, with the current translation
    /// taken out. Under others it ends near the next layer's top, with 80 rows to spare because
    /// that layer has its own lift.
    /// </summary>
    private void FillBelow(mGraphics g, int color, int i, int bottom, int lift) =>
        Band(g, color, bottom - 1, i == 0 ? Backdrop.Height + 40 - g.getTranslateY() - bottom : RestingTop(i - 1) - lift - bottom + 80);

    private void PaintEventSky(mGraphics g)
    {
        var world = GameScr.gI();
        Backdrop.Fill(g, world.mautroi);
        if (id is 2 or 4 or 7)
        {
            PaintSun(g, 0, 0, 0);
            PaintSun(g, 1, 0, 0);
        }

        if (world.isFireWorks)
            FireWorkEff.paint(g);
    }

    private void PaintTrunk(mGraphics g)
    {
        if (trunk is null)
            return;

        for (var i = 0; i < TileMap.pxh / trunk.getHeight(); i++)
            g.drawImage(trunk, 300 - (GameScr.cmx >> kind.Parallax[2]), i * trunk.getHeight() - Lift(3), 0);
    }

    private static void Band(mGraphics g, int color, int y, int height, int? width = null)
    {
        if (height <= 0)
            return;

        g.setColor(color);
        g.fillRect(0, y, width ?? Backdrop.Width, height);
    }

    /// <summary>A picture smaller than a game pixel could not be tiled, so it counts as missing.</summary>
    private static Image? Load(string path) =>
        GameCanvas.loadImageRMS(path) is { } image && image.getWidth() > 0 && image.getHeight() > 0 ? image : null;

    private sealed class Layer(Image image)
    {
        public Image Image { get; } = image;

        public int Width { get; } = image.getWidth();

        public int Height { get; } = image.getHeight();

        /// <summary>
        /// The middle column stands for the whole edge, and the mask drops the alpha bits. Sampling
        /// uses the image's own w and h, while Width and Height are in game pixels.
        /// </summary>
        public int TopColor { get; } = image.getRGB(image.w / 2, 0) & 0xFFFFFF;

        public int BottomColor { get; } = image.getRGB(image.w / 2, image.h - 1) & 0xFFFFFF;
    }
}
