namespace Zorbel.World.Effects;

/// <summary>A frame animation at a point of the map or on a character: animals, auras, companions and flashes.</summary>
internal sealed class Effect
{
    /// <summary>Idles between two frames until the player comes near, then plays to its end.</summary>
    public const int NEAR_PLAYER = 0;
    public const int LOOP_NORMAL = 1;

    /// <summary>Loops, turning at random.</summary>
    public const int LOOP_TRANS = 2;
    public const int BACKGROUND = 3;
    public const int CHAR = 4;

    /// <summary>Floats behind a character and acts out its state.</summary>
    public const int CHAR_PET_EFF = 5;

    public const int SKYWYRM = 17;

    private const int Forever = -1;
    private const int Companion = 78;
    private const int FirstSpectator = 42, LastSpectator = 46;

    public readonly int effId;
    public readonly Char? c;
    public int typeEff;

    /// <summary>The idle frames of a <see cref="NEAR_PLAYER"/> effect.</summary>
    public int indexFrom = -1, indexTo = -1;
    public int x, y, trans, isStand;

    /// <summary>1 to 4; -k draws it with sky layer k.</summary>
    public int layer;

    /// <summary>Loop steps left (-1 for ever), and passes a step (-1 to end after one pass).</summary>
    public int loop, tLoop;

    /// <summary>The position in the sequence, and the frame drawn.</summary>
    public int t, currFrame;
    public bool isPaint = true;

    private readonly EffectData frames;
    private int passes;
    private bool hasStarted, isStartled;

    public Effect(int id, int x, int y, int layer, int loop, int loopCount)
    {
        (effId, this.x, this.y, this.layer, this.loop, tLoop) = (id, x, y, layer, loop, loopCount);
        typeEff = id == Companion ? CHAR_PET_EFF : LOOP_NORMAL;
        frames = EffectCache.ForMap(id);
    }

    public Effect(int id, Char c, int layer, int loop, int loopCount, int isStand)
    {
        (effId, this.c, this.layer, this.loop, tLoop, this.isStand) = (id, c, layer, loop, loopCount, isStand);
        (x, y, trans) = (c.cx, c.cy, -1);
        typeEff = id == Companion ? CHAR_PET_EFF : CHAR;
        frames = EffectCache.ForCharacter(id);
    }

    private int Kind => typeEff is CHAR or CHAR_PET_EFF && c is null ? LOOP_NORMAL : typeEff;

    public static bool IsSpectator(int id) => id is >= FirstSpectator and <= LastSpectator;

    public static EffectData? getEffDataById(int id) => EffectCache.Find(id);

    /// <summary>The server's answer for an effect folder (kind 0: the plain layout): fills every cached entry that waits for it.</summary>
    public static void ReceiveData(int folder, byte[] data, int kind, Func<Image?> decodePicture) =>
        EffectCache.Receive(folder, data, kind, decodePicture);

    public void update()
    {
        if (IsSpectator(effId))
        {
            currFrame = (effId - FirstSpectator) * 2 + t / 5;
            t = (t + 1) % 10;
            return;
        }

        if (frames.img is null)
            return;

        var sequence = Kind == CHAR_PET_EFF && c is not null ? frames.get(c.statusMe) : frames.arrFrame;
        if (!hasStarted)
            Start(sequence.Length);
        Advance(sequence.Length);

        if (effId is >= 62 and <= 65 && t == sequence.Length / 2)
            SoundMn.playSound(SoundMn.FIREWORK, SoundMn.volume);
        if (t >= 0 && t < sequence.Length)
            currFrame = sequence[t];
        if (t < sequence.Length - 1)
            isPaint = true;
        else
            EndPass();
    }

    public void paint(mGraphics g) => paintUnderBackground(g, 0, 0);

    public void paintUnderBackground(mGraphics g, int xLayer, int yLayer)
    {
        if (isPaint && frames.img is not null)
            frames.paintFrame(g, currFrame, x + xLayer, y + yLayer, trans, layer);
    }

    private void Start(int length)
    {
        hasStarted = true;
        if (length > 2 && Kind != LOOP_NORMAL)
            t = Res.random(0, length - 1);
        // A window given the wrong way round is left alone.
        if (Kind == NEAR_PLAYER && indexFrom <= indexTo)
            t = Res.random(indexFrom, indexTo);
    }

    private void Advance(int length)
    {
        if (Kind == NEAR_PLAYER && IsPlayerNear() && t > indexFrom && t < indexTo)
            (isStartled, t) = (true, indexTo);

        t = int.Min(t + 1, length);
        switch (Kind)
        {
            case NEAR_PLAYER when !isStartled && t == indexTo:
                t = indexFrom;
                break;
            case LOOP_TRANS when CountPass():
                trans = Res.random(0, 2);
                break;
            case CHAR when c is not null:
                (x, y) = (c.cx, c.cy);
                break;
            case CHAR_PET_EFF when c is not null:
                (trans, x) = c.cdir == 1 ? (0, c.cx - 15) : (1, c.cx + 15);
                y = c.cy - (c.isMonkey != 0 ? 35 : 25);
                break;
        }
    }

    private bool IsPlayerNear() => Res.inRect(x - 50, y - 50, 100, 100, Char.myCharz().cx, Char.myCharz().cy);

    private void EndPass()
    {
        if (Kind is NEAR_PLAYER or BACKGROUND)
            isPaint = false;
        if (tLoop == -1)
            EffecMn.vEff.removeElement(this);

        if (Kind is CHAR or CHAR_PET_EFF)
            EndPassOnCharacter();
        else if (Kind == LOOP_TRANS)
            t = 0;
        else
            EndPassOnMap();
    }

    private void EndPassOnCharacter()
    {
        if (loop == Forever)
        {
            t = 0;
        }
        else if (CountPass())
        {
            t = 0;
            if (--loop == 0)
                c?.removeEffChar(0, effId);
        }
    }

    private void EndPassOnMap()
    {
        if (Kind == LOOP_NORMAL && loop == 1)
            isPaint = false;
        (isStartled, t) = (false, 0);
        if (!CountPass())
            return;

        if (loop == Forever && tLoop > 1)
            trans = Res.random(0, 2);
        else if (loop != Forever && --loop == 0)
            EffecMn.vEff.removeElement(this);
    }

    /// <summary>True when this pass completes a loop step.</summary>
    private bool CountPass()
    {
        if (++passes != tLoop)
            return false;

        passes = 0;
        return true;
    }
}
