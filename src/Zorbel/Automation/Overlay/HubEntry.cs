using Zorbel.Automation.Overlay.Kit;

namespace Zorbel.Automation.Overlay;

/// <summary>One entry of the icon hub. It has no state of its own; <see cref="IsOn"/> is null for one that is no switch.</summary>
internal sealed record HubEntry(Func<string> Caption, Func<bool>? IsOn, Action Run)
{
    public static HubEntry Does(string caption, Action action, Func<bool>? isOn = null) => new(() => caption, isOn, action);

    /// <summary>The hub gives way to what the action shows.</summary>
    public static HubEntry Opens(string caption, Action action, Func<bool>? isOn = null) => Does(caption, ModQuibUI.CloseAll + action, isOn);

    /// <summary>Flips a flag and reports it, under the caption unless <paramref name="reportedAs"/> is given.</summary>
    public static HubEntry Switch(string caption, Func<bool> isOn, Action<bool> set, string? reportedAs = null)
    {
        return Does(caption, Flip, isOn);

        void Flip()
        {
            set(!isOn());
            Toast.Show($"{reportedAs ?? caption}: {Wording.BatTat(isOn())}");
        }
    }

    /// <summary>Flips a stored switch for this run only.</summary>
    public static HubEntry ForThisRun(string caption, StoredToggle toggle, string? reportedAs = null) =>
        Switch(caption, () => toggle, on => toggle.IsOn = on, reportedAs);

    public static HubEntry Stored(string caption, StoredToggle toggle) => Switch(caption, () => toggle, _ => toggle.Toggle());
}
