/*
 * Turns packed records back into live nodes. UnpackObject copies a template or takes the given
 * target, applies the state, rebuilds the parts and applies the root's components last.
 * UnpackParts hangs each part directly under the root, then restores the nesting from the saved
 * ids, then sets the local scales and positions. References between objects are not filled in
 * here; SetValues queues them for Reconnect.
 */
using System.IO;

public sealed partial class SaveLoadUtility
{
    /// <summary>
    /// Built on first use and then kept, so classes from assemblies loaded later are not found. A
    /// lookup gives an empty sequence for an unknown name.
    /// </summary>
    static ILookup<string, Type> GameClasses =>
        field ??= AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(TypeSystem.IsOurs)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract && !type.IsGenericType)
            .ToLookup(type => type.Name);

    /// <summary>Rebuilds an object into the target or a new copy of its template; null when that is missing.</summary>
    /// <exception cref="InvalidDataException">The record is damaged; no copy is left behind.</exception>
    public SceneNode? UnpackObject(SceneObject record, SceneNode? target = null)
    {
        var root =
            target ?? Instantiate(record, $"<color=red>There is no template named {record.templateName}</color>");
        if (root is null)
            return null;
        try
        {
            ApplyState(record, root, record.currentGoName);
            UnpackParts(record.list_Childrens, root);
            ApplyComponents(record, root);
            return root;
        }
        catch when (target is null)
        {
            // Only a copy made here is destroyed. A target given by the caller stays, possibly
            // partly changed.
            root.DestroyNow();
            throw;
        }
    }

    /// <summary>Rebuilds one part under a parent; null when its template is missing.</summary>
    public SceneNode? UnpackChildObject(SceneNode parent, SceneObject record, SceneNode? target = null)
    {
        target ??= Instantiate(record, $"There is no template named {record.templateName}");
        if (target is null)
            return null;
        target.SetParent(parent);
        ApplyState(record, target, record.templateName);
        // UnpackParts reads the node back from the record for the later passes.
        record.loadedObject = target;
        ApplyComponents(record, target);
        return target;
    }

    /// <summary>Applies a record to the object's component of that class, adding one of the game's when it has none.</summary>
    public void UnpackComponent(SceneNode target, ObjectComponent record)
    {
        Trace(debugController.unpackComponent, $"[UnpackComponent] {record.componentName} on {target.Name}");
        var component = target.GetAll<Component>().Find(component => component.GetType().Name == record.componentName);
        // Only a class in GameClasses can be added; any other component must already be on the
        // target.
        var type = component?.GetType() ?? GameClasses[record.componentName ?? ""].FirstOrDefault();
        // A target without an identifier gives null here, not false, so it takes the component.
        if (type is null || target.Get<ObjectIdentifier>()?.Saves(type) == false)
            Logbook.Warn($"{target.Name} takes no saved component named {record.componentName}.");
        else
            SetValues(component ?? target.Add(type), record.fields);
    }

    SceneNode? Instantiate(SceneObject record, string whenMissing)
    {
        if (!Templates.TryGetValue(record.templateName ?? "", out var template))
        {
            Logbook.Info(whenMissing);
            return null;
        }
        Trace(debugController.instantiate, $"[UnpackObject] Copying {template.Name}");
        return template.Copy(Vector3.Zero, Quaternion.Identity);
    }

    static void ApplyState(SceneObject record, SceneNode target, string? name)
    {
        // Checked before anything is written to the target; 0 to 31 are the layers accepted.
        if (record.layer is < 0 or > 31)
            throw new InvalidDataException($"There is no layer {record.layer}.");
        target.Name = name ?? record.templateName ?? target.Name;
        target.Layer = record.layer;
        target.Tag = record.tag ?? target.Tag;
        target.Active = record.active;
        UnpackChildrenSprites(record, target);
    }

    static void UnpackChildrenSprites(SceneObject record, SceneNode target)
    {
        var sprites = target.GetAllInChildren<SpriteRenderer>(includeInactive: true).ToLookup(sprite => sprite.name);
        // Each entry applies to all sprites of that name, inactive ones included; if two entries
        // share a name, the later one wins.
        foreach (var saved in record.list_SpriteRendererParams)
        foreach (var sprite in sprites[saved.spriteName ?? ""])
            (sprite.Order, sprite.Color) = (saved.order, saved.color);
    }

    void UnpackParts(List<SceneObject> records, SceneNode root)
    {
        // Records without a template drop out here, so the rest have a loadedObject. The steps
        // below also rely on each rebuilt part carrying an ObjectIdentifier.
        var rebuilt = FewEnough(records).FindAll(record => UnpackChildObject(root, record) is not null);
        var parts = rebuilt.ConvertAll(record => record.loadedObject!.Get<ObjectIdentifier>()!);
        foreach (var part in parts)
            part.node.Get<TextureSaverController>()?.LoadSavedTexture();

        // Nesting waits until all parts exist, because a child's record may come before its
        // parent's.
        var byId = parts.ToLookup(part => part.id);
        foreach (var part in parts)
        {
            // The root is not among the parts, so a part whose idParent is the root's id finds
            // nothing and stays where it is, directly under the root. If an id occurs twice, the
            // last part wins.
            if (part.idParent is not null && byId[part.idParent].LastOrDefault() is { } parent)
                Reparent(part.node, parent.node);
        }
        // Local values are relative to the parent, so they are set only after the nesting is
        // final.
        foreach (var record in rebuilt)
        {
            record.loadedObject!.transform.LocalScale = Finite(record.savedLocalScale);
            record.loadedObject.transform.LocalPosition = Finite(record.savedLocalPos);
        }
    }

    void ApplyComponents(SceneObject record, SceneNode target)
    {
        foreach (var component in record.objectComponents)
            UnpackComponent(target, component);
        // The saved ids are written after the components, so they win over any value that a
        // component record put there.
        if (target.Get<ObjectIdentifier>() is not { } oi)
            return;
        (oi.id, oi.idParent) = (record.id, record.idParent);

        // The template's own identified parts give way to the rebuilt ones, before anyone looks for a part by name.
        foreach (var part in target.GetAllInChildren<ObjectIdentifier>())
        {
            if (part != oi && string.IsNullOrEmpty(part.id))
                part.node.DestroyNow();
        }
    }

    static void Reparent(SceneNode part, SceneNode parent)
    {
        // If A names B as parent and B names A, A goes under B first, and then B is refused
        // because A is within it. A parent path with 24 slashes passes; one with 25 throws.
        if (parent.IsWithin(part) || parent.Path.Count('/') > MaxDepth)
            throw new InvalidDataException($"{part.Name} is nested within itself or too deeply.");
        part.SetParent(parent);
    }
}
