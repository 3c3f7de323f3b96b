namespace Zorbel.Sandbox.Topics;

/// <summary>The keeper who flies players from the skyports to the star-orb event's maps, and back.</summary>
internal static class StarOrbTopic
{
    private const int Keeper = NpcCatalog.OrbKeeper;

    public static void Register(Answers answers) => answers.Npcs[Keeper] = hero =>
    {
        if (Atlas.StarOrbMaps.Contains(hero.Zone.Map.Id))
        {
            hero.Ask(Keeper, "Seen enough?", new Choice("Fly back", () => hero.FlyTo(hero.Folk.Port)), Choice.Close);
            return;
        }

        // The client's automatic entry takes the second choice.
        hero.Ask(Keeper, "Seven planets, seven star orbs.",
            new Choice("Tell me more", () => hero.Say(Keeper, "An orb fell on each planet. Go and see for yourself.")),
            new Choice("Take part", () => hero.OfferDestinations(Atlas.StarOrbMaps, () => true)), Choice.Close);
    };
}
