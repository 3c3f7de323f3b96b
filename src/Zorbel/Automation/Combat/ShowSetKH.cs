namespace Zorbel.Automation.Combat;

/// <summary>The front door to the care of equipment: counting the activation sets, selling trash and storing valuables.</summary>
internal static class ShowSetKH
{
    /// <summary>Selling runs.</summary>
    public static bool banDo { get => TrashSelling.Selling.IsOn; set => TrashSelling.Selling.IsOn = value; }

    /// <summary>Storing runs.</summary>
    public static bool catDoVIP { get => ChestStoring.Storing.IsOn; set => ChestStoring.Storing.IsOn = value; }

    /// <summary>A line for each activation set of which the player owns a piece; empty without any.</summary>
    public static string InDanhSachDoKH() => SetCounter.Text();
}
