/*
 * Describes how each game record is taken apart into a flat array of member values and put
 * together again. An entry holds the stored name, the library, the member list, a function that
 * splits a record and one that builds it. NrbfWriter pairs the split values with the member list,
 * and NrbfMapper fills an array in the same order for the build function, so position alone ties
 * the three together. Records and Entries refuse missing contents while a record is being built.
 */
using System.IO;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

/// <summary>The game's five records as they stand in a file, members in stream order.</summary>
internal static class RecordClasses
{
    /// <summary>
    /// A new member goes into all three lists at the same place: layer is sixth in the names and in
    /// the split values, and is therefore read as m[5]. Renaming one changes the name that
    /// NrbfMapper looks up in the stream. A member that some files lack must be marked Optional,
    /// and its build step must then accept a null. The casts to value types rely on NrbfMapper,
    /// which has already refused a null or another type for a required member.
    /// </summary>
    public static readonly StoredClass[] All =
    [
        new StoredClass<SceneObject>(
            "SceneObject",
            StoredNames.GameLibrary,
            [
                new("currentGoName", typeof(string)),
                new("templateName", typeof(string)),
                new("id", typeof(string)),
                new("idParent", typeof(string)),
                new("active", typeof(bool)),
                new("layer", typeof(int)),
                new("tag", typeof(string)),
                new("spriteOrderInLayer", typeof(int)),
                new("savedLocalScale", typeof(Vector3)),
                new("savedLocalPos", typeof(Vector3)),
                new("objectComponents", typeof(List<ObjectComponent>)),
                new("list_Childrens", typeof(List<SceneObject>)),
                new("list_SpriteRendererParams", typeof(List<SceneObject.SpriteRendererParams>)),
            ],
            r =>
                [
                    r.currentGoName,
                    r.templateName,
                    r.id,
                    r.idParent,
                    r.active,
                    r.layer,
                    r.tag,
                    r.spriteOrderInLayer,
                    r.savedLocalScale,
                    r.savedLocalPos,
                    r.objectComponents,
                    r.list_Childrens,
                    r.list_SpriteRendererParams,
                ],
            m =>
                new()
                {
                    currentGoName = (string?)m[0],
                    templateName = (string?)m[1],
                    id = (string?)m[2],
                    idParent = (string?)m[3],
                    active = (bool)m[4]!,
                    layer = (int)m[5]!,
                    tag = (string?)m[6],
                    spriteOrderInLayer = (int)m[7]!,
                    savedLocalScale = (Vector3)m[8]!,
                    savedLocalPos = (Vector3)m[9]!,
                    objectComponents = Records<ObjectComponent>(m[10]),
                    list_Childrens = Records<SceneObject>(m[11]),
                    list_SpriteRendererParams = Records<SceneObject.SpriteRendererParams>(m[12]),
                }
        ),
        new StoredClass<SceneObject.SpriteRendererParams>(
            "SceneObject+SpriteRendererParams",
            StoredNames.GameLibrary,
            [new("spriteName", typeof(string)), new("order", typeof(int)), new("color", typeof(Color))],
            r => [r.spriteName, r.order, r.color],
            m =>
                new()
                {
                    spriteName = (string?)m[0],
                    order = (int)m[1]!,
                    color = (Color)m[2]!,
                }
        ),
        new StoredClass<ObjectComponent>(
            "ObjectComponent",
            StoredNames.GameLibrary,
            [new("isEnabled", typeof(bool)), new("componentName", typeof(string)), new("fields", typeof(Fields))],
            r => [r.isEnabled, r.componentName, r.fields],
            m =>
                new()
                {
                    isEnabled = (bool)m[0]!,
                    componentName = (string?)m[1],
                    fields = Entries(m[2]),
                }
        ),
        new StoredClass<SaveGame>(
            "SaveGame",
            StoredNames.GameLibrary,
            [
                new("savegameName", typeof(string)),
                new("saveDate", typeof(string)),
                new("sceneObjects", typeof(List<SceneObject>)),
            ],
            r => [r.savegameName, r.saveDate, r.sceneObjects],
            m =>
                new()
                {
                    savegameName = (string?)m[0],
                    saveDate = (string?)m[1],
                    sceneObjects = Records<SceneObject>(m[2]),
                }
        ),
        new StoredClass<SaveLoadUtility.ConvertedDictionary>(
            "SaveLoadUtility+ConvertedDictionary",
            StoredNames.GameLibrary,
            [new("keys", typeof(Fields)), new("values", typeof(Fields))],
            r => [r.keys, r.values],
            m => new() { keys = Entries(m[0]), values = Entries(m[1]) }
        ),
    ];

    /// <summary>
    /// Refuses a null list as well as a null inside one, which the mapper lets through because
    /// array slots may be empty. ListClass has already cut the list to its size, so four slots with
    /// a size of 3 and a null in the last pass, while a null in the second does not.
    /// </summary>
    static List<T> Records<T>(object? member) =>
        member is List<T> list && list.TrueForAll(record => record is not null)
            ? list
            : throw new InvalidDataException($"A {typeof(T).Name} record is missing.");

    /// <summary>
    /// An empty table passes, but a null one does not, so a built record has a table to walk. The
    /// values are declared as object and may be null or of differing types, so whoever reads them
    /// must check each one.
    /// </summary>
    static Fields Entries(object? member) =>
        member as Fields ?? throw new InvalidDataException("A record has no member table.");
}
