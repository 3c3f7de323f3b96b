/*
 * Sends each hero at login one packet with the fixed news entries, each written as its index,
 * title and text, so reordering the array changes the number that the client gets for an entry.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The news that every hero is sent at login.</summary>
internal static class NewsTopic
{
    private static readonly (string Title, string Text)[] News =
    [
        ("Welcome to the sandbox", "This little world runs on your own computer and forgets everything when it stops."),
        ("Things to try", "Guide Orla in each village calls bosses, starts duels and shows the rarer screens. Pilots wait at the skyports."),
    ];

    public static void Register(Answers answers) => answers.LoggedIn += hero =>
        hero.Send(new Packet(Op.News).List([.. News.Index()], (p, row) => p.Short(row.Index).Utf(row.Item.Title).Utf(row.Item.Text)));
}
