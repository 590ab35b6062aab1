using System.Diagnostics;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pravu.Tests;

/// <summary>Runs a fact, or the rows of a theory side by side, and reports each to the test runner.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private static readonly SemaphoreSlim s_cores = new(Environment.ProcessorCount);

    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink messages, ITestMethod method)
        : base(messages, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method) { }

    public override Task<RunSummary> RunAsync(
        IMessageSink messages,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) => new CaseRunner(this, bus, errors, cancellation).RunAsync();

    /// <summary>A journey blocks while the portal answers, so it must not hold one of the pool's threads.</summary>
    private static async Task<T> OnOwnThread<T>(Func<T> work)
    {
        await s_cores.WaitAsync();
        try
        {
            return await Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        }
        finally
        {
            s_cores.Release();
        }
    }

    private sealed class CaseRunner(
        IsolatedTestCase test,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) : TestCaseRunner<IsolatedTestCase>(test, bus, errors, cancellation)
    {
        protected override async Task<RunSummary> RunTestAsync()
        {
            var body = new TestBody(TestCase.TestMethod.TestClass.Class.Name, TestCase.Method.Name);
            var isTheory = TestCase.Method.GetCustomAttributes(typeof(TheoryAttribute)).Any();

            // If the rows cannot be listed, the aggregator fails the one test that stands for them.
            var rows = (isTheory ? await Aggregator.RunAsync(() => OnOwnThread(body.DescribeRows)) : null) ?? [""];

            var total = new RunSummary();
            foreach (var summary in await Task.WhenAll(rows.Select((row, index) => Run(body, row, index))))
                total.Aggregate(summary);
            return total;
        }

        private Task<RunSummary> Run(TestBody body, string row, int index) =>
            new RowRunner(
                new XunitTest(TestCase, TestCase.DisplayName + row),
                output => body.Run(index, output),
                MessageBus,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource
            ).RunAsync();
    }

    private sealed class RowRunner(
        XunitTest test,
        Action<ITestOutputHelper> body,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) : TestRunner<IXunitTestCase>(test, bus, null, [], null, [], test.TestCase.SkipReason, errors, cancellation)
    {
        protected override Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator failures) =>
            OnOwnThread(() =>
            {
                var output = new TestOutputHelper();
                output.Initialize(MessageBus, Test);
                var clock = Stopwatch.StartNew();
                failures.Run(() => body(output));
                return Tuple.Create((decimal)clock.Elapsed.TotalSeconds, output.Output);
            });
    }
}
