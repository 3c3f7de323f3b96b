using System.Runtime.CompilerServices;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net.Hostile;

/// <summary>
/// A logged-in client that is handed messages directly, while the sandbox answers only its requests for pictures. Whatever goes wrong
/// is noted, once for each place in the code, so that one run shows all its faults.
/// </summary>
internal sealed class Siege
{
    /// <summary>What a message may allocate. One that claims more than it holds is refused, and must have cost next to nothing.</summary>
    private const int BytesIfRefused = 30_000, BytesIfTaken = 400_000, BytesForEachByte = 200;

    /// <summary>What a message, a tick or a frame may allocate when it has to load pictures.</summary>
    private const int BytesForAScreen = 32_000_000;

    private const int MostQuadsInAFrame = 100_000;
    private const int PanelSlideTicks = 10;
    private static readonly Op[] PictureRequests = [Op.Icon, Op.EffectData, Op.DecorationImage, Op.MonsterData, Op.NamedImage];
    private static readonly Op[] Reloaders = [Op.Resources, Op.AskToCreate, Op.Versions];
    private static readonly HostKey[] Keys =
    [
        HostKey.Down, HostKey.Up, HostKey.Right, HostKey.Left, HostKey.Return, HostKey.Return, HostKey.F2, (HostKey)'1', (HostKey)'2', (HostKey)'4',
    ];

    private readonly string surroundings = Scenario.NewFolder();
    private readonly Dictionary<string, string> faults = [];
    private readonly NullRenderer renderer = new();
    private readonly mGraphics graphics;
    private readonly Playthrough play;
    private readonly Random random;
    private volatile string lastMessage = "";
    private long ticks;

    public Siege(int seed)
    {
        random = new Random(seed);
        Saboteur = new Saboteur(random, Path.Combine(surroundings, "escaped"));
        graphics = new mGraphics(renderer);

        // The seed also varies the display. The data folder lies deep enough for a path that climbs out of it to be seen.
        string dataFolder = Path.Combine(surroundings, "a", "b", "data");
        play = Playthrough.InWorld(client: new() { Seed = seed, DataFolder = dataFolder, SmallWindow = seed % 4 == 0 });
        GameCanvas.lowGraphic = seed % 5 == 0;
        Client.TicksPerFrame = 0;
        SilenceSandbox();
    }

    public SampleBook Book { get; } = new();

    public Saboteur Saboteur { get; }

    /// <summary>What is being tried, for the report.</summary>
    public string Trying { get; set; } = "";

    private TestClient Client => play.Client;

    /// <summary>Runs the steps on a thread of their own, so that a hang fails the test, and then fails on whatever was noted.</summary>
    public void Run(Action steps)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(steps)) { IsBackground = true };
        thread.Start();
        for (long seen = -1; !thread.Join(RealTime.Patience); seen = ticks)
            Assert.True(Volatile.Read(ref ticks) != seen, $"The client hangs in {Trying}\nafter {lastMessage}");

        // Hostile ids name pictures that nobody has.
        PackagedFiles.TakeMisses();
        if (failure is not null)
            Note("the run", failure.ToString());
        Assert.True(faults.Count == 0, string.Join("\n\n", faults.Values));
        Assert.All(Directory.GetFiles(surroundings, "*", SearchOption.AllDirectories), file => Assert.StartsWith(Client.DataFolder, file));
    }

    public void Note(string place, string fault) => faults.TryAdd(place, $"{fault}\n   trying {Trying}\n   after {lastMessage}");

    public void Send(params Script[] scripts) => Array.ForEach(scripts, script => Deliver(script.Op, script.Payload));

    /// <summary>Hands over a message that its handler may refuse. Returns its reader, or null after a refusal.</summary>
    public myReader? Send(Op op, byte[] payload)
    {
        lastMessage = $"{op.Command}: {Convert.ToHexString(payload.AsSpan(0, int.Min(payload.Length, 400)))}";
        return Deliver(op, payload);
    }

    /// <summary>Ticks, and paints the last tick and every fifth.</summary>
    public void Watch(int count) => Watch(() =>
    {
        for (int left = count - 1; left >= 0; left--)
        {
            if (Allocation.Of(() => Client.Tick()) is > BytesForAScreen and var allocated)
                Note("tick " + Trying, $"One tick allocated {allocated} bytes.");
            if (left % 5 == 0)
                Paint();
        }
    });

    /// <summary>Moves about in whatever is open and chooses things there, because much of a message is shown only then.</summary>
    public void Fidget(int count)
    {
        foreach (var key in random.GetItems(Keys, count))
        {
            Watch(random.Next(8) switch
            {
                0 => () => Client.Press((char)random.Next('a', 'z' + 1)),
                1 or 2 => () => Client.Click(random.Next(GameCanvas.w), random.Next(GameCanvas.h)),
                _ => () => Client.Press(key),
            });
            Watch(5);
        }
    }

    /// <summary>Shows every tab of the panel that is open, or else of the player's own, and then chooses a row on one of them.</summary>
    public void LeafThroughPanel() => Watch(() =>
    {
        var panel = GameCanvas.panel;
        if (GameCanvas.currentScreen is not GameScr)
            return;
        if (!panel.isShow)
        {
            panel.setTypeMain();
            panel.show();
        }

        for (int tab = 0; tab < panel.Tabs.Length; tab++)
        {
            panel.SelectTab(tab);
            Client.Tick();
            Paint();
        }

        panel.SelectTab(random.Next(panel.Tabs.Length));
        Client.Tick(PanelSlideTicks);
        panel.selected = random.Next(int.Min(panel.Page.List.Count, 12));
        Client.Press(HostKey.Return);
    });

    public void SetStage()
    {
        // Without a connection no pictures would arrive.
        if (!Session_ME.gI().isConnected())
            LogInAfresh();

        Controller.isStopReadMessage = ServerListScreen.waitToLogin = false;
        ChatPopup.AbandonDialogue();
        GameCanvas.menu.showMenu = false;
        AutomationHooks.OnLogout();
        Char.clearMyChar();
        GameScr.clearGameScr();
        Send(Book.Stage);
        Char.myCharz().npcFocus = GameScr.vNpc.elementAt(0);
    }

    /// <summary>Logs in to the honest sandbox, after which everything must work again.</summary>
    public void LogInAfresh() => Watch(() =>
    {
        for (int command = sbyte.MinValue; command <= sbyte.MaxValue; command++)
            play.Server.Restore(command);

        GameCanvas.gI().doResetToLoginScr(GameCanvas.serverScreen);
        GameCanvas.endDlg();
        ServerListScreen.waitToLogin = false;
        play.Server.DropAll();
        lastMessage += ", and a good login";
        play.ReachServerList();
        play.LogIn(Account.Single);
        play.UntilInWorld();
        Client.Tick(10);
        Paint();
        SilenceSandbox();
    });

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "hasQuit")]
    private static extern ref bool HasQuit(Main? main);

    private myReader? Deliver(Op op, byte[] payload, bool isRepeat = false)
    {
        var message = new Message(op.Command, payload);
        long allocated = 0;
        var reports = Scenario.CollectGuardReports(() => allocated = Allocation.Of(() => Controller.gI().onMessage(message)));

        foreach (var report in reports.Where(report => report.Error is not (EndOfStreamException or InvalidDataException)))
            Note(report);
        if (Client.HasQuit && TileMap.tileType.ElementAtOrDefault(TileMap.tileID - 1) is not null)
            Note("quit", $"Message {op} made the client quit, though the tile set is known.");

        HasQuit(null) = false;

        // Stored pictures and tables are loaded only the first time, except by the few messages that are there to reload them.
        bool isCostly = allocated > (reports.Count > 0 ? BytesIfRefused : BytesIfTaken) + BytesForEachByte * payload.Length;
        if (allocated > BytesForAScreen || (isCostly && isRepeat))
            Note($"allocation {op}", $"Message {op} of {payload.Length} bytes allocated {allocated}.");
        else if (isCostly && !Reloaders.Contains(op))
            Deliver(op, payload, isRepeat: true);
        return reports.Count == 0 ? message.reader() : null;
    }

    private void Watch(Action steps)
    {
        Scenario.CollectGuardReports(steps).ForEach(Note);
        ticks++;

        // Its growth would be counted against some message.
        Client.Audio.Played.Clear();

        // A key may have chosen to quit.
        HasQuit(null) = false;
    }

    private void Note(GuardReport report) =>
        Note(report.Error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Zorbel")) ?? "", report.ToString());

    private void Paint()
    {
        long quadsBefore = renderer.Quads;
        graphics.reset();
        long allocated = Allocation.Of(() => GameMidlet.gameCanvas.paint(graphics));
        if (renderer.Quads - quadsBefore > MostQuadsInAFrame || allocated > BytesForAScreen)
            Note("frame " + Trying, $"One frame drew {renderer.Quads - quadsBefore} quads and allocated {allocated} bytes.");
    }

    private void SilenceSandbox()
    {
        for (int command = sbyte.MinValue; command <= sbyte.MaxValue; command++)
        {
            if (!PictureRequests.Contains(command))
                play.Server.Mute(command);
        }
    }
}
