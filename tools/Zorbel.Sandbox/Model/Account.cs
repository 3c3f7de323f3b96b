namespace Zorbel.Sandbox.Model;

public sealed class Account(string password)
{
    /// <summary>The password of the accounts that every sandbox starts with.</summary>
    public const string SamplePassword = "sandbox";

    /// <summary>The sample accounts: with one character, with three, and with none yet.</summary>
    public const string Single = "player", Family = "family", Empty = "newcomer";

    public string Password { get; set; } = password;

    public List<Hero> Heroes { get; } = [];
}
