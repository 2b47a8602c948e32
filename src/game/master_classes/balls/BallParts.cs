namespace Korvath;

/// <summary>The Christmas ball being made, and what is saved.</summary>
public class MK_Balls_Base : MK_MainBody;

/// <summary>Moves the sprites below it up and down the draw order together, each keeping its own place.</summary>
public class MK_Balls_Order : Behaviour
{
    internal List<DefParams> list_ChildSprites = [];

    public void PaintScript_OnOrderChanged(int order) =>
        list_ChildSprites.ForEach(child => child.sprite.Order = order + child.defOrder);

    protected override void OnCreated() =>
        list_ChildSprites = node.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .ConvertAll(sprite => new DefParams(sprite, sprite.Order));

    /// <summary>A sprite and its order when the scene began.</summary>
    public record DefParams(SpriteRenderer sprite, int defOrder);
}
