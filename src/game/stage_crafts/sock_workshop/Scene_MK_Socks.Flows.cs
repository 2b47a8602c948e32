/*
 * Runs the sock workshop's activities as coroutines: choosing a sock, colouring a part of it, and
 * adding a collar, a sticker or another decoration. RunScenario plays TwoYearsScenerio, while taps
 * on the table start the other flows, so two flows can be alive at once. A flow builds a
 * mini-game, hands it to PlayMiniGame, and checks _overtaken before it goes on to another game.
 * PlaceSockGame sets CreatingSock, which the decorating flows need and without which they end
 * early.
 */
using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;

namespace ScenesControllers;

// The flows: each plays its games one after another, and ends when one of them was overtaken by a newer flow.
public sealed partial class Scene_MK_Socks
{
    /// <summary>
    /// SockGuide compares GameID with its own constant of the same text; the two must stay equal,
    /// or its hint looks at other places than this flow offers.
    /// </summary>
    const string CommonTemplates = "CommonTemplates";

    /// <summary>
    /// Games that lost to a later request before they became current. PlayMiniGame is an iterator
    /// and cannot return a result, so it leaves the verdict here for the calling flow.
    /// </summary>
    readonly HashSet<AMiniGame> _overtaken = [];

    /// <summary>Hands the game to the player and waits until it completes or a later request replaces it.</summary>
    public IEnumerator PlayMiniGame(AMiniGame game)
    {
        // The switch is noticed by comparing with the game that was current before. With A
        // current, one flow asks for B and another for C: if A gives way to C, the first flow
        // finds C, records B and stops. Never pass the game that is already current, as the first
        // loop would wait until something replaced it.
        var before = Player.CurrentMG;
        Player.ChangeMiniGame(game);
        while (Player.CurrentMG == before)
            yield return null;

        // Two taps within one cancellation: the later one wins, and the earlier flow stops here.
        if (Player.CurrentMG != game)
        {
            Logbook.Error($"MiniGame:{game.name} was interrupted by {Player.CurrentMG.name}");
            _overtaken.Add(game);
            yield break;
        }
        // This also ends when another game replaces this one in mid-play. That is not recorded in
        // _overtaken, so callers must still look at the game's own result.
        while (Player.CurrentMG == game && Player.CurrentMG.Status != MiniGameStatus.Complete)
            yield return null;
    }

    /// <summary>Choose a sock, then a part of it, then its colour.</summary>
    public IEnumerator TwoYearsScenerio()
    {
        var phrase = this.StartRoutineTracked(Narrator.Talk("swgm-88"));
        yield return PlaceSockGame(false);
        // The second phrase waits for the first, so that a quick choice of sock does not make them
        // overlap.
        if (phrase.IsRoutineFinished)
            SayPickAPart();
        else
            phrase.OnRoutineFinished += _ => SayPickAPart();
        if (!CreatingSock.IsAlive())
            yield break;

        var select = SelectingGame(CreatingSock.node.GetAllInChildren<ColorChangeble>());
        yield return PlayMiniGame(select);
        if (_overtaken.Contains(select))
            yield break;
        yield return Wait();
        if (select.ResultOfSelecting is ColorChangeble part)
            yield return PlayMiniGame(ColouringGame(part));
    }

    public IEnumerator PlaceSockGame(bool allowCancelButton)
    {
        Status = MK_Socks_Status.SelectSock;
        yield return Wait();
        var place = World.Find("SockPlace")?.Get<PlaceForTemplate>();
        var game = MiniGamePlayer.GetPlaceTemplateMG(
            place!,
            ConfirmButton,
            CancelButton,
            SocksPanel,
            allowCancelButton
        );
        game.OnInstantiateTemplate += copy =>
        {
            copy.transform.LocalScale = new(0.5f, 0.5f, 0.5f);
            copy.Parent?.GetInParents<GroupSorter>()?.UpdateLayer();
        };
        game.OnTemplateAtItsPlace += copy => copy.transform.TweenScale(Vector3.One, 0.5f).WithEase(Ease.Linear);

        // The tick raises this before the game has finished: a flow started meanwhile must find the new sock.
        game.OnGameComplete += (_, status) =>
        {
            // Only a successful game replaces the sock; after another outcome CreatingSock keeps
            // its earlier value, or stays null if there was none.
            if (status == ProcessStatus.FinishedSuccessful && game.CurrentObject.OrNull()?.Get<Sock>() is { } sock)
                CreatingSock = sock;
        };
        StartPulsingButton(SocksDecorations);
        yield return PlayMiniGame(game);
        if (_overtaken.Contains(game))
            yield break;
        StopPulsingIfComplete();
        yield return Wait();
    }

    public IEnumerator PencilDecorationGame()
    {
        yield return Wait();
        if (!CreatingSock.IsAlive())
            yield break;
        // While this stands, a tap on the pencils is ignored unless the current game is complete.
        // That exception lets them start again later, since the flow does not reset Status when it
        // ends.
        Status = MK_Socks_Status.SelectingObjectToFarb;
        var select = SelectingGame(CreatingSock.node.GetAllInChildren<ColorChangeble>());
        StartPulsingButton(PencilsDecorations);
        yield return PlayMiniGame(select);
        if (_overtaken.Contains(select))
            yield break;
        yield return Wait();
        if (select.ResultOfSelecting is not ColorChangeble part)
            yield break;
        Status = MK_Socks_Status.FarbObject;
        var colouring = ColouringGame(part);
        yield return PlayMiniGame(colouring);
        if (_overtaken.Contains(colouring))
            yield break;
        StopPulsingIfComplete();
        yield return Wait();
    }

    public IEnumerator CommonDecorationGame()
    {
        if (!CreatingSock.IsAlive())
            yield break;
        Status = MK_Socks_Status.SelectingCommonTemplatePlace;
        yield return Wait();
        var places = CreatingSock
            .node.GetAllInChildren<PlaceForTemplate>()
            .FindAll(place => place.GameID == CommonTemplates);
        var select = SelectingGame(places);
        StartPulsingButton(CommonDecorations);
        yield return PlayMiniGame(select);
        if (_overtaken.Contains(select))
            yield break;
        if (select.ResultOfSelecting is PlaceForTemplate chosen)
        {
            yield return Wait();
            Status = MK_Socks_Status.SelectingCommonTemplate;
            var placing = PlacingGame(chosen, CommonPanel);
            yield return PlayMiniGame(placing);
            if (_overtaken.Contains(placing))
                yield break;
            yield return Wait();
            // The place may already have held a decoration, so without the success check a
            // cancelled game could lead to colouring the old one. A decoration with nothing
            // paintable skips the colouring.
            if (
                placing.ProcessStatus == ProcessStatus.FinishedSuccessful
                && chosen.node.GetAllInChildren<ColorChangeble>().FirstOrDefault() is { } paintable
            )
            {
                Status = MK_Socks_Status.FarbObject;
                var colouring = ColouringGame(paintable);
                yield return PlayMiniGame(colouring);
                if (_overtaken.Contains(colouring))
                    yield break;
                yield return Wait();
            }
        }
        StopPulsingIfComplete();
    }

    public IEnumerator CollarDecorationGame() =>
        DecorateAt(MK_Socks_Status.SelectingCollarTemplate, "CollarPosition", CollarPanel, CollarDecorations);

    public IEnumerator BaseStickerDecorationGame() =>
        DecorateAt(MK_Socks_Status.SelectingBaseTemplate, "StickerPosition", BasePanel, StickersDecorations);

    public void OnInstantiateTemplate(SceneNode copy) { }

    public void OnTemplateAtItsPlace(SceneNode copy) =>
        copy.transform.Punch(Vector3.One, 0.5f, 3, 1).WithEase(Ease.Linear);

    /// <summary>
    /// The place is found by its node name, so there is no choosing step as in
    /// CommonDecorationGame, and no colouring follows.
    /// </summary>
    IEnumerator DecorateAt(MK_Socks_Status status, string placeName, TemplatePanel panel, SceneNode element)
    {
        if (!CreatingSock.IsAlive())
            yield break;
        Status = status;
        yield return Wait();
        var place = CreatingSock.transform.FindChildExtended(placeName)?.Get<PlaceForTemplate>();
        var placing = PlacingGame(place!, panel);
        StartPulsingButton(element);
        yield return PlayMiniGame(placing);
        if (_overtaken.Contains(placing))
            yield break;
        StopPulsingIfComplete();
        yield return Wait();
    }

    SelectApropriateObjectMiniGame SelectingGame<T>(List<T> candidates)
        where T : ASelectableObject =>
        MiniGamePlayer.GetSelectingMG(ConfirmButton, CancelButton, [.. candidates], true);

    ColorDecorationMiniGame ColouringGame(ColorChangeble part) =>
        MiniGamePlayer.GetChangeColorMG(part, ConfirmButton, CancelButton, ColorPanel, true);

    PlaceTemplateMiniGame PlacingGame(PlaceForTemplate place, TemplatePanel panel)
    {
        // The last argument allows cancelling, as in PlaceSockGame. Both handlers are attached
        // before PlayMiniGame receives the game, so they miss none of its events.
        var placing = MiniGamePlayer.GetPlaceTemplateMG(place, ConfirmButton, CancelButton, panel, true);
        placing.OnInstantiateTemplate += OnInstantiateTemplate;
        placing.OnTemplateAtItsPlace += OnTemplateAtItsPlace;
        return placing;
    }

    /// <summary>
    /// StopButtonPulsing ends the pulse of every table element. If a newer flow's game is already
    /// running, the pulse belongs to that flow and must go on, hence the check on the current game.
    /// </summary>
    void StopPulsingIfComplete()
    {
        if (Player.CurrentMG.Status == MiniGameStatus.Complete)
            StopButtonPulsing();
    }

    void SayPickAPart() => this.StartRoutine(Narrator.Talk("swgm-89"));

    static object Wait() => Waits.Seconds(MinTimeBetweenGames);
}
