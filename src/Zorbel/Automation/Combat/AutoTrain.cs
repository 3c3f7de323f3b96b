using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Training on monsters, and the switches of what keeps it going: go-back, stamina and the set swap.</summary>
internal static class AutoTrain
{
    private const int LowStamina = 5, StaminaPeriod = 140;
    private const int Grapes = 211, FineGrapes = 212;
    private const int TrainingItem = 521, TrainingTimerIcon = 4387;
    private const int Transformed = 1;
    private const int SwapPause = 2000, SwapRetryPause = 1000;

    public static readonly Suspension TrainingPause = new(), GoBackPause = new();

    /// <summary>The kill list. It only decides whether the menu may start training, which then attacks any monster.</summary>
    public static readonly List<int> listMobIds = [];

    public static bool isAutoTrain;

    /// <summary>Despite its name, bosses are attacked while this is set.</summary>
    public static bool isAvoidSuperMob;

    /// <summary>A switch of the training menu that nothing acts on.</summary>
    public static bool NextDiaHinh;

    public static bool isGoBack, isGobackCoordinate;
    public static int gobackMapID, gobackZoneID, gobackX, gobackY;

    /// <summary>The percentage of mana below which go-back takes the player home.</summary>
    public static int minimumMPGoHome = 5;

    private static readonly Mode SetSwap = Workers.Add("set swap", SwapSets);

    static AutoTrain() => Workers.OnLogout(static () => isAutoTrain = isGoBack = false);

    /// <summary>Wears set 1 while transformed and set 2 otherwise.</summary>
    public static bool AutoChangeClothes { get => SetSwap.IsOn; set => SetSwap.IsOn = value; }

    public static void Update()
    {
        if (!Workers.IsInWorld)
            return;

        if (isAutoTrain && !TrainingPause.IsActive)
        {
            GameScr.isAutoPlay = true;
            Trainer.RunReliableAutoTrain();
        }
        if (Me.cStamina <= LowStamina && GameCanvas.gameTick % StaminaPeriod == 0)
            UseGrape();
        if (isGoBack && !GoBackPause.IsActive)
            GoBack.Update();
    }

    public static void ShowMenu() => TrainingMenus.Show();

    /// <summary>Holds training and go-back until the result is disposed of.</summary>
    public static Paused Pause() => new(TrainingPause.Begin(), GoBackPause.Begin());

    /// <summary>Lists the map's monsters of one kind, and starts training.</summary>
    public static void TrainOn(int templateId) => TrainOn(monster => monster.templateId == templateId);

    public static void TrainOnAll() => TrainOn(_ => true);

    public static void TurnOnAutoTrain()
    {
        isAutoTrain = listMobIds.Count > 0;
        if (!isAutoTrain)
        {
            Toast.Show("Danh Sách Tàn Sát Trống!");
            return;
        }

        UseTrainingItem();
        GameScr.isAutoPlay = true;
    }

    public static void TurnOffAutoTrain()
    {
        isAutoTrain = false;
        Me.mobFocus = null;
        Toast.Show("Đã Tắt Auto Train!");
    }

    /// <summary>Switches go-back on for the map and zone in which the player stands, and if asked for the very spot.</summary>
    public static void GoBackToHere(bool toTheSpot = false)
    {
        (isGoBack, isGobackCoordinate) = (true, toTheSpot);
        (gobackMapID, gobackZoneID) = (TileMap.mapID, TileMap.zoneID);
        if (toTheSpot)
            (gobackX, gobackY) = (Me.cx, Me.cy);
    }

    /// <summary>Uses the item that allows automatic training, unless its timer still runs.</summary>
    public static void UseTrainingItem()
    {
        if (!ItemTime.isExistItem(TrainingTimerIcon))
            Bag.useItem(TrainingItem);
    }

    private static void TrainOn(Func<Mob, bool> isListed)
    {
        listMobIds.Clear();
        listMobIds.AddRange(GameScr.vMob.Where(monster => !monster.isMobMe && isListed(monster)).Select(monster => monster.mobId));
        TurnOnAutoTrain();
    }

    private static void UseGrape()
    {
        if (!Bag.useItem(FineGrapes))
            Bag.useItem(Grapes);
    }

    private static async ValueTask SwapSets(Routine routine)
    {
        while (true)
        {
            await routine.Until(static () => !Me.meDead && !Me.isWaitMonkey, SwapRetryPause);
            AutoItem.useSet(Me.isMonkey == Transformed ? 0 : 1);
            await routine.Wait(SwapPause);
        }
    }

    public readonly struct Paused(Suspension.Errand training, Suspension.Errand goBack) : IDisposable
    {
        public void Dispose()
        {
            training.Dispose();
            goBack.Dispose();
        }
    }
}
