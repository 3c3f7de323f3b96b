#pragma warning disable CS0649, CS0169, CS0414
namespace Zorbel.World.Screen
{
internal sealed partial class GameScr : mScreen, IChatable, IActionListener
{
    /// <summary>
    /// May be null, while gI() is declared to return a non-null screen; prefer gI() unless the
    /// caller must know whether a screen exists.
    /// </summary>
    public static GameScr? instance;
    /// <summary>
    /// Private, so only code inside GameScr can create the screen, which keeps a second one from
    /// being made elsewhere.
    /// </summary>
    private GameScr() => throw new NotImplementedException();
    public static GameScr gI() => throw new NotImplementedException();
    public static void clearGameScr() => throw new NotImplementedException();
    /// <summary>
    /// Takes no argument, unlike GameCanvas.loadBG(int), whose name differs only in its capitals.
    /// TileMap and Panel have a loadBg of their own too, so keep the class name in calls from other
    /// classes.
    /// </summary>
    public static void loadBg() => throw new NotImplementedException();
    public static void resetAllvector() => throw new NotImplementedException();
    public static void resetTranslate(mGraphics g) => throw new NotImplementedException();
    public static void setPopupSize(int w, int h) => throw new NotImplementedException();
    public void loadGameScr() => throw new NotImplementedException();
    public void initSelectChar() => throw new NotImplementedException();
    public void resetButton() => throw new NotImplementedException();
    public void perform(int idAction, object? p) => throw new NotImplementedException();
    /// <summary>
    /// Null is a permitted answer here and in the four lookups that follow, so test the result
    /// before painting with it. Parts, effects and skill paints are asked for by id, arrows and
    /// darts by index; don't pass one where the other is expected.
    /// </summary>
    public static Part? PartOf(int id) => throw new NotImplementedException();
    /// <summary>The effect template of an effect id; these count from 1.</summary>
    public static EffectCharPaint? EffectOf(int id) => throw new NotImplementedException();
    public static Arrowpaint? ArrowOf(int index) => throw new NotImplementedException();
    public static DartInfo? DartOf(int index) => throw new NotImplementedException();
    public static SkillPaint? SkillPaintOf(int id) => throw new NotImplementedException();
    /// <summary>Once all data versions agree, reads the stored tables and tells the server that we are ready.</summary>
    public static void readOk() => throw new NotImplementedException();
    public static void readPart() => throw new NotImplementedException();
    public static void readEfect() => throw new NotImplementedException();
    public static void readArrow() => throw new NotImplementedException();
    public static void readDart() => throw new NotImplementedException();
    public static void readSkill() => throw new NotImplementedException();
    public static void loadImg() => throw new NotImplementedException();
    /// <summary>Lays out the view and places the camera at a point, or at the player for (-1, -1).</summary>
    public static void loadCamera(bool fullmScreen, int cx, int cy) => throw new NotImplementedException();
    public static void setSkillBarPosition() => throw new NotImplementedException();
    /// <summary>
    /// Despite the "set" in its name this is a question: it takes a point with a width and height
    /// and returns a bool.
    /// </summary>
    public static bool setIsInScreen(int x, int y, int wOne, int hOne) => throw new NotImplementedException();
    /// <summary>
    /// The images may be null, for instance while they are not loaded, so a caller needn't test
    /// them first. The position is in floats, but size is a whole number.
    /// </summary>
    public static void paintOngMauPercent(Image? img0, Image? img1, Image? img2, float x, float y, int size, float pixelPercent, mGraphics g) => throw new NotImplementedException();
    public static void paintBlackSky(mGraphics g) => throw new NotImplementedException();
    public static void paintBgItem(mGraphics g, int layer) => throw new NotImplementedException();
    /// <summary>
    /// Null means that there is no such character, which callers must expect, since characters can
    /// be removed by RemoveCharInMap between two lookups. Keep the id rather than the reference
    /// when the answer is needed later.
    /// </summary>
    public static Char? findCharInMap(int charId) => throw new NotImplementedException();
    public static Npc? findNPCInMap(int id) => throw new NotImplementedException();
    /// <summary>The monster with this id, which for the map's own monsters is their place in the list.</summary>
    public static Mob? findMobInMap(int mobId) => throw new NotImplementedException();
    public static void RemoveCharInMap(int charId) => throw new NotImplementedException();
    public static Npc? getNpcTask() => throw new NotImplementedException();
    /// <summary>
    /// Returns a plain int, so unlike getNpcTask it can't express "none" with null.
    /// </summary>
    public static int getTaskNpcId() => throw new NotImplementedException();
    public static int getTaskMapId() => throw new NotImplementedException();
    public static bool isBagFull() => throw new NotImplementedException();
    public static bool isMapOutpost() => throw new NotImplementedException();
    public static bool isMapOuter() => throw new NotImplementedException();
    public static bool isVS() => throw new NotImplementedException();
    /// <summary>Starts the duel clock.</summary>
    public static void starVS() => throw new NotImplementedException();
    public static void startFlyText(string flyString, int x, int y, int dx, int dy, int color) => throw new NotImplementedException();
    public static void startSplash(int x, int y, int dir) => throw new NotImplementedException();
    /// <summary>Starts an end effect at a point. <paramref name="timeRemove"/> is in milliseconds.</summary>
    public static void addEffectEnd(int type, int subtype, int typePaint, int x, int y, int levelPaint, int dir, int timeRemove, Point[]? listObj) => throw new NotImplementedException();
    /// <summary>Starts an end effect from a character, which the caller has cloned, towards a target.</summary>
    public static void addEffectEnd_Target(int type, int subtype, int typePaint, Char? charUse, Point? target, int levelPaint, int timeRemove, int range) => throw new NotImplementedException();
    /// <summary>Gives a character the icon of a fight flag, asking the server for it when it is not known yet.</summary>
    public static void getFlagImage(int charID, int cflag) => throw new NotImplementedException();
    public static void sortSkill() => throw new NotImplementedException();
    /// <summary>
    /// The ids travel as bytes, so each entry of these three arrays lies between 0 and 255; a
    /// larger skill id wouldn't fit.
    /// </summary>
    public static void onKSkill(byte[] kSkillID) => throw new NotImplementedException();
    public static void onOSkill(byte[] oSkillID) => throw new NotImplementedException();
    public static void onCSkill(byte[] cSkillID) => throw new NotImplementedException();
    /// <summary>Sends the key bar to the server; nothing is stored here.</summary>
    public static void saveKeySkillToRMS() => throw new NotImplementedException();
    public static void saveonScreenSkillToRMS() => throw new NotImplementedException();
    /// <summary>
    /// Takes the template, as doSetOnScreenSkill does, while addSkillShortcut takes a Skill; the
    /// compiler rejects a mix-up.
    /// </summary>
    public static void doSetKeySkill(SkillTemplate skillTemplate) => throw new NotImplementedException();
    public static void doSetOnScreenSkill(SkillTemplate skillTemplate) => throw new NotImplementedException();
    public static void addSkillShortcut(Skill skill) => throw new NotImplementedException();
    /// <summary>
    /// Accepts null, so the current target can be passed without a test of its own.
    /// </summary>
    public static bool isMeCanAttackMob(Mob? m) => throw new NotImplementedException();
    public bool isCharging() => throw new NotImplementedException();
    /// <summary>
    /// Two bools side by side compile in either order, so name them at the call, as in
    /// doFire(isFireByShortCut: true, skipWaypoint: false).
    /// </summary>
    public void doFire(bool isFireByShortCut, bool skipWaypoint) => throw new NotImplementedException();
    public void pickItem() => throw new NotImplementedException();
    public void doSelectSkill(Skill? skill, bool isShortcut) => throw new NotImplementedException();
    public void doUseSkill(Skill? skill, bool isShortcut) => throw new NotImplementedException();
    /// <summary>
    /// The skill must not be null here, unlike in doSelectSkill and doUseSkill, so a caller holding
    /// a Skill? has to test it first.
    /// </summary>
    public void doUseSkillNotFocus(Skill skill) => throw new NotImplementedException();
    public bool checkSkillValid() => throw new NotImplementedException();
    /// <summary>Eats a bean.</summary>
    public void doUseHP() => throw new NotImplementedException();
    public void activeSuperPower(int x, int y) => throw new NotImplementedException();
    public void activeSkywyrmEff(bool isMe) => throw new NotImplementedException();
    public void hideSkywyrmEff() => throw new NotImplementedException();
    public void callSkywyrm(int x, int y) => throw new NotImplementedException();
    public void hideSkywyrm() => throw new NotImplementedException();
    /// <summary>Darkens the sky for the skywyrm.</summary>
    public void doiMauTroi() => throw new NotImplementedException();
    /// <summary>
    /// Has the same parameters as perform, the method that IActionListener callers reach. Keep the
    /// two apart when adding an action id: a number handled in one isn't thereby known to the
    /// other.
    /// </summary>
    public void actionPerform(int idAction, object? p) => throw new NotImplementedException();
    public void playerMenu(Char c) => throw new NotImplementedException();
    public void createMenu(string[] menu, Npc npc) => throw new NotImplementedException();
    public void player_vs_player(int playerId, int xu, string info, int typePK) => throw new NotImplementedException();
    /// <summary>Another player offers a trade.</summary>
    public void giaodich(int playerID) => throw new NotImplementedException();
    public void clanInvite(string strInvite, int clanID, int code) => throw new NotImplementedException();
    public void startYesNoPopUp(string info, Command cmdYes, Command cmdNo) => throw new NotImplementedException();
    public void StartServerPopUp(string strMsg) => throw new NotImplementedException();
    public void openUIZone(Message message) => throw new NotImplementedException();
    /// <summary>Queues an announcement for the banner.</summary>
    public void chatVip(string chatVip) => throw new NotImplementedException();
    public void clearChatVip() => throw new NotImplementedException();
    public void showWinNumber(string num, string finish) => throw new NotImplementedException();
    public void showYourNumber(string strNum) => throw new NotImplementedException();
    /// <summary>Opens the chat line for a private answer to the player whose line the ticker shows.</summary>
    public void StartPrivateReply() => throw new NotImplementedException();
    /// <summary>
    /// Panel has this method and onCancelChat with the same signatures, as both classes are
    /// IChatable; a chat field can therefore report to either, and a change of signature must be
    /// made in both.
    /// </summary>
    public void onChatFromMe(string text, string to) => throw new NotImplementedException();
    public void onCancelChat() => throw new NotImplementedException();
}
/// <summary>The "cheat_" line that sets the game speed.</summary>
internal static class SpeedCheat
{
    /// <summary>
    /// Six characters long, so the rest of a line starts at index 6: in "cheat_2" that is "2". A
    /// const, so it can also be used in patterns and attributes.
    /// </summary>
    public const string Prefix = "cheat_";
    /// <summary>Sets the speed and announces it. False, with nothing changed, when the line holds no usable number.</summary>
    public static bool TryApply(string line) => throw new NotImplementedException();
}
internal static class MoveReport;
}
namespace Zorbel.World.Maps
{
internal static partial class TileMap
{
    public static void loadBg() => throw new NotImplementedException();
    /// <summary>False when the map is not packaged.</summary>
    public static bool loadMapFromResource(int mapID) => throw new NotImplementedException();
    /// <summary>
    /// Takes no argument, so the map or tile set it works on must come from shared state that is
    /// set beforehand.
    /// </summary>
    public static void loadMainTile() => throw new NotImplementedException();
    /// <summary>
    /// The argument is a tile id, whereas loadMapFromResource takes a map id. Both are ints, so the
    /// compiler won't notice a swap.
    /// </summary>
    public static void loadMap(int tileId) => throw new NotImplementedException();
    public static void loadTileCreatChar() => throw new NotImplementedException();
    public static void loadTileImage() => throw new NotImplementedException();
    public static void paintTilemap(mGraphics g) => throw new NotImplementedException();
    public static void paintTilemapLuoi(mGraphics g) => throw new NotImplementedException();
    public static void paintOutTilemap(mGraphics g) => throw new NotImplementedException();
}
/// <summary>
/// One placed decoration per object, with the images kept apart in static tables, so many items can
/// show one picture without each holding a copy.
/// </summary>
internal sealed class BgItem
{
    /// <summary>Decoration images by image id as text, and tinted ones by id + "blend" + layer.</summary>
    public static readonly MyHashTable<string, Image> imgNew = new();
    /// <summary>
    /// The lists are readonly but their contents are not: keys can be added or removed, while the
    /// list objects stay the same for all holders.
    /// </summary>
    public static readonly MyVector<string> vKeysNew = new(), vKeysLast = new();
    /// <summary>
    /// Starts with length 0, so even index 0 is out of range until a filled array has been
    /// assigned; check the length first.
    /// </summary>
    public static int[] newSmallVersion = [];
    /// <summary>
    /// idImage is separate from id, so two items with different ids can use one image. By the key
    /// rule of imgNew, image 12 is stored under "12" and its tinted form for layer 1 under
    /// "12blend1".
    /// </summary>
    public int id, idImage, trans, x, y, dx, dy, layer;
    public static bool isExistKeyNews(string keyNew) => throw new NotImplementedException();
    public void changeColor() => throw new NotImplementedException();
    public void paint(mGraphics g) => throw new NotImplementedException();
}
internal static class BgItemMn
{
    public static void blendcurrBg(int id, Image img) => throw new NotImplementedException();
}
/// <summary>
/// A rectangle on the map that is also an action listener, so its label or a command can call
/// perform on the waypoint directly, without going through the screen.
/// </summary>
internal sealed class Waypoint : IActionListener
{
    /// <summary>
    /// Fixed once constructed: moving or resizing a waypoint means making a new one, and the old
    /// one must then be taken out of the lists that hold it.
    /// </summary>
    public readonly int minX, minY, maxX, maxY;
    public readonly bool isEnter, isOffline;
    /// <summary>
    /// Only the reference is fixed; the pop-up's own state can still change.
    /// </summary>
    public readonly PopUp popup;
    /// <summary>Lists itself in TileMap.vGo and its label among the signs.</summary>
    public Waypoint(int minX, int minY, int maxX, int maxY, bool isEnter, bool isOffline, string name) => throw new NotImplementedException();
    public bool Contains(int x, int y) => throw new NotImplementedException();
    public void perform(int idAction, object? p) => throw new NotImplementedException();
}
internal sealed class Teleport
{
    /// <summary>
    /// One list shared by all teleports. Constructing a Teleport and passing it to addTeleport are
    /// separate calls.
    /// </summary>
    public static readonly MyVector<Teleport> vTeleport = new();
    public int id, type;
    public bool isMe;
    /// <summary>
    /// The field has the name of its type, which C# allows: inside this class, Char followed by an
    /// instance member means the field, and by a static member the type. Null until assigned.
    /// </summary>
    public Char? Char;
    public Teleport(int x, int y, int headId, int dir, int type, bool isMe, int planet) => throw new NotImplementedException();
    public static void addTeleport(Teleport p) => throw new NotImplementedException();
}
internal sealed class TransportScr : mScreen
{
    /// <summary>
    /// Instance state, in contrast to the static fields of many screens, so set it on the object
    /// that gI() returns.
    /// </summary>
    public int type, time, maxTime;
    public long last;
    public static TransportScr gI() => throw new NotImplementedException();
}
}
namespace Zorbel.World.Effects
{
internal sealed class ServerEffect : Effect2
{
    /// <summary>
    /// The second argument selects the overload: a point, a monster or a character. A point needs
    /// two numbers, so addServerEffect(5, 100, 200, 1) plays at (100, 200), and trans may be left
    /// out. The monster overload has no trans at all.
    /// </summary>
    public static void addServerEffect(int id, int cx, int cy, int loopCount, int trans = 0) => throw new NotImplementedException();
    public static void addServerEffect(int id, Mob m, int loopCount) => throw new NotImplementedException();
    public static void addServerEffect(int id, Char c, int loopCount, int trans = 0) => throw new NotImplementedException();
    /// <summary>
    /// Measured in seconds, where the loopCount overloads count repeats and GameScr.addEffectEnd
    /// takes milliseconds: two seconds is 2 here but 2000 there.
    /// </summary>
    public static void addServerEffectWithTime(int id, int cx, int cy, int seconds) => throw new NotImplementedException();
    public static void addServerEffectWithTime(int id, Char c, int seconds) => throw new NotImplementedException();
}
/// <summary>
/// One effect, tied either to a point or to a character, depending on which constructor is used.
/// EffecMn holds the list of these; ServerEffect is a separate type derived from Effect2 and can't
/// be put in that list.
/// </summary>
internal sealed class Effect
{
    /// <summary>
    /// A fresh typeEff is 0, which equals NEAR_PLAYER, so an effect whose type was never assigned
    /// can't be told from one of that type.
    /// </summary>
    public const int NEAR_PLAYER = 0, LOOP_NORMAL = 1, LOOP_TRANS = 2, BACKGROUND = 3, CHAR = 4, CHAR_PET_EFF = 5;
    public int effId, typeEff, indexFrom, indexTo, x, y, layer, loop, tLoop, trans, isStand, t, currFrame;
    public bool isPaint;
    /// <summary>
    /// Null until a character is assigned, so code that handles both kinds of effect must test it
    /// before following the character.
    /// </summary>
    public Char? c;
    /// <summary>
    /// Six ints in a row: a swapped layer and loop still compiles. With a Char as second argument
    /// the other constructor is chosen, which has isStand in place of the second coordinate.
    /// </summary>
    public Effect(int id, int x, int y, int layer, int loop, int loopCount) => throw new NotImplementedException();
    public Effect(int id, Char c, int layer, int loop, int loopCount, int isStand) => throw new NotImplementedException();
    /// <summary>
    /// Can be null, so callers must be ready to skip the effect and ask again on a later tick.
    /// </summary>
    public static EffectData? getEffDataById(int id) => throw new NotImplementedException();
    /// <summary>The server's answer for an effect folder (kind 0: the plain layout): fills every cached entry that waits for it.</summary>
    public static void ReceiveData(int folder, byte[] data, int kind, Image? image) => throw new NotImplementedException();
    public void update() => throw new NotImplementedException();
    public void paint(mGraphics g) => throw new NotImplementedException();
}
internal static class EffecMn
{
    /// <summary>
    /// The shared list of running effects. Being readonly keeps the list object the same, so
    /// references to it stay valid while effects come and go.
    /// </summary>
    public static readonly MyVector<Effect> vEff = new();
    public static void addEff(Effect me) => throw new NotImplementedException();
    /// <summary>
    /// Returns null when nothing matches. The id is not the position in vEff, so don't use it as an
    /// index.
    /// </summary>
    public static Effect? getEffById(int id) => throw new NotImplementedException();
    public static void removeEff(int id) => throw new NotImplementedException();
    public static void paintLayer4(mGraphics g) => throw new NotImplementedException();
}
internal sealed class EffectData
{
    public int ID, typeData, width, height;
    public Image? img;
    /// <summary>
    /// This and arrFrame start empty instead of null, so a length test works before any data is
    /// read; taking a remainder by such a length would divide by zero.
    /// </summary>
    public Frame[] frame = [];
    public int[] arrFrame = [];
    /// <summary>Reads a packaged file; false when it is missing.</summary>
    public bool readData(string path) => throw new NotImplementedException();
    /// <summary>The same, for a sequence without state markers.</summary>
    public bool readData2(string path) => throw new NotImplementedException();
    /// <summary>
    /// Unlike the overload that takes a path, this returns nothing, so a caller can't learn from a
    /// result whether the bytes were usable. The argument's type picks the overload, and a bare
    /// null is ambiguous.
    /// </summary>
    public void readData(byte[] data) => throw new NotImplementedException();
    public void readDataNewBoss(byte[] data, int typeread) => throw new NotImplementedException();
    public int[] get(int index) => throw new NotImplementedException();
    public void paintFrame(mGraphics g, int f, int x, int y, int trans, int layer) => throw new NotImplementedException();
}
internal static class EffectManager
{
    /// <summary>
    /// Takes no id, so it can't single out an effect; EffecMn.removeEff is the call for that.
    /// </summary>
    public static void remove() => throw new NotImplementedException();
}
/// <summary>
/// Abstract, so it can't be created itself; its constants and getImage are used through the class
/// name.
/// </summary>
internal abstract class Effect_End
{
    /// <summary>
    /// The numbers have gaps: 4 to 8 and 12 to 15 are unnamed. From 18 on they run in threes, in
    /// the order VoskBeam, Destroy, Kelvra, so GONG starts at 21 and its Kelvra is 21 + 2 = 23. The
    /// SUB pair breaks that order, with Kelvra before Destroy, so don't compute it the same way.
    /// </summary>
    public const int End_String_Lose = 0, End_String_Win = 1, End_String_Draw = 2, End_FireWork = 3, End_line_in = 9, End_e8_rock = 10, End_e8_ice = 11,
        End_SUB_Kelvra = 16, End_SUB_Destroy = 17, End_POW_VoskBeam = 18, End_POW_Destroy = 19, End_POW_Kelvra = 20, End_GONG_VoskBeam = 21,
        End_GONG_Destroy = 22, End_GONG_Kelvra = 23, End_Skill_VoskBeam = 24, End_Skill_Destroy = 25, End_Skill_Kelvra = 26;
    /// <summary>
    /// The numbers grow towards the back: 0 is the front and 3 is behind. A new level in between
    /// would need the later ones renumbered.
    /// </summary>
    public const int Lvlpaint_Front = 0, Lvlpaint_Mid = 1, Lvlpaint_Mid_2 = 2, Lvlpaint_Behind = 3;
    /// <summary>The strip "/e/e_" + id + ".png".</summary>
    public static Image? getImage(int id) => throw new NotImplementedException();
}
}
namespace Zorbel.World.Sky
{
/// <summary>
/// The common base of the sky effects, so vBgEffect can hold different kinds together. Being
/// abstract, it needs a derived class for each actual effect.
/// </summary>
internal abstract class BackgroudEffect
{
    public static readonly MyVector<BackgroudEffect> vBgEffect = new();
    /// <summary>A small image that the server names for the festival weather.</summary>
    public static int id_water1;
    /// <summary>
    /// Returns nothing, so the caller gets no handle to the effect it asked for.
    /// </summary>
    public static void addEffect(int id) => throw new NotImplementedException();
}
}
namespace Zorbel.Platform.Canvas
{
internal sealed partial class GameCanvas
{
    /// <summary>
    /// The typeBg field and loadBG's parameter typeBG differ only in the last letter's case; inside
    /// that method a slip would read the current background instead of the requested one.
    /// </summary>
    public static int transY, typeBg;
    public static void loadBG(int typeBG) => throw new NotImplementedException();
    /// <summary>
    /// Needs a graphics target, which updateBG doesn't: drawing and advancing are separate calls,
    /// so movement belongs in updateBG, where it keeps to ticks and not to the number of paints.
    /// </summary>
    public static void paintBGGameScr(mGraphics g) => throw new NotImplementedException();
    /// <summary>Advances the drifting layers and the lightning; the canvas calls it once a tick.</summary>
    public static void updateBG() => throw new NotImplementedException();
}
}
