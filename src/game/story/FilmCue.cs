using Korvath;
using Wyx;
using Wyx.Audio;

namespace Scripts_Halvern;

/// <summary>One moment of a film's timeline; its steps happen in the order in which they are given.</summary>
readonly record struct FilmCue(TweenSequence Film, float Time)
{
    public FilmCue Call(Action step) => Run(Tweens.Delay(0, step));

    public FilmCue Run(Tween tween)
    {
        Film.Insert(Time, tween);
        return this;
    }

    public FilmCue Set(AnimationController actor, string clip) => Call(() => actor.SetAnimation(clip, false));

    public FilmCue Loop(AnimationController actor, string clip) => Call(() => actor.SetAnimation(clip, true));

    public FilmCue Queue(AnimationController actor, string clip, bool loop = false) =>
        Call(() => actor.AddAnimation(clip, loop, 0));

    public FilmCue Move(AnimationController actor, float x, float y, float seconds, Ease? ease = null)
    {
        var move = actor.transform.TweenMove(new(x, y, 0), seconds);
        return Run(ease is { } chosen ? move.WithEase(chosen) : move);
    }

    public FilmCue Sound(string key) => Call(() => AudioController.PlaySound(key, StreamGroup.FX, 1, false));

    /// <summary>Says the lines one after another in the voice group.</summary>
    public FilmCue Speech(params string[] keys) =>
        Call(() => AudioControllerBase.Play(keys).SetGroup(StreamGroup.VOICE).Play());
}

/// <summary>The short way to a moment of a timeline.</summary>
static class FilmCues
{
    public static FilmCue At(this TweenSequence film, float time) => new(film, time);
}
