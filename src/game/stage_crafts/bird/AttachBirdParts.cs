using Core;
using Scripts_Halvern;

namespace Game.Bird;

/// <summary>
/// The child drags loose parts onto the free sockets of the bird, and colours each as it lands. The parts come onto the
/// table with their stage, and those left over go when it ends.
/// </summary>
public class AttachBirdParts : GameStage
{
    const float AttachSeconds = 0.5f;
    const float HintSeconds = 1;
    const float FingerScale = 0.5f;
    const float ComeSeconds = 0.25f;
    const float GoSeconds = 0.3f;

    internal BodyHolder _holder = null!;
    internal string _socketName = "";
    internal Core.UI.ColorPanel _panel = null!;
    internal Sound? _chooseColorSound;
    internal List<BirdPart> _parts = [];

    /// <summary>Taps a pencil while a landed part waits for its colour.</summary>
    internal TapTip? _pencilTip;
    internal Transform? _pencil;

    List<DecorationSocket> _sockets = [];
    BirdPart? _target;
    FingerTutorial? _finger;

    protected override void OnCreated()
    {
        foreach (var part in _parts)
            part.node.Active = false;
    }

    protected override void Run()
    {
        _sockets = _holder.Body!.GetAllSocketsByName(_socketName);
        foreach (var part in _parts)
        {
            part.node.Active = true;
            var size = part.transform.LocalScale;
            part.transform.LocalScale = size * 0.6f;
            part.transform.TweenScale(size, ComeSeconds).WithEase(Ease.Out);
            part.OnDragEnd += OnPartDragEnd;
            part.OnDragBegin += OnPartDragBegin;
            part.enabled = true;
        }
        PlayStartSound();
        StartIdling();
    }

    protected override void HelpRequest()
    {
        StopTip();
        if (_target is not null)
        {
            if (_pencil is not null)
                _pencilTip?.Run(_pencil);
            return;
        }
        if (_parts.Count == 0 || _sockets.Count == 0)
            return;
        _finger = new FingerTutorial(
            new DragNDrop(_parts[0].transform, _sockets[0].Transform, HintSeconds).SetLoops(Tween.Endless)
        );
        _finger.GetFinger.SetScale(FingerScale);
        _finger.Play();
    }

    public void StopTip()
    {
        _finger?.Stop();
        _finger = null;
        _pencilTip?.Stop();
    }

    void OnPartDragBegin(BirdPart part)
    {
        StopTip();
        StopIdling();
    }

    void OnPartDragEnd(BirdPart part)
    {
        if (Landing(part) is { } socket)
        {
            Complete(part, socket);
            ChooseColor(part);
            return;
        }
        part.Return();
        StartIdling();
    }

    /// <summary>
    /// The socket that a part let go over its place, or anywhere on the bird, goes to: a child aims at the bird, not
    /// at a point on it.
    /// </summary>
    DecorationSocket? Landing(BirdPart part)
    {
        var bounds = part.Renderer.Bounds;
        var near = _sockets.Find(socket => bounds.Overlaps(Rect.Around(socket.Transform.Position.XY, bounds.Size)));
        if (near is not null || _sockets.Count == 0)
            return near;
        return _holder.Body.OrNull()?.Renderer.OrNull()?.Bounds.Contains(bounds.Centre) == true ? _sockets[0] : null;
    }

    void Complete(BirdPart part, DecorationSocket socket)
    {
        StopTip();
        StopIdling();
        part.Attach(socket, AttachSeconds);
        _sockets.Remove(socket);
        part.enabled = false;
        part.OnDragEnd -= OnPartDragEnd;
        _parts.Remove(part);
    }

    void ChooseColor(BirdPart part)
    {
        _target = part;
        _panel.OnItemSelected += OnColorSelected;
        _parts.ForEach(each => each.enabled = false);
        _panel.Show();
        _chooseColorSound?.Play();
        StartIdling();
    }

    void OnColorSelected(object? panel, ISelectable<Color>? item)
    {
        if (item is null)
            return;
        StopTip();
        StopIdling();
        _target?.SetColor(item.Provider.Value);
        _target = null;
        _panel.OnItemSelected -= OnColorSelected;
        _panel.Hide();
        _parts.ForEach(each => each.enabled = true);
        CheckForCompletion();
    }

    void CheckForCompletion()
    {
        if (_sockets.Count > 0 && _parts.Count > 0)
            StartIdling();
        else
            End();
    }

    // What is left over is put away, so that it lies neither under the trays nor in the toy's picture.
    void End()
    {
        _sockets.Clear();
        foreach (var part in _parts)
        {
            part.OnDragEnd -= OnPartDragEnd;
            part.OnDragBegin -= OnPartDragBegin;
            part.enabled = false;
            var spare = part.node;
            part.transform.TweenScale(Vector3.Zero, GoSeconds).OnComplete(() => spare.Active = false);
        }
        _parts.Clear();
        Complete();
    }
}
