public sealed partial class SaveLoadUtility
{
    /// <summary>Packs an object with all the identified parts below it, or alone when it is saved as a picture.</summary>
    public SceneObject PackObject(ObjectIdentifier oi)
    {
        // The root needs its id before the parts are packed, because Pack reads it as the idParent
        // of each direct child.
        oi.SetID();

        // The parts go first, so that they have their ids when the root's members refer to them.
        List<SceneObject> parts = [];
        // An inactive root is also packed without parts: neither branch runs and the list stays
        // empty.
        if (oi.node.Has<TextureSaverController>())
            Logbook.Info("Найден скрипт сохранения скриншота");
        else if (oi.node.Active)
            parts =
            [
                .. oi
                    .node.GetAllInChildren<ObjectIdentifier>()
                    .Where(part => part != oi)
                    .Select(part => PackChildObject(part.node, part)),
            ];

        var record = Pack(oi.node, oi);
        record.currentGoName = oi.fileName;
        // The root records its world scale, while each part records a local scale and position,
        // which UnpackParts applies under the final parent.
        record.savedLocalScale = oi.transform.WorldScale;
        // The root itself is not counted: 5000 parts pass and 5001 throw.
        record.list_Childrens = FewEnough(parts);
        return record;
    }

    public SceneObject PackChildObject(SceneNode part, ObjectIdentifier oi)
    {
        var record = Pack(part, oi);
        record.savedLocalScale = Finite(part.transform.LocalScale);
        record.savedLocalPos = Finite(part.transform.LocalPosition);
        return record;
    }

    public ObjectComponent PackComponent(Component component)
    {
        var record = new ObjectComponent { componentName = component.GetType().Name };
        Trace(
            debugController.packComponent,
            $"[PackComponent] Attempting to convert component: {record.componentName} into serializable form"
        );
        // Behaviours are saved by their fields, other components by the names in their property
        // selector. SetValues makes the same choice, and the two must agree or the stored names
        // would not be found again.
        GetValues(component, record.fields, usePropertySelector: component is not Behaviour);
        return record;
    }

    /// <summary>
    /// Shared by roots and parts. Only the immediate parent is asked for an id, so a part below a
    /// node without an identifier gets a null idParent and comes back directly under the root.
    /// </summary>
    SceneObject Pack(SceneNode target, ObjectIdentifier oi)
    {
        Trace(debugController.packObject, $"[PackObject] {target.Name}");
        oi.SetID();
        return new()
        {
            templateName = oi.templateName,
            id = oi.id,
            idParent = target.Parent?.Get<ObjectIdentifier>()?.id,
            active = target.Active,
            layer = target.Layer,
            tag = target.Tag,
            list_SpriteRendererParams = PackChildrenSprites(oi),
            objectComponents =
            [
                .. target.GetAll<Component>().Where(component => IsSaved(component, oi)).Select(PackComponent),
            ],
        };
    }

    /// <summary>
    /// The identifier's Saves gives the verdict; the traces only report. UnpackComponent asks the
    /// same method, so both directions follow one rule.
    /// </summary>
    bool IsSaved(Component component, ObjectIdentifier oi)
    {
        Trace(debugController.checkCompSaveMode, $"[PackObject] {component} under {oi.componentSaveMode}");
        Trace(
            debugController.notSavingComp && oi.componentSaveMode == ObjectIdentifier.ComponentSaveMode.None,
            $"[PackObject] Not saving {component}"
        );
        return oi.Saves(component.GetType());
    }

    /// <summary>
    /// Destroyed sprites still in the list are skipped. The name is the key by which
    /// UnpackChildrenSprites finds the sprite again.
    /// </summary>
    static List<SceneObject.SpriteRendererParams> PackChildrenSprites(ObjectIdentifier oi) =>
        [
            .. oi
                .list_AllSpriteRenderers.Where(sprite => sprite.IsAlive())
                .Select(sprite => new SceneObject.SpriteRendererParams
                {
                    spriteName = sprite.name,
                    order = sprite.Order,
                    color = sprite.Color,
                }),
        ];
}
