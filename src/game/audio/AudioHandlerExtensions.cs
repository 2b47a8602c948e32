/*
 * Casts a StreamGroup to the integer index that requests and AudioControllerBase use for groups,
 * so the enum's values have to match the indices of the groups there.
 */
using Wyx.Audio;

namespace Wyx;

/// <summary>Lets requests and groups be addressed by <see cref="StreamGroup"/>.</summary>
public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) =>
        handler.Group(group);

    public static AudioStreamContainer? Container(this StreamGroup type) => AudioControllerBase.GetGroup((int)type);
}
