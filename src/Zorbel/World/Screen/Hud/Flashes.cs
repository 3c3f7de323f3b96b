namespace Zorbel.World.Screen.Hud;

/// <summary>What takes over the whole screen for a moment: the flicker of a freeze, a fusion, and the white-out of a great explosion.</summary>
internal sealed class Flashes(GameScr world)
{
    private const int SlowFlickerTicks = 30, FreezeTicks = 50;
    private const int AftershockTicks = 20;

    /// <summary>How far the explosion's light has spread; negative while its aftershock counts down.</summary>
    private int spread;
    private int spreadSpeed, originX;

    /// <summary>For one tick at the end of a freeze, only the player and the bars are drawn.</summary>
    public bool IsLastFreezeFrame { get; private set; }

    public bool SkipsFrame => IsFreezing && GameCanvas.gameTick % (world.dem < SlowFlickerTicks ? 4 : 3) == 0;

    /// <summary>The explosion's sideways shake.</summary>
    public int ShakeX => !world.isSuperPower ? 0 : GameCanvas.gameTick % 3 == 0 ? 3 : -3;

    private bool IsFreezing => world.isUseFreez && ChatPopup.currChatPopup is null;

    public void StartExplosion(int x)
    {
        if (world.isSuperPower)
            return;

        SoundMn.gI().bigeExlode();
        (world.isSuperPower, spread, spreadSpeed, originX) = (true, 0, 0, x - GameScr.cmx);
    }

    public void Update()
    {
        UpdateFreeze();
        if (world.isSuperPower)
            UpdateExplosion();
    }

    public void PaintExplosion(mGraphics g)
    {
        if (world.isSuperPower && spread > 0)
            Backdrop.Fill(g, 0xFFFFFF);
    }

    public static void PaintFusion(mGraphics g)
    {
        if (GameCanvas.gameTick % 3 != 0)
            return;

        var isFusing = Char.myCharz().isFusion;
        foreach (var character in GameScr.vCharInMap)
            isFusing |= character.isFusion && GameCanvas.isPaint(character.cx, character.cy);
        if (isFusing)
            Backdrop.Fill(g, 0xFFFFFF);
    }

    private void UpdateFreeze()
    {
        IsLastFreezeFrame = IsFreezing && ++world.dem > FreezeTicks;
        if (!IsLastFreezeFrame)
            return;

        (world.isUseFreez, world.dem) = (false, 0);
        if (world.activeSkywyrm)
            world.callSkywyrm(world.xR, world.yR);
        else
            world.hideSkywyrm();
    }

    private void UpdateExplosion()
    {
        if (spread < 0)
        {
            world.isSuperPower = --spread > -AftershockTicks;
            return;
        }

        spreadSpeed += 5;
        spread += spreadSpeed;
        if (spread >= originX && spread >= TileMap.pxw)
            spread = -1;
    }
}
