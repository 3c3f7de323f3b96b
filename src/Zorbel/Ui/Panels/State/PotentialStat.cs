namespace Zorbel.Ui.Panels.State;

/// <summary>One of the five base figures that potential is spent on, with its prices at the player's present value.</summary>
internal readonly struct PotentialStat(int row, Char player)
{
    /// <summary>The rows of the skills tab, which are also the server's numbers for the figures.</summary>
    public const int Hp = 0, Ki = 1, Attack = 2, Armor = 3, Critical = 4, Count = 5;

    private static readonly int[] Icons = [567, 568, 719, 569, 721];

    /// <summary>The price of the next per cent of critical chance.</summary>
    private static readonly long[] t_tiemnang =
    [
        50_000_000, 250_000_000, 1_250_000_000, 5_000_000_000, 15_000_000_000, 30_000_000_000, 45_000_000_000,
        60_000_000_000, 75_000_000_000, 90_000_000_000, 110_000_000_000, 130_000_000_000, 150_000_000_000, 170_000_000_000,
    ];

    public int Icon => Icons[row];

    public string Name => row switch
    {
        Hp => mResources.HP,
        Ki => mResources.KI,
        Attack => mResources.hit_point,
        Armor => mResources.armor,
        _ => mResources.critical,
    };

    public long Value => row switch
    {
        Hp => player.cHPGoc,
        Ki => player.cMPGoc,
        Attack => player.cDamGoc,
        Armor => player.cDefGoc,
        _ => player.cCriticalGoc,
    };

    /// <summary>What one step adds.</summary>
    public int Gain => row switch
    {
        Hp => player.hpFrom1000TiemNang,
        Ki => player.mpFrom1000TiemNang,
        Attack => player.damFrom1000TiemNang,
        Armor => 1,
        _ => player.criticalFrom1000Tiemnang,
    };

    /// <summary>The potential that a refusal tells the player to gather.</summary>
    public long Needed => row switch
    {
        Hp or Ki => Value,
        Armor => 1000 * Value + 50_000,
        _ => CostOf(1),
    };

    /// <summary>The numbers of steps on offer: none when the player has too little potential.</summary>
    public int[] StepsOnOffer()
    {
        long potential = player.cTiemNang;
        bool isRefused = row switch
        {
            Hp or Ki => potential <= Value,
            Attack => potential < Value * player.expForOneAdd || potential <= Value,
            _ => potential < Needed,
        };
        if (isRefused)
            return [];
        if (row == Critical)
            return [1];
        if (row == Armor || potential >= CostOf(100))
            return [1, 10, 100];
        return potential >= CostOf(10) ? [1, 10] : [1];
    }

    /// <summary>The price shown for 1, 10 or 100 steps; each step costs more than the one before.</summary>
    public long CostOf(int steps)
    {
        long rise = steps * (steps - 1) / 2;
        return row switch
        {
            Hp or Ki => steps * (Value + 1000) + 20 * rise,
            Attack => steps == 1 ? 100 * Value : (steps * Value + rise) * player.expForOneAdd,
            Armor => (steps * (Value + 5) + rise) * 100_000,
            _ => t_tiemnang[long.Clamp(Value, 0, t_tiemnang.Length - 1)],
        };
    }
}
