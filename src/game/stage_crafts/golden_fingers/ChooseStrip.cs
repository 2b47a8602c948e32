/*
 * Brings the strips in at random moments and waits for a tap. The first tap unhooks them all,
 * sends the others back by the offset they came in with, and flies the chosen one to the
 * attachment. The glue is hidden and the stage completed only when that flight ends.
 */
namespace Game.GoldenFingers;

/// <summary>Strips slide in; the one tapped flies onto the glue at the top of the cone, and the rest slide away.</summary>
public class ChooseStrip : GameStage
{
    const float LeastDelay = 0.1f;
    const float MostDelay = 1;

    internal Glue _glue = null!;
    internal List<Strip> _strips = [];
    internal float _attachTime;
    internal Attachment _attachment = null!;
    internal float _moveOffsetX;
    internal float _showTime;
    internal float _hideTime;

    protected override void OnStarted() => _strips.ForEach(strip => strip.node.Active = false);

    protected override void Run()
    {
        foreach (var strip in _strips)
        {
            strip.OnSelected += OnStripSelected;
            strip.Show();
            strip.Moveable.MoveX(-_moveOffsetX, _showTime).WithDelay(Dice.Range(LeastDelay, MostDelay));
        }
        StartIdling();
        PlayStartSound();
    }

    protected override void HelpRequest() => _strips.ForEach(strip => strip.Helper.Show());

    void OnStripSelected(Strip selected)
    {
        StopIdling();
        foreach (var strip in _strips)
        {
            // Unhooked at once, so a second tap during the flights can't choose another strip or
            // complete the stage twice.
            strip.OnSelected -= OnStripSelected;
            strip.Helper.Hide();
            if (strip != selected)
                strip
                    .Moveable.MoveX(_moveOffsetX, _hideTime)
                    .WithDelay(Dice.Range(LeastDelay, MostDelay))
                    .OnComplete(strip.Hide);
        }
        // The stage doesn't wait for the other strips, which may still be sliding away when it
        // completes.
        selected.Moveable.Attach(_attachment, _attachTime, asParent: true).OnComplete(End);
    }

    void End()
    {
        _glue.Hide();
        Complete();
    }
}
