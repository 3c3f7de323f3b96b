namespace Zorbel.EventPanel;

internal readonly record struct OptionPair(int id, int param);

/// <summary>A prize of the board or the wheel.</summary>
internal sealed record RewardItem(int itemId, int quantity)
{
    public List<OptionPair> options { get; } = [];

    public string QuantityText { get; } = $"x{quantity}";

    public static RewardItem Read(myReader payload) => new(payload.readShort(), payload.readInt());
}

/// <summary>The optional end of a board or wheel message, which adds the rewards' options. It may break off anywhere.</summary>
internal static class OptionTail
{
    /// <summary>An id and a number: a reward, or one option.</summary>
    public const int PairSize = sizeof(short) + sizeof(int);

    /// <summary>The letters "OP".</summary>
    private const short Marker = 0x4F50;

    /// <summary>Reads the marker; true when it is there, with a count of <paramref name="countSize"/> bytes behind it.</summary>
    public static bool Begins(myReader payload, int countSize) =>
        payload.available() >= sizeof(short) + countSize && payload.readShort() == Marker;

    /// <summary>Reads one reward's options; false when the message ends first.</summary>
    public static bool ReadGroup(myReader payload, RewardItem reward)
    {
        if (payload.available() == 0)
            return false;

        for (var left = payload.readUnsignedByte(); left > 0; left--)
        {
            if (payload.available() < PairSize)
                return false;
            reward.options.Add(new OptionPair(payload.readShort(), payload.readInt()));
        }
        return true;
    }
}
