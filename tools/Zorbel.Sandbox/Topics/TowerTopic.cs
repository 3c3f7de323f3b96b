/*
 * Moves heroes between the tower's floors and runs its trial. Register ties a menu to each warden,
 * whose choices call GoTo when they are picked, and hooks Drift to the Moved event, so walking
 * into a draught has the same effect without a menu. The trial master's choice calls StartRound,
 * which keeps its count in the hero's Trial state.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The floors of the tower, joined by wardens and draughts as the client's traveller expects, and the trial on one of them.</summary>
internal static class TowerTopic
{
    /// <summary>
    /// PlaceAt puts this many small-talk choices first, so the real one stands at index 3, the
    /// fourth in the menu.
    /// </summary>
    private const int MenuPosition = 3;
    private const int TrialRounds = 3;

    /// <summary>Regions of a floor in which a draught carries a hero off to another.</summary>
    private static readonly (int From, int To, Func<Spot, bool> Holds)[] Draughts =
    [
        (46, 45, spot => int.Abs(spot.X - 380) < 40 && spot.Y < 130),
        (46, 47, spot => spot.X < 100),
        (45, 46, spot => spot.X < 100),
        (155, 166, spot => spot.X > 1_380),
    ];

    public static void Register(Answers answers)
    {
        answers.Moved += Drift;
        answers.Npcs[NpcCatalog.LowWarden] = hero => Ask(hero, NpcCatalog.LowWarden, hero.PlaceAt(MenuPosition, Lift(hero, 48)));
        // The choice opens a second menu from within the first. This works because TalkTopic
        // clears the open menu before it runs a choice, so the new one is not wiped.
        answers.Npcs[NpcCatalog.MiddleWarden] = hero => Ask(hero, NpcCatalog.MiddleWarden,
            hero.PlaceAt(MenuPosition, new Choice("Other floors", () => Ask(hero, NpcCatalog.MiddleWarden, Lift(hero, 45), Lift(hero, 50)))));
        answers.Npcs[NpcCatalog.HighWarden] = hero => Ask(hero, NpcCatalog.HighWarden, hero.Zone.Map.Id switch
        {
            50 => [Lift(hero, 48), Lift(hero, Atlas.TrialFloor)],
            Atlas.TrialFloor => [Choice.Close, Lift(hero, 155)],
            _ => [Lift(hero, Atlas.TrialFloor)],
        });
        answers.Npcs[NpcCatalog.Usher] = hero => Ask(hero, NpcCatalog.Usher, Lift(hero, 50));
        answers.Npcs[NpcCatalog.TrialMaster] = hero =>
            hero.Ask(NpcCatalog.TrialMaster, "Few get past Dravo.", hero.PlaceAt(MenuPosition, new Choice("The trial", () => StartRound(hero))));
    }

    private static void Ask(Hero hero, int warden, params Choice[] choices) => hero.Ask(warden, "Mind the stairs.", choices);

    private static Choice Lift(Hero hero, int mapId) => new(Atlas.Get(mapId).Name, () => hero.GoTo(mapId));

    /// <summary>
    /// Array.Find returns a default tuple when nothing matches, and only its null Holds tells that
    /// apart from a find.
    /// </summary>
    private static void Drift(Hero hero)
    {
        if (Array.Find(Draughts, draught => draught.From == hero.Zone.Map.Id && draught.Holds(hero.Spot)) is { Holds: not null } found)
            hero.GoTo(found.To);
    }

    /// <summary>
    /// The round is raised inside the name argument, which is evaluated before hp. The rivals are
    /// thus "Dravo 1" with 300, "Dravo 2" with 600 and "Dravo 3" with 900, and a further call only
    /// gives the message.
    /// </summary>
    private static void StartRound(Hero hero)
    {
        var trial = hero.State<Trial>();
        if (trial.Round == TrialRounds)
            hero.Tell("You have passed the trial.");
        else
            hero.Zone.AddRival(hero.Spot.X + 30, $"Dravo {++trial.Round}", hp: 300 * trial.Round);
    }

    private sealed class Trial
    {
        public int Round { get; set; }
    }
}
