/*
 * Adds sprites to a list by name and shows one of them on the child image, by name or index.
 * AddSprite and AddAndSetSprite go through SpriteCheck, which refuses a name already listed, while
 * setting Sprites replaces the list unchecked. OnCreate keeps the image's first sprite for
 * RestoreOriginalSprite. A name that can't be found is reported through Diagnostics, and the image
 * stays as it was.
 */
namespace Pravu.UI;

/// <summary>Keeps a list of named sprites for an image, and swaps between them.</summary>
public sealed partial class UIImageHelper : Component
{
    private Sprite? _originalSprite;

    public List<Sprite> Sprites { get; set; } = [];

    public Image Image => field ??= Child<Image>();

    public bool SpriteExists(string sprite) => Sprites.Exists(listed => listed.Name == sprite);

    /// <summary>Whether the name is still free.</summary>
    public bool SpriteCheck(string sprite)
    {
        if (!SpriteExists(sprite))
            return true;
        Log.Info($"{sprite} : Sprite already exists");
        return false;
    }

    public void AddSprite(string sprite)
    {
        if (!SpriteCheck(sprite))
            return;
        if (Sprite.Find(sprite) is { } found)
            Sprites.Add(found);
        else
            Diagnostics.Miss(MissKind.Picture, sprite, $"Couldn't find sprite: {sprite}", LogLevel.Error);
    }

    public void LoadSprite(string sprite)
    {
        // A name already listed is refused here but still shown by the next call; a missing one is
        // reported by both.
        AddSprite(sprite);
        SetSprite(sprite);
    }

    public void AddAndSetSprite(Sprite sprite)
    {
        if (SpriteCheck(sprite.Name))
            Sprites.Add(sprite);
        // Shown by name, so where the name was taken, the sprite listed before appears and not the
        // one passed in.
        SetSprite(sprite.Name);
    }

    public void SetSprite(string? sprite)
    {
        if (string.IsNullOrEmpty(sprite))
            return;
        // The last of equal names wins, as a list set through Sprites may hold duplicates.
        if (Sprites.FindLast(listed => listed.Name == sprite) is { } found)
            Image.Sprite = found;
        else
        {
            var message = $"!!!!!Symbol [{sprite}] not found on {Object.Name}!!!!!";
            Diagnostics.Miss(MissKind.Picture, sprite, message, LogLevel.Error);
        }
    }

    public void SetSprite(int index)
    {
        // An index outside the list is ignored without a report, and the image keeps its sprite.
        if (index >= 0 && index < Sprites.Count)
            Image.Sprite = Sprites[index];
    }

    public void SetSpriteFromAssetBundle(string assetBundle, string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName))
            return;
        // The sprite goes straight to the image and doesn't join Sprites, so this call doesn't let
        // SetSprite find it later.
        if (AssetBundleUtil.GetAssetBundle(assetBundle) is not { } bundle)
            Diagnostics.Miss(MissKind.File, assetBundle, $"The asset bundle [{assetBundle}] could not be found");
        else if (bundle.FindSprite(spriteName) is { } sprite)
            Image.Sprite = sprite;
        else
            Diagnostics.Miss(MissKind.Picture, spriteName, $"The sprite [{spriteName}] could not be found");
    }

    public void RestoreOriginalSprite() => Image.Sprite = _originalSprite;

    public void ClearImages() => Sprites.Clear();

    public List<string> GetSpriteNames() => Sprites.ConvertAll(sprite => sprite.Name);

    public string GetCurrentSpriteName() => Image.Sprite?.Name ?? "";

    protected override void OnCreate() => _originalSprite = Find<Image>(includeInactive: true)?.Sprite;
}
