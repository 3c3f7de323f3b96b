namespace Zorbel.Ui.Screens;

/// <summary>What a new account and a new character must be called.</summary>
internal static class AccountRules
{
    private const int ShortestName = 5;
    private const int LongestCharacterName = 15;

    /// <summary>The language whose servers take only e-mail addresses.</summary>
    private const int Indonesian = 2;

    public static bool TakesPhoneNumbers => mResources.language != Indonesian;

    public static bool IsPhoneNumber(string name) => TakesPhoneNumbers && name.All(char.IsAsciiDigit);

    /// <summary>What to tell the player, or null when the account may be registered.</summary>
    public static string? FaultOfAccount(string name, string password)
    {
        if (name.Length == 0)
            return mResources.userBlank;
        if (password.Length == 0)
            return mResources.passwordBlank;
        if (name.Length < ShortestName)
            return mResources.accTooShort;
        if (IsPhoneNumber(name))
            return name is { Length: >= 8 and <= 12 } and (['0', ..] or ['8', '4', ..]) ? null : mResources.phoneInvalid;
        return name.Contains('@') && name.Contains('.') ? null : mResources.emailInvalid;
    }

    /// <summary>What to tell the player, or null when the name will do.</summary>
    public static string? FaultOfCharacterName(string name) => name.Length switch
    {
        0 => mResources.char_name_blank,
        < ShortestName => mResources.char_name_short,
        > LongestCharacterName => mResources.char_name_long,
        _ => null,
    };
}
