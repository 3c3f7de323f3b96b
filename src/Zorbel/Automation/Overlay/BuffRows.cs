using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Overlay;

/// <summary>A row of the buff panel: a name with a tick box.</summary>
internal interface ITickRow
{
    string Name { get; }

    bool AutoFlag { get; }

    void Flip();
}

/// <summary>A timed buff item which, while ticked, is used whenever its effect has run out.</summary>
internal sealed class AutoItemRef : ITickRow
{
    private const int PauseAfterUse = 500, PauseWhileActive = 1000;

    private readonly int effectIcon, templateId;
    private readonly Mode worker;

    public AutoItemRef(string name, int effectIcon, int templateId)
    {
        (Name, this.effectIcon, this.templateId) = (name, effectIcon, templateId);
        worker = Workers.Add("buff item " + name, AutoItemVIP);
    }

    public string Name { get; }

    public bool AutoFlag => worker.IsOn;

    public void Flip()
    {
        worker.IsOn = !worker.IsOn;
        if (!worker.IsOn)
            Toast.Show("Đã tắt Auto " + Name);
    }

    private async ValueTask AutoItemVIP(Routine routine)
    {
        if (!Bag.ExistItemBag(templateId))
        {
            Toast.Show("Item auto không tồn tại !!");
            return;
        }

        Toast.Show($"|2|Bắt đầu Auto {Name}.");
        while (Bag.ExistItemBag(templateId))
        {
            var hasRunOut = ItemTime.getItemTimeInSeconds(effectIcon) <= 0;
            if (hasRunOut)
                Bag.useItem(templateId);
            await routine.Wait(hasRunOut ? PauseAfterUse : PauseWhileActive);
        }

        Toast.Show($"|4|Đã hết {Name} để Auto !");
    }
}

/// <summary>One of the player's skills with its flag.</summary>
internal sealed class SkillTrain(int id, string name) : ITickRow
{
    /// <summary>The one skill whose tick acts: it runs an Ossari's self-heal.</summary>
    public const int Shield = 19;

    public int Id => id;

    public string Name => name;

    public bool AutoFlag { get; set; }

    public void Flip()
    {
        AutoFlag = !AutoFlag;
        if (id == Shield && Player.Me.cgender == Char.C_OSSARI_1)
            ModProVarnek.SetQuietHealing(AutoFlag);
    }
}
