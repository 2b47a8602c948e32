namespace Tinsel.Content;

/// <summary>Shows a shadow only while its owner is near the place where it began.</summary>
sealed class RestingShadow : Behaviour
{
    internal Transform owner = null!;

    Vector3 home;

    protected override void OnCreated() => home = owner.Position;

    protected override void OnLateFrame() =>
        node.Get<SpriteRenderer>()!.Color = Color.White.WithAlpha(
            Maths.Clamp01(1 - Vector3.Distance(home, owner.Position))
        );
}
