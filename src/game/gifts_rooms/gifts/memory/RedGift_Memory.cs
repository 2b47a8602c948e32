/*
 * Runs the memory game from the first deal to the closing panel. Process deals the board of four;
 * the plane raises OnPlaneBuildCompleted once its cards lie, which opens OnFrame to taps, and each
 * tapped card goes through DoClick. The second card of a pair starts ClickDelay, which judges the
 * two and hands a match to the plane. When the plane reports itself empty, the next size is dealt
 * or the end panel shown. isBuildPlaneCompleted gates the whole board, isClickAllowed the pair
 * under judgement.
 */
using Wyx;

namespace Korvath;

/// <summary>The memory gift game: boards of 4, 6 and 8 cards, turned two at a time until every pair is found.</summary>
public class RedGift_Memory : GameController
{
    const float JudgeSeconds = 1;
    static readonly string[] Cheers = ["swgm-176", "swgm-177", "swgm-178"];

    /// <summary>The card templates; their names tell the pictures apart.</summary>
    internal List<RedGift_Memory_Item> list_SRC_Items = [];
    internal List<RedGift_Memory_Plane> list_Planes = [];
    internal RedGift_Memory_Plane? currentRedGift_Memory_Plane;

    /// <summary>Every card of the board has been dealt.</summary>
    internal bool isBuildPlaneCompleted;
    internal SceneNode? plane6;
    internal SceneNode? plane8;
    internal RedGift_Memory_Item? lastClickedItem;
    internal bool isClickAllowed = true;
    internal int wrongCounter;

    protected override void OnCreatedOther()
    {
        list_SRC_Items.ForEach(card => card.isEasy = false);
        list_Planes = World.FindAll<RedGift_Memory_Plane>();
        // Boards start at colour 0, and BuildMe brings each one up when its turn comes.
        foreach (var plane in list_Planes)
            plane.node.GetOrAdd<MKBase_ColorObjForAplly>().SetColorImmediateForAllChildrens(0);
    }

    protected override void OnActivatedOther()
    {
        RedGift_Memory_Plane.OnPlaneCompleted += RedGift_Memory_Plane_OnPlaneCompleted;
        RedGift_Memory_Plane.OnPlaneBuildCompleted += RedGift_Memory_Plane_OnPlaneBuildCompleted;
        PanelUIBase.OnAgain += PanelUIGameEnded_OnAgain;
        PanelUIBase.OnCancel += PanelUIBase_OnCancel;
        PanelUIBase.OnSave += PanelUISave_OnAgain;
    }

    /// <summary>
    /// The events are static and would go on calling this controller after its scene is gone, so
    /// each subscription made above is undone here.
    /// </summary>
    protected override void OnDeactivatedOther()
    {
        RedGift_Memory_Plane.OnPlaneCompleted -= RedGift_Memory_Plane_OnPlaneCompleted;
        RedGift_Memory_Plane.OnPlaneBuildCompleted -= RedGift_Memory_Plane_OnPlaneBuildCompleted;
        PanelUIBase.OnAgain -= PanelUIGameEnded_OnAgain;
        PanelUIBase.OnCancel -= PanelUIBase_OnCancel;
        PanelUIBase.OnSave -= PanelUISave_OnAgain;
    }

    /// <summary>Nothing is kept: the save leaves by its own handler.</summary>
    protected override void PanelUIBase_OnSave() { }

    protected override IEnumerator Process()
    {
        yield return null;
        Talker.instance.TalkQueue("swgm-175");
        Deal(4);
    }

    protected override void OnFrame()
    {
        // The save panel is a tool for the developer; a child's save would count a toy that does not exist.
        if (DeveloperKeys.WentDown(Key.G))
        {
            PanelUISave.instance.ShowHide(true);
            Logbook.Info("КОНЕЦ");
        }
        // A card answers only once its whole board lies dealt, and until that board is cleared.
        if (!isBuildPlaneCompleted || !Pointer.WentDown)
            return;
        var point = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        // Overlapping cards are all tried, and once one of them completes a pair isClickAllowed
        // refuses the rest.
        foreach (var hit in Physics.HitsAt(point))
            if (hit.node.Get<RedGift_Memory_Item>() is { } card)
                DoClick(card);
    }

    public void DoClick(RedGift_Memory_Item card)
    {
        if (!isClickAllowed || !card.isCanBeClicked)
            return;
        SFX.Play("Кнопка нажималка", 1);
        // No live first card means that this tap opens a pair. A second tap on the same open card
        // matches neither branch: it plays the sound, but cannot pair a card with itself.
        if (!lastClickedItem.IsAlive())
        {
            card.DoClickOnMe();
            lastClickedItem = card;
        }
        else if (lastClickedItem != card)
        {
            card.DoClickOnMe();
            // Locked before the routine starts, so that a third card cannot be turned during the
            // second of judging.
            isClickAllowed = false;
            this.StartRoutine(ClickDelay(lastClickedItem, card));
        }
    }

    public IEnumerator ClickDelay(RedGift_Memory_Item first, RedGift_Memory_Item second)
    {
        yield return Waits.Seconds(JudgeSeconds);
        if (first.name == second.name)
        {
            Logbook.Info("Угадал");
            currentRedGift_Memory_Plane?.SuccessAction(first, second);
            first.SucessDestroyMe();
            second.SucessDestroyMe();
            if (!Talker.instance.isTalkingNow)
                Talker.instance.TalkQueue(Cheers.GetRandomElement());
            SFX.Play("magic - магия", 1);
        }
        else
        {
            SFX.Play("krem - капнул крем", 1);
            first.SetState(RedGift_Memory_Item.ItemState.hidden);
            second.SetState(RedGift_Memory_Item.ItemState.hidden);
            // The counter is tested before it grows: the first miss sees 0, the second sees 1 and
            // speaks, and later misses see 2 or more and stay silent.
            if (wrongCounter == 1)
                Talker.instance.TalkQueue("swgm-179");
            wrongCounter++;
        }
        isClickAllowed = true;
        lastClickedItem = null;
    }

    void Deal(int size)
    {
        // Planes are chosen by their slot count. A size that no plane has deals nothing, and the
        // plane stored here is the one that later receives the matched pairs.
        foreach (var plane in list_Planes.Where(plane => plane.curPanelLenght == size))
        {
            currentRedGift_Memory_Plane = plane;
            plane.BuildMe(list_SRC_Items);
        }
    }

    void RedGift_Memory_Plane_OnPlaneCompleted(RedGift_Memory_Plane plane)
    {
        lastClickedItem = null;
        Logbook.Info("Completed");
        isBuildPlaneCompleted = false;
        // 4 leads to 6 and 6 to 8; 8, or any other size, gives 0, which ends the game.
        var next = plane.curPanelLenght switch
        {
            4 => 6,
            6 => 8,
            _ => 0,
        };
        if (next == 0)
        {
            PanelUIGameEnded.instance.ShowHide(true);
            Logbook.Info("КОНЕЦ");
            return;
        }
        Deal(next);
    }

    void RedGift_Memory_Plane_OnPlaneBuildCompleted() => isBuildPlaneCompleted = true;

    void PanelUIGameEnded_OnAgain() => ReloadScene();

    void PanelUIBase_OnCancel() => ReloadScene();

    void PanelUISave_OnAgain() => SceneLoader.SwitchToScene(Scenes.Map_Workshop);

    static void ReloadScene() => SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName(), -1);
}
