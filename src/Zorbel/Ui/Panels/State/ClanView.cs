namespace Zorbel.Ui.Panels.State;

/// <summary>What the clan tab lists.</summary>
internal enum ClanList
{
    /// <summary>The clans found by a search, for a player who has none.</summary>
    Search,

    /// <summary>The messages of the player's clan.</summary>
    Board,

    OwnMembers,

    /// <summary>The members of a clan that was found.</summary>
    OtherMembers,
}

/// <summary>The clan lists that the server has sent, and which of them is on show.</summary>
internal sealed class ClanView
{
    /// <summary>The actions of a clan request.</summary>
    public const int EmblemsToFound = 1, Found = 2, EmblemsToChange = 3, ChangeLooks = 4;

    /// <summary>The members of the player's own clan.</summary>
    public readonly MyVector<Member> myMember = new();

    /// <summary>The members of <see cref="currClan"/>.</summary>
    private MyVector<Member> member = new();

    /// <summary>The found clan that the player last chose.</summary>
    public Clan? currClan;

    /// <summary>The status line under the list's title.</summary>
    public string clanReport = "";

    /// <summary>The result of the last search.</summary>
    public Clan[] clans { get; private set; } = [];

    /// <summary>The list on show; it follows when the player joins or leaves a clan.</summary>
    public ClanList Shown
    {
        get => (field, IsInClan: Char.myCharz().clan is not null) switch
        {
            (ClanList.Search, IsInClan: true) => ClanList.Board,
            (ClanList.Board or ClanList.OwnMembers, IsInClan: false) => ClanList.Search,
            _ => field,
        };
        set;
    }

    public MyVector<Member> ShownMembers => Shown == ClanList.OwnMembers ? myMember : member;

    public void ShowSearchResult(Clan[] found)
    {
        clans = found;
        clanReport = found.Length == 0 ? mResources.cannot_find_clan : "";
        Shown = ClanList.Search;
    }

    /// <summary>Shows the members of the clan that was asked about.</summary>
    public void ShowMembers(IEnumerable<Member> members)
    {
        member = new MyVector<Member>(members);
        clanReport = "";
        Shown = ClanList.OtherMembers;
    }

    public void Clear()
    {
        myMember.removeAllElements();
        member.removeAllElements();
        (clans, currClan, clanReport, Shown) = ([], null, "", ClanList.Search);
    }
}
