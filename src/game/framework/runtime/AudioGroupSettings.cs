namespace Wyx;

/// <summary>How one sound group behaves and how loud it is beside the others.</summary>
public record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetDefaultNameGroup(int index) =>
        index switch
        {
            FX => "FX",
            VOICE => "VOICE",
            MUSIC => "MUSIC",
            _ => FormattableString.Invariant($"Id {index}"),
        };
}
