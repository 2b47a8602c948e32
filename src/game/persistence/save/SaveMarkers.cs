/// <summary>The base of the marks that say which members of a class are saved.</summary>
public abstract class SaveSystemAttribute : Attribute;

/// <summary>Of this class and its subclasses, only members marked <see cref="SaveMember"/> are saved.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SaveNoMembers : SaveSystemAttribute;

/// <summary>Saved although the class is marked <see cref="SaveNoMembers"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SaveMember : SaveSystemAttribute;

/// <summary>Never saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DontSaveMember : SaveSystemAttribute;

/// <summary>Keeps its object alive when a whole-scene load clears the scene.</summary>
public sealed class PersistenceMarker : Behaviour;

/// <summary>Marks the object that carries the buttons for whole-scene saves.</summary>
public sealed class SaveLoadMenu : Behaviour;
