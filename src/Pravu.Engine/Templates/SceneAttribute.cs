namespace Pravu.Engine;

/// <summary>Registers a static method that returns a <see cref="Node"/> as the scene of this name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
