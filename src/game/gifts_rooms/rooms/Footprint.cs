using Scripts_Halvern.Extenders;

namespace Korvath;

/// <summary>How far Mirel has reached behind and ahead of her middle in this room, at her widest.</summary>
public class Footprint : Behaviour
{
    /// <summary>Her tail sways behind her, and her paw reaches out ahead of her whenever she speaks.</summary>
    public float Behind { get; private set; }

    public float Ahead { get; private set; }

    protected override void OnStarted() => Measure();

    protected override void OnFrame() => Measure();

    void Measure()
    {
        var (behind, ahead) = Reaches(node);
        (Behind, Ahead) = (MathF.Max(Behind, behind), MathF.Max(Ahead, ahead));
    }

    /// <summary>How far her drawn parts reach behind and ahead of her middle as she stands now.</summary>
    public static (float Behind, float Ahead) Reaches(SceneNode mirel)
    {
        var body = mirel.GetBounds();
        var at = mirel.transform.Position.X;
        var (left, right) = (at - body.X, body.Right - at);
        return FacesRight(mirel) ? (left, right) : (right, left);
    }

    public static bool FacesRight(SceneNode mirel) => mirel.Get<PlayerController>()?.FacesRight ?? true;
}
