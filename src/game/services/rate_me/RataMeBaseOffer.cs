/*
 * Offers the rating dialogue as a scene. CanBeShown checks the lifetime limits before the
 * subclass's hooks, OnShow records the state and listens for the dialogue's closing, and
 * OnCloseDialog then completes the offer. The developer menu's line comes from a separate instance
 * of the concrete offer, created by name.
 */
using System.Text;
using Wyx;

namespace RateMePlugin;

/// <summary>A scene offer that puts the rating dialogue's scene in place of the next scene, on a phone only.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    const string OfferTypeName = "RateMePlugin.RateMeOffer";

    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    // Off a phone the dialogue cannot show, so the offer is dropped at once.
    public override bool IsEmpty() => !(Host.IsMobile || Utils.isEditor) || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        // One positive rating, two negative ones or three plain closes are enough to fail this,
        // and the counts persist in the preferences.
        if (!RateMeModule.IsValidEvaluation())
        {
            WyxDebug.SceneLoader.Warning(
                "Rate me dialogue display limits exceeded. Clear Player prefs to reset limits."
            );
            return false;
        }
        return base.CanBeShown(current_scene)
            && ExtraConditions(current_scene, target_scene)
            && IsCanBeShown(current_scene);
    }

    public override OfferReply OnShow(string current_scene)
    {
        // Refused off a phone or the editor, before anything is subscribed; otherwise this also
        // clears the previous answer.
        if (!RateMeModule.SetDialogueState(DialogState.ShowWithScene))
            return OfferReply.Skipped;
        // While this is subscribed, RateMeModule reports the closing here instead of switching to
        // the first scene itself.
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    public virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    public virtual void OnShowDialog(string current_scene, string target_scene) { }

    public virtual bool IsCanBeShown(string current_scene) => true;

    public void OnCloseDialog(bool positive)
    {
        // The event is static, so without this the next showing would complete the offer twice.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    /// <summary>The developer menu's line on when the dialogue comes.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddRateMeInfoToHiddenMenu(StringBuilder info)
    {
        info.Append("Rate Me ");
        try
        {
            // The true argument makes a missing type throw, which the catch below reports as not
            // defined.
            var type = Type.GetType($"{OfferTypeName}, {typeof(RataMeBaseOffer).Assembly.GetName().Name}", true)!;
            var offer = (RataMeBaseOffer)Activator.CreateInstance(type)!;
            if (offer.IsEmpty())
                info.Append("is <b>disabled!</b>");
            else
            {
                info.Append("after: <b>");
                foreach (var scene in offer.ScenesList() ?? [])
                    info.Append(scene).Append(' ');
                info.Append("</b>scenes. ");
                var interval = offer.Interval(null!);
                // An interval of float.MaxValue reads as once per session; RateMeOffer's 0 prints
                // "With interval: 0 sec".
                info.Append(
                    interval == float.MaxValue
                        ? "<b>Once per session</b>"
                        : $"With interval: <b>{(int)interval}</b> sec"
                );
            }
        }
        catch (Exception)
        {
            info.Append("is <b>not defined!</b>");
        }
        info.AppendLine();
    }
}
