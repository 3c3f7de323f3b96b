namespace Zorbel.Automation;

/// <summary>A switch that a one-byte record remembers. One that starts on stays on unless 0 is stored; any other needs a stored 1.</summary>
internal sealed class StoredToggle(string key, bool startsOn = false)
{
    private readonly bool _startsOn = startsOn;

    /// <summary>Setting this changes the switch for this run only.</summary>
    public bool IsOn { get; set; } = startsOn;

    public static implicit operator bool(StoredToggle toggle) => toggle.IsOn;

    public void Load() => IsOn = _startsOn ? Rms.loadRMSInt(key) != 0 : Rms.loadRMSInt(key) == 1;

    public void Save() => Rms.saveRMSInt(key, IsOn ? 1 : 0);

    /// <summary>Flips the switch, stores it, and gives the new state.</summary>
    public bool Toggle()
    {
        IsOn = !IsOn;
        Save();
        return IsOn;
    }
}
