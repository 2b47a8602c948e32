/*
 * Holds back members that refer to other scene objects until those objects exist. Postpone queues
 * them in refDict, and Reconnect later looks up a single id or rebuilds the whole collection. The
 * identifiers must be in SaveLoad.objectIdentifierDict by then, because an id that is not found
 * there leads to no object.
 */
using System.Reflection;

public sealed partial class SaveLoadUtility
{
    /// <summary>What kind of collection holds a reference, if any.</summary>
    public enum CollectionType
    {
        None,
        Array,
        List,
        Dictionary,
    }

    void Postpone(RefReconnecter reference, string? id)
    {
        if (refDict is null)
        {
            Logbook.Info("refDict == null");
            refDict = [];
        }
        // RefReconnecter defines no equality of its own, so each postponed member keeps a separate
        // entry. The id is null for collections, which carry their stored value instead.
        refDict[reference] = id;
    }

    void Reconnect(RefReconnecter reference, string? id)
    {
        var type = TypeOf(reference.Member);
        Trace(
            debugController.currentRefRec,
            $"[LoadGame] Current RefReconnecter: {reference.baseInstance.GetType().Name}/{reference.Member.Name} ({type.Name})"
        );
        var value =
            reference.collectionType == CollectionType.None
                ? Resolve(type, id!)
                : BuildCollection(type, reference.loadedValue!);
        // A single reference that cannot be resolved leaves the member as it was.
        if (value is not null)
            Set(reference.Member, reference.baseInstance, value);
    }

    static object? Resolve(Type type, string id)
    {
        if (!SaveLoad.objectIdentifierDict.TryGetValue(id, out var oi))
            return null;
        if (type == typeof(SceneNode))
            return oi.node;
        var component = oi.node.Get(type);
        Trace(component is null, $"[LoadGame] oi.GetComponent({type.Name}) == null");
        return component;
    }

    /// <summary>A member that refers to other objects, waiting until they have all been rebuilt.</summary>
    public sealed class RefReconnecter(object owner, MemberInfo member, CollectionType kind, object? stored = null)
    {
        public readonly object baseInstance = owner;
        public readonly FieldInfo? field = member as FieldInfo;
        public readonly PropertyInfo? property = member as PropertyInfo;
        public readonly CollectionType collectionType = kind;
        public readonly object? loadedValue = stored;

        internal MemberInfo Member => (MemberInfo?)this.field ?? property!;
    }
}
