using Microsoft.Extensions.Configuration;

namespace Zorbel.Platform;

/// <summary>What an installation can be told: "zorbel.json" in the data folder, overridden by ZORBEL_ environment variables.</summary>
internal sealed record Settings
{
    private const string FileName = "zorbel.json";
    private const string EnvironmentPrefix = "ZORBEL_";

    public static Settings Current { get; set; } = new();

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorbel");

    public string ServerList { get; init; } = "Zorbel Halvex:127.0.0.1:14405:0:0:0,0,0";

    public bool DebugLog { get; init; }

    public string SupportPage { get; init; } = "";

    public string GamePage { get; init; } = "";

    public string TopUpPage { get; init; } = "";

    /// <summary>The base address of the event server's web site, which serves the donation window.</summary>
    public string ServerWeb { get; init; } = "";

    /// <summary>With the next two, the account that the donation window shows until the web service names one.</summary>
    public string BankName { get; init; } = "";

    public string BankAccountNumber { get; init; } = "";

    public string BankAccountHolder { get; init; } = "";

    /// <summary>The one password that every quick-play account logs in with.</summary>
    public string QuickPlayPassword { get; init; } = "quickplay";

    /// <summary>The page behind the automation menu's two web entries.</summary>
    public string CommunityPage { get; init; } = "";

    /// <summary>The phrase that the account manager enciphers its passwords with.</summary>
    public string LauncherPhrase { get; init; } = "qk";

    /// <summary>The seven names, between commas, that the star-orb keeper's list must show. Empty trusts the list's order.</summary>
    public string StarOrbMaps { get; init; } = "";

    /// <exception cref="SettingsException">A value is bad, or the file is no JSON.</exception>
    public static Settings Load() => Load(new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).Build());

    /// <inheritdoc cref="Load()"/>
    public static Settings Load(IConfiguration environment)
    {
        var defaults = new Settings();
        var folder = environment[nameof(DataFolder)] is { Length: > 0 } chosen ? Path.GetFullPath(chosen) : defaults.DataFolder;
        var values = new SettingsReader(Path.Combine(folder, FileName), environment);
        return new Settings
        {
            DataFolder = folder,
            ServerList = values.ServerList(nameof(ServerList), defaults.ServerList),
            DebugLog = values.Switch(nameof(DebugLog)),
            SupportPage = values.WebAddress(nameof(SupportPage)),
            GamePage = values.WebAddress(nameof(GamePage)),
            TopUpPage = values.WebAddress(nameof(TopUpPage)),
            ServerWeb = values.WebAddress(nameof(ServerWeb)),
            BankName = values.Text(nameof(BankName)),
            BankAccountNumber = values.Text(nameof(BankAccountNumber)),
            BankAccountHolder = values.Text(nameof(BankAccountHolder)),
            QuickPlayPassword = values.Text(nameof(QuickPlayPassword), defaults.QuickPlayPassword),
            CommunityPage = values.WebAddress(nameof(CommunityPage)),
            LauncherPhrase = values.Text(nameof(LauncherPhrase), defaults.LauncherPhrase),
            StarOrbMaps = values.Names(nameof(StarOrbMaps), count: 7),
        };
    }
}
