/*
 * Thin generic wrappers over the runtime's reflection, with the CreateInstance overloads all
 * passing their arguments to Create, where the activator picks the matching constructor.
 */
using System.Reflection;

namespace Scripts_Halvern;

/// <summary>Makes objects by type, lists subclasses and reads private fields.</summary>
public static class Reflection
{
    public static T CreateInstance<T>() => Create<T>();

    public static T CreateInstance<T, P1>(P1 param1) => Create<T>(param1);

    public static T CreateInstance<T, P1, P2>(P1 param1, P2 param2) => Create<T>(param1, param2);

    public static T CreateInstance<T, P1, P2, P3>(P1 param1, P2 param2, P3 param3) => Create<T>(param1, param2, param3);

    public static Type[] GetInheritorsTypes<T>() => GetInheritorsTypes(typeof(T));

    /// <summary>
    /// IsSubclassOf leaves out the type itself, and an interface as checkedType finds nothing.
    /// </summary>
    public static Type[] GetInheritorsTypes(Type checkedType) =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsClass && type.IsSubclassOf(checkedType)),
        ];

    /// <summary>
    /// Needs every subclass to be concrete with a public parameterless constructor, or the
    /// activator throws.
    /// </summary>
    public static T[] GetInheritorsInstances<T>() =>
        Array.ConvertAll(GetInheritorsTypes<T>(), type => (T)Activator.CreateInstance(type)!);

    /// <summary>
    /// The look-up uses T and not the object's runtime type, so T must be the class that declares
    /// the private field.
    /// </summary>
    public static R? GetPrivateField<T, R>(T obj, string fieldName) =>
        (R?)
            (
                typeof(T).GetField(fieldName, BindingFlags.NonPublic | BindingFlags.Instance)
                ?? throw new MissingFieldException(typeof(T).Name, fieldName)
            ).GetValue(obj);

    static T Create<T>(params object?[] arguments) => (T)Activator.CreateInstance(typeof(T), arguments)!;
}
