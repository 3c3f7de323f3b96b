namespace Zorbel.Tests.Scenarios.Automation.Stopping;

/// <summary>
/// The automation layer's promise, for each row of <see cref="Duties"/>: it never runs twice at once, stops when told, sends nothing
/// outside the world, and does not go on for another character.
/// </summary>
public class StoppingTests
{
    [Scenario]
    public void Every_routine_has_a_row()
    {
        _ = new TestClient();
        DutyTrial.CreateAllModes();

        Assert.Equal(Routines.Modes.Select(mode => mode.Name).Order(), Duties.All.SelectMany(duty => duty.Modes).Order());
    }

    private static TheoryData<string> NamesOf(Duty[] duties) => [.. duties.Select(duty => duty.Name)];

    // One class for each part of the table, so that they run side by side.
    public class Fighting
    {
        public static TheoryData<string> Rows => NamesOf(Duties.Fighting);

        [ScenarioTheory, MemberData(nameof(Rows))]
        public void Keeps_the_promise(string duty) => new DutyTrial(duty).Run();
    }

    public class Items
    {
        public static TheoryData<string> Rows => NamesOf(Duties.Items);

        [ScenarioTheory, MemberData(nameof(Rows))]
        public void Keeps_the_promise(string duty) => new DutyTrial(duty).Run();
    }

    public class Spending
    {
        public static TheoryData<string> Rows => NamesOf(Duties.Spending);

        [ScenarioTheory, MemberData(nameof(Rows))]
        public void Keeps_the_promise(string duty) => new DutyTrial(duty).Run();
    }

    public class Roaming
    {
        public static TheoryData<string> Rows => NamesOf(Duties.Roaming);

        [ScenarioTheory, MemberData(nameof(Rows))]
        public void Keeps_the_promise(string duty) => new DutyTrial(duty).Run();
    }
}
