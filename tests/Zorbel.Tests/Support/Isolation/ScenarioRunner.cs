/*
 * Runs each test in a GameContext of its own, so that static state of the copied assemblies starts
 * afresh. The test class, the method and its arguments are translated to their twins, and xUnit's
 * own invoker then does the rest.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zorbel.Tests.Support.Isolation;

/// <summary>Runs the twin of a test method that lives in a fresh load context.</summary>
internal sealed class ScenarioRunner(
    ITest test, IMessageBus bus, Type type, object[] fixtures, MethodInfo method, object[] arguments, string skipReason,
    IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
    : XunitTestRunner(test, bus, type, fixtures, method, arguments, skipReason, hooks, errors, cancellation)
{
    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator errors)
    {
        var context = new GameContext();
        // An enum argument must become its twin's value, since the twin method does not accept the
        // type of another copy. A test without arguments gets an empty row.
        object?[] row = [.. (TestMethodArguments ?? []).Select(context.Carry)];
        decimal seconds = await new XunitTestInvoker(
            Test, MessageBus, context.Twin(TestClass), ConstructorArguments, context.Twin(TestMethod), row,
            BeforeAfterAttributes, errors, CancellationTokenSource).RunAsync();
        // Finish goes through the aggregator, so it also runs after a failed test, and its own
        // failure is added to the result instead of escaping.
        errors.Run(context.Finish);
        return seconds;
    }
}
