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
        // An area's node is the ball's middle; only its collider lies over its paint. A loop, as this runs every frame.
        var (from, best, nearest) = (middle.Position.XY, float.MaxValue, (Vector2?)null);
        foreach (var item in MK_MainBody.instance.list_HoldedDecorItems)
        {
            if (
                item.curDecType != DecType.glove_snowflake
                || item.node.Get<MKBase_ColorObjForAplly>()?.color != Color.White
                || item.node.Get<Collider>() is not { } collider
            )
                continue;
            var at = collider.Bounds.Centre;
            if (Vector2.Distance(at, from) < best)
                (best, nearest) = (Vector2.Distance(at, from), at);
        }
        if (nearest is { } spot)
            transform.Position = spot.WithZ(transform.Position.Z);
    }
}
