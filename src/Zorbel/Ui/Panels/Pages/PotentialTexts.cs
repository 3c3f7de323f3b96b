/*
 * Builds the texts that SkillPage shows when potential is spent: a refusal, a question for a
 * single step, or the detail and entries of a menu. Nothing is sent or changed here. The row
 * number picks the wording and the number format, so it must be the row of the stat passed with
 * it.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>Words the refusals, questions and menus of spending potential.</summary>
internal static class PotentialTexts
{
    public static string Refusal(int row, PotentialStat stat, long potential)
    {
        // One formatter is chosen per row and used for both amounts, so that what the player has
        // and what is needed read alike.
        Func<long, string> number = row switch
        {
            PotentialStat.Armor => KestaUtil.getMoneys,
            PotentialStat.Critical => Res.formatNumber2,
            _ => NumberText.Of,
        };
        return $"{mResources.not_enough_potential_point1}{number(potential)}{mResources.not_enough_potential_point2}{number(stat.Needed)}";
    }

    public static string Question(int row, PotentialStat stat)
    {
        string cost = row == PotentialStat.Critical ? Res.formatNumber(stat.CostOf(1)) : NumberText.Of(stat.CostOf(1));
        string tail = row switch
        {
            PotentialStat.Hp => mResources.for_HP,
            PotentialStat.Ki => mResources.for_KI,
            PotentialStat.Attack => mResources.for_hit_point,
            _ => mResources.for_crit,
        };
        return $"{mResources.use_potential_point_for1}{cost}{mResources.use_potential_point_for2}{stat.Gain}{tail}";
    }

    /// <summary>
    /// Gain is multiplied by the steps, while CostOf gets the steps and returns the cost: a gain of
    /// 20 with 10 steps reads 200.
    /// </summary>
    public static string Entry(int row, PotentialStat stat, int steps) =>
        $"{mResources.increase_upper}\n{stat.Gain * steps} {stat.Name}\n"
        + $"{(row == PotentialStat.Armor ? "" : "-")}{Res.formatNumber2(stat.CostOf(steps))}";

    public static Detail Detail(int row, PotentialStat stat, Char player)
    {
        // For attack the cost comes from the current value: 30 with an expForOneAdd of 100 gives
        // 3000.
        long cost = row == PotentialStat.Attack ? stat.Value * player.expForOneAdd : stat.CostOf(1);
        string gain = row switch
        {
            PotentialStat.Hp => mResources.to_gain_20hp,
            PotentialStat.Ki => mResources.to_gain_20mp,
            _ => mResources.to_gain_1pow,
        };
        return new Detail($"|5|2|{mResources.USE} {cost} {mResources.potential}\n|5|2|{gain}");
    }
}
