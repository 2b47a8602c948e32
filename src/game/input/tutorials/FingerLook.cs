namespace Scripts_Halvern;

/// <summary>All that a hint may change about its hand, so that the next borrower does not inherit it.</summary>
readonly record struct FingerLook(
    SceneNode? Parent,
    Vector3 Scale,
    (float SeenAt, float ScaledFor) Zoom,
    Quaternion Rotation,
    string Layer,
    int Order
)
{
    public static FingerLook Of(Finger finger) =>
        new(
            finger.node.Parent,
            finger.transform.LocalScale,
            (finger.seenAt, finger.scaledFor),
            finger.transform.LocalRotation,
            finger.Renderer.SortingLayer,
            finger.Renderer.Order
        );

    public void Apply(Finger finger)
    {
        finger.node.SetParent(Parent.OrNull());
        (finger.transform.LocalScale, finger.transform.LocalRotation) = (Scale, Rotation);
        (finger.seenAt, finger.scaledFor) = Zoom;
        (finger.Renderer.SortingLayer, finger.Renderer.Order) = (Layer, Order);
    }
}
