/*
 * Stands in the runner for one test method whose body runs elsewhere. RunAsync starts a
 * CaseRunner, which asks TestProcess for the rows of a theory and starts a RowRunner for each; a
 * fact counts as one unnamed row. RowRunner reports to xUnit like an ordinary test, but its body
 * is a call of TestProcess.Run. Rows are known to the child process by their index alone.
 */
using System.Diagnostics;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pravu.Tests;

/// <summary>Runs a fact, or the rows of a theory side by side, each in its own process, and reports each.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase() { }

    /// <summary>
    /// No arguments are passed to the base, because the rows of a theory are listed only when it
    /// runs.
    /// </summary>
    public IsolatedTestCase(IMessageSink messages, ITestMethod method)
        : base(messages, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method) { }

    /// <summary>
    /// The constructor arguments go unused: the test object is built in the child process.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink messages,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) => new CaseRunner(this, bus, errors, cancellation).RunAsync();

    private sealed class CaseRunner(
        IsolatedTestCase test,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) : TestCaseRunner<IsolatedTestCase>(test, bus, errors, cancellation)
    {
        private string ClassName => TestCase.TestMethod.TestClass.Class.Name;

        protected override async Task<RunSummary> RunTestAsync()
        {
            var isTheory = TestCase.Method.GetCustomAttributes(typeof(TheoryAttribute)).Any();

            // If the rows cannot be listed, the aggregator fails the one test that stands for them.
            var rows =
                (isTheory ? await Aggregator.RunAsync(() => TestProcess.Rows(ClassName, TestCase.Method.Name)) : null)
                ?? [""];

            var total = new RunSummary();
            // All rows start at once, and TestProcess limits how many really run together. The
            // summaries are added up only when all have ended, so no two rows write to the total
            // at once.
            foreach (var summary in await Task.WhenAll(rows.Select(Run)))
                total.Aggregate(summary);
            return total;
        }

        /// <summary>
        /// The child lists the rows again and picks by this index, so a data source has to give the
        /// same order each time. Each row has its own aggregator, seeded with the case's errors: a
        /// failed listing fails the row, but rows do not fail each other.
        /// </summary>
        private Task<RunSummary> Run(string row, int index) =>
            new RowRunner(
                new XunitTest(TestCase, TestCase.DisplayName + row),
                output => TestProcess.Run(output, ClassName, TestCase.Method.Name, index),
                MessageBus,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource
            ).RunAsync();
    }

    private sealed class RowRunner(
        XunitTest test,
        Func<ITestOutputHelper, Task> body,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) : TestRunner<IXunitTestCase>(test, bus, null, [], null, [], test.TestCase.SkipReason, errors, cancellation)
    {
        /// <summary>
        /// The failure is caught in the aggregator, so time and output are returned for a failed
        /// test too. The time includes waiting for a free slot.
        /// </summary>
        protected override async Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator failures)
        {
            var output = new TestOutputHelper();
            output.Initialize(MessageBus, Test);
            var clock = Stopwatch.StartNew();
            await failures.RunAsync(() => body(output));
            return Tuple.Create((decimal)clock.Elapsed.TotalSeconds, output.Output);
        }
    }
}
