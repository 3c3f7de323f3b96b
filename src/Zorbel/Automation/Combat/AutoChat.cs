/*
 * Each update gives the public line, the world line and the private messages their own chance to
 * be sent, each with its own switch and pace. Settings are read from storage on first use and
 * again whenever the menu opens, but only while saving is switched on, so a change has to be
 * stored to outlast the next menu. Logging out stops the world chat and empties the queue of
 * waiting players.
 */
namespace Zorbel.Automation.Combat;

/// <summary>Repeats a line in the map, in the world chat, or privately to the map's players in turn.</summary>
internal static class AutoChat
{
    public const string DefaultText = "Varnek đẹp trai!";

    private const string InboxCaption = "Auto Inbox";
    private const int WorldChatPrice = 5;
    private const int RetryInterval = 2000, InboxInterval = 2000;

    public static readonly RepeatedLine Public = new("Auto Chat", "chat", "Public");
    public static readonly RepeatedLine Global = new("Auto Chat Thế Giới", "chat thế giới", "Global");
    public static readonly StoredToggle isAutoInbox = new("AutoChatIsAutoChatInbox");
    public static readonly StoredToggle isSaveData = new("AutoChatIsSaveRms");

    /// <summary>
    /// Ids of players still to be written to. An id leaves when its message is sent and joins again
    /// at the end if the player is still in the map, which makes the turns go round.
    /// </summary>
    private static readonly Queue<int> listCharInbox = new();

    private static string autoInboxContent = DefaultText;
    private static long lastTimeInbox;

    /// <summary>The player's gems when the last world line was sent.</summary>
    private static int gems;

    static AutoChat()
    {
        LoadSavedData();
        Workers.OnLogout(StopWorldChat);
        Workers.OnLogout(listCharInbox.Clear);
    }

    public static void Update()
    {
        if (!Workers.IsInWorld)
            return;

        if (Public.Switch && Public.TakeTurn(Public.Interval))
            Service.gI().chat(Public.Text);
        if (Global.Switch)
            ChatToWorld();
        if (isAutoInbox)
            ChatToPlayers();
    }

    public static void ShowMenu()
    {
        LoadSavedData();
        var menu = new ModMenu
        {
            { Public.MenuCaption, () => Public.Toggle(SaveIfWanted) },
            { Global.MenuCaption, () => Global.Toggle(SaveIfWanted) },
            { Toast.WithStatus("Auto Spam Chat Thế Giới", false), () => Global.Ask(SaveIfWanted) },
            { Toast.WithStatus(InboxCaption, isAutoInbox), ToggleInbox },
        };
        menu.AddSwitch("Lưu Cài Đặt", isSaveData, _ =>
        {
            // Toggled before saving, so switching this on stores the current settings at once,
            // while switching it off makes the save return early.
            isSaveData.Toggle();
            SaveIfWanted();
        });
        menu.Open();
    }

    /// <summary>
    /// The name must have a first character that is not '#', '$' or an upper-case letter: "bob"
    /// passes, "Bob" and "$bob" do not. A null or empty name fails the pattern.
    /// </summary>
    private static bool isInboxable(Char ch) =>
        ch is { isPet: false, isMiniPet: false, cName: [var initial and not ('#' or '$'), ..] } && !char.IsUpper(initial);

    private static void LoadSavedData()
    {
        isSaveData.Load();
        if (!isSaveData)
            return;

        Public.Load();
        Global.Load();
        isAutoInbox.Load();
    }

    private static void SaveIfWanted()
    {
        if (!isSaveData)
            return;

        Public.Save();
        Global.Save();
        isAutoInbox.Save();
    }

    private static void ToggleInbox()
    {
        if (isAutoInbox)
        {
            SetInbox(false);
            return;
        }

        Prompt.Ask("Nhập nội dung inbox:", RepeatedLine.TextField, text =>
        {
            // The text is set before the switch goes on, so the first message already carries it.
            autoInboxContent = text;
            SetInbox(true);
        });
    }

    private static void SetInbox(bool isOn)
    {
        isAutoInbox.IsOn = isOn;
        Toast.ShowStatus(InboxCaption, isOn);
        SaveIfWanted();
    }

    /// <summary>Stored as well, or the next look at the menu would start the paid chat again.</summary>
    private static void StopWorldChat()
    {
        Global.Switch.IsOn = false;
        if (isSaveData)
            Global.Save();
    }

    private static void ChatToWorld()
    {
        // With 4 gems the chat is switched off; with 5 it may still send.
        var purse = Player.Me.checkLuong();
        if (purse < WorldChatPrice)
        {
            StopWorldChat();
            Toast.Show("Bạn không đủ ngọc để chat!");
            return;
        }

        // A line that cost nothing was not accepted, and is tried again soon.
        if (!Global.TakeTurn(purse == gems ? RetryInterval : Global.Interval))
            return;
        // Noted before sending, so the next turn can compare. If 50 was noted and the purse now
        // holds 45, the line was paid for and the full interval applies; if it still holds 50, the
        // retry interval does.
        gems = purse;
        Service.gI().chatGlobal(Global.Text);
    }

    private static void ChatToPlayers()
    {
        foreach (var other in GameScr.vCharInMap)
        {
            if (isInboxable(other) && !listCharInbox.Contains(other.charID))
                listCharInbox.Enqueue(other.charID);
        }

        var now = mSystem.currentTimeMillis();
        // The time is tested first, so no id is taken from the queue while the pause still runs.
        // An empty queue leaves the time untouched, and the next newcomer is written to without
        // delay.
        if (now - lastTimeInbox <= InboxInterval || !listCharInbox.TryDequeue(out var id))
            return;
        lastTimeInbox = now;
        Service.gI().chatPlayer(autoInboxContent, id);
    }
}
