/*
 * Holds what monsters share: place, hit points, pictures and the entry points through which
 * attacks, injuries and deaths begin. The behaviour itself lives in helpers such as MonsterTick,
 * MonsterAttack and MonsterInjury, which are handed the monster and work on its public fields.
 * Each update measures the pictures and runs a tick, and paint then draws shadow, figure and bar.
 * BossMob overrides update, paint, Attack and setInjure to run its own states.
 */
namespace Zorbel.World.Monsters;

/// <summary>A monster of the current map. The server decides its fate; the client lets it wander, and plays its attacks and its fall.</summary>
internal partial class Mob : IMapObject
{
    /// <summary>The one template whose pictures are not a template's: its boss brings its own.</summary>
    private const int BigBossTemplate = 70;

    /// <summary>
    /// Leaves everything at its defaults; BossMob uses it and then calls Place itself.
    /// </summary>
    public Mob()
    {
    }

    public Mob(
        int mobId, bool isDisable, bool isDontMove, bool isFire, bool isIce, bool isWind, int templateId, int sys, long hp, int level,
        long maxp, int pointx, int pointy, int status, int levelBoss)
    {
        (this.isDisable, this.isDontMove, this.isFire, this.isIce, this.isWind) = (isDisable, isDontMove, isFire, isIce, isWind);
        (this.sys, this.level, this.status, this.levelBoss) = (sys, level, status, levelBoss);
        // Has to come first, because getTemplate below reads the templateId that it sets.
        Place(mobId, templateId, pointx, pointy, hp, maxp);
        if (templateId == BigBossTemplate)
            return;

        MonsterArt.Trim(getTemplate());
        getData();
    }

    /// <summary>9 x 30; the focus marker is its last 6 rows.</summary>
    public static Image? imgHP => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmobHP.png");

    public HealthBar Bar { get; } = new();

    /// <summary>
    /// Relies on the order of the MA constants: MA_INHELL (0) and MA_DEADFLY (1) are the dead
    /// states, and the rest count as alive.
    /// </summary>
    public bool IsAlive => status >= MA_STANDWAIT;

    /// <summary>The pictures, once they have arrived.</summary>
    public virtual EffectData? Art => getTemplate()?.data is { img: not null } data ? data : null;

    public virtual MonsterFrames Frames => MonsterArt.FramesOf(templateId);

    /// <summary>How the template moves: one of the TYPE constants.</summary>
    public int Gait => getTemplate()?.type ?? TYPE_DUNG;

    public bool Flies => Gait is TYPE_BAY or TYPE_BAY_DAU;

    /// <summary>How far it strays from its spawn point.</summary>
    public int Range => getTemplate() is { rangeMove: > 0 } template ? template.rangeMove : 48;

    /// <summary>
    /// A character in focus takes precedence over a monster.
    /// </summary>
    public IMapObject? Target => (IMapObject?)cFocus ?? mobToAttack;

    public static BigBoss? getBigBoss() => GameScr.vMob.OfType<BigBoss>().FirstOrDefault();

    public static BigBoss2? getBigBoss2() => GameScr.vMob.OfType<BigBoss2>().FirstOrDefault();

    public static BachTuoc? getBachTuoc() => GameScr.vMob.OfType<BachTuoc>().FirstOrDefault();

    /// <summary>
    /// Matches the id as well as the type, so several of these bosses can be told apart.
    /// </summary>
    public static NewBoss? getNewBoss(int id) => GameScr.vMob.OfType<NewBoss>().FirstOrDefault(boss => boss.mobId == id);

    /// <summary>Draws the marker that points down at whatever is in focus.</summary>
    public static void PaintFocusMarker(mGraphics g, int x, int y, int anchor) => g.drawRegion(imgHP, 0, 24, 9, 6, 0, x, y, anchor);

    public int getX() => x;

    public int getY() => y;

    public int getW() => w;

    public int getH() => h;

    public void stopMoving()
    {
    }

    public bool isInvisible() => !IsAlive || isHide;

    /// <summary>
    /// The cast turns a negative id into a huge number, so one comparison rejects both ends of the
    /// range.
    /// </summary>
    public MobTemplate? getTemplate() => (uint)templateId < arrMobTemplate.Length ? arrMobTemplate[templateId] : null;

    public virtual bool checkIsBoss() => isBoss || levelBoss > 0;

    /// <summary>
    /// Goes by class, so a monster with a levelBoss above 0 passes checkIsBoss but not this.
    /// </summary>
    public bool isBigBoss() => this is BossMob;

    /// <summary>Loads the template's pictures, or asks the server for them.</summary>
    public void getData()
    {
        if (getTemplate() is { } template)
            MonsterArt.Load(templateId, template);
        // Sets the size at once if the pictures are already there; otherwise a later update does
        // it.
        Measure();
    }

    public void setAttack(Char target) => Attack(target);

    public void attackOtherMob(Mob? target)
    {
        if (target != null)
            Attack(target);
    }

    public virtual void setInjure(Char? by = null) => MonsterInjury.Begin(this, by);

    public void startDie()
    {
        (hp, injureThenDie) = (0, true);
        // The bar is worked out from hp, so it is set after hp has become 0.
        updateHp_bar();
        MonsterInjury.Throw(this, lift: -3, drift: -dir);
    }

    /// <summary>
    /// Has to follow a change of hp or maxHp, which are plain fields. With 30 of 120 left the level
    /// drops to 25, while the trail keeps its old value and shrinks later.
    /// </summary>
    public void updateHp_bar() => Bar.Set(hp, maxHp);

    public void removeHoldEff() => holdEffID = 0;

    public void removeBlindEff() => blindEff = false;

    public void removeSleepEff() => sleepEff = false;

    public void setBody(int id) => (changBody, smallBody) = (true, id);

    public void clearBody() => changBody = false;

    /// <summary>Shows the next frame of a list that loops.</summary>
    public void Loop(int[] frames)
    {
        // Steps before showing, so a list of 4 goes 1, 2, 3, 0. A tick left over from a longer
        // list also returns to 0.
        tick = tick + 1 < frames.Length ? tick + 1 : 0;
        frame = ArtTable.Hold(frames, tick);
    }

    public bool isPaint() => Art != null && Fx.IsInView(x, y, int.Max(w, h));

    public virtual void update()
    {
        Measure();
        MonsterTick.Run(this);
    }

    public virtual void paint(mGraphics g)
    {
        // A monster that is gone is still drawn while it is sealed.
        if (isHide || (status == MA_INHELL && !isKelvra))
            return;

        if (isShadown && !isKelvra && Art != null && ySd < TileMap.pxh)
            g.drawImage(TileMap.bong, xSd, ySd, StaticObj.VCENTER_HCENTER);

        var blinkedOut = status == MA_DEADFLY && p3 > 0 && Fx.Every(3);
        // A sealed monster skips the view test, which looks at (x, y), because it is drawn at
        // (xKLV, yKLV).
        if (!isKelvra && (blinkedOut || !isPaint()))
            return;

        PaintFigure(g);
        // The bar shows only for the living monster that the player has in focus.
        if (!isKelvra && IsAlive && hp > 0 && Char.myCharz().mobFocus == this)
            HealthBar.Paint(g, x, y - h - 5, Bar.Level, Bar.Trail);
    }

    /// <summary>
    /// Both setAttack and attackOtherMob pass through here, so one override covers characters and
    /// monsters as targets.
    /// </summary>
    protected virtual void Attack(IMapObject target) => MonsterAttack.Begin(this, target);

    protected void Place(int id, int template, int px, int py, long hitPoints, long maxHitPoints)
    {
        (mobId, templateId, hp, maxHp) = (id, template, hitPoints, maxHitPoints);
        // The spawn point and the shadow start at the same place; the spawn point is what a flying
        // boss later lands on.
        x = xFirst = xSd = px;
        y = yFirst = ySd = py;
        updateHp_bar();
    }

    protected void Measure()
    {
        // Without pictures the last known size is kept.
        if (Art is { } art)
            (w, h) = (art.width, art.height);
    }

    protected void PaintFigure(mGraphics g)
    {
        var (atX, atY) = isKelvra ? (xKLV, yKLV) : (x, y + GameCanvas.transY);
        // The replacement image stands 9 pixels higher than the frames would, except on a sealed
        // monster.
        if (changBody)
            SmallImage.drawSmallImage(g, smallBody, atX, isKelvra ? atY : atY - 9, Fx.Facing(dir), StaticObj.BOTTOM_HCENTER);
        else
            Art?.paintFrame(g, frame, atX, atY, dir == 1 ? 0 : 1, Fx.GroundLayer);
    }
}
