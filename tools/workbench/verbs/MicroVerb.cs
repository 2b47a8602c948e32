using System.CommandLine;

namespace Tinsel.Workbench;

/// <summary>Marks a static method that measures one thing and returns its figures, for `micro` to run and print.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class MicroBenchmarkAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>`micro`: one of the small benchmarks in micro/.</summary>
static class MicroVerb
{
    public static Command Command()
    {
        var known = (
            from type in typeof(MicroVerb).Assembly.GetTypes()
            from method in type.GetMethods()
            from mark in method.GetCustomAttributes(inherit: false).OfType<MicroBenchmarkAttribute>()
            select (mark.Name, method)
        ).ToDictionary();
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. known.Keys.Order()]);
        return new Command("micro", "Measure one thing alone; prints a JSON object.") { name }.Doing(given =>
        {
            Timing.Report(known[given.GetRequiredValue(name)].CreateDelegate<Func<object>>()());
            return 0;
        });
    }
}
