namespace Korvath;

/// <summary>How a level decides which items may be taken and which zones accept them.</summary>
public enum DragGameType
{
    getOnlyOneByName,
    getAnyByCompareNames,
    getAnyAndHardSetTargetParent,
    hardSetChildrenAndParents,
    hardSetChildrenParentFromChildList,
}
