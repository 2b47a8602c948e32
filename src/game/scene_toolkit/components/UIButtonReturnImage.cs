namespace Korvath;

/// <summary>Shows a house on the return button while the child is in one of its rooms.</summary>
public class UIButtonReturnImage : Behaviour
{
    internal Sprite? imgHouse;
    internal Sprite? defImg;

    protected override void OnActivated()
    {
        Show(SceneDirector.Active);
        SceneDirector.SceneLoaded += Show;
    }

    protected override void OnDeactivated() => SceneDirector.SceneLoaded -= Show;

    void Show(Scene scene) => node.Get<Image>()!.Sprite = scene.Name.Contains("Int_House") ? imgHouse : defImg;
}
