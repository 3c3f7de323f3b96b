/*
 * Each update runs the switched-on jobs, most of them only on certain game ticks so that requests
 * are spread out. Harvesting also needs the player to be at home, and eating needs a living
 * player. The switches and both thresholds are loaded and saved together, and only while saving is
 * on; opening the menu loads them again. Logging out ends donating and leaves the other switches
 * as they are.
 */
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Magic beans: asks the clan for them, gives them, stores and harvests them at home, and eats them.</summary>
internal static class AutoPean
{
    /// <summary>
    /// Milliseconds, unlike the periods below, which count game ticks.
    /// </summary>
    private const int RequestInterval = 301_000;
    private const int DonatePeriod = 20, EatPeriod = 20, StorePeriod = 100, HarvestPeriod = 200;
    private const int EnoughStored = 20, EnoughCarried = 10;
    private const int BeanRequest = 1;
    private const int BeanTree = 4;

    public static readonly StoredToggle isSaveData = new("AutoPeanIsSaveRms");
    public static readonly StoredToggle isAutoRequestPean = new("AutoPeanIsAutoRequestPean");
    public static readonly StoredToggle isAutoDonatePean = new("AutoPeanIsAutoSendPean");
    public static readonly StoredToggle isAutoHarvestPean = new("AutoPeanIsAutoHarvestPean");
    public static readonly BeanThreshold Hp = new("HP"), Mp = new("MP");

    /// <summary>
    /// The switches that are loaded and saved as a group. The save switch stays out, because it is
    /// read first to decide whether the rest are read at all.
    /// </summary>
    private static readonly StoredToggle[] Switches = [isAutoRequestPean, isAutoDonatePean, isAutoHarvestPean];

    /// <summary>
    /// Null until the first request of this run.
    /// </summary>
    private static long? lastTimeRequestedPean;

    static AutoPean()
    {
        LoadData();
        Workers.OnLogout(StopDonating);
    }

    public static void Update()
    {
        if (!Workers.IsInWorld)
            return;

        if (isAutoRequestPean)
            RequestPean();
        if (isAutoDonatePean && GameCanvas.gameTick % DonatePeriod == 0)
            DonatePean();
        if (isAutoHarvestPean && IsAtHome)
            HarvestPean();
        if (!Me.meDead && GameCanvas.gameTick % EatPeriod == 0)
            AutoUsePean();
    }

    public static void ShowMenu()
    {
        LoadData();
        var menu = new ModMenu();
        AddSwitch(menu, "Xin Đậu", isAutoRequestPean);
        AddSwitch(menu, "Cho Đậu", isAutoDonatePean);
        AddSwitch(menu, "Thu Đậu", isAutoHarvestPean);
        Hp.AddEntries(menu, SaveIfWanted);
        Mp.AddEntries(menu, SaveIfWanted);
        menu.AddSwitch("Lưu Cài Đặt", isSaveData, _ =>
        {
            isSaveData.Toggle();
            SaveIfWanted();
        });
        menu.Open();
    }

    private static void AddSwitch(ModMenu menu, string caption, StoredToggle toggle) => menu.AddSwitch(caption, toggle, isOn =>
    {
        toggle.IsOn = isOn;
        SaveIfWanted();
    });

    private static void LoadData()
    {
        isSaveData.Load();
        if (!isSaveData)
            return;

        Array.ForEach(Switches, toggle => toggle.Load());
        Hp.Load();
        Mp.Load();
    }

    private static void SaveIfWanted()
    {
        if (!isSaveData)
            return;

        Array.ForEach(Switches, toggle => toggle.Save());
        Hp.Save();
        Mp.Save();
    }

    /// <summary>Stored as well, or the next look at the menu would give the next account's beans away.</summary>
    private static void StopDonating()
    {
        isAutoDonatePean.IsOn = false;
        if (isSaveData)
            isAutoDonatePean.Save();
    }

    private static void RequestPean()
    {
        var now = mSystem.currentTimeMillis();
        // With no earlier request the difference is null and the comparison false, so the first
        // request goes out at once.
        if (now - lastTimeRequestedPean < RequestInterval)
            return;
        lastTimeRequestedPean = now;
        Service.gI().clanMessage(BeanRequest, "", -1);
    }

    private static void DonatePean()
    {
        foreach (var request in ClanMessage.vMessage)
        {
            // Passes over requests without a capacity, those already filled, such as 5 received of
            // 5, and the player's own. One donation is sent per call, to the first request left.
            if (request.maxCap == 0 || request.recieve == request.maxCap || request.playerName == Me.cName)
                continue;
            Service.gI().clanDonate(request.id);
            return;
        }
    }

    private static void HarvestPean()
    {
        // Stacks of 12 and 7 in the chest make 19, which counts as low; 20 does not.
        var isStoreLow = CountStoredBeans() < EnoughStored;
        if (isStoreLow && GameCanvas.gameTick % StorePeriod == 0)
            StoreBeans();

        // A full enough chest still allows a harvest while fewer than 10 are carried. Storing
        // happens only when the chest is low. On ticks divisible by 200 both can be sent in the
        // same update, storing first.
        var isWanted = isStoreLow || GameScr.hpPotion < EnoughCarried;
        if (isWanted && GameScr.gI().magicTree is { currPeas: > 0 } && GameCanvas.gameTick % HarvestPeriod == 0)
        {
            // The tree's menu is opened before its first option is chosen.
            Service.gI().openMenu(BeanTree);
            Service.gI().menu(BeanTree, menuId: 0, optionId: 0);
        }
    }

    private static bool IsBean(Item? item) => item?.template.type == Item.TYPE_BEAN;

    private static int CountStoredBeans()
    {
        var count = 0;
        foreach (var item in Me.arrItemBox)
            count += item is not null && IsBean(item) ? item.quantity : 0;
        return count;
    }

    private static void StoreBeans()
    {
        // The search gives -1 when the bag holds no beans, and Bag.At then returns null, which
        // ends the method. A slot of 128 or more cannot be named in a request. Nothing is sent
        // until BagRemoval reports the earlier removal as answered.
        var slot = Array.FindIndex(Bag.Slots, IsBean);
        if (slot >= Bag.AddressableSlots || Bag.At(slot) is not { } beans || !BagRemoval.IsAnswered())
            return;
        // Noted before the request is sent, so that the next call's IsAnswered check takes this
        // removal into account.
        BagRemoval.Note(beans);
        Service.gI().getItem(Panel.BAG_BOX, slot);
    }

    private static void AutoUsePean()
    {
        // One threshold is enough, either hit points or mana, but there must be a potion to use.
        if (GameScr.hpPotion > 0 && Me.cHP > 0 && (Hp.IsReached(Me.cHP, Me.cHPFull) || Mp.IsReached(Me.cMP, Me.cMPFull)))
            GameScr.gI().doUseHP();
    }
}
