namespace Zorbel.Automation.Combat;

/// <summary>How low hit points or mana may fall before a bean is eaten.</summary>
/// <param name="gauge">"HP" or "MP", as it stands in captions and record keys.</param>
internal sealed class BeanThreshold(string gauge)
{
    private readonly string _amountKey = "AutoPean" + gauge, _percentKey = "AutoPeanPercent" + gauge;

    /// <summary>Counts only while <see cref="Percent"/> is set.</summary>
    public int Amount { get; private set; }

    /// <summary>0 switches this kind of eating off.</summary>
    public int Percent { get; private set; }

    public bool IsReached(long value, long full) => Percent != 0 && ((full == 0 ? 0 : value * 100 / full) <= Percent || value < Amount);

    public void Load() => (Amount, Percent) = (WholeNumber.Parse<int>(Rms.loadRMSString(_amountKey)) ?? 0, int.Max(0, Rms.loadRMSInt(_percentKey)));

    public void Save()
    {
        Rms.saveRMSString(_amountKey, WholeNumber.Format(Amount));
        Rms.saveRMSInt(_percentKey, Percent);
    }

    /// <summary>Each entry clears a threshold that is set, and asks for one that is not.</summary>
    public void AddEntries(ModMenu menu, Action onChanged)
    {
        menu.Add($"Ăn Đậu Khi {gauge} Dưới: {KestaUtil.getMoneys(Amount)}{gauge}", () =>
        {
            if (Amount != 0)
                Change(0, Percent, $"Auto đậu: 0{gauge}");
            else
                Ask(gauge, amount => Change(amount, Percent, $"Auto pean khi {gauge} dưới: {KestaUtil.getMoneys(amount)}{gauge}"));
        });
        menu.Add($"Ăn Đậu Khi {gauge} Dưới: {Percent}%", () =>
        {
            if (Percent != 0)
                Change(Amount, 0, $"Auto đậu: 0% {gauge}");
            else
                Ask("%" + gauge, reply => SetPercent(int.Clamp(reply, 1, 99)));
        });

        void SetPercent(int percent) => Change(Amount, percent, $"Auto pean khi {gauge} dưới: {percent}%");

        void Change(int amount, int percent, string report)
        {
            (Amount, Percent) = (amount, percent);
            Toast.Show(report);
            onChanged();
        }
    }

    private static void Ask(string unit, Action<int> onNumber) =>
        Prompt.AskNumber($"Nhập {unit} Pean", unit, $"{unit} không hợp lệ, vui lòng nhập lại", onNumber);
}
