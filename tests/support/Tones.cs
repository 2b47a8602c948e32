namespace Tinsel.Tests;

/// <summary>Clips for tests, and the samples of real ones.</summary>
static class Tones
{
    const int Rate = 1000;

    /// <summary>A clip whose every sample is the same, so that the mix shows its volume.</summary>
    public static AudioClip Steady(string name, float seconds, float level = 0.5f) =>
        AudioClip.FromSamples(name, [.. Enumerable.Repeat(level, (int)MathF.Round(seconds * Rate))], Rate);

    public static float[] Decode(AudioClip clip)
    {
        using var reader = clip.Open();
        List<float> samples = [];
        var buffer = new float[4096];
        while (reader.Read(buffer) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples];
    }
}
