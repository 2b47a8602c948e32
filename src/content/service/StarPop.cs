using RateMePlugin;

namespace Tinsel.Content;

/// <summary>Makes a star that lights up at a press bounce; the pressed one chimes.</summary>
sealed class StarPop : Behaviour
{
    protected override void OnActivated() => StarScript.OnStarClicked += Pop;

    protected override void OnDeactivated() => StarScript.OnStarClicked -= Pop;

    void Pop(bool positive, float x)
    {
        if (transform.Position.X > x)
            return;
        Tweens.Kill(transform, complete: true);
        transform.TweenPunchScale(new(0.25f), 0.35f);
        if (MathF.Abs(transform.Position.X - x) < 0.01f)
            Cue.Play("chime");
    }
}
