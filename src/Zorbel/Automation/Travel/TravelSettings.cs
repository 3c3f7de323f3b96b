/*
 * Keeps the travel options in memory and copies them to and from storage as long as saving is on.
 * The first use of the class loads them, and the travel menus load them again on opening. With
 * saving off, changes last in memory only and LoadData leaves them alone.
 */
namespace Zorbel.Automation.Travel;

/// <summary>The traveller's options. They are stored, and read back, only while <see cref="isSaveData"/> is on.</summary>
internal static class TravelSettings
{
    public static readonly StoredToggle isSaveData = new("AutoMapIsSaveRms");
    public static readonly StoredToggle isEatChicken = new("AutoMapIsEatChicken", startsOn: true);
    public static readonly StoredToggle isHarvestPean = new("AutoMapIsHarvestPean");
    public static readonly StoredToggle isUseCapsule = new("AutoMapIsUseCsb", startsOn: true);

    /// <summary>
    /// Must stay below the toggles: static fields are initialised in textual order, so higher up
    /// the array would be filled with nulls.
    /// </summary>
    private static readonly StoredToggle[] Options = [isEatChicken, isHarvestPean, isUseCapsule];

    static TravelSettings() => LoadData();

    public static void LoadData()
    {
        // The saving switch is loaded first because it decides whether the other options are read
        // at all.
        isSaveData.Load();
        if (isSaveData)
            Array.ForEach(Options, option => option.Load());
    }

    public static void Set(StoredToggle option, bool isOn)
    {
        option.IsOn = isOn;
        if (isSaveData)
            option.Save();
    }

    public static bool FlipSaving()
    {
        // Turning saving on writes the present options at once; otherwise the next LoadData would
        // replace them with older stored values.
        if (isSaveData.Toggle())
            Array.ForEach(Options, option => option.Save());
        return isSaveData;
    }
}
