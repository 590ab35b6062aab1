namespace Pravu.Engine;

/// <summary>Registers a static method that returns a <see cref="Node"/> as the template of this name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}
