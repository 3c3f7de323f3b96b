namespace Zorbel.Ui.Panels;

// The pictures and fonts that the pages share with the rest of the interface.
internal sealed partial class Panel
{
    /// <summary>The pointing hand, the close button, the "new" badge and the ticket.</summary>
    public static Image? imgBantay, imgX, imgNew, imgTicket;

    /// <summary>Gold, gems and locked gems.</summary>
    public static Image? imgXu, imgLuong, imgLuongKhoa;

    /// <summary>The arrows beside an item that is better or worse than the worn one.</summary>
    public static Image? imgUp, imgDown;

    /// <summary>Star slots: filled, empty, the eighth, the ninth and later, and enhanced.</summary>
    public static Image? imgStar, imgMaxStar, imgStar8, imgStar9, imgStarCuongHoa;

    public static void loadBg()
    {
        imgBantay = GameCanvas.loadImage("/mainImage/myTexture2dbantay.png");
        imgX = GameCanvas.loadImage("/mainImage/myTexture2dbtX.png");
        imgXu = GameCanvas.loadImage("/mainImage/myTexture2dimgMoney.png");
        imgLuong = GameCanvas.loadImage("/mainImage/myTexture2dimgDiamond.png");
        imgLuongKhoa = GameCanvas.loadImage("/mainImage/luongkhoa.png");
        imgUp = GameCanvas.loadImage("/mainImage/myTexture2dup.png");
        imgDown = GameCanvas.loadImage("/mainImage/myTexture2ddown.png");
        imgStar = GameCanvas.loadImage("/mainImage/star.png");
        imgMaxStar = GameCanvas.loadImage("/mainImage/starE.png");
        imgStar8 = GameCanvas.loadImage("/mainImage/star8.png");
        imgStar9 = GameCanvas.loadImage("/mainImage/star9.png");
        imgStarCuongHoa = GameCanvas.loadImage("/mainImage/starCH.png");
        imgNew = GameCanvas.loadImage("/mainImage/new.png");
        imgTicket = GameCanvas.loadImage("/mainImage/ticket12.png");
    }

    /// <summary>The font of a colour code in a server text.</summary>
    public static mFont GetFont(int color) => color switch
    {
        0 => mFont.sans_7b_dark,
        1 => mFont.sans_7b_green,
        2 => mFont.sans_7b_blue,
        3 => mFont.sans_7_red,
        4 => mFont.sans_7_green,
        5 => mFont.sans_7_blue,
        7 => mFont.sans_7b_red,
        8 => mFont.sans_7b_yellow,
        _ => mFont.sans_7,
    };

    /// <summary>The font of a team's colour: large digits when <paramref name="kind"/> is 0, bold letters otherwise.</summary>
    public static mFont setTextColor(int color, int kind) => (color, kind) switch
    {
        (1, 0) => mFont.bigNumber_green,
        (3, 0) => mFont.bigNumber_orange,
        (4, 0) => mFont.bigNumber_blue,
        (5, 0) => mFont.bigNumber_yellow,
        (6, 0) => mFont.bigNumber_red,
        (_, 0) => mFont.bigNumber_While,
        (1, _) => mFont.sans_7b_green,
        (3 or 5, _) => mFont.sans_7b_yellow,
        (4, _) => mFont.sans_7b_blue,
        (6, _) => mFont.sans_7b_red,
        _ => mFont.sans_7b_white,
    };
}
