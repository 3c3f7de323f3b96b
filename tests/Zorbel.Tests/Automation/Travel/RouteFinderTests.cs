/*
 * Checks the route search and its refusal messages against the real map data. A Traveller carries
 * the current map, power and quest number, in that order, and each case changes one of them around
 * a limit to show which gate opens.
 */
using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Tests.Automation.Travel;

public class RouteFinderTests
{
    private const long Forty = 40_000_000_000, Sixty = 60_000_000_000;

    /// <summary>
    /// From 19 to 79, quest 31 opens the short way through 109, while quest 30 forces a detour of
    /// 20 maps. A route includes both ends, so going from 0 to 0 gives "0", and null means that no
    /// way is open.
    /// </summary>
    [Theory]
    [InlineData(0, 26, 40, Sixty, "0 1 2 24 26")]
    [InlineData(0, 0, 40, Sixty, "0")]
    [InlineData(0, 160, 40, Sixty, null)]
    [InlineData(0, 95, 40, Sixty, null)]
    [InlineData(84, 0, 40, 0, "84 24 2 1 0")]
    [InlineData(109, 110, 40, 0, "109 106 110")]
    [InlineData(19, 109, 30, Sixty, null)]
    [InlineData(19, 109, 31, 0, "19 109")]
    [InlineData(109, 105, 30, 0, null)]
    [InlineData(19, 79, 31, 0, "19 109 105 80 79")]
    [InlineData(19, 79, 30, 0, "19 68 69 70 71 72 64 65 63 66 67 73 74 75 76 77 81 82 83 79")]
    [InlineData(3, 92, 24, Sixty, null)]
    [InlineData(3, 92, 25, 0, "3 27 102 92")]
    [InlineData(47, 154, 40, Forty - 1, null)]
    [InlineData(47, 154, 40, Forty, "47 46 45 48 50 154")]
    [InlineData(50, 166, 40, Sixty - 1, null)]
    [InlineData(50, 166, 40, Sixty, "50 154 155 166")]
    public void Finds_the_shortest_route_that_the_player_may_take(int from, int to, int quest, long power, string? expected) =>
        Assert.Equal(expected, RouteFinder.FindWay(new Traveller(from, power, quest), to) is { } route ? string.Join(' ', route) : null);

    /// <summary>
    /// Uses the highest power and quest of the cases above, so that a failure points to the map
    /// links and not to a player's limits.
    /// </summary>
    [Fact]
    public void Every_listed_map_can_be_reached_from_the_village() => Assert.All(
        Regions.planetDictionary.SelectMany(planet => planet.Maps),
        map => Assert.NotNull(RouteFinder.FindWay(new Traveller(0, Sixty, 40), map)));

    /// <summary>
    /// Map 153 shows the order: too little power is reported before the missing pt.
    /// </summary>
    [Theory]
    [InlineData(166, Forty, "Yêu cầu sức mạnh tối thiểu cho map 166: 60.000.000.000.")]
    [InlineData(153, 0, "Yêu cầu sức mạnh tối thiểu cho map 153: 40.000.000.000.")]
    [InlineData(153, Forty, "Cần có pt để vào map 153.")]
    [InlineData(160, 0, "Không có nhẫn dịch chuyển!")]
    [InlineData(95, 0, "Không thể tìm thấy đường đi từ map 7 đến map 95.")]
    public void Gives_the_first_reason_that_applies(int target, long power, string start) =>
        Assert.StartsWith(start, RouteFinder.GetErrorMessage(new Traveller(7, power, 40), target));
}
