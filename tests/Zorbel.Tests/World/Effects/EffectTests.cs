/*
 * Runs the effect systems against a test client or a stage: map effects with frame data from the
 * server, server effects bound to passes, time or a character, and end effects on four levels.
 * Most scenarios start effects, tick until their list is empty and compare the tick count or what
 * is left behind. The lists, the clock and the sound output are static state, so a scenario builds
 * its client or stage before it touches them. FrameData supplies a minimal packet body, and
 * TicksUntil does the counting.
 */
using Zorbel.Engine.Audio;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.World.Effects;

public class EffectTests
{
    /// <summary>
    /// The marker -500 closes the frames of state 0 and -501 those of state 1. State 5 has no
    /// frames and yields the single frame 0, while 99 yields the same frames as state 0. The width
    /// is 12 although the region is only 10 wide, matching the frame's offset of -12.
    /// </summary>
    [Scenario]
    public void Markers_split_the_sequence_by_state_and_frame_0_gives_the_size()
    {
        var data = new EffectData();

        data.readData(FrameData(0, 1, -500, 2, 3, -501));

        Assert.Equal([[0, 1], [2, 3], [0], [0, 1]], new[] { 0, 1, 5, 99 }.Select(data.get));
        Assert.Equal((12, 20), (data.width, data.height));
    }

    /// <summary>
    /// Four frames take 3 ticks a pass, so 2 loops of 3 passes last 18 ticks. With -1 passes the
    /// effect goes after its first pass, whatever the loop count.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1, 1, 3)]
    [InlineData(2, 1, 6)]
    [InlineData(2, 3, 18)]
    [InlineData(10, -1, 3)]
    public void A_map_effect_plays_its_passes_and_goes(int loop, int passesPerLoop, int ticks)
    {
        _ = new TestClient();

        // This id is a companion's, which without a character must still play like any other.
        EffecMn.addEff(new Effect(78, 0, 0, 2, loop, passesPerLoop));
        // The data arrives after the effect was added, so the effect has to pick it up while it is
        // already in the list.
        Effect.ReceiveData(78, FrameData(0, 0, 0, 0), 0, () => Image.createImage(8, 8));

        Assert.Equal(ticks, TicksUntil(() => EffecMn.vEff.Count == 0, EffecMn.update));
    }

    /// <summary>
    /// The sequence starts at 10 rather than 0, so that the frame number in currFrame cannot be
    /// mistaken for the position t.
    /// </summary>
    [Scenario]
    public void An_effect_that_waits_for_the_player_without_a_window_starts_at_its_first_frame()
    {
        _ = new TestClient();
        var effect = new Effect(300, 500, 500, 2, -1, 1) { typeEff = Effect.NEAR_PLAYER };
        EffecMn.addEff(effect);
        Effect.ReceiveData(300, FrameData(10, 11, 12, 13, 14, 15, 16, 17), 0, () => Image.createImage(8, 8));

        EffecMn.update();

        Assert.Equal((0, 10), (effect.t, effect.currFrame));
    }

    [Scenario]
    public void The_shared_answer_reaches_every_spectator_and_the_cache_spares_live_effects()
    {
        _ = new TestClient();
        EffecMn.addEff(new Effect(42, 0, 0, 2, -1, 1));
        EffecMn.addEff(new Effect(46, 0, 0, 2, -1, 1));
        // These thirty are constructed but not handed to EffecMn, so the cache may drop their
        // data. 42 and 46 are older but live, and must keep theirs when room is made.
        for (var id = 300; id < 330; id++)
            _ = new Effect(id, 0, 0, 2, 1, 1);

        // One answer under id 106 has to give pictures to both 42 and 46.
        Effect.ReceiveData(106, FrameData(0), 0, () => Image.createImage(8, 8));

        Assert.All([42, 46], id => Assert.NotNull(Effect.getEffDataById(id)?.img));
        Assert.Equal(19, Enumerable.Range(300, 30).Count(id => Effect.getEffDataById(id) is not null));
    }

    [Scenario]
    public void A_server_effect_ends_with_its_passes_its_time_or_its_character()
    {
        var client = new TestClient();
        GameScr.efs = [new EffectCharPaint { arrEfInfo = [new(), new(), new(), new()] }];

        // Only one paint is loaded, so id 2 has nothing to play and ends in 0 ticks. Four frames
        // give 4 ticks for one pass and 12 for three. One second at 10 ms a tick ends on tick 101,
        // the first one past 1000 ms. The character was never put on the map, which ends its
        // effect after 11 ticks, long before its 100 passes.
        Assert.Equal(0, Lifetime(() => ServerEffect.addServerEffect(2, 0, 0, 1)));
        Assert.Equal(4, Lifetime(() => ServerEffect.addServerEffect(1, 0, 0, 0)));
        Assert.Equal(12, Lifetime(() => ServerEffect.addServerEffect(1, 0, 0, 3)));
        Assert.Equal(101, Lifetime(() => ServerEffect.addServerEffectWithTime(1, 0, 0, 1)));
        Assert.Equal(11, Lifetime(() => ServerEffect.addServerEffect(1, new Char(), 100)));

        // Only the first entry of vEffect2 is updated, and the client is not ticked, so clock and
        // game tick are moved on by hand. Each effect must have left the list before the next one
        // is measured.
        int Lifetime(Action start)
        {
            GameCanvas.gameTick = 0;
            start();
            return TicksUntil(() => Effect2.vEffect2.Count == 0, () =>
            {
                (client.Clock.Now, GameCanvas.gameTick) = (client.Clock.Now + 10, GameCanvas.gameTick + 1);
                Effect2.vEffect2[0].update();
            });
        }
    }

    [Scenario]
    public void Every_kind_of_end_effect_plays_out_and_the_seal_lets_its_captive_go()
    {
        var stage = new Stage();
        var captive = Stage.AddPlayer(9, 760);
        // The kinds are spread over the four levels by kind % 4, and each gets player 9 as its
        // target, whom the seal holds. After 20 ticks he must be held, after 120 free again with
        // all levels empty.
        for (var kind = 0; kind <= 27; kind++)
            GameScr.addEffectEnd(kind, 0, 0, 720, Stage.Ground, kind % 4, 1, 1000, [new Point { type = 1, id = 9 }]);

        stage.Client.Tick(20);
        Assert.True(captive.isKelvra);
        stage.Client.Tick(100);

        Assert.False(captive.isKelvra);
        Assert.All(
            [EffectManager.hiEffects, EffectManager.midEffects, EffectManager.mid_2Effects, EffectManager.lowEffects],
            level => Assert.Equal(0, level.Count));
    }

    [Scenario]
    public void End_effects_run_from_the_front_level_back_with_the_second_middle_level_first()
    {
        var stage = new Stage();
        int[] followers = [Effect_End.End_SUB_Destroy, Effect_End.End_FireWork, Effect_End.End_SUB_Kelvra, Effect_End.End_GONG_Kelvra];
        int[] sounds = [SoundMn.DESTROY_2, SoundMn.FIREWORK, SoundMn.KELVRA_2, SoundMn.KELVRA_0];
        for (var level = 0; level < followers.Length; level++)
            GameScr.addEffectEnd(Effect_End.End_String_Win, followers[level], 0, 720, Stage.Ground, level, 1, 1000, null);
        // Sounds made while the banners were set up would otherwise be mixed with those of the
        // followers.
        stage.Client.Audio.Played.Clear();

        // The four banners come to rest on the same tick, and each starts its follower, which is heard at once.
        stage.Client.Until(() => EffectManager.lowEffects.Count == 2);

        string[] heard = [.. stage.Client.Audio.Played.Select(sound => sound.Name).Where(name => sounds.Any(id => name == $"sound/{id}"))];
        Assert.Equal([$"sound/{sounds[0]}", $"sound/{sounds[2]}", $"sound/{sounds[1]}", $"sound/{sounds[3]}"], heard);
    }

    [Scenario]
    public void A_failing_sound_is_reported_and_the_effect_still_starts_and_a_failing_set_up_starts_none()
    {
        var stage = new Stage();
        List<GuardReport> reports = Scenario.CollectGuardReports(() =>
        {
            Sound.Output = new BrokenAudio();
            GameScr.addEffectEnd(Effect_End.End_FireWork, 0, 0, 720, Stage.Ground, Effect_End.Lvlpaint_Front, 1, 1000, null);
            // The working output is put back so that the second report can only come from the null
            // target.
            Sound.Output = stage.Client.Audio;
            GameScr.addEffectEnd(Effect_End.End_Skill_Kelvra, 0, 0, 720, Stage.Ground, Effect_End.Lvlpaint_Mid, 1, 1000, [null!]);
        });

        Assert.Equal(["ERR setSoundSkill_END", "ERR create_Effect"], reports.Select(report => report.Where));
        Assert.Equal((1, 0), (EffectManager.hiEffects.Count, EffectManager.midEffects.Count));
    }

    /// <summary>
    /// The condition is tested before each tick, so something already over counts 0. The limit of
    /// 1000 makes an effect that never ends fail its assertion instead of hanging the run.
    /// </summary>
    private static int TicksUntil(Func<bool> isOver, Action tick)
    {
        var ticks = 0;
        for (; ticks < 1000 && !isOver(); ticks++)
            tick();
        return ticks;
    }

    /// <summary>One region of 10 × 20, and one frame that draws it at (-12, -20).</summary>
    private static byte[] FrameData(params int[] sequence) => new Packet(0)
        .Byte(1).Byte(4).Byte(0).Byte(0).Byte(10).Byte(20)
        .Short(1).Byte(1).Short(-12).Short(-20).Byte(4)
        .LongList(sequence, (packet, value) => packet.Short(value))
        .Payload.ToArray();

    /// <summary>
    /// Starting a clip or a loop throws, since Loop goes through Play, while stopping does nothing.
    /// That confines the failure to the moment an effect starts its sound.
    /// </summary>
    private sealed class BrokenAudio : IAudio
    {
        public SoundClip? CurrentLoop => null;

        public void Play(SoundClip clip, float volume) => throw new IOException("The sound device is gone.");

        public void Loop(SoundClip clip, float volume) => Play(clip, volume);

        public void StopLoop()
        {
        }

        public void StopAll()
        {
        }
    }
}
