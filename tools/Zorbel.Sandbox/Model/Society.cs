/*
 * Builds the sample population when it is constructed: eight bots from a fixed list of names, then
 * two guilds cut from the front of that list. The guilds take members 0 to 2 and 3 to 4, which
 * leaves 5 to 7 without one.
 */
namespace Zorbel.Sandbox.Model;

/// <summary>The players and clans that fill the lists of friends, enemies, rankings and clans.</summary>
public sealed class Society
{
    private static readonly string[] Names = ["Juniper", "Bastian", "Coralie", "Dunstan", "Elowen", "Fennick", "Garnet", "Isolde"];

    /// <summary>
    /// Regulars must be filled before the guilds are founded, since both guilds are slices of it.
    /// </summary>
    internal Society(GameWorld world)
    {
        // Power falls with the square of the place, which gives the strongest-first order:
        // 900,000, then 450,000, 180,000 and 90,000.
        Regulars = [.. Names.Select((name, i) => new Bot(world, name) { Power = 900_000 / (i * i + 1) })];
        Found("Bean Counters", "Every bean counts.", Regulars[..3]);
        Found("Night Lanterns", "We leave a light on.", Regulars[3..5]);

        void Found(string name, string slogan, Bot[] members)
        {
            // The emblem is the guild's place in the list, because Guilds grows only at the end:
            // 0, then 1.
            var guild = new Guild(world.NextId(), name, world.Now) { Slogan = slogan, Emblem = Guilds.Count };
            foreach (var (index, member) in members.Index())
                guild.Add(member, (GuildRole)index);
            guild.Board.Add(new Post(world.NextId(), PostKind.Chat, members[0], world.Now, "Welcome, everyone!"));
            guild.Board.Add(new Post(world.NextId(), PostKind.BeanRequest, members[1], world.Now));
            Guilds.Add(guild);
        }
    }

    /// <summary>Strongest first. The last three are in no clan.</summary>
    public Bot[] Regulars { get; }

    public List<Guild> Guilds { get; } = [];

    public Guild? FindGuild(int id) => Guilds.Find(guild => guild.Id == id);
}
