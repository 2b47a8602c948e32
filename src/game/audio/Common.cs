namespace Wyx.Audio;

/// <summary>The older questions about a sound group.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => AudioController.GetGroup(group).IsMusicLike();

    /// <summary>The settings know only music and sounds, so voices answer with the effects' switch.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        AudioController.GetGroup(IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).IsMuted();

    public static float GetGroupVolume(StreamGroup group) => AudioController.GetGroupVolume(group);

    public static bool IsSoloGroup(StreamGroup group) => AudioController.GetGroup(group).Solo;
}
