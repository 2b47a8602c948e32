using System.IO;
using System.Text.Json;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>
/// Notes every toy that was saved, every item that came to rest in a room and every flag that the game raised, and
/// looks for them in each room, and for the flags at the start.
/// </summary>
/// <remarks>It goes by what the child saw and never reads the game's files. Its own file lets it outlive the process.</remarks>
sealed class ToyLedger
{
    const float Slack = 0.05f;

    /// <summary>The scenes that raise a flag of their own, which only ever grows, and that flag.</summary>
    public static readonly Dictionary<string, string> FlagOfScene = new()
    {
        [nameof(Scenes.LockOfWorkshop)] = Scene_MainMenu.StorySeenKey,
        [nameof(Scenes.BlueGift)] = "BlueGiftCounter",
    };

    /// <summary>Preferences that the game sets outside its typed settings and never takes back.</summary>
    static readonly string[] Flags =
    [
        .. FlagOfScene.Values,
        "FirstPaintingFinished",
        "finalScene",
        "StartMk",
        .. Enum.GetNames<Scenes>().SelectMany(scene => (string[])[scene + "completed", "IsLauchedOnce" + scene]),
    ];

    /// <summary>A room fills its shelves and puts its things up within its first frames.</summary>
    const int FramesToFurnish = 5;

    readonly Minder minder;
    readonly string? file;
    readonly Book book;
    string written = "";
    int framesInScene;

    // Taken from the first frame on, because at its start the game counts the toys that reached the disk uncounted.
    int toysCounted = -1;
    int toysKnown;

    // The flags as the last frame left them, and the one lowered for `kill`, which is told when it is raised again.
    Dictionary<string, int> flagsSeen;
    string? lowered;

    public ToyLedger(Minder minder, string? file = null)
    {
        (this.minder, this.file) = (minder, file);
        book = File.Exists(file) ? JsonSerializer.Deserialize<Book>(File.ReadAllText(file))! : new([], [], []);
        toysKnown = book.Toys.Count;

        // Before the game has run a frame, the flags are as the last process left them on the disk.
        flagsSeen = Flags.ToDictionary(flag => flag, flag => Preferences.GetInt(flag));
        foreach (var (flag, raised) in book.Flags.Where(flag => flagsSeen[flag.Key] < flag.Value))
            minder.Report($"The preference {flag} is {flagsSeen[flag]}, though {raised} was seen.");
        SceneDirector.SceneLoaded += _ => framesInScene = 0;
        SaveController.OnSaveCompleted += toy =>
        {
            book.Toys.Add(toy.fileName!);
            Write();
        };

        // These come before the room's own listeners, which write its file.
        DragGame.OnDropCorrect += (_, _) => ForgetMoved();
        DragGame.OnDropWrongOnePar += _ => ForgetMoved();
        DragGame.OnMoveToCorrectPlaceCompleted += (_, _) => ForgetMoved();
    }

    public int Toys => book.Toys.Count;

    public int Placements => book.Rooms.Values.Sum(room => room.Count);

    public IEnumerable<string> Rooms => book.Rooms.Keys;

    static SceneNode? Room => World.Find<IntMainSceneObj>()?.node;

    Dictionary<string, Place> Placed
    {
        get => book.Rooms.GetValueOrDefault(SceneDirector.Active.Name) ?? [];
        set => book.Rooms[SceneDirector.Active.Name] = value;
    }

    /// <summary>Lowers the flag that a scene raises, so that its playing raises it again; only for `kill`.</summary>
    public void Lower(string scene)
    {
        if (file is null || !FlagOfScene.TryGetValue(scene, out var flag))
            return;
        book.Flags.Remove(flag);
        Write();
        Preferences.Delete(flag);
        (flagsSeen[flag], lowered) = (0, flag);
    }

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        LookAtFlags();
        if (toysCounted >= 0 && GameSettings.ToyMadeCount.Value > toysCounted && Toys == toysKnown)
            minder.Report("A toy was counted but not saved.");
        (toysCounted, toysKnown) = (GameSettings.ToyMadeCount.Value, Toys);

        if (++framesInScene < FramesToFurnish || Room is not { } room)
            return;
        var resting = Resting(room);
        if (framesInScene == FramesToFurnish)
            foreach (var (name, _) in Placed.Where(item => !item.Value.IsNear(resting.GetValueOrDefault(item.Key))))
                minder.Report($"{name} is not where it was left in {SceneDirector.Active.Name}.");
        if (framesInScene % 30 == FramesToFurnish)
            FindEveryToy(room);

        // The room's file is written beside the frames: what rests before that write is done may yet be lost.
        if (FileWriter.IsBusy)
            return;
        Placed = resting;
        Write();
    }

    static bool IsAtRest(DragGame_Child item) =>
        item is { currentState: DragGame_Child_State.defaultState, ieCurrentMover: not { IsRunning: true } }
        && (!item.isNeedChangeSize || Math.Abs(item.transform.LocalScale.X - item.size_CurrentTarget) < 0.002f)
        && (HolderOf(item) is not { } tree || IsAtRest(tree));

    static Dictionary<string, Place> Resting(SceneNode room) =>
        room.GetAllInChildren<DragGame_Child>().Where(IsAtRest).ToDictionary(item => item.name, PlaceOf);

    /// <summary>
    /// Where an item lies in the room, or on what it hangs from: a tree that is touched sways with all its toys, and
    /// the curtain lets the hand through while it clears.
    /// </summary>
    static Place PlaceOf(DragGame_Child item)
    {
        var at = item.transform.Position;
        if (HolderOf(item) is { } holder)
            at = holder.transform.ToLocal(at);
        return new Place(at.X, at.Y);
    }

    /// <summary>What the item hangs from, such as a tree, or null.</summary>
    static DragGame_Child? HolderOf(DragGame_Child item) => item.node.Parent?.GetInParents<DragGame_Child>();

    void FindEveryToy(SceneNode room)
    {
        var items = World.FindAll<DragGame_Child>();
        foreach (var toy in book.Toys.Except(items.Select(item => item.name)))
            minder.Report($"The toy {toy} is lost.");
        foreach (var item in items.Where(IsAtRest))
        {
            var at = item.transform.Position.XY;
            var isInReach = item.node.IsWithin(room)
                ? CameraObserve.instance!.Borders.Bounds.Contains(at)
                : item.isItemOnPanel && Vector2.Distance(at, item.defaultPosition.Position.XY) < 0.5f;
            if (!isInReach)
                minder.Report($"{item.name} lies out of reach at {at}.");
        }
    }

    void LookAtFlags()
    {
        foreach (var flag in Flags)
        {
            var now = Preferences.GetInt(flag);
            if (now > flagsSeen[flag] && flag == lowered)
                Console.WriteLine(MonkeyVerb.Saving);
            flagsSeen[flag] = now;

            // As with a room, a flag whose save is still being written may yet be lost.
            if (!FileWriter.IsBusy && now > book.Flags.GetValueOrDefault(flag))
            {
                book.Flags[flag] = now;
                Write();
            }
        }
    }

    void ForgetMoved()
    {
        if (Room is not { } room)
            return;
        Placed = Resting(room).Where(item => Placed.ContainsKey(item.Key)).ToDictionary();
        Write();
    }

    void Write()
    {
        if (file is null || JsonSerializer.Serialize(book) is var text && text == written)
            return;
        File.WriteAllText(file + ".new", written = text);
        File.Move(file + ".new", file, overwrite: true);
    }

    sealed record Book(
        HashSet<string> Toys,
        Dictionary<string, Dictionary<string, Place>> Rooms,
        Dictionary<string, int> Flags
    );

    sealed record Place(float X, float Y)
    {
        public bool IsNear(Place? other) => other is not null && float.Hypot(X - other.X, Y - other.Y) < Slack;
    }
}
