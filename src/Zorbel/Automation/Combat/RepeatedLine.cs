namespace Zorbel.Automation.Combat;

/// <summary>One chat line that is repeated at an interval. Its switch and interval can be stored; its text never is.</summary>
/// <param name="caption">Its name in the menu.</param>
/// <param name="channel">Its name in the prompts.</param>
/// <param name="key">The end of its record keys.</param>
internal sealed class RepeatedLine(string caption, string channel, string key)
{
    public const string TextField = "Nội dung";

    private const int LeastInterval = 2000;

    private readonly string _intervalKey = "AutoChatDelayChat" + key;
    private long _lastSent;

    public StoredToggle Switch { get; } = new("AutoChatIsAutoChat" + key);

    public string Text { get; private set; } = AutoChat.DefaultText;

    public long Interval { get; private set; } = LeastInterval;

    public string MenuCaption => Switch ? $"{caption}\n[{IntervalText}]" : Toast.WithStatus(caption, false);

    private string IntervalText => KestaUtil.getMoneys(Interval) + " mili giây";

    /// <summary>True, and counted as a send, when more than <paramref name="interval"/> has passed since the last one.</summary>
    public bool TakeTurn(long interval)
    {
        var now = mSystem.currentTimeMillis();
        if (now - _lastSent <= interval)
            return false;
        _lastSent = now;
        return true;
    }

    public void Load()
    {
        Switch.Load();
        if (Switch)
            Interval = long.Max(LeastInterval, WholeNumber.Parse<long>(Rms.loadRMSString(_intervalKey)) ?? 0);
    }

    public void Save()
    {
        Switch.Save();
        if (Switch)
            Rms.saveRMSString(_intervalKey, WholeNumber.Format(Interval));
    }

    public void Toggle(Action onChanged)
    {
        if (!Switch)
        {
            Ask(onChanged);
            return;
        }

        Switch.IsOn = false;
        Toast.ShowStatus(caption, false);
        onChanged();
    }

    /// <summary>Asks for the text and then for the interval, and starts.</summary>
    public void Ask(Action onChanged) => Prompt.Ask($"Nhập nội dung {channel}:", TextField, text =>
        Prompt.Ask($"Nhập delay {channel}:", "Mili giây (>=2000ms)", interval => Start(text, WholeNumber.Parse<int>(interval), onChanged)));

    private void Start(string text, int? interval, Action onChanged)
    {
        if (interval is not >= LeastInterval)
        {
            GameCanvas.startOKDlg(interval is null ? "Delay không hợp lệ!" : "Delay phải >= 2000ms!");
            return;
        }

        (Text, Interval, Switch.IsOn) = (text, interval.Value, true);
        Toast.Show($"{caption}: {IntervalText}");
        onChanged();
    }
}
