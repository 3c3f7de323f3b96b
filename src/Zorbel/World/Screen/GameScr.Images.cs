namespace Zorbel.World.Screen;

internal sealed partial class GameScr
{
    /// <summary>The status panel (about 155 × 46; its bars start at x 83) and the stamina panel (about 90 × 14).</summary>
    public static Image? imgPanel, imgPanel2;

    /// <summary>Bar fills: hit points 66 × 10, mana 59 × 6, stamina 61 × 10.</summary>
    public static Image? imgHP, imgHPLost, imgMP, imgMPLost, imgSP;

    /// <summary>A monster's bar (20 × 4) in red, orange, grey and green.</summary>
    public static Image? imgHP_tm_do, imgHP_tm_vang, imgHP_tm_xam, imgHP_tm_xanh;

    /// <summary>A skill slot (28 × 28), plain and selected.</summary>
    public static Image? imgSkill, imgSkill2;

    /// <summary>A soft key (70 × 24) and a small list button (35 × 20), plain and pressed.</summary>
    public static Image? imgLbtn, imgLbtnFocus, imgLbtn2, imgLbtnFocus2;

    /// <summary>A blank round button (34 × 34), plain and pressed.</summary>
    public static Image? imgNut, imgNutF;

    /// <summary>The tab that opens the main panel (18 × 34).</summary>
    public static Image? imgMenu;

    /// <summary>An arrow that points right (13 × 16).</summary>
    public static Image? arrow;

    /// <summary>Connection dots: three stacked cells of 7 × 7.</summary>
    public static Image? imgRoomStat;

    /// <summary>The left, middle and right pieces (15 × 13) of a full progress tube and of an empty one.</summary>
    public static Image? frBarPow0, frBarPow1, frBarPow2, frBarPow20, frBarPow21, frBarPow22;

    private static void LoadSharedImages()
    {
        imgPanel = HudImages.Load("statusPanel");
        imgPanel2 = HudImages.Load("staminaPanel");
        imgHP = HudImages.Load("barHp");
        imgHPLost = HudImages.Load("barHpLost");
        imgMP = HudImages.Load("barMp");
        imgMPLost = HudImages.Load("barMpLost");
        imgSP = HudImages.Load("barStamina");
        imgHP_tm_do = HudImages.Load("monsterBarRed");
        imgHP_tm_vang = HudImages.Load("monsterBarOrange");
        imgHP_tm_xam = HudImages.Load("monsterBarGrey");
        imgHP_tm_xanh = HudImages.Load("monsterBarGreen");
        imgSkill = HudImages.Load("skillSlot");
        imgSkill2 = HudImages.Load("skillSlotSelected");
        imgLbtn = HudImages.Load("softKey");
        imgLbtnFocus = HudImages.Load("softKeyPressed");
        imgLbtn2 = HudImages.Load("listButton");
        imgLbtnFocus2 = HudImages.Load("listButtonPressed");
        imgNut = HudImages.Load("roundButton");
        imgNutF = HudImages.Load("roundButtonPressed");
        imgMenu = HudImages.Load("menuTab");
        arrow = HudImages.Load("arrow");
        imgRoomStat = HudImages.Load("statusDots");
        frBarPow0 = HudImages.Load("tubeFullLeft");
        frBarPow1 = HudImages.Load("tubeFullMiddle");
        frBarPow2 = HudImages.Load("tubeFullRight");
        frBarPow20 = HudImages.Load("tubeEmptyLeft");
        frBarPow21 = HudImages.Load("tubeEmptyMiddle");
        frBarPow22 = HudImages.Load("tubeEmptyRight");
    }
}
