using System.Reflection;
using System.Runtime.CompilerServices;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Handlers that outlive their scene: components wire static events by hand, and each must unwire.</summary>
public class StaticEventTests
{
    [Fact]
    public void After_a_tour_of_every_scene_no_static_event_holds_a_destroyed_component() =>
        Play.Engine(game =>
        {
            // Every registered scene joins by itself, the developers' own variants too.
            foreach (var scene in SceneDirector.Names.Except([SceneLoaderBase.init_scene]).ToList())
            {
                game.Open(scene);
                game.Wait(2);
            }
            // Leaving the last one destroys it as well.
            game.Open(SceneLoaderBase.first_scene);
            game.Wait(1);

            var stale = StaticHandlers()
                .SelectMany(handler => HeldComponents(handler.Delegate).Select(held => (handler.Where, held)))
                .Where(pair => !pair.held.IsAlive())
                .Select(pair => $"{pair.Where} holds a destroyed {pair.held.GetType().Name}")
                .Distinct()
                .ToList();
            Assert.Empty(stale);
        });

    /// <summary>The handlers of every static event, delegate field and list of listeners that the game's assemblies declare.</summary>
    static IEnumerable<(string Where, Delegate Delegate)> StaticHandlers()
    {
        const BindingFlags Static =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var assemblies = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Tinsel", StringComparison.Ordinal));
        // A generic class keeps its statics in each closed form, which only its subclasses name.
        var types = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => BaseTypes(type).Prepend(type))
            .Where(type => !type.ContainsGenericParameters)
            .Distinct();
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Static))
            {
                if (field.IsLiteral)
                    continue;
                // An event with many listeners may keep them in a list of its own rather than in one delegate.
                var handlers = field.GetValue(null) switch
                {
                    Delegate value when field.FieldType.IsAssignableTo(typeof(Delegate)) => value.GetInvocationList(),
                    IEnumerable<Delegate> listeners => listeners,
                    _ => [],
                };
                foreach (var handler in handlers)
                    yield return ($"{type.Name}.{field.Name}", handler);
            }
        }
    }

    static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var level = type.BaseType; level is not null; level = level.BaseType)
            yield return level;
    }

    /// <summary>The component that a handler belongs to, or those that its lambda has captured.</summary>
    static IEnumerable<Component> HeldComponents(Delegate handler)
    {
        switch (handler.Target)
        {
            case Component component:
                yield return component;
                break;
            case { } closure when closure.GetType().IsDefined(typeof(CompilerGeneratedAttribute)):
                const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
                foreach (var field in closure.GetType().GetFields(Instance))
                    if (field.GetValue(closure) is Component captured)
                        yield return captured;
                break;
        }
    }
}
