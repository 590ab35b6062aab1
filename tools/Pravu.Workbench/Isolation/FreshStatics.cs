using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Pravu.Workbench;

/// <summary>
/// A second copy of the engine, the app and the tests in this process, with static fields of its own, as after a
/// restart. Libraries and the portal keep no state between runs, so they are shared and compiled only once.
/// </summary>
/// <remarks>
/// A copy is never unloaded, since it stays for the rest of its process, which is short. Unloadable copies corrupted
/// the heap under load: the runtime wrote where the statics of an unloadable generic type had once been kept.
/// </remarks>
public sealed class FreshStatics() : AssemblyLoadContext(isCollectible: false)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] s_copied =
    [
        "Pravu.Engine",
        "Pravu.UI",
        "Pravu.Records",
        "Pravu",
        "Pravu.Desktop",
        "Pravu.Workbench",
        "Pravu.Tests",
        // Its caches of the types that it compares stay with their copy.
        "xunit.assert",
    ];

    /// <summary>
    /// Runs a lambda in a new copy. Strings, numbers and library objects that it captures are carried over; objects
    /// of the app's own types cannot be, and read as null.
    /// </summary>
    public static object? Run(Delegate lambda, params object?[] arguments)
    {
        var copy = new FreshStatics();
        using var scope = copy.EnterContextualReflection();
        var twin = copy.Twin(lambda);
        return twin.Method.Invoke(
            twin.Target,
            BindingFlags.DoNotWrapExceptions,
            null,
            [.. arguments.Select(copy.Carry)],
            null
        );
    }

    protected override Assembly? Load(AssemblyName name) =>
        s_copied.Contains(name.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private static bool IsCopied(Type type) =>
        s_copied.Contains(type.Assembly.GetName().Name) || type.GenericTypeArguments.Any(IsCopied);

    private Type Twin(Type type) =>
        Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    private Delegate Twin(Delegate lambda)
    {
        var module = LoadFromAssemblyName(lambda.Method.Module.Assembly.GetName()).ManifestModule;
        var method = (MethodInfo)module.ResolveMethod(lambda.Method.MetadataToken)!;
        return method.CreateDelegate(Twin(lambda.GetType()), lambda.Target == null ? null : CopyFields(lambda.Target));
    }

    private object? Carry(object? value) =>
        value switch
        {
            Delegate lambda when IsCopied(lambda.Method.DeclaringType!) => Twin(lambda),
            _ when value == null || !IsCopied(value.GetType()) => value,
            Enum => Enum.ToObject(Twin(value.GetType()), value),
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyFields(value),
            _ => null,
        };

    private object CopyFields(object original)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(Twin(original.GetType()));
        foreach (var field in copy.GetType().GetFields(InstanceFields))
        {
            // A closure caches the lambdas that point back at it.
            var value = original.GetType().GetField(field.Name, InstanceFields)!.GetValue(original);
            if (value is not Delegate lambda || lambda.Target != original)
                field.SetValue(copy, Carry(value));
        }
        return copy;
    }
}
