namespace Zorbel.World.Screen.Hud;

/// <summary>A place on the screen that is both drawn and clicked.</summary>
internal readonly record struct Box(int X, int Y, int Width, int Height)
{
    public int MiddleX => X + Width / 2;

    public int MiddleY => Y + Height / 2;

    public bool IsPressed => GameCanvas.isPointer(X, Y, Width, Height);

    public bool IsClicked => GameCanvas.IsClickIn(X, Y, Width, Height);

    public bool IsHovered => GameCanvas.isMouseFocus(X, Y, Width, Height);

    public static Box Around(int x, int y, int side) => new(x - side / 2, y - side / 2, side, side);

    public void PaintCentred(mGraphics g, Image? image) => g.drawImage(image, MiddleX, MiddleY, StaticObj.VCENTER_HCENTER);
}

/// <summary>The world screen's buttons, as values of <see cref="mScreen.keyTouch"/> and <see cref="mScreen.keyMouse"/>.</summary>
internal static class HudButton
{
    public const int Fire = 5;
    public const int Potion = 10;
    public const int Target = 13;
    public const int Item = 14;
    public const int Chat = 15;
    public const int PlayerMenu = 20;

    /// <summary>Slot i of the skill bar is this plus i.</summary>
    public const int FirstSkill = 30;

    public static bool IsLit(int button) => mScreen.keyTouch == button || mScreen.keyMouse == button;
}

/// <summary>Where the world screen's buttons are, and which of them are shown.</summary>
internal static class HudLayout
{
    private const int SlotSide = 28, ButtonSide = 34, LargeButtonSide = 40;
    private const int SlotsPerRow = GameScr.SkillSlots / 2, RowHeight = 32;

    private static int firstSlotX, slotY, slotStep;

    /// <summary>The skill slots up to the last one that is filled.</summary>
    public static int SlotCount { get; private set; }

    public static Box Chat { get; private set; }

    public static Box Fire { get; private set; }

    public static Box Target { get; private set; }

    public static Box Potion { get; private set; }

    /// <summary>The travel item or orb, above the potion.</summary>
    public static Box Item => Potion with { Y = Potion.Y - ButtonSide - 2 };

    public static Box StatusCorner => new(0, 0, 60, 50);

    public static Box? PlayerMenu => Char.myCharz().cmdMenu is { } menu ? Box.Around(menu.x, menu.y, ButtonSide) : null;

    public static bool HasPad => GameScr.isAnalog != 0;

    /// <summary>The bars of a duel or a team battle lie in the middle of the top edge.</summary>
    public static bool ShowsContest => Duel.IsOn() || ScoreBar.Battle is not null || TowerBattle.IsOn;

    public static bool ShowsChat => GameCanvas.isTouchControl && !GameScr.IsCovered && !TileMap.isOfflineMap() && !Duel.IsOn();

    /// <summary>The first quest teaches without them.</summary>
    public static bool ShowsButtonBar =>
        GameCanvas.currentScreen is not (FormScreen or CrackBallScr or RadarScr)
        && !GameScr.IsCovered && GameScr.QuestId != 0 && GameScr.gI().mobCapcha is null;

    /// <summary>Beside the pad the slots lie in the middle, where a dead player's menu button takes their place.</summary>
    public static bool ShowsSlots => ShowsButtonBar && GameScr.isHaveSelectSkill && !(HasPad && GameScr.gI().center is not null);

    public static bool ShowsPotion => ShowsButtonBar && Char.myCharz().statusMe != Char.A_DEAD;

    public static bool ShowsPad => HasPad && ShowsPotion;

    public static Box Slot(int index) =>
        new(firstSlotX + index % SlotsPerRow * slotStep - 1, slotY - index / SlotsPerRow * RowHeight - 1, SlotSide, SlotSide);

    public static Box CaptchaKey(int index, int count)
    {
        var step = GameCanvas.w > 200 ? 40 : 30;
        return Box.Around((GameCanvas.w - step * count) / 2 + step * index + step / 2, GameCanvas.h - 25, int.Min(step - 1, ButtonSide));
    }

    public static void Arrange()
    {
        int w = GameCanvas.w, h = GameCanvas.h;
        SlotCount = Array.FindLastIndex(GameScr.keySkill, static skill => skill is not null) + 1;
        (firstSlotX, slotY, slotStep) = GameCanvas.isTouchControlSmallScreen ? (23, 52 + RowHeight, 30)
            : w > 320 ? (10, h - 33, 40)
            : (w / 2 - 30 * SlotsPerRow / 2 - 25, h - 36, 30);
        if (HasPad && GamePad.IsLarge)
            (firstSlotX, slotStep) = (GamePad.Zone.Width + 20, 35);

        Chat = w > 240 ? new Box(w - 40, 2, ButtonSide, ButtonSide) : new Box(w - 35, 5, ButtonSide, ButtonSide);
        Fire = new Box(w - 45, h - 45, LargeButtonSide, LargeButtonSide);
        Target = Fire with { Y = h - 90 };
        (GameScr.xHP, GameScr.yHP) = (HasPad ? Fire.X - 45 : int.Min(slotStep * GameScr.SkillSlots, w - 45), slotY);
        Potion = new Box(GameScr.xHP, GameScr.yHP - 4, ButtonSide, ButtonSide);
    }
}
