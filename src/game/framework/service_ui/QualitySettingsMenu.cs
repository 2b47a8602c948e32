/*
 * Lets two click handlers move targetLevel, which SetLevel shows and stores in the preferences at
 * once. The engine's own level is read back from the preferences on creation and takes targetLevel
 * only on deactivation.
 */
namespace Wyx;

/// <summary>Steps through the quality levels, and applies the chosen one when it closes.</summary>
public class QualitySettingsMenu : Behaviour
{
    public const string settingLevelPref = "QualitySettingsLevel";

    internal Text levelName = null!;
    internal UiRect fillProgress = null!;
    internal PointerClickHandler increaseLevel = null!;
    internal PointerClickHandler decreaseLevel = null!;

    public int targetLevel { get; private set; }

    /// <summary>
    /// The highest index, not the number of levels: four levels give 3.
    /// </summary>
    static int levelCount => Quality.Levels.Count - 1;

    public void SetLevel(int level)
    {
        targetLevel = level;
        // Of levels 0 to 3, level 1 fills a third. A lone level would divide zero by zero, so it
        // fills the bar.
        fillProgress.UpperAnchor = new(levelCount == 0 ? 1 : (float)level / levelCount, 1);
        levelName.Content = GetLevelName(level);
        Preferences.SetInt(settingLevelPref, level);
    }

    public void IncreaseLevel(PointerEvent data) => SetLevel(Math.Min(targetLevel + 1, levelCount));

    public void DecreseLevel(PointerEvent data) => SetLevel(Math.Max(targetLevel - 1, 0));

    public virtual string GetLevelName(int level) => Quality.Levels[level];

    protected override void OnCreated()
    {
        Quality.Level = Preferences.GetInt(settingLevelPref, Quality.Level);
        increaseLevel.OnClick(IncreaseLevel);
        decreaseLevel.OnClick(DecreseLevel);
    }

    protected override void OnActivated() => SetLevel(Quality.Level);

    protected override void OnDeactivated() => Quality.Level = targetLevel;
}
