namespace Zorbel.World.Clans;

/// <summary>A member of a clan.</summary>
internal sealed class Member
{
    // The roles: a lower number outranks a higher one.
    public const int Leader = 0;
    public const int Deputy = 1;
    public const int Ordinary = 2;

    public int ID;
    public int head, body, leg;
    public int headICON = -1;
    public string name = "";
    public int role;
    public string powerPoint = "";

    /// <summary>The beans given and received.</summary>
    public int donate, receive_donate;

    public int curClanPoint;
    public int clanPoint;
    public string joinTime = "";

    public static string getRole(int r) => r switch
    {
        Leader => mResources.clan_leader,
        Deputy => mResources.clan_coleader,
        Ordinary => mResources.member,
        _ => "",
    };

    /// <summary>The font of the name of someone who has this role.</summary>
    public static mFont FontOf(int role) => role switch
    {
        Leader => mFont.sans_7b_red,
        Deputy => mFont.sans_7b_green,
        Ordinary => mFont.sans_7b_green2,
        _ => mFont.sans_7b_dark,
    };
}
