/*
 * Start records a splash with the tick of its birth, and Update advances the shared tick and
 * removes finished splashes, so Paint can work out the frame from the age alone.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>Up to two short splashes at a time.</summary>
internal static class Splashes
{
    private const int Slots = 2, TicksPerFrame = 2;

    private static readonly Image?[] Frames = new Image?[3];
    private static readonly List<(int X, int Y, int Dir, int Born)> Live = [];
    private static int tick;

    public static void Reset()
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] ??= GameCanvas.loadImage($"/e/sp{i}.png");
        Live.Clear();
    }

    public static void Start(int x, int y, int dir)
    {
        // A splash that finds both slots taken is dropped, not queued.
        if (Live.Count < Slots)
            Live.Add((x, y, dir, tick));
    }

    public static void Update()
    {
        tick++;
        // A splash lives 3 * 2 = 6 ticks: born at 10, it shows the last frame at 14 and 15 and
        // goes at 16, before its index could leave the array.
        Live.RemoveAll(static splash => tick - splash.Born >= Frames.Length * TicksPerFrame);
    }

    public static void Paint(mGraphics g)
    {
        foreach (var (x, y, dir, born) in Live)
        {
            if (Frames[(tick - born) / TicksPerFrame] is { } image)
                g.drawRegion(image, 0, 0, image.getWidth(), image.getHeight(), dir == 1 ? 0 : mGraphics.TRANS_MIRROR, x, y, StaticObj.VCENTER_HCENTER);
        }
    }
}
