using Zorbel.Automation.Overlay;
using Zorbel.Automation.Travel;
using Zorbel.EventPanel;

namespace Zorbel.Automation.Shell.Display;

/// <summary>What the automation layer draws over the world, and who gets a press on it.</summary>
internal static class StatusOverlay
{
    public const int NoticeHeight = 10;

    private const int FirstNoticeY = 34;
    private const int SmallestLogo = 28, LargestLogo = 36;

    private static readonly Lazy<Image?> TopLogo = new(() => ImageLibrary.Stretchable("res/ostrel_ui/logo"));

    public static void Update()
    {
        Boss.ForgetOtherServers();
        PlayerList.Update();
        InfoBlocks.Update();
    }

    public static void Paint(mGraphics g)
    {
        if (DoHoa.HienThiLogo && !GameCanvas.panel.isShow && !HudLayout.ShowsContest)
            PaintLogo(g);
        if (DoHoa.isHuntingBoss && !MainMod.isMeInStarOrbMap())
            paintListBosses(g);
        PlayerList.Paint(g);

        // The buff panel, which is painted with the windows, takes the place of the rest.
        if (DoHoa.isShowMenuVIP)
            return;

        StatusLines.Paint(g);
        if (AutoMap.isTravelling)
            StopButton.Paint(g);
    }

    public static bool TakePointer()
    {
        if (GameScr.IsCovered)
            return false;

        return DoHoa.isShowMenuVIP
            ? PlayerList.TakePointer() || UnifiedAutoMenu.UpdateTouch()
            : (AutoMap.isTravelling && StopButton.TakePointer()) || PlayerList.TakePointer();
    }

    /// <summary>The pointer is down in the box, or just released there, and is not a drag of the camera that merely crosses it.</summary>
    public static bool Holds(Box box) => box.IsPressed && Res.inRect(box.X, box.Y, box.Width, box.Height, GameCanvas.pxFirst, GameCanvas.pyFirst);

    /// <summary>In the gap between the two halves of the top bar, when that is wide enough.</summary>
    private static void PaintLogo(mGraphics g)
    {
        if (TopLogo.Value is not { } logo)
        {
            g.drawImage(DoHoa.imgLogo, GameCanvas.hw, 28, StaticObj.VCENTER_HCENTER);
            return;
        }

        var left = OstrelUI.GetModBtnX() + 58;
        var room = OstrelUI.GetTopBarLeftX() - left - 4;
        var side = int.Min(LargestLogo, room);
        if (side >= SmallestLogo)
            g.DrawStretched(logo, left + (room - side) / 2, 2, side, side);
    }

    private static void paintListBosses(mGraphics g)
    {
        for (var i = 0; i < MainMod.listBosses.Count; i++)
            MainMod.listBosses[i].Paint(g, GameCanvas.w - 2, FirstNoticeY + NoticeHeight * i, mFont.RIGHT);
    }
}
