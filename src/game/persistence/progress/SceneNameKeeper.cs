using Wyx;

/// <summary>Names the scene that a map button opens, remembers whether it was ever launched and reports clicks.</summary>
public class SceneNameKeeper : Behaviour, IClickListener
{
    public Scenes SceneName;
    public bool isLauchedOnce;

    public static event Action<SceneNameKeeper>? OnLevelSelected;

    string LaunchKey => $"IsLauchedOnce{SceneName}";

    public void SetOnceLauched()
    {
        isLauchedOnce = true;
        Preferences.SetInt(LaunchKey, 1);
        NextFrameCall.SavePrefs();
    }

    public void UpdateText() => node.Get<Text>()!.Content = $"{SceneName}";

    public void OnClick(PointerEvent pointer) => OnLevelSelected?.Invoke(this);

    protected override void OnCreated() => isLauchedOnce = Preferences.GetInt(LaunchKey) != 0;
}
