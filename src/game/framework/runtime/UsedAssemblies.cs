using System.Reflection;

namespace Wyx;

/// <summary>Looks types up in assemblies that may not be there.</summary>
public static class UsedAssemblies
{
    public static Type[] TryGetTypes(string module_name)
    {
        try
        {
            return Assembly.Load(module_name).GetTypes();
        }
        catch (Exception)
        {
            return [];
        }
    }

    public static Type? TryGetType(string module_name, string type_name) =>
        Array.Find(TryGetTypes(module_name), type => type.FullName == type_name);
}
