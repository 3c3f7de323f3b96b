namespace Zorbel.World.Monsters.Bosses;

/// <summary>A boss whose pictures, frame lists and attacks all come from the server.</summary>
internal sealed class NewBoss : BossMob
{
    /// <summary>The frame tables that the server has sent, by template id.</summary>
    public static readonly Dictionary<int, int[][]> FrameTables = [];

    // The rows of a frame table. The last two give each attack's hit tick and its effect.
    private const int StandRow = 0, MoveRow = 1, FirstAttackRow = 2, HurtRow = 12, DieRow = 13, HitTickRow = 15, EffectRow = 16;
    private const int Attacks = 10;
    private const int LongestWalk = 100;
    private const int HalfWidth = 33;

    private static readonly int[] Missing = [0];

    private int[][]? _builtFrom;
    private MonsterFrames? _frames;
    private int? _lastHeight;

    public NewBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s)
        : base(id, px, py, templateID, hp, maxHp, s) => getData();

    public override MonsterFrames Frames
    {
        get
        {
            if (_frames == null || _builtFrom != Table)
                (_builtFrom, _frames) = (Table, new(Row(StandRow), Row(MoveRow), Row(FirstAttackRow), Row(FirstAttackRow + 1), Row(HurtRow)));
            return _frames;
        }
    }

    protected override int WalkSpeed => int.Max(1, getTemplate()?.speed ?? 0);

    protected override bool TurnsToTarget => false;

    protected override bool CastsShadow => true;

    private int[][] Table => FrameTables.GetValueOrDefault(templateId) ?? [];

    public void setAttack(Char?[] targets, int[] damages, int kind, int facing)
    {
        dir = facing < 0 ? -1 : 1;
        Glide(xTo, yTo);
        setAttack(targets, damages, kind);
    }

    /// <summary>Walks to a point, or jumps there when it is far from the last one; a y of -1 keeps the height.</summary>
    public void move(int toX, int toY)
    {
        var (dx, dy) = ((long)toX - xTo, (long)toY - yTo);
        var jumps = toY != -1 && (dx * dx) + (dy * dy) >= (LongestWalk + 1) * (LongestWalk + 1);
        (xTo, yTo, status) = (toX, toY == -1 ? yTo : toY, jumps ? MA_STANDWAIT : MA_WALK);
        if (!jumps)
            return;

        (x, y) = (toX, toY);
        MonsterTick.FollowWithShadow(this);
    }

    public void setDie() => status = MA_INHELL;

    public override void update()
    {
        base.update();
        KeepOutOfWall();
        StepOverEdge();
    }

    protected override BossAttack? AttackOf(int kind) => kind is >= 1 and <= Attacks
        ? new(Row(FirstAttackRow + kind - 1), Row(HitTickRow).ElementAtOrDefault(kind - 1), Blow.Strike,
            Effect: Row(EffectRow).ElementAtOrDefault(kind - 1))
        : null;

    protected override void UpdateDying() => frame = ArtTable.Hold(Row(DieRow), tick++);

    protected override void PaintBar(mGraphics g)
    {
        if (hp > 0)
            HealthBar.Paint(g, x, y - h - 5, Bar.Level, Bar.Trail, lengths: 2);
    }

    /// <summary>Its wide body stays clear of a wall on its right; a walk into the wall ends there.</summary>
    private void KeepOutOfWall()
    {
        var front = x + HalfWidth;
        if (!TileMap.tileTypeAt(front, y, TileMap.T_LEFT) && !TileMap.tileTypeAt(front, y - 1, TileMap.T_LEFT))
            return;

        x = TileMap.tileXofPixel(front) - HalfWidth;
        if (status == MA_WALK && yTo == y && xTo > x)
            (xTo, status) = (x, MA_STANDWAIT);
    }

    /// <summary>Going up puts it onto the wall that held it off, and going down clear of that wall again.</summary>
    private void StepOverEdge()
    {
        if (_lastHeight is { } before)
            x += HalfWidth * int.Sign(before - y);
        _lastHeight = y;
    }

    private int[] Row(int index) => index < Table.Length && Table[index] is { Length: > 0 } row ? row : Missing;
}
