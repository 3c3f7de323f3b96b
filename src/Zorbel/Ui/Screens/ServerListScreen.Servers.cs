namespace Zorbel.Ui.Screens;

// The list of servers, its record, and the choice among them.
internal sealed partial class ServerListScreen
{
    /// <summary>The record that holds the index of the chosen server.</summary>
    public const string ChoiceRecord = "svselect";

    private const string ListRecord = "Zorblink2";

    /// <summary>The built-in list as it stood when the list record was written.</summary>
    private const string SourceRecord = "ZorblinkSource";

    /// <summary>The index of the chosen server.</summary>
    public static int ipSelect;

    public static ServerDirectory Directory { get; private set; } = ServerDirectory.Empty;

    public static string[] nameServer { get; private set; } = [];

    /// <summary>The built-in list.</summary>
    public static string linkDefault => Settings.Current.ServerList;

    /// <summary>The name of the chosen server, or "" while there is none.</summary>
    public static string ChosenName => Directory.Has(ipSelect) ? nameServer[ipSelect] : "";

    /// <summary>Takes a list over, language included, without storing it or connecting.</summary>
    public static void Adopt(ServerDirectory directory)
    {
        Directory = directory;
        nameServer = [.. directory.Servers.Select(server => server.Name)];
        mResources.loadLanguague(directory.Language);
    }

    /// <summary>Takes the list in this text over, stores it and connects.</summary>
    public static void getServerList(string list)
    {
        Adopt(ServerDirectory.Parse(list));
        saveIP();
    }

    /// <summary>Stores the list and connects.</summary>
    public static void saveIP()
    {
        Rms.saveRMS(ListRecord, (Directory with { Language = mResources.language }).ToRecord());
        Rms.saveRMSString(SourceRecord, linkDefault);
        SplashScr.loadIP();
    }

    /// <summary>Connects from the stored list, or from the built-in one if that has changed or the record is of no use.</summary>
    public static void loadIP()
    {
        var settingChanged = Rms.loadRMS(SourceRecord) is not null && Rms.loadRMSString(SourceRecord) != linkDefault;
        if (!settingChanged && Rms.loadRMS(ListRecord) is { } record && ServerDirectory.FromRecord(record) is { } stored)
        {
            Adopt(stored);
            SplashScr.loadIP();
        }
        else
        {
            getServerList(linkDefault);
        }
    }

    /// <summary>Goes back to the built-in list.</summary>
    public static void doUpdateServer() => Net.Net.connectHTTP2(linkDefault, new Command { actionChat = getServerList });

    /// <summary>Makes a server the chosen one, for the next connection and the next start, and speaks its language.</summary>
    public static void UseServer(int index)
    {
        if (!Directory.Has(index))
            return;

        var server = Directory.Servers[index];
        ipSelect = index;
        Rms.saveRMSInt(ChoiceRecord, index);
        GameMidlet.IP = server.Address;
        GameMidlet.PORT = server.Port;
        LoginScr.serverName = server.Name;
        if (server.Language != mResources.language)
            mResources.loadLanguague(server.Language);
    }
}
