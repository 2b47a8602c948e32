using Korvath;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>One visit of the monkey to a scene, under the eyes of a minder and a ledger of toys.</summary>
sealed class Playtime
{
    /// <summary>A monkey that has wandered off is carried back after so long.</summary>
    const float LongestOuting = 6;

    /// <summary>A developers' scene whose game is over is opened again after so long, as a developer would from the column of scenes.</summary>
    const float PlayedOutFor = 5;
    const float SecondsBetweenPictures = 53;
    const int ToysOfEachSort = 6;

    readonly string scene;
    readonly Monkey monkey;
    readonly Minder minder = new();
    readonly ToyLedger ledger;
    int drops;
    int saves;
    float played;
    float inScene;
    float paused;

    /// <summary>Starts the game in a room, where it finds all that the ledger knows of and fills the shelves if they are bare.</summary>
    public Playtime(string scene, int seed, string? ledgerFile = null)
    {
        Playground.Check(scene);

        // The rooms are built alike, and one seed would play one game in all of them.
        (this.scene, monkey, ledger) = (
            scene,
            new(seed * 10_000 + scene.Sum(letter => letter)),
            new(minder, ledgerFile)
        );
        Logbook.ToConsole = false;
        Dice.Seed(seed);
        Clock.Now = new DateTime(2026, 12, 1);
        Playground.Start(nameof(Scenes.Map_Home), Step);
        if (ledger.Toys == 0)
            StockShelves();
        else
            GoRoundTheHouse();
        SaveController.OnSaveCompleted += _ => saves++;
        DragGame.OnDropCorrect += (_, _) => drops++;
    }

    public string? Fault => minder.Fault;

    public string Summary =>
        $"{played:0} s, {inScene:0} s of them in {scene} and {paused:0} s paused; {drops} drops, {saves} saves, "
        + $"{minder.Refused} refusals; {ledger.Toys} toys, {ledger.Placements} placements";

    /// <summary>Plays until the time is up or something goes wrong, and then looks for the toys once more.</summary>
    public void Play(float seconds)
    {
        ledger.Lower(scene);
        Visit(scene);
        var moves = monkey.Play().GetEnumerator();
        var (away, over, nextPicture) = (0f, 0f, SecondsBetweenPictures / 2);

        // The question before quitting may be answered with yes, but nobody here closes the game.
        while (Fault == null && played < seconds)
        {
            moves.MoveNext();
            Step(monkey.FrameTime());
            played += Clock.RealDelta;
            if (PauseManager.IsPaused())
                paused += Clock.RealDelta;
            if (SceneDirector.Active.Name == scene)
                (away, inScene) = (0, inScene + Clock.RealDelta);
            else if ((away += Clock.RealDelta) > LongestOuting && !Playground.IsCurtainDown)
                SceneLoaderBase.SwitchToScene(scene);
            if (!IsPlayedOut())
                over = 0;
            else if ((over += Clock.RealDelta) > PlayedOutFor && !Playground.IsCurtainDown)
            {
                over = 0;
                SceneLoaderBase.SwitchToScene(scene);
            }
            if (played > nextPicture)
            {
                nextPicture += SecondsBetweenPictures;
                ScreenCapture.Take();
            }
        }
        if (Fault != null)
            return;
        Pointer.Report(Pointer.Position, held: false);
        GoRoundTheHouse();
    }

    /// <summary>
    /// A scene that no child's road opens may simply end, with its table full: the small drag game does. A child's
    /// scene always leads on, and one that does not is a dead end for the minder to find.
    /// </summary>
    bool IsPlayedOut() =>
        SceneDirector.Active.Name == scene
        && !Enum.IsDefined(typeof(Scenes), scene)
        && DragGame.instance.OrNull() is { game: false }
        && Targets.Items() is []
        && Targets.Controls() is [];

    /// <summary>The templates that can be touched are whole toys; the others are their parts.</summary>
    static void StockShelves()
    {
        foreach (var template in Resources.LoadAll<ObjectIdentifier>("Toys").Where(toy => toy.node.Has<Collider>()))
        {
            var toy = template.node.Copy();
            toy.Name = template.name;
            for (var made = 0; made < ToysOfEachSort; made++)
                toy.Get<ObjectIdentifier>()!.SaveMe();
            toy.DestroyNow();
        }
    }

    void GoRoundTheHouse()
    {
        foreach (var room in ledger.Rooms.DefaultIfEmpty(nameof(Scenes.Int_House_1)).ToList())
            Visit(room);
    }

    // The scene that is being left may ask for another just before us, so the asking is repeated.
    void Visit(string target)
    {
        do
        {
            WaitForCurtain();
            if (Fault == null)
                SceneLoaderBase.SwitchToScene(target);
            WaitForCurtain();
        } while (Fault == null && SceneDirector.Active.Name != target);
    }

    void WaitForCurtain()
    {
        while (Fault == null && Playground.IsCurtainDown)
            Step();
    }

    public void Step() => Step(Playground.FrameTime);

    void Step(float seconds)
    {
        World.Step(seconds);
        minder.Look();
        ledger.Look();
    }
}
