using System.Reflection;

namespace Scripts_Halvern.Extenders;

/// <summary>Copies one component onto another node.</summary>
public static class ComponentExtender
{
    /// <summary>Takes the public fields and properties, except the name, which is the node's.</summary>
    public static T CopyComponent<T>(this T source, SceneNode destination)
        where T : Component
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = source.GetType();
        var copy = (T)destination.Add(type);
        foreach (var field in type.GetFields(Public))
            field.SetValue(copy, field.GetValue(source));
        foreach (var property in type.GetProperties(Public))
            if (property is { SetMethod.IsPublic: true, Name: not nameof(Component.name) })
                property.SetValue(copy, property.GetValue(source));
        return copy;
    }
}
