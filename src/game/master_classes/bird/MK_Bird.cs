/*
 * Sets up the bird's opening step and holds what the later ones share: the drag groups, the helper
 * phrases and the button switch. Process allows only the body at first; the drop handlers then
 * widen the choice through ArmDecorations and EnablePartButtons. Those handlers are attached on
 * activation and detached on deactivation, so the bird reacts to drags and colours only in
 * between.
 */
using static Korvath.DecType;

namespace Korvath;

/// <summary>The bird master class: a bird on the stand, coloured; eyes and wings, each coloured; ribbons sewn on with the needle.</summary>
public partial class MK_Bird : GameController
{
    /// <summary>
    /// How long the needle stays at its place before IeNeedle sends it back.
    /// </summary>
    const float NeedleSeconds = 2;
    /// <summary>
    /// Time from the start of the old bird's fade to the removal of its node.
    /// </summary>
    const float OldBodySeconds = 3;

    /// <summary>What a part of the bird is, beside its part type.</summary>
    public enum DecorItemType
    {
        body,
        wing,
        strip,
        Eye,
        needle,
        colorPanel,
    }

    public enum DecorGlobalType
    {
        obj,
        helper,
        panel,
    }

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    /// <summary>Arms every group at once.</summary>
    public void SetDragGame() =>
        OverrideDragGame(
            [
                Group(glove_glooveBody, glove_glooveBody),
                new() { list_CHILDS = ItemsOf(needle), list_PARENTS = ItemsOf(needle) },
                Group(oko, oko),
                Group(glove_strip, glove_strip),
                Group(wing, wing),
            ],
            1
        );

    protected override void OnCreatedOther() => list_AllowedForColorPanel.AddRange([glove_glooveBody, oko, wing]);

    protected override void OnStartedOther() { }

    /// <summary>
    /// These events belong to the types, not to one object, so they outlive this controller. Each
    /// line needs its match in OnDeactivatedOther, or a handler would go on running after the bird
    /// is put away.
    /// </summary>
    protected override void OnActivatedOther()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
    }

    protected override IEnumerator Process()
    {
        yield return null;
        // Everything is switched off first and the body's button then switched on alone; in the
        // reverse order the body would be off too.
        ButtonsEnable(false);
        Talker.instance.TalkQueue("swgm-135");
        HelperEnable([glove_glooveBody], false);
        ButtonsEnable([glove_glooveBody]);
        OverrideDragGame([Group(glove_glooveBody, glove_glooveBody)], 1);
    }

    /// <summary>
    /// Types without a line here, such as the colour panel, get the base class's phrase.
    /// </summary>
    protected override string GetHelperPhrase(HelperBloomer helper) =>
        helper.curDecType switch
        {
            glove_strip => "swgm-100",
            glove_glooveBody => "swgm-136",
            needle => "swgm-77",
            oko => "swgm-139",
            wing => "swgm-138",
            _ => base.GetHelperPhrase(helper),
        };

    /// <summary>Items of one type onto the toy's places of another.</summary>
    DragParams Group(DecType items, DecType places) =>
        new()
        {
            list_CHILDS = ItemsOf(items),
            list_PARENTS = MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == places),
        };

    /// <summary>Eyes, ribbons and wings, each on its own places.</summary>
    void ArmDecorations() => OverrideDragGame([Group(oko, oko), Group(glove_strip, glove_strip), Group(wing, wing)], 1);

    /// <summary>
    /// Runs after each accepted drop and again when the needle has gone home. Buttons marked as
    /// disabled forever stay off, which keeps the body's and the ribbon's from coming back once
    /// used.
    /// </summary>
    void EnablePartButtons()
    {
        foreach (var button in list_AllButtons.Where(button => !button.isButtonDisabledForever))
            button.EnableButton(true);
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child item) { }
}
