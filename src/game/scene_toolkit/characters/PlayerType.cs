namespace Korvath;

/// <summary>Who a character on a craft stage is; the names are part of animator parameters.</summary>
public enum PlayerType
{
    mIrel = 0,
    bastel = 1,
    mama = 2,
    pApa = 3,
    grandMa = 4,
    other = 5,
    nonGrumoCharacter = 6,
}

/// <summary>The gaits of a family character.</summary>
public enum WalkAnimType
{
    Walking = 0,
    Walking2 = 1,
    SpecRun = 2,
    Run = 3,
    BagWalk = 4,
}

/// <summary>Where a character looks once stopped.</summary>
public enum WalkDirection
{
    left = 0,
    right = 1,
    none = 2,
    inverse = 3,
}

/// <summary>Emotions that play once; the names are animator triggers.</summary>
public enum EmotionTriggerType
{
    ScaredOnce = 0,
    Joy = 1,
}

/// <summary>Emotions that last; the names are animator flags.</summary>
public enum EmotionBoolType
{
    Sad = 0,
}
