using System.Reflection;
using Pravu.Records;

namespace Pravu.Core;

/// <summary>The methods marked <see cref="OnSignInAttribute"/> and <see cref="OnSignOutAttribute"/>.</summary>
internal sealed class SessionHooks
{
    // Instance methods are included so that marking one fails at once, and is not silently never called.
    private const BindingFlags OwnMethods =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private readonly List<(Action Run, OnSignInAttribute Mark)> _loads;
    private readonly List<(Action Run, OnSignOutAttribute Mark)> _clears;

    public SessionHooks(params Type[] types)
        : this([.. types.SelectMany(type => type.GetMethods(OwnMethods))]) { }

    private SessionHooks(List<MethodInfo> methods)
    {
        _loads = [.. Marked<OnSignInAttribute>(methods).OrderBy(load => load.Mark.Order)];
        _clears = [.. Marked<OnSignOutAttribute>(methods)];
    }

    public static SessionHooks App => field ??= OfApp();

    public void SignIn() => _loads.ForEach(load => Call(load.Run));

    public void SignOut() => _clears.ForEach(clear => Call(clear.Run));

    /// <summary>Clears and loads the classes that do both. What only the sign-in itself can fetch stays.</summary>
    public void Reload()
    {
        var loaders = _loads.Select(load => load.Run.Method.DeclaringType).ToHashSet();
        foreach (var clear in _clears.Where(clear => loaders.Contains(clear.Run.Method.DeclaringType)))
            Call(clear.Run);
        SignIn();
    }

    private static IEnumerable<(Action Run, T Mark)> Marked<T>(List<MethodInfo> methods)
        where T : Attribute =>
        methods
            .Where(method => method.IsDefined(typeof(T), inherit: false))
            .Select(method => (method.CreateDelegate<Action>(), method.GetCustomAttribute<T>()!));

    private static SessionHooks OfApp() =>
        new([.. new[] { typeof(Kit), typeof(KyvData), typeof(SessionHooks) }.SelectMany(MarkedIn)]);

    private static IEnumerable<MethodInfo> MarkedIn(Type member) =>
        AssemblyIndex.Of(member.Assembly) is { } index
            ? index.MethodsMarked(typeof(OnSignInAttribute), typeof(OnSignOutAttribute))
            : member.Assembly.GetTypes().SelectMany(type => type.GetMethods(OwnMethods));

    // One failure must not leave the rest of a patient's data behind.
    private static void Call(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
