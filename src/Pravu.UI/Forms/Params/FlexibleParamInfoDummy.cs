namespace Pravu.UI;

/// <summary>For a control that keeps its value itself and only needs labels.</summary>
public class FlexibleParamInfoDummy(string id) : FlexibleParamInfoBase(id, "", paramActive: true, paramRequired: true);
