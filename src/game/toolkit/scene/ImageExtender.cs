namespace Scripts_Halvern.Extenders;

/// <summary>The timed fade of a UI image.</summary>
public static class ImageExtender
{
    public static IEnumerator TransparencyOverSeconds(this Image image, float value, float seconds) =>
        RoutineExtender.ValueOverSeconds(() => image.Alpha, alpha => image.Alpha = alpha, value, seconds);
}
