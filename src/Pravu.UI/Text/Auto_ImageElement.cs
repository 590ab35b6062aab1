namespace Pravu.UI;

/// <summary>Shows the picture that has the object's name.</summary>
public sealed class Auto_ImageElement : Component
{
    protected override void OnStart()
    {
        var image = Child<UIImageHelper>();
        image.AddSprite(Object.Name);
        image.SetSprite(0);
    }
}
