using Wyx;

namespace Korvath;

/// <summary>The paper snowflake: cutters laid on folded paper and cut out, a colour or pattern, and a short show once it is kept.</summary>
public class MK_Snowflakes : GameController
{
    const float SaveSettleSeconds = 0.1f;
    const float FlightSeconds = 1;
    const float SpinSeconds = 2;

    /// <summary>Every accepted drop renews the arming, so the level never runs out.</summary>
    const int EndlessParts = 100;

    internal MK_Snowflakes_SnowflakePart SnowflakePart = null!;
    internal SnowFlake snowflake_container = null!;
    internal Button? ButtonSaveDialogue;
    internal Button? ButtonCut;
    internal Button? ButtonShowPanelColorSelector;

    /// <summary>The last cutter accepted.</summary>
    internal CuttingForm? cutFormScript;

    /// <summary>
    /// The snowflake as it will be kept, opened out of the paper as it is cut and coloured now, though it waits out of
    /// sight until then; so the save panel shows the snowflake and not the folded wedge.
    /// </summary>
    public override SceneNode? ToyToKeep
    {
        get
        {
            Unfold();
            return snowflake_container.node;
        }
    }

    public void Cut()
    {
        Cutting.instance.SnowflakePart = SnowflakePart.node;
        Cutting.instance.Cut();
    }

    public void OnButtonShowPanelColorSelector() => MK_SnowFlakes_PanelColorSelector.instance.ShowHidePanel(true);

    public void OnButtonSaveDialogue() => MK_SnowFlakes_PanelSave.instance.ShowHidePanel(true);

    public override void CheckSaveAllowed() { }

    protected override void OnCreatedOther()
    {
        SnowflakePart = World.Find("SnowflakePart")!.Get<MK_Snowflakes_SnowflakePart>()!;
        snowflake_container = World.Find("snowflake_container")!.GetInChildren<SnowFlake>()!;
        ButtonCut = World.Find("ButtonCut")?.Get<Button>();
        ButtonCut?.Clicked.Add(Cut);

        // The finish panel keeps the snowflake; this button waits for a scene that wants the dialogue instead.
        ButtonSaveDialogue = World.Find("ButtonSaveDialogue")?.Get<Button>();
        ButtonSaveDialogue?.Clicked.Add(OnButtonSaveDialogue);
        ButtonSaveDialogue?.node.Active = false;
        ButtonShowPanelColorSelector = World.Find("ButtonShowPanelColorSelector")?.Get<Button>();
        ButtonShowPanelColorSelector?.Clicked.Add(OnButtonShowPanelColorSelector);
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        PanelUIBase.OnSave += MK_SnowFlakes_PanelSave_OnSaveConfirm;
        MK_Snowflake_BtnColorSelector.OnSelectColor += MK_Snowflake_BtnColorSelector_OnSelectColor;
        MK_Snowflake_BtnColorSelector.OnSelectTexture += MK_Snowflake_BtnColorSelector_OnSelectTexture;
        Cutting.OnDoCut += Cutting_OnDoCut;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        PanelUIBase.OnSave -= MK_SnowFlakes_PanelSave_OnSaveConfirm;
        MK_Snowflake_BtnColorSelector.OnSelectColor -= MK_Snowflake_BtnColorSelector_OnSelectColor;
        MK_Snowflake_BtnColorSelector.OnSelectTexture -= MK_Snowflake_BtnColorSelector_OnSelectTexture;
        Cutting.OnDoCut -= Cutting_OnDoCut;
    }

    /// <summary>The snowflake saves itself, in <see cref="MK_SnowFlakes_PanelSave_OnSaveConfirm"/>.</summary>
    protected override void PanelUIBase_OnSave() { }

    protected override IEnumerator Process()
    {
        Arm();
        yield return null;
        MKBase_PanelAlignController.instance.ShowPanel(DecType.glove_snowflake);
        Talker.instance.TalkQueue("swgm-38");
        Talker.instance.TalkQueue("swgm-39");
    }

    /// <summary>Every item and zone there is now, copies of cutters included.</summary>
    static void Arm() =>
        DragGame.instance.OverrideLevelParams(
            EndlessParts,
            World.FindAll<DragGame_Child>(),
            World.FindAll<DragGame_Parent>(),
            DragGameType.hardSetChildrenAndParents
        );

    void DragGame_OnDropCorrect(DragGame_Child element, DragGame_Parent parent)
    {
        Arm();
        cutFormScript = element.node.Get<CuttingForm>();
        if (cutFormScript is null or { isExisted: true })
            return;
        cutFormScript.isExisted = true;
        Cutting.instance.AddForm(element.node);
    }

    void Cutting_OnDoCut() { }

    void MK_Snowflake_BtnColorSelector_OnSelectColor(Color color)
    {
        SnowflakePart.ReturnDefaultTexture();
        snowflake_container.SetColor(color);
        SnowflakePart.SetColor(color);
    }

    void MK_Snowflake_BtnColorSelector_OnSelectTexture(Material mat)
    {
        SnowflakePart.SetTexture(mat);
        snowflake_container.SetColor(Color.White);
        SnowflakePart.SetColor(Color.White);
    }

    /// <summary>
    /// Saved before the show, through the guarded path: a snowflake that cannot be written is not counted, and the child
    /// keeps her scissors, her colours and the tick to try again.
    /// </summary>
    void MK_SnowFlakes_PanelSave_OnSaveConfirm()
    {
        Unfold();
        if (!TrySave(snowflake_container.node))
            return;
        MKBase_PanelAlignController.instance.HideAllPanels();
        ButtonCut?.node.Active = false;
        ButtonShowPanelColorSelector?.node.Active = false;
        Cutting.instance.ClearListOfCuttingForms();
        this.StartRoutine(FinalDemo());
    }

    /// <summary>Gives every wedge of the snowflake the paper as it is now.</summary>
    void Unfold()
    {
        snowflake_container.currentTexture = SnowflakePart.mesh.Material.Texture;
        snowflake_container.SetTexture_AtFinal();
    }

    IEnumerator FinalDemo()
    {
        var (away, centre) = (World.Find("AwayPos")!.transform, World.Find("CenterPos")!.transform);
        snowflake_container.transform.Position = away.Position;
        yield return Waits.Seconds(SaveSettleSeconds);
        this.StartRoutine(StaticParams.MoveToCorrectPlace(SnowflakePart.transform, away));
        this.StartRoutine(StaticParams.MoveToCorrectPlace(snowflake_container.transform, centre));
        Talker.instance.TalkQueue("swgm-40");
        yield return Waits.Seconds(FlightSeconds);
        snowflake_container.SetRotate(true);
        yield return Waits.Seconds(SpinSeconds);
        Logbook.Info("---------- END -----------");
        StaticParams.GoToMenu();
    }
}
