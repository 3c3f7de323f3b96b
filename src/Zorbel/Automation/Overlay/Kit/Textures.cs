namespace Zorbel.Automation.Overlay.Kit;

/// <summary>The pictures of the overlay panels and the event panel. They are loaded once, and any of them may be missing.</summary>
internal static class Textures
{
    public const int SlotFrames = 8;

    private const string Bar = "res/ostrel_ui/", Wheel = "res/ostrel_ui/tambao/", Gold = "res/phucloi_gold/", Panels = "res/mod_quib/";

    // Top bar
    public static readonly Image? texModFuc =
        Load("res/x4/pc/myTexture2dSettings", "res/x3/pc/myTexture2dSettings", "res/x2/pc/myTexture2dSettings");

    /// <summary>Blank keys: behind the cog and "TAB", and behind the arrow that folds the bar.</summary>
    public static readonly Image? BarKey = Load(Bar + "key"), BarKeyLit = Load(Bar + "keyLit"), FoldKey = Load(Bar + "fold");

    public static readonly Image? texTab1 = Load(Bar + "btntab1"), texTab2 = Load(Bar + "btntab2"), texPhucLoi = Load(Bar + "imgphucloi"),
        texVongQuay = Load(Wheel + "iconvongquay", Bar + "iconvongquay"), texDonate = Load(Bar + "imgdonate");

    public static readonly Image? texCapsule = Load(Bar + "btncapsule"), texPelvar = Load(Bar + "btnpelvar"), texZone = Load(Bar + "btnzone"),
        texPreMap = Load(Bar + "btnpremap"), texMidMap = Load(Bar + "btnmidmap"), texNextMap = Load(Bar + "btnnextmap"),
        texTanSat = Load(Bar + "imgtansat");

    // The gold windows
    public static readonly Image? plPanelBg = Load(Gold + "panel_bg", Bar + "imgkhung"), plModBg = Load(Gold + "mod_panel_bg"),
        plRowBg = Load(Gold + "row_bg"), plItemSlot = Load(Gold + "item_slot"), plTabOn = Load(Gold + "tab_active"),
        plTabOff = Load(Gold + "tab_inactive");

    public static readonly Image? plBtnClose = Load(Gold + "btn_close"), plBtnClaim = Load(Gold + "btn_claim"),
        plBtnClaimed = Load(Gold + "btn_claimed"), plBtnLocked = Load(Gold + "btn_locked"), plBtnNav = Load(Gold + "btn_nav");

    // Treasure wheel
    public static readonly Image? texBgTamBao = Load(Wheel + "bgtambao"), texBgItem = Load(Wheel + "bgitem"),
        texClose = Load(Wheel + "imgclose"), texVeQuay = Load(Wheel + "imgvequay"), texKhungKey = Load(Wheel + "khungkey"),
        texNutQuay0 = Load(Wheel + "nutquay0");

    // Grid bag and command list
    public static readonly Image? texImgX = Load(Panels + "iconchucnang/imgx"), texMenuChat = Load(Panels + "mainimage/menuchat");

    public static readonly Image?[] texInvenBg = LoadFrames(Panels + "inven/bg/"), texInvenEff = LoadFrames(Panels + "inven/eff/");

    /// <summary>The first of the choices that is packaged.</summary>
    private static Image? Load(params string[] choices) =>
        ImageLibrary.Stretchable(choices.FirstOrDefault(path => Assets.Exists(path + ".png"), choices[0]));

    private static Image?[] LoadFrames(string folder) => [.. Enumerable.Range(0, SlotFrames).Select(frame => Load(folder + frame))];
}
