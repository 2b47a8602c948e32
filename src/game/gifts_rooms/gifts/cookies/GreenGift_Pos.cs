namespace Korvath;

/// <summary>A slot on a cookie plate. A slot of the small plate travels by itself, with its cookie.</summary>
public class GreenGift_Pos : Behaviour
{
    internal Vector2 defaultShowPos;
    internal Vector2 targetPos;
    internal Quaternion defaultRot;
    internal Quaternion targetRot;

    /// <summary>A slot of the main plate rides on its plate instead.</summary>
    bool travels;

    protected override void OnCreated()
    {
        travels = node.GetInParents<GreenGift_SmallPlate>() is not null;
        defaultShowPos = targetPos = transform.Position.XY;
        defaultRot = targetRot = transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (!travels)
            return;
        var step = Maths.Clamp01(3 * Clock.Delta);
        transform.Position = Maths.Lerp(transform.Position.XY, targetPos, step).WithZ(0);
        transform.LocalRotation = Rotations.Lerp(transform.LocalRotation, targetRot, step);
    }
}

/// <summary>Marks a slot of the main plate.</summary>
public class GreenGift_MainPlate_Pos : Behaviour;

/// <summary>Marks a slot of the small plate.</summary>
public class GreenGift_SmallPlate_Pos : Behaviour;
