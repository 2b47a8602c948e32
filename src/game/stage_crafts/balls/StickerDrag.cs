using Core;
using Game.UI;

namespace Game.Balls;

/// <summary>Lets a sticker be dragged from its board onto the ball, where it waits in its frame like a tapped one.</summary>
public sealed class StickerDrag : ItemDrag
{
    internal StickersMode _mode = null!;

    SpriteProviderBase _sticker = null!;

    protected override bool CanLift => _mode.IsChoosing;

    protected override void OnCreated()
    {
        base.OnCreated();
        _sticker = node.Get<SpriteProviderBase>()!;
    }

    // Over the board, or any other button, it is no drop on the ball.
    protected override bool Drop(Vector2 at, Graphic? over) => over is null && _mode.Take(_sticker.Value, at);
}
