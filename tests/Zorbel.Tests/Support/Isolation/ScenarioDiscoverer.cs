/*
 * Gives xUnit one ScenarioTestCase per test method, even for a theory, whose rows are expanded
 * only when the case runs.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zorbel.Tests.Support.Isolation;

public sealed class ScenarioDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        [new ScenarioTestCase(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method)];
}
