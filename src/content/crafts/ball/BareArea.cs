using Korvath;

namespace Tinsel.Content;

/// <summary>A point that keeps to the paint of the ball's area nearest its middle that is still white, for the brush's hand.</summary>
sealed class BareArea : Behaviour
{
    Transform middle = null!;

    /// <summary>Such a point under the toy, which starts at the ball's middle.</summary>
    public static Transform Of(SceneNode toy, Vector2 middle)
    {
        var spot = toy.Child("AreaSpot", middle);
        spot.Add<BareArea>().middle = toy.Child("AreaMiddle", middle).transform;
        return spot.transform;
    }

    protected override void OnLateFrame()
    {
        // An area's node is the ball's middle; only its collider lies over its paint.
        var bare = MK_MainBody
            .instance.list_HoldedDecorItems.Where(item =>
                item.curDecType == DecType.glove_snowflake
                && item.node.Get<MKBase_ColorObjForAplly>()?.color == Color.White
                && item.node.Get<Collider>() is not null
            )
            .Select(item => item.node.Get<Collider>()!.Bounds.Centre)
            .OrderBy(at => Vector2.Distance(at, middle.Position.XY))
            .ToList();
        if (bare is [var nearest, ..])
            transform.Position = nearest.WithZ(transform.Position.Z);
    }
}
