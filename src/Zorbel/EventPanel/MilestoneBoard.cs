namespace Zorbel.EventPanel;

/// <summary>A value that is not listed counts as locked.</summary>
internal enum MilestoneStatus { Locked, Claimable, Claimed }

/// <summary><paramref name="milestone"/> is the number of points that the entry needs.</summary>
internal sealed record MilestoneEntry(int milestone, string label, MilestoneStatus status, RewardItem[] rewards)
{
    public string Caption { get; } = label.Length > 0 ? label : $"Mốc {milestone}";
}

internal sealed record MilestoneTab(string tabName, int currentPoint, MilestoneEntry[] entries);

/// <summary>The reward tracks as the server last sent them, and the part of them that the player is looking at.</summary>
internal sealed class MilestoneBoard
{
    public List<MilestoneTab> milestoneTabs { get; } = [];

    public int selectedTabIndex { get; set; }

    /// <summary>The first entry shown.</summary>
    public int milestoneScroll { get; set; }

    /// <summary>A message that breaks off leaves the tabs that were complete.</summary>
    public void Read(myReader payload)
    {
        milestoneTabs.Clear();
        try
        {
            for (var left = payload.readUnsignedByte(); left > 0; left--)
                milestoneTabs.Add(ReadTab(payload));
        }
        finally
        {
            if (selectedTabIndex >= milestoneTabs.Count)
                selectedTabIndex = 0;
        }

        milestoneScroll = 0;
        ReadOptions(payload);
    }

    private static MilestoneTab ReadTab(myReader payload) =>
        new(payload.readUTF().Replace('\n', ' '), payload.readInt(), payload.ReadList(payload.readUnsignedByte(), ReadEntry));

    private static MilestoneEntry ReadEntry(myReader payload) => new(
        payload.readInt(), payload.readUTF(), (MilestoneStatus)payload.readByte(),
        payload.ReadList(payload.readUnsignedByte(), RewardItem.Read));

    private void ReadOptions(myReader payload)
    {
        if (!OptionTail.Begins(payload, countSize: sizeof(int)))
            return;

        var groups = payload.readInt();
        foreach (var reward in milestoneTabs.SelectMany(tab => tab.entries).SelectMany(entry => entry.rewards).Take(groups))
        {
            if (!OptionTail.ReadGroup(payload, reward))
                return;
        }
    }
}
