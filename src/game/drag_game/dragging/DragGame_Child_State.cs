namespace Korvath;

/// <summary>Where an item is in its round from home to a zone and back.</summary>
public enum DragGame_Child_State
{
    defaultState,
    dropCorrect,
    drag,
    dropWrong,
}

/// <summary>How an item answers taps.</summary>
public enum ClickChildType
{
    /// <summary>A tap sends it to a free zone.</summary>
    oneClick,

    /// <summary>A tap selects it and a second one chooses the zone.</summary>
    twoPointClick,

    /// <summary>Two taps as well, and in hard mode too.</summary>
    dragAndDoubleClick,
}
