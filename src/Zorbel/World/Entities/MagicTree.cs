namespace Zorbel.World.Entities;

/// <summary>The bean tree at the player's home, with the label that tells how it is doing and opens its menu.</summary>
internal sealed class MagicTree : Npc, IActionListener
{
    private const int OpenMenu = 1;
    private const int AskState = 2;
    private const int AskDelay = 20;

    /// <summary>Off until the tutorial introduces the tree.</summary>
    public static bool isPaint = true;

    /// <summary>The small image of the tree at its present level.</summary>
    public int id;
    public int level, x, y, currPeas, remainPeas, maxPeas, timeToRecieve;
    public string name = "";

    /// <summary>The tree is being upgraded.</summary>
    public bool isUpdate;

    /// <summary>The server has just described the tree.</summary>
    public bool isUpdateTree;

    /// <summary>Beans are flying off until <see cref="remainPeas"/> are left.</summary>
    public bool isPeasEffect;

    /// <summary>Where beans hang, from the top left of the tree's picture.</summary>
    public int[] peaPostionX = [], peaPostionY = [];
    public readonly PopUp p;

    private (bool Upgrading, int Beans, int Seconds, int Top)? _labelled;
    private bool _isKnown;
    private int _overdue;

    public MagicTree(int npcId, int status, int cx, int cy, int templateId, int iconId)
        : base(npcId, status, cx, cy, templateId, iconId)
    {
        (x, y, isShadown) = (cx, cy, false);
        p = new PopUp("", cx, cy) { command = new Command("", this, OpenMenu), isPaint = false };
        PopUp.addPopUp(p);
    }

    public override bool IsPresent => isPaint && base.IsPresent;

    /// <summary>The part of the map that the tree's picture covers.</summary>
    public Box Outline => new(x - Image.getImageWidth(Picture) / 2, Crown, Image.getImageWidth(Picture), y - Crown);

    // 7 x 9.
    private static Image? Bean => field ??= GameCanvas.loadImage("/mainImage/myTexture2dhatdau.png");

    private Image? Picture => _isKnown ? SmallImage.ImageOf(id) : null;

    private int Crown => y - int.Max(Image.getImageHeight(Picture), 48);

    public void perform(int idAction, object? p)
    {
        if (idAction == OpenMenu)
            Service.gI().magicTree(OpenMenu);
    }

    public override void update()
    {
        if (isUpdateTree)
            (isUpdateTree, _isKnown) = (false, true);

        p.isPaint = _isKnown && IsPresent;
        if (_isKnown)
        {
            CountDown();
            ShedBeans();
            UpdateLabel();
        }

        base.update();
    }

    public override void paint(mGraphics g)
    {
        if (isLoadingMap || !_isKnown || !IsPresent)
            return;

        SmallImage.drawSmallImage(g, id, x, y, 0, StaticObj.BOTTOM_HCENTER);
        for (var i = 0; i < currPeas && BeanAt(i) is var (beanX, beanY); i++)
            g.drawImage(Bean, beanX, beanY);
        PaintMarkers(g, x, Crown);
    }

    private (int X, int Y)? BeanAt(int index) => (uint)index < int.Min(peaPostionX.Length, peaPostionY.Length)
        ? (x - (Image.getImageWidth(Picture) / 2) + peaPostionX[index], y - Image.getImageHeight(Picture) + peaPostionY[index])
        : null;

    private void CountDown()
    {
        if (seconds > 0)
        {
            _overdue = 0;
            if (SecondTimer.Elapsed(ref last))
                seconds--;
        }

        // Once for each countdown that runs out: an answer whose countdown is already over would otherwise be asked about again
        // every 20 ticks for as long as the tree stays full.
        if (seconds <= 0 && _overdue < AskDelay && ++_overdue == AskDelay)
            Service.gI().getMagicTree(AskState);
    }

    private void ShedBeans()
    {
        if (!isPeasEffect || !Fx.Every(5))
            return;

        if (currPeas <= remainPeas)
        {
            (isPeasEffect, currPeas) = (false, remainPeas);
            return;
        }

        var (beanX, beanY) = BeanAt(--currPeas) ?? (x, Crown);
        Fx.Play(Fx.Bean, beanX, beanY);
        SoundMn.gI().eatPeans();
    }

    private void UpdateLabel()
    {
        var state = (isUpdate, currPeas, seconds, Crown);
        if (state == _labelled)
            return;

        _labelled = state;
        var text = isUpdate ? $"{mResources.UPGRADING}\n{KestaUtil.getTime(seconds)}"
            : currPeas < maxPeas ? $"{currPeas}/{maxPeas}\n{KestaUtil.getTime(seconds)}"
            : mResources.can_harvest;
        p.updateXYWH(text, x, Crown - 8);
    }
}
