/*
 * Steers xUnit's usual pipeline towards ScenarioRunner. RunAsync picks a case runner by whether
 * the method carries a theory attribute, and both nested runners differ from their xUnit base
 * classes only in CreateTestRunner, where they supply a ScenarioRunner for the test at hand.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zorbel.Tests.Support.Isolation;

/// <summary>An ordinary test case, but for the runner that it hands each test to.</summary>
public sealed class ScenarioTestCase : XunitTestCase
{
    /// <summary>
    /// xUnit creates a deserialised case through this constructor and fills in its state
    /// afterwards, so it has to stay public and without parameters.
    /// </summary>
    [Obsolete("For xUnit's deserialiser only.")]
    public ScenarioTestCase()
    {
    }

    public ScenarioTestCase(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod method)
        : base(diagnostics, display, options, method)
    {
    }

    /// <summary>
    /// The lookup also matches attributes derived from TheoryAttribute. A theory has to go to
    /// RowsRunner, because FactRunner passes no arguments.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] fixtures, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
        Method.GetCustomAttributes(typeof(TheoryAttribute)).Any()
            ? new RowsRunner(this, fixtures, diagnostics, bus, errors, cancellation).RunAsync()
            : new FactRunner(this, fixtures, bus, errors, cancellation).RunAsync();

    private sealed class FactRunner(
        ScenarioTestCase test, object[] fixtures, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, fixtures, [], bus, errors, cancellation)
    {
        /// <summary>
        /// The new aggregator starts with the errors gathered so far but keeps the test's own
        /// failures out of the shared one.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] fixtures, MethodInfo method, object[] arguments, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
            new ScenarioRunner(test, bus, type, fixtures, method, arguments, skipReason, hooks, new(errors), cancellation);
    }

    /// <summary>
    /// The base class reads the data rows when the case runs and asks for one test runner per row,
    /// so each row ends up in a load context of its own.
    /// </summary>
    private sealed class RowsRunner(
        ScenarioTestCase test, object[] fixtures, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, fixtures, diagnostics, bus, errors, cancellation)
    {
        /// <summary>
        /// A separate aggregator per row keeps one row's failure from being counted against the
        /// next.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] fixtures, MethodInfo method, object[] arguments, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
            new ScenarioRunner(test, bus, type, fixtures, method, arguments, skipReason, hooks, new(errors), cancellation);
    }
}
