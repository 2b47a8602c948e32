/*
 * Finds its buttons by name below its node at creation and wires them to the music setting, the
 * scene switch and the slide animation. SetSoundValue writes the setting and shows one of the two
 * sound parts, so that both change together.
 */
using Korvath;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern.UI;

/// <summary>A corner menu that slides out, with buttons for the music and for the main menu.</summary>
public class CornerButtons : Behaviour
{
    bool _isHiden = true;

    public void SetSoundValue(bool value)
    {
        GameSettings.IsMusic.Value = value;
        Part("SoundOn").Active = value;
        Part("SoundOff").Active = !value;
    }

    protected override void OnCreated()
    {
        OnClick("ButtonSound", () => SetSoundValue(!GameSettings.IsMusic.Value));
        OnClick("ButtonExit", () => ScenesFSM.LoadScene(Scenes.MainMenu));
        OnClick("ButtonMenu", Slide);
        // Brings the sound parts in line with the stored setting before the first click.
        SetSoundValue(GameSettings.IsMusic.Value);
    }

    protected override void OnStarted()
    {
        var canvas = node.GetInParents<Canvas>()!;
        // Higher than the 10000 that ScreenDarker uses on the same sorting layer.
        canvas.ShowBeforeMainCamera(order: 10010);
        canvas.Distance = 10;
    }

    void Slide()
    {
        World.Find("Menu")?.Get<Animator>()?.Play(_isHiden ? "ButtonMenu" : "ButtonMenu_exit");
        _isHiden = !_isHiden;
    }

    void OnClick(string button, Action action) => Part(button).Get<Button>()!.Clicked.Add(action);

    SceneNode Part(string part) => transform.FindChildExtended(part)!;
}
