/*
 * Replaces xUnit's discovery for this assembly, so that each test method becomes an
 * IsolatedTestCase in a collection of its own. The attribute names the framework class by text, so
 * renaming the class or the assembly means changing it too. Both the framework and its executor
 * hand out the same Discoverer, which does the actual exchange.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Pravu.Tests.IsolatingFramework", "Pravu.Tests")]

namespace Pravu.Tests;

/// <summary>
/// The app's state is static, so every fact and every row of a theory gets fresh statics and a sandbox of its own.
/// </summary>
public sealed class IsolatingFramework(IMessageSink messages) : XunitTestFramework(messages)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assembly) =>
        new Discoverer(assembly, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(System.Reflection.AssemblyName name) =>
        new Executor(name, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(
        System.Reflection.AssemblyName name,
        ISourceInformationProvider sources,
        IMessageSink messages
    ) : XunitTestFrameworkExecutor(name, sources, messages)
    {
        /// <summary>
        /// The executor can discover tests itself when asked to run them all. Without this override
        /// it would use the plain discoverer, and the tests would share one process.
        /// </summary>
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink messages)
        : XunitTestFrameworkDiscoverer(assembly, sources, messages)
    {
        protected override bool FindTestsForMethod(
            ITestMethod method,
            bool includeSourceInformation,
            IMessageBus bus,
            ITestFrameworkDiscoveryOptions options
        )
        {
            // TheoryAttribute derives from FactAttribute, so theories pass as well. Returning true
            // for other methods lets discovery go on.
            if (!method.Method.GetCustomAttributes(typeof(FactAttribute)).Any())
                return true;

            // Only tests of different collections run side by side.
            var type = method.TestClass.Class;
            // The name is made of class and method, so even two tests of one class land in
            // different collections.
            var collection = new TestCollection(
                method.TestClass.TestCollection.TestAssembly,
                null,
                $"{type.Name}.{method.Method.Name}"
            );
            // A test method reaches its collection through its class, so both are rebuilt around
            // the new one.
            var alone = new TestMethod(new TestClass(collection, type), method.Method);
            // A theory is reported as a single case here, and its result tells the caller whether
            // to go on discovering.
            return ReportDiscoveredTestCase(
                new IsolatedTestCase(DiagnosticMessageSink, alone),
                includeSourceInformation,
                bus
            );
        }
    }
}
