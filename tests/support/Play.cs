using System.Diagnostics;
using System.IO;
using System.Text.Json;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>
/// Runs a test body in a process of its own, because the game keeps its state in statics. Captured variables that
/// are plain data travel there and back. A warning or worse in the log fails the play unless it was expected.
/// </summary>
static class Play
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>An empty stage: templates and scenes are known, but no start-up hook has run.</summary>
    public static void Engine(Action<Playing> body, Profile? profile = null) => Run(body, profile, boot: false);

    /// <summary>The real game, just started. To prepare something first, use <see cref="Engine"/> and <see cref="Playing.Start"/>.</summary>
    public static void Game(Action<Playing> body, Profile? profile = null) => Run(body, profile, boot: true);

    static void Run(Action<Playing> body, Profile? profile, bool boot)
    {
        using var scratch = new Profile();
        var file = scratch.PathOf("order.json");
        var order = new Order(
            body.Method.MetadataToken,
            boot,
            profile?.Data ?? scratch.Data,
            Closure.Pack(body.Target)
        );
        File.WriteAllText(file, JsonSerializer.Serialize(order));

        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(Play).Assembly.Location, file])
        {
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) != "dotnet")
            start.FileName = "dotnet";
        foreach (var (name, value) in profile?.Environment ?? [])
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail("The play hung.");
        }
        if (process.ExitCode != 0)
            Assert.Fail(complaint.Result);
        Closure.Unpack(JsonSerializer.Deserialize<Order>(File.ReadAllText(file))!.Captured, body.Target);
    }

    /// <summary>The names of the libraries that the fresh process had loaded before the game was installed.</summary>
    public static IReadOnlyList<string> LoadedBeforeGame { get; private set; } = [];

    static int Main(string[] args)
    {
        LoadedBeforeGame = [.. AppDomain.CurrentDomain.GetAssemblies().Select(library => library.GetName().Name!)];
        var order = JsonSerializer.Deserialize<Order>(File.ReadAllText(args[0]))!;
        var method = (System.Reflection.MethodInfo)typeof(Play).Module.ResolveMethod(order.Method)!;
        var target = method.IsStatic ? null : Closure.Unpack(order.Captured, Closure.Blank(method.DeclaringType!));
        Folders.Data = order.Data;
        Logbook.ToConsole = false;
        Dice.Seed(1);
        var game = new Playing();
        try
        {
            Boot.Install();
            if (order.Boot)
                game.Start();
            method.CreateDelegate<Action<Playing>>(target)(game);
            game.Finish();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(
                $"{failure}\n--- at {Clock.RealTime:0.00} s in {SceneDirector.Active}; the log ends:"
            );
            Console.Error.WriteLine(string.Join('\n', game.Log.TakeLast(15)));
            return 1;
        }
        File.WriteAllText(args[0], JsonSerializer.Serialize(order with { Captured = Closure.Pack(target) }));
        return 0;
    }

    /// <summary>What the fresh process is to play, and on which data folder.</summary>
    sealed record Order(int Method, bool Boot, string Data, Dictionary<string, string> Captured);
}
