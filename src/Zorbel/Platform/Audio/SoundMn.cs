/*
 * Maps game events to clip numbers and volumes and hands them to Sound, which checks the sound
 * switch before it plays anything. One-shot effects go through playSound, loops through
 * Sound.playMus and Sound.stopMusic. loadSound has to run first: until then Sound holds no clips
 * and requests stay silent. Callers share the one instance from gI(), whose own state is a count
 * of air-ship calls.
 */
namespace Zorbel.Platform.Audio;

/// <summary>The sound of each game event.</summary>
internal sealed partial class SoundMn
{
    /// <summary>
    /// Loop numbers, matching the clips music/0 to music/2. They overlap the effect numbers below,
    /// so pass them only to playMus and stopMusic.
    /// </summary>
    public const int AIR_SHIP = 0, RAIN = 1, TAITAONANGLUONG = 2;

    public const int GET_ITEM = 0, MOVE = 1, LOW_PUNCH = 2, LOW_KICK = 3, FLY = 4, JUMP = 5, PANEL_OPEN = 6, BUTTON_CLOSE = 7;
    public const int BUTTON_CLICK = 8, MEDIUM_PUNCH = 9, MEDIUM_KICK = 10, PANEL_CLICK = 11, EAT_PEAN = 12, OPEN_DIALOG = 13;
    public const int NORMAL_VOSK = 14, OSSARI_VOSK = 15, TERVAN_VOSK = 16, EXPLODE_1 = 17, EXPLODE_2 = 18, TRAIDAT_VOSK = 19;
    public const int HP_UP = 20, DRENTH = 21, HOISINH = 22, GONG = 23, KHICHAY = 24, BIG_EXPLODE = 25, OSSARI_LAZER = 26;
    public const int OSSARI_CHARGE = 27, RADAR_CLICK = 28, RADAR_ITEM = 29, FIREWORK = 30, VOSK_BEAM_0 = 31, VOSK_BEAM_1 = 32;
    public const int DESTROY_0 = 33, DESTROY_1 = 34, KELVRA_0 = 35, KELVRA_1 = 36, KELVRA_2 = 37, DESTROY_2 = 38;

    /// <summary>The usual volume of an effect.</summary>
    public const float volume = 0.5f;

    /// <summary>
    /// Clips are looked up for numbers 0 to count - 1, so 39 covers effects 0 to 38. A number past
    /// that end is silent until the count grows too.
    /// </summary>
    private const int LoopCount = 3;
    private const int EffectCount = 39;
    private const int TicksBetweenSteps = 8;
    private const int PlainBeamType = 13;

    private static readonly SoundMn Instance = new();

    private int airShipCalls;

    public static SoundMn gI() => Instance;

    public static void playSound(int id, float volume) => Sound.playSound(id, volume);

    /// <summary>
    /// May be called again, as the sound option does on being switched on: Sound.init returns at
    /// once when its loops are filled.
    /// </summary>
    public void loadSound() => Sound.init(LoopCount, EffectCount, Sound.Packaged);

    public void stopAll() => Sound.stopAllz();

    public void buttonClick() => playSound(BUTTON_CLICK, volume);

    public void buttonClose() => playSound(BUTTON_CLOSE, volume);

    public void openMenu() => playSound(BUTTON_CLOSE, volume);

    public void panelOpen() => playSound(PANEL_OPEN, volume);

    public void panelClick() => playSound(PANEL_CLICK, volume);

    public void openDialog() => playSound(OPEN_DIALOG, volume);

    public void eatPeans() => playSound(EAT_PEAN, volume);

    public void HP_MPup() => playSound(HP_UP, volume);

    /// <summary>Coming back to life.</summary>
    public void hoisinh() => playSound(HOISINH, volume);

    public void radarClick() => playSound(RADAR_CLICK, volume);

    public void radarItem() => playSound(RADAR_ITEM, volume);

    public void bigeExlode() => playSound(BIG_EXPLODE, volume);

    public void explode_1() => playSound(EXPLODE_1, volume);

    public void explode_2() => playSound(EXPLODE_1, volume);

    public void drenth() => playSound(DRENTH, volume);

    public void getItem() => playSound(GET_ITEM, 0.3f);

    /// <summary>Charging up.</summary>
    public void gong() => playSound(GONG, 0.2f);

    public void gongOssari() => playSound(OSSARI_CHARGE, 0.3f);

    public void traidatVosk() => playSound(TRAIDAT_VOSK, 1);

    public void newVosk() => playSound(TRAIDAT_VOSK, volume);

    public void ossariVosk() => playSound(OSSARI_VOSK, 0.3f);

    public void ossariLazer() => playSound(OSSARI_LAZER, 0.3f);

    public void tervanVosk() => playSound(TERVAN_VOSK, 0.3f);

    public void charFall() => playSound(MOVE, 0.1f);

    public void charJump() => playSound(MOVE, 0.2f);

    public void charFly() => playSound(FLY, 0.2f);

    public void monkeyRun() => playSound(KHICHAY, 0.2f);

    public void mobVosk(int type) => playSound(type == PlainBeamType ? NORMAL_VOSK : TERVAN_VOSK, 0.1f);

    public void charPunch(bool kick, float loudness = 0.1f)
    {
        // A drawn 0 gives the low clip, any other number the medium one: for a kick, clip 3 or 10.
        var (low, medium) = kick ? (LOW_KICK, MEDIUM_KICK) : (LOW_PUNCH, MEDIUM_PUNCH);
        playSound(Res.random(0, 3) == 0 ? low : medium, loudness);
    }

    public void charRun(float loudness)
    {
        // Callers may ask on every tick; only ticks divisible by 8 (0, 8, 16) sound a step. A
        // loudness of zero or less becomes 0.01.
        if (GameCanvas.gameTick % TicksBetweenSteps == 0)
            playSound(MOVE, loudness > 0 ? loudness : Sound.Faintest);
    }

    /// <summary>
    /// Sound takes 0.3 off a loop's volume only when it is above 0.3. This one is not, so it plays
    /// at the floor of 0.01, whereas taitao's 0.5 leaves 0.2.
    /// </summary>
    public void rain() => Sound.playMus(RAIN, 0.3f);

    public bool isPlayRain() => Sound.isPlayingSound();

    /// <summary>The hum of recharging energy.</summary>
    public void taitao() => Sound.playMus(TAITAONANGLUONG, volume);

    public void taitaoPause() => Sound.stopMusic(TAITAONANGLUONG);

    public void airShip()
    {
        // Every second call asks for the loop: the first does nothing, the second plays.
        if (++airShipCalls % 2 == 0)
            Sound.playMus(AIR_SHIP, 0.3f);
    }

    public void pauseAirShip() => Sound.stopMusic(AIR_SHIP);
}
