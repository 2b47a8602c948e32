namespace Wyx;

/// <summary>Marks a field that holds the index of a bundle.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleIndexAttribute : Attribute;

/// <summary>Marks a field that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;

/// <summary>Marks a field that holds a key of the text table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizedTextKeyAttribute : Attribute;
