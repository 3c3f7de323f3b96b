namespace Zorbel.EventPanel;

/// <summary>The wheel as the server last sent it. Slots and results are icon ids.</summary>
internal sealed class TreasureWheel
{
    /// <summary>The two kinds of the wheel's message.</summary>
    public const int Content = 0, SpinResult = 1;

    public const int PaidInGems = 7, MostResults = 10;

    /// <summary>The lookup by icon considers the templates below this id.</summary>
    private const int TemplatesSearched = 2200;

    public List<int> wheelRewards { get; } = [];

    /// <summary>What lies in each slot; the list may be shorter than the slots.</summary>
    public List<RewardItem> wheelRewardMetas { get; } = [];

    /// <summary>Newest first.</summary>
    public List<int> wheelRecentResults { get; } = [];

    public List<int> wheelLastSpinResults { get; } = [];

    public int wheelPayType { get; private set; }

    public int wheelPrice { get; private set; } = 1;

    /// <summary>The item that pays for a spin, when above 0.</summary>
    public int wheelTicketId { get; private set; } = -1;

    public int wheelTotalSpins { get; private set; }

    public List<int> ShownResults => wheelLastSpinResults.Count > 0 ? wheelLastSpinResults : wheelRecentResults;

    /// <summary>The lowest id among the named items that have this icon, or -1.</summary>
    public static int FindItemIdByIcon(int iconId) => iconId <= 0
        ? -1
        : Enumerable.Range(0, TemplatesSearched)
            .FirstOrDefault(id => ItemTemplates.get(id) is { name.Length: > 0 } item && item.iconID == iconId, -1);

    public RewardItem? RewardInSlot(int slot) => wheelRewardMetas.ElementAtOrDefault(slot) ?? PlainReward(wheelRewards[slot]);

    public RewardItem? RewardWithIcon(int iconId) => wheelRewardMetas.ElementAtOrDefault(wheelRewards.IndexOf(iconId)) ?? PlainReward(iconId);

    public void ReadContent(myReader payload)
    {
        wheelRewardMetas.Clear();
        ReadIcons(payload, wheelRewards);
        wheelPayType = payload.readByte();
        wheelPrice = payload.readInt();
        wheelTicketId = payload.readShort();
        wheelTotalSpins = payload.readInt();
        SkipSpinMilestones(payload);
        ReadIcons(payload, wheelRecentResults);
        ReadDetails(payload);
    }

    public void ReadSpinResult(myReader payload)
    {
        wheelLastSpinResults.Clear();
        for (var left = payload.readUnsignedByte(); left > 0; left--)
        {
            int icon = payload.readShort();
            wheelLastSpinResults.Add(icon);
            wheelRecentResults.Insert(0, icon);
            if (wheelRecentResults.Count > MostResults)
                wheelRecentResults.RemoveAt(wheelRecentResults.Count - 1);
        }

        wheelTotalSpins += wheelLastSpinResults.Count;
    }

    private static RewardItem? PlainReward(int iconId) => FindItemIdByIcon(iconId) is >= 0 and var id ? new RewardItem(id, 1) : null;

    private static void ReadIcons(myReader payload, List<int> icons)
    {
        icons.Clear();
        for (var left = payload.readUnsignedByte(); left > 0; left--)
            icons.Add(payload.readShort());
    }

    /// <summary>Each is a number of spins with its prizes, which the window has no place for.</summary>
    private static void SkipSpinMilestones(myReader payload)
    {
        for (var left = payload.readUnsignedByte(); left > 0; left--)
        {
            payload.readInt();
            payload.ReadBytes(payload.readUnsignedByte() * OptionTail.PairSize);
        }
    }

    private void ReadDetails(myReader payload)
    {
        if (!OptionTail.Begins(payload, countSize: 1))
            return;

        for (var left = payload.readUnsignedByte(); left > 0 && payload.available() >= OptionTail.PairSize; left--)
        {
            wheelRewardMetas.Add(RewardItem.Read(payload));
            if (!OptionTail.ReadGroup(payload, wheelRewardMetas[^1]))
                return;
        }
    }
}
