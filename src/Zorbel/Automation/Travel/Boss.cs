namespace Zorbel.Automation.Travel;

/// <summary>The server's notice that a boss has appeared.</summary>
internal sealed class Boss
{
    private const int MostNotices = 5;
    private const int Unknown = -1;

    /// <summary>The squad always stands on this map, whichever the notice names.</summary>
    private const int SquadMap = 25;

    /// <summary>The latest notices, oldest first.</summary>
    public static readonly List<Boss> Recent = [];

    private readonly CachedText<(long Seconds, bool IsHere)> _line = new();
    private readonly Func<(long Seconds, bool IsHere), string> _describe;
    private readonly int _server = ServerListScreen.ipSelect;
    private string[]? _mapNames;

    public Boss(string chatVip)
    {
        var text = chatVip.Trim();
        if (text.StartsWith(ServerPhrases.BossNotice, StringComparison.OrdinalIgnoreCase))
            text = text[ServerPhrases.BossNotice.Length..].Trim();

        var pieces = ServerPhrases.BossAppearsAt
            .Aggregate(text, (rest, phrase) => rest.Replace(phrase, "|", StringComparison.Ordinal))
            .Split('|', StringSplitOptions.TrimEntries);
        (NameBoss, MapName) = (pieces[0], pieces.ElementAtOrDefault(1) ?? "");
        _describe = Describe;
    }

    public string NameBoss { get; }

    /// <summary>Empty when the notice names no map.</summary>
    public string MapName { get; }

    /// <summary>-1 when no map has that name. Looked up again when the server sends other names.</summary>
    public int MapId
    {
        get
        {
            if (_mapNames != TileMap.mapNames)
                (_mapNames, field) = (TileMap.mapNames, GetMapID());
            return field;
        }
    }

    public long AppearTime { get; } = mSystem.currentTimeMillis();

    public static void Record(string chatVip)
    {
        Recent.Add(new Boss(chatVip));
        if (Recent.Count > MostNotices)
            Recent.RemoveAt(0);
    }

    /// <summary>A notice is still of use to the player's next account, but only on the same server.</summary>
    public static void ForgetOtherServers() => Recent.RemoveAll(static notice => notice._server != ServerListScreen.ipSelect);

    public void Paint(mGraphics g, int x, int y, int align)
    {
        var isHere = MapId == TileMap.mapID;
        var seconds = (mSystem.currentTimeMillis() - AppearTime) / 1_000;
        var line = _line.Get((seconds < 60 ? seconds : seconds - seconds % 60, isHere), _describe);
        mFont.sans_7b_yellow.drawString(g, line, x, y, align, isHere ? mFont.sans_7_greySmall : mFont.sans_7_grey);
    }

    private string Describe((long Seconds, bool IsHere) state)
    {
        var age = state.Seconds < 60 ? $"{state.Seconds}s" : $"{state.Seconds / 60}ph";
        return state.IsHere ? $"Đang trong map có Boss {NameBoss} - {age} trước" : $"{NameBoss} - {MapName} - {age} trước";
    }

    private int GetMapID()
    {
        var (boss, map) = (ServerPhrases.Normalise(NameBoss), ServerPhrases.Normalise(MapName));
        var index = map.Length == 0 ? Unknown : Array.FindIndex(TileMap.mapNames, name => ServerPhrases.Normalise(name) == map);
        return index != Unknown && ServerPhrases.SquadBosses.Any(start => boss.StartsWith(start, StringComparison.Ordinal)) ? SquadMap : index;
    }
}
