/*
 * Runs a loop of drag, attach and colour until the parts or the free sockets run out. A part
 * dropped near a free socket is attached, and both leave their lists, which therefore hold only
 * what can still be paired. The colour panel then opens with the other parts locked, and the
 * choice either unlocks them for another round or ends the stage.
 */
using Core;
using Scripts_Halvern;

namespace Game.Bird;

/// <summary>The child drags loose parts onto the free sockets of the bird, and colours each as it lands.</summary>
public class AttachBirdParts : GameStage
{
    const float AttachSeconds = 0.5f;
    const float HintSeconds = 1;
    const float FingerScale = 0.5f;

    internal BodyHolder _holder = null!;
    internal string _socketName = "";
    internal Core.UI.ColorPanel _panel = null!;
    internal Sound? _chooseColorSound;
    internal List<BirdPart> _parts = [];

    List<DecorationSocket> _sockets = [];
    /// <summary>
    /// The attached part that waits for its colour, null at other times.
    /// </summary>
    BirdPart? _target;
    FingerTutorial? _finger;

    protected override void Run()
    {
        _sockets = _holder.Body!.GetAllSocketsByName(_socketName);
        foreach (var part in _parts)
        {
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
        // The hint points from the first part to the first socket, so both lists need an entry.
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
    }

    void OnPartDragBegin(BirdPart part)
    {
        StopTip();
        StopIdling();
    }

    void OnPartDragEnd(BirdPart part)
    {
        var bounds = part.Renderer.Bounds;
        // A box of the part's size is laid around each socket, so a part 2 wide and 1 high catches
        // a socket 1.5 to the side of its centre but not one 2.5 away. The first match in list
        // order wins, even if another is nearer.
        foreach (var socket in _sockets)
            if (bounds.Overlaps(Rect.Around(socket.Transform.Position.XY, bounds.Size)))
            {
                Complete(part, socket);
                ChooseColor(part);
                // Attaching has just removed a socket from the list being looped over, so another
                // turn of the loop would throw.
                return;
            }
        part.Return();
        StartIdling();
    }

    void Complete(BirdPart part, DecorationSocket socket)
    {
        StopTip();
        StopIdling();
        part.Attach(socket, AttachSeconds);
        _sockets.Remove(socket);
        part.enabled = false;
        part.OnDragEnd -= OnPartDragEnd;
        // Must come before the colour is chosen, since that step unlocks every part still listed.
        _parts.Remove(part);
    }

    void ChooseColor(BirdPart part)
    {
        _target = part;
        _panel.OnItemSelected += OnColorSelected;
        _parts.ForEach(each => each.enabled = false);
        _panel.Show();
        _chooseColorSound?.Play();
    }

    void OnColorSelected(object? panel, ISelectable<Color>? item)
    {
        if (item is null)
            return;
        _target?.SetColor(item.Provider.Value);
        _target = null;
        _panel.OnItemSelected -= OnColorSelected;
        _panel.Hide();
        _parts.ForEach(each => each.enabled = true);
        CheckForCompletion();
    }

    void CheckForCompletion()
    {
        // With three parts and two sockets, the second attachment leaves no socket, and the stage
        // ends with one part spare.
        if (_sockets.Count > 0 && _parts.Count > 0)
            StartIdling();
        else
            End();
    }

    // Spare parts stay where they lie.
    void End()
    {
        _sockets.Clear();
        foreach (var part in _parts)
        {
            part.OnDragEnd -= OnPartDragEnd;
            part.enabled = false;
        }
        // The inherited call that finishes the stage, not the overload above that attaches a part.
        Complete();
    }
}
