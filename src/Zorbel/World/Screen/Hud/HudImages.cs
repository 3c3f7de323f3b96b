namespace Zorbel.World.Screen.Hud;

/// <summary>The two looks of a button.</summary>
internal readonly record struct ButtonImages(Image? Plain, Image? Pressed)
{
    public Image? For(bool isPressed) => isPressed ? Pressed : Plain;
}

/// <summary>The pictures that only the world screen draws.</summary>
internal static class HudImages
{
    /// <summary>The compact status frame (70 × 46) and its two stacked fills (64 × 5 each): mana above hit points.</summary>
    public static Image? CompactFrame, CompactBars;

    /// <summary>34 × 34: the chat button, and the menu button over a player.</summary>
    public static ButtonImages Chat, PlayerMenu;

    /// <summary>34 × 34 with a clear 20 × 20 centre for the gauge, without and with the pad.</summary>
    public static ButtonImages Potion, PadPotion;

    /// <summary>34 × 34: the button that picks up an orb, without and with the pad.</summary>
    public static ButtonImages Orb, PadOrb;

    /// <summary>40 × 40.</summary>
    public static ButtonImages Fire, Target;

    /// <summary>The pad's base (radius 28) and knob (radius 14).</summary>
    public static Image? PadBase, PadKnob;

    /// <summary>The "versus" mark (20 × 16), and two stacked balls (10 × 10 each): a lost life above a kept one.</summary>
    public static Image? Versus, Lives;

    /// <summary>Six stacked pieces of 6 × 15: end cap, trough, then the tip and the fill of each of two team colours.</summary>
    public static Image? ScorePieces;

    /// <summary>The clock plate of a score bar (38 × 21).</summary>
    public static Image? ScoreClock;

    /// <summary>Three stacked segments of 6 × 15: empty, blue, red.</summary>
    public static Image? BattleSegments;

    public static Image? Load(string name) => GameCanvas.loadImage($"/mainImage/{name}.png");

    public static void LoadAll()
    {
        CompactFrame = Load("compactFrame");
        CompactBars = Load("compactBars");
        Chat = new(GameCanvas.loadImage("/pc/chat.png"), GameCanvas.loadImage("/pc/chat2.png"));
        PlayerMenu = LoadButton("playerMenuButton");
        Potion = LoadButton("potionButton");
        PadPotion = LoadButton("padPotionButton");
        Orb = LoadButton("orbButton");
        PadOrb = LoadButton("padOrbButton");
        Fire = LoadButton("fireButton");
        Target = LoadButton("targetButton");
        PadBase = Load("padBase");
        PadKnob = Load("padKnob");
        Versus = Load("versus");
        Lives = Load("lives");
        ScorePieces = Load("i_pve_bar_0");
        ScoreClock = Load("i_pve_bar_1");
        BattleSegments = Load("battleSegments");
    }

    private static ButtonImages LoadButton(string name) => new(Load(name), Load(name + "Pressed"));
}
