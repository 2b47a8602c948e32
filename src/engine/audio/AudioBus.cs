namespace Tinsel.Engine;

/// <summary>A fader that several sources can be routed through.</summary>
public sealed class AudioBus : Asset
{
    public float Volume { get; set; } = 1;
}
