namespace Wyx;

/// <summary>Names the assembly that holds the game's rules.</summary>
public static class AssemblyMarker;
