/*
 * Keeps a shared list of at most five texts. Start adds one and pushes older ones further along,
 * Update moves each text until it has covered its distance and then lets it linger before removal,
 * and Paint draws those in view. Positions are in world coordinates, so the camera's shift must be
 * in force when Paint runs.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>The numbers and words that float up from characters and monsters.</summary>
internal static class FlyTexts
{
    private const int Slots = 5;
    private const int Speed = 5, Rise = 10, LingerTicks = 25;

    private static readonly List<FlyText> Live = [];

    public static IReadOnlyList<FlyText> Shown => Live;

    /// <summary>With every slot taken, the text is dropped.</summary>
    public static void Start(string text, int x, int y, int dx, int dy, int color)
    {
        if (Live.Count == Slots)
            return;

        // Older texts make room, and those they reach make room in turn.
        var taken = Rise;
        // Goes from newest to oldest, as older texts have been pushed further. With rising texts
        // at 10 and 20 on one spot, a new one moves the first to 20, which moves the second to 30.
        // A lingering text that gets a longer distance travels again but keeps its linger count.
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (Live[i] is { Dy: < 0 } older && Math.abs(older.X - x) <= 20 && older.Distance == taken)
                older.Distance = taken += Rise;
        }

        // Only the sign of dy counts; zero moves downwards.
        Live.Add(new FlyText(text, color, dx, dy < 0 ? -Speed : Speed) { X = x, Y = y, Distance = Rise });
    }

    public static void Clear() => Live.Clear();

    public static void Update()
    {
        foreach (var text in Live)
        {
            // The test includes equality, so a distance of 10 takes three steps (at 0, 5 and 10)
            // and covers 15 pixels.
            if (text.Travelled <= text.Distance)
                (text.X, text.Y, text.Travelled) = (text.X + text.Dx, text.Y + text.Dy, text.Travelled + Speed);
            else
                text.Lingered++;
        }

        // Removal waits until the loop is over, since a list may not shrink while foreach walks
        // it.
        Live.RemoveAll(static text => text.Lingered >= LingerTicks);
    }

    public static void Paint(mGraphics g)
    {
        foreach (var text in Live)
        {
            if (!GameCanvas.isPaint(text.X, text.Y))
                continue;

            var border = text.Color is mFont.FATAL or mFont.FATAL_ME ? mFont.bigNumber_black : null;
            FontOf(text.Color).drawStringBorder(g, text.Text, text.X, text.Y, mFont.CENTER, border);
        }
    }

    private static mFont FontOf(int color) => color switch
    {
        mFont.RED or mFont.HP => mFont.bigNumber_red,
        mFont.YELLOW or mFont.FATAL or mFont.ADDMONEY => mFont.bigNumber_yellow,
        mFont.GREEN or mFont.FATAL_ME => mFont.bigNumber_green,
        mFont.ORANGE => mFont.bigNumber_orange,
        mFont.MP => mFont.bigNumber_blue,
        _ => mFont.bigNumber_While,
    };

    internal sealed record FlyText(string Text, int Color, int Dx, int Dy)
    {
        public int X, Y, Distance, Travelled, Lingered;
    }
}
