namespace Zorbel.Ui.Panels.State;

/// <summary>The items picked for an upgrade, and the outcome that the server reports.</summary>
internal sealed class CombineBench
{
    public const int Idle = -1, Success = 0, Failure = 1;

    public readonly MyVector<Item> vItemCombine = new();

    /// <summary>The server's instructions: the first are kept but not drawn, the second head the list.</summary>
    public string[] combineInfo = [], combineTopInfo = [];

    public int combineSuccess = Idle;

    /// <summary>The icons of the item that is worked on, and of the result.</summary>
    public int iconID1 = -1, iconID3 = -1;

    /// <summary>Where on the screen the animation plays.</summary>
    public int xS, yS;

    /// <summary>The template of the smith.</summary>
    public int idNPC = -1;

    /// <summary>The animation, while it plays.</summary>
    public CombineAnimation? Animation { get; private set; }

    /// <summary>Picks an item of the bag, unless one of its kind is picked already.</summary>
    public bool TryPick(ItemSlot slot)
    {
        if (vItemCombine.Any(picked => picked.template.id == slot.Item.template.id))
            return false;

        slot.Item.indexUI = slot.Index;
        slot.Item.isSelect = true;
        vItemCombine.addElement(slot.Item);
        return true;
    }

    public void PutBack(Item item)
    {
        item.isSelect = false;
        vItemCombine.removeElement(item);
    }

    /// <summary>Puts every picked item back.</summary>
    public void cleanCombine()
    {
        foreach (var item in vItemCombine)
            item.isSelect = false;
        vItemCombine.removeAllElements();
    }

    public void Clear()
    {
        cleanCombine();
        EndAnimation();
    }

    /// <summary>Plays the outcome in <see cref="combineSuccess"/>, in one of the five ways.</summary>
    public void setCombineEff(int typeCombine)
    {
        // Only an open panel is ticked: an animation begun without one would greet the player when it next opens.
        if (!GameCanvas.panel.isShow)
        {
            EndAnimation();
            return;
        }

        GameCanvas.panel2 = null;
        Animation = new CombineAnimation(this, (CombineStyle)typeCombine);
    }

    public void updateCombineEff()
    {
        if (Animation is not { } animation || animation.Update())
            return;

        EndAnimation();
        if (animation.Style == CombineStyle.AllPicked)
            GameCanvas.panel.hideNow();
        else if (GameCanvas.panel.type == Panel.TYPE_COMBINE)
            GameCanvas.panel.OpenBagBeside(BagUse.Combine);
    }

    private void EndAnimation()
    {
        Animation = null;
        combineSuccess = Idle;
        iconID1 = iconID3 = -1;
        Effect2.vEffect3.removeAllElements();
    }
}
