namespace Korvath;

/// <summary>A pot of paint for the glove's sticker.</summary>
public class MK_Glove_Farb : MKBase_Farb;

/// <summary>The brush, as an item of the drag game.</summary>
public class MK_Glove_DecorItem : DecorItem;

/// <summary>Opens and closes the glove's trays.</summary>
public class MK_Glove_PanelAlignController : MKBase_PanelAlignController;

/// <summary>Marks a finger of a glove.</summary>
public class MK_Glove_Finger : Behaviour;
