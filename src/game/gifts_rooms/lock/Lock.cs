using System.Text.RegularExpressions;
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>The pictures that the lock can show.</summary>
public enum LockImage
{
    ChristmasTree,
    Snowman,
    ChristmasHome,
}

/// <summary>A picture cut into rings that have been turned out of place.</summary>
/// <remarks>Each "Ring1", "Ring2"… holds a highlight "SkinSelected" and a group "Images…" with one child a picture.</remarks>
public sealed partial class Lock : Behaviour
{
    /// <summary>Degrees between two places at which a ring can rest.</summary>
    public const float Step = 45;

    const float FadeTime = 0.4f;

    public SceneNode[] RingsImages = [];
    public LockImage Image;
    public SceneNode? CurrentRingToRotate;

    /// <summary>False while a ring is turning.</summary>
    public bool CanBeRotated { get; set; }

    [GeneratedRegex(@"^Ring-*\d+")]
    private static partial Regex RingName { get; }

    List<SceneNode> RingGroups =>
        node.Tree(includeInactive: true).FindAll(group => group.Name.StartsWith("Images", StringComparison.Ordinal));

    /// <summary>Shows <see cref="Image"/> and mixes it up; once a visit.</summary>
    public void SetUp()
    {
        CanBeRotated = true;
        SetLockImage(Image);
        RingsImages =
        [
            .. RingGroups.Select(group =>
                group.Children.First(image => image.ActiveInTree && !image.Name.Contains("Clone"))
            ),
        ];
        AddShadowedSubImage();
        SetRandomRotation();
    }

    public void SetLockImage(LockImage image)
    {
        foreach (var group in RingGroups)
        foreach (var (index, variant) in group.Children.Index())
            variant.Active = index == (int)image;
    }

    /// <summary>Lays a dark copy under each ring to show where it belongs.</summary>
    public void AddShadowedSubImage()
    {
        foreach (var ring in RingsImages)
        {
            var shadow = ring.Copy(ring.Parent);
            shadow.transform.LocalPosition = default;
            var picture = shadow.Get<SpriteRenderer>()!;
            picture.Material.Color = picture.Material.Color.SetBrightness(0.6f).SetHue(0.7f);
            picture.Order--;
            shadow.DestroyIfExist<Collider>();
        }
    }

    public void SetRandomRotation()
    {
        var angle = RoundToStep(Dice.Range(45, 181));
        foreach (var ring in RingsImages)
        {
            ring.transform.Angles = new(0, 0, angle);
            var before = angle;
            do angle = RoundToStep(before + Dice.Range(90, 271)) % 360;
            while (angle == 0);
        }
    }

    /// <summary>A request that comes while a ring is turning is dropped.</summary>
    public IEnumerator RotateCurrentRing(float angle)
    {
        if (!CanBeRotated)
            yield break;
        CanBeRotated = false;
        var ring = CurrentRingToRotate!.transform;
        // The tween frees the lock, since whoever asked for the turn may be gone before it ends.
        yield return ring.TweenRotate(new(0, 0, (ring.Angles.Z + angle) % 360), 0.5f)
            .WithEase(Ease.Linear)
            .OnComplete(() => CanBeRotated = true);
    }

    public IEnumerator ShowRingLight(SceneNode ringImage, bool show)
    {
        var light = ringImage.transform.FindParrentNameMatch(RingName)!.FindBelow("SkinSelected")!;
        if (show)
            this.StartRoutine(light.AppearObjectOverSeconds(FadeTime));
        yield return show ? null : light.DissapearObjectOverSeconds(FadeTime, true);
    }

    public IEnumerator HideShadowedSubImage() => HideShadowedSubImage(CurrentRingToRotate!);

    /// <summary>Fades out the dark copy under the given ring.</summary>
    public IEnumerator HideShadowedSubImage(SceneNode ring)
    {
        var shadow = node.FindBelow($"{ring.Name}(Clone)")!;
        yield return shadow.Get<SpriteRenderer>()!.TweenAlpha(0, FadeTime).OnComplete(shadow.DestroyNow);
    }

    static float RoundToStep(float angle) => angle.RoundToRepeater(Step);
}
