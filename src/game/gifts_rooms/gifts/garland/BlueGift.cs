using System.Globalization;
using Wyx;

namespace Korvath;

/// <summary>
/// The garland gift game: shadows pass the middle on a moving garland, and the child picks the toy of each from a
/// panel. Thirty right toys win; a wrong toy or a shadow that passes unfilled ends the game.
/// </summary>
public class BlueGift : GameController
{
    const string BestScore = "BlueGiftCounter";
    const string ChoicePanel = "PanelItems";
    const float ScanSeconds = 0.1f;
    const float FastestRaised = 4;

    public static new BlueGift instance = null!;

    /// <summary>A game runs; the focus zone is watched only then.</summary>
    internal bool isGame;
    internal int WinScore = 30;
    internal SceneNode? WinPanel;
    internal List<BlueGift_GarlandPart> list_SrcGarlands = [];
    internal List<BlueGift_Item> list_SrcItems = [];
    internal List<BlueGift_PanelAlign> list_Panels = [];

    /// <summary>Every garland toy since the last restart, oldest first.</summary>
    internal List<BlueGift_Item> list_ItemsOnScene = [];
    internal Transform LeftActualPos = null!;
    internal Transform RightActualPos = null!;
    internal int totalCounter;
    internal int neZevai;

    /// <summary>The garland is on its way back; a second restart meanwhile would deal twice.</summary>
    bool isRestarting;

    /// <summary>Once won, the garland only coasts: a shadow that passes afterwards loses nothing.</summary>
    bool isWon;

    /// <summary>
    /// The panel of a quick child who has filled every shadow hung so far, which waits for the next one to be hung.
    /// Offered the filled shadow again, it would show toys that no tap could hang, until the next shadow, for which
    /// no toy was offered, passed unfilled and ended the game.
    /// </summary>
    BlueGift_PanelAlign? waitingPanel;

    static BlueGift_Garland Garland => BlueGift_Garland.instance;

    public void Restart()
    {
        if (isRestarting)
            return;
        isRestarting = true;
        isWon = false;
        waitingPanel = null;
        PanelAlign.ShowPanel(ChoicePanel);
        list_ItemsOnScene.Clear();
        Garland.Restart();
        totalCounter = 0;
        BlueGift_PanelScoreInPlay.instance.OrNull()?.SetScore(0);
        list_Panels.FirstOrDefault()?.ShowPanel();
    }

    public void GameOver()
    {
        PanelAlign.HidePanel(ChoicePanel);
        Talker.instance.StopTalkingAndClearQueue();
        if (neZevai == 0)
        {
            if (Talker.instance.TalkQueueRandom(["swgm-174", "swgm-179", "swgm-191"]) == "swgm-174")
                neZevai = 1;
        }
        else
        {
            Talker.instance.TalkQueueRandom(["swgm-179", "swgm-191"]);
            neZevai = neZevai == 1 ? 2 : 0;
        }
        Garland.GameOverSlowDown();
        DragGame.instance.game = false;
        isGame = false;
        if (StoreBestScore())
            Talker.instance.TalkQueue("swgm-190");
    }

    public void Win()
    {
        isWon = true;
        Garland.GameOverSlowDown();
        DragGame.instance.game = false;
        WinPanel?.Active = true;
        // Only a lost game is meant to keep its score, which would leave a won thirty out of the best.
        StoreBestScore();
    }

    /// <summary>A toy for the next shadow that is none of the last four.</summary>
    public BlueGift_Item GetRandomItemForGarland()
    {
        List<BlueGift_Item> candidates = [.. list_SrcItems];
        foreach (var recent in list_ItemsOnScene.AsEnumerable().Reverse().Take(4))
            if (candidates.FindIndex(toy => toy.name == recent.name) is >= 0 and var index)
                candidates.RemoveAt(index);
        return candidates.GetRandomElement();
    }

    protected override void OnCreatedOther()
    {
        instance = this;
        LeftActualPos = World.Find("LeftActualPos")!.transform;
        RightActualPos = World.Find("RightActualPos")!.transform;
        list_Panels = World.FindAll<BlueGift_PanelAlign>();
        this.StartRoutine(ScanFocus());
    }

    // A tap on a panel toy sends it to its shadow; a drag begins with a press, so it does too.
    protected override void OnStartedOther() => DragGame.instance.isEasy = true;

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        BlueGift_Garland.OnReadyForNewDrop += BlueGift_Garland_OnReadyForNewDrop;
        BlueGift_Garland.OnRestartReturnedBack += BlueGift_Garland_OnRestartReturnedBack;
        BlueGift_Garland.OnItemCreated += BlueGift_PanelAlign_OnItemCreated;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        BlueGift_Garland.OnReadyForNewDrop -= BlueGift_Garland_OnReadyForNewDrop;
        BlueGift_Garland.OnRestartReturnedBack -= BlueGift_Garland_OnRestartReturnedBack;
        BlueGift_Garland.OnItemCreated -= BlueGift_PanelAlign_OnItemCreated;
    }

    public override void CheckSaveAllowed() { }

    protected override void OnFrameOther()
    {
        if (!DeveloperKeys.WentDown(Key.D))
            return;
        Logbook.Info("D RESTARED");
        Restart();
    }

    protected override IEnumerator Process()
    {
        yield return null;
        Restart();
        Talker.instance.TalkQueue("swgm-171", true);
    }

    void BlueGift_Garland_OnRestartReturnedBack()
    {
        list_Panels.ForEach(panel => panel.ClearAllItems());
        Garland.list_HoldedItems.Clear();
        Garland.SetGarlandPart(list_SrcGarlands.GetRandomElement(), GetRandomItemForGarland());
        list_Panels.FirstOrDefault()?.ExchangeItems(Garland.list_HoldedItems[0], list_SrcItems);
        isGame = true;
        isRestarting = false;
    }

    void BlueGift_Garland_OnReadyForNewDrop() =>
        Garland.SetGarlandPart(list_SrcGarlands.GetRandomElement(), GetRandomItemForGarland());

    void BlueGift_PanelAlign_OnItemCreated(BlueGift_Item toy)
    {
        list_ItemsOnScene.Add(toy);
        if (waitingPanel is not { } panel || !isGame || isWon)
            return;
        waitingPanel = null;
        panel.ExchangeItems(toy, list_SrcItems);
    }

    /// <summary>Every tenth of a second, tells each garland toy that has come into the light or left it.</summary>
    IEnumerator ScanFocus()
    {
        while (true)
        {
            yield return Waits.Seconds(ScanSeconds);
            if (!isGame)
                continue;
            foreach (var toy in list_ItemsOnScene.ToList())
            {
                if (!toy.IsAlive())
                    continue;
                var x = toy.transform.Position.X;
                if (x > LeftActualPos.Position.X && x < RightActualPos.Position.X && !toy.isInFocus)
                {
                    toy.isInFocus = true;
                    BlueGift_PosController_OnPosFocusEnter(toy);
                }
                else if (x > RightActualPos.Position.X && toy.isInFocus)
                {
                    toy.isInFocus = false;
                    BlueGift_PosController_OnPosFocusExit(toy);
                }
                if (!isGame)
                    break;
            }
        }
    }

    void BlueGift_PosController_OnPosFocusEnter(BlueGift_Item toy)
    {
        toy.SetParentColor();
        foreach (var _ in list_Panels)
            Talker.instance.TalkQueue("swgm-172", true);
        toy.EnableDisableHelper(true);
    }

    void BlueGift_PosController_OnPosFocusExit(BlueGift_Item toy)
    {
        Logbook.Info("BlueGift_PosController_OnPosFocusExit");
        toy.EnableDisableHelper(false);
        // The winning shadow is never marked as filled, and a garland that coasts to a stop from a hurry carries it
        // out of the light: a won game must not then be called lost.
        if (toy.isItemUsedSuccess || isWon)
            return;
        GameOver();
        ShowResult();
    }

    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        if (child.node.Get<BlueGift_Item>() is not { } toy || parent.node.Get<BlueGift_Item>() is not { } shadow)
            return;
        toy.EnableDisableHelper(false);
        shadow.EnableDisableHelper(false);
        shadow.node.GetOrAdd<MKBase_ColorObjForAplly>().SetColorForAllChildrens(0);
        if (toy.name != shadow.name)
        {
            GameOver();
            return;
        }

        totalCounter++;
        BlueGift_PanelScoreInPlay.instance.OrNull()?.SetScore(totalCounter);
        if (totalCounter >= WinScore)
        {
            Win();
            return;
        }
        if (totalCounter % 5 == 0 && Garland.speed < FastestRaised)
            Garland.IncrementSpeed();
        shadow.isItemUsedSuccess = true;
        if (Garland.GetNextItem(shadow) is var next && next != shadow)
        {
            shadow.curParPanel?.ExchangeItems(next, list_SrcItems);
        }
        else
        {
            waitingPanel = shadow.curParPanel;
            waitingPanel?.ClearAllItems();
        }
        Garland.SpeedUpToCenter(child.transform);
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child child, DragGame_Parent parent)
    {
        if (!isGame)
            ShowResult();
    }

    void ShowResult()
    {
        BlueGift_PanelGameOver.instance.ShowHide(true);
        BlueGift_PanelGameOver.instance.SetText(totalCounter.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Keeps the score as the best when it beats the one kept, and tells whether it did.</summary>
    bool StoreBestScore()
    {
        if (Preferences.GetInt(BestScore, 0) >= totalCounter)
            return false;
        Preferences.SetInt(BestScore, totalCounter);
        return true;
    }
}
