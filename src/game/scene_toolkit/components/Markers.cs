namespace Korvath;

/// <summary>Marks the parent of a scene's sliding panels.</summary>
public class PanelAlignController : Behaviour;

/// <summary>Marks a node kept for debugging.</summary>
public class GlobalDebug : Behaviour;

/// <summary>Marks the panel of a pointing finger.</summary>
public class PanelFinger : Behaviour;

/// <summary>Marks a nail.</summary>
public class GameNail : Behaviour;

/// <summary>Marks a sponge.</summary>
public class Sponge : Behaviour;
