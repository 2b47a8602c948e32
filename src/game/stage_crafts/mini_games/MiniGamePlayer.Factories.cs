using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

// The factories: each makes a game, not yet started, on a node of its own under the container.
public sealed partial class MiniGamePlayer
{
    /// <summary>Numbers the games made, across all three kinds and every scene.</summary>
    static int counter;

    /// <summary>The child taps one of the objects. The buttons are not used by this kind.</summary>
    public static SelectApropriateObjectMiniGame GetSelectingMG<T>(
        DelaySelectableBehaviour confirmButton,
        DelaySelectableBehaviour cancelButton,
        T[] objectsToSelectFrom,
        bool enableSkip
    )
        where T : ASelectableObject
    {
        Logbook.Info("Select Object To Farb");
        return Make<SelectApropriateObjectMiniGame>(
            "SelectObjectToNextGame",
            game =>
            {
                game.FilteredObjects = [.. objectsToSelectFrom];
                game.IsEnabledToBeSkipped.Value = enableSkip;
            }
        );
    }

    /// <summary>The child colours one part from the colour panel.</summary>
    public static ColorDecorationMiniGame GetChangeColorMG(
        ColorChangeble colorChangeble,
        DelaySelectableBehaviour confirmButton,
        DelaySelectableBehaviour cancelButton,
        ColorPanel colorPanel,
        bool enableSkip
    )
    {
        Logbook.Info($"Change color of: {colorChangeble.OrNull()?.name}");
        return Make<ColorDecorationMiniGame>(
            "ChangeColorMiniGame",
            game =>
            {
                (game.ConfirmButton, game.CancelButton) = (confirmButton, cancelButton);
                game.IsEnabledToBeSkipped.Value = enableSkip;
                (game.ColorPanel, game.ReceiverOfColorChanging) = (colorPanel, colorChangeble);
            }
        );
    }

    /// <summary>The child picks a template from the panel, and a copy of it is tried on the place.</summary>
    public static PlaceTemplateMiniGame GetPlaceTemplateMG(
        PlaceForTemplate placeForTemplate,
        DelaySelectableBehaviour confirmButton,
        DelaySelectableBehaviour cancelButton,
        TemplatePanel templatePanel,
        bool enableSkip
    )
    {
        Logbook.Info($"Place Template from panel: {templatePanel.OrNull()?.name}");
        return Make<PlaceTemplateMiniGame>(
            "SelectTemplateFromPanelMiniGame",
            game =>
            {
                (game.ConfirmButton, game.CancelButton) = (confirmButton, cancelButton);
                game.IsEnabledToBeSkipped.Value = enableSkip;
                (game.TemplatePanel, game.PlaceForTemplate) = (templatePanel, placeForTemplate);
            }
        );
    }

    static T Make<T>(string kind, Action<T> init)
        where T : AMiniGame, new()
    {
        var container = Instance.node;
        var holder = container.transform.CreateChild($"{counter} {kind}");
        counter++;
        return holder.AddComponentWithInit<T>(game =>
        {
            init(game);
            game.OnGameComplete += SetMGInactive;
        });
    }
}
