namespace Zorbel.World.Monsters;

/// <summary>A hit-point bar whose lost part lingers in white and then shrinks away.</summary>
internal sealed class HealthBar
{
    private int _fall;

    /// <summary>Percent of the hit points left.</summary>
    public int Level { get; private set; } = 100;

    /// <summary>Where the white part ends, in percent.</summary>
    public int Trail { get; private set; } = 100;

    public static int Percent(long hp, long maxHp) => maxHp <= 0 ? 0 : (int)Int128.Clamp((Int128)hp * 100 / maxHp, 0, 100);

    /// <summary>Draws a bar of <paramref name="lengths"/> pictures side by side, centred on x with its top at y.</summary>
    public static void Paint(mGraphics g, int x, int y, int percent, int trail, int lengths = 1)
    {
        var fill = percent < 30 ? GameScr.imgHP_tm_do : percent < 60 ? GameScr.imgHP_tm_vang : GameScr.imgHP_tm_xanh;
        var (width, height) = (Image.getImageWidth(GameScr.imgHP_tm_xam), Image.getImageHeight(GameScr.imgHP_tm_xam));
        var (left, filled) = (x - (width * lengths / 2), width * lengths * percent / 100);
        for (var i = 0; i < lengths; i++)
            g.drawImage(GameScr.imgHP_tm_xam, left + (i * width), y);

        if (trail > percent)
        {
            g.setColor(0xFFFFFF);
            g.fillRect(left + filled, y + 1, (width * lengths * trail / 100) - filled, height - 2);
        }

        for (var done = 0; done < filled; done += width)
            g.drawRegion(fill, 0, 0, int.Min(width, filled - done), height, 0, left + done, y, StaticObj.TOP_LEFT);
    }

    public void Set(long hp, long maxHp)
    {
        (Level, _fall) = (Percent(hp, maxHp), 0);
        Trail = int.Max(Trail, Level);
    }

    public void Update()
    {
        if (GameCanvas.gameTick % 6 > 3 && _fall < 3)
            _fall++;
        Trail = int.Max(Level, Trail - _fall);
    }
}
