/*
 * Fixes the results of the integer maths, number formatting and time formatting helpers. Nearly
 * all of these are static functions called directly with exact expected values. The countdown also
 * depends on a clock held in static state, so its test installs a manual one first.
 */
namespace Zorbel.Tests.Platform;

public sealed class UtilityTests
{
    /// <summary>
    /// Screen y grows downwards, so a positive dy alone is 90 degrees and a negative one 270.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 90)]
    [InlineData(0, -5, 270)]
    [InlineData(-10, 0, 180)]
    [InlineData(10, 10, 45)]
    [InlineData(-10, -10, 225)]
    [InlineData(10, -10, 315)]
    public void Angles_turn_clockwise_from_the_right(int dx, int dy, int degrees) => Assert.Equal(degrees, Res.angle(dx, dy));

    /// <summary>
    /// Sine and cosine are scaled by 1024, so sin(30) is 512. Negative angles are accepted.
    /// </summary>
    [Fact]
    public void Integer_geometry_gives_its_known_values() => Assert.Equal(
        [512, -512, 1024, 0, -1024, 10, 5],
        [Res.sin(30), Res.sin(210), Res.cos(0), Res.cos(90), Res.cos(-180), Res.sqrt(100), Res.distance(0, 0, 3, 4)]);

    [Scenario]
    public void A_random_number_above_zero_is_zero_when_there_is_none() =>
        Assert.Equal([0, 0, 1], [Res.random_Am_0(0), Res.random_Am_0(1), Res.random_Am_0(2)]);

    /// <summary>
    /// Decimals are cut, not rounded: 100,999 gives 100,99k. A fraction of 00 disappears, so 12,004
    /// gives 12k. The second form leaves 1,500 and the negative amount unshortened, while the third
    /// shortens both.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1_500, "1.500", "1500", "1,5k")]
    [InlineData(12_004, "12.004", "12k", "12k")]
    [InlineData(12_050, "12.050", "12,05k", "12,05k")]
    [InlineData(100_999, "100.999", "100,99k", "100,99k")]
    [InlineData(-1_050_009, "-1.050.009", "-1050009", "-1,05m")]
    public void Amounts_are_grouped_or_cut_short(long amount, string grouped, string shortened, string compact) => Assert.Equal(
        (grouped, shortened, compact), (KestaUtil.getMoneys(amount), Res.formatNumber2(amount), mSystem.numberTostring(amount)));

    /// <summary>
    /// Minutes run on past the hour: 3,659 seconds are 60:59, and only 3,660 turns into 1h1'. The
    /// second form counts whole minutes but shows at least one.
    /// </summary>
    [Theory]
    [InlineData(45, "00:45", "1ph")]
    [InlineData(60, "00:60", "1ph")]
    [InlineData(3_659, "60:59", "60ph")]
    [InlineData(3_660, "1h1'", "1h1'")]
    [InlineData(90_000, "1d1h", "1d1h")]
    public void Durations_change_their_unit_as_they_grow(int seconds, string duration, string ago) =>
        Assert.Equal((duration, ago), (KestaUtil.getTime(seconds), KestaUtil.getTimeAgo(seconds)));

    /// <summary>
    /// 277,200 seconds are 3 days (259,200) plus 5 hours (18,000). A zero second unit is left out,
    /// as in 3d, and the short form keeps just the first unit.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0, 999, false, false, "")]
    [InlineData(90, 0, true, false, "90")]
    [InlineData(277_200, 0, false, false, "3d05h")]
    [InlineData(277_200, 0, false, true, "3d")]
    [InlineData(259_200, 500, false, false, "3d")]
    [InlineData(7_500, 0, false, false, "2h05m")]
    [InlineData(7_500, 0, false, true, "2h")]
    [InlineData(307, 0, false, false, "5m07")]
    [InlineData(307, 0, false, true, "5m")]
    [InlineData(7, 0, false, false, "07")]
    [InlineData(7, 0, false, true, "7s")]
    public void A_count_down_shows_its_largest_units(int seconds, int startAheadMillis, bool onlySeconds, bool shortForm, string shown)
    {
        var clock = new ManualClock();
        mSystem.Clock = clock;

        // A start in the future adds to the time left: 999 ms is under a full second and shows
        // nothing.
        Assert.Equal(shown, mSystem.getTimeCountDown(clock.Now + startAheadMillis, seconds, onlySeconds, shortForm));
    }

    /// <summary>
    /// 1,099,999 loses its cut decimal because 1,0 is shown as 1. The last two values differ in
    /// their hour: getDate puts zero at 0h, getDate2 puts five minutes at 7h5m.
    /// </summary>
    [Scenario]
    public void Big_numbers_keep_one_cut_decimal_and_dates_their_hour() => Assert.Equal(
        ["999999", "1" + mResources.million, "1,2" + mResources.million, "2" + mResources.billion, "1/1/1970 0h", "7h5m"],
        [Res.formatNumber(999_999), Res.formatNumber(1_099_999), Res.formatNumber(1_250_000), Res.formatNumber(2_050_000_000),
            KestaUtil.getDate(0), KestaUtil.getDate2(5 * 60_000)]);
}
