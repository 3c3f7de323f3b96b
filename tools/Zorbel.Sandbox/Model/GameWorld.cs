namespace Zorbel.Sandbox.Model;

/// <summary>Everything that the sandbox remembers. It moves only when a request arrives or a timer falls due.</summary>
public sealed class GameWorld(SandboxOptions options) : Stateful
{
    public const int ZonesPerMap = 15;

    private readonly Dictionary<(int Map, int Zone, Hero? Owner), Zone> zones = [];
    private readonly PriorityQueue<Action, (long Due, long Order)> timers = new();
    private long timersSet;
    private int lastId = 1000;

    public Random Random { get; } = new(options.Seed);

    public Func<long> Clock { get; set; } = options.Clock;

    public long Now => Clock();

    public bool IsLively => options.Lively;

    public Answers Answers { get; } = new();

    public Society Society => field ??= new Society(this);

    public Dictionary<string, Account> Accounts { get; } = [];

    /// <summary>The heroes that are being played, in the order they entered.</summary>
    public List<Hero> Online { get; } = [];

    public int NextId() => ++lastId;

    /// <summary>Adds an account with one character for each name, of the three races in turn.</summary>
    public Account AddAccount(string name, string password, params string[] characters)
    {
        var account = Accounts[name] = new Account(password);
        account.Heroes.AddRange(characters.Select((character, i) => new Hero(this, character, Folk.All[i % Folk.All.Length])));
        return account;
    }

    /// <summary>A zone, made on first use. A home belongs to one hero, who must then be named.</summary>
    public Zone ZoneOf(int mapId, int number = 0, Hero? visitor = null)
    {
        var map = Atlas.Get(mapId);
        var key = (mapId, number, map.IsHome ? visitor : null);
        return zones.GetValueOrDefault(key) ?? (zones[key] = new Zone(this, map, number));
    }

    public int Headcount(int mapId, int number) => zones.GetValueOrDefault((mapId, number, null))?.Characters.Count ?? 0;

    public void After(int milliseconds, Action action) => timers.Enqueue(action, (Now + milliseconds, timersSet++));

    /// <summary>Runs a step again and again, with a pause before each run, for as long as it returns true.</summary>
    public void Repeat(int milliseconds, Func<bool> step) => After(milliseconds, () =>
    {
        if (step())
            Repeat(milliseconds, step);
    });

    public bool Chance(int percent) => Random.Next(100) < percent;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    public void Broadcast(Packet packet) => Online.ForEach(hero => hero.Send(packet));

    internal Action? TakeDueTimer() => timers.TryPeek(out _, out var key) && key.Due <= Now ? timers.Dequeue() : null;
}
