/*
 * Keeps the navigation buttons across scenes and sends their presses to the workshop map or the
 * house map. OnCreated decides which canvas stays and publishes its buttons as statics; OnStarted
 * then hooks up the presses and the scene event, after which each load shows or hides the buttons
 * by scene.
 */
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The one navigation canvas of the game: the first to be created stays for good, and later ones remove themselves.</summary>
public class CanvasUIController : Behaviour
{
    internal UIButtonController ToyBacketInstance = null!;
    internal UIButtonController ToWorkShopInstance = null!;
    internal UIButtonController ToHouseInstance = null!;

    public static bool IsPresent { get; private set; }
    public static UIButtonController ToyBacket { get; private set; } = null!;
    public static UIButtonController ToWorkShop { get; private set; } = null!;
    public static UIButtonController ToHouse { get; private set; } = null!;

    public void GoToMapWorkshop() => ScenesFSM.LoadScene(Scenes.Map_Workshop);

    public void GoToMapHouse() => ScenesFSM.LoadScene(Scenes.Map_Home);

    /// <summary>Holds until the next scene loads.</summary>
    public void ShowHideButtonToHouse(bool _show) => ToHouse.SetActive(_show);

    protected override void OnCreated()
    {
        if (IsPresent)
        {
            // A later copy must leave before the statics are set, or they would point to its own
            // buttons, which go with it.
            node.DestroyNow();
            return;
        }
        IsPresent = true;
        node.SetParent(GameManager.Instance.node);
        (ToyBacket, ToWorkShop, ToHouse) = (ToyBacketInstance, ToWorkShopInstance, ToHouseInstance);
    }

    protected override void OnStarted()
    {
        // Called by hand the first time, because the current scene was already active before the
        // handler is added.
        SceneDirector_SceneLoaded(SceneDirector.Active);
        SceneDirector.SceneLoaded += SceneDirector_SceneLoaded;
        ToWorkShop.OnPress += GoToMapWorkshop;
        ToHouse.OnPress += GoToMapHouse;
    }

    protected override void OnDestroyed() => SceneDirector.SceneLoaded -= SceneDirector_SceneLoaded;

    void SceneDirector_SceneLoaded(Scene loaded)
    {
        // The canvas outlives the scene, so it is given the current main camera again after each
        // load.
        node.Get<Canvas>()!.Camera = Camera.Main;
        var scene = Utils.ToEnum<Scenes>(SceneDirector.Active.Name);
        ToyBacketInstance.CheckVisibilityForScene(scene);
        ToWorkShopInstance.CheckVisibilityForScene(scene);
        ToHouseInstance.CheckVisibilityForScene(scene);
    }
}
