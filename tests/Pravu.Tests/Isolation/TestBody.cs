/*
 * Does the child process's share of the work, through two entry points: DescribeRows names the
 * rows of a theory, and Run executes one row or a fact. Both find the method by name through Find.
 * Run settles the gallery's language rule, then opens a named sandbox in which Invoke picks the
 * arguments, builds the test object, calls the method and disposes of the object.
 */
using System.Reflection;
using Pravu.Workbench;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pravu.Tests;

/// <summary>A test method, run in the process that <see cref="TestProcess"/> started for it.</summary>
internal sealed class TestBody(string className, string methodName)
{
    public string[] DescribeRows()
    {
        // Listing needs a sandbox too, as it runs the data sources of the test.
        using var sandbox = Sandbox.Open(methodName);
        string[] rows =
        [
            .. Rows(Find())
                .Select(row => $"({string.Join(", ", row.Select(value => ArgumentFormatter.Format(value)))})"),
        ];
        // An empty list would leave the runner with nothing to run, and the theory would vanish
        // from the results unnoticed.
        return rows.Length > 0 ? rows : throw new InvalidOperationException("The theory has no rows.");
    }

    public void Run(int row, ITestOutputHelper output)
    {
        var method = Find();
        // The attribute counts on the method or on its class, and is looked up before the sandbox
        // starts the test.
        Gallery.JourneyKeepsItsLanguage =
            method.IsDefined(typeof(KeepsItsLanguageAttribute))
            || method.ReflectedType!.IsDefined(typeof(KeepsItsLanguageAttribute));
        // Row 0 has no suffix, like a fact; the third row ends in ".2".
        var name = $"{method.ReflectedType!.Name}.{methodName}" + (row > 0 ? $".{row}" : "");
        Sandbox.Run(name, () => Invoke(method, row, output));
    }

    private static void Invoke(MethodInfo method, int row, ITestOutputHelper output)
    {
        // The rows are produced anew in this process, and the index counts through all data
        // attributes in turn.
        var arguments = method.IsDefined(typeof(TheoryAttribute)) ? Fit(Rows(method).ElementAt(row), method) : [];
        // A test class needs exactly one public constructor, or Single throws. A static test needs
        // no object.
        var constructor = method.IsStatic ? null : method.ReflectedType!.GetConstructors().Single();
        // The output helper is the one service on offer, so a constructor can take that or
        // nothing.
        object[] services = constructor?.GetParameters().Length > 0 ? [output] : [];

        // Without this flag a failure would arrive wrapped in a TargetInvocationException and hide
        // the assertion's own message.
        var instance = constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, services, null);
        // An asynchronous test is waited for inside the block, so the object is not disposed of
        // while it still runs. Using a null instance is harmless.
        using (instance as IDisposable)
        {
            var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            (result as Task)?.GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// The search is by name alone, so overloaded test methods would be ambiguous and throw.
    /// </summary>
    private MethodInfo Find() =>
        typeof(TestBody)
            .Assembly.GetType(className, throwOnError: true)!
            .GetMethod(
                methodName,
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            )!;

    private static IEnumerable<object?[]> Rows(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>().SelectMany(source => source.GetData(method));

    /// <summary>Fills in optional and params arguments and converts numbers, as a plain theory would.</summary>
    private static object?[] Fit(object?[] row, MethodInfo method) =>
        Reflector.ConvertArguments(
            method.ResolveMethodArguments(row),
            [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
        );
}
