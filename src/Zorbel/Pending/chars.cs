/*
 * Declares the types through which other code handles monsters, bosses, NPCs, map items, followers
 * and projectiles. Mob is the base of the boss classes, while Grummo and Npc derive from Char, and
 * MagicTree from Npc. Mob and ItemMap meet only in IMapObject. The constructors have empty bodies
 * and store none of their arguments; the methods and computed properties throw
 * NotImplementedException when used. Fields therefore hold their initial values until a caller
 * assigns them, and static ones are shared by the whole game.
 */
namespace Zorbel.World.Monsters
{
    internal partial class Mob : IMapObject
    {
        /// <summary>
        /// The boss classes depend on this constructor: BossMob declares none, so its implicit one
        /// calls this. Removing it would stop them compiling.
        /// </summary>
        public Mob() { }
        /// <summary>
        /// Five bools stand side by side, as do several ints, so swapped arguments still compile.
        /// Named arguments make a call easier to check. hp and maxp are long, with the int level
        /// between them.
        /// </summary>
        public Mob(int mobId, bool isDisable, bool isDontMove, bool isFire, bool isIce, bool isWind, int templateId, int sys, long hp, int level, long maxp, int pointx, int pointy, int status, int levelBoss) { }
        public static Image? imgHP => throw new NotImplementedException();
        public bool IsAlive => throw new NotImplementedException();
        public static BigBoss? getBigBoss() => throw new NotImplementedException();
        public static BigBoss2? getBigBoss2() => throw new NotImplementedException();
        public static BachTuoc? getBachTuoc() => throw new NotImplementedException();
        /// <summary>
        /// Takes an id, unlike the three lookups above. All four may return null by their
        /// signatures, so a caller has to test the result before using it.
        /// </summary>
        public static NewBoss? getNewBoss(int id) => throw new NotImplementedException();
        public int getX() => throw new NotImplementedException();
        public int getY() => throw new NotImplementedException();
        public int getW() => throw new NotImplementedException();
        public int getH() => throw new NotImplementedException();
        public void stopMoving() => throw new NotImplementedException();
        public bool isInvisible() => throw new NotImplementedException();
        public MobTemplate? getTemplate() => throw new NotImplementedException();
        /// <summary>
        /// Virtual, so a subclass can answer for itself; isBigBoss below is not and gives one
        /// answer for the whole hierarchy.
        /// </summary>
        public virtual bool checkIsBoss() => throw new NotImplementedException();
        public bool isBigBoss() => throw new NotImplementedException();
        public void getData() => throw new NotImplementedException();
        public void setAttack(Char target) => throw new NotImplementedException();
        public void attackOtherMob(Mob? target) => throw new NotImplementedException();
        /// <summary>
        /// An override has to accept a null attacker, because callers may leave the argument out.
        /// The default is taken from the variable's declared type, so an override should repeat it.
        /// </summary>
        public virtual void setInjure(Char? by = null) => throw new NotImplementedException();
        public virtual void startDie() => throw new NotImplementedException();
        public void updateHp_bar() => throw new NotImplementedException();
        public void removeHoldEff() => throw new NotImplementedException();
        public void removeBlindEff() => throw new NotImplementedException();
        public void removeSleepEff() => throw new NotImplementedException();
        public void setBody(int id) => throw new NotImplementedException();
        public void clearBody() => throw new NotImplementedException();
        public virtual bool isPaint() => throw new NotImplementedException();
        public virtual void update() => throw new NotImplementedException();
        public virtual void paint(mGraphics g) => throw new NotImplementedException();
    }
    internal abstract class BossMob : Mob
    {
        public int xTo, yTo;
        public bool haftBody;
        /// <summary>
        /// An overload beside Mob.setAttack(Char), not an override of it. Entries of targets may be
        /// null and need a test one by one; nothing in the signature ties the length of damages to
        /// that of targets.
        /// </summary>
        public virtual void setAttack(Char?[] targets, int[] damages, int kind) => throw new NotImplementedException();
        public void setFly() => throw new NotImplementedException();
    }
    internal sealed class BigBoss : BossMob
    {
        public BigBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s) { }
        public void getDataB2() => throw new NotImplementedException();
    }
    internal sealed class BigBoss2 : BossMob
    {
        public BigBoss2(int id, int px, int py, int templateID, long hp, long maxHp, int s) { }
    }
    internal sealed class BachTuoc : BossMob
    {
        public BachTuoc(int id, int px, int py, int templateID, long hp, long maxHp, int s) { }
        /// <summary>
        /// Declared here and not on BossMob, so a caller needs the concrete type; NewBoss has its
        /// own form that takes y as well.
        /// </summary>
        public void move(int toX) => throw new NotImplementedException();
    }
    internal sealed class NewBoss : BossMob
    {
        /// <summary>
        /// One table for all NewBoss objects. readonly fixes the reference, not the contents, and
        /// it starts empty: indexing an id that has not been added throws KeyNotFoundException, so
        /// TryGetValue suits a lookup that may miss.
        /// </summary>
        public static readonly Dictionary<int, int[][]> FrameTables = [];
        public NewBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s) { }
        /// <summary>
        /// The extra facing argument makes this a separate overload; a call with three arguments
        /// reaches the version inherited from BossMob.
        /// </summary>
        public void setAttack(Char?[] targets, int[] damages, int kind, int facing) => throw new NotImplementedException();
        public void move(int toX, int toY) => throw new NotImplementedException();
        public void setDie() => throw new NotImplementedException();
    }
    /// <summary>
    /// A Char and not a Mob, so code that walks over Mob objects will not meet it.
    /// </summary>
    internal sealed class Grummo : Char
    {
        public void setSkill(int id, int x, int y, Char?[] targets, int[] damages) => throw new NotImplementedException();
        public void eat(int victimId) => throw new NotImplementedException();
    }
}
namespace Zorbel.World.Entities
{
    internal class Npc : Char
    {
        /// <summary>
        /// Starts with length 0, so any index is out of range until a filled array is assigned.
        /// </summary>
        public static NpcTemplate[] arrNpcTemplate = [];
        public static bool grummoEff;
        public static int tGrummoEff;
        public NpcTemplate template = null!; // never null: an unknown id or a speaker (npcId -1) gets a blank template
        public int npcId, duaHauIndex;
        public int[] duahau = [];
        /// <summary>
        /// The only constructor, so a subclass has to pass all six values on, as MagicTree does.
        /// </summary>
        public Npc(int npcId, int status, int cx, int cy, int templateId, int avatar) { }
        public static void clearEffTask() => throw new NotImplementedException();
        public void setStatus(int stage, int duration) => throw new NotImplementedException();
        public void paintName(mGraphics g) => throw new NotImplementedException();
    }
    internal sealed class MagicTree : Npc, IActionListener
    {
        /// <summary>
        /// Static, so switching it affects all trees at once.
        /// </summary>
        public static bool isPaint = true;
        public int id, level, x, y, currPeas, remainPeas, maxPeas, timeToRecieve;
        public string name = "";
        public bool isUpdate, isUpdateTree, isPeasEffect;
        public int[] peaPostionX = [], peaPostionY = [];
        /// <summary>
        /// Null until assigned, although its type says otherwise; null! only silences the compiler.
        /// </summary>
        public PopUp p = null!;
        /// <summary>
        /// iconId takes the place of the base constructor's avatar.
        /// </summary>
        public MagicTree(int npcId, int status, int cx, int cy, int templateId, int iconId) : base(npcId, status, cx, cy, templateId, iconId) { }
        /// <summary>
        /// The parameter p hides the field p in here; the tree's pop-up has to be written this.p.
        /// </summary>
        public void perform(int idAction, object? p) => throw new NotImplementedException();
    }
    internal sealed class ItemMap : IMapObject
    {
        public int x, y, xEnd, yEnd, playerId, itemMapID, status, countAutoPick;
        public ItemTemplate template = null!; // never null: an unknown id gets a blank template
        public static Image? imageFlare => throw new NotImplementedException();
        /// <summary>
        /// All six values are int and Lying orders them differently, with playerId first, so
        /// turning one call into the other without shifting the arguments still compiles.
        /// </summary>
        public ItemMap(int itemMapID, int itemTemplateID, int x, int y, int xEnd, int yEnd) { }
        // The item that already lies in the map (a named maker, because both forms take six numbers).
        public static ItemMap Lying(int playerId, int itemMapID, int itemTemplateID, int x, int y, int r) => throw new NotImplementedException();
        public int getX() => throw new NotImplementedException();
        public int getY() => throw new NotImplementedException();
        public int getW() => throw new NotImplementedException();
        public int getH() => throw new NotImplementedException();
        public void stopMoving() => throw new NotImplementedException();
        public bool isInvisible() => throw new NotImplementedException();
        public void setPoint(int xEnd, int yEnd) => throw new NotImplementedException();
        public void update() => throw new NotImplementedException();
        public void paint(mGraphics g) => throw new NotImplementedException();
        public void paintAuraItemEff(mGraphics g) => throw new NotImplementedException();
    }
    internal sealed class PetFollow
    {
        public int smallID, dir, cmx, cmy, cmtoX, cmtoY;
        public void SetImg(int fimg, int[] frame, int wimg, int himg) => throw new NotImplementedException();
        public void remove() => throw new NotImplementedException();
    }
}
namespace Zorbel.World.Projectiles
{
    /// <summary>
    /// Arrow and PlayerDart declare no members, so other code can hold or compare references to
    /// them but has nothing of theirs to call.
    /// </summary>
    internal sealed class Arrow;
    internal sealed class PlayerDart;
    internal static class MonsterDart
    {
        /// <summary>
        /// The overloads differ in what the dart is aimed at: a Char, a point or a Mob. An Npc or
        /// Grummo picks this one and a boss the Mob form. A bare null fits both seven-argument
        /// forms and will not compile without a cast.
        /// </summary>
        public static void addMonsterDart(int x, int y, bool isBoss, long dame, long dameMp, Char c, int dartType) => throw new NotImplementedException();
        public static void addMonsterDart(int x, int y, bool isBoss, long dame, long dameMp, int xTo, int yTo, int dartType) => throw new NotImplementedException();
        public static void addMonsterDart(int x, int y, bool isBoss, long dame, long dameMp, Mob target, int dartType) => throw new NotImplementedException();
    }
    internal static class FireWorkEff
    {
        public static void update() => throw new NotImplementedException();
        public static void paint(mGraphics g) => throw new NotImplementedException();
    }
}
