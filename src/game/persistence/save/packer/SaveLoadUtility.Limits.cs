using System.IO;

// Packing minds the same limits as unpacking: a toy that could not come back tomorrow must not count as saved today.
public sealed partial class SaveLoadUtility
{
    // Objects that refer to each other in a ring end here with an error, not with the stack.
    const int MaxDepth = 24;

    // Each part costs a copy of a template; no child glues on this many.
    const int MaxParts = 5000;

    /// <summary>Warns of each object in a tree that no template could rebuild. The file is still worth keeping.</summary>
    internal void CheckTemplates(SceneObject root)
    {
        foreach (var template in root.list_Childrens.Prepend(root).Select(record => record.templateName).Distinct())
        {
            if (!Templates.ContainsKey(template ?? ""))
                Logbook.Warn($"{root.currentGoName} cannot come back whole: there is no template named {template}.");
        }
    }

    static List<SceneObject> FewEnough(List<SceneObject> parts) =>
        parts.Count <= MaxParts ? parts : throw new InvalidDataException($"No toy has {parts.Count} parts.");

    /// <summary>A place that is no number would spread through every transform and sort that touches it.</summary>
    static T Finite<T>(T value) =>
        value switch
        {
            Vector3 v when !float.IsFinite(v.LengthSquared()) => throw new InvalidDataException($"{v} is no place."),
            Quaternion q when !float.IsFinite(q.LengthSquared()) => throw new InvalidDataException($"{q} is no turn."),
            _ => value,
        };
}
