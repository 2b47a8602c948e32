using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>
/// The child taps templates on a panel, and a copy of each flies onto the place; the confirm button keeps the copy,
/// the cancel button brings back what stood there before.
/// </summary>
public sealed class PlaceTemplateMiniGame : ControlledWithButtonsMiniGame
{
    public TemplatePanel TemplatePanel = null!;
    public Ease MoveType = Ease.Linear;
    public float MoveTime = 1;
    public PlaceForTemplate PlaceForTemplate = null!;
    public SceneNode? ObjectBeforeGame;
    public SceneNode? CurrentObject;

    RoutineTracker? _previewSelectedTemplate;
    Action<AItemForPanel<SceneNode>>? templateSelectedNotify;
    bool _selectedNewTemplateFromPanel;

    /// <summary>Raised with each new copy as soon as it exists.</summary>
    public event Action<SceneNode>? OnInstantiateTemplate;

    /// <summary>Raised with the newest copy when a flight ends on the place.</summary>
    public event Action<SceneNode>? OnTemplateAtItsPlace;

    public override IEnumerator Prepare()
    {
        templateSelectedNotify = _ => _selectedNewTemplateFromPanel = true;
        TemplatePanel.OnItemChange += templateSelectedNotify;
        TemplatePanel.ShowPanel();
        yield return PrepareButtons();

        // The place's own highlight is no decoration.
        ObjectBeforeGame = PlaceForTemplate.transform.GetChildrenFirstLevel().FirstOrDefault();
        if (ObjectBeforeGame is not null && ObjectBeforeGame.Name.Contains("Light"))
            ObjectBeforeGame = null;
        yield return PlaceForTemplate.OnNotSelectingGameStarts();
    }

    public override IEnumerator Process()
    {
        yield return ProcessButtons();
        while (!_selectedNewTemplateFromPanel)
            yield return null;
        _selectedNewTemplateFromPanel = false;
        this.StartRoutine(EnablePressConfirmButton(true));
        if (ObjectBeforeGame.IsAlive())
            this.StartRoutine(ObjectBeforeGame.DissapearObjectOverSeconds(0.5f, true));
        while (true)
        {
            Logbook.Info($"BeforeRun:{name}");
            this.StartRoutine(CancelPreviousPreview());
            this.StartRoutine(Preview((TemplateItem)TemplatePanel.CurrentItem!));
            while (!_selectedNewTemplateFromPanel)
                yield return null;
            _selectedNewTemplateFromPanel = false;
        }
    }

    /// <summary>Fades out and destroys the copy on show; it is taken before <see cref="Preview"/> replaces it.</summary>
    public IEnumerator CancelPreviousPreview()
    {
        if (!CurrentObject.IsAlive())
            yield break;
        var copy = CurrentObject;
        if (_previewSelectedTemplate is not null)
            this.StopRoutine(_previewSelectedTemplate.RoutineTarget);
        yield return copy.DissapearObjectOverSeconds(0.3f, true).Append(() => copy.Destroy());
    }

    /// <summary>A copy of the item's template flies from the item to the place.</summary>
    public IEnumerator Preview(TemplateItem item)
    {
        var copy = CurrentObject = item.Value.Copy();
        copy.transform.Position = item.transform.Position.WithZ(PlaceForTemplate.transform.Position.Z);
        copy.SetParent(PlaceForTemplate.node, keepWorld: true);
        PlaceForTemplate.Sorter.ReassignChilds();
        OnInstantiateTemplate.InvokeSafe(copy);
        _previewSelectedTemplate = this.StartRoutineTracked(copy.AppearObjectOverSeconds(0.5f, 1));
        yield return copy
            .transform.TweenMove(PlaceForTemplate.transform.Position, MoveTime)
            .WithEase(MoveType)
            .OnComplete(() => OnTemplateAtItsPlace.InvokeSafe(CurrentObject!));
    }

    /// <summary>The copy stays, first among the place's children, and the old object goes.</summary>
    public override IEnumerator FinishSuccessfull()
    {
        if (CurrentObject.IsAlive())
            CurrentObject.PlaceAmongSiblings = 0;
        if (ObjectBeforeGame.IsAlive())
            ObjectBeforeGame.Destroy();
        yield break;
    }

    public override IEnumerator FinishedFailed()
    {
        if (!CurrentObject.IsAlive())
            yield break;
        var copy = CurrentObject;
        var fade = this.StartRoutineTracked(copy.DissapearObjectOverSeconds(0.5f, true).Append(() => copy.Destroy()));
        if (ObjectBeforeGame.IsAlive())
            yield return ObjectBeforeGame.AppearObjectOverSeconds(1, 1);
        yield return fade;
    }

    public override IEnumerator Finish()
    {
        TemplatePanel.OnItemChange -= templateSelectedNotify;
        var place = this.StartRoutineTracked(PlaceForTemplate.OnNotSelectingGameFinishes());
        var panel = this.StartRoutineTracked(TemplatePanel.HidePanelCor(0.5f));
        var buttons = this.StartRoutineTracked(FinishButtons());
        yield return place;
        yield return panel;
        yield return buttons;
        Status = MiniGameStatus.Complete;
        Logbook.Info($"<color=blue>FinishingComplete:{name}</color>");
    }
}
