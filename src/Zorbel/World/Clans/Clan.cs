namespace Zorbel.World.Clans;

/// <summary>A clan: the player's own, or one in a search result.</summary>
internal sealed class Clan
{
    public int ID;

    /// <summary>The emblem, a <see cref="ClanImage"/> id.</summary>
    public int imgID;

    public string name = "";
    public string slogan = "";

    /// <summary>When it was founded, in seconds since 1970.</summary>
    public int date;

    /// <summary>The clan's power, as the server words it.</summary>
    public string powerPoint = "";

    public int currMember;
    public int maxMember = 50;
    public string leaderName = "";
    public int level;
    public int clanPoint;
}
