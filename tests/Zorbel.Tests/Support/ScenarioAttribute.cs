using Xunit.Sdk;

namespace Zorbel.Tests.Support;

/// <summary>A fact that runs with the game's static state fresh and to itself, and fails on any guard report that it did not expect.</summary>
[XunitTestCaseDiscoverer("Zorbel.Tests.Support.Isolation.ScenarioDiscoverer", "Zorbel.Tests")]
public sealed class ScenarioAttribute : FactAttribute;

/// <summary>A theory whose every row is a scenario. Rows may hold enums, but no other type of the game or the tests.</summary>
[XunitTestCaseDiscoverer("Zorbel.Tests.Support.Isolation.ScenarioDiscoverer", "Zorbel.Tests")]
public sealed class ScenarioTheoryAttribute : TheoryAttribute;
