/*
 * Duplicates a node tree with its components and the objects that their fields reach. CopyTree
 * first builds the nodes and bare components, recording each original with its counterpart in the
 * twins map. FillFields then passes every field value through Twin, which looks it up there,
 * copies it or shares it. Signals are rebound after that, and only then is the root given its
 * parent, its place and its active state. The map and lists serve a single copy, so each call to
 * Copy makes a new Copier.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tinsel.Engine;

/// <summary>Copies a tree of nodes; whatever pointed inside the tree points inside the copy.</summary>
sealed class Copier
{
    /// <summary>
    /// Keyed by identity, so equal but separate objects get separate copies, while an object
    /// reached by two paths is copied once.
    /// </summary>
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> pairs = [];
    readonly Queue<SignalBase> signals = [];

    /// <summary>Copies <paramref name="source"/> and gives the twin of <paramref name="wanted"/>.</summary>
    public static object Copy(SceneNode source, SceneNode? parent, object wanted, (Vector3, Quaternion)? place = null)
    {
        var copier = new Copier();
        // Built inactive and apart, so that a node can be copied into its own tree and no callback sees half a copy.
        var root = copier.CopyTree(source, null, active: false);
        root.Name += "(Clone)";
        copier.FillFields();
        root.SetParent(parent, keepWorld: false);
        if (place is { } given)
            (root.transform.Position, root.transform.Rotation) = given;
        // Comes after the parent and place are set, so callbacks that run on activation find the
        // copy where it belongs.
        root.Active = source.Active;
        return copier.twins[wanted];
    }

    /// <summary>What the copy holds where the original holds <paramref name="value"/>.</summary>
    public object? Twin(object? value)
    {
        if (value is null or string)
            return value;
        // A boxed value is new with every read, so it is never a twin, and hashing a new object costs more than the rest.
        var type = value.GetType();
        if (!type.IsValueType && twins.TryGetValue(value, out var twin))
            return twin;
        // The order of cases matters. A node or component that reaches this point is outside the
        // tree and stays as it is, and arrays must be caught before the list case because they
        // implement IList too.
        return value switch
        {
            SceneNode or Component => value,
            Delegate call => Rebind(call),
            SignalBase signal => CopySignal(signal),
            Array array => CopyArray(array),
            IList list when IsGeneric(type, typeof(List<>)) => CopyList(list),
            IDictionary map when IsGeneric(type, typeof(Dictionary<,>)) => CopyDictionary(map),
            IEnumerable items when type.Namespace == typeof(List<>).Namespace && !type.IsValueType => CopyCollection(
                items
            ),
            _ => CopyRules.IsShared(type) ? value : CopyRecord(value),
        };
    }

    SceneNode CopyTree(SceneNode source, SceneNode? parent, bool active)
    {
        var copy = new SceneNode(source.Name, parent, SceneDirector.Receiving, active)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.transform.LocalPosition = source.transform.LocalPosition;
        copy.transform.LocalRotation = source.transform.LocalRotation;
        copy.transform.LocalScale = source.transform.LocalScale;
        twins[source] = copy;
        twins[source.transform] = copy.transform;
        foreach (var component in source.Components.Skip(1))
        {
            var twin = copy.Attach(component.GetType());
            // Set by hand because CopyRules.FieldsOf stops short of Component's own fields. The
            // root is still inactive here, so callOrder is in place before the component is
            // created.
            twin.enabled = component.enabled;
            twin.callOrder = component.callOrder;
            twins[component] = twin;
            pairs.Add((component, twin));
        }
        foreach (var child in source.Children)
            CopyTree(child, copy, child.Active);
        return copy;
    }

    void FillFields()
    {
        // Needs the whole tree built first: a field may point at a node or component that comes
        // later in the walk.
        foreach (var (from, to) in pairs)
        {
            foreach (var field in CopyRules.FieldsOf(from.GetType()))
                field.SetValue(to, Twin(field.GetValue(from)));
            to.FinishCopy();
        }
        // Last, when everything that a listener may belong to has its twin.
        while (signals.TryDequeue(out var signal))
            signal.Rebind(this);
    }

    object CopySignal(SignalBase signal)
    {
        var copy = signal.CopyWired();
        // Queued rather than rebound at once, since its listeners may belong to objects that have
        // no twin yet.
        signals.Enqueue(copy);
        return twins[signal] = copy;
    }

    Delegate? Rebind(Delegate calls) =>
        Delegate.Combine(
            Array.ConvertAll(
                calls.GetInvocationList(),
                call =>
                {
                    // A closure is copied through Twin so that the nodes it captured are swapped
                    // for their twins. Any other target is only looked up: a listener on a
                    // component in the tree moves to the copy, while one outside it, or a static
                    // method, keeps the original call.
                    var isClosure = call.Target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ?? false;
                    var target =
                        isClosure ? Twin(call.Target)
                        : call.Target is null ? null
                        : twins.GetValueOrDefault(call.Target);
                    return target is null ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
                }
            )
        );

    Array CopyArray(Array array)
    {
        var copy = (Array)(twins[array] = array.Clone());
        var element = array.GetType().GetElementType()!;
        // The clone already suffices for elements that are shared plain values, such as int.
        // Arrays of more than one dimension also stop at the clone and keep the original elements.
        if (array.Rank == 1 && !(element.IsValueType && CopyRules.IsShared(element)))
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Twin(array.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList list)
    {
        // Entered in the map before it is filled, so a list that leads back to itself finds this
        // copy instead of recursing forever.
        var copy = (IList)(twins[list] = Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(Twin(item));
        return copy;
    }

    IDictionary CopyDictionary(IDictionary map)
    {
        // The comparer is carried over so that keys are matched as before. Keys get twins too: an
        // entry under a node of the tree is found under that node's copy.
        var comparer = map.GetType().GetProperty("Comparer")!.GetValue(map);
        var copy = (IDictionary)(twins[map] = Activator.CreateInstance(map.GetType(), comparer)!);
        foreach (DictionaryEntry entry in map)
            copy.Add(Twin(entry.Key)!, Twin(entry.Value));
        return copy;
    }

    // Sets and queues are made from a sequence.
    object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        if (!IsGeneric(type, typeof(HashSet<>)) && !IsGeneric(type, typeof(Queue<>)))
            return items;
        // A List of the same element type serves as the sequence for the constructor and keeps a
        // queue's order.
        var contents = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!;
        foreach (var item in items)
            contents.Add(Twin(item));
        return twins[items] = Activator.CreateInstance(type, contents)!;
    }

    object CopyRecord(object record)
    {
        // No constructor or field initialiser runs, so fields that CopyRules leaves out stay null
        // or zero. The early entry in the map ends cycles.
        var copy = twins[record] = RuntimeHelpers.GetUninitializedObject(record.GetType());
        foreach (var field in CopyRules.FieldsOf(record.GetType()))
            field.SetValue(copy, Twin(field.GetValue(record)));
        return copy;
    }

    /// <summary>
    /// True for the exact generic type only: List&lt;int&gt; matches List&lt;&gt;, but a class
    /// derived from it does not.
    /// </summary>
    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;
}
