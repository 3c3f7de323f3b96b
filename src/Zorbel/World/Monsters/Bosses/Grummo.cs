/*
 * Plays four timed skills on a character and, independently of them, the swallowing of a prey.
 * While skillID is -1 the base class updates and paints it; otherwise update steps the skill and
 * paint draws its frames from BossArt. A dash ends at its goal or passes into Recover, and a leap
 * passes into Pounce, which visits the victims in turn.
 */
namespace Zorbel.World.Monsters.Bosses;

/// <summary>The shape-shifting boss: a character until it dashes, leaps from victim to victim or swallows one.</summary>
internal sealed class Grummo : Char
{
    private const int NoSkill = -1, Dash = 0, Leap = 1, Recover = 2, Pounce = 3;
    private const int FootprintTick = 11;
    private const int Stride = 30;
    private const int ReachTicks = 30;

    /// <summary>
    /// The lists are named from 1 but indexed by skill id from 0, so Dash plays "skill1".
    /// </summary>
    private static readonly int[][] SkillFrames = [.. Enumerable.Range(1, 4).Select(number => BossArt.Lists.Grummo[$"skill{number}"])];

    /// <summary>The skill that is running, or -1.</summary>
    public int skillID = NoSkill;

    private Victim[] _victims = [];
    private int _tick, _dashGoal, _dashed, _restingDir, _nextVictim;
    private Char? _prey;
    private Effect? _maw;
    private int _swallowTick;

    public void setSkill(int id, int x, int y, Char?[] targets, int[] damages)
    {
        if (id is < Dash or > Pounce)
            return;

        (_victims, _dashGoal, _dashed, _nextVictim, _restingDir) = (Victim.Of(targets, damages), x, 0, 0, cdir);
        // The old facing is already saved in _restingDir, which a finished dash restores.
        cdir = cx < x ? 1 : -1;
        Begin(id);
    }

    public void eat(int victimId)
    {
        // The player's own character is not looked up through findCharInMap. With no prey found,
        // update skips the swallowing.
        _prey = victimId == myCharz().charID ? myCharz() : GameScr.findCharInMap(victimId);
        (_maw, _swallowTick) = (Fx.Animate(Fx.Swallow, cx, cy + 20, Fx.GroundLayer), 0);
    }

    /// <summary>Gives up swallowing a character whom the server has set free, even if the maw has not reached it yet.</summary>
    public void LetGo(Char victim)
    {
        if (_prey == victim)
            _prey = null;
    }

    public override void update()
    {
        if (_prey != null && _maw != null)
            Swallow(_prey, _maw);

        if (skillID == NoSkill)
        {
            base.update();
            return;
        }

        // The count rises before the switch, so a skill's first update sees tick 1.
        var framesEnded = ++_tick >= SkillFrames[skillID].Length - 1;
        switch (skillID)
        {
            case Dash:
                UpdateDash(framesEnded);
                break;
            case Leap when framesEnded:
                cy -= 15;
                Begin(Pounce);
                break;
            case Recover when framesEnded:
                Begin(NoSkill);
                break;
            // With victims the jumps start at once; without any, the pose plays to its end first.
            case Pounce when _victims.Length > 0 || framesEnded:
                UpdatePounce();
                break;
        }

        (xSd, ySd) = (cx, TileMap.GroundBelow(cx, cy) ?? TileMap.pxh);
    }

    public override void paint(mGraphics g)
    {
        if (skillID == NoSkill)
        {
            base.paint(g);
            return;
        }

        // The index relies on the return above, since -1 has no list.
        var frame = ArtTable.Cycle(SkillFrames[skillID], _tick);
        BossArt.FrameSet(skillID <= Leap ? 102 : 103)?.paintFrame(g, frame, cx, cy + GameCanvas.transY, cdir == 1 ? 0 : 1, Fx.GroundLayer);
    }

    private void Begin(int skill) => (skillID, _tick) = (skill, 0);

    private void UpdateDash(bool framesEnded)
    {
        if (_tick == FootprintTick)
            Fx.Animate(Fx.Burst, cx, cy + 20, Fx.GroundLayer);

        if (_tick >= FootprintTick && Fx.Every(2))
        {
            // The footprints run ahead while cx stays put.
            _dashed += Stride * cdir;
            Fx.Animate(Fx.Footprint, cx + _dashed, cy + 20, Fx.GroundLayer).trans = cdir == 1 ? 0 : 1;
            // Multiplying by the facing makes one test serve both directions. From cx 100 to goal
            // 180 the strides reach 130, 160 and 190, and the third one hits.
            if ((cx + _dashed - _dashGoal) * cdir >= 0)
            {
                Array.ForEach(_victims, victim => victim.Hurt());
                cdir = _restingDir;
                Begin(NoSkill);
                return;
            }
        }

        if (framesEnded)
            Begin(Recover);
    }

    /// <summary>Jumps from victim to victim; with none left in the map the pose plays out and the boss stands.</summary>
    private void UpdatePounce()
    {
        if (_nextVictim >= _victims.Length)
        {
            Begin(NoSkill);
            Motion.Settle(this);
            return;
        }

        var victim = _victims[_nextVictim];
        var (x, y) = (victim.Target.cx, victim.Target.cy);
        (cx, cy) = (cx + ((x - cx) / 3), cy + ((y - cy) / 3));
        if (Fx.Every(5))
            Fx.Animate(Fx.Burst, cx, cy, Fx.GroundLayer);
        // Each tick covers a third of the way: from 60 pixels off the distance goes 40, 27, 18,
        // and at 20 or less the boss snaps onto the victim and hurts it.
        if (int.Abs(x - cx) > 20 || int.Abs(y - cy) > 20)
            return;

        (cx, cy) = (x, y);
        victim.Hurt();
        _nextVictim++;
    }

    private void Swallow(Char prey, Effect maw)
    {
        // For the first 30 ticks the maw chases the prey; after that it returns to the boss and
        // carries the prey along.
        if (++_swallowTick <= ReachTicks)
        {
            maw.trans = maw.x < prey.cx ? 0 : 1;
            (maw.x, maw.y) = (maw.x + ((prey.cx - maw.x) / 3), maw.y + ((prey.cy - maw.y) / 3));
            return;
        }

        (maw.x, maw.y) = (maw.x + ((cx - maw.x) / 4), maw.y + ((cy - maw.y) / 4));
        (prey.cx, prey.cy, prey.isGrummoHold) = (maw.x, maw.y, true);
        // Steps of a quarter become 0 below 4 pixels, so a tighter limit might never be met.
        if (int.Abs(cx - maw.x) < 4 && int.Abs(cy - maw.y) < 4)
            _prey = null;
    }
}
