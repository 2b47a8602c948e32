using System.Reflection;

namespace Tinsel.Engine;

/// <summary>A mark on a static method by which content makes itself known to <see cref="App.Install"/>.</summary>
public abstract class RegistrationAttribute : Attribute
{
    internal abstract void Register(MethodInfo method);
}

/// <summary>Marks a static method that takes a <see cref="Stage"/> as the builder of the named scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : RegistrationAttribute
{
    internal override void Register(MethodInfo method) =>
        SceneDirector.Register(name, method.CreateDelegate<Action<Stage>>());
}

/// <summary>Marks a static method without arguments that builds, on first use, the template or asset at a path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : RegistrationAttribute
{
    internal override void Register(MethodInfo method) =>
        Resources.Register(path, method.ReturnType, method.CreateDelegate<Func<object>>());
}

/// <summary>When a start-up hook runs.</summary>
public enum StartupMoment
{
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method without arguments that runs once at start-up.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupMoment moment) : RegistrationAttribute
{
    internal override void Register(MethodInfo method) => App.AddHook(moment, method.CreateDelegate<Action>());
}
