/*
 * Puts a sandbox hero on an early quest and checks that Hint.Target leads the client's player
 * through it. Each scenario builds its own world with Playthrough.InWorld; two of them move on by
 * clicking the hinted point through Follow, and the third empties the map's lists and expects no
 * hint.
 */
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios;

public class TutorialTests
{
    private const string Hand = "bantay";

    [Scenario]
    public void Clicking_where_the_hand_points_leads_to_the_planet_map_and_on_to_a_monster()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        play.GoTo(hero.Folk.Home);
        hero.SetQuest(2);

        // Each panel has to be up before the next click; the Follow after the loop must then close
        // the last one.
        foreach (int type in (int[])[Panel.TYPE_MAIN, Panel.TYPE_MAP, Panel.TYPE_MAIN])
        {
            Follow(client);
            client.UntilPanel(type);
        }

        Follow(client);
        client.Until(() => !GameCanvas.panel.isShow, seconds: 1);

        play.GoTo(GameScr.getTaskMapId());
        client.UntilShown(mResources.press_twice);
        Assert.Contains(GameScr.vMob, monster => monster.x == Hint.Target!.Value.X);

        Char.myCharz().cMP = 0;
        client.Tick();
        Assert.Equal(new HintTarget(GameScr.xHP + 5, GameScr.yHP + 13), Hint.Target);
    }

    [Scenario]
    public void The_potential_lesson_points_at_the_skills_tab()
    {
        var (client, _, hero) = Playthrough.InWorld();
        hero.SetQuest(3);

        Follow(client);
        client.UntilPanel(Panel.TYPE_MAIN);
        Follow(client);

        Assert.IsType<SkillPage>(GameCanvas.panel.Page);
    }

    [Scenario]
    public void A_map_without_the_target_shows_no_hand()
    {
        var (client, _, hero) = Playthrough.InWorld();
        hero.SetQuest(0);
        client.Tick(2);
        TileMap.vGo.removeAllElements();
        PopUp.vPopups.removeAllElements();
        GameScr.vNpc.removeAllElements();

        for (int step = 0; step < 2; step++)
        {
            Char.myCharz().taskMaint!.index = step;
            client.Tick();
            Assert.Null(Hint.Target);
        }
    }

    private static void Follow(TestClient client)
    {
        // Waiting for the painted hand comes first, because Target is null without a hint and
        // reading its Value would throw.
        client.Until(() => client.Paint().ShowsImage(Hand), seconds: 1);
        client.Click(Hint.Target!.Value.X, Hint.Target.Value.Y);
    }
}
