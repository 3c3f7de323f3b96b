namespace Zorbel.Ui.Speech;

/// <summary>One text that waits in a bubble's queue, or lies in the chat history.</summary>
internal sealed class InfoItem(string s)
{
    public string s = s;

    /// <summary>How many ticks it is shown.</summary>
    public int speed = 20;

    /// <summary>The sender of a server chat line.</summary>
    public Char? charInfo;

    public bool isChatServer;
    public bool isOnline;

    /// <summary>Seconds left, of <see cref="maxTime"/>, for a line that runs out by the clock.</summary>
    public int timeCount, maxTime;

    /// <summary>When <see cref="timeCount"/> last changed.</summary>
    public long last;

    /// <summary>It is not shown; it only holds the queue up.</summary>
    public bool IsPlaceholder { get; init; }

    public bool IsTimed => maxTime > 0;
}
