/*
 * Pins how a dart's angle picks its picture and transform, and how DartFlight.Step turns the dart
 * toward its target.
 */
namespace Zorbel.Tests.World.Projectiles;

public class DartFlightTests
{
    [ScenarioTheory]
    [InlineData(15, 0, 0)]
    [InlineData(16, 1, 0)]
    [InlineData(345, 1, 1)]
    [InlineData(350, 0, 0)]
    [InlineData(-5, 0, 0)]
    public void An_angle_takes_the_lower_of_two_directions_at_a_boundary(int angle, int picture, int transform) =>
        Assert.Equal(new Heading(picture, transform), Heading.Of(angle));

    /// <summary>
    /// The last row shows a full step overshooting: from about 355 toward a target near 5, the dart
    /// adds 15 and wraps to 10.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1000, 0, -40, 0, 0)]
    [InlineData(1000, 0, -400, 0, 345)]
    [InlineData(1000, -176, 40, 7, 350)]
    [InlineData(1000, -87, 1000, 87, 10)]
    public void A_dart_turns_by_fifteen_degrees_unless_its_target_is_close_behind(int aimX, int aimY, int dx, int dy, int angle)
    {
        var flight = new DartFlight(new DartInfo { va = 1_024 }, 0, 0, aimX, aimY);
        Assert.Equal(Res.angle(aimX, aimY), flight.Angle);

        flight.Step(dx, dy);

        Assert.Equal(angle, flight.Angle);
    }
}
