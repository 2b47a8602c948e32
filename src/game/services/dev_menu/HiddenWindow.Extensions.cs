/*
 * Finds the static methods that carry a HiddenMenuExtensionAttribute and runs them for the menu.
 * Build calls FindExtensions before it attaches anything, which fills the shared list and sorts
 * it; Of then picks the methods of one kind out of it in that order. The methods are called by
 * reflection, and a failure is logged and kept from the others, so that one broken extension does
 * not stop the menu.
 */
using System.Reflection;

namespace Wyx;

public partial class HiddenInformation
{
    public sealed partial class HiddenWindow : IComparer<HiddenWindow.Extension>
    {
        /// <summary>Gathers the marked static methods of the installed assemblies, highest priority first.</summary>
        public void FindExtensions()
        {
            extensions = [];
            foreach (var assembly in App.Installed)
            {
                var name = assembly.GetName().Name ?? "";
                if (name.Contains("Tinsel.Engine") || name.Contains("Editor"))
                    continue;
                Type[] types;
                try
                {
                    // Gives public types only, and throws when a type's dependency cannot be
                    // loaded; just this assembly is then left out.
                    types = assembly.GetExportedTypes();
                }
                catch (Exception e)
                {
                    Logbook.Exception(e, $"Hidden menu: reading {name}");
                    continue;
                }
                foreach (var type in types)
                {
                    try
                    {
                        // The query is lazy and runs inside AddRange, so a mark that cannot be
                        // read throws within this try.
                        if (type.IsClass)
                            extensions.AddRange(MarkedIn(type));
                    }
                    catch (Exception e)
                    {
                        Logbook.Exception(e, $"Hidden menu: reading {type.FullName}");
                    }
                }
            }
            // List.Sort is not stable: methods of equal priority come in no promised order.
            extensions.Sort(this);
        }

        /// <summary>Calls every extension of a kind in order; tells how many ran without an exception.</summary>
        public int AttachExtensions(HiddenMenuExtension kind, object?[] arguments)
        {
            // AddControlLines reserves one line for each success, so a failed extension leaves no
            // gap.
            var succeeded = 0;
            foreach (var extension in Of(kind))
                succeeded += extension.Attach(arguments, out _) ? 1 : 0;
            return succeeded;
        }

        /// <summary>
        /// Compares y with x, so 100 comes before -100; a null counts as 0.
        /// </summary>
        public int Compare(Extension? x, Extension? y) => (y?.priority ?? 0).CompareTo(x?.priority ?? 0);

        IEnumerable<Extension> Of(HiddenMenuExtension kind) => extensions.Where(extension => extension.type == kind);

        static IEnumerable<Extension> MarkedIn(Type type) =>
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            let mark = method.GetCustomAttribute<HiddenMenuExtensionAttribute>()
            where mark is not null
            select new Extension(mark.type, mark.priority, method);

        /// <summary>One marked method, with the place and priority its mark gives.</summary>
        public sealed record Extension(HiddenMenuExtension type, int priority, MethodInfo method)
        {
            public bool Attach(object?[] arguments, out object? result)
            {
                try
                {
                    // The arguments must match the method's parameters in number and type, or
                    // Invoke throws and the attach counts as failed. A void method gives null.
                    result = method.Invoke(null, arguments);
                    return true;
                }
                catch (Exception e)
                {
                    // Invoke wraps what the method threw; the inner exception is the one that
                    // tells the cause.
                    LogAttachFailed(e is TargetInvocationException { InnerException: { } inner } ? inner : e);
                    result = null;
                    return false;
                }
            }

            public void LogAttachFailed(Exception inner) =>
                Logbook.Exception(
                    new InvalidOperationException(
                        $"Hidden menu attach {type} extension failed. Target: {method.DeclaringType?.FullName}.{method.Name}",
                        inner
                    )
                );
        }
    }
}
