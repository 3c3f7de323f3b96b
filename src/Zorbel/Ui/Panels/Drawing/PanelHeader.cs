namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Draws into the header of a panel: a portrait on the left, and up to four lines beside it.</summary>
internal readonly struct PanelHeader(mGraphics g, int left, int width)
{
    public const int ChestKeeper = 526;
    public const int ZoneKeeper = 561;

    /// <summary>The portrait stands centred on this column, so that whatever of it lies further left is outside the panel.</summary>
    public const int PortraitMiddle = 25;

    /// <summary>The row that the portrait stands on, the foot of the header: whatever of it lies higher is outside the window.</summary>
    public const int PortraitFoot = 50;

    private const int NewMemberIcon = 5427;
    private const int TextIndent = 60;
    private const int StaminaBarIndent = 95;

    private static readonly int[] LineTops = [4, 16, 27, 38];
    private static readonly CachedText<(string[] Names, int Level, long Percent)> LevelText = new();

    public void Portrait(int smallImage) =>
        SmallImage.drawSmallImage(g, smallImage, left + PortraitMiddle, PortraitFoot, 0, mGraphics.BOTTOM | mGraphics.HCENTER);

    public void Emblem(int smallImage) => Pictures.Centered(g, smallImage, left + 28, 25);

    public void PlayerPortrait() => Portrait(Char.myCharz().avatarz());

    /// <summary>The first line, in bold white.</summary>
    public void Title(string text) => Write(mFont.sans_7b_white, mFont.sans_7b_dark, text, LineTops[0]);

    public void Line(int line, string text, mFont? font = null) => Write(font ?? mFont.sans_7_yellow, mFont.sans_7_grey, text, LineTops[line]);

    public void Centered(int y, string text, mFont font, int shift = 0) =>
        font.drawString(g, text, left + width / 2 + shift, y, mFont.CENTER, mFont.sans_7_grey);

    /// <summary>A character's portrait, name, stamina, level and power.</summary>
    public void Character(Char character)
    {
        Portrait(character.avatarz());
        bool isNew = character.me && GameScr.isNewMember == 1;
        if (isNew)
            Pictures.Centered(g, NewMemberIcon, left + TextIndent + 6, 10);
        Title(isNew ? Captions.Of($"      {character.cName}") : character.cName);

        if (character.cMaxStamina > 0)
            PaintStamina(character);
        Line(2, character.me ? OwnLevel(character) : character.currStrLevel);
        Line(3, Captions.Of($"{mResources.power}: {Captions.Grouped(character.cPower)}"));
    }

    /// <summary>A character's portrait and fighting figures.</summary>
    public void Figures(Char character)
    {
        Portrait(character.avatarz());
        Figure(0, Captions.Of($"{mResources.HP}: {Captions.Grouped(character.cHP)} / {Captions.Grouped(character.cHPFull)}"));
        Figure(1, Captions.Of($"{mResources.KI}: {Captions.Grouped(character.cMP)} / {Captions.Grouped(character.cMPFull)}"));
        var (attack, armor) = (Captions.Grouped(character.cDamFull), Captions.Grouped(character.cDefull));
        Figure(2, Captions.Of($"{mResources.hit_point}: {attack}, {mResources.critical}: {character.cCriticalFull}%"));
        Figure(3, Captions.Of($"{mResources.armor}: {armor}, {mResources.giamsatthuong}: {character.cGiamST}%"));
        Figure(4, Captions.Of($"{mResources.critdame}: {character.cCritDameFull}%"));
    }

    private static string OwnLevel(Char player) =>
        LevelText.Get((player.strLevel, player.clevel, player.cLevelPercent), static _ => Char.myCharz().getStrLevel());

    private void Figure(int line, string text) => Write(mFont.sans_7_yellow, mFont.sans_7_grey, text, line * 19 / 2);

    private void PaintStamina(Char character)
    {
        Line(1, mResources.vitality);
        int x = left + StaminaBarIndent;
        g.drawImage(GameScr.imgMPLost, x, 19, mGraphics.TOP | mGraphics.LEFT);
        if (GameScr.imgMP is not { } bar)
            return;

        int filled = bar.getWidth() * int.Clamp(character.cStamina, 0, character.cMaxStamina) / character.cMaxStamina;
        g.drawRegion(bar, 0, 0, filled, bar.getHeight(), 0, x, 19, mGraphics.TOP | mGraphics.LEFT);
    }

    private void Write(mFont font, mFont shadow, string text, int y) =>
        font.drawString(g, Captions.Fit(font, text, width - TextIndent - 2), left + TextIndent, y, mFont.LEFT, shadow);
}
