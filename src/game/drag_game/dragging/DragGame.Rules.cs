/*
 * Holds the rule of the current level and answers by it. Each OverrideLevelParams overload stores
 * a part count, flags and lists for one DragGameType, then calls StartGame. From then on
 * CheckIsClickCorrect tells whether an item may be taken, and CheckIsDropCorrect whether a zone
 * accepts it; Release asks the latter before it places anything.
 */
namespace Korvath;

// Arming a level, and what its rule allows. A type that does not fit its overload keeps the rule before.
public partial class DragGame
{
    const string WrongParameters = "Неправильно заданы параметры драгалки";
    const string WrongStart = "Неправильно задан старт драгалки";

    /// <summary>
    /// Null in both lists means that the rule goes by names.
    /// </summary>
    internal List<DragGame_Parent>? list_TargetParents = [];
    internal List<DragGame_Child>? list_targetChilds = [];
    internal DragGameType currentDragGameType;
    internal bool isGetByName;
    internal string nameChild = "";
    internal bool isGetByCompareNames;

    /// <summary>Any item goes on a zone whose name contains its own.</summary>
    public virtual void OverrideLevelParams(int _partsLeft, DragGameType _dgt)
    {
        if (Fits(_dgt, DragGameType.getAnyByCompareNames, WrongParameters))
        {
            SetRule(_partsLeft, compareNames: true);
            (list_targetChilds, list_TargetParents) = (null, null);
        }
        // Runs after a mismatch too, so the level is armed even when only an error was logged.
        StartGame();
    }

    /// <summary>Only the item of one name may be taken.</summary>
    public virtual void OverrideLevelParams(int _partsLeft, DragGameType _dgt, string _nameChild)
    {
        // This type is served here as well: the name is ignored, names are compared for any item,
        // and the lists stay as they were.
        if (_dgt == DragGameType.getAnyByCompareNames)
        {
            currentDragGameType = _dgt;
            SetRule(_partsLeft, compareNames: true);
            Logbook.Error("INCORRECT SET PARAMS! NEED -- DragGameType.getOnlyOneByName");
        }
        else if (Fits(_dgt, DragGameType.getOnlyOneByName, WrongParameters))
        {
            (partsLeft, nameChild, isGetByName) = (_partsLeft, _nameChild, true);
            (list_targetChilds, list_TargetParents) = (null, null);
        }
        StartGame();
    }

    public virtual void OverrideLevelParams(
        int _partsLeft,
        List<DragGame_Parent> _list_TargetParents,
        DragGameType _dgt
    )
    {
        if (Fits(_dgt, DragGameType.getAnyAndHardSetTargetParent, WrongStart))
        {
            SetRule(_partsLeft, compareNames: true);
            // A copy, so later changes to the caller's list do not alter the rule.
            list_TargetParents = [.. _list_TargetParents];
        }
        StartGame();
    }

    /// <summary>Any of these items goes on any of these zones.</summary>
    public virtual void OverrideLevelParams(
        int _partsLeft,
        List<DragGame_Child> _list_TargetChildrens,
        List<DragGame_Parent> _list_TargetParents,
        DragGameType _dgt
    )
    {
        if (Fits(_dgt, DragGameType.hardSetChildrenAndParents, WrongStart))
        {
            // Name matching stays on, so a zone outside the list still accepts an item whose name
            // it contains.
            SetRule(_partsLeft, compareNames: true);
            list_targetChilds = [.. _list_TargetChildrens];
            list_TargetParents = [.. _list_TargetParents];
        }
        StartGame();
    }

    /// <summary>Each of these items goes on the zones of its own list.</summary>
    public virtual void OverrideLevelParams(
        int _partsLeft,
        List<DragGame_Child> _list_TargetChildrens,
        DragGameType _dgt
    )
    {
        if (Fits(_dgt, DragGameType.hardSetChildrenParentFromChildList, WrongStart))
        {
            SetRule(_partsLeft, compareNames: false);
            list_targetChilds = [.. _list_TargetChildrens];
            // With no common zones and no name matching, only the item's own list_TargetParents
            // can open a zone.
            list_TargetParents = [];
            if (list_targetChilds.Count == 0)
                Logbook.Error("Ошибка! Лист пустой!");
        }
        StartGame();
    }

    public void StartGame()
    {
        // Must come before RunHelper, whose routine loops only while game is true. Restarting it
        // also begins the idle wait anew.
        game = true;
        RunHelper();
    }

    public virtual void SwitchAllowMultipleParentUse(bool allow) => isAllowMultipleParentUse = allow;

    /// <summary>Whether the zone accepts the item. While every zone takes many items, asking frees the zone.</summary>
    public virtual bool CheckIsDropCorrect(DragGame_Parent? hit2, DragGame_Child? hit)
    {
        if (!hit.IsAlive() || !hit2.IsAlive())
            return false;
        // Has to precede the test below, which would refuse the second item on a zone.
        if (isAllowMultipleParentUse)
            hit2.isParentTaken = false;
        if (hit2.isParentTaken)
            return false;
        // Either list is enough, whatever the names are.
        if (hit.list_TargetParents.Contains(hit2) || list_TargetParents?.Contains(hit2) == true)
            return true;
        var namesFit = hit2.name.Contains(hit.name, StringComparison.Ordinal);
        // Case counts: "arm" fits a zone "arm_left" but not "Arm_left". With isGetByName set and
        // nameChild "arm", an item "leg" is refused even over "leg_1".
        return namesFit && (isGetByName ? nameChild == hit.name : isGetByCompareNames);
    }

    /// <summary>
    /// The last case serves the rules with a list of items; a null list lets none through.
    /// </summary>
    internal bool CheckIsClickCorrect(DragGame_Child item) =>
        currentDragGameType switch
        {
            DragGameType.getAnyByCompareNames => true,
            DragGameType.getOnlyOneByName => item.name == nameChild,
            DragGameType.getAnyAndHardSetTargetParent => false,
            _ => list_targetChilds?.Contains(item) == true,
        };

    /// <summary>
    /// Stores the asked type even when it does not match; on false the caller leaves the count,
    /// flags and lists alone.
    /// </summary>
    bool Fits(DragGameType asked, DragGameType served, string complaint)
    {
        currentDragGameType = asked;
        if (asked != served)
            Logbook.Error(complaint);
        return asked == served;
    }

    /// <summary>
    /// Clears isGetByName because CheckIsDropCorrect looks at it first, and a leftover true would
    /// hide isGetByCompareNames.
    /// </summary>
    void SetRule(int parts, bool compareNames) =>
        (partsLeft, isGetByName, isGetByCompareNames, nameChild) = (parts, false, compareNames, "");
}
