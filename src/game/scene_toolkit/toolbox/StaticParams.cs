using System.Globalization;
using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>The toolbox of the craft, gift and room scenes: timed moves and fades, small look-ups, and the end of a craft.</summary>
public static partial class StaticParams
{
    const string FinalSceneShown = "finalScene";
    const int ToysForFinalScene = 6;

    public static bool isSound = true;
    public static bool isMusic = true;

    /// <summary>Ends a craft: back to the workshop, by way of the final film the first time that six toys are made.</summary>
    public static void GoToMenu()
    {
        var toys = GameSettings.ToyMadeCount.Value;
        AnalyticsManager.Log(AnalyticsEvents.Custom, $"MadeToys_{toys}");
        if (Preferences.GetInt(FinalSceneShown, 0) != 0 || toys < ToysForFinalScene)
        {
            SceneLoader.SwitchToScene(Scenes.Map_Workshop, -1);
            return;
        }
        // The film plays by itself only once, so a refused switch must not use that turn up.
        var running = SceneLoaderBase.GetTransitionHandler();
        if (SceneLoader.SwitchToScene(Scenes.Final, -1) == running)
            return;
        Scene_Final.SetNextScene(Scenes.Map_Workshop);
        Preferences.SetInt(FinalSceneShown, 1);
    }

    /// <summary>The local date and time as part of a file name, the same in every culture.</summary>
    public static string GetDateFormatted() => SaveController.GetDateFormatted();

    /// <summary>The 3 of "scale (3)"; 0 when there is no such number.</summary>
    public static int GetNumberFromName(string itemName)
    {
        var digits = itemName[(itemName.IndexOf('(') + 1)..].Replace(")", "");
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    public static PlayerController? GetPlayer(PlayerType type) =>
        World.FindAll<PlayerController>().FirstOrDefault(player => player.playerType == type);

    /// <summary>The numbers below a maximum, in random order.</summary>
    public static int[] GenerateRandomMas(int max) => [.. Enumerable.Range(0, max).ToList().Shuffle()];

    public static void SetLayer(string objName, string layerName) => SetLayer(Named(objName), layerName);

    public static void SetLayer(Transform? obj, string layerName)
    {
        foreach (var sprite in SpritesUnder(obj))
            sprite.SortingLayer = layerName;
    }

    public static void SetOrderInLayer(string objName, int sortingorder) =>
        SetOrderInLayer(Named(objName), sortingorder);

    /// <summary>Adds to the order of every sprite; it does not set it.</summary>
    public static void SetOrderInLayer(Transform? obj, int sortingorder)
    {
        foreach (var sprite in SpritesUnder(obj))
            sprite.Order += sortingorder;
    }

    public static bool CkeckIsThisAnimPlaying(Animator animator, string animationName) => animator.IsIn(animationName);

    /// <summary>Whether the pointer went down on a collider of that name in this frame.</summary>
    public static bool InputMethod(string nameForCompare) => InputMethod()?.node.Name == nameForCompare;

    /// <summary>What the pointer went down on in this frame.</summary>
    public static Transform? InputMethod() =>
        Pointer.WentDown && Camera.Main is { } camera
            ? Physics.FirstAt(camera.ScreenToWorld(Pointer.Position).XY)?.transform
            : null;

    public static void PushEffectFireworks()
    {
        if (Resources.Load<SceneNode>("Effects/EffectsFireworks") is not { } template || Camera.Main is not { } camera)
            return;
        template.Copy(camera.transform.Position + new Vector3(0, 0, 10), Quaternion.Identity);
    }

    public static SceneNode CreateFadeCanvas()
    {
        var node = new SceneNode("CanvasFade");
        node.Rect();
        var canvas = node.Add<Canvas>();
        canvas.SortingLayer = "UI";
        canvas.Order = 10000;
        return node;
    }

    public static IEnumerator AutoFade(string scene, bool isNeedAds)
    {
        yield return Waits.EndOfFrame;
        SceneLoader.SwitchToScene(Enum.Parse<Scenes>(scene), -1);
    }

    /// <summary>Shows the full-screen image "AutoFade" and fades it away.</summary>
    public static IEnumerator AutoFade()
    {
        if (Helpers.Find("AutoFade")?.Get<Image>() is not { } image)
            yield break;
        image.node.Active = true;
        float alpha = 255;
        do
        {
            alpha = Maths.Approach(alpha, 0, 220 * Clock.Delta);
            image.Alpha = (int)alpha / 255f;
            yield return Waits.EndOfFrame;
        } while (alpha > 0);
        image.node.Active = false;
    }

    static Transform? Named(string name) => (World.Find(name) ?? Helpers.Find(name))?.transform;

    static IEnumerable<SpriteRenderer> SpritesUnder(Transform? obj) =>
        obj.IsAlive() ? obj.node.GetAllInChildren<SpriteRenderer>(true) : [];
}
