namespace Pravu.UI;

/// <summary>
/// Marks a static method without parameters that starts to load the patient's data once they have signed in.
/// Nothing waits for it. Lower orders run first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnSignInAttribute(int order = 100) : Attribute
{
    public int Order => order;
}
