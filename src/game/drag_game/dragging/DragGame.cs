namespace Korvath;

/// <summary>Lets the child take items and put them on zones, by dragging (hard mode) or tapping (easy mode).</summary>
public partial class DragGame : Behaviour
{
    public static DragGame instance = null!;

    /// <summary>An item, or its fresh clone, was taken.</summary>
    public static DropStartedOnePar? OnDragStartedOnePar;

    /// <summary>Keeps <see cref="isEasy"/> as the scene set it.</summary>
    internal bool _overrideDefaultEasyMode;
    internal Camera curCamera = null!;
    internal bool isDebug;
    internal DragDebug[] mas_DragDebug = [];
    public bool isAllowMultipleParentUse;
    public bool isEasy;

    /// <summary>Armed and running. Clearing it freezes the pointer handling but no flight.</summary>
    public bool game;

    /// <summary>The item that is dragged, or was tapped last.</summary>
    internal DragGame_Child? HIT;

    /// <summary>A drag is in progress.</summary>
    internal bool pressed;
    internal int partsLeft;

    public delegate void DropCorrect(DragGame_Child item, DragGame_Parent zone);
    public delegate void DropCorrectClick(DragGame_Child item);
    public delegate void DropWrong();
    public delegate void DropWrongOnePar(DragGame_Child item);
    public delegate void DragUpdate(DragGame_Child item);
    public delegate void DropStartedOnePar(DragGame_Child item);
    public delegate void GameFinished();
    public delegate void delHelper();

    public static event DragUpdate? OnDragUpdate;
    public static event DropCorrect? OnDropCorrect;
    public static event DropCorrect? OnMoveToCorrectPlaceCompleted;

    /// <summary>A placed item was let go where nothing takes it. The zone may be null.</summary>
    public static event DropCorrect? OnDropWrong;

    /// <summary>An item that was not placed found no zone.</summary>
    public static event DropWrongOnePar? OnDropWrongOnePar;
    public static event DropWrong? OnDropWrongNoPar;
    public static event DropWrongOnePar? OnDropWrongAndMoveBackCompleted;

    /// <summary>An item was selected, and waits for a tap on a zone.</summary>
    public static event DropStartedOnePar? OnEasyFirstClickDone;

    /// <summary>An item that is already in its place was pressed.</summary>
    public static event DropCorrectClick? OnDropCorrectClick;
    public static event GameFinished? OnGameFinished;
    public static event delHelper? OnHelperFirst;
    public static event delHelper? OnHelperSecond;

    public DragGame_Child? hit
    {
        get => HIT;
        set => HIT = value;
    }

    Vector2 PointerInWorld => curCamera.ScreenToWorld(Pointer.Position).XY;

    protected override void OnCreated()
    {
        instance = this;
        isEasy |= !_overrideDefaultEasyMode;
        curCamera ??= Camera.Main!;
    }

    protected override void OnStarted()
    {
        if (!isDebug)
            return;
        foreach (var pair in mas_DragDebug)
        {
            pair.from.GetOrAdd<DragGame_Child>();
            pair.to.GetOrAdd<DragGame_Parent>();
        }
        isEasy = false;
        OverrideLevelParams(100, DragGameType.getAnyByCompareNames);
    }

    protected override void OnFrame()
    {
        if (isDebug)
            UpdateDrag();
        AnswerEarlyTouch();
        if (!game)
            return;

        delayClick += Clock.Delta;
        if (partsLeft <= 0)
        {
            game = false;
            OnGameFinished?.Invoke();
            return;
        }

        if (!isEasy)
            UpdateDrag();
        if (isEasy)
            UpdateClick();
        UpdateDoubleClick();
        HelperUpdate();
    }

    /// <summary>The items under the pointer, front-most first, less those that are buttons.</summary>
    List<DragGame_Child> ItemsUnderPress() =>
        Physics.FindAt<DragGame_Child>(PointerInWorld).FindAll(item => !item.node.Has<Button>());

    /// <summary>Makes the first item that may be taken the <see cref="HIT"/>; refusing them all clears it.</summary>
    DragGame_Child? Pick(List<DragGame_Child> items, Func<DragGame_Child, bool>? alsoNeeds = null)
    {
        // The item in hand must not be forgotten because of a press that cannot take another.
        if (items.Count == 0 || pressed)
            return null;
        return HIT = items.Find(item => MayTake(item) && (alsoNeeds?.Invoke(item) ?? true));
    }

    /// <summary>Whether the armed level lets the item be taken now: neither on its way home nor in its place.</summary>
    bool MayTake(DragGame_Child item) =>
        item is { busyBack: false, currentState: not DragGame_Child_State.dropCorrect } && CheckIsClickCorrect(item);

    /// <summary>An item and its zone, for trying the game out in a scene that has no controller.</summary>
    public class DragDebug
    {
        public SceneNode from = null!;
        public SceneNode to = null!;
    }
}
