namespace Zorbel.Tests.Ui.Extras;

public sealed class AlbumCardTests
{
    [Scenario]
    public void A_complete_card_sparkles_in_step_with_the_game_clock_and_sparkles_anew_once_they_have_gone_out()
    {
        BlankScreen.Start();
        var card = new Info_RadaScr();
        card.SetAmount(3, 3);
        var frames = AlbumArt.fraEff.nFrame;
        var places = new List<(int, int)>();

        for (GameCanvas.gameTick = 1_001; GameCanvas.gameTick < 1_200; GameCanvas.gameTick++)
        {
            card.SetEff();
            foreach (var sparkle in Painting.Of(g => card.paintEff(g, 0, 0)).Images.Where(image => image.Name.Contains("radar/23")))
            {
                Assert.Equal(GameCanvas.gameTick / 3 % (frames + 1), sparkle.Source.Y / sparkle.Source.Height);
                places.Add((sparkle.Box.X, sparkle.Box.Y));
            }
        }

        // At most four sparkles are out together: more places mean that those gone out were followed by new ones.
        Assert.True(places.Distinct().Count() > 4);
    }
}
