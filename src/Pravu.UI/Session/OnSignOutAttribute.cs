namespace Pravu.UI;

/// <summary>
/// Marks a static method without parameters that forgets what its class knows of the patient. All of them run
/// at every sign-out and before every sign-in, so that nothing of one patient reaches the next.
/// </summary>
/// <example><code>[OnSignOut] static void ClearGoals() => goals.Clear();</code></example>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnSignOutAttribute : Attribute;
