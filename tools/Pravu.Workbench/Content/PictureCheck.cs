namespace Pravu.Workbench;

/// <summary>Every drawing can be read, and every name in a .sprites file stands for something.</summary>
internal sealed class PictureCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
        Resources
            .All(".svg")
            .Select(path => Path.GetRelativePath(Resources.Root, Path.ChangeExtension(path, null)).Replace('\\', '/'))
            .Concat(SpriteLibrary.AliasNames)
            .Where(name => Sprite.Find(name) is null)
            .Select(name => $"{name}: no picture");
}
