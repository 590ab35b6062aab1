using Pravu.Accounts;

namespace Pravu.Games;

/// <summary>The file name and the message of the hospital checklist's PDF.</summary>
public sealed class ItemSearchShareFileInfo : ShareFileInfo
{
    public override string BaseXMLName => "file_share_item_search_";
}
