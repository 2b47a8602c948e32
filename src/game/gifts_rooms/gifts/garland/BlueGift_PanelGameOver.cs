/*
 * Shows and hides the game-over panel by switching its child node PanelGameOverObj, not its own
 * node, on which the routines that time the change run. OnCreated publishes the instance, finds
 * the child parts and wires the two buttons; from then on ShowHide and SetText can be called apart
 * from each other. Both buttons hide the panel first, then restart BlueGift or load the workshop
 * scene.
 */
using System.Globalization;
using Wyx;

namespace Korvath;

/// <summary>The panel after a lost garland: the score, the best score, play again or back to the workshop.</summary>
public class BlueGift_PanelGameOver : Behaviour
{
    const float HideSeconds = 0.2f;

    public static BlueGift_PanelGameOver instance = null!;

    internal SceneNode PanelGameOverObj = null!;
    internal Text? TextScore;

    /// <summary>The score and the best score by number alone, each beside its star, for a child who cannot read.</summary>
    internal Text? NumberScore;
    internal Text? NumberBest;
    internal Animator? anim;

    public void ShowHide(bool show)
    {
        if (show)
        {
            PanelGameOverObj.Active = true;
            this.StartRoutine(Appear());
        }
        else
        {
            this.StartRoutine(Hide());
        }
    }

    public void SetText(string score)
    {
        // The best score is read from Preferences at the moment of the call, 0 if none is stored,
        // so a new record shows only when it was stored before SetText runs.
        var best = Preferences.GetInt("BlueGiftCounter", 0).ToString(CultureInfo.InvariantCulture);
        TextScore?.Content = "Score: " + score + "\nBestScore: " + best;
        NumberScore?.Content = score;
        NumberBest?.Content = best;
    }

    public void OnButtonRestart()
    {
        ShowHide(false);
        BlueGift.instance.Restart();
    }

    public void OnButtonMenu()
    {
        ShowHide(false);
        SceneLoader.SwitchToScene(Scenes.Map_Workshop);
        Logbook.Info("------- GO TO MENU --------");
    }

    protected override void OnCreated()
    {
        instance = this;
        PanelGameOverObj = node.FindBelow("PanelGameOverObj")!;
        PanelGameOverObj.Active = false;
        anim = PanelGameOverObj.Get<Animator>();
        node.FindBelow("ButtonRestart")?.Get<Button>()?.Clicked.Add(OnButtonRestart);
        node.FindBelow("ButtonMenu")?.Get<Button>()?.Clicked.Add(OnButtonMenu);
        TextScore = node.FindBelow("TextScore")?.Get<Text>();
        NumberScore = node.FindBelow("NumberScore")?.Get<Text>();
        NumberBest = node.FindBelow("NumberBest")?.Get<Text>();
    }

    IEnumerator Appear()
    {
        // The trigger fires only at the end of the frame in which ShowHide switched the child on.
        yield return Waits.EndOfFrame;
        anim?.Fire("Trigger");
    }

    IEnumerator Hide()
    {
        yield return Waits.Seconds(HideSeconds);
        PanelGameOverObj.Active = false;
    }
}
