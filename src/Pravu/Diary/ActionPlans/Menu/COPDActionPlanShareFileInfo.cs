using Pravu.Accounts;

namespace Pravu.Diary;

/// <summary>The file name and message of her action plan's PDF.</summary>
public sealed class COPDActionPlanShareFileInfo() : ShareFileInfo("file_share_copd_action_plan_");
