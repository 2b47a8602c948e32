using Wyx;

namespace Korvath;

/// <summary>The cookie gift game: three deals of cookies to put on their shadows, then the panel that ends it.</summary>
public class GreenGift : GameController
{
    const int Deals = 3;
    const float PanelDelay = 1.5f;

    /// <summary>The cookie templates; a deal takes as many as the small plate has slots.</summary>
    internal List<GreenGift_Cookie> list_SRCCookies = [];

    internal List<CookiePairParams> list_CurrentPairs = [];
    internal int _counter;
    internal List<DragGame_Child>? dg_childs;
    bool _isFirstRun = true;

    protected override void OnCreatedOther() { }

    protected override void OnActivatedOther()
    {
        DragGame.OnGameFinished += DragGame_OnGameFinished;
        DragGame.OnDropCorrect += OnDropCorrect;
        PanelUIBase.OnAgain += PanelUIGameEnded_OnAgain;
        PanelUIBase.OnCancel += PanelUIBase_OnCancel;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnGameFinished -= DragGame_OnGameFinished;
        DragGame.OnDropCorrect -= OnDropCorrect;
        PanelUIBase.OnAgain -= PanelUIGameEnded_OnAgain;
        PanelUIBase.OnCancel -= PanelUIBase_OnCancel;
    }

    /// <summary>Nothing is kept; the scene starts afresh.</summary>
    protected override void PanelUIBase_OnSave() => ReloadScene();

    public override void CheckSaveAllowed() { }

    protected override IEnumerator Process()
    {
        _isFirstRun = true;
        yield return null;
        this.StartRoutine(Build());
    }

    public IEnumerator Build()
    {
        GreenGift_MainPlate.instance.ShowHidePlate(false);
        yield return GreenGift_SmallPlate.instance.ShowHidePlate(false);
        GreenGift_MainPlate.instance.ShowHidePlate(true);
        yield return GreenGift_SmallPlate.instance.ShowHidePlate(true);

        list_CurrentPairs = GeneratePairs();
        GreenGift_MainPlate.instance.SetRecieveCookies(list_CurrentPairs);
        GreenGift_SmallPlate.instance.SetRecieveCookies(list_CurrentPairs);
        SetDragGame();
        if (_isFirstRun)
        {
            Talker.instance.TalkQueue("swgm-181");
            _isFirstRun = false;
        }
    }

    public IEnumerator ClearAndBuild()
    {
        yield return Waits.Seconds(1);
        yield return ClearCookies();
        yield return Build();
    }

    /// <summary>Takes the deal off the table: first the cookies and shadows hide, a second later they are gone.</summary>
    public IEnumerator ClearCookies()
    {
        List<CookiePairParams> pairs = [.. list_CurrentPairs];
        foreach (var pair in pairs)
        {
            pair.mainCookie_Child.OrNull()?.ShowHide(false);
            pair.posCookie_Parent.OrNull()?.ShowHide(false);
        }
        yield return Waits.Seconds(1);

        // A shadow never has a draggable, and a cookie gets its own only after it was made, so neither would go the
        // way that removes a draggable part: both are destroyed here.
        foreach (var pair in pairs)
        {
            Remove(pair.mainCookie_Child);
            Remove(pair.posCookie_Parent);
        }
        list_CurrentPairs.RemoveAll(pairs.Contains);
    }

    /// <summary>Makes the cookies and shadows of a new deal, and the list of cookies that may be dragged.</summary>
    public List<CookiePairParams> GeneratePairs()
    {
        list_SRCCookies = Utils.Shuffle(list_SRCCookies, create_copy: true);
        List<CookiePairParams> pairs = [];
        for (var slot = 0; slot < GreenGift_SmallPlate.instance.list_Poses.Count; slot++)
        {
            var template = list_SRCCookies[slot];
            var cookie = Make(template);
            var shadow = Make(template);
            var shape = cookie.node.Get<CookieBehaviour>()!;
            var shadowShape = shadow.node.Get<CookieBehaviour>()!;
            shape.SetCookiePair(shadowShape.cookieHelper, shadow.node.Get<BoxCollider>()!);
            shape.tag = CoookieTag.helper;
            cookie.node.Add<DragGame_Child>();
            shadow.node.Add<DragGame_Parent>();
            pairs.Add(new() { mainCookie_Child = cookie, posCookie_Parent = shadow });
        }

        dg_childs ??= [];
        dg_childs.Clear();
        foreach (var pair in pairs)
        {
            var type = pair.mainCookie_Child.node.Get<CookieBehaviour>()!.Type;
            var item = pair.mainCookie_Child.node.Get<DragGame_Child>()!;
            item.SetTargetParents([
                .. pairs
                    .Where(other => other.posCookie_Parent.node.Get<CookieBehaviour>()!.Type == type)
                    .Select(other => other.posCookie_Parent.node.Get<DragGame_Parent>()!),
            ]);
            dg_childs.Add(item);
        }
        return pairs;
    }

    public void SetDragGame() =>
        DragGame.instance.OverrideLevelParams(
            GreenGift_SmallPlate.instance.list_Poses.Count,
            dg_childs!,
            DragGameType.hardSetChildrenParentFromChildList
        );

    void OnDropCorrect(DragGame_Child item, DragGame_Parent zone) =>
        zone.node.Get<CookieBehaviour>()?.cookieHelper.SetBool("Help", false);

    void DragGame_OnGameFinished()
    {
        _counter++;
        if (_counter >= Deals)
        {
            this.StartRoutine(ClearCookies());
            Tweens.Delay(PanelDelay, () => PanelUIGameEnded.instance.ShowHide(true));
            return;
        }
        if (!Talker.instance.isTalkingNow)
            Talker.instance.TalkQueue(new[] { "swgm-177", "swgm-178" }.GetRandomElement());
        this.StartRoutine(ClearAndBuild());
    }

    void PanelUIGameEnded_OnAgain() => SceneLoader.SwitchToScene(Scenes.GreenGift);

    void PanelUIBase_OnCancel() => ReloadScene();

    static void ReloadScene() => SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName(), -1);

    GreenGift_Cookie Make(GreenGift_Cookie template)
    {
        var copy = template.node.Copy(template.transform.Position, Quaternion.Identity).Get<GreenGift_Cookie>()!;
        copy.name = template.name;
        copy.node.Active = true;
        return copy;
    }

    static void Remove(GreenGift_Cookie? cookie)
    {
        if (cookie.IsAlive())
            cookie.node.Destroy();
    }

    /// <summary>A cookie to drag and the shadow it goes on.</summary>
    public class CookiePairParams
    {
        /// <summary>A pair whose cookie is not laid out on the small plate. The game makes none.</summary>
        public bool isFakeCookie;
        public GreenGift_Cookie mainCookie_Child = null!;
        public GreenGift_Cookie posCookie_Parent = null!;
    }
}
