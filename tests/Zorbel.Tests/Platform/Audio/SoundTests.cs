/*
 * Drives the game's sound calls against a recording fake output and checks what was played, at
 * what volume, and which loop is current. The constructor points the static Sound at the fake and
 * initialises it before each scenario, since the SoundMn calls end up there. Scenarios then read
 * the fake's Played list and CurrentLoop.
 */
namespace Zorbel.Tests.Platform.Audio;

public class SoundTests
{
    private readonly FakeAudio audio = new();
    private readonly SoundMn sounds = SoundMn.gI();

    public SoundTests()
    {
        Sound.Output = audio;
        Sound.init(3, 39, name => new(name, () => []));
    }

    [Scenario]
    public void A_loop_is_started_once_and_stopped_only_by_its_own_pause()
    {
        // One call is not enough to start this loop: CurrentLoop is still null here, and the three
        // calls below add just one entry to Played.
        sounds.airShip();
        Assert.Null(audio.CurrentLoop);

        for (int i = 0; i < 3; i++)
            sounds.airShip();
        sounds.taitaoPause();
        Assert.Equal([("music/0", 0.01f)], audio.Played);
        Assert.True(Sound.isPlayingSound());

        sounds.taitao();
        sounds.pauseAirShip();
        Assert.Equal("music/2", audio.CurrentLoop?.Name);
        Assert.Equal(0.2f, audio.Played[^1].Volume, precision: 3);

        sounds.taitaoPause();
        Assert.Null(audio.CurrentLoop);
    }

    [Scenario]
    public void The_sound_option_silences_effects_and_loops_and_is_stored()
    {
        Rms.Open(Scenario.NewFolder());
        sounds.rain();

        sounds.soundToolOption();
        sounds.buttonClick();
        sounds.taitao();
        // The single Played entry comes from rain() before the switch, so the click and the second
        // loop added nothing.
        Assert.Null(audio.CurrentLoop);
        Assert.Single(audio.Played);
        Assert.Equal(0, Rms.loadRMSInt("isPlaySound"));

        sounds.soundToolOption();
        sounds.buttonClick();
        Assert.Equal(("sound/8", 0.5f), audio.Played[^1]);
        Assert.Equal(1, Rms.loadRMSInt("isPlaySound"));

        sounds.chatVipToolOption();
        // The stored value is the inverse of the flag: painting off is stored as 1, painting on as
        // 0.
        Assert.Equal((false, 1), (GameScr.isPaintChatVip, Rms.loadRMSInt("serverchat")));
        sounds.chatVipToolOption();
        Assert.Equal((true, 0), (GameScr.isPaintChatVip, Rms.loadRMSInt("serverchat")));
    }
}
