/*
 * Keeps and draws one character of the map. The constructor resolves its template and body parts,
 * each update picks the quest marker that is due and advances its animation, and paint draws the
 * figure or the melon with its markers, while the name has a paint call of its own. A melon uses
 * the same object with a growth stage and a countdown in place of a body. MagicTree calls the base
 * update but paints itself. The shaking event is static state, so one character, the first in
 * GameScr.vNpc, moves it on.
 */
namespace Zorbel.World.Entities;

/// <summary>A character that belongs to the map: a shopkeeper, a teacher, a chest, a growing melon.</summary>
internal class Npc : Char
{
    private const int TreeTemplate = 4;
    private const int MelonTemplate = 51;
    private const int WatchingMap = 51;
    private const int QuestMarker = 99, MasterMarker = 63;

    /// <summary>The template of each class's master.</summary>
    private static readonly int[] ClassMasters = [13, 14, 15, 13, 14, 15, 13];

    public static NpcTemplate[] arrNpcTemplate = [];

    /// <summary>The ground is shaking for the transformation event.</summary>
    public static bool grummoEff;
    public static int tGrummoEff;

    /// <summary>Blank for a speaker that stands in no map, and for an id beyond the table.</summary>
    public NpcTemplate template;
    public int npcId;

    /// <summary>The melon's pictures by stage of growth, and the stage that it has reached.</summary>
    public int[] duahau = [];
    public int duaHauIndex;

    private readonly CachedText<(string Name, int Id)> _nameWithId = new();
    private EffectCharPaint? _marker;
    private int _markerFrame;

    public Npc(int npcId, int status, int cx, int cy, int templateId, int avatar)
    {
        (this.npcId, this.avatar, this.cx, this.cy, xSd, ySd, statusMe) = (npcId, avatar, cx, cy, cx, cy, status);
        // An npcId of -1 skips the table and gives template id -1. An id that the table lacks
        // keeps its number on a blank template, so later comparisons by id still work.
        template = (npcId == -1 ? null : arrNpcTemplate.ElementAtOrDefault(templateId))
            ?? new NpcTemplate { npcTemplateId = npcId == -1 ? -1 : templateId, headId = -1, bodyId = -1, legId = -1 };
        (head, body, leg) = (template.headId, template.bodyId, template.legId);
        if (templateId is 23 or 42)
            ch = 45;
        // A melon's status argument is its growth stage, so it moves to duaHauIndex; left in
        // statusMe it would be read as a character state.
        if (templateId == MelonTemplate)
            (isShadown, duaHauIndex, statusMe) = (false, status, A_STAND);
    }

    /// <summary>It can be seen and talked to.</summary>
    public virtual bool IsPresent => !isHide && statusMe != A_HIDE;

    private int Top => cy - DrawnHeight;

    private bool IsFocused => myCharz().npcFocus == this;

    /// <summary>Takes the quest markers away; the next tick gives them to whoever the quest now names.</summary>
    public static void clearEffTask()
    {
        foreach (var npc in GameScr.vNpc)
            npc._marker = null;
    }

    public void setStatus(int stage, int duration) => (duaHauIndex, seconds, last) = (stage, duration, mSystem.currentTimeMillis());

    public override void update()
    {
        // Only melons count here: MagicTree runs its own countdown on the same two fields before
        // it calls this method.
        if (template.npcTemplateId == MelonTemplate && seconds > 0 && SecondTimer.Elapsed(ref last))
            seconds--;

        // The right side is evaluated before either field is set, so the comparison sees the old
        // marker and a changed one starts at frame 0.
        var marker = QuestMarkerDue();
        (_markerFrame, _marker) = (marker == _marker ? _markerFrame + 1 : 0, marker);
        base.update();
        if (TileMap.mapID == WatchingMap)
        {
            cdir = cx > myCharz().cx ? -1 : 1;
            if (statusMe != A_STAND)
                Motion.Breathe(this);
        }

        // One character does this for all; otherwise the shared tick count would rise once per
        // character in each tick.
        if (grummoEff && GameScr.vNpc.elementAt(0) == this)
            ShakeGround();
    }

    public override void paint(mGraphics g)
    {
        if (isLoadingMap || !IsPresent || !Fx.IsInView(cx, cy))
            return;

        if (template.npcTemplateId == MelonTemplate)
            PaintMelon(g);
        else
            base.paint(g);
        PaintMarkers(g, cx, Top - 14);
    }

    public void paintName(mGraphics g)
    {
        if (isLoadingMap || !IsPresent || isInvisiblez || template.npcTemplateId == TreeTemplate || !Fx.IsInView(cx, cy))
            return;

        var name = AutomationHooks.ShowsIds
            ? _nameWithId.Get((template.name, template.npcTemplateId), static key => $"{key.Name} [{key.Id}]")
            : template.name;
        var (font, outline) = IsFocused ? (mFont.sans_7b_yellow, mFont.sans_7b_dark) : (mFont.sans_7_yellow, mFont.sans_7_grey);
        font.drawStringBorder(g, name, cx, Top - 13, mFont.CENTER, outline);
    }

    /// <summary>The focus marker with its tip at y, and the quest marker.</summary>
    protected void PaintMarkers(mGraphics g, int x, int y)
    {
        if (IsFocused && ChatPopup.currChatPopup == null)
            Mob.PaintFocusMarker(g, x, y, StaticObj.BOTTOM_HCENTER);

        // The quest marker is placed from cx and cy plus the frame's own offset, not from the x
        // and y passed in.
        if (_marker is { arrEfInfo: { Length: > 0 } frames })
        {
            // Each frame lasts two ticks: with 3 frames, count 5 gives frame 2 and count 6 wraps
            // to frame 0.
            var frame = frames[_markerFrame / 2 % frames.Length];
            SmallImage.drawSmallImage(g, frame.idImg, cx + frame.dx, cy + frame.dy, 0, StaticObj.VCENTER_HCENTER);
        }
    }

    private static void ShakeGround()
    {
        GameScr.shock_scr = int.Max(GameScr.shock_scr, 2);
        if (Fx.Every(3))
            Fx.Animate(Fx.Burst, GameScr.cmx + Res.random(GameCanvas.w), myCharz().ySd + 20, Fx.GroundLayer);

        // The power fires once, at tick 100; the shaking goes on to tick 110, where the reset
        // readies the count for another event.
        if (++tGrummoEff == 100)
            GameScr.gI().activeSuperPower(myCharz().cx, myCharz().cy);
        else if (tGrummoEff >= 110)
            (grummoEff, tGrummoEff) = (false, 0);
    }

    private EffectCharPaint? QuestMarkerDue()
    {
        if (myCharz() is not { taskMaint: { } quest } player)
            return null;

        // With 5 subNames this holds at index 4, the last step. Characters other than the class's
        // master still fall through to the ordinary quest check.
        var reportsToMaster = quest.taskId is 9 or 10 && quest.index == quest.subNames.Length - 1;
        if (reportsToMaster && player.nClass is { classId: >= 0 } nClass && ArtTable.Hold(ClassMasters, nClass.classId) == template.npcTemplateId)
            return GameScr.EffectOf(MasterMarker);
        return GameScr.getTaskNpcId() == template.npcTemplateId ? GameScr.EffectOf(QuestMarker) : null;
    }

    private void PaintMelon(mGraphics g)
    {
        // The cast turns a negative stage into a huge number, so one test covers both ends; the
        // countdown is drawn even without a picture.
        if ((uint)duaHauIndex < duahau.Length)
            SmallImage.drawSmallImage(g, duahau[duaHauIndex], cx, cy, 0, StaticObj.BOTTOM_HCENTER);
        if (seconds > 0)
            mFont.sans_7b_white.drawStringBorder(g, NumberText.Of(seconds), cx, Top - 32, mFont.CENTER, mFont.sans_7b_dark);
    }
}
