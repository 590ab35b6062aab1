using System.Reflection;
using Pravu.Workbench;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pravu.Tests;

/// <summary>A test method, known by name because each copy of this assembly has types of its own.</summary>
internal sealed class TestBody(string className, string methodName)
{
    public string[] DescribeRows() => (string[])FreshStatics.Run(DescribeRowsHere, className, methodName)!;

    public void Run(int row, ITestOutputHelper output) => FreshStatics.Run(RunHere, className, methodName, row, output);

    private static string[] DescribeRowsHere(string className, string methodName)
    {
        using var sandbox = Sandbox.Open(methodName);
        string[] rows =
        [
            .. Rows(Find(className, methodName))
                .Select(row => $"({string.Join(", ", row.Select(value => ArgumentFormatter.Format(value)))})"),
        ];
        return rows.Length > 0 ? rows : throw new InvalidOperationException("The theory has no rows.");
    }

    private static void RunHere(string className, string methodName, int row, ITestOutputHelper output)
    {
        var method = Find(className, methodName);
        var name = $"{method.ReflectedType!.Name}.{methodName}" + (row > 0 ? $".{row}" : "");
        Sandbox.Run(name, () => Invoke(method, row, output));
    }

    private static void Invoke(MethodInfo method, int row, ITestOutputHelper output)
    {
        var arguments = method.IsDefined(typeof(TheoryAttribute)) ? Fit(Rows(method).ElementAt(row), method) : [];
        var constructor = method.IsStatic ? null : method.ReflectedType!.GetConstructors().Single();
        object[] services = constructor?.GetParameters().Length > 0 ? [output] : [];

        var instance = constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, services, null);
        using (instance as IDisposable)
        {
            var result = method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            (result as Task)?.GetAwaiter().GetResult();
        }
    }

    private static MethodInfo Find(string className, string methodName) =>
        typeof(TestBody).Assembly.GetType(className, throwOnError: true)!.GetMethod(methodName)!;

    private static IEnumerable<object?[]> Rows(MethodInfo method) =>
        method.GetCustomAttributes<DataAttribute>().SelectMany(source => source.GetData(method));

    /// <summary>Fills in optional and params arguments and converts numbers, as a plain theory would.</summary>
    private static object?[] Fit(object?[] row, MethodInfo method) =>
        Reflector.ConvertArguments(
            method.ResolveMethodArguments(row),
            [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
        );
}
