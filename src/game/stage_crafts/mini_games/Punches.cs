namespace Scripts_Halvern.MiniGames;

/// <summary>Scale punches given, as the mini-games think of them, by their count of vibrations.</summary>
public static class Punches
{
    public static Tween Punch(this Transform transform, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        transform.TweenPunchScale(
            punch,
            seconds,
            Math.Max(1, (int)MathF.Round(vibrato / Math.Max(seconds, 0.01f))),
            elasticity
        );
}
