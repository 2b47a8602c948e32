namespace Tinsel.Engine;

/// <summary>Keeps a press that begins on this node, or below it, from everything that reads the pointer directly.</summary>
public sealed class Modal : Component;
