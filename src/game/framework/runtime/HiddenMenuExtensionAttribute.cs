namespace Wyx;

/// <summary>The places of the developer menu that other code can add to.</summary>
public enum HiddenMenuExtension
{
    BuildInfo = 0,
    Utility = 1,
    GUILine = 2,
    GUIBlock = 3,
    OnClosed = 4,
}

/// <summary>Marks a static method that the developer menu calls while it builds its pages.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type, int priority = 0) : Attribute
{
    public HiddenMenuExtension type { get; } = type;
    public int priority { get; } = priority;
}
